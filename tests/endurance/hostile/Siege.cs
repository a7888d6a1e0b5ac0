using System.Diagnostics;
using System.Runtime.CompilerServices;
using Zel.Practice;

namespace Zel.Tests.Hostile;

/// <summary>
/// A client at the mercy of its server. A handler may fail; a failure anywhere else is a fault, and so are a step that
/// allocates without measure, an exit, and a client that does not play on.
/// </summary>
sealed class Siege
{
    const long MostBytesInAStep = 48 << 20;
    const int LongestPauseTicks = 600, TicksPerRealPaint = 16;

    /// <summary>The guards of the handlers and of their readers, which a tick also runs for the server's replies.</summary>
    static readonly string[] HandlerGuards =
    [
        "message ", "map contents", "map template", "Error Load Map", "read", "icon index", "two-frame heads", "zone list",
        "practice server",
    ];

    readonly Game game;
    readonly StrongBox<string> currentStep;
    readonly Queue<Sample> latest = [];
    readonly Sample[] bossPictures;
    int messages, failedHandlers, ticks;
    long mostBytes;
    TimeSpan longestStep;
    bool hasInput;

    /// <param name="game">Not logged in yet: the server's tables get the scripted bosses, which its own maps lack.</param>
    /// <param name="samples">The corpus.</param>
    /// <param name="currentStep">Always names the step that is running, for whoever watches for a hang.</param>
    public Siege(Game game, Sample[] samples, StrongBox<string> currentStep)
    {
        (this.game, Samples, this.currentStep) = (game, samples, currentStep);
        int[] bosses = [BigBoss.TemplateId, BachTuoc.TemplateId, BigBoss2.TemplateId];
        game.Server.Do(() => Array.ForEach(bosses, id => game.Server.Catalog.Mobs[id] = new MobKind("Trùm")));
        Sample golem = samples.First(sample => sample is { Command: Cmd.MobTemplate, Payload: [MonsterIds.MossGolem, ..] });
        bossPictures = Array.ConvertAll(bosses, id => golem with { Payload = [(byte)id, .. golem.Payload[1..]] });
    }

    public Sample[] Samples { get; }

    /// <summary>Each distinct fault, with its first occurrence.</summary>
    public Dictionary<string, string> Faults { get; } = [];

    string History => $"at message {messages}, after:\n  {string.Join("\n  ", latest)}";

    public override string ToString() => $"{messages} messages in all, {failedHandlers} failed handlers, {ticks} ticks, "
        + $"at most {mostBytes >> 20} MB and {longestStep.TotalMilliseconds:0} ms in a step";

    /// <summary>Hands a message to the client as its connection would; false when the handler failed.</summary>
    public bool Deliver(Sample sample)
    {
        for (int waited = 0; Controller.isStopReadMessage; waited++)
        {
            Assert.True(waited < LongestPauseTicks, $"The client never reads again {History}");
            Tick();
        }
        KeepToOurServer();
        latest.Enqueue(sample);
        if (latest.Count > 6) latest.Dequeue();
        Step($"message {sample.Route}", () => Controller.gI().onMessage(new Message(sample.Command, sample.Payload)));
        if (sample.Command == Cmd.UpdateData) Step("the reading of the stored data", ReadStoredData);
        if (sample.Command == Cmd.NotLogin) ServerListScreen.GetServerList(Hosting.Tabs.IP);

        bool failed = game.TakeFailures().Count > 0;
        (messages, failedHandlers) = (messages + 1, failedHandlers + (failed ? 1 : 0));
        return !failed;
    }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            if (++ticks % TicksPerRealPaint == 0) Step("a painted tick", () => game.Screenshot(), mayQuit: hasInput);
            else Step("a tick", () => game.Tick(), mayQuit: hasInput);
            foreach (var (where, failure) in game.TakeFailures().Where(each => !HandlerGuards.Any(each.Where.StartsWith)))
            {
                string? place = failure.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Zel."));
                Fault($"{where}: {failure.GetType().Name} {place}", detail: failure.ToString());
            }
        }
    }

    /// <summary>Queues what the player does, for the next ticks. From now on the player may be the one who quits.</summary>
    public void Input(params ReadOnlySpan<InputEvent> events)
    {
        hasInput = true;
        foreach (InputEvent e in events) game.Machine.Input.Add(e);
    }

    /// <summary>Leaves whatever screen is up and enters the world again, with tables fresh from the server.</summary>
    public void LogInAgain()
    {
        GameCanvas.instance.doResetToLoginScr(GameCanvas.serverScreen);
        game.Settle();
        game.Server.Do(() => Array.ForEach(Enum.GetValues<Table>(), game.Server.Get<Tables>().RaiseVersion));
        bool isIn = Await("the server list", () => ServerListScreen.testConnect == ServerListScreen.LinkUp
            && ServerListScreen.loadScreen && Session_ME.gI().traffic is { Received: > 2 });
        if (!isIn) return;
        Tick(2);
        SavedLogin.remember("Alpha", "secret");
        GameCanvas.serverScreen.perform(ServerListScreen.Play, null);
        if (!Await("the choice of character", () => GameCanvas.currentScreen is ChooseCharScr)) return;
        GameCanvas.chooseCharScr.perform(ChooseCharScr.EnterGame, null);
        Await("the world", () => GameCanvas.currentScreen is GameScr && !Char.isLoadingMap);
    }

    /// <summary>Puts the player into the map for which the written samples are made.</summary>
    public void SetStage(int map = 1, int background = 0, int weather = 0)
    {
        foreach (Sample sample in (Sample[])[.. WrittenSamples.Stage(map, background, weather), .. bossPictures]) Deliver(sample);
    }

    /// <summary>A server that behaves again sends the player's state and a map, and the player walks in it.</summary>
    public void CheckPlaysOn()
    {
        while (!game.Machine.Input.IsEmpty) Tick();
        Sample[] state = [First($"{Cmd.TileKinds}"), First($"{Cmd.SubCommand}/{SubCmd.MeLoadAll}"), First($"{Cmd.MyStats}")];
        foreach (Sample sample in (Sample[])[.. state, .. WrittenSamples.Release()]) Deliver(sample);
        EnterOpenGround();

        // The connection may have ended meanwhile, and then the player logs in again.
        Tick(2);
        if (GameCanvas.currentScreen is not GameScr || !Session_ME.gI().isConnected()) LogInAgain();

        // A map with exits is the practice server's, which puts the player where the damage last did: maybe against a wall.
        if (TileMap.vGo.size() > 0) EnterOpenGround();
        CheckWalks();
    }

    public void CheckWalks()
    {
        int start = Me.cx;
        Await("a walk", () =>
        {
            // The practice server answers what the storm made the client ask, and that may be fatal.
            if (Me.meDead) Deliver(Sample.Of(Cmd.MeRevived));
            CloseWindows();
            game.Machine.Input.Add(new InputEvent(InputKind.KeyDown, Key: KeyboardKey.RightArrow));
            return Me.statusMe == Char.A_RUN && Math.Abs(Me.cx - start) > TileMap.size;
        });
        game.Machine.Input.Add(new InputEvent(InputKind.KeyUp, Key: KeyboardKey.RightArrow));
        Tick(2);
    }

    public void Fault(string what, string detail = "") => Faults.TryAdd(what, $"{what}\n{detail}\n{History}");

    void EnterOpenGround()
    {
        Deliver(Sample.Of(Cmd.MapClear));
        Deliver(Sample.Of(WorldSteps.EmptyMap(Atlas.Meadow)));
        if (GameCanvas.currentScreen is not GameScr) Fault("A valid map does not show the world");
    }

    /// <summary>What a player would close before walking on; the game pad and the automation too, which overrule the keys.</summary>
    static void CloseWindows()
    {
        (GameScr.isAnalog, PickMob.tanSat) = (0, false);
        Main.closeKeyBoard();
        GameCanvas.endDlg();
        GameCanvas.menu.showMenu = false;
        ChatPopup.serverChatPopUp = null;
        ChatPopup.dropConversation();
        if (GameCanvas.panel.isShow) GameCanvas.panel.hideNow();
    }

    Sample First(string route) => Samples.First(sample => sample.Route == route);

    /// <summary>The client would put this off until its next login.</summary>
    static void ReadStoredData()
    {
        GameScr.readDart();
        GameScr.readEfect();
        GameScr.readArrow();
        GameScr.readSkill();
        GameScr.gI().initSelectChar();
    }

    /// <summary>A server list that finds the client unconnected makes it dial, and a damaged one would name a stranger.</summary>
    static void KeepToOurServer()
    {
        Session_ME.gI().skipConnectPause();
        GameCanvas.connect();
    }

    bool Await(string what, Func<bool> holds)
    {
        const int longestTicks = 1800;
        for (int waited = 0; waited < longestTicks; waited++)
        {
            if (holds()) return true;
            Tick();
        }
        Fault($"It never comes to {what}", detail: $"{GameCanvas.currentScreen.GetType().Name}: {string.Join(" | ", game.Texts)}");
        return false;
    }

    /// <summary>By the client and the story: the driver's waiting for the wire costs more the longer the wire takes.</summary>
    long BytesAllocated() => GC.GetAllocatedBytesForCurrentThread() - game.BytesSpentSettling;

    void Step(string what, Action step, bool mayQuit = false)
    {
        currentStep.Value = $"{what}, after {messages} messages and {ticks} ticks";
        (long bytesBefore, long start) = (BytesAllocated(), Stopwatch.GetTimestamp());
        bool wasRunning = !game.Machine.IsQuitting;
        step();
        if (wasRunning && game.Machine.IsQuitting && !mayQuit) Fault($"The program ends in {what}");
        (long bytes, TimeSpan time) = (BytesAllocated() - bytesBefore, Stopwatch.GetElapsedTime(start));
        (mostBytes, longestStep) = (Math.Max(mostBytes, bytes), time > longestStep ? time : longestStep);
        if (bytes > MostBytesInAStep) Fault($"Runaway allocation in {what}", detail: $"{bytes >> 20} MB");
    }
}

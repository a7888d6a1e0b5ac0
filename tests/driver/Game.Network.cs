using Zel.Practice;

namespace Zel.Tests.Driver;

// The practice server, on real sockets. Before each tick the wire comes to rest, during it the server stands still, and
// after it the wire comes to rest again: so a request of one tick has its answer in the next, and what the story does
// between ticks finds the server done with all that the tick sent, on any machine.
public sealed partial class Game
{
    static readonly TimeSpan SettleLimit = TimeSpan.FromSeconds(30);

    public PracticeServer Server { get; private set; } = null!;

    /// <summary>Turn this off while the client talks to anything but <see cref="Server"/>.</summary>
    public bool SettlesWire { get; set; } = true;

    /// <summary>The server's end of the first tab's main connection.</summary>
    public Peer Peer => PeerOf(tab: 1);

    /// <summary>The server's copy of the first tab's character.</summary>
    public Character Player => Peer.Character ?? throw new InvalidOperationException("The first tab is not in the world.");

    /// <summary>What all tabs have sent since the start or <see cref="ForgetSent"/>, oldest first.</summary>
    public IReadOnlyList<Request> Sent
    {
        get
        {
            Settle();
            return Server.Received;
        }
    }

    /// <summary>The requests of one command, or of one of its sub-commands.</summary>
    public List<Request> SentOf(int command, int? sub = null) =>
        [.. Sent.Where(request => request.Command == command && (sub == null || request.Sub == sub))];

    /// <summary>The payloads of those requests, in hexadecimal.</summary>
    public string[] HexOf(int command, int? sub = null) => [.. SentOf(command, sub).Select(request => request.Hex)];

    public void ForgetSent()
    {
        Settle();
        Server.ForgetReceived();
    }

    /// <summary>Sends messages to the first tab, and runs the tick that handles them.</summary>
    public void Push(params Packet[] packets)
    {
        Peer peer = Peer;
        OnServer(() => Array.ForEach(packets, peer.Send));
    }

    /// <summary>Changes the server's state or makes it send, and runs the tick that sees the result.</summary>
    public void OnServer(Action deed)
    {
        Settle();
        Server.Do(deed);
        Tick();
    }

    public Peer PeerOf(int tab, bool dataLink = false)
    {
        Settle();
        int? port = TrafficOf(tab)[dataLink ? 1 : 0]?[0];
        return Server.Peers.Single(peer => peer.ClientPort == port && peer.IsDataLink == dataLink);
    }

    /// <summary>Takes the shown tab from the splash screen to the server list, connected and with the download done.</summary>
    public void Connect()
    {
        int tab = Tabs.tabIndex + 1;
        InTab(tab, () =>
        {
            Rms.saveRMSInt(ServerListScreen.SelectedKey, 0);
            SplashScr.splashScrStat = 30;
        });
        Until(() => InTab(tab, () => GameCanvas.currentScreen is ServerListScreen && ServerListScreen.loadScreen));
        Tick(2);
    }

    /// <summary>
    /// Takes the shown tab from the splash screen into the world, with an account and a character of that name, and
    /// waits until it stands. What was sent on the way is forgotten.
    /// </summary>
    /// <param name="name">Each tab needs its own.</param>
    /// <param name="race">0 to 2.</param>
    /// <param name="prepare">Changes the server's character before it enters.</param>
    public void EnterWorld(string name = "Alpha", int race = 0, Action<Character>? prepare = null)
    {
        int tab = Tabs.tabIndex + 1;
        Connect();
        Server.Do(() =>
        {
            var account = Server.Realm.Accounts[name] = new Practice.Account("secret");
            Character character = Server.Realm.CreateCharacter(account, name, race, CreateCharScr.hairID[race][0]);
            prepare?.Invoke(character);
        });
        LogIn(tab, name);
        Until(() => InTab(tab, () => GameCanvas.currentScreen is ChooseCharScr));
        InTab(tab, () => GameCanvas.chooseCharScr.perform(ChooseCharScr.EnterGame, null));
        Until(() => InTab(tab, () => GameCanvas.currentScreen is GameScr && !Char.isLoadingMap && !InfoDlg.isShow
            && !Char.myCharz().isTeleport && Char.myCharz().statusMe == Char.A_STAND));
        ForgetSent();
    }

    void LogIn(int tab, string name) => InTab(tab, () =>
    {
        SavedLogin.remember(name, "secret");
        GameCanvas.serverScreen.perform(ServerListScreen.Play, null);
    });

    /// <summary>
    /// Waits, in real time, until everything sent has been answered and every answer has arrived. A wire that has not
    /// come to rest after <see cref="SettleLimit"/> has hung; a while in which this thread was not let run does not count.
    /// </summary>
    public void Settle()
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var patience = new Patience(SettleLimit, longestTurn: TimeSpan.FromSeconds(1));
        for (var wait = new SpinWait(); SettlesWire && !IsWireAtRest(); wait.SpinOnce(sleep1Threshold: 60))
        {
            if (patience.IsOver()) Assert.Fail("The wire does not come to rest.");
        }
        BytesSpentSettling += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
    }

    /// <summary>
    /// What <see cref="Settle"/> has allocated on its thread. Each look at the wire costs a little, and the looks grow
    /// with the time that the wire takes, so whoever measures a tick's allocations leaves this out.
    /// </summary>
    public long BytesSpentSettling { get; private set; }

    bool IsWireAtRest()
    {
        List<string> links = [];
        foreach (int tab in otherTabs.Keys.Select(tab => (int)tab + 1).Prepend(1))
        {
            foreach (var (index, counts) in TrafficOf(tab).Index())
            {
                if (counts != null) links.Add($"{index == 1} {string.Join(' ', counts)}");
            }
        }
        return Server.Do(() => !Server.HasWaitingConnections && Server.Peers
            .Select(peer => $"{peer.IsDataLink} {peer.ClientPort} {(peer.IsOpen ? 0 : -1)} {peer.FramesHandled} {peer.FramesSent}")
            .Order().SequenceEqual(links.Order()));
    }

    /// <summary>For each of a tab's connections, in plain numbers: its port, and the frames waiting, sent and received.</summary>
    int[]?[] TrafficOf(int tab) => InTab(tab, () => Array.ConvertAll(
        [Session_ME.gI().traffic, Session_ME2.gI().traffic],
        traffic => traffic is { } t ? new[] { t.LocalPort, t.HasKey ? t.Waiting : 1, t.Sent, t.Received } : null));

    ClientSettings StartServer(Setup setup)
    {
        Server = PracticeServer.Start(ResourcePack.BuiltInFolder, Clock, knownAs: ClientSettings.OwnServerAddress);
        Server.Records = true;
        Server.OnFailure = failure => failures.Enqueue(("practice server", failure));
        return ClientSettings.OfOwnServer(setup.ServerDown ? ClosedPort : Server.Port) with { TopUpHost = setup.TopUpHost };
    }

    /// <summary>Nothing listens here.</summary>
    public const int ClosedPort = 1;
}

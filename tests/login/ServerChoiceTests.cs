/*
 * Checks how the client parses, stores and chooses from server lists, and how it moves between
 * servers or gives up on one. Most tests push a list built by List or set the default list, then
 * compare ServerListScreen, LoginScr and the stored "svselect" index. Restarts are played either
 * by clearing the static lists and loading again or by running Game.Play twice on the same Home,
 * which carries the storage over.
 */
namespace Zel.Tests;

public class ServerChoiceTests
{
    /// <summary>
    /// The text holds entries of name:host:port:language separated by commas, then two more
    /// numbers: the list's own language and the index of the preferred server. In
    /// "A:h:1:0,B:h:1:1,1,-1" the list's language is 1 and no server is preferred.
    /// </summary>
    static Packet List(string text) => new Packet(Cmd.NotLogin, NotLoginCmd.ServerList).Text(text).Byte(1).Byte(0);

    /// <summary>
    /// In order: empty text, no server before the two closing numbers, a port of 40000, a language
    /// of 3 where 0 to 2 are in use, an entry without a language, and a closing value that is no
    /// number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0,0")]
    [InlineData("a:h:40000:0,0,0")]
    [InlineData("a:h:1:3,0,0")]
    [InlineData("a:h:1:0,b:h:1,0,0")]
    [InlineData("a:h:1:0,x,0")]
    public void AMalformedListIsRefused(string text) => Assert.False(ServerList.TryParse(text, out _));

    [Fact]
    public void AListFromTheServerSurvivesARestartAndABadOne() => Game.Play(game =>
    {
        game.Connect();
        string here = $"127.0.0.1:{game.Server.Port}";
        // The spaces around B and its language have to be tolerated. A preferred index of 9 points
        // past three servers and becomes 0, and the broken list is reported as one failure without
        // replacing the good one.
        game.Push(List($"A:{here}:0, B:{here}: 1,C:{here}:2,0,9"), List("broken"));
        Assert.Single(game.TakeFailures());
        Assert.Equal(0, ServerListScreen.serverPriority);

        (ServerListScreen.nameServer, ServerListScreen.linkDefault) = ([], Hosting.Tabs.IP);
        // The names and the default link were just overwritten in memory, so what LoadIP finds has
        // to come from storage. Index 2 selects C and with it language 2.
        Rms.saveRMSInt("svselect", 2);
        ServerListScreen.LoadIP();
        Assert.Equal(["A", "B", "C"], ServerListScreen.nameServer);
        Assert.Equal(("C", 2), (LoginScr.serverName, mResources.language));

        // Index 3 lies past the last of three servers, so the choice falls back to the first.
        Rms.saveRMSInt("svselect", 3);
        ServerListScreen.LoadIP();
        Assert.Equal("A", LoginScr.serverName);
    });

    [Fact]
    public void AServersOwnListAndThePlayersChoiceOutlastARestart()
    {
        // The server names itself otherwise than the address that the client was started with.
        using var home = new Home();
        Game.Play(game =>
        {
            // Takes over the answer to ClientType and sends nothing, which leaves the list pushed
            // below as the one in force.
            game.Server.Script(Cmd.NotLogin, NotLoginCmd.ClientType, _ => { });
            game.Connect();
            // Uses the port that the client's own server is known by, which need not be the one it
            // listens on. Choosing "Hai" must still bring up a link.
            int port = ClientSettings.OwnServerAddress.Port;
            game.Push(List($"Một:localhost:{port}:0,Hai:localhost:{port}:0,0,0"));
            game.Tap(mResources.server);
            game.Tap("Hai");
            game.Until(() => ServerListScreen.testConnect == 2);
        }, new Setup { Home = home });

        Game.Play(game =>
        {
            game.Server.Script(Cmd.NotLogin, NotLoginCmd.ClientType, _ => { });
            // Nothing is tapped in the second run: the stored list and choice alone have to lead
            // to a link with "Hai".
            game.Until(() => GameCanvas.currentScreen is ServerListScreen && ServerListScreen.testConnect == 2);
            Assert.Equal(["Một", "Hai"], ServerListScreen.nameServer);
            Assert.Equal(("Hai", "localhost"), (LoginScr.serverName, GameMidlet.IP));
        }, new Setup { Home = home });
    }

    [Fact]
    public void ARestartPlaysOnItsOwnServerWhateverHoldsThePortsThatItHadAndIsKnownBy()
    {
        using var home = new Home();
        int lastPort = Game.Play(game =>
        {
            game.EnterWorld();
            // A stored list shows that the second run starts with a remembered address and not as
            // a first start.
            Assert.NotNull(Rms.loadRMSString("ZLlink2"));
            return game.Server.Port;
        }, new Setup { Home = home });

        // Occupies both the port last listened on and the port the server is known by. The second
        // run then has to listen elsewhere, and its client must follow it there without ever
        // calling the stranger.
        using var stranger = new Stranger(lastPort, ClientSettings.OwnServerAddress.Port);
        Game.Play(game =>
        {
            game.EnterWorld();
            Assert.NotEqual(lastPort, game.Server.Port);
        }, new Setup { Home = home });
        Assert.False(stranger.WasCalled);
    }

    [Fact]
    public void TheFirstStartOffersTheBuiltInServerWithoutStoringAList() => Game.Play(game =>
    {
        game.Until(() => GameCanvas.currentScreen is ServerScr && game.Shows(Hosting.Settings.HomeUrl));
        Assert.Null(Rms.loadRMSString("ZLlink2"));
    });

    [Fact]
    public void TheGridOffersEachGroupAndConnectsToAGlobalServer() => Game.Play(game =>
    {
        game.Connect();
        string here = $"127.0.0.1:{game.Server.Port}";
        game.Push(List($"Nhà:{here}:0,Một:{here}:1,Hai:{here}:2,0,0"));
        game.Tap(mResources.server);
        game.Until(() => GameCanvas.currentScreen is ServerScr);
        game.Tick();
        // Nhà has language 0 and stands in the grid by itself, while Một and Hai, with languages 1
        // and 2, stay behind GLOBAL until it is tapped.
        Assert.Equal((true, true, true, false), (game.Shows("Nhà"), game.Shows("VIỆT NAM"), game.Shows("GLOBAL"), game.Shows("Một")));
        Assert.Equal(["Nhà", "VIỆT NAM", "GLOBAL"], game.Texts.Where(text => text != "1"));
        // Each caption stays inside its button, which is 50 wide.
        foreach ((string caption, int right) in new[] { ("VIỆT NAM", 50), ("GLOBAL", 100) })
        {
            Rect box = game.Find(caption)!.Value;
            Assert.InRange(box.X + box.W, 0, right * mGraphics.zoomLevel);
        }

        game.Tap("GLOBAL");
        game.Tick();
        Assert.Equal((false, true, true), (game.Shows("Nhà"), game.Shows("Một"), game.Shows("Hai")));

        // Counted before the tap, so that the last wait ends on a greeting sent over the new
        // connection and not on one from before.
        int greeted = game.SentOf(Cmd.NotLogin, NotLoginCmd.ClientType).Count;
        game.Tap("Một");
        game.Until(() => GameCanvas.currentScreen is ServerListScreen && ServerListScreen.testConnect == 2);
        // Một is second in the list, so index 1 must be both selected and stored, and its language
        // 1 put into use.
        Assert.Equal(("Một", 1, 1, 1), (LoginScr.serverName, ServerListScreen.ipSelect, Rms.loadRMSInt("svselect"), mResources.language));
        game.Until(() => game.SentOf(Cmd.NotLogin, NotLoginCmd.ClientType).Count > greeted);
    });

    [Fact]
    public void WithoutAPriorityAServerOfTheListsLanguageIsChosen() => Game.Play(_ =>
    {
        HashSet<string> chosen = [];
        // The pick between B and C is random, and the stored choice is deleted each round so that
        // it cannot decide the next. If both are equally likely, thirty rounds miss one of them
        // about once in 500 million runs.
        for (int i = 0; i < 30; i++)
        {
            Rms.DeleteStorage("svselect");
            ServerListScreen.GetServerList("A:127.0.0.1:1:0,B:127.0.0.1:1:1,C:127.0.0.1:1:1,D:127.0.0.1:1:2,1,-1");
            chosen.Add(LoginScr.serverName);
        }
        Assert.Equal(["B", "C"], chosen.Order());
    });

    [Theory]
    [InlineData(1, "True")]
    [InlineData(3, "True False True")]
    public void TheSplashFallsBackThroughTheServersThatExist(int count, string tried) => Game.Play(game =>
    {
        // Every entry points at a closed port, so each attempt fails. With three servers the flags
        // show that the client goes from 0 to 2 and leaves 1 out; with one there is no other index
        // to turn to.
        ServerListScreen.linkDefault = string.Concat(Enumerable.Repeat($"S:127.0.0.1:{Game.ClosedPort}:0,", count)) + "0,0";
        Rms.saveRMSInt("svselect", 0);
        game.Until(() => game.Shows(mResources.pls_restart_game_error), seconds: 1.5);

        Assert.Equal(tried, string.Join(' ', ServerListScreen.hasConnected));
    });

    [Fact]
    public void AServerThatIsDownIsTriedEveryHundredTicksUntilThePlayerIsAsked() => Game.Play(game =>
    {
        game.Tap(Hosting.Settings.HomeUrl);
        List<int> attempts = [];
        game.Until(() =>
        {
            // Picks out the tick on which an attempt has just been made, when flagServer is back
            // at 100. Attempts 1 to 4 are recorded, and the Zip below turns them into three gaps
            // of 100 ticks.
            bool hasJustTried = ServerListScreen.flagServer == 100 && ServerListScreen.countDieConnect is > 0 and < 5;
            if (hasJustTried) attempts.Add(GameCanvas.gameTick);
            return game.Shows(mResources.confirmChangeServer);
        });
        Assert.Equal([100, 100, 100], attempts.Zip(attempts.Skip(1), (a, b) => b - a));

        game.Tap(mResources.YES);
        game.Until(() => GameCanvas.currentScreen is ServerScr);
    }, new Setup { ServerDown = true });

    [Fact]
    public void AFailedAttemptEndsWhateverDialogIsUp() => Game.Play(game =>
    {
        game.Tap(Hosting.Settings.HomeUrl);
        game.Until(() => ServerListScreen.flagServer == 100 && ServerListScreen.countDieConnect > 0);
        // An unchanged count proves that it was the end of this same attempt, and not the start of
        // another, that closed the dialog.
        int attempt = ServerListScreen.countDieConnect;
        GameCanvas.startOKDlg("Tin nhắn");

        // Long before the next attempt.
        game.Until(() => GameCanvas.currentDialog == null, seconds: 1);
        Assert.Equal(attempt, ServerListScreen.countDieConnect);
        Assert.False(game.Shows("Tin nhắn"));
    }, new Setup { ServerDown = true });

    [Fact]
    public void AnOrderedMoveLogsInOnTheOtherServerEachTime() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Server.Script(Cmd.NotLogin, NotLoginCmd.ClientType, _ => { });
        game.Push(List($"A:127.0.0.1:{game.Server.Port}:0,B:127.0.0.1:{game.Server.Port}:0,0,0"));

        // Index 7 is beyond the two servers and must lead to the first, A. Forgetting the sent
        // requests keeps one round's login from being counted in the next; the login may not go
        // out within 95 ticks of the order, but must have led to the character list a second
        // later.
        foreach (var (index, name) in new[] { (1, "B"), (7, "A") })
        {
            game.ForgetSent();
            game.Push(new Packet(Cmd.SwitchServer).Byte(index));
            game.Tick(95);
            Assert.Empty(game.SentOf(Cmd.NotLogin, NotLoginCmd.Login));

            game.Until(() => GameCanvas.currentScreen is ChooseCharScr, seconds: 1);
            Assert.Equal(name, LoginScr.serverName);
        }
    });
}

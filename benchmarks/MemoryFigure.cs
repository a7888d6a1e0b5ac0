using Zel.Practice;

namespace Zel.Benchmarks;

/// <summary>
/// The resident memory of the built program, clicked into the world tab by tab. The tabs are spread over the three
/// villages, and the server runs here, so that it does not pad the program.
/// </summary>
static class MemoryFigure
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);

    // In the window's pixels.
    static readonly (int X, int Y) Download = (424, 290), FirstNewGame = (512, 260), NewGame = (512, 290), Enter = (560, 465);
    static readonly (int X, int Y) TabButton = (896, 38);

    static (int X, int Y) TabEntry(int tab) => (30 + 120 * tab, 530);

    public static void Measure()
    {
        using var home = new Home();
        using var server = PracticeServer.Start(ResourcePack.BuiltInFolder, TimeProvider.System);
        server.Records = true;
        using var zel = new RealProgram("--data-dir", home.Folder, "--server", $"127.0.0.1:{server.Port}");

        zel.Repeat(() => ClickSlowly(zel, Download), until: () => File.Exists(Path.Combine(home.Folder, "ResVersion")));
        EnterWorld(zel, server, tab: 1);
        double one = SettledMegabytes(zel);

        for (int tab = 2; tab <= TabManagement.SoLuongTab; tab++)
        {
            ClickSlowly(zel, TabButton, TabEntry(tab));
            EnterWorld(zel, server, tab);
        }
        double six = SettledMegabytes(zel);

        Assert.Equal(TabManagement.SoLuongTab, server.Do(() => server.Realm.Players.Count()));
        Assert.DoesNotContain("Failure", zel.Quit().Errors);
        Report.Figure("six_tab_memory_ratio", six / one, $"{six:F0} MB over {one:F0} MB");
    }

    /// <summary>Starts a new game, for which the server hands out a guest account that already has a character.</summary>
    static void EnterWorld(RealProgram zel, PracticeServer server, int tab)
    {
        string name = $"khach{tab}";
        int race = tab % 3;
        server.Do(() => server.Realm.CreateCharacter(
            server.Realm.Accounts[name] = new Practice.Account(null), name, race, CreateCharScr.hairID[race][0]));
        server.Script(Cmd.GuestLogin, request => request.Peer.Send(new Packet(Cmd.GuestLogin).Text(name)));
        server.ForgetReceived();

        zel.Repeat(() => ClickSlowly(zel, tab == 1 ? FirstNewGame : NewGame), until: () => HasSent(Cmd.NotMap, NotMapCmd.ClientOk));
        zel.Repeat(() => ClickSlowly(zel, Enter), until: () => HasSent(Cmd.FinishLoadMap));

        bool HasSent(int command, int? sub = null) =>
            server.Received.Any(request => request.Command == command && (sub == null || request.Sub == sub));
    }

    /// <summary>Clicks in turn, leaving each panel or menu the time to slide in.</summary>
    static void ClickSlowly(RealProgram zel, params (int X, int Y)[] points)
    {
        foreach ((int x, int y) in points)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            zel.Click(x, y);
        }
    }

    static double SettledMegabytes(RealProgram zel)
    {
        Thread.Sleep(Settling);
        return zel.ResidentBytes / 1024.0 / 1024;
    }
}

using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Zel.Practice;

namespace Zel.Benchmarks;

/// <summary>
/// The longest frame while a tab opens and while it first enters the world, with the first tab fighting in a field all
/// along. Frames are drawn in a real window; each of tabs 2 to 6 takes one turn at both.
/// </summary>
static class TabFigures
{
    /// <summary>After the screen is drawn, its first second of play still counts.</summary>
    const int FramesAfter = 45;

    public static void Measure()
    {
        using var xServer = new XServer();
        setenv("DISPLAY", xServer.Display, overwrite: 1);
        Game.Play(MeasureAll, new Setup { RealWindow = true });
    }

    static void MeasureAll(Game game)
    {
        game.EnterWorld("tab1", prepare: CrowdedMap.MakeTireless);
        game.OnServer(() => game.Server.Get<Journeys>().Go(game.Player, Atlas.Meadow));
        game.Until(() => TileMap.mapID == Atlas.Meadow && !Char.isLoadingMap);
        ModFunc.Chat("ts");
        game.Machine.FrameCap = 60;
        game.Wait(2);

        List<Turn> opens = [], entries = [];
        for (int tab = 2; tab <= TabManagement.SoLuongTab; tab++)
        {
            opens.Add(Open(game, tab));
            entries.Add(Enter(game, tab));
            game.ShowTab(1);
        }
        Report.Figure("tab_open_ms", Report.Median(opens.Select(turn => turn.Longest)), Describe(opens));
        Report.Figure("first_entry_ms", Report.Median(entries.Select(turn => turn.Longest)), Describe(entries));
    }

    static string Describe(List<Turn> turns) =>
        $"the median of {string.Join(", ", turns.Select(turn => $"{turn.Longest:F0}"))} ms; "
        + $"methods compiled at run time: {string.Join(", ", turns.Select(turn => turn.Compiled))}";

    /// <summary>From the tap on the tab's entry in the tab menu until its first screen is drawn.</summary>
    static Turn Open(Game game, int tab)
    {
        game.Tap(GameCanvas.w - 64, 19);
        Rect entry = WaitFor(game, $"Tab {tab}");
        game.Until(() => !GameCanvas.menu.isScrolling());
        return Timed(game, entry, () => game.Tabs.tab == (TabType)(tab - 1) && game.InTab(tab, () => GameCanvas.gameTick > 0));
    }

    /// <summary>From the tap on "Vào game" until the world is drawn.</summary>
    static Turn Enter(Game game, int tab)
    {
        string name = $"tab{tab}";
        game.Connect();
        game.Server.Do(() =>
        {
            var account = game.Server.Realm.Accounts[name] = new Practice.Account("secret");
            game.Server.Realm.CreateCharacter(account, name, tab % 3, CreateCharScr.hairID[tab % 3][0]);
        });
        game.InTab(tab, () =>
        {
            SavedLogin.remember(name, "secret");
            GameCanvas.serverScreen.perform(ServerListScreen.Play, null);
        });
        game.Until(() => game.InTab(tab, () => GameCanvas.currentScreen is ChooseCharScr));
        Rect enter = WaitFor(game, "Vào game");
        return Timed(game, enter,
            () => game.InTab(tab, () => GameCanvas.currentScreen is GameScr && !Char.isLoadingMap && !InfoDlg.isShow));
    }

    static Rect WaitFor(Game game, string text)
    {
        Rect? box = null;
        game.Until(() => box == (box = game.Find(text)) && box != null);
        return box!.Value;
    }

    /// <summary>Taps the middle of a box, then times every tick and paint until the screen is there and a second more.</summary>
    static Turn Timed(Game game, Rect box, Func<bool> drawn)
    {
        (int x, int y) = (box.X + box.W / 2, box.Y + box.H / 2);
        game.Machine.Input.Add(new InputEvent(InputKind.PointerDown, x, y));
        game.Machine.Input.Add(new InputEvent(InputKind.PointerUp, x, y));
        long compiledBefore = JitInfo.GetCompiledMethodCount();
        double longest = 0;
        int after = -1;
        for (DateTimeOffset end = game.Clock.GetUtcNow().AddSeconds(60); after < FramesAfter; after += after >= 0 ? 1 : 0)
        {
            Assert.True(game.Clock.GetUtcNow() < end, "The screen never came.");
            game.Step(() =>
            {
                long start = Stopwatch.GetTimestamp();
                game.Loop.Tick();
                game.Loop.Paint();
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            });
            if (after < 0 && drawn()) after = 0;
        }
        return new Turn(longest, JitInfo.GetCompiledMethodCount() - compiledBefore);
    }

    sealed record Turn(double Longest, long Compiled);

    // Native code does not see what Environment.SetEnvironmentVariable sets.
    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}

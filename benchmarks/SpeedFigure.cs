using System.Diagnostics;
using System.Runtime.InteropServices;
using Zel.Practice;

namespace Zel.Benchmarks;

/// <summary>Six tabs farm at game speed 10 and 60 frames a second, in a real window and in real time.</summary>
static class SpeedFigure
{
    const int Speed = 10, TicksPerSecond = 30 * Speed, Seconds = 20;

    public static void Measure()
    {
        using var xServer = new XServer();
        setenv("DISPLAY", xServer.Display, overwrite: 1);
        Game.Play(Farm, new Setup { RealWindow = true });
    }

    static void Farm(Game game)
    {
        Character[] farmers = [.. Enumerable.Range(1, TabManagement.SoLuongTab).Select(tab => StartFarming(game, tab))];
        long[] powerBefore = game.Server.Do(() => Array.ConvertAll(farmers, farmer => farmer.Power));
        game.InTab(1, () => ModFunc.Chat($"s {Speed}"));
        game.Machine.FrameCap = 60;
        game.Machine.Renderer = game.Machine.Display.Renderer;
        game.Server.Records = false;

        // A loop of its own, whose ticks are due from now on. The story's clock follows the real one.
        var loop = new GameLoop(game.Machine, game.Host);
        (DateTimeOffset start, var watch) = (game.Clock.GetUtcNow(), Stopwatch.StartNew());
        TimeSpan now = default, busy = default, longest = default;
        while (now.TotalSeconds < Seconds)
        {
            game.Clock.SetUtcNow(start + (now = watch.Elapsed));
            TimeSpan idle = loop.RunDue(), took = watch.Elapsed - now;
            (busy, longest) = (busy + took, took > longest ? took : longest);
            if (idle > took) Thread.Sleep((int)Math.Ceiling((idle - took).TotalMilliseconds));
        }

        Assert.Equal(Speed, game.Machine.TimeScale);
        Assert.All(farmers, (farmer, i) => Assert.True(farmer.Power > powerBefore[i], $"Tab {i + 1} has killed nothing."));
        long due = (long)(now.TotalSeconds * TicksPerSecond) + 1;
        Report.Figure("speed10_tick_share", (double)loop.TicksRun / due,
            $"{loop.TicksRun} of {due} ticks; busy {busy / now:P0} of the time, for {longest.TotalMilliseconds:F0} ms at the longest");
    }

    /// <summary>Each tab gets a zone of the meadow to itself.</summary>
    static Character StartFarming(Game game, int tab)
    {
        game.ShowTab(tab);
        game.EnterWorld($"nongdan{tab}", race: tab % 3, CrowdedMap.MakeTireless);
        Character farmer = game.PeerOf(tab).Character!;
        Realm realm = game.Server.Realm;
        game.OnServer(() => realm.Move(farmer, realm.Zone(Atlas.Meadow, tab), Journeys.LandingX, Atlas.FlatGround));
        game.Until(() => game.InTab(tab, () => TileMap.mapID == Atlas.Meadow && !Char.isLoadingMap));
        game.InTab(tab, () => ModFunc.Chat("ts"));
        return farmer;
    }

    // Native code does not see what Environment.SetEnvironmentVariable sets.
    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}

using System.Diagnostics;

namespace Zel.Benchmarks;

/// <summary>
/// From the launch of the built program, with no records, until the screen shows a client's frame. The intro covers the
/// client, so all of it counts. A client's frame is known by the tab button, which each of them has.
/// </summary>
static class StartFigure
{
    const int Launches = 5;
    const int ButtonX = (XServer.Width - 1024) / 2 + 876, ButtonY = (XServer.Height - 600) / 2 + 38, ButtonWidth = 40;

    static readonly TimeSpan SurelyStarted = TimeSpan.FromSeconds(5);

    public static void Measure()
    {
        using var xServer = new XServer();
        double[] seconds = [.. Enumerable.Range(0, Launches).Select(_ => Launch(xServer))];
        Report.Figure("start_seconds", Report.Median(seconds), $"the median of {string.Join(", ", seconds.Select(s => $"{s:F2}"))}");
    }

    static double Launch(XServer xServer)
    {
        using var home = new Home();
        Thread.Sleep(TimeSpan.FromSeconds(1)); // Until the last window is gone.
        List<(TimeSpan At, byte[] Button)> seen = [];
        var watch = Stopwatch.StartNew();
        using Process program = RealProgram.Launch(["--data-dir", home.Folder], xServer.Display);
        for (; watch.Elapsed < SurelyStarted; Thread.Sleep(5))
        {
            seen.Add((watch.Elapsed, xServer.Pixels(ButtonX, ButtonY, ButtonWidth)));
        }
        if (program.HasExited) Assert.Fail($"The program has ended: {program.StandardError.ReadToEnd()}");
        program.Kill();
        program.WaitForExit();

        TimeSpan shown = seen.First(look => look.Button.SequenceEqual(seen[^1].Button)).At;
        Assert.InRange(shown, seen[1].At, SurelyStarted - TimeSpan.FromSeconds(0.5));
        return shown.TotalSeconds;
    }
}

using System.Diagnostics;

namespace Zel.Benchmarks;

/// <summary>
/// What a crowded tick and paint cost. A tick includes handling its messages. The frames are drawn in memory, so that no
/// time for showing them pads both sides of a ratio.
/// </summary>
sealed class CrowdFigures(Game game, CrowdedMap crowd)
{
    const int Turns = 7, WarmUpRounds = 20, Rounds = 21, FramesPerRound = 45;

    readonly FrameTape tape = new(game.Machine.Display.Renderer);

    public static void Measure() => Game.Play(game =>
    {
        using var crowd = new CrowdedMap(game);
        new CrowdFigures(game, crowd).MeasureAll();
    });

    void MeasureAll()
    {
        // A tick takes microseconds, and the same one can take twice as long a moment later, so the crowds take turns.
        (double Large, double Small)[] turns = [.. Enumerable.Range(0, Turns).Select(_ => (TickWith(200), TickWith(50)))];
        double twoHundred = Report.Median(turns.Select(turn => turn.Large)), fifty = Report.Median(turns.Select(turn => turn.Small));
        Cost shown = Watch(paints: true);

        // The tab in front waits at the server list and paints that; its own small tick is counted too.
        game.ShowTab(2);
        Cost hidden = Watch(paints: true);

        Report.Figure("frame_ratio", shown.Frame / shown.Replay, $"{shown.Frame:F2} ms over {shown.Replay:F2} ms");
        Report.Figure("hidden_tab_ratio", hidden.Tick / shown.Frame, $"{hidden.Tick:F3} ms over {shown.Frame:F2} ms");
        Report.Figure("bytes_per_frame", shown.Bytes, $"the mean of {Rounds * FramesPerRound} frames");
        Report.Figure("crowd_growth", twoHundred / fifty, $"{twoHundred:F4} ms over {fifty:F4} ms");
    }

    /// <summary>Nothing is painted: the caches that a paint empties would cost both crowds the same, and hide the growth.</summary>
    double TickWith(int players)
    {
        crowd.SetPlayers(players);
        return Watch(paints: false).Tick;
    }

    /// <summary>The mean costs of a frame, once warm. Of the times it takes the median round, in milliseconds.</summary>
    Cost Watch(bool paints)
    {
        IRenderer usual = game.Machine.Renderer;
        game.Machine.Renderer = tape;

        // The runtime optimises code some time after it has become busy, and rounds without paints are short.
        var warmUp = Stopwatch.StartNew();
        for (int i = 0; i < WarmUpRounds || warmUp.Elapsed.TotalSeconds < 3; i++) Round(paints);
        Cost[] rounds = [.. Enumerable.Range(0, Rounds).Select(_ => Round(paints))];
        game.Machine.Renderer = usual;
        crowd.AssertCrowded();

        double Median(Func<Cost, double> part) => Report.Median(rounds.Select(part));
        return new Cost(Median(r => r.Tick), Median(r => r.Frame), Median(r => r.Replay), rounds.Average(r => r.Bytes));
    }

    Cost Round(bool paints)
    {
        double tick = 0, frame = 0, replay = 0, bytes = 0;
        for (int i = 0; i < FramesPerRound; i++)
        {
            game.Step(() =>
            {
                tape.Erase();
                long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
                game.Loop.Tick();
                tick += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (!paints) return;

                game.Loop.Paint();
                frame += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;

                start = Stopwatch.GetTimestamp();
                tape.Replay();
                game.Machine.Display.Present();
                replay += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            });
        }
        return new Cost(tick / FramesPerRound, frame / FramesPerRound, replay / FramesPerRound, bytes / FramesPerRound);
    }

    sealed record Cost(double Tick, double Frame, double Replay, double Bytes);
}

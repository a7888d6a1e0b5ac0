namespace Zel.Tests.Driver;

/// <summary>
/// How long a waiter has waited while it could run. A machine that stops its processes for a while, as one that has run
/// out of memory does, stops what is awaited as well; so a look that comes far later than the waiter's pace is not counted.
/// </summary>
public struct Patience
{
    readonly TimeProvider clock;
    readonly TimeSpan limit, longestTurn;
    long lastLook;
    TimeSpan waited;

    /// <param name="limit">After this much waiting, what is awaited can only have hung.</param>
    /// <param name="longestTurn">Far longer than the waiter takes from one look to the next.</param>
    /// <param name="clock">Real time, unless a test of this says otherwise.</param>
    public Patience(TimeSpan limit, TimeSpan longestTurn, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        (this.limit, this.longestTurn, lastLook) = (limit, longestTurn, this.clock.GetTimestamp());
    }

    /// <summary>Waits, in real time, until something holds; fails once it can only have hung.</summary>
    public static void Await(Func<bool> holds, TimeSpan limit,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(holds))] string what = "")
    {
        var patience = new Patience(limit, longestTurn: TimeSpan.FromSeconds(1));
        for (var wait = new SpinWait(); !holds(); wait.SpinOnce(sleep1Threshold: 60))
        {
            if (patience.IsOver()) Assert.Fail($"Never came to pass: {what}");
        }
    }

    /// <summary>Takes a look, and says whether the waiting has gone on for longer than the limit.</summary>
    public bool IsOver()
    {
        long now = clock.GetTimestamp();
        TimeSpan turn = clock.GetElapsedTime(lastLook, now);
        lastLook = now;
        if (turn <= longestTurn) waited += turn;
        return waited > limit;
    }
}

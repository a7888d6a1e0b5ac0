/*
 * Checks two measuring tools of the tests themselves: the time limit Patience, on a clock moved by
 * hand, and the game's count of the bytes it allocates while settling the wire.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zel.Tests;

public class PatienceTests
{
    /// <summary>
    /// Turns longer than a second add nothing. The third row thus comes to five halves, 2.5 of the
    /// 3 seconds allowed, and the fourth to seven halves, 3.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5, 0.5, 0.5, 0.5, 0.5 }, false)]
    [InlineData(new[] { 0.5, 0.5, 0.5, 0.5, 0.5, 0.5, 0.5 }, true)]
    [InlineData(new[] { 0.5, 60.0, 0.5, 0.5, 0.5, 0.5 }, false)]
    [InlineData(new[] { 60.0, 0.5, 60.0, 0.5, 0.5, 0.5, 0.5, 0.5, 0.5 }, true)]
    public void ATimeInWhichTheWaiterCouldNotRunIsNotCounted(double[] turns, bool isOver)
    {
        var clock = new FakeTimeProvider();
        var patience = new Patience(TimeSpan.FromSeconds(3), longestTurn: TimeSpan.FromSeconds(1), clock);
        bool wasOver = false;
        foreach (double seconds in turns)
        {
            clock.Advance(TimeSpan.FromSeconds(seconds));
            wasOver = patience.IsOver();
        }
        Assert.Equal(isOver, wasOver);
    }

    [Fact]
    public void WhatTheWaitForTheWireAllocatesIsKeptApart() => Game.Play(game =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread() - game.BytesSpentSettling;
        for (int i = 0; i < 1000; i++) game.Settle();
        // A single uncounted object per call would already exceed 1024 bytes over a thousand
        // calls.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - game.BytesSpentSettling - before, 0, 1024);
    });
}

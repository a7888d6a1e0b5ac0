namespace Zel.Tests;

public class AllocationTests
{
    const int FramesPerSecond = 45, MostBytesPerFrame = 2048;

    [Fact]
    public void AWarmCrowdedTickAndPaintAllocateAlmostNothing() => Game.Play(game =>
    {
        using var crowd = new CrowdedMap(game);
        game.Machine.Renderer = game.Machine.Display.Renderer;

        // The warm seconds are those in which no picture is drawn for the first time; a cost of every frame is in them too.
        long leastInASecond = Enumerable.Range(0, 12).Min(_ => BytesInASecond(game));
        Assert.InRange(leastInASecond / FramesPerSecond, 0, MostBytesPerFrame);
    });

    static long BytesInASecond(Game game)
    {
        long bytes = 0;
        for (int i = 0; i < FramesPerSecond; i++)
        {
            game.Step(() =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                game.Loop.Tick();
                game.Loop.Paint();
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            });
        }
        return bytes;
    }
}

namespace Zel.Tests;

public class AllocationTests
{
    const int FramesPerSecond = 45, MostBytesPerFrame = 2048;

    [Fact]
    public void AWarmCrowdedTickAndPaintAllocateAlmostNothing() => Game.Play(game =>
    {
        using var crowd = new CrowdedMap(game);
        game.Machine.Renderer = game.Machine.Display.Renderer;
        for (int second = 0; second < 7; second++) BytesInASecond(game);

        // The median leaves out the seconds in which a picture is drawn for the first time.
        long[] bytesPerFrame = [.. Enumerable.Range(0, 9).Select(_ => BytesInASecond(game) / FramesPerSecond).Order()];
        Assert.InRange(bytesPerFrame[bytesPerFrame.Length / 2], 0, MostBytesPerFrame);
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

/*
 * Drives GameLoop on a fake clock, so that ten seconds of play pass without waiting. The test
 * class is itself the application that the loop calls: GuiPass notes the input of each tick and
 * Paint counts the frames. Run moves the clock on by whatever wait RunDue returns, until the given
 * time is over. Machine has its display and secrets in memory.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zel.Tests;

public sealed class LoopTests : IApplication, IDisposable
{
    readonly FakeTimeProvider clock = new();
    readonly StringWriter log = new();
    readonly Machine machine;
    readonly GameLoop loop;
    readonly List<string> inputByTick = [];
    int frames;

    public LoopTests()
    {
        machine = new Machine(new MemoryDisplay(), new ResourcePack(ResourcePack.BuiltInFolder), clock, log, seed: 1)
        {
            DataDirectory = "",
            Secrets = new MemorySecretStore(),
            Browser = new SystemBrowser(log),
        };
        loop = new GameLoop(machine, this);
    }

    /// <summary>
    /// At scale 1 there are 30 ticks a second, so ten seconds give 300, and scale 1.5 gives 450.
    /// Frames follow the lower of tick rate and cap: a cap of 60 paints 300 at scale 1, but 600 at
    /// scale 10.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 300, 300)]
    [InlineData(1.5f, 30, 450, 300)]
    [InlineData(10, 60, 3000, 600)]
    public void TenSecondsHoldTheTicksOfTheScaleAndTheFramesOfTheCap(float scale, int cap, int ticks, int painted)
    {
        (machine.TimeScale, machine.FrameCap) = (scale, cap);
        Run(seconds: 10);
        Assert.InRange(loop.TicksRun, ticks, ticks + 1);
        Assert.InRange(frames, painted - 2, painted + 2);
    }

    [Fact]
    public void AStallIsCaughtUpOnlyInPart()
    {
        clock.Advance(TimeSpan.FromMinutes(5));
        loop.RunDue();
        // Five minutes are worth 9000 ticks, yet a single call runs 8 of them and paints once.
        Assert.Equal((8, 1), (loop.TicksRun, frames));
    }

    [Fact]
    public void EveryPressAndEveryTapIsSeenByATickOfItsOwn()
    {
        InputKind[] burst = [InputKind.PointerMove, InputKind.PointerDown, InputKind.PointerUp,
            InputKind.KeyDown, InputKind.KeyUp, InputKind.KeyDown];
        foreach (InputKind kind in burst) machine.Input.Add(new InputEvent(kind));
        Run(seconds: 0.15);
        // A move can share a tick with the press after it, and a key's release with the next
        // press, but no tick gets two presses, or a press with its own release. The empty last
        // entry shows the queue has run out.
        Assert.Equal(["PointerMove PointerDown", "PointerUp", "KeyDown", "KeyUp KeyDown", ""], inputByTick);
    }

    [Fact]
    public void RoutinesWaitInRealTimeAndAFailureIsWrittenOnceWithoutItsMessage()
    {
        int steps = 0;
        IEnumerable<TimeSpan> Work()
        {
            steps++;
            yield return TimeSpan.FromSeconds(1);
            throw new FormatException("hunter2");
        }

        // At ten times the speed, 0.9 seconds would count as 9 if routines followed the game's
        // time, and they would be past their wait of one second.
        machine.TimeScale = 10;
        Routine[] routines = [.. Enumerable.Range(0, 3).Select(_ => machine.Routines.Start(Work()))];
        Run(seconds: 0.9);
        Assert.Equal((3, ""), (steps, log.ToString()));

        Run(seconds: 0.2);
        Assert.DoesNotContain(routines, routine => routine.IsRunning);
        // Three routines fail alike, and splitting the log into two pieces means that the name
        // occurs once.
        Assert.Equal(2, log.ToString().Split("FormatException").Length);
        Assert.DoesNotContain("hunter2", log.ToString());
    }

    [Fact]
    public void AllClipsSoundAndEndWithoutADevice()
    {
        // Slots 0 to 2 are the music, and slots 3 to 41 are the sounds 0 to 38.
        string[] paths = [.. Enumerable.Range(0, 42).Select(slot => slot < 3 ? $"res/music/{slot}" : $"res/sound/{slot - 3}")];
        float[] heard = new float[Mixer.Rate / 2];
        foreach (string path in paths)
        {
            // The clip before is silenced first, so the peak measured belongs to this one alone.
            machine.Audio.StopAll(AudioBus.Effects);
            machine.Audio.Play(machine.Audio.Load(path)!, volume: 1);
            machine.Audio.Mix(heard);
            Assert.InRange(heard.Max(), 0.05f, 0.85f);
        }

        AudioClip rain = machine.Audio.Load("res/music/1")!;
        (Voice once, Voice looped) = (machine.Audio.Play(rain, 1), machine.Audio.Play(rain, 1, loop: true));
        Run(seconds: 4);
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));
    }

    [Fact]
    public void ATickWithoutAFrameFreesOnlyTheTexturesThatNothingHolds()
    {
        Picture Drawn()
        {
            var picture = new Picture(new Pixels(4, 4));
            machine.Renderer.Stretch(picture, Orientation.Upright, new Rect(0, 0, 4, 4));
            return picture;
        }

        Picture held = Drawn();
        // The picture is made inside a delegate, so no local of this method keeps it alive when
        // the collector runs.
        new Action(() => Drawn())();
        GC.Collect();
        loop.Tick();
        Assert.Equal(1, machine.Display.TextureCount);
        // Without this the collector could take the held picture too, as nothing uses it after its
        // creation.
        GC.KeepAlive(held);
    }

    void Run(double seconds)
    {
        for (DateTimeOffset end = clock.GetUtcNow().AddSeconds(seconds); clock.GetUtcNow() < end;) clock.Advance(loop.RunDue());
    }

    void IApplication.GuiPass(ReadOnlySpan<InputEvent> input) =>
        inputByTick.Add(string.Join(' ', input.ToArray().Select(e => e.Kind)));

    bool IApplication.Paint() => ++frames > 0;

    void IApplication.Tick() { }

    void IApplication.SetPaused(bool paused) { }

    void IApplication.Quit() { }

    public void Dispose() => machine.Display.Dispose();
}

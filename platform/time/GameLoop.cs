namespace Zel.Platform;

/// <summary>Runs an application at a fixed rate. A window and a test drive the same loop, each with its own clock.</summary>
public sealed class GameLoop(Machine machine, IApplication application)
{
    const int BaseTicksPerSecond = 30;

    /// <summary>After a longer stall the lost ticks are given up, not run in a rush.</summary>
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromMilliseconds(250);

    readonly long start = machine.Clock.GetTimestamp();
    TimeSpan nextTick;
    TimeSpan nextFrame;
    int collectionsSeen;

    public long TicksRun { get; private set; }

    /// <summary>In the background no ticks run. The time scale is left alone, so the player's speed comes back.</summary>
    public bool IsHidden { get; private set; }

    public TimeSpan TickLength => TimeSpan.FromSeconds(1.0 / (BaseTicksPerSecond * Math.Max(machine.TimeScale, 0.01f)));

    TimeSpan Now => machine.Clock.GetElapsedTime(start);

    /// <summary>Runs the ticks that are due and at most one frame; returns how long there is nothing to do.</summary>
    public TimeSpan RunDue()
    {
        if (IsHidden) return LongestCatchUp;

        TimeSpan now = Now;
        if (nextTick < now - LongestCatchUp) nextTick = now - LongestCatchUp;
        bool ticked = false;
        for (; nextTick <= now && !machine.IsQuitting; nextTick += TickLength)
        {
            Tick();
            ticked = true;
        }
        if (ticked && now >= nextFrame)
        {
            TimeSpan frameLength = TimeSpan.FromSeconds(1.0 / Math.Max(machine.FrameCap, 1));
            nextFrame = (nextFrame > now - frameLength ? nextFrame : now - frameLength) + frameLength;
            Paint();
        }
        return nextTick - Now;
    }

    /// <summary>One GUI pass and one tick.</summary>
    public void Tick()
    {
        application.GuiPass(machine.Input.TakeForTick(machine.Keyboard));
        machine.Routines.ResumeDue();
        application.Tick();
        machine.Audio.PassTime(TickLength);
        FreeCollectedPictures();
        TicksRun++;
    }

    public void Paint()
    {
        if (!application.Paint()) return;
        machine.Keyboard.Paint(machine.Renderer);
        machine.Display.Present();
    }

    public void SetInBackground(bool background)
    {
        IsHidden = background;
        application.SetPaused(background);
    }

    void FreeCollectedPictures()
    {
        int collections = GC.CollectionCount(0);
        if (collections != collectionsSeen) machine.ReleaseMemory();
        collectionsSeen = collections;
    }
}

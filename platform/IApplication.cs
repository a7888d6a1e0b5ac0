namespace Zel.Platform;

/// <summary>What the platform's loop drives.</summary>
public interface IApplication
{
    /// <summary>Runs before every tick, with the input that this tick is to see.</summary>
    void GuiPass(ReadOnlySpan<InputEvent> input);

    void Tick();

    /// <summary>Draws a frame. False when there is nothing new, and the last picture stays.</summary>
    bool Paint();

    /// <summary>The system sent the application to the background, or brought it back. A desktop never does.</summary>
    void SetPaused(bool paused);

    void Quit();
}

using Zel.Platform;

namespace Zel.Host;

/// <summary>A client's entry object, as the host drives it. It is constructed from the tab state and its own tab.</summary>
public interface IClient
{
    /// <summary>The client has started and has a picture to show.</summary>
    bool IsRunning { get; }

    /// <summary>Its scene was loaded again while it runs.</summary>
    void Reactivate();

    void GuiPass(ReadOnlySpan<InputEvent> input);

    void Tick();

    /// <summary>Draws a frame, unless no tick has run since the last one.</summary>
    bool Paint();

    void SetPaused(bool paused);

    void Quit();
}

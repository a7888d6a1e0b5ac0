namespace Zel.Platform;

/// <summary>Everything that the host and the clients get from the machine. One object serves all tabs.</summary>
public interface IPlatform
{
    TimeProvider Clock { get; }

    /// <summary>A fresh seed at each read, from a sequence that a test can fix.</summary>
    int RandomSeed { get; }

    /// <summary>Multiplies the base rate of 30 ticks a second, for all tabs.</summary>
    float TimeScale { get; set; }

    /// <summary>The most frames painted in a second.</summary>
    int FrameCap { get; set; }

    /// <summary>The record folder, without a trailing separator.</summary>
    string DataDirectory { get; }

    /// <summary>The records in that folder, with what waits to be written, for all tabs.</summary>
    RecordStore Records { get; }

    IScreen Screen { get; }

    IRenderer Renderer { get; }

    ResourcePack Resources { get; }

    PictureLibrary Pictures { get; }

    FontLibrary Fonts { get; }

    Mixer Audio { get; }

    OnScreenKeyboard Keyboard { get; }

    RoutineScheduler Routines { get; }

    ISecretStore Secrets { get; }

    IBrowser Browser { get; }

    FailureSink Failures { get; }

    /// <summary>Writes a line for the user to standard error.</summary>
    void Log(string text);

    /// <summary>Frees the textures that nothing holds, without stalling the tabs.</summary>
    void ReleaseMemory();

    /// <summary>Ends the application after the current tick.</summary>
    void Quit();
}

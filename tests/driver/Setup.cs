namespace Zel.Tests.Driver;

/// <summary>How a story's machine differs from a desktop with an empty record store.</summary>
public sealed record Setup
{
    public (int Width, int Height)? Phone { get; init; }

    /// <summary>720 x 320 at zoom 1. Text is then drawn from strips, so it cannot be found on the screen.</summary>
    public bool SmallWindow { get; init; }

    /// <summary>Draws in a window on the process's display. Only one story at a time can, and it takes no screenshots.</summary>
    public bool RealWindow { get; init; }

    /// <summary>Records and passwords that outlast the story, for one that restarts.</summary>
    public Home? Home { get; init; }

    /// <summary>Another resource pack than the built-in one.</summary>
    public string? Resources { get; init; }

    /// <summary>The client is given an address where nothing listens.</summary>
    public bool ServerDown { get; init; }

    public bool Intro { get; init; }

    public string? TopUpHost { get; init; }
}

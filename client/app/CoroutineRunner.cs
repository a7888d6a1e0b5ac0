using Zel.Platform;

namespace Zel.Client.App;

/// <summary>Starts work that waits in real time between its steps, on the main thread.</summary>
public sealed class CoroutineRunner
{
    public static CoroutineRunner Instance { get; } = new();

    /// <param name="routine">Yields the length of each wait.</param>
    public Routine RunCoroutine(IEnumerable<TimeSpan> routine) => Hosting.Platform.Routines.Start(routine);
}

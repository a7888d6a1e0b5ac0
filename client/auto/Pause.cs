namespace Zel.Client.Auto;

/// <summary>A wait on the client's clock, which a per-tick step tests instead of sleeping.</summary>
struct Pause
{
    long end;

    public readonly bool IsRunning => mSystem.currentTimeMillis() < end;

    public void Start(int milliseconds) => end = mSystem.currentTimeMillis() + milliseconds;

    /// <summary>For periodic steps: when the last period is over, starts the next one and says so.</summary>
    public bool TryStart(int milliseconds)
    {
        if (IsRunning) return false;
        Start(milliseconds);
        return true;
    }
}

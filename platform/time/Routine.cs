namespace Zel.Platform;

/// <summary>Work that waits in real time without a thread: each value that it yields is a wait.</summary>
public sealed class Routine
{
    readonly IEnumerator<TimeSpan> steps;
    bool isStepping;

    internal Routine(IEnumerable<TimeSpan> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    internal TimeSpan DueAt { get; private set; }

    /// <summary>Ends the routine at its current wait and runs its <c>finally</c> blocks. It may stop itself.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!isStepping) steps.Dispose();
    }

    internal void Step(TimeSpan now, FailureSink failures)
    {
        isStepping = true;
        try
        {
            if (steps.MoveNext()) DueAt = now + steps.Current;
            else IsRunning = false;
        }
        catch (Exception e)
        {
            IsRunning = false;
            failures.Report("routine", e);
        }
        isStepping = false;
        if (!IsRunning) steps.Dispose();
    }
}

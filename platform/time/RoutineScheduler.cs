namespace Zel.Platform;

/// <summary>Resumes routines on the main thread, between ticks. The time scale does not shorten their waits.</summary>
public sealed class RoutineScheduler(TimeProvider clock, FailureSink failures)
{
    readonly long start = clock.GetTimestamp();
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    /// <summary>Starts a routine; its first step runs before the next tick.</summary>
    public Routine Start(IEnumerable<TimeSpan> steps)
    {
        var routine = new Routine(steps);
        routines.Add(routine);
        return routine;
    }

    internal void ResumeDue()
    {
        TimeSpan now = clock.GetElapsedTime(start);
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].DueAt <= now) routines[i].Step(now, failures);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

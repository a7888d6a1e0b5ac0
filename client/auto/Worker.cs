using Zel.Platform;

namespace Zel.Client.Auto;

/// <summary>A long action of the automation, run as a main-thread routine.</summary>
sealed class Worker
{
    static readonly List<Worker> all = [];

    readonly List<Routine> routines = [];

    public Worker() => all.Add(this);

    public bool IsRunning => routines.Exists(routine => routine.IsRunning);

    /// <summary>Replaces the run in progress, if there is one.</summary>
    public void Start(IEnumerable<TimeSpan> steps)
    {
        Stop();
        StartAlongside(steps);
    }

    /// <summary>Starts another run and lets those in progress go on to their own ends, as each order is the player's.</summary>
    public void StartAlongside(IEnumerable<TimeSpan> steps)
    {
        routines.RemoveAll(routine => !routine.IsRunning);
        routines.Add(CoroutineRunner.Instance.RunCoroutine(steps));
    }

    public void Stop()
    {
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
    }

    public static void StopAll() => all.ForEach(worker => worker.Stop());

    public static TimeSpan Sleep(int milliseconds) => TimeSpan.FromMilliseconds(milliseconds);
}

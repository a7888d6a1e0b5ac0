using Zel.Platform;

namespace Zel.Client.Auto;

/// <summary>A long action of the automation, run as a main-thread routine. Each kind runs at most once at a time.</summary>
sealed class Worker
{
    static readonly List<Worker> all = [];

    Routine? routine;

    public Worker() => all.Add(this);

    public bool IsRunning => routine is { IsRunning: true };

    /// <summary>Replaces the run in progress, if there is one.</summary>
    public void Start(IEnumerable<TimeSpan> steps)
    {
        Stop();
        routine = CoroutineRunner.Instance.RunCoroutine(steps);
    }

    public void Stop() => routine?.Stop();

    public static void StopAll() => all.ForEach(worker => worker.Stop());

    public static TimeSpan Sleep(int milliseconds) => TimeSpan.FromMilliseconds(milliseconds);
}

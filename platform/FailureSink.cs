using System.Diagnostics;

namespace Zel.Platform;

/// <summary>Where every guard reports. Writes each distinct failure once, so that our own bugs do not hide behind guards.</summary>
public sealed class FailureSink(TextWriter log)
{
    const int MostRemembered = 1000;

    readonly HashSet<string> written = [];

    /// <summary>Raised for every report, repeated ones too, on the reporting thread.</summary>
    public event Action<string, Exception>? Reported;

    public void Report(string where, Exception failure)
    {
        Reported?.Invoke(where, failure);

        // An exception's message may quote what it choked on, a password for one, so only its type and place are written.
        string text = $"Failure in {where}: {failure.GetType().Name}{Environment.NewLine}{new StackTrace(failure, true)}";
        if (failure.InnerException is { } cause) text += $"  from {cause.GetType().Name}{new StackTrace(cause, true)}";
        lock (written)
        {
            if (written.Count < MostRemembered && written.Add(text)) log.WriteLine(text.TrimEnd());
        }
    }
}

namespace Zel.Client.Device;

/// <summary>Where every catch that keeps the client running sends what it caught, so that no failure goes unseen.</summary>
public static class Guard
{
    /// <param name="where">The step that failed. Never put a password or other text of the player's in it.</param>
    /// <param name="failure">What was caught.</param>
    public static void report(string where, Exception failure) => Hosting.Platform.Failures.Report(where, failure);
}

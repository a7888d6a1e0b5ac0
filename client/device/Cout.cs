namespace Zel.Client.Device;

/// <summary>Trace lines, written only while <see cref="mSystem.isTest"/> is on. Failures go to <see cref="Guard"/>.</summary>
public static class Cout
{
    static int count;

    /// <summary>Consecutive lines alternate between two markers.</summary>
    public static void println(string s)
    {
        if (mSystem.isTest) Log((count++ % 2 == 0 ? ">>>--- " : "***--- ") + s);
    }

    public static void Log(string str)
    {
        if (mSystem.isTest) mSystem.println(str);
    }

    public static void LogWarning(string str) => Log("warning: " + str);
}

namespace Zel.Client.Device;

/// <summary>Small platform services: the clock, the client's platform kind, time and amount texts.</summary>
public static partial class mSystem
{
    public const int JAVA = 1, ANDROID = 2, IP_JB = 3, PC = 4, IP_APPSTORE = 5, WINDOWS_PHONE = 6, GOOGLE_PLAY = 7;

    /// <summary>Switches the trace log on.</summary>
    public static bool isTest;

    public static int clientType = PC;
    public static string strAdmob = "", publicID = "";
    public static string? android_pack;
    public static int curINAPP, maxINAPP = 5;

    public static long currentTimeMillis() => Hosting.Platform.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static void gcc() => Hosting.Platform.ReleaseMemory();

    public static void callHotlinePC() => GameMidlet.instance.platformRequest(ServerListScreen.linkweb);

    public static void resetCurInapp() => curINAPP = 0;

    public static void println(string str) => Hosting.Platform.Log(str);

    /// <summary>The time left of a period that began at <paramref name="timeStart"/>: 1d01h, 1h02m, 1m05, 09; "" once over.</summary>
    public static string getTimeCountDown(long timeStart, int secondCount, bool isOnlySecond, bool isShortText)
    {
        long seconds = (timeStart + secondCount * 1000L - currentTimeMillis()) / 1000;
        if (seconds < 1) return "";
        if (isOnlySecond) return seconds.ToString();

        long d = seconds / 86400, h = seconds / 3600 % 24, m = seconds / 60 % 60, s = seconds % 60;
        if (d > 0) return isShortText || h == 0 ? $"{d}d" : $"{d}d{h:00}h";
        if (h > 0) return isShortText || m == 0 ? $"{h}h" : $"{h}h{m:00}m";
        if (m > 0) return isShortText ? $"{m}m" : $"{m}m{s:00}";
        return isShortText ? $"{s}s" : $"{s:00}";
    }

    /// <summary>An amount in the units k, m and b, cut to two decimals: -1,5k.</summary>
    public static string numberTostring(long number)
    {
        var size = Int128.Abs(number);
        if (size < 1_000) return number.ToString();
        string text = size >= 1_000_000_000 ? Res.compact(size, 1_000_000_000, "b")
            : size >= 1_000_000 ? Res.compact(size, 1_000_000, "m")
            : Res.compact(size, 1_000, "k");
        return number < 0 ? "-" + text : text;
    }
}

using System.Globalization;
using System.Text;

namespace Zel.Client.Device;

/// <summary>Texts of amounts, dates and durations, and counted byte blocks of messages.</summary>
public static class TarnikUtil
{
    const int Minute = 60, Hour = 3600, Day = 86400;

    /// <summary>Groups digits by points with the format "N0": 1.234.567.</summary>
    public static readonly NumberFormatInfo pointGroups = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    public static string getMoneys(long m) => m.ToString("N0", pointGroups);

    /// <summary>A countdown: 02:05, 1h1', 1d1h.</summary>
    public static string getTime(int timeRemainS) => timeRemainS switch
    {
        <= Minute => $"00:{Math.Max(timeRemainS, 0):00}",
        < Hour + Minute => $"{timeRemainS / Minute:00}:{timeRemainS % Minute:00}",
        _ => hoursOrDays(timeRemainS),
    };

    /// <summary>An age: 5ph, 1h1', 1d1h.</summary>
    public static string getTimeAgo(long timeRemainS) =>
        timeRemainS < Hour + Minute ? $"{Math.Max(timeRemainS / Minute, 1)}ph" : hoursOrDays(timeRemainS);

    static string hoursOrDays(long s) =>
        s < Day + Hour ? $"{s / Hour}h{s / Minute % 60}'" : $"{s / Day}d{s / Hour % 24}h";

    /// <summary>The UTC date and hour of a time in seconds since 1970: 5/3/2024 14h.</summary>
    public static string getDate(int second)
    {
        var time = DateTimeOffset.FromUnixTimeSeconds(second);
        return $"{time.Day}/{time.Month}/{time.Year} {time.Hour}h";
    }

    /// <summary>The UTC+7 time of day of a time in milliseconds since 1970: 14h5m.</summary>
    public static string getDate2(long second)
    {
        long ofDay = (second / 1000 % Day + 7 * Hour + Day) % Day;
        return $"{ofDay / Hour}h{ofDay / Minute % 60}m";
    }

    /// <summary>A block behind a 32-bit length; null for a broken one, and for a length of 1 or less, which means "absent".</summary>
    public static byte[]? readByteArray(Message msg) => readBlock(msg.reader(), minLength: 2);

    /// <summary>A block behind a 32-bit length; null for a broken one.</summary>
    public static byte[]? readByteArray(myReader dos) => readBlock(dos, minLength: 0);

    static byte[]? readBlock(myReader reader, int minLength)
    {
        if (reader.available() < sizeof(int)) return null;
        int length = reader.readInt();
        return length >= minLength && length <= reader.available() ? reader.readBytes(length) : null;
    }

    public static int randomNumber(int max) => Res.random(max);

    public static string Replace(string text, string regex, string replacement) => Res.replace(text, regex, replacement);

    /// <summary>A digit string of any length with points between its groups of three.</summary>
    public static string NumberTostring(string number)
    {
        int firstDigit = number.StartsWith('-') ? 1 : 0;
        for (int i = number.Length - 3; i > firstDigit; i -= 3) number = number.Insert(i, ".");
        return number;
    }

    public static string[] split(string original, string separator) => Res.split(original, separator);

    public static bool checkNumber(string numberStr) => int.TryParse(numberStr, out _);

    public static string Base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    public static string Base64Decode(string base64EncodedData) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(base64EncodedData));

    public static void onLoading() => GameCanvas.startWaitDlg(mResources.downloading_data);

    public static void onLoadMapComplete() => GameCanvas.endDlg();
}

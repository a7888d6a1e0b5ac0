namespace Zel.Client.Device;

/// <summary>Integer geometry, random numbers and compact number texts. Sines and cosines are scaled by 1024.</summary>
public static class Res
{
    const int Unit = 1024;
    public const long Thousand = 1_000, Million = 1_000_000, Billion = 1_000_000_000;

    static readonly int[] sinz = quarterTable(i => (int)Math.Round(Math.Sin(i * Math.PI / 180) * Unit));
    static readonly int[] cosz = quarterTable(i => sinz[90 - i]);
    static readonly int[] tanz = quarterTable(i => cosz[i] == 0 ? int.MaxValue : sinz[i] * Unit / cosz[i]);

    static MyRandom r => field ??= new MyRandom();

    static int[] quarterTable(Func<int, int> atDegree) => [.. Enumerable.Range(0, 91).Select(atDegree)];

    public static int sin(int a) => fixangle(a % 360) switch
    {
        < 90 and var d => sinz[d],
        < 180 and var d => sinz[180 - d],
        < 270 and var d => -sinz[d - 180],
        var d => -sinz[360 - d],
    };

    public static int cos(int a) => sin(a % 360 + 90);

    /// <summary>Brings an angle that is at most one turn off into 0..359.</summary>
    public static int fixangle(int angle) => angle >= 360 ? angle - 360 : angle < 0 ? angle + 360 : angle;

    /// <summary>The angle in degrees, rounded up, whose scaled tangent reaches the value.</summary>
    static int atan(int a)
    {
        int degrees = 0;
        while (tanz[degrees] < a) degrees++;
        return degrees;
    }

    /// <summary>The direction of a vector in degrees: 0 along +x, 90 downwards.</summary>
    public static int angle(int dx, int dy)
    {
        if (dx == 0) return dy > 0 ? 90 : 270;
        int a = atan(abs(dy * Unit / dx));
        if (dx < 0) return dy >= 0 ? 180 - a : 180 + a;
        return dy >= 0 ? a : fixangle(360 - a);
    }

    /// <summary>A root that may be off by one or two (16 gives 3). Ranges and speeds are tuned to it.</summary>
    public static int sqrt(int a)
    {
        if (a < 1) return 0;
        int x = a - a / 2;
        while (true)
        {
            int y = a / x / 2 + x / 2;
            if (abs(x - y) <= 1) return y;
            x = y;
        }
    }

    public static int distance(int x1, int y1, int x2, int y2) => getDistance(x1 - x2, y1 - y2);

    public static int getDistance(int x, int y) => sqrt(x * x + y * y);

    public static int abs(int i) => i < 0 ? -i : i;

    /// <summary>A whole power that wraps on overflow; 1 for an exponent below 1.</summary>
    public static int pow(int data, int x)
    {
        int result = 1;
        for (int i = 0; i < x; i++) result *= data;
        return result;
    }

    /// <summary>Whether the point (x2, y2) lies in the rectangle, edges included.</summary>
    public static bool inRect(int x1, int y1, int width, int height, int x2, int y2) =>
        x2 >= x1 && x2 <= x1 + width && y2 >= y1 && y2 <= y1 + height;

    /// <summary>A value in [a, b); a when the range is empty.</summary>
    public static int random(int a, int b) => a + r.nextInt(b - a);

    /// <summary>A value in [0, a).</summary>
    public static int random(int a) => r.nextInt(a);

    /// <summary>A magnitude in [a, b) with a random sign.</summary>
    public static int random_Am(int a, int b)
    {
        int value = random(a, b);
        return random(2) == 0 ? -value : value;
    }

    /// <summary>A value in [1, a).</summary>
    public static int random_Am_0(int a) => random(1, a);

    /// <summary>The pieces between the separators, empty ones included, after <paramref name="count"/> empty entries.</summary>
    public static string[] split(string original, string separator, int count = 0) =>
        [.. Enumerable.Repeat("", count), .. original.Split(separator)];

    public static string replace(string _text, string _searchStr, string _replacementStr) =>
        _text.Replace(_searchStr, _replacementStr);

    /// <summary>Millions and billions with at most one decimal: 1,5Tr.</summary>
    public static string formatNumber(long number) => number switch
    {
        >= Billion => compact(number - number % (Billion / 10), Billion, mResources.billion),
        >= Million => compact(number - number % (Million / 10), Million, mResources.million),
        _ => number.ToString(),
    };

    /// <summary>From ten thousand up, with at most two decimals: 12,34k.</summary>
    public static string formatNumber2(long number) => number switch
    {
        >= Billion => compact(number, Billion, mResources.billion),
        >= Million => compact(number, Million, mResources.million),
        >= 10 * Thousand => compact(number, Thousand, "k"),
        _ => number.ToString(),
    };

    /// <summary>A number in a unit, cut (never rounded) to two decimals, without trailing zeros.</summary>
    internal static string compact(Int128 number, long unit, string unitName)
    {
        long whole = (long)(number / unit);
        long hundredths = (long)(number % unit) / (unit / 100);
        if (hundredths == 0) return $"{whole}{unitName}";
        return hundredths % 10 == 0 ? $"{whole},{hundredths / 10}{unitName}" : $"{whole},{hundredths:00}{unitName}";
    }

    public static void outz(string s) => Cout.Log(s);
}

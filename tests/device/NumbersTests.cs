/*
 * Pins down the exact results of the game's integer geometry, its number and time formats, and its
 * reading of lengths and lists. Each test feeds a row of values to a function and compares the
 * whole row, with the values chosen on either side of a limit where the form changes. Results that
 * look odd are expected on purpose.
 */
namespace Zel.Tests;

public class NumbersTests
{
    [Fact]
    public void GeometryKeepsItsIntegerQuirks() => Game.Play(_ =>
    {
        // Sines and cosines are scaled by 1024, so 30 degrees gives 512. Angles wrap in both
        // directions: 721 counts as 1, whose 17.87 is rounded to 18.
        Assert.Equal([512, 512, -1024, -1024, -1024, 18],
            (int[])[Res.sin(30), Res.cos(60), Res.sin(270), Res.sin(-90), Res.cos(180), Res.sin(721)]);
        (int dx, int dy, int degrees)[] directions = [(0, 0, 270), (10, 0, 0), (1, 1, 45), (-1, 1, 135), (-10, 0, 180),
            (10, -10, 315), (2000, -1, 0)];
        // No direction at all gives 270. Just below a full turn, as for (2000, -1), the angle
        // becomes 0 and not 359 or 360.
        Assert.All(directions, d => Assert.Equal(d.degrees, Res.angle(d.dx, d.dy)));
        // The root is only approximate: 8 gives 3, and so does 16.
        Assert.Equal([0, 0, 1, 3, 3, 5, 10, 100], ((int[])[0, 1, 2, 8, 16, 24, 100, 10000]).Select(Res.sqrt));
    });

    [Fact]
    public void AmountsAreCutNeverRounded() => Game.Play(_ =>
    {
        // The tenths are cut, so 2.399 billion shows as 2,3, and a tenth of zero is left out.
        // Below a million the number is written in full.
        Assert.Equal(["2,3Tỉ", "1Tr", "999999"], ((long[])[2_399_000_000, 1_050_000, 999_999]).Select(Res.formatNumber));
        // Two decimals are kept and closing zeros dropped: 12,050 gives 12,05k, but 12,005 has
        // nothing left after the cut and gives 12k.
        Assert.Equal(["12,34k", "12,3k", "12,05k", "12k", "1,5Tỉ", "9999"],
            ((long[])[12_345, 12_300, 12_050, 12_005, 1_500_000_000, 9_999]).Select(Res.formatNumber2));
        // The smallest long has no positive counterpart, so a format that first drops the sign
        // would overflow on it.
        Assert.Equal(["999", "1,99k", "-1,5k", "123,45b", "-9223372036,85b"],
            ((long[])[999, 1999, -1500, 123_456_789_012, long.MinValue]).Select(mSystem.numberTostring));
        Assert.Equal(["0", "1.005", "-999", "-1.000"], ((long[])[0, 1005, -999, -1000]).Select(TarnikUtil.getMoneys));
        // From the millions on, whatever is below a whole million is dropped, so the 500,000 after
        // two billion does not show.
        Assert.Equal(["9.999.999", "12 triệu", "2 tỉ", "2 tỉ 5 triệu"],
            ((long[])[9_999_999, 12_345_678, 2_000_500_000, 2_005_000_000]).Select(value => $"{Amount.formatDame(value)}"));
    });

    [Fact]
    public void DurationsAndDatesReadAsPlayersExpect() => Game.Play(_ =>
    {
        // The larger units set in late: 60 seconds is still 00:60, 3659 is 60:59, and days begin
        // at 25 hours.
        Assert.Equal(["00:60", "01:01", "60:59", "1h1'", "24h59'", "1d1h"],
            ((int[])[60, 61, 3659, 3660, 89_999, 90_000]).Select(TarnikUtil.getTime));
        Assert.Equal(["1ph", "60ph", "1h1'"], ((long[])[30, 3659, 3660]).Select(TarnikUtil.getTimeAgo));
        // Both show the same moment, the first taking seconds and the second milliseconds. It is
        // 14:20 in UTC, and the second reads seven hours ahead of that.
        Assert.Equal(("5/3/2024 14h", "21h20m"), (TarnikUtil.getDate(1_709_648_400), TarnikUtil.getDate2(1_709_648_400_000)));

        (int seconds, string full, string brief)[] countdowns =
            [(0, "", ""), (9, "09", "9s"), (65, "1m05", "1m"), (3725, "1h02m", "1h"), (7200, "2h", "2h"),
                (2_595_660, "30d01h", "30d")];
        long now = mSystem.currentTimeMillis();
        // The full form has at most two units, the second padded to two digits and left out when
        // zero, as for 7200. The brief form keeps the largest unit only.
        Assert.All(countdowns, c => Assert.Equal(
            (c.full, c.brief), (mSystem.getTimeCountDown(now, c.seconds, false, false),
                mSystem.getTimeCountDown(now, c.seconds, false, true))));
    });

    [Fact]
    public void HostileLengthsAndTextsDoNoHarm() => Game.Play(_ =>
    {
        // The first four bytes are a length, highest byte first. One far beyond the single byte
        // left, or a negative one as on the next line, gives null before any array of that size is
        // made.
        Assert.Null(TarnikUtil.readByteArray(new myReader([0x7F, 0xFF, 0xFF, 0xFF, 1])));
        Assert.Null(TarnikUtil.readByteArray(new myReader([0xFF, 0xFF, 0xFF, 0xFF, 1])));
        Assert.Equal([7, 8], TarnikUtil.readByteArray(new myReader([0, 0, 0, 2, 7, 8, 9])));
        // With this many pieces, a split that called itself once for each could run out of stack.
        Assert.Equal(200_001, Res.split(new string(',', 200_000), ",").Length);
    });
}

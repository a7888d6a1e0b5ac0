namespace Zel.Client.Panels;

/// <summary>One of the five base values that potential points raise.</summary>
/// <param name="Name">The stat's caption.</param>
/// <param name="QuestionEnd">How the question about raising it ends.</param>
/// <param name="Icon">Its icon id.</param>
/// <param name="Base">Its value on a character.</param>
/// <param name="Gain">What one step adds.</param>
/// <param name="Cost">The points that so many steps take from a given value.</param>
public sealed record PotentialStat(
    string Name, string QuestionEnd, int Icon, Func<Char, long> Base, Func<Char, int> Gain, Func<long, int, long> Cost)
{
    static readonly long[] t_tiemnang =
    [
        50_000_000, 250_000_000, 1_250_000_000, 5_000_000_000, 15_000_000_000, 30_000_000_000, 45_000_000_000,
        60_000_000_000, 75_000_000_000, 90_000_000_000, 110_000_000_000, 130_000_000_000, 150_000_000_000, 170_000_000_000,
    ];

    public static readonly PotentialStat Armor = new(mResources.armor, mResources.for_armor, 721,
        c => c.cDefGoc, c => c.defFrom1000TiemNang, (value, steps) => series(value + 5, 1, steps) * 100_000);

    /// <summary>Rises one step at a time only.</summary>
    public static readonly PotentialStat Critical = new(mResources.critical, mResources.for_crit, 719,
        c => c.cCriticalGoc, c => c.criticalFrom1000Tiemnang, (value, _) => t_tiemnang[Math.Clamp(value, 0, t_tiemnang.Length - 1)]);

    /// <summary>In the order of the rows, which is also how the server numbers them.</summary>
    public static readonly PotentialStat[] All =
    [
        new(mResources.HP, mResources.for_HP, 567, c => c.cHPGoc, c => c.hpFrom1000TiemNang, poolCost),
        new(mResources.KI, mResources.for_KI, 569, c => c.cMPGoc, c => c.mpFrom1000TiemNang, poolCost),
        new(mResources.hit_point, mResources.for_hit_point, 568,
            c => c.cDamGoc, c => c.damFrom1000TiemNang, (value, steps) => series(value, 1, steps) * 100),
        Armor,
        Critical,
    ];

    public long costFor(Char c, int steps) => Cost(Base(c), steps);

    static long poolCost(long value, int steps) => series(value + 1000, 20, steps);

    /// <summary>The sum of so many prices, each higher than the one before.</summary>
    static long series(long first, int increase, int steps) => first * steps + (long)increase * steps * (steps - 1) / 2;
}

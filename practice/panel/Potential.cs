/*
 * Turns potential points into higher stats, one step at a time, at a price that depends on the
 * stat's current value. The request handler sends the stats back whatever the outcome, since a
 * request that runs out of points may have been partly carried out.
 */
namespace Zel.Practice;

/// <summary>Spending potential points on HP, KI, damage, armour and critical hits.</summary>
public sealed class Potential : Feature
{
    const int Raise = 16;
    const int Hp = 0, Ki = 1, Damage = 2, Armour = 3, Critical = 4;

    protected internal override void Register() => On(Cmd.SubCommand, Raise, (player, request) =>
    {
        int stat = request.Byte();
        if (!Spend(player, stat, steps: request.Short())) player.Tell("Không đủ tiềm năng");
        CharacterSheet.SendStats(player);
    });

    /// <summary>Raises a stat step by step for as long as the points last; false if they did not.</summary>
    public static bool Spend(Character character, int stat, int steps)
    {
        // The price is worked out again for each step. From 1,000 HP, two steps cost 2,000 and
        // then 2,020; with 3,000 points the first is kept and the result is false.
        for (; steps > 0 && Price(character, stat) <= character.Potential; steps--)
        {
            // Paid before the raise, because the raise changes the price.
            character.Potential -= Price(character, stat);
            switch (stat)
            {
                case Hp: character.MaxHp += 20; break;
                case Ki: character.MaxMp += 20; break;
                case Damage: character.Damage++; break;
                case Armour: character.Defence++; break;
                case Critical: character.Critical++; break;
            }
        }
        return steps <= 0;
    }

    /// <summary>
    /// Armour and critical hits are computed in 64 bits. Critical hits cost five times more per
    /// point up to 4: at 2 the price is 1,250,000,000, and from 4 on it stays at 31,250,000,000. An
    /// unknown stat gets a price out of reach, so nothing is spent on it.
    /// </summary>
    static long Price(Character character, int stat) => stat switch
    {
        Hp => character.MaxHp + 1_000,
        Ki => character.MaxMp + 1_000,
        Damage => character.Damage * 100,
        Armour => (character.Defence + 5) * 100_000L,
        Critical => 50_000_000 * (long)Math.Pow(5, Math.Min(character.Critical, 4)),
        _ => long.MaxValue,
    };
}

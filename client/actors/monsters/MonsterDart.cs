/*
 * Carries a monster's damage to a character as a projectile that follows its target.
 * addMonsterDart puts the dart in vEffect2, and update steers it at the character's current
 * position until the flight reports arrival. landAll ends the flights early through the same land
 * method, while damageOnItsWayTo adds up what is still in the list.
 */
namespace Zel.Client.Actors;

/// <summary>A monster's homing projectile, which carries its damage to a character.</summary>
public class MonsterDart : Effect2
{
    /// <summary>The damage of a dart that is only for show, such as a follower's healing.</summary>
    const int Harmless = -1;

    readonly DartFlight flight;
    readonly Char c;
    readonly long dame, dameMp;
    readonly bool isBoss;

    MonsterDart(int x, int y, bool isBoss, long dame, long dameMp, Char c, int dartType)
    {
        this.isBoss = isBoss;
        this.dame = dame;
        this.dameMp = dameMp;
        this.c = c;
        flight = new DartFlight(dartType, x, y, Res.angle(c.cx - x, c.cy - y));
    }

    public static void addMonsterDart(int x, int y, bool isBoss, long dame, long dameMp, Char c, int dartType)
    {
        vEffect2.addElement(new MonsterDart(x, y, isBoss, dame, dameMp, c, dartType));
        if (GameCanvas.isPaint(x, y)) SoundMn.gI().mobVorn(dartType);
    }

    public static void landAll()
    {
        // land removes the dart from vEffect2, so the loop has to run over a copy.
        foreach (MonsterDart dart in vEffect2.OfType<MonsterDart>().ToList()) dart.land();
    }

    public static long damageOnItsWayTo(Char target)
    {
        long damage = 0;
        foreach (Effect2 effect in vEffect2)
        {
            // A harmless dart holds -1, which would lower the sum if it were counted.
            if (effect is MonsterDart { dame: not Harmless } dart && dart.c == target) damage += dart.dame;
        }
        return damage;
    }

    public override void update()
    {
        if (flight.flyTowards(c.cx, c.cy - c.ch / 2)) land();
    }

    void land()
    {
        // Leaving the list first means the damage is no longer counted as on its way once it is
        // dealt.
        vEffect2.removeElement(this);
        if (dame == Harmless) return;

        // Comes before the visibility test, because a character out of view must still take the
        // damage; only sound and shaking depend on it.
        c.doInjure(dame, dameMp, false, true);
        if (!GameCanvas.isPaint(c.cx, c.cy)) return;

        SoundMn.gI().explode_2();
        if (isBoss) GameScr.shock_scr = 4;
    }

    public override void paint(mGraphics g) => flight.paint(g);
}

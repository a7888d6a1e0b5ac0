/*
 * Copies hit points and related figures from the server into a character, and starts the matching
 * pose, effect or floating number. The routes bind handlers through forOther or forAnyone, which
 * supply the character as first argument. Small shared readers make up the start of several
 * messages, so a change to one of them changes the layout of each message that uses it. Optional
 * fields stand at the end and are guarded by available().
 */
namespace Zel.Client.Dispatch;

// The hit points of other players, their injuries, deaths and revivals.
public sealed partial class Controller
{
    void routePlayerHealth()
    {
        subCommands.on(SubCmd.PlayerHpFull, forOther(readLongHealth));
        subCommands.on(SubCmd.PlayerWeapon, forOther(onWeaponChanged));
        subCommands.on(SubCmd.PlayerBody, forOther(onShirtChanged));
        subCommands.on(SubCmd.PlayerLeg, forOther(onTrousersChanged));
        subCommands.on(SubCmd.PlayerBuffs, forAnyone(readHealthAndRegeneration));
        subCommands.on(SubCmd.PlayerHp, forOther(onPlayerHp));
        subCommands.on(SubCmd.PlayerRevived, forOther(onPlayerRevived));
        commands.on(Cmd.PlayerDied, forOther(onPlayerDied));
        commands.on(Cmd.PlayerInjured, forAnyone(onPlayerInjured));
        commands.on(Cmd.ManaPercent, forOther(static (c, r) => c.perCentMp = r.readByte()));
    }

    static void readLongHealth(Char c, myReader r)
    {
        c.cHP = r.readLong();
        c.cHPFull = r.readLong();
    }

    static void readRegeneration(Char c, myReader r)
    {
        c.eff5BuffHp = r.readShort();
        c.eff5BuffMp = r.readShort();
    }

    /// <summary>
    /// Reads hit points as three-byte numbers, unlike readLongHealth with its eight-byte ones;
    /// swapping the two would shift every later field.
    /// </summary>
    static void readHealthAndRegeneration(Char c, myReader r)
    {
        c.cHP = r.readInt3Byte();
        c.cHPFull = r.readInt3Byte();
        readRegeneration(c, r);
    }

    /// <summary>The weapon itself comes last and is left unread: no pose draws one.</summary>
    static void onWeaponChanged(Char c, myReader r)
    {
        readLongHealth(c, r);
        readRegeneration(c, r);
    }

    static void onShirtChanged(Char c, myReader r)
    {
        readHealthAndRegeneration(c, r);
        readBody(c, r);
    }

    static void onTrousersChanged(Char c, myReader r)
    {
        readHealthAndRegeneration(c, r);
        readLeg(c, r);
    }

    static void onPlayerHp(Char c, myReader r)
    {
        const int Healed = 1, Hurt = 2;
        c.cHP = r.readLong();
        int kind = r.readByte();
        if (kind == Healed)
        {
            ServerEffect.addServerEffect(CharSpark.Heal, c, 5);
            ServerEffect.addServerEffect(CharSpark.HealGlow, c, 4);
        }
        if (kind == Hurt) c.doInjure();
        // The maximum is optional and needs eight bytes; with fewer left, the old maximum stays.
        if (r.available() >= sizeof(long)) c.cHPFull = r.readLong();
    }

    static void onPlayerRevived(Char c, myReader r)
    {
        readLongHealth(c, r);
        // Place and pose are set before the effect, so that it starts on a standing character at
        // the new spot.
        c.cx = r.readShort();
        c.cy = r.readShort();
        c.cp3 = 3;
        c.statusMe = Char.A_STAND;
        ServerEffect.addServerEffect(CharSpark.Revive, c, 2);
    }

    static void onPlayerDied(Char c, myReader r)
    {
        c.cPk = r.readByte();
        c.waitToDie(r.readShort(), r.readShort());
    }

    /// <summary>
    /// Damage 0 skips the injured pose but still reaches showDamage.
    /// </summary>
    static void onPlayerInjured(Char c, myReader r)
    {
        c.cHP = r.readLong();
        long damage = r.readLong();
        if (damage != 0) c.doInjure();
        // A payload that ends here means no critical hit and no effect.
        bool isCrit = r.available() > 0 && r.readBool();
        if (r.available() > 0 && r.readByte() is not -1 and var effect) EffecMn.addEff(new Effect(effect, c.cx, c.cy, 3, 1, -1));
        // A critical hit sets the colour first, whoever is hurt; otherwise red marks the player
        // and orange the others. Nothing floats up for a character in PK_LUYENTAP.
        if (c.cTypePk != Char.PK_LUYENTAP) c.showDamage(damage, isCrit ? mFont.FATAL : c.me ? mFont.RED : mFont.ORANGE);
    }
}

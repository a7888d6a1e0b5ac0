/*
 * Switches visible effects on characters and monsters as the server reports them. readInfoEffChar
 * adds or removes Effect animations on a character, while onStatusEffect splits by target into
 * setMonsterStatus and setCharacterStatus, which set flags or holds. Characters are looked up
 * through meOrFind, and a message about one who is absent changes nothing on them.
 */
namespace Zel.Client.Dispatch;

// Holds, shields, blindness and sleep, and the effects that a character carries.
public sealed partial class Controller
{
    void routeCharacterEffects()
    {
        commands.on(Cmd.CharEffect, readInfoEffChar);
        commands.on(Cmd.StatusEffect, onStatusEffect);
    }

    static void readInfoEffChar(myReader r)
    {
        const int Add = 0, Remove = 1, RemoveAll = 2;
        int kind = r.readByte();
        if (meOrFind(r.readInt()) is not { } c) return;
        switch (kind)
        {
            // Arguments are evaluated from left to right, so the message holds id, layer, loop,
            // loop count and stand flag in that order.
            case Add: c.addEffChar(new Effect(r.readShort(), c, r.readByte(), r.readByte(), r.readShort(), r.readByte())); break;
            case Remove: c.removeEffChar(0, r.readShort()); break;
            case RemoveAll: c.removeEffChar(Char.AllEffects, 0); break;
        }
    }

    static void onStatusEffect(myReader r)
    {
        const int Apply = 1, ClearFirst = 2;
        const int OnCharacter = 0, OnMonster = 1;
        int action = r.readByte(), target = r.readByte();
        if (target == OnMonster) setMonsterStatus(r, action == Apply);
        if (target != OnCharacter) return;

        // Clearing reads an id of its own, and the message may end there. If bytes remain, a
        // second record with its own id follows, and since the action is 2, not 1, it switches
        // that status off.
        if (action == ClearFirst) meOrFind(r.readInt())?.removeEffect();
        if (r.available() > 0) setCharacterStatus(r, action == Apply);
    }

    static void setMonsterStatus(myReader r, bool isOn)
    {
        int effect = r.readUnsignedByte();
        if (GameScr.vMob.elementAt(r.readByte()) is not { } mob) return;
        switch (effect)
        {
            case CharEffect.Blind: mob.blindEff = isOn; break;
            case CharEffect.Sleep: mob.sleepEff = isOn; break;
            // Must stay above the next case, whose guard reads a holder's id that belongs only to
            // switching on. If that holder is absent, the monster stays unchanged.
            case CharEffect.Hold when !isOn: mob.removeHoldEff(); break;
            case CharEffect.Hold when meOrFind(r.readInt()) is { } holder:
                mob.holdEffID = effect;
                holder.setHoldMob(mob);
                break;
        }
    }

    static void setCharacterStatus(myReader r, bool isOn)
    {
        int effect = r.readUnsignedByte();
        if (meOrFind(r.readInt()) is not { } c) return;
        switch (effect)
        {
            case CharEffect.Protection when isOn: c.protectEff = true; break;
            case CharEffect.Protection: c.removeProtectEff(); break;
            case CharEffect.Acupoint: c.huytSao = isOn; break;
            case CharEffect.Blind: c.blindEff = isOn; break;
            case CharEffect.Sleep: c.sleepEff = isOn; break;
            // For any other character this status is ignored.
            case CharEffect.Stone when c.me: c.stone = isOn; break;
            case CharEffect.Hold when !isOn: c.removeHoleEff(); break;
            case CharEffect.Hold:
                // Unlike for a monster, the held character is marked even when the holder cannot
                // be found.
                c.holdEffID = effect;
                meOrFind(r.readInt())?.setHoldChar(c);
                break;
        }
    }
}

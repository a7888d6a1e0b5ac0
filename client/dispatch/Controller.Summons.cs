/*
 * Keeps summoned monsters in step with the server. A summon lives in GameScr.vMob with isMobMe set
 * and its owner's id as mobId, and a present owner also points to it through mobMe. onSummon reads
 * the kind of news and hands the rest of the message to one handler; onSummonBorn and removeSummon
 * maintain both links. Some handlers reach the summon only through its owner, others use
 * findSummon, which also finds one whose owner is absent.
 */
namespace Zel.Client.Dispatch;

// Monsters that characters summon. Each goes by its owner's character id.
public sealed partial class Controller
{
    const int SummonBirthEffect = 18;
    const int SummonBirthTicks = 30;

    /// <summary>
    /// The position is the number in the message, from Born = 0 to Removed = 7; Unused holds place
    /// 4 so that the later ones keep theirs.
    /// </summary>
    enum SummonNews { Born, AttacksMob, HitsCharacter, HitsMob, Unused, OwnerHitsMob, Died, Removed }

    void routeSummons()
    {
        commands.on(Cmd.Summon, onSummon);
        // The monster index is unsigned here, but signed in the AttacksMob case of onSummon.
        commands.on(Cmd.SummonAttacksMob, r => summonAttacks(r.readInt(), r.readUnsignedByte()));
    }

    static void onSummon(myReader r)
    {
        switch ((SummonNews)r.readByte())
        {
            case SummonNews.Born: onSummonBorn(r); break;
            case SummonNews.AttacksMob: summonAttacks(r.readInt(), r.readByte()); break;
            case SummonNews.HitsCharacter: onSummonHitsCharacter(r); break;
            case SummonNews.HitsMob: onSummonHitsMob(r); break;
            case SummonNews.OwnerHitsMob: onOwnerHitsMob(r); break;
            case SummonNews.Died: meOrFind(r.readInt())?.mobMe?.startDie(); break;
            case SummonNews.Removed: removeSummon(r.readInt()); break;
        }
    }

    // A plain monster's id is its index, which can equal a character's id.
    static Mob? findSummon(int ownerId) =>
        meOrFind(ownerId)?.mobMe ?? GameScr.vMob.FirstOrDefault(mob => mob.isMobMe && mob.mobId == ownerId);

    /// <summary>
    /// With an owner at cx 200 and cdir 1 the summon appears at x 240, with any other cdir at 160.
    /// </summary>
    static void onSummonBorn(myReader r)
    {
        int ownerId = r.readInt();
        int templateId = r.readShort();
        long hp = r.readLong();
        SoundMn.gI().explode_1();

        // The summon of an owner who has not arrived yet waits outside the map.
        Char? owner = meOrFind(ownerId);
        // While the owner is absent, a repeated birth keeps the summon that already waits.
        if (owner == null && findSummon(ownerId) != null) return;
        (int x, int y) = owner == null ? (-100, -100) : (owner.cx + (owner.cdir == 1 ? 40 : -40), owner.cy);

        // Has to run before the new summon is added, as it removes every summon with this owner's
        // id and clears mobMe.
        removeSummon(ownerId);
        var summon = new Mob(ownerId, false, false, false, false, false, templateId, 1, hp, 0, hp, x, y, Mob.MA_STANDFLY, 0)
        {
            isMobMe = true,
        };
        GameScr.vMob.addElement(summon);
        owner?.mobMe = summon;
        if (owner is not { me: true }) return;

        EffecMn.addEff(new Effect(SummonBirthEffect, x, y, 2, 10, -1));
        owner.tMobMeBorn = SummonBirthTicks;
    }

    static void summonAttacks(int ownerId, int mobIndex) =>
        meOrFind(ownerId)?.mobMe?.attackOtherMob(GameScr.vMob.elementAt(mobIndex));

    static void onSummonHitsCharacter(myReader r)
    {
        if (findSummon(r.readInt()) is not { } summon || meOrFind(r.readInt()) is not { } target) return;
        long damage = r.readLong();
        target.cHPNew = r.readLong();
        summon.hit(target, damage, 0);
    }

    static void onSummonHitsMob(myReader r)
    {
        if (meOrFind(r.readInt()) is not { } owner || GameScr.vMob.elementAt(r.readInt()) is not { } mob) return;
        owner.mobMe?.attackOtherMob(mob);
        // The new hp comes before the damage here, whereas onOwnerHitsMob reads the damage first
        // and both as three-byte numbers.
        mob.setHp(r.readLong());
        showMobDamage(mob, r.readLong());
    }

    static void onOwnerHitsMob(myReader r)
    {
        if (meOrFind(r.readInt()) is not { } owner) return;
        // Played before the monster is looked up, so the skill shows even when the target is gone.
        owner.playSkill(r.readByte());
        if (GameScr.vMob.elementAt(r.readInt()) is not { } mob) return;

        owner.mobFocus = mob;
        owner.face(mob.x);
        int damage = r.readInt3Byte();
        mob.setHp(r.readInt3Byte());
        showMobDamage(mob, damage);
    }

    static void removeSummon(int ownerId)
    {
        meOrFind(ownerId)?.mobMe = null;
        // ToList takes a snapshot, because the loop removes elements from the vector that the
        // query walks.
        foreach (Mob summon in GameScr.vMob.Where(mob => mob.isMobMe && mob.mobId == ownerId).ToList())
        {
            // Whoever still has it in focus sees it gone.
            summon.vanish();
            GameScr.vMob.removeElement(summon);
        }
    }
}

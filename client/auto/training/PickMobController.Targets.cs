namespace Zel.Client.Auto;

// Which monster or player is next.
public static partial class PickMobController
{
    /// <summary>Kinds with this much HP return as a strong monster after <see cref="DeathsBeforeStrong"/> deaths.</summary>
    const int StrongKindHp = 3000;

    const int DeathsBeforeStrong = 10;

    static bool avoidsStrongMobs => PickMob.neSieuQuai && !PickMob.HasTrainingCharm;

    static bool isDead(Mob mob) => mob.status < Mob.MA_STANDWAIT;

    static bool returnsStrong(Mob mob) => mob.countDie == DeathsBeforeStrong && isDead(mob);

    static bool IsMobTanSat(Mob mob) =>
        !isDead(mob) && mob.hp > 0 && !(mob.levelBoss != 0 && avoidsStrongMobs) && FilterMobTanSat(mob);

    static bool FilterMobTanSat(Mob mob) =>
        !mob.isMobMe && PickMob.Allows(PickMob.IdMobsTanSat, mob.mobId) && PickMob.Allows(PickMob.TypeMobsTanSat, mob.templateId);

    /// <summary>The living target whose spawn point is nearest.</summary>
    static Mob? GetMobTanSat()
    {
        Mob? nearest = null;
        long least = long.MaxValue;
        foreach (var mob in GameScr.vMob)
        {
            long dx = mob.xFirst - me.cx, dy = mob.yFirst - me.cy, distance = dx * dx + dy * dy;
            if (distance < least && IsMobTanSat(mob)) (nearest, least) = (mob, distance);
        }
        return nearest;
    }

    /// <summary>Whether a monster is worth waiting for.</summary>
    static bool IsMobNext(Mob mob)
    {
        if (!FilterMobTanSat(mob)) return false;
        if (!avoidsStrongMobs || (Mob.arrMobTemplate.at(mob.templateId)?.hp ?? 0) < StrongKindHp) return true;
        if (mob.levelBoss == 0) return !returnsStrong(mob);

        // A strong monster turns ordinary when its successor appears.
        foreach (var successor in GameScr.vMob)
        {
            if (!returnsStrong(successor)) continue;
            mob.lastDie = successor.lastDie;
            return true;
        }
        return false;
    }

    /// <summary>The monster that died first, and so returns first.</summary>
    static Mob? GetMobNext()
    {
        Mob? first = null;
        long earliest = mSystem.currentTimeMillis();
        foreach (var mob in GameScr.vMob)
        {
            if (IsMobNext(mob) && mob.lastDie < earliest) (first, earliest) = (mob, mob.lastDie);
        }
        return first;
    }

    static bool IsCharTanSat(Char c) => me.isMeCanAttackOtherPlayer(c);

    static Char? GetCharTanSat()
    {
        Char? last = null;
        foreach (var c in GameScr.vCharInMap)
        {
            if (IsCharTanSat(c)) last = c;
        }
        return last;
    }
}

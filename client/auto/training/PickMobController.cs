/*
 * Runs at most one step of training per tick: a bean if needed, then picking, then killing, where
 * monsters come before players. Each kill method keeps a focus that is still valid or chooses a
 * new target, and attack then selects a skill, closes the distance and hits. The shared pause, set
 * by Wait and tested first in Update, holds back all of these steps.
 */
namespace Zel.Client.Auto;

/// <summary>The training tick: picks up what lies around, then kills monsters or players.</summary>
public static partial class PickMobController
{
    const int StepPause = 100, AttackDistance = 48, ArrivalDistance = 20, FlyingMob = 4, HoverTicks = 50;

    static Pause pause;

    static Char me => Char.myCharz();

    static void Wait(int ms = StepPause) => pause.Start(ms);

    static bool IsWaiting() => pause.IsRunning;

    public static void Update()
    {
        if (IsWaiting() || ZaraData.IsMyCharDie()) return;
        if (needsBean()) GameScr.gI().doUseHP();
        if (PickMob.IsAutoPickItems && updatePicking()) return;
        if (!PickMob.tanSat && !PickMob.tsPlayer) return;

        if (me.isCharge) Wait();
        else if (PickMob.tanSat) killMobs();
        else killPlayers();
    }

    /// <summary>
    /// With HpBuff 20 and 500 full HP, a bean is due at 100 or less; a percentage of 0 still asks
    /// for one when the value is 0.
    /// </summary>
    static bool needsBean() =>
        GameScr.hpPotion > 0 && (me.cHP <= me.cHPFull * PickMob.HpBuff / 100 || me.cMP <= me.cMPFull * PickMob.MpBuff / 100);

    static void killMobs()
    {
        if (me.mobFocus is { } focus && IsMobTanSat(focus))
        {
            attack(focus);
            return;
        }

        var target = me.mobFocus = GetMobTanSat();
        // With the charm the player goes to the target first, and a teleport leaves the attack to
        // a later tick, which finds the monster in focus. Without it, attack closes the distance
        // itself.
        if (target == null) awaitNextMob();
        else if (!PickMob.HasTrainingCharm || jumpTo(target.xFirst, target.yFirst)) attack(target);
    }

    static void awaitNextMob()
    {
        if (PickMob.HasTrainingCharm || GetMobNext() is not { } next)
        {
            Wait();
            return;
        }
        me.FocusManualTo(next);
        approach(next.xFirst, next.yFirst);
    }

    static void attack(Mob mob)
    {
        if (selectSkill() is not { } skill)
        {
            Wait();
            return;
        }

        // The server knows a monster only at its spawn point.
        (mob.x, mob.y) = (mob.xFirst, mob.yFirst);
        // Approaching uses up the tick; the hit comes in a later one, once the player is within
        // reach.
        if (!isInReach(mob.xFirst, mob.yFirst))
        {
            approach(mob.xFirst, mob.yFirst);
            return;
        }

        bool flies = Mob.arrMobTemplate.at(mob.templateId)?.type == FlyingMob;
        // The move happens only when an attack falls on a tick divisible by HoverTicks, not at
        // each such tick.
        if (flies && GameCanvas.gameTick % HoverTicks == 0) ModFunc.MoveTo(mob.xFirst, mob.yFirst + 1);
        if (skill.template.isAttackSkill())
        {
            ModFunc.AttackMob(mob);
            ModFunc.SetUsedSkill(skill);
        }
        else if (skill.template.isUseAlone())
        {
            ModFunc.DoDoubleClickToObj(mob);
        }
        Wait();
    }

    static void killPlayers()
    {
        if (me.charFocus is { } focus && IsCharTanSat(focus))
        {
            attack(focus);
            return;
        }

        var target = me.charFocus = GetCharTanSat();
        if (target == null) Wait();
        else if (jumpTo(target.cx, target.cy)) attack(target);
    }

    static void attack(Char other)
    {
        // Called for the selection it makes, since the double tap below is given only the target.
        if (selectSkill() == null)
        {
            Wait();
            return;
        }

        if (!isInReach(other.cx, other.cy))
        {
            approach(other.cx, other.cy);
            return;
        }
        ModFunc.DoDoubleClickToObj(other);
        Wait();
    }

    /// <summary>Selects the best skill; null while none can be used.</summary>
    static Skill? selectSkill()
    {
        // The best skill is tested again because GetSkillAttack2 accepts its first candidate
        // untested, and so returns an unusable one when no skill is ready.
        if (me.skillInfoPaint() != null || AutoSkills.GetSkillAttack2() is not { } best || !AutoSkills.CanUseSkill(best)) return null;
        if (me.myskill == best) return best;

        // The world may refuse the selection, or use the skill at once.
        GameScr.gI().doSelectSkill(best);
        // The selection is therefore read back: a skill that was just used is cooling down and
        // gives null, which makes the caller wait.
        return me.myskill is { } selected && AutoSkills.CanUseSkill(selected) ? selected : null;
    }

    static bool isInReach(int x, int y) => Res.distance(x, y, me.cx, me.cy) <= AttackDistance;
}

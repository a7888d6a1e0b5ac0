/*
 * Drinks beans on request and, while canAutoPlay is set, fights without input. autoPlay looks
 * after health and mana first, then picks a target and a skill, and passes them to the same kind
 * of selection and double-click calls that act on an object. The target stays in me.mobFocus from
 * one run to the next.
 */
namespace Zel.Client.World;

// Beans, and the automatic play that the server can allow.
public partial class GameScr
{
    const int BeanCoolDownMs = 10_000;
    const int LowPercent = 20;

    public void doUseHP()
    {
        long now = mSystem.currentTimeMillis();
        if (me.stone || me.blindEff || me.holdEffID > 0 || now - lastUsePotion < BeanCoolDownMs) return;
        if (!me.doUsePotion())
        {
            info1.addInfo(mResources.HP_EMPTY, 0);
            return;
        }

        ServerEffect.addServerEffect(CharSpark.Heal, me, 5);
        ServerEffect.addServerEffect(CharSpark.HealGlow, me, 4);
        // Set only after a bean was used, so a failed try does not start the ten seconds.
        lastUsePotion = now;
        SoundMn.gI().eatPeans();
    }

    public bool isBagFull() => Array.IndexOf(me.arrItemBag, null) < 0;

    void autoPlay()
    {
        if (!canAutoPlay || isChangeZone || me.statusMe is Char.A_DEAD or Char.A_DEADFLY) return;
        if (me.isCharge || me.isFlyAndCharge || me.isUseChargeSkill() || !vMob.Any(static mob => mob.isAlive())) return;

        keepHealthy();
        // The target comes first, so the player moves to a new monster even while a skill is still
        // playing.
        if (chooseAutoTarget() is not { } target || me.isPlayingSkill || chooseAutoSkill() is not { } skill) return;
        doSelectSkill(skill);
        doDoubleClickToObj(target);
    }

    void keepHealthy()
    {
        // Asks at most once in 150 ticks, and only when the bag holds no bean.
        if (GameCanvas.gameTick % 150 == 0 && !me.arrItemBag.Any(static item => item?.template?.type == Item.TYPE_DAUTHAN))
        {
            Service.gI().requestPean();
        }
        // With 1000 full health, 200 is low enough. The cool-down in doUseHP limits repeated
        // calls.
        if (me.cHP <= me.cHPFull * LowPercent / 100 || me.cMP <= me.cMPFull * LowPercent / 100) doUseHP();
    }

    static Mob? chooseAutoTarget()
    {
        if (me.mobFocus is { } focus && (focus.hp <= 0 || !focus.isAlive())) me.mobFocus = null;
        if (me.mobFocus is { isMobMe: false }) return me.mobFocus;

        if (vMob.FirstOrDefault(static mob => mob.isAlive() && mob.hp > 0 && !mob.isMobMe) is { } next)
        {
            // The player is put on the monster's spot without walking, so charMove must report the
            // new position.
            me.cx = next.x;
            me.cy = next.y;
            me.mobFocus = next;
            Service.gI().charMove();
        }
        return me.mobFocus;
    }

    /// <summary>The usable skill of the shown row with the longest cool-down, which is taken for the strongest.</summary>
    static Skill? chooseAutoSkill()
    {
        Skill? best = null;
        foreach (Skill? skill in keySkill)
        {
            if (skill is not { paintCanNotUseSkill: false } || !suitsAutoPlay(skill.template)) continue;
            // On equal cool-downs the earlier slot wins.
            if (me.cMP >= skill.manaCost(me.cMPFull) && (best == null || skill.coolDown > best.coolDown)) best = skill;
        }
        return best;
    }

    static bool suitsAutoPlay(SkillTemplate kind) => !kind.isSkillSpec()
        && kind.id is not (SkillKind.Revive or SkillKind.FlyingCharge or SkillKind.StandingCharge
            or SkillKind.SelfDestruct or SkillKind.Hold);
}

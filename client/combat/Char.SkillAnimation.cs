namespace Zel.Client.Actors;

// Running a skill's steps: their effects and projectiles, the attack request and the hits.
public partial class Char
{
    const int ArrowLife = 10;

    /// <summary>
    /// The first step that has not acted yet. Steps advance when they are drawn, so a tick can see the same step
    /// again, or find one already passed.
    /// </summary>
    int nextStepToRun;

    public SkillInfoPaint[]? skillInfoPaint() =>
        sType == Skill.ATT_STAND ? skillPaintRandomPaint?.skillStand : skillPaintRandomPaint?.skillfly;

    /// <summary>What a projectile flies at: the focused monster, else the focused character.</summary>
    public TargetBox? skillTarget() => TargetBox.of(mobFocus, charFocus);

    void updateSkillPaint()
    {
        if (skillPaint == null) return;
        if (isDeadOrDying)
        {
            endSkill();
            return;
        }
        if (hasLostTarget())
        {
            cancelSkill();
            return;
        }

        SkillInfoPaint[] steps = skillInfoPaint() ?? [];
        while (nextStepToRun <= indexSkill && nextStepToRun < steps.Length)
        {
            runStep(steps[nextStepToRun++]);
            if (nextStepToRun == steps.Length && arr == null && dart == null && hasTargetToHit()) setAttack();
        }

        if (arr == null && indexSkill >= steps.Length) endSkill();
        else if (!me) keepOffTarget();
    }

    /// <summary>Only an attack can lose its target: a buff is for a friend, a revival for the dead.</summary>
    bool hasLostTarget()
    {
        if (me && myskill?.template.isAttackSkill() != true) return false;
        if (mobFocus?.status == Mob.MA_INHELL) return true;
        return charFocus != null && (me ? !isMeCanAttackOtherPlayer(charFocus) : charFocus.statusMe == A_DEAD);
    }

    bool hasTargetToHit() =>
        mobFocus != null || (me && charFocus != null && (isSelectingSkillBuffToPlayer() || isMeCanAttackOtherPlayer(charFocus)));

    void cancelSkill()
    {
        mobFocus = null;
        charFocus = null;
        effPaints = null;
        currentMovePoint = null;
        arr = null;
        endSkill();
    }

    void endSkill()
    {
        rewindSkill();
        skillPaint = skillPaintRandomPaint = null;
        if (isDeadOrDying) return;

        if (!me)
        {
            statusMe = standsOnGround() ? A_STAND : A_NOTHING;
            cp3 = 0;
        }
        if (!standsOnGround()) delayFall = 5;
        releaseIfNothingWasShot();
    }

    void rewindSkill()
    {
        indexSkill = nextStepToRun = 0;
        eff0.clear();
        eff1.clear();
        eff2.clear();
    }

    void runStep(SkillInfoPaint step)
    {
        if (step.effS0Id != 0) eff0.start(GameScr.efs.at(step.effS0Id - 1));
        if (step.effS1Id != 0) eff1.start(GameScr.efs.at(step.effS1Id - 1));
        if (step.effS2Id != 0) eff2.start(GameScr.efs.at(step.effS2Id - 1));

        if (step.arrowId >= SkillInfoPaint.FirstDart)
        {
            launchDart(step);
        }
        else if (step.arrowId > 0)
        {
            arr ??= new Arrow(this, GameScr.arrs.at(step.arrowId - 1)) { life = ArrowLife, ax = cx + step.adx, ay = cy + step.ady };
        }
    }

    void launchDart(SkillInfoPaint step)
    {
        if (dart != null || skillPaintRandomPaint == null || skillTarget() is not { } target) return;

        int tilt = mobFocus is BigBoss { status: Mob.MA_STANDFLY } ? -20 : 3 * Math.Sign(target.y - cy);
        int kind = step.arrowId - SkillInfoPaint.FirstDart;
        dart = new PlayerDart(this, kind, skillPaintRandomPaint, cx + cdir * (step.adx - 10), cy + step.ady + tilt);
        if (!isOutX()) playShotSound();
    }

    void playShotSound()
    {
        if (cgender == RaceOfFlyingCharge) SoundMn.gI().traidatVorn();
        else if (cgender != RaceOfStandingCharge) SoundMn.gI().krellVorn();
        else if (isCreateDark) SoundMn.gI().suvarLazer();
        else SoundMn.gI().suvarVorn();
    }

    /// <summary>Another player faces its target, and does not stand inside it.</summary>
    void keepOffTarget()
    {
        if (skillTarget() is not { } target) return;
        if (Math.Abs(cx - target.x) < 10) cx += cx > target.x ? 10 : -10;
        face(target.x);
    }

    /// <summary>Starts the hit effects and, for the player, sends the attack once for each use of the skill.</summary>
    public void setAttack()
    {
        if ((dart?.skillPaint ?? skillPaintRandomPaint) is not { } variant) return;
        if (me && (isSelectingSkillUseAlone() || skillTarget() == null)) return;

        (Mob[] mobs, Char[] characters) = takeTargets();
        EffectCharPaint? effect = GameScr.efs.at(variant.effectHappenOnMob - 1);
        effPaints = new EffectPaint[mobs.Length + characters.Length];
        int count = 0;
        foreach (Mob mob in mobs) effPaints[count++] = new EffectPaint { effCharPaint = effect, eMob = mob };
        foreach (Char victim in characters) effPaints[count++] = new EffectPaint { effCharPaint = effect, eChar = victim };

        if (!me || hasSendAttack) return;
        hasSendAttack = true;
        Service.gI().sendPlayerAttack(mobs, characters, mobs.Length > 0 ? AttackRequest.OnMob : AttackRequest.OnPlayer);
    }

    (Mob[] Mobs, Char[] Characters) takeTargets()
    {
        if (me) return charFocus != null ? ([], [charFocus]) : (mobFocus == null ? [] : [mobFocus], []);

        // The lists of an earlier attack may still be there; the focus tells which kind this one is.
        if (charFocus == null && attMobs != null) return ([.. attMobs.OfType<Mob>()], []);
        return ([], [.. (attChars ?? []).OfType<Char>()]);
    }

    void updateEffect()
    {
        if (effPaints == null) return;
        for (int i = 0; i < effPaints.Length; i++)
        {
            if (effPaints[i] is not { } hit) continue;
            if (!hit.isFly) applyHit(hit);
            if (++hit.index >= (hit.effCharPaint?.arrEfInfo.Length ?? 0)) effPaints[i] = null;
        }
    }

    void applyHit(EffectPaint hit)
    {
        hit.isFly = true;
        hit.eMob?.setInjure();
        if (hit.eChar is not { charID: >= 0 } victim) return;
        victim.doInjure();
        GameScr.startSplash(victim.cx, victim.cy - victim.chh, cdir);
    }
}

/*
 * Times a charge and turns it into a shot or a burst when it ends. sendUseChargeSkill checks the
 * cool-down, and useChargeSkill raises isStandAndCharge or isFlyAndCharge; from then on
 * updateCharge takes the character's ticks until the time is up, the charge is stuck or, in
 * flight, a ceiling is met. For the player, shootCharge then uses the selected skill, with
 * isCreateDark set until stopUseChargeSkill clears it. The transformation shares chargeCount and
 * comes before the charges in updateCharge.
 */
namespace Zel.Client.Actors;

// Skills that hold the character still before they go off: the two charges and the transformation.
public partial class Char
{
    const int RaceOfFlyingCharge = 0, RaceOfStandingCharge = 1, RaceOfSelfDestruct = 2;
    const int LongestChargeMs = 10_000;
    const int LongestChargeTicks = 500;
    const int RiseTicks = 20, RiseSpeed = 3;
    const int OverheadPose = 32;
    const int HandEnergySpark = 70, GlowSpark = 153, AuraSpark = 154;

    /// <summary>Ticks since the charge began.</summary>
    int chargeCount;

    static bool isChargeKind(Skill? skill) => skill?.template.id is SkillKind.FlyingCharge or SkillKind.StandingCharge;

    public bool isUseChargeSkill() => !isUseSkillAfterCharge && isChargeKind(myskill);

    /// <summary>
    /// Despite its name, seconds holds milliseconds. A value of 15000 is cut to 10000, and the
    /// charge is over once more than that has passed since last.
    /// </summary>
    bool isChargeOver => mSystem.currentTimeMillis() - last > Math.Min(seconds, LongestChargeMs);

    /// <summary>
    /// A second limit, in ticks, which works even while riseForCharge keeps moving last forward.
    /// Reaching it cancels the charge without a shot.
    /// </summary>
    bool isChargeStuck => chargeCount >= LongestChargeTicks * Hosting.Platform.TimeScale;

    public void sendUseChargeSkill()
    {
        if (me && (isFreez || isUsePlane)) GameScr.gI().auto = 0;
        else if (myskill != null && !isRefusedByCoolDown(myskill))
        {
            if (me) myskill.startCoolDown();
            useChargeSkill(myskill.template.id == SkillKind.StandingCharge);
        }
    }

    /// <summary>The shot that ends a charge, whose cool-down began with the charge.</summary>
    bool isChargedShot => isCreateDark && isChargeKind(myskill);

    public void useChargeSkill(bool isGround)
    {
        if (isCreateDark) return;
        if (me) GameScr.gI().auto = 0;
        // A repeated call for the charge already running must not restart its count and time; it
        // only switches auto off.
        if (isGround ? isStandAndCharge : isFlyAndCharge) return;

        chargeCount = 0;
        timeCharge(LongestChargeMs);
        if (isGround) isStandAndCharge = true;
        else (isFlyAndCharge, isUseSkillAfterCharge) = (true, false);

        bool isBeam = isGround && cgender == RaceOfStandingCharge;
        if (isBeam) SoundMn.gI().gongSuvar();
        if (!me) return;
        isLockMove = true;
        // The standing charge of RaceOfSelfDestruct sends nothing here; its signal is Release,
        // sent when the charge ends.
        if (isBeam || !isGround) Service.gI().skill_not_focus(SkillSignal.ChargeStart);
    }

    /// <summary>The charge ends so many milliseconds from now.</summary>
    public void timeCharge(int milliseconds)
    {
        seconds = milliseconds;
        last = mSystem.currentTimeMillis();
    }

    public void stopUseChargeSkill()
    {
        isFlyAndCharge = isStandAndCharge = isCreateDark = isCharge = false;
        endChargedAttack();
        if (me) GameScr.gI().auto = 0;
    }

    public void endChargedAttack()
    {
        isUseSkillAfterCharge = false;
        // The lock stays on for a dead or dying player, and other characters' locks are left
        // alone.
        if (me && !isDeadOrDying) isLockMove = false;
    }

    /// <summary>The dart's end frees the player after a charge; without a dart the player would stay locked for good.</summary>
    void releaseIfNothingWasShot()
    {
        if (me && isCreateDark && dart == null && skillPaint == null) stopUseChargeSkill();
    }

    /// <returns>True when a charge or the transformation has taken this tick.</returns>
    bool updateCharge()
    {
        // A change of map, for one, ends the shot's animation before its dart has left.
        releaseIfNothingWasShot();
        if (isWaitMonkey)
        {
            updateTransformation();
            return true;
        }
        if (!isStandAndCharge && !isFlyAndCharge) return false;

        chargeCount++;
        updateSkillPaint();
        updateEffect();
        updateShadown();
        if (cmtoChar) aimCamera();
        moveFast = null;
        currentMovePoint = null;
        if (isStandAndCharge) updateStandingCharge();
        else updateFlyingCharge();
        return true;
    }

    void updateStandingCharge()
    {
        cf = cgender == RaceOfSelfDestruct || standsOnGround() ? Pose.Charge : Pose.Fall;
        if (cgender == RaceOfSelfDestruct)
        {
            if (everyNthTick(3)) ServerEffect.addServerEffect(AuraSpark, cx, cy - chh, 1);
            if (everyNthTick(5))
            {
                ServerEffect.addServerEffect(CharSpark.PowerMotes, cx + Res.random(-20, 21), cy + Res.random(-20, 21), 1);
            }
        }
        else if (cgender == RaceOfStandingCharge && everyNthTick(2))
        {
            ServerEffect.addServerEffect(HandEnergySpark, cx - 14, cy - chh + GameCanvas.transY, 1);
            ServerEffect.addServerEffect(HandEnergySpark, cx + 14, cy - chh + GameCanvas.transY, 1);
        }

        // Tested first, so a charge that is both over and stuck still goes off.
        if (isChargeOver) releaseStandingCharge();
        else if (isChargeStuck) stopUseChargeSkill();
    }

    void releaseStandingCharge()
    {
        // Has to come before the shot: it clears isCreateDark, which shootCharge sets, so the
        // other order would lose the mark.
        stopUseChargeSkill();
        if (cgender == RaceOfStandingCharge && me) shootCharge();
        if (cgender != RaceOfSelfDestruct) return;

        setAutoSkillPaint(GameScr.sks.at(me ? myskill?.skillId ?? -1 : skillTemplateId), Skill.ATT_STAND);
        if (me) Service.gI().skill_not_focus(SkillSignal.Release);
        if (!isDeadOrDying) GameScr.gI().activeSuperPower(cx, cy);
    }

    void updateFlyingCharge()
    {
        if (TileMap.tileTypeAt(cx, cy - ch, TileMap.T_CEILING) || isChargeStuck)
        {
            stopUseChargeSkill();
        }
        else if (chargeCount <= RiseTicks)
        {
            riseForCharge();
        }
        else if (!isChargeOver)
        {
            cf = OverheadPose;
            if (cgender == RaceOfFlyingCharge && everyNthTick(3)) ServerEffect.addServerEffect(GlowSpark, cx, cy - ch, 1);
        }
        else
        {
            // The charge ends here for other characters too, but only the player shoots.
            // isUseSkillAfterCharge goes up before the shot so that isUseChargeSkill answers false
            // and the skill does not count as a new charge.
            isFlyAndCharge = false;
            if (!me) return;
            isUseSkillAfterCharge = true;
            shootCharge();
        }
    }

    void riseForCharge()
    {
        if (statusMe != A_DEAD) statusMe = A_JUMP;
        cvy = -RiseSpeed;
        cy += cvy;
        cf = Pose.Rise;
        // Moved forward on each rising tick, so the charge time counts from the top of the rise,
        // after 20 ticks of 3 pixels, 60 in all.
        last = mSystem.currentTimeMillis();
    }

    void shootCharge()
    {
        // Set before the skill is used, so that isChargedShot can already hold during the call. If
        // neither a dart nor an animation came of it, the player is released at once.
        isCreateDark = true;
        useSelectedSkill();
        releaseIfNothingWasShot();
    }

    void startTransformation()
    {
        if (isMonkey != 0) GameScr.gI().auto = 0;
        if (isMonkey != 0 || isCreateDark) return;

        SoundMn.gI().gong();
        Service.gI().skill_not_focus(SkillSignal.Transform);
        chargeCount = 0;
        isWaitMonkey = true;
    }

    /// <summary>The new shape comes from the server; this only waits for it, and gives up after a while.</summary>
    void updateTransformation()
    {
        // Both flags stay true through tick 499 and drop together on tick 500, which ends the wait
        // and the lock.
        isLockMove = isWaitMonkey = ++chargeCount < LongestChargeTicks;
        cf = Pose.Charge;
        if (!everyNthTick(5)) return;
        ServerEffect.addServerEffect(AuraSpark, cx, cy - chh, 1);
        ServerEffect.addServerEffect(CharSpark.Puff, this, 1);
    }
}

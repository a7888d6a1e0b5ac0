/*
 * Takes a skill from the request to the first tick of its animation. playSkill finds the paint and
 * its standing or flying variant, and setSkillPaint puts the player through mayUse, the cool-down
 * test, payFor and announce, in that order; other characters skip these. Then substitute swaps
 * borrowed paints, and setAutoSkillPaint stores skillPaint, sType and skillPaintRandomPaint, which
 * updateSkillPaint plays step by step until endSkill clears the paints.
 */
namespace Zel.Client.Actors;

// Starting a skill: the player's checks and costs, and the choice of the animation.
public partial class Char
{
    // The first paints of the kinds that vary or are borrowed. Each race has its own punch.
    const int FirstRace0Punch = 0, FirstRace1Punch = 14, FirstRace2Punch = 28, FirstRace2Blast = 35;
    const int FirstComboPaint = 63, FirstBurstPaint = 107, FirstTeleportPaint = 128;
    const int MonkeyPunchPaint = 105, MonkeyBlastPaint = 106, ExtraPunchPaint = 164, ExtraBlastPaint = 165;
    const int BurstEffect = 23;

    /// <summary>The levels of a kind have consecutive paints.</summary>
    const int LevelsPerKind = 7;

    /// <summary>Paints that sound like punches but never vary.</summary>
    static readonly int[] otherPunchPaints = [183, 186, 192];

    public bool isSelectingSkillBuffToPlayer() => myskill?.template.isBuffToPlayer() == true;

    /// <summary>
    /// For such a skill setAttack returns before sending the player's attack request, and engageMob
    /// refuses to act on a monster.
    /// </summary>
    public bool isSelectingSkillUseAlone() => myskill?.template.isUseAlone() == true;

    bool isUseSkillSpec() => myskill?.template.isSkillSpec() == true;

    int getdxSkill() => myskill?.dx ?? 0;

    int getdySkill() => myskill?.dy ?? 0;

    /// <summary>The level of that kind that the character has learned.</summary>
    public Skill? getSkill(SkillTemplate template) => vSkill.FirstOrDefault(skill => skill.template.id == template.id);

    /// <summary>The walk that is under way no longer ends in an attack.</summary>
    public void cancelAttack() => endMovePointCommand = null;

    /// <summary>
    /// cancelAttack alone lets the walk go on without its arrival command; this also ends the walk.
    /// </summary>
    public void dropWalk()
    {
        currentMovePoint = null;
        cancelAttack();
    }

    public void sendNewAttack(int idTemplateSkill)
    {
        (int x, int y) = charFocus is { isPet: false } target ? (target.cx, target.cy) : (-1, -1);
        // Without a focused character, or with a pet in focus, the position sent is (-1, -1).
        Service.gI().new_skill_not_focus(idTemplateSkill, cdir, x, y);
    }

    public void useSkillNotFocus()
    {
        GameScr.gI().auto = 0;
        useSelectedSkill();
    }

    public void useSelectedSkill()
    {
        if (myskill != null) playSkill(myskill.skillId);
    }

    /// <summary>Starts a level's skill in the variant that suits where the character is.</summary>
    public void playSkill(int skillId) => setSkillPaint(GameScr.sks.at(skillId), variantHere());

    /// <summary>
    /// Chosen once at the start: setAutoSkillPaint keeps it in sType, so skillInfoPaint reads the
    /// same list of steps even if the character leaves the ground meanwhile.
    /// </summary>
    int variantHere() => standsOnGround() ? Skill.ATT_STAND : Skill.ATT_FLY;

    void setSkillPaint(SkillPaint? skillPaint, int sType)
    {
        // setAttack sends its request only while this is false, so each new use must clear it.
        hasSendAttack = false;
        if (skillPaint == null || stone || TileMap.isOfflineMap()) return;
        if (me && myskill != null)
        {
            // The cool-down is tested last because the test also writes the skill's flag. A
            // charged shot skips it.
            if (!mayUse(myskill) || (!isChargedShot && isRefusedByCoolDown(myskill))) return;
            // Paid before announce, so the kinds that stop there without an animation still cost
            // mana and start their cool-down.
            payFor(myskill);
            if (!announce(myskill)) return;
        }
        setAutoSkillPaint(substitute(skillPaint), sType);
    }

    bool mayUse(Skill skill)
    {
        int kind = skill.template.id;
        // With 1000 full health, 100 is refused and 101 passes.
        if (kind == SkillKind.Overdrive && cHP <= cHPFull / 10) return false;
        if (kind == SkillKind.Hold && (holdEffID != 0 || charFocus?.holdEffID > 0 || mobFocus?.holdEffID > 0)) return false;
        if (skill.template.isBuffToPlayer() && charFocus == null) return false;

        // A focused monster alone decides: if it is dead, the focused character is not considered.
        bool hasLivingTarget = mobFocus?.isAlive() ?? charFocus is { isDeadOrDying: false };
        // A dart still in flight blocks every kind, but only the charge kinds need a living
        // target.
        return !sleepEff && !blindEff && dart == null && (hasLivingTarget || !isChargeKind(skill));
    }

    /// <summary>
    /// The assignment is intended: the result is also kept in the skill, where chooseAutoSkill
    /// reads it to pass over the skill.
    /// </summary>
    static bool isRefusedByCoolDown(Skill skill) => skill.paintCanNotUseSkill = skill.isCoolingDown();

    void payFor(Skill skill)
    {
        skill.startCoolDown();
        // The kind that uses all mana leaves 1 point. For the others a cost of 50 takes 30 mana to
        // 0, not below.
        cMP = skill.template.manaUseType == SkillTemplate.ManaAll ? 1 : Math.Max(0, cMP - skill.manaCost(cMPFull));
        cStamina--;
        GameScr.gI().isInjureMp = true;
        GameScr.gI().twMp = 0;
    }

    /// <summary>Does what is special to the kind, which is mostly to tell the server.</summary>
    /// <returns>False for a kind that has no animation of its own.</returns>
    bool announce(Skill skill)
    {
        switch (skill.template.id)
        {
            case SkillKind.Revive: SoundMn.gI().hoisinh(); return true;
            case SkillKind.Blind: startBlindingLight(); return true;
            case SkillKind.Regenerate: toggleRegeneration(); return true;
            case SkillKind.SelfDestruct: startSelfDestruct(); return true;
            case SkillKind.Transform: startTransformation(); return false;
            case SkillKind.Summon: Service.gI().skill_not_focus(SkillSignal.Release); return false;
            case SkillKind.Whistle: Service.gI().skill_not_focus(SkillSignal.Whistle); return false;
            case SkillKind.Shield: Service.gI().skill_not_focus(SkillSignal.Shield); return false;
            default: return true;
        }
    }

    static void startBlindingLight()
    {
        Service.gI().skill_not_focus(SkillSignal.Blind);
        GameScr.gI().isUseFreez = true;
        SoundMn.gI().halvex();
    }

    void toggleRegeneration()
    {
        if (isCharge)
        {
            // A second use while charging ends the regeneration instead of sending another start
            // signal.
            stopRegenerating();
            return;
        }
        Service.gI().skill_not_focus(SkillSignal.RegenerateStart);
        isCharge = true;
        last = mSystem.currentTimeMillis();
    }

    void startSelfDestruct()
    {
        SoundMn.gI().gong();
        Service.gI().skill_not_focus(SkillSignal.SelfDestruct);
        useChargeSkill(isGround: true);
    }

    /// <summary>
    /// The upper end is excluded: from 63 the levels are 63 to 69, and 70 belongs to no level of
    /// that kind.
    /// </summary>
    static bool isLevelOf(int firstPaint, int id) => id >= firstPaint && id < firstPaint + LevelsPerKind;

    /// <summary>Some skills borrow the animation of another and add something to it.</summary>
    SkillPaint substitute(SkillPaint paint)
    {
        int id = paint.id;
        if (id == ExtraBlastPaint || (isMonkey == 1 && isLevelOf(FirstRace2Blast, id)))
        {
            id = MonkeyBlastPaint;
        }
        else if (isLevelOf(FirstTeleportPaint, id))
        {
            // Keeps the level while changing the kind: 130, the third teleport paint, becomes 65,
            // the third combo paint.
            id += FirstComboPaint - FirstTeleportPaint;
            teleportToFocus();
        }
        else if (isLevelOf(FirstBurstPaint, id))
        {
            id += FirstComboPaint - FirstBurstPaint;
            CharEffect.playInFront(BurstEffect, cx, cy - ch / 2, 2);
        }
        // If the table lacks the borrowed paint, the skill plays its own.
        return GameScr.sks.at(id) ?? paint;
    }

    /// <summary>
    /// A focused character goes before a monster. Without either the character stays where it is,
    /// but the spark, the flag and the end of the walk still follow.
    /// </summary>
    void teleportToFocus()
    {
        if (((IMapObject?)charFocus ?? mobFocus) is { } target) (cx, cy) = (target.getX(), target.getY());
        ServerEffect.addServerEffect(CharSpark.Vanish, cx, cy, 1);
        telePortSkill = true;
        currentMovePoint = null;
    }

    public void setAutoSkillPaint(SkillPaint? skillPaint, int sType)
    {
        if (skillPaint == null) return;
        // Must come before the new paint is played: a leftover indexSkill or nextStepToRun would
        // skip its first steps.
        rewindSkill();
        this.skillPaint = skillPaint;
        this.sType = sType;
        // The variant supplies the steps and the hit effect, while skillPaint keeps the id that
        // isPunchKickSkill tests.
        skillPaintRandomPaint = GameScr.sks.at(chooseVariant(skillPaint.id)) ?? skillPaint;
        cvy = cp1 = 0;
    }

    /// <summary>Punches and kicks vary: they play the paint of a random level of their kind.</summary>
    int chooseVariant(int id)
    {
        int? first = id is >= FirstBurstPaint and <= FirstBurstPaint + 2 ? FirstBurstPaint : firstPunchOf(id);
        if (first == null) return id;
        if (first == FirstRace2Punch && isMonkey == 1) return MonkeyPunchPaint;
        // For paint 65 the draw is random(6). A draw of 0 or 1 gives 63 and a draw of 4 gives 66,
        // so the result can be above the learned level; the clamp keeps it within the seven
        // paints.
        return first.Value + Math.Clamp(Res.random(id - first.Value + 4) - 1, 0, LevelsPerKind - 1);
    }

    static int? firstPunchOf(int id)
    {
        // This id lies far above the kind it joins, so in chooseVariant a draw of 7 or more is
        // clamped to paint 34.
        if (id == ExtraPunchPaint) return FirstRace2Punch;
        foreach (int first in (ReadOnlySpan<int>)[FirstRace0Punch, FirstRace1Punch, FirstRace2Punch, FirstComboPaint])
        {
            if (isLevelOf(first, id)) return first;
        }
        return null;
    }

    bool isPunchKickSkill() => skillPaint is { id: var id } && (firstPunchOf(id) != null || otherPunchPaints.Contains(id));
}

/*
 * Chooses the player's skill and fires it, at the focus or without one. doSelectSkill serves the
 * skill keys and may only select, while doUseSkill selects and uses in one go. Both reach doFire
 * or doUseSkillNotFocus, which leave the attack itself to the methods of me. doFire also serves
 * the fire key and the repeat attack, whose counter, auto, is set to 0 here when a skill can't go
 * on repeating.
 */
namespace Zel.Client.World;

// Choosing the player's skill and firing it.
public partial class GameScr
{
    /// <summary>Skills cannot be chosen during the first two tasks of the tutorial.</summary>
    const int FirstTaskWithSkills = 2;

    const int HoverTicksAfterSkill = 20;

    /// <summary>
    /// The skill last pressed through doSelectSkill. doUseSkill changes me.myskill without touching
    /// it, so the two can differ.
    /// </summary>
    Skill? lastSkill;

    /// <summary>A skill key has fired in this tick.</summary>
    bool doSeleckSkillFlag;

    public bool isCharging()
    {
        return me.isFlyAndCharge || me.isUseSkillAfterCharge || me.isStandAndCharge || me.isWaitMonkey || isSuperPower || me.isFreez;
    }

    /// <summary>A skill key or slot: the first press on another skill only selects it, the next one uses it.</summary>
    public void doSelectSkill(Skill? skill)
    {
        if (skill == null || me.isCreateDark || isCharging() || ModFunc.isShowMenuChat) return;
        // A missing task does not match this pattern, so skills are then allowed.
        if (me.taskMaint is { taskId: < FirstTaskWithSkills }) return;

        // Must be worked out before myskill is overwritten. It spares the server a second
        // selection of the same skill.
        bool isSelected = lastSkill == skill && me.myskill == skill;
        me.myskill = skill;
        // Pressing A, B, B selects B on the second press and uses it on the third. While lastSkill
        // is null, the first press uses the skill at once.
        if (lastSkill != null && lastSkill != skill)
        {
            Service.gI().selectSkill(skill.template.id);
            auto = 0;
        }
        else if (skill.template.isSkillSpec())
        {
            me.sendNewAttack(skill.template.id);
        }
        else if (skill.template.isUseAlone())
        {
            doUseSkillNotFocus(skill);
        }
        else
        {
            if (!isSelected) Service.gI().selectSkill(skill.template.id);
            fireAtFocus();
        }
        lastSkill = skill;
        selectedIndexSkill = -1;
    }

    void fireAtFocus()
    {
        // A skill that buffs players does nothing here without a player in focus.
        if ((me.isSelectingSkillBuffToPlayer() && me.charFocus == null) || !me.focusToAttack()) return;
        doFire(skipWaypoint: true);
        doSeleckSkillFlag = true;
    }

    public void doUseSkill(Skill? skill)
    {
        if (skill == null || isSpectator()) return;
        if (skill.template.isUseAlone())
        {
            doUseSkillNotFocus(skill);
            return;
        }
        takeUpSkill(skill);
        doFire(skipWaypoint: true);
    }

    void doUseSkillNotFocus(Skill skill)
    {
        // Checked before the skill is taken up, so one that fails does not become the selected
        // skill.
        if (isSpectator() || !checkSkillValid(skill)) return;
        takeUpSkill(skill);
        me.useSkillNotFocus();
    }

    /// <summary>In the two arenas only the fighters may use skills.</summary>
    static bool isSpectator() =>
        TileMap.mapID is MapIds.FirstRing or MapIds.SecondRing && me.cTypePk == Char.PK_NORMAL;

    void takeUpSkill(Skill skill)
    {
        selectedIndexSkill = -1;
        Service.gI().selectSkill(skill.template.id);
        resetButton();
        me.myskill = skill;
    }

    /// <summary>Acts on the focus: enters a door, attacks, talks or picks up, walking closer first when needed.</summary>
    void doFire(bool skipWaypoint)
    {
        // The order matters because enterDoor acts as well as tests: it runs only if doors are
        // allowed and no mob with a template other than 0 is in focus.
        if (!skipWaypoint && me.mobFocus is null or { templateId: 0 } && enterDoor()) return;
        if ((TileMap.mapID == MapIds.TournamentHall && me.npcFocus != null) || me.statusMe == Char.A_DEAD) return;

        // The player stops even if no attack follows.
        me.cvx = me.cvy = 0;
        if (me.isSelectingSkillUseAlone() && me.hasFocus)
        {
            if (checkSkillValid()) me.useSkillNotFocus();
        }
        else if (isAttack())
        {
            startSelectedSkill();
        }
        // One press gives one buff; the repeat attack ends here.
        if (me.isSelectingSkillBuffToPlayer()) auto = 0;
    }

    static bool enterDoor()
    {
        // The offline point is asked only when there is no online one. A door without a command
        // still returns true and so ends doFire.
        if ((me.isInEnterOnlinePoint() ?? me.isInEnterOfflinePoint()) is not { } door) return false;
        door.popup?.command?.performAction();
        return true;
    }

    void startSelectedSkill()
    {
        if (!me.isUseChargeSkill())
        {
            me.useSelectedSkill();
            // Holds off the fall for 20 ticks; the Down key sets it back to 0 in updateKey.
            if (me.standsOnGround()) me.delayFall = HoverTicksAfterSkill;
        }
        else if (checkSkillValid())
        {
            me.sendUseChargeSkill();
        }
        else
        {
            me.stopUseChargeSkill();
        }
    }

    /// <summary>Whether the selected skill can be used; tells the player when it cannot.</summary>
    public bool checkSkillValid() => checkSkillValid(me.myskill);

    bool checkSkillValid(Skill? skill)
    {
        // Mana is tested first. Too little gives a short notice and ends the repeat attack; a null
        // or unlearned skill gives a dialog and leaves auto alone.
        if (skill != null && !canAfford(skill))
        {
            info1.addInfo(mResources.NOT_ENOUGH_MP, 0);
            auto = 0;
            return false;
        }
        if (skill != null && skill.isLearned()) return true;
        GameCanvas.startOKDlg(mResources.SKILL_FAIL);
        return false;
    }

    /// <summary>
    /// The silent form of the check, for toggleRepeatAttack, where a failed double press should
    /// show no message.
    /// </summary>
    bool checkSkillValid2() => me.myskill is { } skill && canAfford(skill) && skill.isLearned();

    static bool canAfford(Skill skill)
    {
        // Exactly enough mana will do. For percentage skills the cost is worked out from the full
        // mana, not from what is left.
        return me.cMP >= (skill.template.manaUseType == SkillTemplate.ManaPercent ? skill.manaCost(me.cMPFull) : skill.manaUse);
    }

    public bool isMeCanAttackMob(Mob? m)
    {
        if (m == null) return false;
        if (me.cTypePk == Char.PK_TUDO) return true;
        if (!m.isMobMe) return !me.isAttacPlayerStatus();
        if (m == me.mobMe) return false;
        // For such a mob, mobId is its owner's character id. An owner who is absent or in PK_TUDO
        // makes it a target; otherwise the rules for attacking the owner decide.
        return findCharInMap(m.mobId) is not { cTypePk: not Char.PK_TUDO } owner || me.isMeCanAttackOtherPlayer(owner);
    }
}

/*
 * Runs one tick of a character as a chain of stages: presence, condition, actions and free
 * movement. Each of the first three returns false to end the tick, so a later stage can rely on
 * the earlier ones having let it through. Placement, freezing and restraints therefore block
 * movement simply by stopping the chain. In the last stage, control by the player or the server
 * comes first, then the handler for statusMe, then the moves that override its result.
 */
namespace Zel.Client.Actors;

// The order of a character's tick.
public partial class Char
{
    const int SealTicks = 151;
    const int EdgeMargin = 10;

    public virtual void update()
    {
        if (updatePresence() && updateCondition() && updateActions()) updateFreely();

        // A hidden tab never paints, so its skill would never finish.
        if (!Main.isPainting) advanceSkillStep();
    }

    /// <summary>What goes on for any character that is in the world; false ends the tick.</summary>
    bool updatePresence()
    {
        if (isTessar)
        {
            cf = Pose.Hurt;
            // The seal breaks on the 151st tick in a row, and that tick still ends here; the count
            // restarts at 0 on any tick without the seal.
            if (++countTessar >= SealTicks) isTessar = false;
            return false;
        }
        countTessar = 0;
        if (isHide || isGrelmHold) return false;

        measureBody();
        petFollow?.follow(this);
        // Other characters start dying here as soon as their hit points run out, except those of
        // ClanBoss; the player's own is left out.
        if (!me && cHP <= 0 && clanID != ClanBoss && !isDeadOrDying) startDie(cx, cy);
        GameScr.updateTrail(ref dHP, cHP, ref isInjureHp, ref twHp);
        updatePowerGauge();
        return !updateNewSkill();
    }

    /// <summary>Status effects, placements and charges; false ends the tick.</summary>
    bool updateCondition()
    {
        updateStatusEffects();
        if (charFocus?.cy < 0) charFocus = null;
        updateFusion();
        if (isSetPos)
        {
            // The placement takes up the whole tick, so no movement is added to the new position
            // until the next one.
            applyPlacement();
            return false;
        }

        soundUpdate();
        // Comes before the freeze, so freezSeconds does not count down while the character is
        // stone.
        if (stone) return false;
        if (!isFreez) return !updateCharge();
        updateFreeze();
        return false;
    }

    /// <summary>Speech, skills and projectiles; false when the character may not move afterwards.</summary>
    bool updateActions()
    {
        if (me) updateMenuButton();
        updateShadown();
        if (isTeleport) return false;

        chatInfo?.update();
        if (shadowLife > 0) shadowLife--;
        updateSkillPaint();
        updateMobMe();
        arr?.update();
        dart?.update();
        updateEffect();
        updateStepEffects();
        // Checked last, so that skills, projectiles and effects go on even for a character that is
        // held, blinded or asleep.
        return !updateRestraints();
    }

    void updateFreely()
    {
        updateRecovery();
        if (cmtoChar) aimCamera();
        if (me) updateOwnControl();
        else updateRemoteControl();

        updateState();
        updateInjury();
        if (wdx != 0 || wdy != 0) dieAsOrdered();
        // Runs after the state handler, so the fast move's target is not shifted by this tick's
        // walking or falling.
        updateFastMove();
        if (statusMe != A_FLY) fy = 0;
        updateRegeneration();
        updateFlyUp();
        updateMount();
        updEffChar();
        updateEye();
        updateFHead();
    }

    void updateOwnControl()
    {
        if (charFocus != null && !GameScr.vCharInMap.contains(charFocus)) charFocus = null;
        keepInsideMap();
        leaveThroughWaypoint();
        reportLongMove();
        updateClickWalk();
        searchFocus();
    }

    void updateRemoteControl()
    {
        checkHideCharName();
        // Queued points wait until the character is at rest; a move started here is already
        // carried on by updateState in the same tick.
        if (isAtRest) followMovePoints();
    }

    void updateState()
    {
        // The state is read once, so a handler that changes statusMe hands over to the new state's
        // handler on the next tick.
        switch (statusMe)
        {
            case A_STAND: updateCharStand(); break;
            case A_RUN: updateCharRun(); break;
            case A_JUMP: updateCharJump(); break;
            case A_FALL: updateCharFall(); break;
            case A_DEADFLY: updateCharDeadFly(); break;
            case A_NOTHING: updateIdle(); break;
            case A_AUTOJUMP: updateCharAutoJump(); break;
            case A_FLY: updateCharFly(); break;
            case SKILL_STAND: updateSkillStand(); break;
            case A_DEAD: breathe(); break;
            case A_RESETPOINT: updateResetPoint(); break;
        }
    }

    void keepInsideMap()
    {
        // On a map 1000 pixels wide, 995 becomes 990 and 4 becomes 10. Speed is cleared only when
        // the position had to be corrected.
        int inside = Math.Max(EdgeMargin, Math.Min(cx, TileMap.pxw - EdgeMargin));
        if (inside == cx) return;
        cx = inside;
        cvx = 0;
    }

    void aimCamera()
    {
        GameScr.cmtoX = cx - GameScr.gW2 + (GameCanvas.isTouchControl ? 0 : cdir * GameScr.gW6);
        GameScr.cmtoY = cy - GameScr.gH23;
    }

    void updateMenuButton()
    {
        if (charFocus == null || !offersMenuFor(charFocus))
        {
            cmdMenu = null;
            return;
        }
        // The command is created once and kept while the menu is on offer; only its place is
        // refreshed, from map to screen coordinates, as the focus or camera moves.
        cmdMenu ??= new Command(mResources.MENU, WorldAction.PlayerMenu);
        cmdMenu.x = charFocus.cx - GameScr.cmx;
        cmdMenu.y = charFocus.cy - charFocus.ch - 30 - GameScr.cmy;
    }

    /// <summary>
    /// The other character must be near, have an id of 0 or more, and stand more than 100 pixels
    /// from both map edges.
    /// </summary>
    bool offersMenuFor(Char other) =>
        Math.Abs(other.cx - cx) <= 60 && Math.Abs(other.cy - cy) <= 40
        && other.charID >= 0 && other.cx > 100 && other.cx < TileMap.pxw - 100
        && isInEnterOnlinePoint() == null && isInEnterOfflinePoint() == null
        && !isAttacPlayerStatus() && TileMap.mapID is not (51 or 52)
        && GameCanvas.panel.vPlayerMenu.size() > 0 && GameScr.gI().popUpYesNo == null;

    float getSoundVolumn() => me || Math.Abs(myCharz().cx - cx) <= 50 ? 0.1f : 0.05f;

    void soundUpdate()
    {
        if (me && statusMe == A_FLY && cf == Pose.Fly && ty > HoverTicks && everyNthTick(20)) SoundMn.gI().charFly();
        // Others are heard only when isOutX is false, and at half volume beyond 50 pixels sideways
        // from the player.
        if (isPlayingSkill && isPunchKickSkill() && everyNthTick(5) && (me || !isOutX()))
        {
            SoundMn.gI().charPunch(cf is >= Pose.FirstKick and <= Pose.LastKick, getSoundVolumn());
        }
    }
}

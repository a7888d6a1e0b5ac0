/*
 * Advances the states on the ground by one tick per call: updateCharStand, updateCharRun,
 * updateIdle and updateSkillStand, which hand over to other states through statusMe. The player
 * slows down by itself and reports where it stops, while other characters run to currentMovePoint
 * and halt there. stop, halt and stir are shared resets that jumping and falling use too. cp1 to
 * cp3 count different things in different states, so transitions zero the ones that the next state
 * counts with.
 */
namespace Zel.Client.Actors;

// Standing, running and drifting on the ground.
public partial class Char
{
    const int PacerMap = 50, PacerReach = 45;
    const int MovePointPatience = 50;
    const int HeavyStepLevel = 9;

    enum Dust { Landing, Running, TakeOff }

    public int cspeed = 4;

    /// <summary>Counters and targets of the current state.</summary>
    public int cp1, cp2, cp3;

    /// <summary>The body frame of this tick.</summary>
    public int cf;

    public bool isLockMove;
    public bool canFly = true;

    int pacerSide = 1;

    /// <summary>A transformed player covers twice the ground on other people's screens.</summary>
    int stride => !me && isMonkey == 1 ? 2 : 1;

    /// <summary>
    /// Leaves cvy as it is, so a vertical movement can go on; halt clears that as well.
    /// </summary>
    void stop()
    {
        statusMe = A_NOTHING;
        cp1 = cp3 = cvx = 0;
    }

    void halt()
    {
        stop();
        cvy = 0;
    }

    void standOrFall() => statusMe = standsOnGround() ? A_STAND : A_FALL;

    void breathe()
    {
        cp1 = cp1 < 30 ? cp1 + 1 : 0;
        // Of each 15 ticks the first five show Stand and the other ten Breathe; the count of 30
        // adds one more tick of Stand before it starts over.
        cf = cp1 % 15 > 4 ? Pose.Breathe : Pose.Stand;
    }

    void updateCharStand()
    {
        breathe();
        cvx = cvy = 0;
        updateCharInBridge();
        // cp3 counts the ticks spent standing, and on the 51st another character gives up a move
        // point that it has not used.
        if (!me && ++cp3 > MovePointPatience) forgetMovePoint();
        updateSuperEff();
        if (me && TileMap.mapID == PacerMap && GameScr.vCharInMap.elementAt(0) is { } pacer) leadPacer(pacer);
    }

    void forgetMovePoint()
    {
        cp3 = 0;
        currentMovePoint = null;
    }

    /// <summary>The training partner of this map paces up and down in front of the player.</summary>
    void leadPacer(Char pacer)
    {
        // With the player at 200 the partner is sent to 245, and once it is within 10 pixels of
        // that, to 155.
        int turnAt = cx + pacerSide * PacerReach;
        if (Math.Abs(pacer.cx - turnAt) <= 10) pacerSide = -pacerSide;
        else if (pacer.statusMe != A_RUN) pacer.moveTo(turnAt, cy, 0);
        if (everyNthTick(100)) pacer.addInfo("Cắc cùm cum");
    }

    /// <summary>Moving shakes off a freeze and ends a regeneration.</summary>
    void stir()
    {
        ty = 0;
        isFreez = false;
        stopRegenerating();
    }

    void updateCharRun()
    {
        playRunSound();
        stir();
        cp1 = cp1 < 9 ? cp1 + 1 : 0;
        // cp1 runs from 0 to 9 and each frame lasts two ticks, which makes five frames, FirstRun
        // to FirstRun + 4.
        cf = Pose.FirstRun + cp1 / 2;

        // Flowing water halves the step. The shift rounds down, so 7 becomes 3 but -7 becomes -4.
        cx += (cvx * stride) >> (TileMap.tileTypeAt(cx, cy - 1, TileMap.T_WATERFLOW) ? 1 : 0);
        // The product is zero or negative once the target is reached or passed. Facing left with
        // the target at 100 and cx at 97, it is 3 * -1 = -3, and the runner is set back to 100.
        if (!me && currentMovePoint is { } target && (target.xEnd - cx) * cdir <= 0)
        {
            cx = target.xEnd;
            halt();
        }
        if (hasWallAhead(cy - chh)) stopAtWall();
        if (me) slowDownRun();
        // This comes after slowDownRun, which may just have set A_STAND; without ground below, the
        // fall has to win.
        if (!standsOnGround()) runOffEdge();

        updateCharInBridge();
        addDustEff(Dust.Running);
    }

    void playRunSound()
    {
        if (isOutX()) return;
        if (isMonkey != 0) SoundMn.gI().monkeyRun(getSoundVolumn());
        else SoundMn.gI().charRun(getSoundVolumn());
    }

    void stopAtWall()
    {
        if (me)
        {
            cvx = 0;
            cx = flushWithWall();
        }
        else
        {
            halt();
        }
    }

    void slowDownRun()
    {
        cvx -= Math.Sign(cvx);
        if (cvx != 0) return;
        if (cx != cxSend) reportPosition();
        statusMe = A_STAND;
    }

    void runOffEdge()
    {
        if (!me)
        {
            halt();
            return;
        }
        reportPosition();
        statusMe = A_FALL;
        cf = Pose.Rise;
        cvx = cdir * 3;
        delayFall = cp2 = 0;
    }

    void updateIdle()
    {
        // Another player easing towards its place keeps the frame that the easing gave it.
        if (isInjure > 0) reel();
        else if (me || currentMovePoint == null) cf = Pose.Stand;

        if (cf is not (Pose.Rise or Pose.Fall) && !isGround(cx, cy + 1))
        {
            statusMe = A_FALL;
            cf = Pose.Rise;
            cvx = cvy = 0;
        }
        if (me) return;

        if (++cp3 > 10 && !isGround(cx, cy + 1)) cy += 5;
        if (cp3 > MovePointPatience) forgetMovePoint();
    }

    void reel()
    {
        if (statusBeforeNothing == A_FLY)
        {
            cx += cvx;
            return;
        }
        cp1 = (cp1 + 1) % 11;
        cf = cp1 < 7 ? Pose.Breathe : Pose.Stand;
    }

    void updateSkillStand()
    {
        ty = 0;
        cp1++;
        if (hasWallAhead(cy - chh)) cvx = 0;
        if (cy > ch && touchesCeiling())
        {
            if (standsOnGround()) cy = snap(cy);
            else dropFromCeiling();
        }

        cx += cvx;
        cy += cvy;
        if (cy < 0) cy = cvy = 0;
        driftVertically();
        cvx -= Math.Sign(cvx);
    }

    void driftVertically()
    {
        if (cvy < 0)
        {
            // The drift skips 0, because a cvy of 0 in the air would take the last branch on the
            // next tick and turn into a real fall.
            cvy = cvy == -1 ? 1 : cvy + 1;
        }
        else if (cvy > 0)
        {
            // The sinking speed grows only on every fifth tick and stops at 3, the same distance
            // that the next line looks ahead for ground.
            cvy = Math.Min(cp1 % 5 == 0 ? cvy + 1 : cvy, 3);
            if (!isGround(cx, cy + 3) || cy > snap(cy + 3)) return;
            cvx = cvy = 0;
            cy = snap(cy + 3);
        }
        else if (!standsOnGround())
        {
            statusMe = A_FALL;
            cvx = cdir * (cspeed / 2);
            cp1 = cp2 = 0;
        }
    }

    void addDustEff(Dust kind)
    {
        if (GameCanvas.lowGraphic) return;
        switch (kind)
        {
            case Dust.Landing when clevel >= HeavyStepLevel:
                CharEffect.playBehind(CharEffect.Dust, cx - 5, cy + 20);
                break;
            case Dust.Running when isNhapThe && !(me && isMonkey != 0) && everyNthTick(5):
                CharEffect.playBehind(CharEffect.FusedTrail, cx - 5, cy + 35);
                break;
            case Dust.TakeOff when clevel >= HeavyStepLevel && heightAboveGround <= 5:
                CharEffect.playBehind(CharEffect.Dust, cx - 5, ySd + 20);
                break;
        }
    }
}

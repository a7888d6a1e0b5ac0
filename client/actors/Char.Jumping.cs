/*
 * Moves a character through the air by one tick per call: updateCharJump while it rises,
 * updateCharFall while it drops, and updateCharAutoJump for a rise driven by cvyJump. A jump ends
 * when cvy has climbed to 0; the player then goes on to fall, while another character halts. A
 * fall ends in land, which leaves the player standing and reports its position if needed. Heights
 * grow downwards, so a negative cvy is upwards.
 */
namespace Zel.Client.Actors;

// Jumping and falling.
public partial class Char
{
    public const int JumpSpeed = -10;
    const int FastestFall = 8;

    /// <summary>Where a glide began; no ground above it stops the fall. 0 when there was none.</summary>
    public int cyStartFall;

    /// <summary>Ticks of hovering before the fall goes on.</summary>
    public int delayFall;

    int cvyJump;

    void updateCharJump()
    {
        setMountIsStart();
        stir();
        addDustEff(Dust.TakeOff);

        cx += cvx;
        cy += cvy;
        // A jump that starts at -10 rises 10 + 9 + ... + 1 = 55 pixels in ten ticks, and cvy is 0
        // after the tenth.
        if (cy < 0) cy = cvy = 0;
        else cvy = Math.Min(cvy + 1, 0);
        avoidOvershoot();
        slideAlongWall();

        if (cvy == 0)
        {
            if (me) setCharFallFromJump();
            else halt();
        }
        if (me && leaveThroughWaypoint())
        {
            InfoDlg.showWait();
            return;
        }
        if (touchesCeiling() || cy < 0) bumpHead();

        if (cp3 < 0) cp3++;
        cf = Pose.Rise;
        if (!me && cy < currentMovePoint?.yEnd) halt();
    }

    void avoidOvershoot()
    {
        if (me || currentMovePoint == null) return;
        int remaining = currentMovePoint.xEnd - cx;
        // The callers have already moved this tick, so the cut applies to the next step: a cvx of
        // 8 with 5 to go becomes 5, and with -3 to go becomes -3.
        if (Math.Abs(cvx) > Math.Abs(remaining) || cvx * remaining < 0) cvx = remaining;
    }

    void bumpHead()
    {
        dropFromCeiling();
        cp1 = delayFall = 0;
        cy = snap(Math.Max(cy, 0) + Tile + 1);
        if (me) GameCanvas.clearKeyHold();
    }

    void dropFromCeiling()
    {
        statusMe = A_FALL;
        cp2 = 0;
        cvy = 1;
    }

    void updateCharAutoJump()
    {
        isFreez = false;
        stopRegenerating();
        cx += cdir * cvx;
        cy += cvyJump;
        int speed = cvyJump++;

        // The last four ticks of the rise turn a somersault.
        if (speed is >= -4 and <= -1) cf = Pose.LastKick + speed + 1;
        else cf = cp1 == 0 ? Pose.Rise : Pose.Hurt;
        if (speed != -1) return;

        statusMe = A_NOTHING;
        if (vMovePoints.elementAt(0) is { } next) next.status = A_FALL;
        cvy = 1;
        cp1 = cp3 = 0;
    }

    void updateCharFall()
    {
        if (holder) return;
        ty = 0;
        if (cy + 4 >= TileMap.pxh) standAtMapBottom();
        else if (cy % Tile == 0 && standsOnGround()) landExactly();
        else if (delayFall > 0) cy += --delayFall % 10 < 6 ? -1 : 1;
        else descend();
    }

    void standAtMapBottom()
    {
        statusMe = A_STAND;
        cvx = cvy = cp3 = 0;
        if (me) SoundMn.gI().charFall();
    }

    void landExactly()
    {
        delayFall = 0;
        if (me) cp2 = 0;
        else addDustEff(Dust.Landing);
        land();
    }

    void descend()
    {
        cx += cvx;
        avoidOvershoot();
        cvy = Math.Min(cvy + 1, FastestFall);
        if (skillPaintRandomPaint == null) cy += cvy;
        slideAlongWall();

        // A fast fall can step over the exact tile edge that landExactly needs, so from speed 4 on
        // the ground is sought 3 pixels ahead.
        if (cvy >= 4 && cyStartFall <= snap(cy + 3) && isGround(cx, cy + 3))
        {
            landFromFall();
            return;
        }
        cf = !me && isGround(cx, cy + 1) ? Pose.Stand : Pose.Fall;
        if (!me && cy > currentMovePoint?.yEnd) halt();
    }

    void landFromFall()
    {
        cy = snap(cy + 3);
        cyStartFall = 0;
        if (me)
        {
            SoundMn.gI().charFall();
            addDustEff(Dust.Landing);
        }
        land();
    }

    void land()
    {
        halt();
        if (!me)
        {
            cf = Pose.Stand;
            return;
        }
        statusMe = A_STAND;
        if (cy > cySend || cx != cxSend) reportPosition();
    }
}

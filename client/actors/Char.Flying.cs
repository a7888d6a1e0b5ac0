/*
 * Moves a character in the A_FLY state and decides when it starts to fall. setCharFallFromJump
 * enters the state, and updateCharFly then handles the ceiling, the pose, walls and the movement
 * for each tick. The player's own flight loses speed until it falls or nears the ground, while
 * other characters coast for a limited time. cp1, cp2, ty and delayFall carry the timing between
 * ticks, so code that enters the state must reset cp1 and cp2.
 */
namespace Zel.Client.Actors;

// Gliding and flying.
public partial class Char
{
    const int HoverTicks = 20;
    const int GlideSpeed = 4;

    /// <summary>How far the hovering body is drawn from its place.</summary>
    int fy;

    /// <summary>Ticks spent hovering or standing.</summary>
    int ty;

    /// <summary>
    /// Ticks since the bobbing last turned.
    /// </summary>
    int wt;
    /// <summary>
    /// True while the bobbing body rises, which means that fy shrinks.
    /// </summary>
    bool wy;

    bool hasFlownFarFromReport => Math.Abs(cx - cxSend) > 96 || Math.Abs(cy - cySend) > 24;

    public void setCharFallFromJump()
    {
        statusMe = A_FLY;
        cp1 = cp2 = cvy = 0;
        cvx = cdir * GlideSpeed;
        // Taken before cy is snapped to the middle of its tile, so it keeps the real height.
        cyStartFall = cy;
        cy = snap(cy) + Tile / 2;
        if (hasFlownFarFromReport) reportPosition();
    }

    void updateCharFly()
    {
        setMountIsStart();
        if (touchesCeiling() || cy < 0)
        {
            flyIntoCeiling();
            return;
        }

        cp1 = (cp1 + 1) % 9;
        cf = Pose.Fly;
        if (!me) coast();
        else if (Math.Abs(cvx) <= GlideSpeed) poseForSlowFlight();

        if (hasWallAhead(cy - 1))
        {
            stopAtWall();
            // With a wall ahead and no vertical speed the target cannot be reached, so it is
            // dropped.
            if (cvy == 0) currentMovePoint = null;
        }
        cx += cvx * stride;
        cy += cvy * stride;
        if (!isMount && cvy == 0) hover();
        if (me) slowDownFlight();
    }

    void flyIntoCeiling()
    {
        // Keeps the feet at least one body height below the map's top.
        cy = Math.Max(cy, ch);
        statusMe = A_FALL;
        cf = Pose.Rise;
        cvx = cp2 = 0;
        currentMovePoint = null;
    }

    void poseForSlowFlight()
    {
        if (currentMovePoint is not { } target)
        {
            // Without a target the player cannot rise here, and sinks by at most 16.
            cvy = Math.Clamp(cvy, 0, 16);
            cf = Pose.Rise;
            return;
        }
        int dx = Math.Abs(cx - target.xEnd), dy = Math.Abs(cy - target.yEnd);
        // Takes the upright pose for steep or short ways: 40 across and 10 up qualify, while 200
        // across and 10 up, or 100 across and 50 up, stay in the flying pose.
        if (dx <= 10 * dy && (dy <= 32 || dx <= 48 || dx <= dy)) cf = Pose.Rise;
    }

    /// <summary>Another player glides on slowly after its move, and falls unless a new one comes.</summary>
    void coast()
    {
        // Once in nine ticks the speed of the last move is dropped, and the next line replaces it
        // with a slow glide of 2 * stride.
        if (cp1 == 0) cvx = cvy = 0;
        if (Math.Abs(cvx) <= 1) cvx = stride * cdir * 2;
        if (cvy != 0) cf = Pose.Rise;

        // A transformed player's slowest glide is twice as fast, and would otherwise never end.
        if (Math.Abs(cvx) > 2 * stride || ++cp2 < 33) return;
        // Reached on the 33rd slow tick counted in cp2.
        statusMe = A_FALL;
        cvx = cvy = 0;
    }

    void hover()
    {
        bob();
        // The first 20 ticks only bob. After that delayFall is renewed on each tick and a cloud
        // appears now and then.
        if (ty <= HoverTicks) return;
        delayFall = 10;
        if (!everyNthTick(3)) return;
        ServerEffect.addServerEffect(CharSpark.HoverCloud, cx - (cdir == 1 ? 17 : 27), cy + fy + 13, 1, mirrorFor(cdir));
    }

    void bob()
    {
        ty++;
        fy += wy ? -1 : 1;
        // Turns on every tenth tick, so from 0 the body sinks to 10 and comes back.
        if (++wt < 10) return;
        wt = 0;
        wy = !wy;
    }

    void slowDownFlight()
    {
        cvx -= Math.Sign(cvx);
        if (cvx == 0 && cvy == 0)
        {
            statusMe = A_FALL;
            checkDelayFallIfTooHigh();
            reportPosition();
        }

        // With ground 20 or 40 pixels below, the flight ends at once, and level flight also
        // cancels the delay that may just have been set above.
        if (isGround(cx, cy + 20) || isGround(cx, cy + 40))
        {
            if (cvy == 0) delayFall = 0;
            statusMe = A_FALL;
            cyStartFall = cvx = cvy = cp1 = 0;
        }
        if (hasFlownFarFromReport) reportPosition();
    }

    void checkDelayFallIfTooHigh()
    {
        // Probes seven points, from the feet to six tiles below. Ground or the map's bottom among
        // them means no delay; otherwise the character hangs for a while before it falls.
        for (int y = cy; y <= cy + 6 * Tile; y += Tile)
        {
            if (isGround(cx, y) || y >= TileMap.pxh - Tile) return;
        }
        delayFall = 40;
    }
}

/*
 * Steers a character towards currentMovePoint by setting its status and speed each time
 * updateClickWalk runs. Depending on the ground and the height of the target it walks, flies or
 * drops, and it has arrived once it is within 16 pixels on both axes. Arrival, a place under the
 * floor and a drop against a wall all end in endWalk, which clears the target and runs
 * endMovePointCommand. reportPosition sends nothing for characters other than the player's own.
 */
namespace Zel.Client.Actors;

// The player's walk to a tapped place, and its reports to the server.
public partial class Char
{
    const int ClimbSpeed = -5;
    const int ReportDistance = 70;

    /// <summary>The tapped place for the player; the move being played for anybody else.</summary>
    public MovePoint? currentMovePoint;

    /// <summary>Performed once when the walk ends.</summary>
    public Command? endMovePointCommand;

    /// <summary>The place last reported to the server.</summary>
    public int cxSend, cySend;

    void reportPosition()
    {
        if (me) Service.gI().charMove();
    }

    /// <summary>
    /// Adds the distance across to the climb since the last report: 40 across and 30 up make 70 and
    /// are reported. A character that falls or stands lower than cySend is left out.
    /// </summary>
    void reportLongMove()
    {
        if (statusMe != A_FALL && cy <= cySend && Math.Abs(cx - cxSend) + cySend - cy >= ReportDistance) reportPosition();
    }

    void updateClickWalk()
    {
        if (isLockMove) currentMovePoint = null;
        if (currentMovePoint is not { } target) return;
        if (Math.Abs(cx - target.xEnd) <= 16 && Math.Abs(cy - target.yEnd) <= 16)
        {
            arriveAt(target);
            return;
        }

        // The facing is settled first, because the speeds below take their sign from cdir.
        face(target.xEnd);
        bool isInLine = Math.Abs(cx - target.xEnd) <= 10;
        if (standsOnGround()) walkTowards(target, isInLine);
        else if (target.yEnd <= cy + 10) flyTowards(target, isInLine);
        else dropTowards();
    }

    void arriveAt(MovePoint target)
    {
        // Meets the target halfway across, so 100 and 110 give 105, but takes its height exactly.
        cx = (cx + target.xEnd) / 2;
        cy = target.yEnd;
        // Runs the end command before speed and status are set, so the values below override any
        // that the command leaves.
        endWalk();
        cvx = cvy = 0;
        if (standsOnGround()) statusMe = A_STAND;
        else setCharFallFromJump();
        reportPosition();
    }

    void walkTowards(MovePoint target, bool isInLine)
    {
        statusMe = A_RUN;
        cvx = cdir * cspeed;
        cvy = 0;
        if (!isInLine)
        {
            if (hasWallAhead(cy - chh)) climb();
        }
        else if (target.yEnd > cy)
        {
            // The place lies under the ground that the character stands on.
            statusMe = A_STAND;
            cvx = 0;
            endWalk();
        }
        else
        {
            // Right below the target the character lines up with it and rises straight up.
            SoundMn.gI().charJump();
            cx = target.xEnd;
            cvx = 0;
            climb();
        }
    }

    void climb()
    {
        statusMe = A_FLY;
        cvy = ClimbSpeed;
    }

    void flyTowards(MovePoint target, bool isInLine)
    {
        climb();
        cvx = isInLine ? 0 : cdir * cspeed;
        // Within 10 pixels of the target's height the climb stops, and the rest is flown level.
        if (Math.Abs(cy - target.yEnd) > 10) return;
        cy = target.yEnd;
        cvy = 0;
    }

    void dropTowards()
    {
        // Clears the speed only on the first tick of the drop; later ticks are already A_FALL and
        // keep the speed they have gained.
        if (statusMe is A_RUN or A_FLY) cvy = 0;
        statusMe = A_FALL;
        if (!hasWallAhead(cy - chh)) return;
        cvx = cvy = 0;
        endWalk();
    }

    void endWalk()
    {
        currentMovePoint = null;
        GameScr.gI().clickMoving = false;
        checkPerformEndMovePointAction();
    }

    void checkPerformEndMovePointAction()
    {
        // The field is emptied before the call, so the command runs once and may itself set a new
        // one.
        Command? command = endMovePointCommand;
        endMovePointCommand = null;
        command?.performAction();
    }
}

/*
 * Replays another character's moves from a queue of positions. moveTo either jumps at once or
 * queues a point and puts the character in A_NOTHING; updateRemoteControl then calls
 * followMovePoints on ticks when the character is at rest. That method finishes a move that came
 * close enough, otherwise starts the next queued one, and eases towards a missed target only when
 * the queue is empty.
 */
namespace Zel.Client.Actors;

// How other characters move between the positions that the server sends.
public partial class Char
{
    public const int MoveAtOnce = 1;
    const int FarthestStepX = 100, FarthestStepY = 300;

    public readonly CappedVector<MovePoint> vMovePoints = [];
    int statusBeforeNothing;

    public void moveTo(int toX, int toY, int type)
    {
        int dx = toX - cx, dy = toY - cy;
        // Distances count from where the character is now, not from the last queued point; exactly
        // 100 across or 300 up or down still queues.
        if (type == MoveAtOnce || Math.Abs(dx) > FarthestStepX || Math.Abs(dy) > FarthestStepY)
        {
            jumpTo(toX, toY);
            return;
        }

        int gait = dy < 0 ? A_JUMP : dy > 0 ? A_FALL : dx != 0 ? A_RUN : A_STAND;
        if (gait == A_STAND) cp3 = 0;
        vMovePoints.addElement(new MovePoint(toX, toY, gait, Math.Sign(dx)));
        // A second move arriving during A_NOTHING must not overwrite the remembered state with
        // A_NOTHING itself.
        if (statusMe != A_NOTHING) statusBeforeNothing = statusMe;
        statusMe = A_NOTHING;
    }

    void jumpTo(int x, int y)
    {
        createShadow(cx, cy, 10);
        cx = x;
        cy = y;
        // Points queued before the jump would otherwise lead the character back.
        vMovePoints.removeAllElements();
        currentMovePoint = null;
        statusMe = A_NOTHING;
        cf = Pose.Blur;
    }

    void followMovePoints()
    {
        if (currentMovePoint is { } near && Math.Abs(cx - near.xEnd) <= 16 && Math.Abs(cy - near.yEnd) <= Tile) finishMove(near);
        else if (vMovePoints.size() > 0) startNextMove();
        else if (currentMovePoint is { } missed) easeTowards(missed);
    }

    void finishMove(MovePoint target)
    {
        cx = target.xEnd;
        currentMovePoint = null;
        standOrFall();
        cvy = cp3 = 0;
    }

    /// <summary>Makes up for a move that fell short, so that the character ends where its player is.</summary>
    void easeTowards(MovePoint target)
    {
        statusMe = A_NOTHING;
        cp3 = 0;
        cx += (target.xEnd - cx) / 2;
        if (cy == target.yEnd)
        {
            cf = Pose.FirstRun + GameCanvas.gameTick % Pose.RunCount;
        }
        else if (cy > target.yEnd)
        {
            cy += (target.yEnd - cy) / 2;
            cf = Pose.Rise;
        }
        else
        {
            // Leftover upward speed is dropped, then the fall gains 1 pixel a tick. From speed 17
            // on, half the remaining drop is taken, rounded up: 7 pixels left gives a step of 4.
            cvy = Math.Max(cvy, 0) + 1;
            cy = cvy < 17 ? Math.Min(cy + cvy, target.yEnd) : cy + (target.yEnd - cy + 1) / 2;
            cf = Pose.Fall;
        }
    }

    void startNextMove()
    {
        MovePoint target = currentMovePoint = vMovePoints.firstElement();
        vMovePoints.removeElementAt(0);
        int distance = Math.Abs(target.xEnd - cx);
        if (distance > 0) face(target.xEnd);

        switch (target.status)
        {
            case A_FALL:
                statusMe = A_FALL;
                cvx = cdir * (distance / 9);
                break;
            case A_JUMP when isGround(cx, cy + 23):
                statusMe = A_JUMP;
                cvx = cdir * (distance / 10);
                cvy = JumpSpeed;
                break;
            case A_RUN when isGround(cx, cy + 12):
                statusMe = A_RUN;
                cvx = cdir * cspeed;
                break;
            // Reached only when the guards above found no ground near the feet to jump or run
            // from.
            case A_JUMP or A_RUN:
                flyStraightTo(target);
                break;
            default:
                cx = target.xEnd;
                break;
        }
    }

    void flyStraightTo(MovePoint target)
    {
        statusMe = A_FLY;
        cp1 = cp2 = 0;
        // The difference keeps its sign, so cdir is not needed; 47 pixels gives 4 a tick.
        cvx = (target.xEnd - cx) / 10;
        cvy = (target.yEnd - cy) / 10;
    }
}

/*
 * Carries out position changes that do not come from ordinary walking. setPos only records a
 * placement; the next tick that reaches updateCondition applies it and then ends. The fast move,
 * the reset arc and the flight up each advance one step per tick through updateFreely, until their
 * own field, state or flag is cleared.
 */
namespace Zel.Client.Actors;

// Moves that the server orders: placements, fast moves, reset points and the flight up from below the map.
public partial class Char
{
    const int PosTeleport = 1;

    public bool isSetPos, isFlyUp;

    /// <summary>A pending fast move: its tick counter, x and y.</summary>
    public int[]? moveFast;

    int xPos, yPos, typePos;

    public void setPos(int x, int y, int type)
    {
        // Only one target is kept, so a second call before the placement is applied replaces the
        // first.
        isSetPos = true;
        xPos = x;
        yPos = y;
        typePos = type;
        if (me && GameCanvas.panel.isShow) GameCanvas.panel.hide();
    }

    void applyPlacement()
    {
        isSetPos = false;
        cx = xPos;
        cy = yPos;
        cp1 = cp2 = 0;
        if (typePos == PosTeleport)
        {
            cxSend = cx;
            cySend = cy;
            currentMovePoint = null;
            telePortSkill = false;
        }
        ServerEffect.addServerEffect(typePos == PosTeleport ? CharSpark.Teleport : CharSpark.Vanish, cx, cy, 1);
        standOrFall();
    }

    void updateFastMove()
    {
        if (moveFast == null) return;
        // Counting from 0, the first ten calls return below; the eleventh reads 10 and moves the
        // character.
        int tick = moveFast[0]++;
        if (tick == 0) ServerEffect.addServerEffect(CharSpark.Vanish, this, 1);
        if (tick < 10) return;

        cx = moveFast[1];
        cy = moveFast[2];
        moveFast = null;
        ServerEffect.addServerEffect(CharSpark.Vanish, this, 1);
        if (!me) return;
        if (standsOnGround()) reportPosition();
        else statusMe = A_FALL;
    }

    public void setResetPoint(int x, int y)
    {
        InfoDlg.hide();
        currentMovePoint = null;
        if (cy == y)
        {
            cx = x;
            ischangingMap = isLockKey = false;
            return;
        }
        startEasing(A_RESETPOINT, x, y);
        cxSend = x;
        cySend = y;
    }

    void updateResetPoint()
    {
        InfoDlg.hide();
        GameCanvas.clearAllPointerEvent();
        currentMovePoint = null;
        if (!easeInArc()) return;
        statusMe = A_STAND;
        cp3 = 0;
        ischangingMap = false;
        reportPosition();
    }

    void startEasing(int state, int x, int y)
    {
        statusMe = state;
        cp1 = 0;
        cp2 = x;
        cp3 = y;
    }

    /// <summary>One tick of the arc to (cp2, cp3); true on arrival.</summary>
    bool easeInArc()
    {
        cf = Pose.Hurt;
        cp1++;
        cx += (cp2 - cx) / 4;
        // cp1 runs from 1 to 8 here, giving steps of -9 up to -2, a rise of 44 pixels; after that
        // a quarter of the remaining height goes each tick.
        cy += cp1 <= 8 ? cp1 - 10 : (cp3 - cy) / 4;
        // A quarter of 3 pixels or fewer truncates to 0, so an exact match might never come; the
        // tolerance ends the arc.
        if (Math.Abs(cp2 - cx) > 3 || Math.Abs(cp3 - cy) > 9) return false;
        cx = cp2;
        cy = cp3;
        return true;
    }

    void updateFlyUp()
    {
        if (!isFlyUp) return;
        // The flight lasts until the feet are 240 pixels or more above the map's bottom.
        isFlyUp = cy > TileMap.pxh - 240;
        if (me) isLockKey = isFlyUp;
        cvy = isFlyUp ? -8 : 0;
        if (isFlyUp) statusMe = A_JUMP;
        else statusMe = me ? A_FALL : A_STAND;
    }
}

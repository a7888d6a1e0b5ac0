namespace Zel.Client.App;

public partial class GameCanvas
{
    /// <summary>How far a press may wander on each axis and still be a click.</summary>
    const int ClickSlack = 9;

    public static bool isPointerDown, isPointerClick, isPointerMove;

    /// <summary>A press, or a release, that nobody has consumed yet.</summary>
    public static bool isPointerJustDown, isPointerJustRelease;

    public static int px, py;

    /// <summary>Where the last press began.</summary>
    public static int pxFirst, pyFirst;

    /// <summary>The point from which <see cref="ClickSlack"/> is measured.</summary>
    static int pxLast, pyLast;

    /// <summary>Where the mouse hovers, with or without a button down.</summary>
    public static int pxMouse, pyMouse;

    /// <summary>A ring of the last four drag positions; <see cref="curPos"/> is the newest.</summary>
    public static readonly (int x, int y)?[] arrPos = new (int, int)?[4];

    static int curPos;

    /// <summary>The pointer was just released without having been dragged.</summary>
    public static bool isTap => isPointerClick && isPointerJustRelease;

    /// <summary>The pointer is down, or was just released, in the rectangle; all four edges are inside.</summary>
    public static bool isPointerHoldIn(int x, int y, int w, int h) =>
        (isPointerDown || isPointerJustRelease) && covers(x, y, w, h, px, py);

    public static bool isPointer(int x, int y, int w, int h) => isPointerHoldIn(x, y, w, h);

    public static bool isMouseFocus(int x, int y, int w, int h) => covers(x, y, w, h, pxMouse, pyMouse);

    static bool covers(int x, int y, int w, int h, int pointX, int pointY) =>
        pointX >= x && pointX <= x + w && pointY >= y && pointY <= y + h;

    public static void clearAllPointerEvent()
    {
        isPointerDown = isPointerClick = isPointerJustRelease = isPointerJustDown = false;
        GameScr.gI().lastSingleClick = 0;
        GameScr.gI().isPointerDowning = false;
    }

    public void pointerPressed(int x, int y)
    {
        isPointerJustDown = isPointerDown = isPointerClick = true;
        isPointerJustRelease = isPointerMove = false;
        px = pxFirst = pxLast = x;
        py = pyFirst = pyLast = y;
        lastTimePress = mSystem.currentTimeMillis();
    }

    public void pointerDragged(int x, int y)
    {
        if (Math.Abs(x - pxLast) > ClickSlack || Math.Abs(y - pyLast) > ClickSlack)
        {
            isPointerDown = isPointerMove = true;
            isPointerClick = false;
        }
        (px, py) = (x, y);
        curPos = (curPos + 1) % arrPos.Length;
        arrPos[curPos] = (x, y);
    }

    public void pointerReleased(int x, int y)
    {
        isPointerDown = isPointerMove = false;
        isPointerJustRelease = true;
        mScreen.keyTouch = mScreen.NoSlot;
        (px, py) = (x, y);
    }

    public void pointerMouse(int x, int y) => (pxMouse, pyMouse) = (x, y);

    public void scrollMouse(int a)
    {
        if (panel.isShow) panel.updateScroolMouse(a);
    }
}

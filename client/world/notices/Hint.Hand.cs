namespace Zel.Client.World;

/// <summary>How the hand taps, and the arrow that stands in for it while its target is off the screen.</summary>
public static partial class Hint
{
    const int RestTicks = 50, StrokeTicks = 8;
    const int HandWidth = 14, HandHeight = 16;

    static bool activeClick;
    static int t;

    /// <summary>The hand is lifted in the first half of each stroke.</summary>
    static bool isLifted => activeClick && t % StrokeTicks < StrokeTicks / 2;

    public static void update()
    {
        hint();
        int strokes = type == DoubleTap ? 2 : 1;
        if (++t < (activeClick ? strokes * StrokeTicks : RestTicks)) return;
        t = 0;
        activeClick = !activeClick;
        if (!activeClick || type != DoubleTap || !isShow || !isPaint) return;

        // Fly texts stand in the map, and a point on the screen is where the camera is now.
        (int mapX, int mapY) = isCamera ? (x, y) : (x + GameScr.cmx, y + GameScr.cmy);
        GameScr.startFlyText(mResources.press_twice, mapX, mapY + 10, 0, 20, mFont.MISS_ME);
    }

    public static void paint(mGraphics g)
    {
        if (!isShow || !isPaint || isCovered()) return;
        GameCanvas.resetTrans(g);
        paintArrowPointToHint(g);
        if (isArrowOnly) return;
        int pointX = isCamera ? x - GameScr.cmx : x, pointY = isCamera ? y - GameScr.cmy : y;
        if (activeClick && !isLifted) g.drawImage(ItemMap.imageFlare, pointX, pointY, StaticObj.VCENTER_HCENTER);
        (int reach, int handY) = isLifted ? (13, pointY - 4) : (15, pointY);
        (int transform, int handX, int anchor) = isMirrored
            ? (mGraphics.TRANS_MIRROR, pointX + reach, StaticObj.TOP_RIGHT)
            : (mGraphics.TRANS_NONE, pointX - reach, StaticObj.TOP_LEFT);
        g.drawRegion(Panel.imgBantay, 0, 0, HandWidth, HandHeight, transform, handX, handY, anchor);
    }

    static bool isCovered() =>
        GameCanvas.currentScreen is not GameScr
        || ChatPopup.serverChatPopUp != null
        || ChatPopup.scr != null
        || GameCanvas.menu.showMenu
        || Char.ischangingMap
        || Char.myCharz().isTeleport
        || Char.myCharz().isUsePlane;

    static void paintArrowPointToHint(mGraphics g)
    {
        if (isCamera && ChatPopup.currChatPopup == null) GameScr.paintEdgeArrow(g, x, y);
    }
}

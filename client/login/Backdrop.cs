namespace Zel.Client.Login;

/// <summary>What the screens before the game have in common: the scrolling scenery, the corner texts and the arrow keys.</summary>
static class Backdrop
{
    const int StartX = 100, StartY = 200;

    /// <summary>Something lies over the screen and has the first claim on taps.</summary>
    public static bool isCovered => GameCanvas.currentDialog != null || GameCanvas.menu.showMenu;

    static string versionText => field ??= $"v{GameMidlet.VERSION} (x{mGraphics.zoomLevel})";

    /// <summary>Picks one of the outdoor backgrounds.</summary>
    public static void pick()
    {
        int id = (int)(mSystem.currentTimeMillis() % 9);
        TileMap.bgID = id is 5 or 6 ? 4 : id;
        resetCamera();
    }

    public static void resetCamera()
    {
        GameScr.loadCamera(true, -1, -1);
        GameScr.cmx = StartX;
        GameScr.cmy = StartY;
    }

    public static void load() => GameCanvas.loadBG(TileMap.bgID);

    public static void scroll()
    {
        if (++GameScr.cmx > GameCanvas.w * 3 + StartX) GameScr.cmx = StartX;
    }

    public static void paintBlack(mGraphics g)
    {
        g.setColor(0);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
    }

    public static void paintLogo(mGraphics g, int y) =>
        ModFunc.PaintLogoGif(g, GameCanvas.hw, y, mGraphics.VCENTER | mGraphics.HCENTER);

    public static void paintVersionAndWebLine(mGraphics g)
    {
        paintCornerText(g, versionText, 2);
        bool atBottom = !GameCanvas.isTouch && mSystem.clientType == mSystem.JAVA;
        paintCornerText(g, ServerListScreen.linkweb, atBottom ? GameCanvas.h - 15 : 17);
    }

    public static void paintCornerText(mGraphics g, string text, int y) =>
        mFont.tahoma_7_white.drawStringBorder(g, text, GameCanvas.w - 2, y, mFont.RIGHT, mFont.tahoma_7_grey);

    /// <summary>-1 for the up key, 1 for the down key, else 0.</summary>
    public static int takeVerticalStep() => takeStep(KeyIndex.Up, KeyIndex.Down);

    public static int takeHorizontalStep() => takeStep(KeyIndex.Left, KeyIndex.Right);

    /// <summary>As <see cref="takeVerticalStep"/>, with Tab moving down too.</summary>
    public static int takeRowStep() => GameCanvas.takeKey(KeyIndex.Tab) ? 1 : takeVerticalStep();

    static int takeStep(int back, int forward) => GameCanvas.takeKey(back) ? -1 : GameCanvas.takeKey(forward) ? 1 : 0;

    /// <summary>Brings an index that is at most one round out back into 0 to count - 1.</summary>
    public static int wrap(int index, int count) => (index + count) % count;

    public static bool isReleasedIn(int x, int y, int w, int h) => GameCanvas.isPointerJustRelease && GameCanvas.isPointerHoldIn(x, y, w, h);

    public static bool isReleasedIn(TField input) => isReleasedIn(input.x, input.y, input.width, input.height);

    /// <summary>Draws a character from its parts, standing with its feet at (x, y).</summary>
    public static void paintFigure(mGraphics g, int head, int body, int leg, int frame, int x, int y)
    {
        paintPart(head, row: 0);
        paintPart(leg, row: 1);
        paintPart(body, row: 2);

        void paintPart(int part, int row)
        {
            int[] anchor = Char.CharInfo[frame][row];
            if (GameScr.parts.at(part)?.pi.at(anchor[0]) is not { } image) return;
            SmallImage.drawSmallImage(g, image.id, x + anchor[1] + image.dx, y - anchor[2] + image.dy, 0, 0);
        }
    }
}

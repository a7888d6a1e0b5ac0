namespace Zel.Client.Login;

/// <summary>What the screens before the game have in common: the scrolling scenery, the corner texts and the arrow keys.</summary>
static class Backdrop
{
    const int StartX = 100, StartY = 200;

    /// <summary>The lines in the top right corner start below the tab button.</summary>
    const int CornerTop = 38, CornerLineHeight = 13;

    /// <summary>Something lies over the screen and has the first claim on taps.</summary>
    public static bool isCovered => GameCanvas.currentDialog != null || GameCanvas.menu.showMenu;

    static string versionText => field ??= $"v{GameMidlet.VERSION} (x{mGraphics.zoomLevel})";

    /// <summary>Picks one of the outdoor backgrounds.</summary>
    public static void pick()
    {
        int id = (int)(mSystem.currentTimeMillis() % 9);
        TileMap.bgID = id is Landscape.Terraces or Landscape.Lagoon ? Landscape.Swamp : id;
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
        g.setColor(Colors.Black);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
    }

    public static void paintLogo(mGraphics g, int y) =>
        ModFunc.PaintLogoGif(g, GameCanvas.hw, y, StaticObj.VCENTER_HCENTER);

    public static void paintVersionAndWebLine(mGraphics g)
    {
        paintCornerLine(g, versionText, 0);
        paintCornerLine(g, ServerListScreen.linkweb, 1);
    }

    public static void paintCornerLine(mGraphics g, string text, int line) =>
        paintCornerText(g, text, CornerTop + line * CornerLineHeight);

    public static void paintCornerText(mGraphics g, string text, int y) =>
        mFont.tahoma_7_white.drawStringBorder(g, text, GameCanvas.w - 2, y, mFont.RIGHT, mFont.tahoma_7_grey);

    /// <summary>-1 for the left key, 1 for the right key, else 0.</summary>
    public static int takeHorizontalStep() => takeStep(KeyIndex.Left, KeyIndex.Right);

    /// <summary>-1 for the up key, 1 for the down key or Tab, else 0.</summary>
    public static int takeRowStep() => GameCanvas.takeKey(KeyIndex.Tab) ? 1 : takeStep(KeyIndex.Up, KeyIndex.Down);

    static int takeStep(int back, int forward) => GameCanvas.takeKey(back) ? -1 : GameCanvas.takeKey(forward) ? 1 : 0;

    /// <summary>Brings an index that is at most one round out back into 0 to count - 1.</summary>
    public static int wrap(int index, int count) => (index + count) % count;

    public static bool isReleasedIn(int x, int y, int w, int h) =>
        GameCanvas.isPointerJustRelease && GameCanvas.isPointerHoldIn(x, y, w, h);

    public static bool isReleasedIn(TField input) => isReleasedIn(input.x, input.y, input.width, input.height);
}

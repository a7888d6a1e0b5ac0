namespace Zel.Client.World;

/// <summary>The screen's metrics and the camera.</summary>
public partial class GameScr
{
    /// <summary>The camera never shows the map's first column.</summary>
    const int CameraLeftLimit = TileMap.size;

    /// <summary>The height of the strip at the bottom of the screen that belongs to the commands.</summary>
    public const int cmdBarH = 39;

    /// <summary>The size of the view, and its fractions: half, a sixth, two thirds.</summary>
    public static int gW, gH, gW2, gH2, gW6, gH23;

    /// <summary>The map pixel at the top left of the screen, where it is heading, and how far it may go.</summary>
    public static int cmx, cmy, cmtoX, cmtoY, cmxLim, cmyLim;

    /// <summary>The columns and rows of tiles in view; the ends are exclusive.</summary>
    public static int gssx, gssy, gssxe, gssye;

    /// <summary>Ticks of screen shake left.</summary>
    public static int shock_scr;

    static readonly int[] shock_x = [1, -1, 1, -1];
    static readonly int[] shock_y = [1, -1, -1, 1];

    static int cmdx, cmdy;
    static int gssw, gssh;

    /// <summary>Lays out the screen for the canvas and the map and places the camera: at the player for (-1, -1).</summary>
    public static void loadCamera(bool fullmScreen, int cx, int cy)
    {
        measureView();
        placeCamera(cx, cy);
        placeChatBar();
        placeTouchControls();
        disXC = GameCanvas.w <= 200 ? 30 : 40;
        GameCanvas.panel.isViewChatServer = Rms.loadRMSInt("viewchat") is -1 or 1;
    }

    static void measureView()
    {
        gW = GameCanvas.w;
        gH = GameCanvas.h;
        gW2 = gW >> 1;
        gH2 = gH >> 1;
        gW6 = gW / 6;
        gH23 = 2 * gH / 3;
        gssw = gW / TileMap.size + (gW % TileMap.size == 0 ? 2 : 3);
        gssh = gH / TileMap.size + 2;
        cmxLim = (TileMap.tmw - 1) * TileMap.size - gW;
        cmyLim = (TileMap.tmh - 1) * TileMap.size - gH;
    }

    static void placeCamera(int cx, int cy)
    {
        bool isAtPlayer = cx == -1 && cy == -1;
        int gW23 = gH - 120;
        cmx = (isAtPlayer ? me.cx - gW2 : cx - gW23) + me.cdir * gW6;
        cmy = (isAtPlayer ? me.cy : cy) - gH23;
        clampCamera();
        cmtoX = cmx;
        cmtoY = cmy;
        updateTileWindow();
    }

    static void placeChatBar()
    {
        ChatTextField chat = ChatTextField.gI();
        chat.parentScreen = instance;
        chat.tfChat.y = GameCanvas.h - 35 - chat.tfChat.height;
        chat.initChatTextField();
    }

    public static void updateCamera()
    {
        if (!isPaintOther && (cmx != cmtoX || cmy != cmtoY))
        {
            Easing.step(ref cmx, ref cmdx, cmtoX);
            Easing.step(ref cmy, ref cmdy, cmtoY);
            clampCamera();
        }
        updateTileWindow();
    }

    // The far limits win: on a map smaller than the screen they lie before the near ones.
    static void clampCamera()
    {
        cmx = Math.Min(Math.Max(cmx, CameraLeftLimit), cmxLim);
        cmy = Math.Min(Math.Max(cmy, 0), cmyLim);
    }

    static void updateTileWindow()
    {
        gssx = Math.Max(cmx / TileMap.size - 1, 0);
        gssxe = Math.Min(gssx + gssw, TileMap.tmw);
        gssy = Math.Max(cmy / TileMap.size, 0);
        gssye = Math.Min(gssy + gssh, TileMap.tmh - 1);
    }
}

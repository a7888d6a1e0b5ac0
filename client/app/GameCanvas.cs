namespace Zel.Client.App;

/// <summary>The centre of a client: the current screen and the layers above it, the client's clocks, and its input state.</summary>
public partial class GameCanvas
{
    const int LanguageVersion = 2, PanelWidth = 176, ClientTypes = 8;

    public const bool isTouch = true;

    /// <summary>The digit keys are game keys on the world screen.</summary>
    public const bool isMoveNumberPad = true;

    public static GameCanvas instance = null!;

    /// <summary>The logical size of the screen, and its halves.</summary>
    public static int w, h, hw, hh;

    public static bool lowGraphic;
    public static bool isPlaySound = true;

    /// <summary>A switch that the server sets. No screen heeds it.</summary>
    public static bool open3Hour;

    /// <summary>The text table has been loaded.</summary>
    public static bool isLoadRes;

    public static mScreen currentScreen = null!;
    public static Dialog? currentDialog;
    public static Menu menu = null!;
    public static MsgDlg msgdlg = null!;
    public static Paint paintz = null!;
    public static Panel panel = null!;

    /// <summary>Present only while a page shows two panels.</summary>
    public static Panel? panel2;

    public static bool isFocusPanel2;

    public static LoginScr? loginScr;
    public static RegisterScreen? registerScr;
    public static ServerListScreen serverScreen = null!;
    public static ServerScr serverScr = null!;
    public static ChooseCharScr chooseCharScr = null!;

    public GameCanvas()
    {
        clearRecordsOfOtherVersions();
        forgetDownloadOfOtherZoom();
        initGame();
    }

    public static bool isTouchControl => w >= 240;

    public static Image? imgClear => field ??= loadImage("/mainImage/myTexture2der.png");

    public static GameCanvas gI() => instance;

    public static string getPlatformName() => "Pc platform xxx";

    static void clearRecordsOfOtherVersions()
    {
        int languageVersion = Rms.loadRMSInt("languageVersion");
        if (languageVersion != LanguageVersion)
        {
            if (languageVersion != -1) Main.main.doClearRMS();
            Rms.saveRMSInt("languageVersion", LanguageVersion);
        }
        if (Rms.loadRMSInt(GameMidlet.VERSION) == 1) return;
        Main.main.doClearRMS();
        Rms.saveRMSInt(GameMidlet.VERSION, 1);
    }

    /// <summary>Downloaded pictures are of one zoom level, so at another they are fetched again.</summary>
    static void forgetDownloadOfOtherZoom()
    {
        if (Rms.loadRMSInt(RecordKeys.LastZoomLevel) == mGraphics.zoomLevel) return;
        Rms.DeleteStorage(ServerListScreen.ResourceVersionKey);
        Rms.saveRMSInt(RecordKeys.LastZoomLevel, mGraphics.zoomLevel);
    }

    void initGame()
    {
        instance = this;
        measureScreen();
        readSettings();
        menu = new Menu();
        msgdlg = new MsgDlg();
        paintz = new Paint();
        panel = new Panel();
        InfoMe.gI().loadCharId();
        serverScreen = new ServerListScreen();
        ServerListScreen.createDeleteRMS();
        serverScr = new ServerScr();
        chooseCharScr = new ChooseCharScr();
    }

    static void measureScreen()
    {
        (w, h) = (MotherCanvas.instance.getWidthz(), MotherCanvas.instance.getHeightz());
        (hw, hh) = (w / 2, h / 2);
        if (h <= 160) (Paint.hTab, mScreen.cmdH) = (15, 17);
        mScreen.ITEM_HEIGHT = mFont.tahoma_8b.getHeight() + 8;
        Panel.WIDTH_PANEL = Math.Min(w, PanelWidth);
    }

    static void readSettings()
    {
        int clientType = Rms.loadRMSInt(RecordKeys.ClientType);
        if (clientType >= ClientTypes) Rms.saveRMSInt(RecordKeys.ClientType, mSystem.clientType);
        else if (clientType != -1) mSystem.clientType = clientType;

        Panel.graphics = Math.Max(Rms.loadRMSInt(RecordKeys.LowGraphic), 0);
        lowGraphic = Panel.graphics == 1;
        GameScr.isPaintChatVip = Rms.loadRMSInt(RecordKeys.ServerChat) != 1;
        Char.isPaintAura = Rms.loadRMSInt("isPaintAura") == 1;
        Char.isPaintAura2 = Rms.loadRMSInt("isPaintAura2") == 1;
    }
}

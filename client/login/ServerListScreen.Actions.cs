namespace Zel.Client.Login;

public partial class ServerListScreen
{
    public const int PLAY = 3;

    const int STOP_DOWNLOAD = 1, START_DOWNLOAD = 2, CANCEL_DOWNLOAD = 4;
    const int SHOW_SERVER_MENU = 5, CHOOSE_FROM_SERVER_MENU = 6, CHANGE_ACCOUNT = 7;
    const int SHOW_OPTIONS = 8, LOW_GRAPHICS = 9, HIGH_GRAPHICS = 10, TOGGLE_NOTCH = 998;
    const int PLAY_AS_GUEST = 11, QUIT = 12, CALL_SUPPORT = 13;
    const int ASK_DELETE_DATA = 14, DELETE_DATA = 15, KEEP_DATA = 16;
    const int SHOW_SERVER_GRID = 17, CHANGE_SERVER = 18, KEEP_SERVER = 19;
    const int CONNECT = 1000, PLAY_AS_NEW_GUEST = 10100;

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case START_DOWNLOAD: startDownload(); break;
            case STOP_DOWNLOAD or CANCEL_DOWNLOAD: cancelAndWipe(); break;
            case PLAY: play(); break;
            case PLAY_AS_GUEST: showLoginScreen().playAsGuest(); break;
            case PLAY_AS_NEW_GUEST: showLoginScreen().requestNewGuest(); break;
            case CHANGE_ACCOUNT: showLoginScreen(); break;
            case SHOW_SERVER_MENU: showServerMenu(); break;
            case CHOOSE_FROM_SERVER_MENU: chooseFromServerMenu(); break;
            case SHOW_SERVER_GRID or CHANGE_SERVER: showServerGrid(); break;
            case KEEP_SERVER: keepServer(); break;
            case CONNECT: GameCanvas.connect(); break;
            case SHOW_OPTIONS: showOptions(); break;
            case LOW_GRAPHICS or HIGH_GRAPHICS: saveLowGraphics(idAction == LOW_GRAPHICS); break;
            case TOGGLE_NOTCH: toggleNotch(); break;
            case ASK_DELETE_DATA: askDeleteData(); break;
            case DELETE_DATA: deleteData(); break;
            case KEEP_DATA: GameCanvas.endDlg(); break;
            case CALL_SUPPORT when loadScreen || !isGetData: callSupport(); break;
            case QUIT: GameMidlet.instance.exit(); break;
        }
    }

    static LoginScr showLoginScreen()
    {
        LoginScr.serverName = chosenName;
        LoginScr screen = GameCanvas.ensureLoginScr();
        screen.switchToMe();
        return screen;
    }

    static void play()
    {
        if (SavedLogin.exists) showLoginScreen().doLogin();
        else showLoginScreen().requestNewGuest();
    }

    void showServerMenu()
    {
        doUpdateServer();
        if (nameServer.Length < 2) return;
        GameCanvas.menu.startAt([.. nameServer.Select(name => command(name, CHOOSE_FROM_SERVER_MENU))]);
    }

    void chooseFromServerMenu()
    {
        ipSelect = GameCanvas.menu.menuSelectedItem;
        selectServer();
    }

    static void showServerGrid()
    {
        GameCanvas.endDlg();
        GameCanvas.serverScr.switchToMe();
    }

    static void keepServer()
    {
        GameCanvas.endDlg();
        if (mSystem.clientType == mSystem.JAVA) return;
        countDieConnect = 0;
        testConnect = LINK_DOWN;
        isAutoConect = true;
    }

    void showOptions()
    {
        GameCanvas.menu.startAt(
        [
            command(mResources.cauhinhthap, LOW_GRAPHICS),
            command(mResources.cauhinhcao, HIGH_GRAPHICS),
            command(Main.hideNotch ? "Hiện Tai Thỏ" : "Ẩn Tai Thỏ", TOGGLE_NOTCH),
        ]);
        GameCanvas.menu.menuSelectedItem = Rms.loadRMSInt(RecordKeys.LowGraphic) == 1 ? 0 : 1;
    }

    public static void saveLowGraphics(bool low)
    {
        Rms.saveRMSInt(RecordKeys.LowGraphic, low ? 1 : 0);
        askForRestart();
    }

    static void toggleNotch()
    {
        Main.hideNotch = !Main.hideNotch;
        Rms.saveRMSInt(RecordKeys.HideNotch, Main.hideNotch ? 1 : 0);
        askForRestart();
    }

    void askDeleteData() =>
        GameCanvas.startYesNoDlg(mResources.deletaDataNote, command(mResources.YES, DELETE_DATA), command(mResources.NO, KEEP_DATA));

    static void deleteData()
    {
        SavedLogin.wipeStore();
        askForRestart();
    }

    public static void askForRestart() => GameCanvas.startOK(mResources.plsRestartGame, CanvasAction.Quit, null);

    /// <summary>Only the desktop client has a support line.</summary>
    public static void callSupport()
    {
        if (mSystem.clientType == mSystem.PC) mSystem.callHotlinePC();
    }
}

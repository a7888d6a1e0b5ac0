/*
 * Carries out the commands behind this screen's buttons, menus and dialogs: each holds an id and
 * names the screen as its listener, and perform turns that id into a call. Play and account
 * actions first go through showLoginScreen, so the login screen is current before it is asked to
 * log in or request a guest. Changes to graphics, notch or stored data are written to the record
 * store and end in a prompt to restart.
 */
namespace Zel.Client.Login;

public partial class ServerListScreen
{
    public const int Play = 3;

    const int StopDownload = 1, StartDownload = 2, CancelDownload = 4;
    const int ShowServerMenu = 5, ChooseFromServerMenu = 6, ChangeAccount = 7;
    const int ShowOptions = 8, LowGraphics = 9, HighGraphics = 10, ToggleNotch = 998;
    const int PlayAsGuest = 11, Quit = 12, CallSupport = 13;
    const int AskDeleteData = 14, DeleteData = 15, KeepData = 16;
    /// <summary>
    /// ChangeServer opens the same grid as ShowServerGrid but needs its own id: endAttemptDialog
    /// recognises the retry question by it when the countdown ends.
    /// </summary>
    const int ShowServerGrid = 17, ChangeServer = 18, KeepServer = 19;
    const int Connect = 1000, PlayAsNewGuest = 10100;

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case StartDownload: startDownload(); break;
            case StopDownload or CancelDownload: cancelAndWipe(); break;
            case Play: play(); break;
            case PlayAsGuest: showLoginScreen().playAsGuest(); break;
            case PlayAsNewGuest: showLoginScreen().requestNewGuest(); break;
            case ChangeAccount: showLoginScreen(); break;
            case ShowServerMenu: showServerMenu(); break;
            case ChooseFromServerMenu: chooseFromServerMenu(); break;
            case ShowServerGrid or ChangeServer: showServerGrid(); break;
            case KeepServer: keepServer(); break;
            case Connect: GameCanvas.connect(); break;
            case ShowOptions: showOptions(); break;
            case LowGraphics or HighGraphics: saveLowGraphics(idAction == LowGraphics); break;
            case ToggleNotch: toggleNotch(); break;
            case AskDeleteData: askDeleteData(); break;
            case DeleteData: deleteData(); break;
            case KeepData: closeDialogs(); break;
            // Ignored while a download runs, that is, with loadScreen false and isGetData true.
            case CallSupport when loadScreen || !isGetData: callSupport(); break;
            case Quit: GameMidlet.instance.exit(); break;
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
        // A saved account or a saved guest is enough to log in; only a device with neither asks
        // for a new guest.
        if (SavedLogin.exists) showLoginScreen().doLogin();
        else showLoginScreen().requestNewGuest();
    }

    void showServerMenu()
    {
        // Parses and stores the current list text again, and also chooses a server and connects,
        // even when a list of one server then opens no menu.
        doUpdateServer();
        if (nameServer.Length < 2) return;
        GameCanvas.menu.startAt([.. nameServer.Select(name => command(name, ChooseFromServerMenu))]);
    }

    void chooseFromServerMenu()
    {
        // The menu rows follow the order of nameServer, so the row number is the server index. The
        // choose method turns an index outside the table into 0.
        ipSelect = GameCanvas.menu.menuSelectedItem;
        selectServer();
    }

    static void closeDialogs()
    {
        InfoDlg.hide();
        GameCanvas.endDlg();
    }

    static void showServerGrid()
    {
        closeDialogs();
        GameCanvas.serverScr.switchToMe();
    }

    /// <summary>The prompt that asked stays until its countdown closes it, unless the client has no retries.</summary>
    static void keepServer()
    {
        if (mSystem.clientType == mSystem.JAVA)
        {
            closeDialogs();
            return;
        }
        // With the count back at 0, reconnectIfDue makes attempts again instead of repeating the
        // question. The question set flagServer to 100, so the next attempt waits for what is left
        // of that.
        countDieConnect = 0;
        testConnect = LinkDown;
        isAutoConect = true;
    }

    void showOptions()
    {
        GameCanvas.menu.startAt(
        [
            command(mResources.cauhinhthap, LowGraphics),
            command(mResources.cauhinhcao, HighGraphics),
            command(Main.hideNotch ? "Hiện Tai Thỏ" : "Ẩn Tai Thỏ", ToggleNotch),
        ]);
        // Preselects the setting in force: a stored 1 gives row 0, low graphics, and any other
        // value row 1.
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
        GameCanvas.startYesNoDlg(mResources.deletaDataNote, command(mResources.YES, DeleteData), command(mResources.NO, KeepData));

    static void deleteData()
    {
        // The saved account, guest, server list and resource version go too, so resourceVersion
        // reads -1 afterwards.
        Rms.clearAll();
        askForRestart();
    }

    public static void askForRestart() => GameCanvas.startOK(mResources.plsRestartGame, CanvasAction.Quit, null);

    /// <summary>Only the desktop client has a support line.</summary>
    public static void callSupport()
    {
        if (mSystem.clientType == mSystem.PC) mSystem.callHotlinePC();
    }
}

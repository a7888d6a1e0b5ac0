namespace Zel.Client.App;

// Opening the connections, what follows when they come up or go down, and the return to login.
public partial class GameCanvas
{
    /// <summary>The servers that the splash screen falls back to, in order.</summary>
    static readonly int[] FallbackServers = [0, 2];

    /// <summary>The next update returns to the server list.</summary>
    public bool resetToLoginScr;

    public static LoginScr ensureLoginScr() => loginScr ??= new LoginScr();

    public static void connect() => Session_ME.gI().connect(GameMidlet.IP, GameMidlet.PORT);

    public static void connect2() => Session_ME2.gI().connect(GameMidlet.IP2, GameMidlet.PORT2);

    public static void closeConnections()
    {
        Session_ME.gI().close();
        Session_ME2.gI().close();
    }

    public static void dropReceivedMessages()
    {
        Session_ME.gI().clearReceivedMessages();
        Session_ME2.gI().clearReceivedMessages();
    }

    static void dropUnsentRequests()
    {
        Session_ME.gI().clearSendingMessage();
        Session_ME2.gI().clearSendingMessage();
    }

    void serveConnectionEvents()
    {
        // Counted here, because the world does not tick on every screen and the reading must resume on all of them.
        if (GameScr.lockTick > 0 && --GameScr.lockTick == 0) Controller.isStopReadMessage = false;
        Session_ME.gI().reportEvents();
        Session_ME2.gI().reportEvents();

        // The return to login drops what is still queued, and a server's last words say why it hung up.
        if (resetToLoginScr) Session_ME.update();
    }

    public void onLinkOpened(bool isMain)
    {
        if (!isMain)
        {
            Service.gI().setClientType2();
            Service.gI().androidPack2();
            return;
        }
        ServerListScreen.choose(ServerListScreen.ipSelect);
        ServerListScreen.testConnect = ServerListScreen.LinkUp;

        // Nothing of a cancelled download can arrive any more, and the next one must be heard of.
        ServerListScreen.stopDownload = false;
        Service.gI().setClientType();
        Service.gI().androidPack();
    }

    public void onLinkDropped(bool isMain)
    {
        if (!isMain && downloadsOverSecondLink()) serverScreen.cancel();
        if (isMain || loginReliesOnSecondLink()) onDisconnected();
    }

    public void onLinkFailed(bool isMain)
    {
        if (isMain) ServerListScreen.testConnect = ServerListScreen.LinkDown;
        else if (downloadsOverSecondLink() && ServerListScreen.isGetData)
        {
            ServerListScreen.testConnect = ServerListScreen.LinkDown;
            serverScreen.cancel();
        }
        if (isMain || loginReliesOnSecondLink()) onConnectionFail();
    }

    static bool downloadsOverSecondLink() => !Service.reciveFromMainSession && currentScreen == serverScreen;

    /// <summary>A login over the second connection must end with it.</summary>
    static bool loginReliesOnSecondLink() => !Service.reciveFromMainSession && currentScreen is LoginScr;

    public void onDisconnected()
    {
        dropUnsentRequests();
        closeConnections();
        resetToLoginScrz();
        if (Controller.isLoadingData)
        {
            demandRestart();
            return;
        }
        Char.isLoadingMap = false;
        if (!Controller.showsServerNotice) startOKDlg(mResources.maychutathoacmatsong);
    }

    void onConnectionFail()
    {
        if (currentScreen is SplashScr)
        {
            tryFallbackServer();
            return;
        }
        dropUnsentRequests();
        ServerListScreen.isWait = false;
        if (Controller.isLoadingData)
        {
            demandRestart();
            return;
        }

        LoginScr.isContinueToLogin = false;
        if (loginScr == null) loginScr = new LoginScr();
        else resetToLoginScrz();
        LoginScr.serverName = ServerListScreen.chosenName;
        if (currentScreen == serverScreen)
        {
            endDlg();
            ServerListScreen.loadScreen = true;
            serverScreen.switchToMe();
        }
        else
        {
            ServerListScreen.countDieConnect = 0;
        }
        Char.isLoadingMap = false;
    }

    static void tryFallbackServer()
    {
        if (ServerListScreen.hasConnected.Length == 0) return;
        ServerListScreen.adoptList(ServerListScreen.linkDefault);
        bool[] tried = ServerListScreen.hasConnected;
        int next = FallbackServers.FirstOrDefault(index => index < tried.Length && !tried[index], -1);
        if (next == -1)
        {
            demandRestart();
            return;
        }
        tried[next] = true;
        ServerListScreen.ipSelect = next;
        Rms.saveRMSInt(ServerListScreen.SelectedKey, next);
        GameMidlet.IP = ServerListScreen.address[next];
        Session_ME.gI().skipConnectPause();
        connect();
    }

    static void demandRestart() => startOK(mResources.pls_restart_game_error, CanvasAction.Quit, null);

    public void resetToLoginScrz() => resetToLoginScr = true;

    /// <summary>Tears the game down, closes both connections and shows the screen.</summary>
    public void doResetToLoginScr(mScreen screen)
    {
        try
        {
            leaveWorld();
            closePanels();
        }
        catch (Exception e)
        {
            Guard.report("return to login", e);
        }

        // A map whose grid was still awaited would keep every later screen from being updated.
        isLoading = false;
        Controller.isStopReadMessage = false;
        LoginScr.isContinueToLogin = false;
        closeConnections();
        dropReceivedMessages();
        ServerListScreen.resetConnectionState();
        screen.switchToMe();
    }

    static void leaveWorld()
    {
        ModFunc.stopWorkers();
        SoundMn.gI().stopAll();
        TileMap.bgType = 0;
        TileMap.lastType = 0;
        Char.clearMyChar();
        GameScr.clearGameScr();
        GameScr.resetAllvector();
        InfoDlg.hide();
        GameScr.info1.hide();
        GameScr.info2.hide();
        GameScr.info2.cmdChat = null;
        Hint.isShow = false;
        ChatPopup.currChatPopup = null;
        GameScr.loadCamera(true, -1, -1);
        GameScr.cmx = 100;

        ClanMessage.vMessage.removeAllElements();
        GameScr.textTime.removeAllElements();
        TileMap.vCurrItem.removeAllElements();
        BackgroudEffect.vBgEffect.removeAllElements();
        EffecMn.vEff.removeAllElements();
    }

    static void closePanels()
    {
        panel.currentTabIndex = 0;
        panel.selected = -1;
        panel.init();
        panel.vItemCombine.removeAllElements();
        panel.vFriend.removeAllElements();
        panel.vEnemy.removeAllElements();
        panel.dismiss();
        menu.showMenu = false;
    }
}

namespace Zel.Client.Login;

// Getting connected: the repeated attempts, and a move that the server orders.
public partial class ServerListScreen
{
    /// <summary>Values of <see cref="testConnect"/>.</summary>
    public const int LINK_CONNECTING = -1, LINK_DOWN = 0, LINK_UP = 2;

    const int TICKS_BETWEEN_ATTEMPTS = 100;
    const int ATTEMPTS_BEFORE_ASKING = 5;
    const int MAX_COUNTED_ATTEMPTS = 100_000;
    const int SWITCH_SERVER_TICK = 50, SWITCH_LOGIN_TICK = 100;

    public static int testConnect = LINK_CONNECTING;
    public static int countDieConnect;
    public static bool isAutoConect = true;

    /// <summary>Ticks until the next attempt or question.</summary>
    public static int flagServer;

    /// <summary>The server has ordered a move to another, and the login there is still to come.</summary>
    public static bool waitToLogin;

    static int tWaitToLogin;

    /// <summary>Shows the buttons and starts the attempts afresh.</summary>
    public static void resetConnectionState()
    {
        countDieConnect = 0;
        testConnect = LINK_CONNECTING;
        loadScreen = true;
        isAutoConect = true;
    }

    public static void startServerSwitch()
    {
        waitToLogin = true;
        tWaitToLogin = 0;
    }

    void updateServerSwitch()
    {
        tWaitToLogin++;
        if (tWaitToLogin == SWITCH_SERVER_TICK) selectServer();
        if (tWaitToLogin < SWITCH_LOGIN_TICK) return;

        GameCanvas.ensureLoginScr().doLogin();
        Service.gI().finishUpdate();
        waitToLogin = false;
    }

    /// <summary>The attempts close their own dialogs only: a message stays until the player has read it.</summary>
    public static void endAttemptDialog()
    {
        bool isQuestion = GameCanvas.currentDialog?.left is { actionListener: ServerListScreen, idAction: CHANGE_SERVER };
        if (isQuestion || GameCanvas.currentDialog is MsgDlg { isWait: true }) GameCanvas.endDlg();
    }

    static void updateAttemptTimer()
    {
        if (flagServer > 0)
        {
            flagServer = testConnect == LINK_UP ? 0 : flagServer - 1;
            if (flagServer == 0) endAttemptDialog();
        }
        if (flagServer > 0 || !isAutoConect || testConnect == LINK_UP) return;
        if (++countDieConnect > MAX_COUNTED_ATTEMPTS) countDieConnect = 0;
    }

    void reconnectIfDue()
    {
        if (Char.isLoadingMap || !loadScreen || !isAutoConect || GameCanvas.currentScreen != this) return;
        if (testConnect == LINK_UP || flagServer > 0 || GameCanvas.instance.resetToLoginScr) return;

        if (countDieConnect < ATTEMPTS_BEFORE_ASKING)
        {
            flagServer = TICKS_BETWEEN_ATTEMPTS;
            if (GameCanvas.currentDialog == null) GameCanvas.startWaitDlg(mResources.PLEASEWAIT);
            GameCanvas.connect();
        }
        else if (Session_ME.gI().isConnected())
        {
            countDieConnect = 0;
        }
        else
        {
            flagServer = TICKS_BETWEEN_ATTEMPTS;
            GameCanvas.startYesNoDlg($"{mResources.maychutathoacmatsong}. {mResources.confirmChangeServer}",
                command(mResources.YES, CHANGE_SERVER), command(mResources.NO, KEEP_SERVER));
        }
    }
}

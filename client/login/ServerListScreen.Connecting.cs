namespace Zel.Client.Login;

// Getting connected: the repeated attempts, and a move that the server orders.
public partial class ServerListScreen
{
    /// <summary>Values of <see cref="testConnect"/>.</summary>
    public const int LinkConnecting = -1, LinkDown = 0, LinkUp = 2;

    const int TicksBetweenAttempts = 100;
    const int AttemptsBeforeAsking = 5;
    const int MaxCountedAttempts = 100_000;
    const int SwitchServerTick = 50, SwitchLoginTick = 100;

    public static int testConnect = LinkConnecting;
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
        testConnect = LinkConnecting;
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
        if (tWaitToLogin == SwitchServerTick) selectServer();
        if (tWaitToLogin < SwitchLoginTick) return;

        GameCanvas.ensureLoginScr().doLogin();
        Service.gI().finishUpdate();
        waitToLogin = false;

        // With no login to make, no reply would ever end the waiting screen.
        if (!Session_ME.gI().connected) Char.isLoadingMap = false;
    }

    /// <summary>The end of an attempt's countdown closes only its own dialogs: a message stays until it is read.</summary>
    public static void endAttemptDialog()
    {
        bool isQuestion = GameCanvas.currentDialog?.left is { actionListener: ServerListScreen, idAction: ChangeServer };
        if (isQuestion || GameCanvas.currentDialog is MsgDlg { isWait: true }) GameCanvas.endDlg();
    }

    static void updateAttemptTimer()
    {
        if (flagServer > 0)
        {
            flagServer = testConnect == LinkUp ? 0 : flagServer - 1;
            if (flagServer == 0) endAttemptDialog();
        }
        if (flagServer > 0 || !isAutoConect || testConnect == LinkUp) return;
        if (++countDieConnect > MaxCountedAttempts) countDieConnect = 0;
    }

    void reconnectIfDue()
    {
        if (Char.isLoadingMap || !loadScreen || !isAutoConect || GameCanvas.currentScreen != this) return;
        if (testConnect == LinkUp || flagServer > 0 || GameCanvas.instance.resetToLoginScr) return;

        if (countDieConnect < AttemptsBeforeAsking)
        {
            flagServer = TicksBetweenAttempts;
            if (GameCanvas.currentDialog == null) GameCanvas.startWaitDlg(mResources.PLEASEWAIT);
            GameCanvas.connect();
        }
        else if (Session_ME.gI().isConnected())
        {
            countDieConnect = 0;
        }
        else
        {
            flagServer = TicksBetweenAttempts;
            GameCanvas.startYesNoDlg($"{mResources.maychutathoacmatsong}. {mResources.confirmChangeServer}",
                command(mResources.YES, ChangeServer), command(mResources.NO, KeepServer));
        }
    }
}

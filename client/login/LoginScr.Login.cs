namespace Zel.Client.Login;

// Logging in, with an account or as a guest.
public partial class LoginScr
{
    const int AccountLogin = 0, GuestLogin = 1;

    const string RememberKey = "check";
    const int Remember = 1, DoNotRemember = 2;

    public static bool isContinueToLogin;
    public static bool isLoggingIn;

    /// <summary>Seconds left until the login that the server has put off.</summary>
    public static int timeLogin;

    static long lastTimeLogin;

    /// <summary>What this tab last logged in with; the remembered account may since have become another tab's.</summary>
    public static (Account account, bool isGuest) lastLogin { get; private set; } = (new("", ""), false);

    /// <summary>The table sync is running, and which tables it still waits for.</summary>
    public static bool isUpdateAll, isUpdateData, isUpdateMap, isUpdateSkill, isUpdateItem;

    /// <summary>The current login uses the guest account.</summary>
    public bool isLogin2;

    /// <summary>The account is to be remembered.</summary>
    bool isCheck;

    /// <summary>Gives the server its time to answer before the loading screen gives up.</summary>
    public static void restartWatchdog() => GameCanvas.timeBreakLoading = mSystem.currentTimeMillis() + GameCanvas.LoadingTimeoutMs;

    /// <summary>Logs in with the remembered account or, without one, with this server's guest account.</summary>
    public void doLogin()
    {
        ModFunc.rememberArmedAccount(this);
        string account = SavedLogin.account, guest = SavedLogin.guest;
        isLogin2 = account == "" && guest != "";
        (account, string password) = isLogin2 ? (guest, Hosting.Settings.GuestPassword) : (account, SavedLogin.password);
        if (account == "") return;
        if (password == "")
        {
            setFocus(PasswordField);
            return;
        }

        GameCanvas.connect();
        sendLogin(account, password);
        awaitReply();
        setFocus(UserField);
        if (!isLogin2) actRegisterLeft();
    }

    /// <summary>Asks the server for a guest account; its reply leads to <see cref="logInAsGuest"/>.</summary>
    public void requestNewGuest()
    {
        GameCanvas.connect();
        Service.gI().login2("");
        Main.isMiniApp = false;
        awaitReply();
    }

    public void logInAsGuest(string name)
    {
        isLogin2 = true;
        GameCanvas.connect();
        Service.gI().setClientType();
        sendLogin(name, "");
    }

    public void playAsGuest()
    {
        if (SavedLogin.guest == "")
        {
            requestNewGuest();
            return;
        }
        logInAsGuest(SavedLogin.guest);
        awaitReply();
    }

    /// <summary>The server wants the remembered account once more.</summary>
    public void logInAgain()
    {
        isLogin2 = false;
        ModFunc.rememberArmedAccount(this);
        sendLogin(SavedLogin.account, SavedLogin.password);
        isLoggingIn = true;
    }

    void sendLogin(string account, string password)
    {
        lastLogin = (new Account(account, password), isLogin2);
        Service.gI().login(account, password, GameMidlet.VERSION, isLogin2 ? GuestLogin : AccountLogin);

        // A phone's login screen logs in by itself only where no login has been asked for, or it would ask twice.
        Main.isMiniApp = false;
        restartWatchdog();
    }

    static void awaitReply()
    {
        restartWatchdog();
        if (Session_ME.gI().connected) GameCanvas.startWaitDlg();
        else GameCanvas.startOKDlg(mResources.maychutathoacmatsong);
    }

    public static void startCountdown(int seconds)
    {
        timeLogin = seconds;
        lastTimeLogin = mSystem.currentTimeMillis();
    }

    void updateCountdown()
    {
        if (timeLogin <= 0) return;
        GameCanvas.startWaitDlg();

        // The server has answered; a wait longer than the time-out must not look like silence.
        restartWatchdog();
        if (mSystem.currentTimeMillis() - lastTimeLogin < 1000) return;
        startCountdown(timeLogin - 1);
        if (timeLogin == 0) doLogin();
    }

    /// <summary>Keeps the kind of login that has just worked, and forgets the other.</summary>
    public void onLoginAccepted()
    {
        savePass();
        if (isLogin2) SavedLogin.forgetAccount();
        else SavedLogin.guest = "";
    }

    void savePass()
    {
        Rms.saveRMSInt(RememberKey, isCheck ? Remember : DoNotRemember);
        if (isCheck) SavedLogin.remember(tfUser.getText().ToLowerInvariant().Trim(), tfPass.getText().ToLowerInvariant().Trim());
        else SavedLogin.forgetAccount();
    }

    public void setUserPass()
    {
        if (SavedLogin.account is { Length: > 0 } account) tfUser.setText(account);
        if (SavedLogin.password is { Length: > 0 } password) tfPass.setText(password);
    }

    /// <summary>Leaves the game to change account; a guest is warned first, since that account is then lost.</summary>
    public void backToRegister()
    {
        restartWatchdog();
        ServerListScreen.countDieConnect = 0;
        if (isLogin2) askToAbandonGuest(GameCanvas.panel);
        else GameCanvas.instance.doResetToLoginScr(GameCanvas.serverScreen);
    }

    /// <summary>The answers to <see cref="askToAbandonGuest"/>.</summary>
    public const int AbandonGuest = 10019, KeepGuest = 10020;

    public static void askToAbandonGuest(IActionListener listener) => GameCanvas.startYesNoDlg(mResources.note,
        new Command(mResources.YES, listener, AbandonGuest, null), new Command(mResources.NO, listener, KeepGuest, null));
}

namespace Zel.Client.Auto;

// Logs in again whenever the client falls back to the server list or the login screen.
public partial class ModFunc
{
    const int LOGIN_STEP = 500;

    public static AutoLogin? autoLogin;

    /// <summary>For when the saved list, shorter than the number of tabs, has lost the armed account.</summary>
    static Account armedAccount;

    static string armedCharacter = "";

    public static bool isAutoLogin => autoLogin != null;

    /// <summary>Arms auto-login with the account of this tab's login screen, or disarms it.</summary>
    public static void setAutoLogin(bool on)
    {
        var login = GameCanvas.loginScr;
        armedAccount = on && login != null ? new(login.tfUser.text, login.tfPass.text) : new("", "");
        armedCharacter = me.cName;
        autoLogin = on ? new AutoLogin { accAutoLogin = armedAccount.username } : null;
    }

    static void toggleAutoLogin()
    {
        setAutoLogin(!isAutoLogin);
        Notice.Show("Tự động đăng nhập " + Notice.Label(isAutoLogin));
    }

    /// <summary>One step towards the world; true when it sent the login.</summary>
    public static bool AutoLogin()
    {
        if (autoLogin is not { } state || ServerListScreen.waitToLogin || Controller.isLoadingData) return false;

        // An attempt whose connection dropped gets no answer.
        bool isLinkUp = Session_ME.gI().isConnected() && ServerListScreen.testConnect == ServerListScreen.LINK_UP;
        if (!isLinkUp) state.waitToNextLogin = false;
        if (state.waitToNextLogin || !Util.CanDoWithTime(state.lastTimeWait, LOGIN_STEP)) return false;
        state.lastTimeWait = mSystem.currentTimeMillis();

        if (!isLinkUp)
        {
            // The stored choice of server may be another tab's.
            if (ServerListScreen.address.at(ServerListScreen.ipSelect) is null or "") ServerListScreen.LoadIP();
            else GameCanvas.connect();
            GameCanvas.serverScreen.switchToMe();
            return false;
        }
        if (GameCanvas.currentScreen is not LoginScr login)
        {
            GameCanvas.ensureLoginScr().switchToMe();
            return false;
        }
        logInArmedAccount(state, login);
        return state.waitToNextLogin = true;
    }

    /// <summary>The slot to enter the world with when auto-login reaches the choice of character; -1 to let the player choose.</summary>
    public static int autoLoginSlot(PlayerData[] characters) =>
        autoLogin is { waitToNextLogin: true } ? Array.FindIndex(characters, character => character.name == armedCharacter) : -1;

    // All tabs share the remembered account, so it is set anew for every attempt.
    static void logInArmedAccount(AutoLogin state, LoginScr login)
    {
        LoadAcc();
        var account = state.GetAccWithUsername(accounts) is { username.Length: > 0 } saved ? saved : armedAccount;
        var remembered = new Account(SavedLogin.account, SavedLogin.password);
        SavedLogin.remember(account.username, account.password);
        login.setUserPass();
        login.doLogin();

        // A guest logs in by having no account; that must not make the other tabs forget theirs.
        if (account.username == "") SavedLogin.remember(remembered.username, remembered.password);
    }
}

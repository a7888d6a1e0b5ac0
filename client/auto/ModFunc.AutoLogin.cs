namespace Zel.Client.Auto;

// Logs in again whenever the client falls back to the server list or the login screen.
public partial class ModFunc
{
    const int LoginStep = 500;

    public static AutoLogin? autoLogin;

    static (Account account, bool isGuest) armedLogin;
    static string armedCharacter = "";

    public static bool isAutoLogin => autoLogin != null;

    /// <summary>Arms auto-login with the account and the character that this tab is playing, or disarms it.</summary>
    public static void setAutoLogin(bool on)
    {
        (armedLogin, armedCharacter) = (LoginScr.lastLogin, me.cName);
        autoLogin = on ? new AutoLogin { accAutoLogin = armedLogin.account.username } : null;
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
        bool isLinkUp = Session_ME.gI().isConnected() && ServerListScreen.testConnect == ServerListScreen.LinkUp;
        if (!isLinkUp) state.waitToNextLogin = false;
        if (state.waitToNextLogin || !Util.CanDoWithTime(state.lastTimeWait, LoginStep)) return false;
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
        login.doLogin();
        return state.waitToNextLogin = true;
    }

    /// <summary>The server has ended the attempt with a notice, so the next may start.</summary>
    public static void onLoginRefused()
    {
        if (autoLogin is not { waitToNextLogin: true } state) return;
        state.waitToNextLogin = false;

        // A server that has not noticed the drop yet refuses the character, and attempts start only from the server list.
        if (GameCanvas.currentScreen is ChooseCharScr) GameCanvas.instance.doResetToLoginScr(GameCanvas.serverScreen);
    }

    /// <summary>
    /// The slot to enter the world with when auto-login reaches the choice of character; -1 to let the player choose.
    /// </summary>
    public static int autoLoginSlot(PlayerData[] characters) =>
        autoLogin is { waitToNextLogin: true } ? Array.FindIndex(characters, character => character.name == armedCharacter) : -1;

    /// <summary>All tabs share the remembered account, so the armed one is put there before every attempt.</summary>
    public static void rememberArmedAccount(LoginScr login)
    {
        if (autoLogin is not { accAutoLogin.Length: > 0 } state) return;
        if (armedLogin.isGuest)
        {
            SavedLogin.forgetAccount();
            SavedLogin.guest = state.accAutoLogin;
            return;
        }

        // The saved list is shorter than the number of tabs, and may have lost the account.
        LoadAcc();
        var account = state.GetAccWithUsername(accounts) is { username.Length: > 0 } saved ? saved : armedLogin.account;
        SavedLogin.remember(account.username, account.password);
        login.setUserPass();
    }
}

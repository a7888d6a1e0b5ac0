/*
 * Carries the player from the connection to the choice of a character as the server directs,
 * through client type, server list, registration, guest login, waits and refusals. Handlers read a
 * few fields and hand over to the login, server or character screens, closing dialogs and waiting
 * signs that an earlier step left open. noticeAnswer ties onLoginNotice to showsServerNotice,
 * which tells whether the server's own message is still on display.
 */
namespace Zel.Client.Dispatch;

// The server's side of getting into the game.
public sealed partial class Controller
{
    /// <summary>
    /// Compared with the server's text as a whole, so any difference in wording or accents makes
    /// the match fail.
    /// </summary>
    const string PowerLimitNotice = "Vui lòng mở giới hạn sức mạnh";
    const string AdminLinkKey = "AdminLink";

    /// <summary>
    /// The button command of the last notice dialog. A later dialog with another command makes
    /// showsServerNotice false without this being reset.
    /// </summary>
    static Command? noticeAnswer;

    /// <summary>The open dialog holds the server's own words, which say more than that the link is gone.</summary>
    public static bool showsServerNotice => noticeAnswer != null && GameCanvas.currentDialog?.center == noticeAnswer;

    void routeLogin()
    {
        commands.on(Cmd.CharacterList, readLogin);
        commands.on(Cmd.CreateCharacter, onCreateCharacter);
        commands.on(Cmd.RegisterResult, onRegisterResult);
        commands.on(Cmd.LoginNotice, onLoginNotice);
        commands.on(Cmd.GuestLogin, onGuestGranted);
        commands.on(Cmd.LoginAgain, onLoginAgain);
        commands.on(Cmd.LoginWait, onLoginWait);
        commands.on(Cmd.SwitchServer, onSwitchServer);
        commands.on(Cmd.BackToServerList, onBackToServerList);
        commands.on(Cmd.ClientType, onClientType);
        notLoginCommands.on(NotLoginCmd.ServerList, onServerList);
    }

    static void readLogin(myReader r)
    {
        ChooseCharScr.playerData = r.readArray(r.readByte(),
            d => new PlayerData(d.readInt(), d.readUTF(), head: d.readShort(), body: d.readShort(),
                leg: d.readShort(), d.readLong()));

        // After a creation, its waiting sign is still up.
        InfoDlg.hide();
        GameCanvas.chooseCharScr.switchToMe();
        GameCanvas.chooseCharScr.updateChooseCharacter(ChooseCharScr.playerData.Length);
    }

    static void onCreateCharacter()
    {
        Char.isLoadingMap = false;
        LoginScr.isLoggingIn = false;
        if (!GameScr.isLoadAllData) GameScr.gI().initSelectChar();
        CreateCharScr.isCreateChar = true;
        CreateCharScr.gI().switchToMe();
    }

    static void onRegisterResult(myReader r)
    {
        // A text is read only after a failure.
        if (r.readBool()) GameCanvas.ensureLoginScr().onRegistered();
        else GameCanvas.startOKDlg(r.readUTF());
    }

    static void onLoginNotice(myReader r)
    {
        // A server that says this and hangs up must not leave the light green.
        if (Session_ME.gI().connected) ServerListScreen.testConnect = ServerListScreen.LinkUp;
        string text = r.readUTF();
        if (text is "" or PowerLimitNotice)
        {
            ModFunc.stopRaising();
            GameScr.info1.addInfo("Chỉ số đã đạt tối đa", 0);
        }
        GameCanvas.startOKDlg(text);
        // Taken right after the dialog opens, while msgdlg still holds this notice's button.
        noticeAnswer = GameCanvas.msgdlg.center;
        InfoDlg.hide();
        LoginScr.isContinueToLogin = false;
        Char.isLoadingMap = false;
        if (GameCanvas.currentScreen is LoginScr) GameCanvas.serverScreen.switchToMe();
        ModFunc.onLoginRefused();
    }

    static void onGuestGranted(myReader r)
    {
        string name = r.readUTF();
        SavedLogin.guest = name;
        GameCanvas.ensureLoginScr().logInAsGuest(name);
    }

    static void onLoginAgain(myReader r)
    {
        if (r.readByte() == 1) GameCanvas.ensureLoginScr().logInAgain();
    }

    static void onLoginWait(myReader r)
    {
        LoginScr.startCountdown(r.readShort());
        GameCanvas.endDlg();
    }

    static void onSwitchServer(myReader r)
    {
        // The choice comes first, so that the switch started at the end finds it made.
        ServerListScreen.choose(r.readByte());
        GameCanvas.instance.doResetToLoginScr(GameCanvas.serverScreen);
        GameCanvas.endDlg();
        ServerListScreen.startServerSwitch();
    }

    static void onBackToServerList()
    {
        GameCanvas.endDlg();
        GameCanvas.serverScreen.switchToMe();
    }

    static void onClientType(myReader r)
    {
        Main.typeClient = r.readByte();
        // Asked before clearAll, which would erase the answer. Without a recorded version the
        // store is wiped, so the two values are saved only after that, and the player is then
        // asked to restart.
        bool hasDownloaded = Rms.loadRMSString(ServerListScreen.ResourceVersionKey) != null;
        if (!hasDownloaded) Rms.clearAll();
        Rms.saveRMSInt(RecordKeys.ClientType, Main.typeClient);
        Rms.saveRMSInt(RecordKeys.LastZoomLevel, mGraphics.zoomLevel);
        if (!hasDownloaded) ServerListScreen.askForRestart();
    }

    static void onServerList(myReader r)
    {
        // A stored 1 makes later lists be ignored, the flag in them included, until the record is
        // gone, for instance through clearAll in onClientType.
        if (Rms.loadRMSInt(AdminLinkKey) == 1) return;
        ServerListScreen.GetServerList(r.readUTF());
        _ = r.readByte(); // A top-up switch that no page heeds.
        Rms.saveRMSInt(AdminLinkKey, r.readByte());
    }
}

namespace Zel.Client.Dispatch;

// The server's side of getting into the game, and its messages about the account.
public sealed partial class Controller
{
    const string PowerLimitNotice = "Vui lòng mở giới hạn sức mạnh";
    const string AdminLinkKey = "AdminLink";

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
        commands.on(Cmd.RegisterForm, onRegisterForm);
        commands.on(Cmd.ClientInput, onClientInput);
        commands.on(Cmd.ServerData, onServerData);
        commands.on(Cmd.InAppPurchase, onInAppPurchase);
        commands.on(Cmd.Advert, r => (mSystem.publicID, mSystem.strAdmob) = (r.readUTF(), r.readUTF()));
        commands.on(Cmd.DeleteAccount, r => SoundMn.IsDelAcc = r.readByte() != 0);
        commands.on(Cmd.Open3Hour, r => GameCanvas.open3Hour = r.readByte() == 1);
        commands.on(Cmd.CheckController, () => Service.gI().sendCheckController());
        commands.on(Cmd.CheckMap, () => Service.gI().sendCheckMap());
        notLoginCommands.on(NotLoginCmd.ServerList, onServerList);
        notMapCommands.on(NotMapCmd.TopUpCard, () => MoneyCharge.gI().switchToMe());
        notMapCommands.on(NotMapCmd.ClearTask, () => Char.myCharz().clearTask());
        notMapCommands.on(NotMapCmd.ChangeName, onChangeName);
        notMapCommands.on(NotMapCmd.PkLevel, onPkLevel);
        notMapCommands.on(NotMapCmd.Notice, onAccountNotice);
        notMapCommands.on(NotMapCmd.ActiveType, r => GameScr.typeActive = r.readByte());
    }

    static void readLogin(myReader r)
    {
        ChooseCharScr.playerData = r.readArray(r.readByte(),
            d => new PlayerData(d.readInt(), d.readUTF(), head: d.readShort(), body: d.readShort(), leg: d.readShort(), d.readLong()));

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
        if (r.readBool()) GameCanvas.ensureLoginScr().onRegistered();
        else GameCanvas.startOKDlg(r.readUTF());
    }

    static void onLoginNotice(myReader r)
    {
        // A server that says this and hangs up must not leave the light green.
        if (Session_ME.gI().connected) ServerListScreen.testConnect = ServerListScreen.LINK_UP;
        string text = r.readUTF();
        if (text is "" or PowerLimitNotice)
        {
            ModFunc.stopRaising();
            GameScr.info1.addInfo("Chỉ số đã đạt tối đa", 0);
        }
        GameCanvas.startOKDlg(text);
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
        bool hasDownloaded = Rms.loadRMSString(ServerListScreen.RESOURCE_VERSION_KEY) != null;
        if (!hasDownloaded) SavedLogin.wipeStore();
        Rms.saveRMSInt(Service.ClientTypeKey, Main.typeClient);
        Rms.saveRMSInt("lastZoomlevel", mGraphics.zoomLevel);
        if (!hasDownloaded) ServerListScreen.askForRestart();
    }

    static void onServerList(myReader r)
    {
        if (Rms.loadRMSInt(AdminLinkKey) == 1) return;
        ServerListScreen.GetServerList(r.readUTF());
        _ = r.readByte(); // A top-up switch that no page heeds.
        Rms.saveRMSInt(AdminLinkKey, r.readByte());
    }

    static void onRegisterForm()
    {
        GameCanvas.endDlg();
        LoginScr.isContinueToLogin = false;
        Char.isLoadingMap = false;
        (GameCanvas.registerScr ??= new RegisterScreen()).switchToMe();
    }

    static void onClientInput(myReader r)
    {
        ChatTextField.gI().isShow = false;
        string title = r.readUTF();
        ClientInput form = ClientInput.gI();
        form.nTf = r.checkCount(r.readByte());
        form.init(title);
        form.switchToMe();
        foreach (TField input in form.tf)
        {
            input.name = r.readUTF();
            switch (r.readByte())
            {
                case 0: input.setIputType(TField.INPUT_TYPE_NUMERIC); break;
                case 1: input.setIputType(TField.INPUT_TYPE_ANY); break;
                case 2: input.setIputType(TField.INPUT_TYPE_PASSWORD); break;
            }
        }
    }

    /// <summary>The server keeps blocks of its own in the record store, under a number.</summary>
    static void onServerData(myReader r)
    {
        const int Store = 0, Fetch = 1;
        int action = r.readByte();
        if (action is not (Store or Fetch)) return;

        int key = r.readInt();
        if (action == Store) Rms.saveRMS(key.ToString(), r.readBytes(r.readShort()));
        else if (Rms.loadRMS(key.ToString()) is { } data) Service.gI().sendServerData(Fetch, key, data);
        else Service.gI().sendServerData(Fetch, -1, null);
    }

    static void onInAppPurchase(myReader r)
    {
        r.readUTF();
        mSystem.curINAPP = r.readByte();
        mSystem.maxINAPP = r.readByte();
    }

    static void onChangeName(myReader r)
    {
        int id = r.readInt();
        GameCanvas.isLoading = false;
        GameCanvas.endDlg();
        var ok = new Command(mResources.OK, GameCanvas.instance, CanvasAction.Rename, id);
        GameCanvas.inputDlg.show(mResources.changeNameChar, ok, TField.INPUT_TYPE_ANY);
    }

    static void onPkLevel(myReader r)
    {
        Char.myCharz().cPk = r.readByte();
        GameScr.info1.addInfo($"{mResources.PK_NOW} {Char.myCharz().cPk}", 0);
    }

    static void onAccountNotice(myReader r)
    {
        GameCanvas.endDlg();
        GameScr.gI().resetButton();
        GameScr.info1.addInfo(r.readUTF(), 0);
    }
}

namespace Zel.Client.Login;

/// <summary>The screen for typing an account and its password. It also owns the login and registration sequences.</summary>
public partial class LoginScr : mScreen, IActionListener
{
    const int OPEN_PAGE = 1000, CLOSE_DIALOG = 1001, PLAY_AS_GUEST = 1002, FORGOT_PASSWORD = 1003, CHOOSE_SERVER = 1004;
    const int WEBSITE = 1005, CALL_SUPPORT = 13;
    const int TOGGLE_REMEMBER = 2001, CHECK_REGISTRATION = 2002, SHOW_MENU = 2003, START_REGISTRATION = 2004, SAVE_ACCOUNT = 2008;
    const int SEND_REGISTRATION = 4000, LEAVE_REGISTRATION = 10021, HIGH_GRAPHICS = 10041, LOW_GRAPHICS = 10042;

    const int USER_FIELD = 0, PASSWORD_FIELD = 1;
    const int KEYBOARD_LIFT = 50;
    const int LABEL_WIDTH = 24, MARGIN = 10;

    public static string serverName = "";

    public readonly TField tfUser, tfPass;

    /// <summary>The screen is in register mode.</summary>
    public bool isRes;

    readonly Command cmdOK, cmdRes, cmdBackFromRegister, cmdMenu;
    readonly LogoBounce logo;

    /// <summary>The top of the form.</summary>
    readonly int yLog = GameCanvas.hh - 30;

    int focus;

    public LoginScr()
    {
        Backdrop.pick();
        Main.closeKeyBoard();
        logo = new LogoBounce(restY: Math.Max(yLog - 50, 25));
        tfUser = createField(mResources.phone, TField.INPUT_TYPE_ANY, yLog);
        tfPass = createField(mResources.password, TField.INPUT_TYPE_PASSWORD, yLog + 34);
        isCheck = Rms.loadRMSInt(REMEMBER_KEY) != DO_NOT_REMEMBER;
        setUserPass();

        cmdOK = command(mResources.OK, SAVE_ACCOUNT);
        cmdRes = command(mResources.register, CHECK_REGISTRATION);
        cmdBackFromRegister = command(mResources.CANCEL, LEAVE_REGISTRATION);
        cmdMenu = command("Menu", SHOW_MENU);
        ModFunc.LoadAcc();
        if (GameCanvas.h >= 200) placeButtons();
        updateSoftKeys();
    }

    Command command(string caption, int action) => new(caption, this, action, null);

    static TField createField(string hint, int inputType, int y)
    {
        int wC = GameCanvas.w >= 200 ? 160 : 140;
        int x = GameCanvas.hw - (wC - LABEL_WIDTH) / 2;
        var input = new TField { name = hint, x = x, y = y, width = wC, height = ITEM_HEIGHT + 2 };
        input.setIputType(inputType);
        return input;
    }

    void placeButtons()
    {
        int y = Math.Min(yLog + 110, GameCanvas.h - cmdH - 2);
        place(GameCanvas.hw - 80, ModFunc.cmdAccManager, cmdBackFromRegister, cmdMenu);
        place(GameCanvas.hw + 4, cmdOK, cmdRes);

        void place(int x, params Command[] buttons)
        {
            foreach (Command button in buttons) (button.x, button.y) = (x, y);
        }
    }

    public override void switchToMe()
    {
        TabController.updateCharName("", true);
        SoundMn.gI().stopAll();
        setFocus(USER_FIELD);
        tfUser.isFocus = false;
        Backdrop.load();
        base.switchToMe();
    }

    public override void unLoad() => mGraphics.addYWhenOpenKeyBoard = 0;

    void setFocus(int which)
    {
        focus = which;
        tfUser.isFocus = which == USER_FIELD;
        tfPass.isFocus = which == PASSWORD_FIELD;
    }

    public override void update()
    {
        if (ModFunc.AutoLogin()) return;
        updateCountdown();
        tfUser.update();
        tfPass.update();
        if (isLogin2 && !isRes) tfUser.isPaintCarret = tfPass.isPaintCarret = false;
        if (Hosting.Platform.Keyboard.IsVisible) mGraphics.addYWhenOpenKeyBoard = KEYBOARD_LIFT;
        foreach (Effect2 effect in Effect2.vEffect2) effect.update();
        Backdrop.scroll();
        if (ChatPopup.currChatPopup != null) return;

        logo.update();
        updateSoftKeys();
    }

    void updateSoftKeys()
    {
        if (ModFunc.isOpenAccMAnager) (left, center) = (null, null);
        else (left, center) = isRes ? (cmdBackFromRegister, cmdRes) : (ModFunc.cmdAccManager, cmdOK);
    }

    public override void updateKey()
    {
        if (isContinueToLogin || Char.isLoadingMap || Backdrop.isCovered) return;
        if (ModFunc.isOpenAccMAnager)
        {
            ModFunc.UpdateKeyAccManager();
            return;
        }
        if (Backdrop.takeRowStep() != 0) setFocus(focus == USER_FIELD ? PASSWORD_FIELD : USER_FIELD);
        if (Backdrop.isReleasedIn(tfUser)) setFocus(USER_FIELD);
        else if (Backdrop.isReleasedIn(tfPass)) setFocus(PASSWORD_FIELD);
        base.updateKey();
        GameCanvas.clearKeyPressed();
    }

    public override void keyPress(int keyCode)
    {
        if (tfUser.isFocus) tfUser.keyPressed(keyCode);
        else if (tfPass.isFocus) tfPass.keyPressed(keyCode);
    }

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case SAVE_ACCOUNT: saveAccountAndLeave(); break;
            case TOGGLE_REMEMBER: isCheck = !isCheck; break;
            case START_REGISTRATION: actRegister(); break;
            case CHECK_REGISTRATION: checkRegistration(); break;
            case SEND_REGISTRATION: sendRegistration(); break;
            case LEAVE_REGISTRATION: actRegisterLeft(); break;
            case SHOW_MENU or FORGOT_PASSWORD: doMenu(); break;
            case PLAY_AS_GUEST: playAsGuest(); break;
            case CHOOSE_SERVER: chooseServer(); break;
            case HIGH_GRAPHICS or LOW_GRAPHICS: ServerListScreen.saveLowGraphics(idAction == LOW_GRAPHICS); break;
            case OPEN_PAGE when p is string url: openPage(url); break;
            case CLOSE_DIALOG: GameCanvas.endDlg(); break;
            case CALL_SUPPORT: ServerListScreen.callSupport(); break;
        }
    }

    void saveAccountAndLeave()
    {
        string account = tfUser.getText().Trim(), password = tfPass.getText().Trim();
        ModFunc.AddAccount(account, password);
        SavedLogin.remember(account, password);
        if (ServerListScreen.loadScreen) GameCanvas.serverScreen.switchToMe();
        else GameCanvas.serverScreen.show2();
    }

    void doMenu()
    {
        MyVector<Command> entries = [command(mResources.registerNewAcc, START_REGISTRATION)];
        if (!isLogin2) entries.addElement(command(mResources.selectServer, CHOOSE_SERVER));
        entries.addElement(command(mResources.forgetPass, FORGOT_PASSWORD));
        entries.addElement(command(mResources.website, WEBSITE));
        entries.addElement(new Command(mResources.EXIT, GameCanvas.instance, CanvasAction.Quit, null));
        GameCanvas.menu.startAt(entries);
    }

    static void chooseServer()
    {
        ServerListScreen.doUpdateServer();
        GameCanvas.serverScreen.switchToMe();
    }

    static void openPage(string url)
    {
        GameMidlet.instance.platformRequest(url);
        GameCanvas.endDlg();
    }

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        Backdrop.paintVersionAndWebLine(g);
        if (ModFunc.isOpenAccMAnager) ModFunc.PaintAccManager(g);
        else if (GameCanvas.currentDialog == null && ChatPopup.currChatPopup == null) paintForm(g);
        base.paint(g);
    }

    void paintForm(mGraphics g)
    {
        int x = tfUser.x - LABEL_WIDTH - MARGIN;
        Backdrop.paintLogo(g, logo.y);
        PopUp.paintPopUp(g, x, yLog - MARGIN, GameCanvas.w - 2 * x, 100, -1, isButton: true);
        mFont.tahoma_7b_green2.drawString(g, $"{mResources.acc}:", x + MARGIN, tfUser.y + 7, mFont.LEFT);
        mFont.tahoma_7b_green2.drawString(g, $"{mResources.pwd}:", x + MARGIN, tfPass.y + 7, mFont.LEFT);
        mFont.tahoma_7b_green2.drawString(g, $"{mResources.server}: {serverName}", GameCanvas.hw, yLog + 69, mFont.CENTER);
        tfUser.paint(g);
        tfPass.paint(g);
    }
}

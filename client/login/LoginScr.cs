/*
 * Shows the form for an account and password, and sends key presses, taps and menu choices to the
 * login and registration steps. Each Command carries an id that comes back through perform, which
 * picks the step. isRes and ModFunc.isOpenAccMAnager decide which soft keys are offered, and the
 * latter also whether the form or the account manager is drawn. The OK command stores the account
 * and moves on to the server screen; logging in is doLogin's work, and it reads the stored account
 * rather than the fields.
 */
namespace Zel.Client.Login;

/// <summary>The screen for typing an account and its password. It also owns the login and registration sequences.</summary>
public partial class LoginScr : mScreen, IActionListener
{
    /// <summary>
    /// These ids arrive in perform together with AbandonGuest and KeepGuest, so a new one must
    /// differ from them all.
    /// </summary>
    const int OpenPage = 1000, CloseDialog = 1001, PlayAsGuest = 1002, ForgotPassword = 1003, ChooseServer = 1004;
    const int Website = 1005, CallSupport = 13;
    const int ToggleRemember = 2001, CheckRegistration = 2002, ShowMenu = 2003, StartRegistration = 2004, SaveAccount = 2008;
    const int SendRegistration = 4000, LeaveRegistration = 10021, HighGraphics = 10041, LowGraphics = 10042;

    const int UserField = 0, PasswordField = 1;
    const int KeyboardLift = 50;
    const int LabelWidth = 24;

    public static string serverName = "";

    public readonly TField tfUser, tfPass;

    /// <summary>The screen is in register mode.</summary>
    public bool isRes;

    readonly Command cmdOK, cmdRes, cmdBackFromRegister, cmdMenu;
    readonly LogoBounce logo;

    /// <summary>The top of the form.</summary>
    readonly int yLog = GameCanvas.hh - 30;

    /// <summary>
    /// The row that the arrow keys start from. It can name a field that isn't taking input, as
    /// after switchToMe.
    /// </summary>
    int focus;

    public LoginScr()
    {
        Backdrop.pick();
        Main.closeKeyBoard();
        // With hh = 100, yLog is 70 and the logo would rest at 20, so the lower limit of 25
        // applies.
        logo = new LogoBounce(restY: Math.Max(yLog - 50, 25));
        tfUser = createField(mResources.phone, TField.INPUT_TYPE_ANY, yLog);
        tfPass = createField(mResources.password, TField.INPUT_TYPE_PASSWORD, yLog + 34);
        // Any stored value but DoNotRemember counts as yes, so remembering is the default.
        isCheck = Rms.loadRMSInt(RememberKey) != DoNotRemember;
        // Needs both fields to exist, as it fills them from the saved login.
        setUserPass();

        cmdOK = command(mResources.OK, SaveAccount);
        cmdRes = command(mResources.register, CheckRegistration);
        cmdBackFromRegister = command(mResources.CANCEL, LeaveRegistration);
        cmdMenu = command("Menu", ShowMenu);
        ModFunc.LoadAcc();
        // On a canvas lower than 200 the commands keep the position they were constructed with.
        if (GameCanvas.h >= 200) placeButtons();
        updateSoftKeys();
    }

    Command command(string caption, int action) => new(caption, this, action, null);

    static TField createField(string hint, int inputType, int y)
    {
        int wC = GameCanvas.w >= 200 ? 160 : 140;
        // Centres label and box together: with a width of 160 the box starts at hw - 68 and its
        // label at hw - 92, while the box ends at hw + 92.
        int x = GameCanvas.hw - (wC - LabelWidth) / 2;
        var input = new TField { name = hint, x = x, y = y, width = wC, height = ITEM_HEIGHT + 2 };
        input.setIputType(inputType);
        return input;
    }

    void placeButtons()
    {
        // Stays 2 pixels clear of the bottom edge when the form leaves too little room.
        int y = Math.Min(yLog + 110, GameCanvas.h - cmdH - 2);
        // Commands placed together share one spot, which works because left and center each hold
        // one command at a time.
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
        setFocus(UserField);
        // Takes the focus off again, so typing goes to no field until the player picks one. The
        // row stays UserField, so the first arrow key leads to the password.
        tfUser.isFocus = false;
        Backdrop.load();
        base.switchToMe();
    }

    /// <summary>
    /// Undoes the lift that update applies while the keyboard is visible, so that it doesn't carry
    /// over to the next screen.
    /// </summary>
    public override void unLoad() => mGraphics.addYWhenOpenKeyBoard = 0;

    void setFocus(int which)
    {
        focus = which;
        tfUser.isFocus = which == UserField;
        tfPass.isFocus = which == PasswordField;
    }

    public override void update()
    {
        // When automatic login takes the tick, the countdown, the fields and the soft keys all
        // stand still.
        if (ModFunc.AutoLogin()) return;
        updateCountdown();
        tfUser.update();
        tfPass.update();
        // Comes after the fields' own updates, so that these can't switch the carets back on in
        // the same tick. A guest sees carets in register mode only.
        if (isLogin2 && !isRes) tfUser.isPaintCarret = tfPass.isPaintCarret = false;
        if (Hosting.Platform.Keyboard.IsVisible) mGraphics.addYWhenOpenKeyBoard = KeyboardLift;
        foreach (Effect2 effect in Effect2.vEffect2) effect.update();
        Backdrop.scroll();
        // An open chat popup holds back the logo, the soft keys and the login below, but not the
        // scenery or the countdown.
        if (ChatPopup.currChatPopup != null) return;

        logo.update();
        updateSoftKeys();
        if (Main.isIPhone && !Hosting.Platform.Keyboard.IsVisible && Main.isMiniApp) logInOnceByItself();
    }

    /// <summary>A phone opens on a remembered account, so the first display logs in with it.</summary>
    void logInOnceByItself()
    {
        // The fields decide just whether to log in; doLogin takes the values from SavedLogin. The
        // flag is cleared in either case, so this is tried once.
        if (tfUser.getText().Trim() != "" && tfPass.getText().Trim() != "") doLogin();
        Main.isMiniApp = false;
    }

    /// <summary>
    /// Runs from update, and so replaces whatever left and center were set to in between.
    /// </summary>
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
        // With two fields, up and down both lead to the other one, so the direction doesn't
        // matter.
        if (Backdrop.takeRowStep() != 0) setFocus(focus == UserField ? PasswordField : UserField);
        // Tested after the keys, so a tap wins when both happen in one tick.
        if (Backdrop.isReleasedIn(tfUser)) setFocus(UserField);
        else if (Backdrop.isReleasedIn(tfPass)) setFocus(PasswordField);
        base.updateKey();
        GameCanvas.clearKeyPressed();
    }

    public override void keyPress(int keyCode)
    {
        if (tfUser.isFocus) tfUser.keyPressed(keyCode);
        else if (tfPass.isFocus) tfPass.keyPressed(keyCode);
        base.keyPress(keyCode);
    }

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case SaveAccount: saveAccountAndLeave(); break;
            case ToggleRemember: isCheck = !isCheck; break;
            case StartRegistration: actRegister(); break;
            case CheckRegistration: checkRegistration(); break;
            case SendRegistration: sendRegistration(); break;
            case LeaveRegistration: actRegisterLeft(); break;
            // Both ids open the same menu.
            case ShowMenu or ForgotPassword: doMenu(); break;
            case PlayAsGuest: playAsGuest(); break;
            case ChooseServer: chooseServer(); break;
            case HighGraphics or LowGraphics: ServerListScreen.saveLowGraphics(idAction == LowGraphics); break;
            // Without an address in p the action is ignored.
            case OpenPage when p is string url: openPage(url); break;
            case CloseDialog: GameCanvas.endDlg(); break;
            case CallSupport: ServerListScreen.callSupport(); break;
        }
    }

    void saveAccountAndLeave()
    {
        // Trimmed once, so that the account list and SavedLogin get the same text.
        string account = tfUser.getText().Trim(), password = tfPass.getText().Trim();
        ModFunc.AddAccount(account, password);
        SavedLogin.remember(account, password);
        if (ServerListScreen.loadScreen) GameCanvas.serverScreen.switchToMe();
        else GameCanvas.serverScreen.show2();
    }

    void doMenu()
    {
        MyVector<Command> entries = [command(mResources.registerNewAcc, StartRegistration)];
        // A guest isn't offered a change of server.
        if (!isLogin2) entries.addElement(command(mResources.selectServer, ChooseServer));
        entries.addElement(command(mResources.forgetPass, ForgotPassword));
        entries.addElement(command(mResources.website, Website));
        if (!Main.isIPhone) entries.addElement(new Command(mResources.EXIT, GameCanvas.instance, CanvasAction.Quit, null));
        GameCanvas.menu.startAt(entries);
    }

    static void chooseServer()
    {
        // The server list is updated before its screen is shown.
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
        else paintForm(g);
        base.paint(g);
    }

    void paintForm(mGraphics g)
    {
        // The labels hang off the field's left edge, so moving a field takes its label along.
        int x = tfUser.x - LabelWidth;
        Backdrop.paintLogo(g, logo.y);
        mFont.tahoma_7b_green2.drawString(g, $"{mResources.acc}:", x, tfUser.y + 7, mFont.LEFT);
        mFont.tahoma_7b_green2.drawString(g, $"{mResources.pwd}:", x, tfPass.y + 7, mFont.LEFT);
        mFont.tahoma_7b_green2.drawString(g, $"{mResources.server}: {serverName}", GameCanvas.hw, yLog + 69, mFont.CENTER);
        tfUser.paint(g);
        tfPass.paint(g);
    }
}

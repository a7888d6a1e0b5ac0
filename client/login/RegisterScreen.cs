namespace Zel.Client.Login;

/// <summary>The registration form that the server opens: an account name, a password and a referral code.</summary>
public sealed class RegisterScreen : FormScreen, IActionListener
{
    const int Exit = 1003, Confirm = 2008;
    const int BoxWidth = 240, FieldWidth = 220, Margin = 10;
    const string NoReferral = "-1";

    /// <summary>The request has six personal details that the form does not ask for.</summary>
    const string NotAsked = "1";

    readonly TField tfUsername, tfPassword, tfMaGioiThieu;
    readonly LogoBounce logo;
    const int yLog = 5;

    /// <summary>The left edge of the fields, which stand a little right of the middle.</summary>
    readonly int xLog = GameCanvas.hw - (GameCanvas.w < 185 ? 76 : 92);

    /// <summary>The box is centred on the account field, unless the screen is too narrow for that.</summary>
    readonly int boxX, boxHeight = 3 * (ITEM_HEIGHT + 2) + 50;

    public RegisterScreen()
    {
        Backdrop.pick();
        bool isNarrow = GameCanvas.w < 250;
        center = isNarrow ? button(mResources.OK, Confirm, -80, 25) : button(mResources.OK, Confirm, -40, 70);
        left = isNarrow ? button(mResources.EXIT, Exit, 10, 25) : button(mResources.EXIT, Exit, -40, 40);

        logo = new LogoBounce(restY: Math.Max(yLog - 45, 25));
        tf = [tfUsername = row("Tên tài khoản", 0), tfPassword = row("Mật khẩu", 1), tfMaGioiThieu = row("Mã giới thiệu", 2)];
        tfPassword.setIputType(TField.INPUT_TYPE_PASSWORD);
        boxX = GameCanvas.w < 260 ? (GameCanvas.w - BoxWidth) / 2 : tfUsername.x + (tfUsername.width - BoxWidth) / 2;
    }

    /// <summary>With no field chosen yet, down chooses the first and up the last.</summary>
    protected override int focusAfter(int step) => focus >= 0 ? base.focusAfter(step) : step > 0 ? 0 : tf.Length - 1;

    static bool isUnderPopup => ChatPopup.currChatPopup != null || ChatPopup.serverChatPopUp != null;

    public override void switchToMe()
    {
        SoundMn.gI().stopAll();
        Backdrop.load();
        // On a touch screen the player taps the field to write in.
        processFocus(-1);
        base.switchToMe();
    }

    public override void update()
    {
        base.update();
        Effect2.updateAll(Effect2.vEffect2);
        Backdrop.scroll();
        if (ChatPopup.currChatPopup == null) logo.update();
    }

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        if (isUnderPopup) return;
        if (GameCanvas.currentDialog == null)
        {
            PopUp.paintPopUp(g, boxX, yLog, BoxWidth, boxHeight, -1, isButton: true);
            if (GameCanvas.h > 160) Backdrop.paintLogo(g, logo.y);
            paintFields(g);
        }
        base.paint(g);
    }

    public void perform(int idAction, object? p)
    {
        if (idAction == Exit) GameCanvas.serverScreen.switchToMe();
        else if (tfUsername.text == "" || tfPassword.text == "") GameCanvas.startOKDlg("Vui lòng điền đầy đủ thông tin");
        else register();
    }

    void register()
    {
        GameCanvas.startOKDlg(mResources.PLEASEWAIT);
        string referral = tfMaGioiThieu.text == "" ? NoReferral : tfMaGioiThieu.text;
        Service.gI().charInfo(NotAsked, NotAsked, NotAsked, NotAsked, NotAsked, NotAsked,
            referral, tfUsername.text, tfPassword.text);
    }

    Command button(string caption, int action, int fromCentre, int fromBottom) =>
        new(caption, this, action, null, GameCanvas.hw + fromCentre, GameCanvas.h - fromBottom);

    TField row(string hint, int index) =>
        createField(hint, xLog, yLog + 15 + index * (ITEM_HEIGHT + 2 + Margin), FieldWidth);
}

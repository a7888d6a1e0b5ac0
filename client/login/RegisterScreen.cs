namespace Zel.Client.Login;

/// <summary>The registration form that the server opens: an account name, a password and a referral code.</summary>
public sealed class RegisterScreen : FormScreen, IActionListener
{
    const int Exit = 1003, Confirm = 2008;
    const int BoxWidth = 240, Margin = 10;
    const string NoReferral = "-1";

    /// <summary>The request has six personal details that the form does not ask for.</summary>
    const string NotAsked = "1";

    readonly TField tfUsername, tfPassword, tfMaGioiThieu;
    readonly LogoBounce logo;
    const int yLog = 5;
    readonly int xLog = (GameCanvas.w - BoxWidth) / 2, boxHeight = 3 * (ITEM_HEIGHT + 2) + 50;

    public RegisterScreen()
    {
        Backdrop.pick();
        bool isNarrow = GameCanvas.w < 250;
        center = isNarrow ? button(mResources.OK, Confirm, -80, 25) : button(mResources.OK, Confirm, -40, 70);
        left = isNarrow ? button(mResources.EXIT, Exit, 10, 25) : button(mResources.EXIT, Exit, -40, 40);

        logo = new LogoBounce(restY: Math.Max(yLog - 45, 25));
        tf = [tfUsername = row("Tên tài khoản", 0), tfPassword = row("Mật khẩu", 1), tfMaGioiThieu = row("Mã giới thiệu", 2)];
        tfPassword.setIputType(TField.INPUT_TYPE_PASSWORD);
    }

    static bool isUnderPopup => ChatPopup.currChatPopup != null || ChatPopup.serverChatPopUp != null;

    public override void switchToMe()
    {
        SoundMn.gI().stopAll();
        Backdrop.load();
        processFocus(0);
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
            if (GameCanvas.h > 160) Backdrop.paintLogo(g, logo.y);
            PopUp.paintPopUp(g, xLog, yLog, BoxWidth, boxHeight, -1, isButton: true);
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
        createField(hint, xLog + Margin, yLog + 15 + index * (ITEM_HEIGHT + 2 + Margin), BoxWidth - 2 * Margin);
}

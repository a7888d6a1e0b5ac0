/*
 * Shows either the main buttons or the download view, as loadScreen decides, and keeps trying to
 * reach the chosen server while it is open. Entering through switchToMe resets leftovers of play
 * and login and rebuilds the buttons, whose captions depend on the saved login and the server. On
 * each tick update moves the server switch and the attempt countdown on before reconnectIfDue acts
 * on them. Until the link is up, updateKey lets only the server button of the main buttons
 * respond.
 */
namespace Zel.Client.Login;

/// <summary>The hub between start-up and the game: play, change account, change server, options.</summary>
public partial class ServerListScreen : mScreen, IActionListener
{
    const int ButtonPitch = 30;
    const int MaxCaptionLength = 23;
    const int LightSize = 7;

    public static bool isWait;

    static Command? cmdDeleteRMS;

    Command[] cmd = [];
    /// <summary>
    /// Also an element of cmd; kept apart because it works without a link and the status light is
    /// drawn beside it.
    /// </summary>
    Command? cmdServer;

    public ServerListScreen()
    {
        Backdrop.resetCamera();
        initCommand();
    }

    static Image? bg => field ??= Image.createImage(Main.res + "/bg/bg");

    Command command(string caption, int action) => new(caption, this, action, null);

    /// <summary>
    /// The listener is read from GameCanvas.serverScreen at this moment, so that screen must exist
    /// first. Until this has run, the corner text is neither painted nor tappable.
    /// </summary>
    public static void createDeleteRMS() =>
        cmdDeleteRMS = new Command("", GameCanvas.serverScreen, AskDeleteData, null, GameCanvas.w - 78, GameCanvas.h - 26);

    public static void updateDeleteData()
    {
        if (cmdDeleteRMS != null && cmdDeleteRMS.isPointerPressInside()) cmdDeleteRMS.performAction();
    }

    public static void paintDeleteData(mGraphics g)
    {
        if (cmdDeleteRMS != null) Backdrop.paintCornerText(g, mResources.xoadulieu, GameCanvas.h - 15);
    }

    void initCommand()
    {
        cmdServer = command($"{mResources.server}: {chosenName}", ShowServerGrid);
        // With nothing saved, the play button itself requests a new guest, so a second button for
        // that would be a duplicate.
        Command[] newGuest = SavedLogin.exists ? [command(mResources.playNew, PlayAsNewGuest)] : [];
        cmd =
        [
            command(playCaption(), Play), .. newGuest, command(mResources.change_account, ChangeAccount), cmdServer,
            command(mResources.option, ShowOptions),
        ];
        for (int i = 0; i < cmd.Length; i++)
        {
            cmd[i].setType();
            cmd[i].x = (GameCanvas.w - cmd[i].w) / 2;
            // buttonsTop depends on cmd.Length, so cmd must be filled before this loop. Five
            // buttons give a top of hh - 75, placing the first at hh - 47 and the last at hh + 73.
            cmd[i].y = buttonsTop + 28 + i * ButtonPitch;
        }
    }

    int buttonsTop => GameCanvas.hh - cmd.Length * ButtonPitch / 2;

    static string playCaption()
    {
        string account = SavedLogin.account;
        if (account == "") return SavedLogin.guest == "" ? mResources.playNew : mResources.choitiep;
        // An account name containing a comma is left out of the caption. The limit counts the
        // prefix too: 23 characters stay whole, while 24 become the first 23 plus three dots.
        string caption = $"{mResources.playAcc}: {(account.Contains(',') ? "" : account)}";
        return caption.Length > MaxCaptionLength ? caption[..MaxCaptionLength] + "..." : caption;
    }

    public override void switchToMe()
    {
        TabController.updateCharName("", true);
        EffectManager.remove();
        // While this flag is set, reconnectIfDue makes no attempts.
        Char.isLoadingMap = false;
        ModFunc.startAutoItem = false;
        switchToMe2();
    }

    void switchToMe2()
    {
        Backdrop.resetCamera();
        initCommand();
        isWait = false;
        GameCanvas.loginScr = null;

        // A countdown runs on the login screen only, and must not wait there for the player's next visit.
        LoginScr.timeLogin = 0;
        // Without a completed download loadScreen keeps its value, so cancelAndWipe can set it
        // beforehand and still arrive at the buttons.
        if (resourceVersion > 0)
        {
            loadScreen = true;
            Backdrop.load();
        }
        bigOk = true;
        mSystem.resetCurInapp();
        // Calls the base version, as offerDownload does directly to open the download view without
        // the resets above.
        base.switchToMe();
    }

    public override void update()
    {
        if (ModFunc.AutoLogin()) return;
        if (waitToLogin) updateServerSwitch();
        // Must precede reconnectIfDue: when flagServer reaches 0 this closes the old dialog and
        // raises the count, and the next attempt starts in the same tick. From 0, counts 1 to 4
        // each bring an attempt and 5 the question, if no session is connected.
        updateAttemptTimer();
        Backdrop.scroll();
        // offerDownload clears both bigOk and percent, so a newly offered button survives this
        // test.
        if (!loadScreen && (bigOk || percent == 100)) cmdDownload = null;
        reconnectIfDue();
    }

    public override void updateKey()
    {
        if (Backdrop.isCovered) return;
        updateDeleteData();
        if (!loadScreen)
        {
            if (cmdDownload != null && cmdDownload.isPointerPressInside()) cmdDownload.performAction();
            return;
        }
        foreach (Command button in cmd)
        {
            bool responds = testConnect == LinkUp || button == cmdServer;
            if (responds && button.isPointerPressInside()) button.performAction();
        }
    }

    public override void paint(mGraphics g)
    {
        if (loadScreen) GameCanvas.paintBGGameScr(g);
        else Backdrop.paintBlack(g);
        Backdrop.paintVersionAndWebLine(g);
        if (mSystem.isTest) Backdrop.paintCornerLine(g, chosenName + (testConnect == LinkDown ? " disconnect" : " connected"), 2);
        paintDeleteData(g);
        // An open dialog hides the logo, the buttons and the download view, but not the background
        // and corner texts already painted.
        if (GameCanvas.currentDialog != null) return;

        if (loadScreen)
        {
            Backdrop.paintLogo(g, Math.Max(buttonsTop - 15, 25));
            paintButtons(g);
        }
        else
        {
            g.drawImageScale(bg, 0, 0, GameCanvas.w, GameCanvas.h);
            // The picture covers the corner, and "Xóa dữ liệu" still takes taps here.
            paintDeleteData(g);
            Backdrop.paintLogo(g, GameCanvas.hh - 32);
            paintDownload(g);
        }
    }

    void paintButtons(mGraphics g)
    {
        foreach (Command button in cmd) button.paint(g);
        if (cmdServer == null) return;

        bool connecting = testConnect == LinkConnecting;
        // Blinks while connecting: in every 20 ticks the light is hidden for remainders 0 to 10
        // and drawn for 11 to 19.
        if (connecting && GameCanvas.gameTick % 20 <= 10) return;
        // The image stacks its lights 7 pixels apart, so LinkDown takes row 0 and LinkUp row 14.
        // LinkConnecting is -1 and would give a negative row, so it borrows the LinkUp light.
        int row = (connecting ? LinkUp : testConnect) * LightSize;
        int x = GameCanvas.hw - mFont.tahoma_7b_dark.getWidth(cmdServer.caption) / 2 - 10;
        g.drawRegion(GameScr.imgRoomStat, 0, row, LightSize, LightSize, 0, x, cmdServer.y + (connecting ? 10 : 9), 0);
    }
}

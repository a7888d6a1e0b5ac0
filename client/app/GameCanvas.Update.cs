namespace Zel.Client.App;

public partial class GameCanvas
{
    const int LastGameTick = 10_000, IdleLoginMs = 20_000, KeyboardShift = 94, KeyboardRiseTicks = 10;
    const int ShortPulseMs = 780, LongPulseMs = 7800;

    /// <summary>Counts from 0 to 10,000 and starts again.</summary>
    public static int gameTick;

    /// <summary>
    /// The count of the last frame painted, which is the one in front of the player when a tick reads input. At a game
    /// speed above 1 some ticks have no frame of their own.
    /// </summary>
    public static int paintedTick;

    /// <summary>The clock, read every fifth tick.</summary>
    public static long timeNow;

    /// <summary>Ticks for which the task line still draws attention.</summary>
    public static int taskTick;

    /// <summary>A short and a long pulse: each is off for one tick between its periods.</summary>
    public static bool isEff1, isEff2;

    static long timeTickEff1, timeTickEff2;

    public void update()
    {
        try
        {
            startNextNotice();
            advanceClocks();
            followKeyboard();
            if (!TabController.Instance.isPointerHoldInTab()) updateLayers();
        }
        catch (Exception e)
        {
            Guard.report("update", e);
        }

        // Guarded apart: a screen that fails in every tick must not keep the client from noticing a lost connection.
        try
        {
            InfoDlg.update();
            updateLoading();
            servePendingReturnToLogin();
            serveConnectionEvents();
            pressLeftCommandOnResume();
            updateMarquee();
        }
        catch (Exception e)
        {
            Guard.report("update", e);
        }
    }

    static void advanceClocks()
    {
        long now = mSystem.currentTimeMillis();
        if (gameTick % 5 == 0) timeNow = now;
        pulse(ref isEff1, ref timeTickEff1, ShortPulseMs, now);
        pulse(ref isEff2, ref timeTickEff2, LongPulseMs, now);
        if (taskTick > 0) taskTick--;

        if (++gameTick <= LastGameTick) return;
        gameTick = 0;
        if (now - lastTimePress > IdleLoginMs && currentScreen == loginScr) startOKDlg(mResources.maychutathoacmatsong);
    }

    static void pulse(ref bool isOn, ref long since, int period, long now)
    {
        if (now - since < period) return;
        isOn = !isOn;
        if (isOn) since = now;
    }

    static void followKeyboard()
    {
        TField.closeAbandonedKeyboard();
        if (!Hosting.Platform.Keyboard.IsVisible) (mGraphics.addYWhenOpenKeyBoard, timeOpenKeyBoard) = (0, 0);
        else if (++timeOpenKeyBoard > KeyboardRiseTicks) mGraphics.addYWhenOpenKeyBoard = KeyboardShift;
    }

    static void updateLayers()
    {
        updateTopLayer();
        if (!isLoading) currentScreen.update();
        if (!panel.isShow && ChatPopup.serverChatPopUp == null) currentScreen.updateKey();
        Hint.update();
    }

    static void updateTopLayer()
    {
        if ((ChatPopup.serverChatPopUp ?? ChatPopup.currChatPopup) is { } popup)
        {
            popup.update();
            popup.updateKey();
        }
        else if (currentDialog != null)
        {
            currentDialog.update();
        }
        else if (menu.showMenu)
        {
            menu.updateMenu();
            menu.updateMenuKey();
        }
        else if (panel.isShow)
        {
            updatePanels();
        }
    }

    static void updatePanels()
    {
        panel.update();
        if (isPointerOn(panel)) isFocusPanel2 = false;
        if (panel2 is { isShow: true } second)
        {
            second.update();
            if (isPointerOn(second)) isFocusPanel2 = true;
        }

        (isFocusPanel2 ? panel2 ?? panel : panel).updateKey();
        if (panel.chatTField is { isShow: true }) panel.chatTFUpdateKey();
        else if (panel2?.chatTField is { isShow: true }) panel2.chatTFUpdateKey();
        else if (panel2 == null || isPointerOn(panel)) panel.updateKey();
        else if (panel2.isShow && isPointerOn(panel2)) panel2.updateKey();

        bool isBesidePanel = isPointer(panel.X + panel.W, panel.Y, w - 2 * panel.W, panel.H);
        if (isBesidePanel && isPointerJustRelease && panel.isDoneCombine) panel.hide();
    }

    static bool isPointerOn(Panel side) => isPointer(side.X, side.Y, side.W, side.H);

    void servePendingReturnToLogin()
    {
        if (!resetToLoginScr) return;
        resetToLoginScr = false;
        doResetToLoginScr(serverScreen);
    }

    static void pressLeftCommandOnResume()
    {
        if (!Main.isResume) return;
        Main.isResume = false;
        if (currentDialog?.left is { actionListener: not null } command) command.performAction();
    }
}

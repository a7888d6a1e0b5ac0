namespace Zel.Client.App;

/// <summary>The base of every full screen: three soft commands, and the switch from one screen to the next.</summary>
public class mScreen
{
    /// <summary>The slots of the command bar, as values of <see cref="keyTouch"/>.</summary>
    public const int NoSlot = -1, LeftSlot = 0, CenterSlot = 1, RightSlot = 2;

    /// <summary>Row height of lists.</summary>
    public static int ITEM_HEIGHT;

    public static int cmdW = 68, cmdH = 26;

    /// <summary>The slot of the command bar that the pointer is held on.</summary>
    public static int keyTouch = NoSlot;

    /// <summary>The on-screen control under the mouse.</summary>
    public static int keyMouse = -1;

    public Command? left, center, right;

    public virtual void switchToMe()
    {
        GameCanvas.clearKeyPressed();
        GameCanvas.clearKeyHold();
        GameCanvas.currentScreen?.unLoad();
        GameCanvas.currentScreen = this;
    }

    public virtual void unLoad() { }

    public virtual void keyPress(int keyCode) { }

    public virtual void update() { }

    public virtual void updateKey()
    {
        var chat = ChatTextField.gI();
        if (takeSoftKey(KeyIndex.Fire, GameCanvas.currentScreen?.center)) center?.performAction();
        if (takeSoftKey(KeyIndex.LeftSoft, GameCanvas.currentScreen?.left)) (chat.isShow ? chat.left : left)?.performAction();
        if (takeSoftKey(KeyIndex.RightSoft, GameCanvas.currentScreen?.right)) (chat.isShow ? chat.right : right)?.performAction();
    }

    public virtual void paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        if (ChatTextField.gI().isShow || GameCanvas.currentDialog != null || GameCanvas.menu.showMenu) return;
        GameCanvas.paintz.paintCmdBar(g, left, center, right);
    }

    /// <summary>Whether the key was pressed or the command tapped; consumes both, so one tap never acts twice.</summary>
    public static bool takeSoftKey(int keyIndex, Command? cmd)
    {
        if (!GameCanvas.takeKey(keyIndex) && !getCmdPointerLast(cmd)) return false;
        keyTouch = NoSlot;
        GameCanvas.isPointerJustRelease = false;
        return true;
    }

    /// <summary>Whether the command was tapped in this tick, on its own box or else on its slot of the command bar.</summary>
    public static bool getCmdPointerLast(Command? cmd)
    {
        if (cmd == null) return false;
        if (cmd.x >= 0 && cmd.y != 0) return cmd.isPointerPressInside();
        return GameCanvas.currentDialog is { } dialog ? tapsDialogSlot(dialog, cmd) : tapsScreenSlot(cmd);
    }

    static bool tapsDialogSlot(Dialog dialog, Command cmd)
    {
        if (dialog.center != null && holdsSlot(CenterSlot) && cmd == dialog.center) return GameCanvas.isTap;
        if (dialog.left != null && holdsSlot(LeftSlot) && cmd == dialog.left) return GameCanvas.isTap;
        return dialog.right != null && holdsSlot(RightSlot)
            && (cmd == dialog.right || cmd == ChatTextField.gI().right) && GameCanvas.isTap;
    }

    static bool tapsScreenSlot(Command cmd)
    {
        var screen = GameCanvas.currentScreen;
        bool held = (cmd == screen?.left && holdsSlot(LeftSlot))
            || (cmd == screen?.right && holdsSlot(RightSlot))
            || ((cmd == screen?.center || ChatPopup.currChatPopup != null) && holdsSlot(CenterSlot));
        return held && GameCanvas.isTap;
    }

    /// <summary>Whether the pointer is on a slot of the command bar, which is then drawn as pressed.</summary>
    static bool holdsSlot(int slot)
    {
        int x = (GameCanvas.w - cmdW) * slot / 2;
        if (!GameCanvas.isPointerHoldIn(x, GameCanvas.h - cmdH - 5, cmdW, cmdH + 10)) return false;
        keyTouch = slot;
        return true;
    }
}

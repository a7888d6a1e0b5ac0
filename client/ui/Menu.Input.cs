namespace Zel.Client.Ui;

public partial class Menu
{
    /// <summary>Updates for which a choice shows as selected before the menu leaves, by how it was made.</summary>
    const int WaitAfterKey = 2, WaitAfterTap = 10, WaitAfterHold = 1;

    bool canBeDismissed => !disableClose && !GameScr.gI().isOrvaneMenu();

    public void updateMenuKey()
    {
        if (isFrozen || !showMenu || isScrolling()) return;
        handleKeys();
        handlePointer();
        GameCanvas.clearKeyPressed();
        GameCanvas.clearKeyHold();
    }

    void handleKeys()
    {
        var pressed = GameCanvas.keyPressed;
        int count = menuItems.size();
        if (count == 0) return;
        if (pressed[KeyIndex.Up] || pressed[KeyIndex.Left]) select(menuSelectedItem > 0 ? menuSelectedItem - 1 : count - 1);
        else if (pressed[KeyIndex.Down] || pressed[KeyIndex.Right]) select((menuSelectedItem + 1) % count);
        else if (pressed[KeyIndex.Fire]) waitToPerform = WaitAfterKey;
        else if (pressed[KeyIndex.LeftSoft] && !GameScr.gI().isOrvaneMenu()) waitToPerform = WaitAfterKey;
        else if (pressed[KeyIndex.RightSoft] && canBeDismissed) isClose = true;
    }

    void select(int index)
    {
        menuSelectedItem = index;
        strip.scrollTo(menuW * (index + 1) - GameCanvas.w / 2);
        // Wrapping from one end to the other jumps instead of sweeping past every entry.
        if (index == 0 || index == menuItems.size() - 1) strip.offset = strip.target;
    }

    void handlePointer()
    {
        bool isOnDetail = scrollPanelDetail();
        bool isOnStrip = GameCanvas.isPointer(menuX, menuY, Math.Min(totalWidth - 1, GameCanvas.w - 2), menuH);
        if (GameCanvas.isPointerJustRelease && !isOnStrip && !isOnDetail && !strip.isTouched && canBeDismissed)
        {
            GameCanvas.clearAllPointerEvent();
            isClose = true;
            return;
        }
        var gesture = strip.follow(GameCanvas.px, isOnStrip);
        if (gesture == Gesture.Drag) menuSelectedItem = None;
        // A tap chooses what is drawn under the finger; a long press, where the sliding strip is going.
        if (gesture == Gesture.Tap) menuSelectedItem = entryUnderPointer(strip.offset);
        if (gesture == Gesture.Hold) menuSelectedItem = entryUnderPointer(strip.target);
        if (gesture == Gesture.Tap) waitToPerform = WaitAfterTap;
        if (gesture == Gesture.HoldRelease) waitToPerform = WaitAfterHold;
    }

    /// <summary>Gives the pointer to the panel's detail popup when it is on one that scrolls.</summary>
    static bool scrollPanelDetail()
    {
        ChatPopup? detail = GameCanvas.panel.cp ?? GameCanvas.panel2?.cp;
        if (detail is not { isClip: true } || !detail.isPointerOnText()) return false;
        detail.updateKey();
        return true;
    }

    int entryUnderPointer(int scrolled)
    {
        int index = (GameCanvas.px + scrolled - menuX) / menuW;
        return index >= 0 && index < menuItems.size() ? index : None;
    }
}

/*
 * Turns pointer presses on the world's controls into actions, key flags and highlights.
 * UpdateKeyTouchControl resets keyTouch, tests the corner, chat, menu, pad and bean buttons in
 * turn, and ends with either the captcha's keypad or the skill slots. The tests share GameCanvas's
 * pointer flags: a control that takes a tap clears the click and release flags, so code that reads
 * them later no longer sees that release. Order therefore matters wherever two controls overlap.
 */
namespace Zel.Client.World;

/// <summary>The world's on-screen buttons, as <see cref="mScreen.keyTouch"/> reports them to the painters.</summary>
public static class TouchButton
{
    public const int Fire = 5;
    public const int Bean = 10;
    public const int NextTarget = 13;
    public const int Chat = 15;
    public const int PlayerMenu = 20;
}

// Taps on the on-screen buttons, the skill slots and the captcha's keypad.
public partial class GameScr
{
    const int SmallButton = 34, LargeButton = 40;
    const int SlotsInRow = 5;

    void UpdateKeyTouchControl()
    {
        if (isNotPaintTouchControl()) return;
        keyTouch = NoSlot;

        if (GameCanvas.isTouchControl && isTapped(0, 0, 60, 50)) onCornerTapped();
        checkMouseChat();
        if (!TileMap.isOfflineMap() && isButtonTapped(TouchButton.Chat, xC, yC, SmallButton)) onChatTapped();
        // The command's x and y are the button's centre, so half a size comes off each; the other
        // buttons are placed by their top left corner.
        if (me.cmdMenu is { } menu
            && isButtonTapped(TouchButton.PlayerMenu, menu.x - SmallButton / 2, menu.y - SmallButton / 2, SmallButton))
        {
            menu.performAction();
        }
        updateGamePad();

        bool canEat = me.statusMe != Char.A_DEAD && mobCapcha == null;
        if (canEat && isButtonTapped(TouchButton.Bean, xHP, yHP, isAnalog != 0 ? SmallButton : LargeButton))
        {
            // Raises the key's flag instead of eating here, so the button and the key share one
            // path.
            GameCanvas.keyPressed[KeyIndex.Star] = true;
        }

        if (mobCapcha != null) updateKeyTouchCapcha();
        else if (isHaveSelectSkill && !isCharging()) updateSkillSlots();
        releasePadKeys();
    }

    /// <summary>A press on a control starts no camera drag.</summary>
    bool isHeld(int x, int y, int w, int h)
    {
        if (!GameCanvas.isPointerHoldIn(x, y, w, h)) return false;
        GameCanvas.isPointerJustDown = isPointerDowning = false;
        return true;
    }

    /// <summary>Consumes the tap, so that the player does not also walk to it.</summary>
    bool isTapped(int x, int y, int w, int h)
    {
        if (!isHeld(x, y, w, h) || !GameCanvas.isTap) return false;
        GameCanvas.isPointerClick = GameCanvas.isPointerJustRelease = false;
        return true;
    }

    /// <summary>
    /// The highlight needs only a held pointer, the result a finished tap, so keyTouch is also set
    /// on ticks that return false.
    /// </summary>
    bool isButtonTapped(int button, int x, int y, int size)
    {
        if (GameCanvas.isPointerHoldIn(x, y, size, size)) keyTouch = button;
        return isTapped(x, y, size, size);
    }

    void onCornerTapped()
    {
        me.cmdMenu?.performAction();
        me.dropWalk();
        GameCanvas.clearAllPointerEvent();
        flareFindFocus = true;
        flareTime = 5;
    }

    void onChatTapped()
    {
        ChatTextField.gI().startChat(this, "");
        SoundMn.gI().buttonClick();
        me.dropWalk();
    }

    /// <summary>
    /// Only highlights what the mouse is over and performs nothing. The touch tests that follow may
    /// overwrite keyTouch in the same pass.
    /// </summary>
    void checkMouseChat()
    {
        if (!TileMap.isOfflineMap() && GameCanvas.isMouseFocus(xC, yC, SmallButton, SmallButton)) keyTouch = TouchButton.Chat;
        if (me.statusMe == Char.A_DEAD) return;
        if (GameCanvas.isMouseFocus(xF, yF, LargeButton, LargeButton)) keyTouch = TouchButton.Fire;
        if (GameCanvas.isMouseFocus(xHP, yHP, LargeButton, LargeButton)) keyTouch = TouchButton.Bean;
    }

    void updateGamePad()
    {
        if (isAnalog == 0 || me.statusMe == Char.A_DEAD) return;
        if (isButtonTapped(TouchButton.Fire, xF, yF, LargeButton)) GameCanvas.keyPressed[KeyIndex.Fire] = true;
        gamePad.update();
        if (isButtonTapped(TouchButton.NextTarget, xTG, yTG, SmallButton)) me.findNextFocusByKey();
    }

    void updateSkillSlots()
    {
        keyTouchSkill = slotUnderPointer();
        // While the pointer is held the slot is only marked; the release selects it. With -1 the
        // release is left for others to take.
        if (keyTouchSkill < 0 || !GameCanvas.isPointerJustRelease) return;

        GameCanvas.isPointerClick = GameCanvas.isPointerJustRelease = false;
        selectedIndexSkill = keyTouchSkill;
        doSelectSkill(keySkill.at(keyTouchSkill));
    }

    /// <summary>
    /// Gives 0 to 4 for the lower row, 5 and up for the upper one, and -1 when the pointer is on
    /// neither.
    /// </summary>
    int slotUnderPointer()
    {
        // The upper row is there only when the bar reaches into it; above a short bar the world takes the tap.
        int slots = Array.FindLastIndex(keySkill, static skill => skill != null) < SlotsInRow ? SlotsInRow : xS.Length;
        for (int first = 0; first < slots; first += SlotsInRow)
        {
            int left = xSkill + xS[first] - wSkill / 2 + 12;
            if (!isHeld(left, yS[first] - wSkill / 2 + 12, SlotsInRow * wSkill, wSkill)) continue;

            // The rows overlap, and the upper one has the pointer as soon as it is above the lower one's slots.
            bool isUpperRow = slots > SlotsInRow && GameCanvas.py < yS[0];
            // The row comes from the pointer's height, not from which box matched. With wSkill at
            // 30, an offset of 70 is column 2: slot 2, or slot 7 above yS[0]. An offset of 150,
            // the far edge, would be column 5, so Min keeps it at 4.
            return Math.Min((GameCanvas.px - left) / wSkill, SlotsInRow - 1) + (isUpperRow ? SlotsInRow : 0);
        }
        return -1;
    }

    static void releasePadKeys()
    {
        bool[] held = GameCanvas.keyHold;
        // Runs last, so it sees only a release that no button has consumed. Consuming it here
        // keeps checkClick from taking the end of a steering move for a tap on the ground.
        if (!GameCanvas.isPointerJustRelease || !(held[KeyIndex.Up] || held[KeyIndex.Left] || held[KeyIndex.Right])) return;
        held[KeyIndex.Up] = held[KeyIndex.Left] = held[KeyIndex.Right] = false;
        GameCanvas.isPointerJustRelease = false;
    }

    /// <summary>
    /// Centres the row: six letters at a disXC of 30 on a screen 320 wide start at (320 - 180) / 2
    /// = 70.
    /// </summary>
    int captchaKeypadLeft => (GameCanvas.w - strCapcha.Length * disXC) / 2;

    static int captchaKeypadTop => GameCanvas.h - 40;

    void updateKeyTouchCapcha()
    {
        for (int i = 0; i < Math.Min(strCapcha.Length, keyCapcha.Length); i++)
        {
            int x = captchaKeypadLeft + i * disXC;
            // Rewritten on each pass, so a key shows as pressed only while the pointer is on it.
            keyCapcha[i] = GameCanvas.isPointerHoldIn(x, captchaKeypadTop, disXC, disXC) ? 1 : 0;
            if (isTapped(x, captchaKeypadTop, disXC, disXC)) typeCaptchaLetter(strCapcha[i]);
        }
    }

    /// <summary>
    /// Covers the whole row as one box. checkClick gives up when this holds, so typing a letter
    /// does not also walk or change the focus.
    /// </summary>
    bool checkClickToCapcha() =>
        mobCapcha != null && GameCanvas.isPointerHoldIn(captchaKeypadLeft, captchaKeypadTop, strCapcha.Length * disXC, disXC);
}

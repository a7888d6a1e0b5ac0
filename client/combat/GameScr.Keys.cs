namespace Zel.Client.World;

// The world's key update, typed characters and the repeat attack.
public partial class GameScr
{
    const int DoublePressMs = 800;

    /// <summary>The value at which <see cref="auto"/> starts; it counts down and rests at 1.</summary>
    const int RepeatAttackStart = 10;

    long lastFire;

    public override void updateKey()
    {
        if (Controller.isStopReadMessage || me.isTeleport || me.isPaintNewSkill || InfoDlg.isLock) return;

        UpdateKeyTouchControl();
        checkAuto();
        updateSoftCommands();
        if (isAnyKeyPressed()) me.dropWalk();

        if (ChatTextField.gI().isShow)
        {
            if (takeTypedCharacter() is not 0 and var typed) ChatTextField.gI().keyPressed(typed);
            return;
        }
        if (GameCanvas.menu.showMenu || Char.isLockKey) return;

        updatePromptKeys();
        checkDrag();
        if (!me.isFlyAndCharge) checkClick();
        if (me.cmdMenu != null && me.cmdMenu.isPointerPressInside()) me.cmdMenu.performAction();

        // An automatic fight is one skill after another, and the chat bar and the menu are the ways to end it.
        if (me.skillPaint != null && GameCanvas.keyAsciiPress is not ('r' or 'x')) return;

        if (takeTypedCharacter() is not 0 and var character) onTyped(character);
        if (me.skillPaint != null) return;
        updateMovementKeys();
        if (GameCanvas.takeKey(KeyIndex.Down)) me.delayFall = 0;
        GameCanvas.clearKeyPressed();
        doSeleckSkillFlag = false;
    }

    /// <summary>Enter is offered again when it is let go, which must not cancel the walk that its press began.</summary>
    static bool isAnyKeyPressed()
    {
        for (int key = 0; key < KeyIndex.Count; key++)
        {
            if (GameCanvas.keyPressed[key] && key != KeyIndex.Enter) return true;
        }
        return false;
    }

    static int takeTypedCharacter()
    {
        int typed = GameCanvas.keyAsciiPress;
        GameCanvas.keyAsciiPress = 0;
        return typed;
    }

    void updateSoftCommands()
    {
        ChatTextField chat = ChatTextField.gI();
        performOnSoftKey(KeyIndex.LeftSoft, chat.isShow ? chat.left : left);
        performOnSoftKey(KeyIndex.RightSoft, chat.isShow ? chat.right : right);
        performOnSoftKey(KeyIndex.Fire, chat.isShow ? chat.center : center);
    }

    static void performOnSoftKey(int keyIndex, Command? command)
    {
        if (command != null && takeSoftKey(keyIndex, command)) command.performAction();
    }

    /// <summary>The keys that eat a bean, accept an invitation or open the waiting message.</summary>
    void updatePromptKeys()
    {
        if (GameCanvas.keyPressed[KeyIndex.Star])
        {
            doUseHP();
            GameCanvas.clearKeyPressed();
        }
        bool hasCaptcha = mobCapcha != null;
        if (!hasCaptcha && GameCanvas.takeKey(KeyIndex.Hash))
        {
            if (popUpYesNo != null) popUpYesNo.cmdYes?.performAction();
            else if (hasPinnedMessage()) showMessagePage();
        }

        if (GameCanvas.keyAsciiPress == ' ')
        {
            // The captcha takes the blank as one of its letters as well.
            if (!hasCaptcha) takeTypedCharacter();
            doUseHP();
        }
        else if (GameCanvas.keyAsciiPress == 'y' && !hasCaptcha && popUpYesNo == null && hasPinnedMessage())
        {
            takeTypedCharacter();
            left?.performAction();
        }
    }

    static bool hasPinnedMessage() => info2.info.infoWaitToShow.size() > 0;

    static void showMessagePage()
    {
        GameCanvas.panel.setTypeMessage();
        GameCanvas.panel.show();
    }

    void onTyped(int character)
    {
        if (mobCapcha != null) typeCaptchaLetter((char)character);
        else if (pressedSkillSlot() is >= 0 and var slot) doSelectSkill(keySkill.at(slot));
        else if (character == 'r') ChatTextField.gI().startChat(this, "");
        else ModFunc.UpdateKey(character);
    }

    /// <summary>The digits 1 to 9 and 0 stand for the slots 0 to 9; -1 when no digit is pressed.</summary>
    static int pressedSkillSlot()
    {
        for (int slot = 0; slot < SkillSlots; slot++)
        {
            if (GameCanvas.keyPressed[KeyIndex.Num0 + (slot + 1) % SkillSlots]) return slot;
        }
        return -1;
    }

    void typeCaptchaLetter(char letter)
    {
        char shown = letter is ' ' or '\n' ? '-' : letter;
        if (keyInput.Length > 0) keyInput = (keyInput[1..] + shown).ToUpperInvariant();
        Service.gI().mobCapcha(letter);
    }

    /// <summary>Two quick presses of the fire key keep attacking until the player moves or presses it again.</summary>
    void checkAuto()
    {
        bool[] pressed = GameCanvas.keyPressed;
        if (pressed[KeyIndex.Up] || pressed[KeyIndex.Left] || pressed[KeyIndex.Right])
        {
            auto = 0;
            isAutoPlay = false;
        }
        if (pressed[KeyIndex.Fire] && !ChatTextField.gI().isShow) toggleRepeatAttack();

        if (auto > 0 && GameCanvas.gameTick % 5 == 0 && canRepeatAttack()) doFire(skipWaypoint: true);
        if (auto > 1) auto--;
    }

    void toggleRepeatAttack()
    {
        long now = mSystem.currentTimeMillis();
        if (auto > 0)
        {
            auto = 0;
            GameCanvas.keyPressed[KeyIndex.Left] = GameCanvas.keyPressed[KeyIndex.Right] = false;
            GameCanvas.takeKey(KeyIndex.Fire);
        }
        else if (now - lastFire < DoublePressMs && checkSkillValid2() && me.focusToAttack())
        {
            auto = RepeatAttackStart;
            GameCanvas.takeKey(KeyIndex.Fire);
        }
        lastFire = now;
    }

    static bool canRepeatAttack()
    {
        if (me.currentMovePoint != null || me.myskill is not { paintCanNotUseSkill: false }) return false;
        if (me.isSelectingSkillUseAlone() || me.mobFocus?.isAlive() == false) return false;
        return me.charFocus == null ? me.mobFocus != null : me.isMeCanAttackOtherPlayer(me.charFocus);
    }
}

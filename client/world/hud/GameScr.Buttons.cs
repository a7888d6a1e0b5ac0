namespace Zel.Client.World;

/// <summary>Paints the skill slots, the bean button, the touch buttons and the captcha's keys.</summary>
public partial class GameScr
{
    /// <summary>The values of <see cref="mScreen.keyTouch"/> for the buttons.</summary>
    const int FireTouch = 5, BeanTouch = 10, NextTargetTouch = 13, ChatTouch = 15;

    const int BeanIcon = 542, BeanIconSize = 20;
    const int BeanMillisPerPixel = 500;

    /// <summary>Something lies over the world that takes the input.</summary>
    static bool isCovered =>
        GameCanvas.currentDialog != null || ChatPopup.currChatPopup != null || GameCanvas.menu.showMenu
        || GameCanvas.panel.isShow || ChatTextField.gI().isShow;

    public bool isNotPaintTouchControl() =>
        (!GameCanvas.isTouchControl && GameCanvas.currentScreen == this) || (GameCanvas.isTouch && (isCovered || InfoDlg.isShow));

    void paintTouchControl(mGraphics g)
    {
        if (isNotPaintTouchControl()) return;
        int y = yC + mGraphics.addYWhenOpenKeyBoard + 17;
        g.drawImage(keyTouch == ChatTouch ? imgChat2 : imgChat, xC + 17, y, StaticObj.VCENTER_HCENTER);
    }

    void paintSelectedSkill(mGraphics g)
    {
        if (mobCapcha != null)
        {
            paintCapcha(g);
            return;
        }
        Char me = Char.myCharz();
        if (ModFunc.isShowMenuChat || isCovered || me.taskMaint?.taskId == 0 || GameCanvas.currentScreen is MoneyCharge) return;
        bool isAlive = me.statusMe != Char.A_DEAD;
        if (!GameCanvas.isTouch) paintBeanKey(g);
        else if (isAlive) paintBeanButton(g);
        if (isHaveSelectSkill) paintSkillSlots(g, me);
        if (isAnalog != 0 && isAlive) paintGamePad(g);
    }

    /// <summary>Covers the bean from the bottom, the less the sooner the next one may be eaten.</summary>
    void paintBeanCover(mGraphics g, int color, int x, int y)
    {
        long elapsed = mSystem.currentTimeMillis() - lastUsePotion;
        int height = (int)Math.Clamp(BeanIconSize - elapsed / BeanMillisPerPixel, 0, BeanIconSize);
        g.fillArea(color, x, y + BeanIconSize - height, BeanIconSize, height);
    }

    void paintBeanKey(mGraphics g)
    {
        int x = xHP + xSkill;
        g.drawImage(keyTouch == BeanTouch ? imgHP2 : imgHP1, x - 1, yHP - 1);
        SmallImage.drawSmallImage(g, BeanIcon, x + 3, yHP + 3, mGraphics.TRANS_NONE, StaticObj.TOP_LEFT);
        paintBeanCover(g, 0x298861, x + 3, yHP + 3);
        mFont.number_gray.drawString(g, $"{hpPotion}", x + 22, yHP + 15, mFont.RIGHT);
    }

    // The button's picture has a window through which the backing and the cover show.
    void paintBeanButton(mGraphics g)
    {
        bool isTouched = keyTouch == BeanTouch;
        Image? button = isAnalog != 0 ? (isTouched ? imgHP4 : imgHP3) : (isTouched ? imgHP2 : imgHP1);
        int centreX = xHP + (isAnalog != 0 ? 17 : 20), centreY = yHP + (isAnalog != 0 ? 17 : 20);
        int left = centreX - BeanIconSize / 2, top = centreY - BeanIconSize / 2;
        g.fillArea(0x939090, left, top, BeanIconSize, BeanIconSize);
        paintBeanCover(g, WorldDrawing.White, left, top);
        g.drawImage(button, centreX, centreY, StaticObj.VCENTER_HCENTER);
        mFont.tahoma_7b_green2Small.drawString(g, $"{hpPotion}", centreX, centreY + 7, mFont.CENTER);
    }

    void paintSkillSlots(mGraphics g, Char me)
    {
        if (!GameCanvas.isTouch)
        {
            g.fillArea(0xAA2C11, xSkill + xHP + 2, yHP - 4, 20, 10);
            mFont.tahoma_7_white.drawString(g, "*", xSkill + xHP + 12, yHP - 2, mFont.CENTER);
        }
        Skill?[] slots = Main.isPC ? keySkill : onScreenSkill;
        for (int i = 0; i < Math.Min(slots.Length, xS.Length); i++)
        {
            if (slots[i] is not { } skill) continue;
            int x = xSkill + xS[i], y = yS[i];
            bool isCurrent = skill == me.myskill;
            g.drawImage(isCurrent ? imgSkill2 : imgSkill, x - 1, y - 1);
            if (isCurrent && GameCanvas.isTouch)
                g.drawRegion(Mob.imgHP, 0, 12, 9, 6, mGraphics.TRANS_NONE, x + 8, y - 7, StaticObj.TOP_LEFT);
            skill.paint(x + 13, y + 13, g);
            if (i == keyTouchSkill || (i == selectedIndexSkill && GameCanvas.gameTick % 10 > 5))
                g.drawImage(ItemMap.imageFlare, x + 13, y + 14, StaticObj.VCENTER_HCENTER);
        }
    }

    static void paintGamePad(mGraphics g)
    {
        g.drawImage(keyTouch == FireTouch ? imgFire1 : imgFire0, xF + 20, yF + 14, StaticObj.VCENTER_HCENTER);
        gamePad.paint(g);
        g.drawImage(keyTouch == NextTargetTouch ? imgFocus2 : imgFocus, xTG + 20, yTG + 14, StaticObj.VCENTER_HCENTER);
        ModFunc.PaintButton(g, xTG, yTG);
    }

    void paintCapcha(mGraphics g)
    {
        MobCapcha.paint(g, Char.myCharz().cx, Char.myCharz().cy);
        resetTranslate(g);
        if (!GameCanvas.isTouch || GameCanvas.menu.showMenu || GameCanvas.panel.isShow || ChatPopup.currChatPopup != null) return;
        int left = (GameCanvas.w - strCapcha.Length * disXC) / 2, y = GameCanvas.h - 25;
        for (int i = 0; i < strCapcha.Length; i++)
        {
            int x = left + i * disXC + disXC / 2;
            bool isPressed = keyCapcha.at(i) == 1;
            g.drawImage(isPressed ? imgNutF : imgNut, x, y, StaticObj.VCENTER_HCENTER);
            (isPressed ? mFont.tahoma_7b_green2 : mFont.tahoma_7b_dark).drawString(g, $"{strCapcha[i]}", x, y - 5, mFont.CENTER);
        }
    }
}

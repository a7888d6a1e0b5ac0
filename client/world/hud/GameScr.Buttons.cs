/*
 * Paints the controls that lie over the world, from positions that the layout code has put into
 * shared static fields. paintSelectedSkill is the entry for the captcha or, in its place, the bean
 * button, skill slots and game pad; paintTouchControl adds the chat button. Nothing here handles
 * input: keyTouch, keyTouchSkill and keyCapcha only choose the pressed pictures.
 */
namespace Zel.Client.World;

/// <summary>Paints the skill slots, the bean button, the touch buttons and the captcha's keys.</summary>
public partial class GameScr
{
    const int BeanWindow = 20;
    const int BeanMillisPerPixel = 500;

    /// <summary>Something lies over the world that takes the input.</summary>
    static bool isCovered =>
        GameCanvas.currentDialog != null || ChatPopup.currChatPopup != null || GameCanvas.menu.showMenu
        || GameCanvas.panel.isShow || ChatTextField.gI().isShow;

    /// <summary>
    /// paintControls asks isTouchControl before it paints the chat button, so on that path only a
    /// cover or InfoDlg can hide it.
    /// </summary>
    public bool isNotPaintTouchControl() =>
        (!GameCanvas.isTouchControl && GameCanvas.currentScreen == this) || isCovered || InfoDlg.isShow;

    void paintTouchControl(mGraphics g)
    {
        if (isNotPaintTouchControl()) return;
        int y = yC + mGraphics.addYWhenOpenKeyBoard + 17;
        g.drawImage(keyTouch == TouchButton.Chat ? imgChat2 : imgChat, xC + 17, y, StaticObj.VCENTER_HCENTER);
    }

    void paintSelectedSkill(mGraphics g)
    {
        // The captcha is tested before isCovered because it replaces the whole bar and has its
        // own, shorter list of covers.
        if (mobCapcha != null)
        {
            paintCapcha(g);
            return;
        }
        // A player without a task still gets the bar: a null taskMaint does not compare equal to
        // 0.
        if (ModFunc.isShowMenuChat || isCovered || me.taskMaint?.taskId == 0) return;

        // These screens put buttons of their own along the bottom, over where the bar would be, and while they are up
        // the world takes no taps: the bar would be drawn but answer nothing.
        if (GameCanvas.currentScreen is WorldForm or RadarScr or CrackBallScr) return;
        bool isAlive = me.statusMe != Char.A_DEAD;
        // Death hides the bean button and the pad, but the skill slots stay.
        if (isAlive) paintBeanButton(g);
        if (isHaveSelectSkill) paintSkillSlots(g);
        if (isAnalog != 0 && isAlive) paintGamePad(g);
    }

    // The button's picture has a window through which a white level shows, which sinks until the next bean may be eaten.
    void paintBeanButton(mGraphics g)
    {
        bool isTouched = keyTouch == TouchButton.Bean;
        Image? button = isAnalog != 0 ? (isTouched ? imgHP4 : imgHP3) : (isTouched ? imgHP2 : imgHP1);
        int centreX = xHP + (isAnalog != 0 ? 17 : 20), centreY = yHP + (isAnalog != 0 ? 17 : 20);
        int left = centreX - BeanWindow / 2, top = centreY - BeanWindow / 2;
        g.fillArea(0x939090, left, top, BeanWindow, BeanWindow);
        long elapsed = mSystem.currentTimeMillis() - lastUsePotion;
        // The wait is 20 pixels of 500 ms, ten seconds in all: 3000 ms after a bean, 20 - 6 leaves
        // 14 white pixels. The clamp keeps the level inside the window after a long wait, or if
        // the clock runs behind lastUsePotion.
        int waiting = (int)Math.Clamp(BeanWindow - elapsed / BeanMillisPerPixel, 0, BeanWindow);
        g.fillArea(Colors.White, left, top + BeanWindow - waiting, BeanWindow, waiting);
        g.drawImage(button, centreX, centreY, StaticObj.VCENTER_HCENTER);
        mFont.tahoma_7b_green2Small.drawString(g, $"{hpPotion}", centreX, centreY + 7, mFont.CENTER);
    }

    void paintSkillSlots(mGraphics g)
    {
        for (int i = 0; i < SkillSlots; i++)
        {
            // An empty slot is skipped but keeps its place, since the coordinates go by index.
            if (keySkill.at(i) is not { } skill) continue;
            int x = xSkill + xS[i], y = yS[i];
            bool isCurrent = skill == me.myskill;
            g.drawImage(isCurrent ? imgSkill2 : imgSkill, x - 1, y - 1);
            if (isCurrent)
                g.drawRegion(Mob.imgHP, 0, 12, 9, 6, mGraphics.TRANS_NONE, x + 8, y - 7, StaticObj.TOP_LEFT);
            skill.paint(x + 13, y + 13, g);
            // A touched slot flares steadily, while the one chosen by selectedIndexSkill blinks,
            // lit for 4 ticks of every 10.
            if (i == keyTouchSkill || (i == selectedIndexSkill && GameCanvas.gameTick % 10 > 5))
                g.drawImage(ItemMap.imageFlare, x + 13, y + 14, StaticObj.VCENTER_HCENTER);
        }
    }

    static void paintGamePad(mGraphics g)
    {
        g.drawImage(keyTouch == TouchButton.Fire ? imgFire1 : imgFire0, xF + 20, yF + 14, StaticObj.VCENTER_HCENTER);
        gamePad.paint(g);
        g.drawImage(keyTouch == TouchButton.NextTarget ? imgFocus2 : imgFocus, xTG + 20, yTG + 14, StaticObj.VCENTER_HCENTER);
        ModFunc.PaintButton(g, xTG, yTG);
    }

    void paintCapcha(mGraphics g)
    {
        MobCapcha.paint(g);
        resetTranslate(g);
        // The captcha's creature is already painted here; these covers hide only its keys.
        if (GameCanvas.menu.showMenu || GameCanvas.panel.isShow || ChatPopup.currChatPopup != null) return;
        // Centres the row: four keys at a pitch of 40 on a screen 320 wide start at 80, with their
        // centres at 100, 140, 180 and 220.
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

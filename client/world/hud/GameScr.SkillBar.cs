namespace Zel.Client.World;

/// <summary>Where the skill slots and the touch buttons are.</summary>
public partial class GameScr
{
    const int SlotsPerRow = 5, RowPitch = 32;
    const int HiddenBarX = -200;

    /// <summary>The top left of each slot: x from <see cref="xSkill"/>, y on the screen.</summary>
    public static int[] xS = new int[SkillSlots], yS = new int[SkillSlots];

    /// <summary>The bar's origin and the pitch of its slots.</summary>
    public static int xSkill, ySkill, wSkill;

    /// <summary>The bean, chat, fire and next-target buttons.</summary>
    public static int xHP, yHP, xC, yC, xF, yF, xTG, yTG;

    /// <summary>The pitch of the captcha's keys.</summary>
    public static int disXC;

    /// <summary>The number of on-screen slots up to the last filled one.</summary>
    public int nSkill;

    static void placeTouchControls()
    {
        int yTouchBar = gH - 88;
        (xC, yC) = GameCanvas.w <= 240 ? (gW - 35, 5) : (gW - 40, 2);
        bool isWide = GameCanvas.w >= 450;
        (xF, yF) = isWide ? (gW - 65, yTouchBar + 30) : (gW - 55, yTouchBar + 35);
        (xTG, yTG) = (gW - 37, yTouchBar - (isWide ? 13 : 1));
        setSkillBarPosition();
    }

    public static void setSkillBarPosition()
    {
        int count = (GameCanvas.isTouch ? onScreenSkill : keySkill).Length;
        if (GameCanvas.isTouchControlSmallScreen && isUseTouch) (wSkill, xSkill, ySkill) = (30, 23, 52);
        else if (isSmallScr()) (wSkill, xSkill, ySkill) = (30, gW2 - 30 * count / 2 - 25, gH - 36);
        else (wSkill, xSkill, ySkill) = (40, 10, GameCanvas.h - 33);
        (xHP, yHP) = (wSkill * count, ySkill);
        if (GameCanvas.isTouch)
        {
            (xSkill, ySkill) = (17, GameCanvas.h - 40);
            (xHP, yHP) = (GameCanvas.w - 45, GameCanvas.h - 45);
            if (isAnalog != 0) setTouchBtn();
        }

        int perRow = count > SlotsPerRow ? count / 2 : count;
        xS = [.. Enumerable.Range(0, count).Select(slot => slot % perRow * wSkill)];
        yS = [.. Enumerable.Range(0, count).Select(slot => ySkill - slot / perRow * RowPitch)];
    }

    /// <summary>The pad's buttons take the corner, and a large pad moves the slots out from under the thumb.</summary>
    static void setTouchBtn()
    {
        xF = xTG = GameCanvas.w - 45;
        yF = GameCanvas.h - 45;
        yTG = GameCanvas.h - 90;
        xHP = xF - 45;
        if (gamePad.isLargeGamePad) (wSkill, xSkill) = (35, gamePad.wZone + 20);
    }

    /// <summary>A player with a single skill has nothing to choose, and the bar is moved off the screen.</summary>
    void updateSkillBar()
    {
        nSkill = Array.FindLastIndex(onScreenSkill, static skill => skill != null) + 1;
        if (!GameCanvas.isTouch) return;
        if (nSkill == 1) xSkill = HiddenBarX;
        else if (xSkill < 0) setSkillBarPosition();
    }
}

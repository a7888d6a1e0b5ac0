namespace Zel.Client.World;

/// <summary>Where the skill slots and the touch buttons are.</summary>
public partial class GameScr
{
    const int SlotsPerRow = 5, RowPitch = 32;
    const int HiddenBarX = -200;

    /// <summary>The top left of each slot: x from <see cref="xSkill"/>, y on the screen.</summary>
    public static readonly int[] xS = new int[SkillSlots], yS = new int[SkillSlots];

    /// <summary>The bar's left edge and the pitch of its slots.</summary>
    public static int xSkill, wSkill;

    /// <summary>The bean, chat, fire and next-target buttons.</summary>
    public static int xHP, yHP, xC, yC, xF, yF, xTG, yTG;

    /// <summary>The pitch of the captcha's keys.</summary>
    static int disXC;

    static void placeTouchControls()
    {
        int yTouchBar = gH - 88;
        (xC, yC) = GameCanvas.w <= 240 ? (gW - 35, 5) : (gW - 40, 2);
        bool isWide = GameCanvas.w >= 450;
        (xF, yF) = isWide ? (gW - 65, yTouchBar + 30) : (gW - 55, yTouchBar + 35);
        (xTG, yTG) = (gW - 37, yTouchBar - (isWide ? 13 : 1));
        setSkillBarPosition();
    }

    /// <summary>
    /// Lays the slots out at the pitch by which taps on them are measured, which the large pad narrows to 35: at a wider
    /// one a tap on the right of a slot would choose the next skill. The bean button keeps to the corner above the
    /// bottom edge, which in the row of the slots would cut off its count.
    /// </summary>
    public static void setSkillBarPosition()
    {
        (wSkill, int ySkill) = isSmallScr() ? (30, GameCanvas.h - 36) : (40, GameCanvas.h - 33);
        xSkill = 17;
        (xHP, yHP) = (GameCanvas.w - 45, GameCanvas.h - 45);
        if (isAnalog != 0) setTouchBtn();
        for (int slot = 0; slot < SkillSlots; slot++)
        {
            xS[slot] = slot % SlotsPerRow * wSkill;
            yS[slot] = ySkill - slot / SlotsPerRow * RowPitch;
        }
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
    static void updateSkillBar()
    {
        int nSkill = Array.FindLastIndex(onScreenSkill, static skill => skill != null) + 1;
        if (nSkill == 1) xSkill = HiddenBarX;
        else if (xSkill < 0) setSkillBarPosition();
    }
}

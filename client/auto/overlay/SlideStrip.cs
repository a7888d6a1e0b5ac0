namespace Zel.Client.Auto;

/// <summary>The strip beside the HP bar that slides out the buttons of the automation menu and the chat help.</summary>
static class SlideStrip
{
    const float ANIMATION_SPEED = 0.1f;
    const int OpenX = 22, CloseArrowX = 65, OpenRotation = 180;

    static bool isMenuVisible;
    static float menuX, arrowRotation;
    static readonly TurnedPicture turnedArrow = new();

    static int Left => GameScr.imgPanel?.getWidth() ?? 0;

    /// <summary>Whether the open strip's close arrow reaches past x.</summary>
    public static bool Reaches(int x) => isMenuVisible && Left + CloseArrowX + (GameScr.imgArrow2?.getWidth() ?? 0) > x;

    public static void UpdateTouch()
    {
        if (!isMenuVisible)
        {
            if (!Tapped(GameScr.imgArrow, 3, 10)) return;
            isMenuVisible = true;
            mGraphics.isFlipping = false;
        }
        else if (Tapped(GameScr.imgArrow2, CloseArrowX, 10)) isMenuVisible = false;
        else if (Tapped(GameScr.imgModFunc, 8, 3)) ModFunc.OpenMenu();
        else if (Tapped(GameScr.imgCommandChat, 30, 3, widthMargin: 3)) ModFunc.isShowMenuChat = true;
    }

    /// <summary>A button answers a little beyond its picture, to the right and below.</summary>
    static bool Tapped(Image? button, int x, int y, int widthMargin = 2)
    {
        if (button == null || !new Box(Left + x, y, button.getWidth() + widthMargin, button.getHeight() + 2).TakeTap()) return false;
        SoundMn.gI().buttonClick();
        return true;
    }

    public static void Paint(mGraphics g)
    {
        menuX = float.Lerp(menuX, isMenuVisible ? OpenX : 0, ANIMATION_SPEED);
        arrowRotation = float.Lerp(arrowRotation, isMenuVisible ? OpenRotation : 0, ANIMATION_SPEED);
        if (!isMenuVisible)
        {
            g.drawImage(turnedArrow.Of(GameScr.imgArrow, arrowRotation), Left + 8, 15, StaticObj.VCENTER_HCENTER);
            return;
        }
        int x = Left + (int)MathF.Round(menuX);
        g.drawImageFlipped(GameScr.imgArrow2, Left + CloseArrowX, 10);
        g.drawImage(GameScr.imgModFunc, x - 15, 3, 0);
        g.drawImage(GameScr.imgCommandChat, x + 5, 3, 0);
    }
}

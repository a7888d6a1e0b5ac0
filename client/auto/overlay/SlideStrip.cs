namespace Zel.Client.Auto;

/// <summary>The strip beside the HP bar that slides out the buttons of the automation menu and the chat help.</summary>
static class SlideStrip
{
    const float ANIMATION_SPEED = 0.1f;
    const int OpenX = 22, CloseArrowX = 65, OpenRotation = 180;

    static bool isMenuVisible;
    static float menuX, arrowRotation;

    static int Left => GameScr.imgPanel?.getWidth() ?? 0;

    public static bool Reaches(int x) => isMenuVisible && Left + CloseArrowX > x;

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
        else if (Tapped(GameScr.imgCommandChat, 30, 3)) ModFunc.isShowMenuChat = true;
    }

    static bool Tapped(Image? button, int x, int y)
    {
        if (Box.Of(button, Left + x, y, margin: 2)?.TakeTap() != true) return false;
        SoundMn.gI().buttonClick();
        return true;
    }

    public static void Paint(mGraphics g)
    {
        menuX = float.Lerp(menuX, isMenuVisible ? OpenX : 0, ANIMATION_SPEED);
        arrowRotation = float.Lerp(arrowRotation, isMenuVisible ? OpenRotation : 0, ANIMATION_SPEED);
        if (!isMenuVisible)
        {
            PaintArrow(g, GameScr.imgArrow);
            return;
        }
        int x = Left + (int)MathF.Round(menuX);
        g.drawImageFlipped(GameScr.imgArrow2, Left + CloseArrowX, 10);
        g.drawImage(GameScr.imgModFunc, x - 15, 3, 0);
        g.drawImage(GameScr.imgCommandChat, x + 5, 3, 0);
    }

    /// <summary>The arrow turns back in quarter turns, the only ones that can be drawn.</summary>
    static void PaintArrow(mGraphics g, Image? arrow)
    {
        int turn = arrowRotation switch { > 135 => mGraphics.TRANS_ROT180, > 45 => mGraphics.TRANS_ROT90, _ => mGraphics.TRANS_NONE };
        int w = mGraphics.getImageWidth(arrow), h = mGraphics.getImageHeight(arrow);
        g.drawRegion(arrow, 0, 0, w, h, turn, Left + 8, 15, StaticObj.VCENTER_HCENTER);
    }
}

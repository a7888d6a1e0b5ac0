namespace Zel.Client.Ui;

/// <summary>An invitation in the top right corner, with an accept button, that lapses when its seconds run out.</summary>
public class PopUpYesNo
{
    const int W = 120, H = 29, MinSeconds = 15, CharactersPerSecond = 3;

    /// <summary>What the top edge already holds: the player's bars on the left, the tab and chat buttons on the right.</summary>
    const int BarsWidth = 150;

    public Command? cmdYes, cmdNo;

    /// <summary>Seconds left.</summary>
    int dem;

    string info = "";
    long last;

    static bool fitsBesideBars => GameCanvas.w > BarsWidth + W + GameScr.CornerButtonsWidth;

    static int X => GameCanvas.w - W - (fitsBesideBars ? GameScr.CornerButtonsWidth : 5);

    static int Y => fitsBesideBars ? 5 : 45;

    public void setPopUp(string info, Command cmdYes, Command cmdNo)
    {
        this.info = info;
        this.cmdYes = cmdYes;
        this.cmdNo = cmdNo;
        cmdYes.img = GameScr.imgNut;
        cmdYes.imgFocus = GameScr.imgNutF;
        cmdYes.w = cmdYes.img?.getWidth() ?? cmdYes.w;
        cmdYes.h = cmdYes.img?.getHeight() ?? cmdYes.h;
        (cmdYes.x, cmdYes.y) = (X - 35, Y);
        last = mSystem.currentTimeMillis();
        dem = Math.Max(MinSeconds, info.Length / CharactersPerSecond);
        TextInfo.reset();
    }

    public void update()
    {
        long now = mSystem.currentTimeMillis();
        if (cmdYes == null || now - last < 1000) return;
        last = now;
        if (--dem == 0) GameScr.gI().popUpYesNo = null;
    }

    public void paint(mGraphics g)
    {
        if (cmdYes == null) return;
        PopUp.paintPopUp(g, X, Y, W, H, Colors.White, isButton: false);
        TextInfo.paint(g, info, X + 5, Y + H / 2 - 4, W - 10, H, mFont.tahoma_7);
        cmdYes.paint(g);
        mFont.tahoma_7_yellow.drawStringBorder(
            g, $"{dem}", cmdYes.x + cmdYes.w / 2, cmdYes.y + cmdYes.h + 5, mFont.CENTER, mFont.tahoma_7_grey);
    }
}

namespace Zel.Client.Ui;

/// <summary>An invitation in the top right corner, with an accept button, that lapses when its seconds run out.</summary>
public class PopUpYesNo
{
    const int W = 120, H = 29, MinSeconds = 15, CharactersPerSecond = 3;

    /// <summary>On a wide screen it stands at the top, clear of the player's bars on the left and the chat button on the right.</summary>
    const int BarsWidth = 155, ChatButtonWidth = 50, Margin = 5;

    public Command? cmdYes, cmdNo;

    /// <summary>Seconds left.</summary>
    int dem;

    string info = "";
    long last;

    static bool fitsBesideBars => GameCanvas.w - ChatButtonWidth > W + BarsWidth;

    static int X => GameCanvas.w - W - Margin - (fitsBesideBars ? ChatButtonWidth : 0);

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
        placeAccept();
        last = mSystem.currentTimeMillis();
        dem = Math.Max(MinSeconds, info.Length / CharactersPerSecond);
        TextInfo.reset();
    }

    void placeAccept() => (cmdYes!.x, cmdYes.y) = (X - 35, Y);

    public void update()
    {
        long now = mSystem.currentTimeMillis();
        if (cmdYes == null) return;
        placeAccept();
        if (now - last < 1000) return;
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

namespace Zel.Client.Ui;

/// <summary>The one-line marquee. It has one state, so painting another text starts it afresh.</summary>
public static class TextInfo
{
    const int WaitPaints = 50, ReentryInset = 30;

    static string laststring = "";
    static int wStr;

    /// <summary>How far the text has moved to the left.</summary>
    static int dx;

    /// <summary>Paints waited.</summary>
    static int tx;

    /// <summary>The text is coming back in from the right.</summary>
    static bool isBack;

    public static void reset() => (dx, tx, isBack) = (0, 0, false);

    /// <summary>Draws the text centred in the box, or scrolling through it when it is wider.</summary>
    public static void paint(mGraphics g, string str, int x, int y, int w, int h, mFont f)
    {
        int width = f.getWidth(str);
        if (str != laststring || width != wStr) reset();
        (laststring, wStr) = (str, width);
        g.setClip(x, y, w, h);
        if (wStr > w) f.drawString(g, str, x - dx, y, mFont.LEFT);
        else f.drawString(g, str, x + w / 2, y, mFont.CENTER);
        GameCanvas.resetTrans(g);
        if (wStr > w) advance(w);
    }

    static void advance(int w)
    {
        if (!isBack)
        {
            if (++tx > WaitPaints && ++dx >= wStr) (dx, tx, isBack) = (ReentryInset - w, 0, true);
        }
        else if (dx != 0) dx = Math.Min(0, dx + (dx + w) / 2);
        else if (++tx == WaitPaints) reset();
    }
}

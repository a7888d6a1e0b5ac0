namespace Zel.Client.World;

/// <summary>The bubble's layout and painting.</summary>
public partial class Info
{
    const int TailWidth = 9, TailHeight = 8;
    const int PortraitWidth = 28;

    /// <summary>Where a chat line's name and text start, from the box's left edge, and the room kept at its right.</summary>
    const int ChatTextLeft = PortraitWidth + 5, ChatTextRight = 4;
    const int ChatTextWidth = 120;
    const int UnchangedColour = 6;

    static Image? gocnhon => field ??= GameCanvas.loadImage("/mainImage/myTexture2dgocnhon.png");

    /// <summary>The lines of the text on show, without their colour codes.</summary>
    public string[] says = [];

    public int sayWidth = 100;

    /// <summary>The box, from the point at which the bubble is drawn.</summary>
    public int X, Y, W, H;

    /// <summary>How far a chat line's box reaches left of <see cref="X"/>, for a text too wide to stand beside the portrait.</summary>
    int chatWidening;

    mFont[] fonts = [];

    /// <summary>Lays out the first line of the queue and starts its time.</summary>
    void getInfo()
    {
        time = 0;
        sayWidth = GameCanvas.w == 128 ? 128 : 100;
        bool hasSpeaker = info?.charInfo != null;
        says = info == null ? [] : wrap(info.s, hasSpeaker);
        takeColourCodes();
        X = -sayWidth / 2 - 1;
        Y = -LineHeight * says.Length - 23;
        W = sayWidth + 2 + (hasSpeaker ? 30 : 0);
        H = LineHeight * says.Length + 13 + (hasSpeaker ? 6 : 0);
        chatWidening = hasSpeaker ? widening(info!) : 0;
    }

    // The portrait stands in the box, left of the text. Only a name or a line that would run past the box's right edge
    // moves the box's left edge out, just far enough, and never by more than the portrait's width.
    int widening(InfoItem line)
    {
        int widest = nameFont(line).getWidth(line.charInfo!.cName);
        for (int i = 0; i < says.Length; i++) widest = Math.Max(widest, fonts[i].getWidth(says[i]));
        return Math.Clamp(widest - (W - ChatTextLeft - ChatTextRight), 0, PortraitWidth);
    }

    static mFont nameFont(InfoItem line) => line.isChatServer ? mFont.tahoma_7b_red : mFont.tahoma_7b_dark;

    string[] wrap(string text, bool hasSpeaker)
    {
        if (!hasSpeaker) return mFont.tahoma_7.splitFontArray(text, sayWidth - 10);
        return mGraphics.zoomLevel > 1 ? mFont.tahoma_7_white.splitFontArray(text, ChatTextWidth) : [text];
    }

    /// <summary>A line may begin with "|n|", which chooses the font from there on.</summary>
    void takeColourCodes()
    {
        fonts = new mFont[says.Length];
        mFont font = mFont.tahoma_7;
        for (int i = 0; i < says.Length; i++)
        {
            if (says[i].Split('|', 3) is ["", var code, var text] && int.TryParse(code, out int colour))
            {
                says[i] = text;
                if (colour != UnchangedColour) font = ChatPopup.rowFont(colour);
            }
            fonts[i] = font;
        }
    }

    public void paint(mGraphics g, int x, int y, int dir)
    {
        if (info is not { } line) return;
        g.translate(x, y);
        if (line.charInfo is { } speaker) paintChatLine(g, line, speaker);
        else paintNotice(g, dir);
        g.translate(-x, -y);
    }

    void paintNotice(mGraphics g, int dir)
    {
        PopUp.paintPopUp(g, X, Y, W, H, Colors.White, false);
        int transform = dir == 1 ? mGraphics.TRANS_NONE : mGraphics.TRANS_MIRROR;
        g.drawRegion(gocnhon, 0, 0, TailWidth, TailHeight, transform, 0, Y + H - 1, StaticObj.TOP_CENTER);
        for (int i = 0; i < says.Length; i++) fonts[i].drawString(g, says[i], 0, Y + 6 + i * LineHeight, mFont.CENTER);
    }

    void paintChatLine(mGraphics g, InfoItem line, Char speaker)
    {
        int left = X - chatWidening;
        PopUp.paintPopUp(g, left, Y, W + chatWidening, H, Colors.White, false);
        g.fillArea(0xCFE8F5, left + 3, Y + 3, PortraitWidth - 2, H - 6);
        g.setClip(left + 3, Y + 3, PortraitWidth - 2, H - 6);
        speaker.paintCharBody(g, left + 2 + PortraitWidth / 2, Y + 40, 1, 0, false);

        int textX = left + ChatTextLeft;
        g.setClip(textX - 1, Y, X + W - ChatTextRight - (textX - 1), H);
        nameFont(line).drawString(g, speaker.cName, textX, Y + 3, mFont.LEFT);
        for (int i = 0; i < says.Length; i++)
            fonts[i].drawString(g, says[i], textX - marqueeShift(line, i), Y + 3 + (i + 1) * LineHeight, mFont.LEFT);
        g.setClip(-GameCanvas.w, -GameCanvas.h, 2 * GameCanvas.w, 2 * GameCanvas.h);
    }

    /// <summary>A line too long for the box scrolls through it during the middle half of its time.</summary>
    int marqueeShift(InfoItem line, int row)
    {
        int hidden = fonts[row].getWidth(says[row]) - (W - 10);
        if (hidden <= 0) return 0;
        return Math.Clamp(2 * hidden * (line.maxTime - line.timeCount - ChatSteps / 4) / ChatSteps, 0, hidden);
    }
}

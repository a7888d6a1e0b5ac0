namespace Zel.Client.Ui;

/// <summary>Paints the command bar and the frames of dialogs and panels.</summary>
public class Paint
{
    public const int COLORBACKGROUND = 0xF0E6C3;

    const int FrameOutline = 0x8E855B, FrameHighlight = 0xDFD08F;
    const int SimpleOutline = 0x664400, SimpleFill = 0xDAC9B4;

    /// <summary>Height of the strip that the soft keys keep free at the bottom of the screen.</summary>
    public static int hTab = 24;

    /// <summary>The ornaments: top left, bottom left, top right, bottom right, top centre, bottom centre.</summary>
    static Image?[] goc =>
        field ??= [.. Enumerable.Range(1, 6).Select(n => GameCanvas.loadImage($"/mainImage/myTexture2dgoc{n}.png"))];

    /// <summary>Draws lines centred on x, one below the other.</summary>
    public static void paintLines(mGraphics g, mFont font, ReadOnlySpan<string> lines, int x, int y, int lineHeight)
    {
        for (int i = 0; i < lines.Length; i++) font.drawString(g, lines[i], x, y + i * lineHeight, mFont.CENTER);
    }

    public void paintCmdBar(mGraphics g, Command? left, Command? center, Command? right)
    {
        paintSlot(g, left, mScreen.LeftSlot, 1, 35);
        paintSlot(g, center, mScreen.CenterSlot, GameCanvas.hw - 35, GameCanvas.hw);
        paintSlot(g, right, mScreen.RightSlot, GameCanvas.w - 71, GameCanvas.w - 35);
    }

    static void paintSlot(mGraphics g, Command? cmd, int slot, int x, int captionX)
    {
        if (cmd == null || cmd.caption == "") return;
        if (cmd.y > 0 && cmd.x >= (slot == mScreen.LeftSlot ? 0 : 1))
        {
            cmd.paint(g);
            return;
        }
        int top = GameCanvas.h - mScreen.cmdH;
        g.drawImage(mScreen.keyTouch == slot ? GameScr.imgLbtnFocus : GameScr.imgLbtn, x, top - 1, 0);
        mFont.tahoma_7b_dark.drawString(g, cmd.caption, captionX, top + 6, mFont.CENTER);
    }

    public void paintFrameSimple(int x, int y, int w, int h, mGraphics g)
    {
        g.setColor(SimpleOutline);
        g.fillRect(x, y, w, h);
        g.setColor(SimpleFill);
        g.fillRect(x + 1, y + 1, w - 2, h - 2);
    }

    /// <summary>The paper frame of messages. Its top and bottom edges have gaps that the ornaments cover.</summary>
    public void paintPopUp(int x, int y, int w, int h, mGraphics g)
    {
        int a = (w - 36) / 2, b = (w - 38) / 2;
        g.setColor(FrameOutline);
        g.drawRect(x + 18, y, a - 32, h);
        g.drawRect(x + 50 + a, y, a - 22, h);
        g.drawRect(x, y + 8, w, h - 17);
        g.setColor(COLORBACKGROUND);
        g.fillRect(x + 18, y + 3, a - 32, h - 4);
        g.fillRect(x + 49 + a, y + 3, b - 22, h - 4);
        g.fillRect(x + 1, y + 6, w - 1, h - 11);
        g.setColor(FrameHighlight);
        g.fillRect(x + 18, y + 1, a - 32, 2);
        g.fillRect(x + 50 + a, y + 1, a - 12, 2);
        g.fillRect(x + 18, y + h - 2, a - 31, 2);
        g.fillRect(x + 50 + a, y + h - 2, a - 31, 2);
        g.fillRect(x + 1, y + 11, 2, h - 18);
        g.fillRect(x + w - 2, y + 11, 2, h - 18);
        paintOrnaments(x, y, w, h, g);
    }

    static void paintOrnaments(int x, int y, int w, int h, mGraphics g)
    {
        g.drawImage(goc[0], x - 3, y - 2, StaticObj.TOP_LEFT);
        g.drawImage(goc[2], x + w + 3, y - 2, StaticObj.TOP_RIGHT);
        g.drawImage(goc[1], x - 3, y + h + 3, StaticObj.BOTTOM_LEFT);
        g.drawImage(goc[3], x + w + 4, y + h + 2, StaticObj.BOTTOM_RIGHT);
        g.drawImage(goc[4], x + w / 2, y, StaticObj.TOP_CENTER);
        g.drawImage(goc[5], x + w / 2, y + h + 1, StaticObj.BOTTOM_HCENTER);
    }
}

namespace Zel.Client.Auto;

/// <summary>The overlay's way of keeping a text legible on any landscape: a grey edge.</summary>
static class Ink
{
    public static void drawOutlined(this mFont font, mGraphics g, ReadOnlySpan<char> text, int x, int y, int align) =>
        font.drawStringBorder(g, text, x, y, align, mFont.tahoma_7_grey);

    public static void drawOutlined(this mFont font, mGraphics g, TransientText text, int x, int y, int align) =>
        font.drawStringBorder(g, text, x, y, align, mFont.tahoma_7_grey);
}

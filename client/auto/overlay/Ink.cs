namespace Zel.Client.Auto;

/// <summary>The overlay's way of keeping text legible on any landscape.</summary>
static class Ink
{
    public static void drawOutlined(this mFont font, mGraphics g, ReadOnlySpan<char> text, int x, int y, int align) =>
        font.drawStringBorder(g, text, x, y, align, OutlineOf(font));

    public static void drawOutlined(this mFont font, mGraphics g, TransientText text, int x, int y, int align) =>
        font.drawStringBorder(g, text, x, y, align, OutlineOf(font));

    // The bold red and blue are about as dark as the grey, and would drown in it.
    static mFont OutlineOf(mFont font) =>
        font == mFont.tahoma_7b_red || font == mFont.tahoma_7b_blue ? mFont.tahoma_7b_white : mFont.tahoma_7_grey;
}

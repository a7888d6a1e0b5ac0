namespace Zel.Client.Device;

/// <summary>The form of a font at zoom 1: a coloured strip, drawn glyph by glyph.</summary>
sealed class BitmapFont(string strip, GlyphTable glyphs) : mFont
{
    readonly Image? imgFont = GameCanvas.loadImage($"/myfont/{strip}.png");

    public override int getHeight() => glyphs.height;

    public override int getWidth(ReadOnlySpan<char> s)
    {
        int width = 0;
        foreach (char c in s) width += glyphs[c].w + glyphs.space;
        return width;
    }

    public override void drawString(mGraphics g, ReadOnlySpan<char> st, int x, int y, int align, mFont? font = null)
    {
        if (align != LEFT) x += alignmentOffset(getWidth(st), align);
        Image? shadow = font is BitmapFont { imgFont: { } strip } && !GameCanvas.lowGraphic ? strip : null;

        // Letters overlap: each letter's shadow falls on the one before, and the letter on its own shadow.
        foreach (char c in st)
        {
            GlyphTable.Glyph glyph = glyphs[c];
            if (shadow != null)
            {
                drawGlyph(g, shadow, glyph, x + 1, y);
                drawGlyph(g, shadow, glyph, x, y + 1);
            }
            if (imgFont != null) drawGlyph(g, imgFont, glyph, x, y);
            x += glyph.w + glyphs.space;
        }
    }

    static void drawGlyph(mGraphics g, Image image, GlyphTable.Glyph glyph, int x, int y)
    {
        // A tall strip continues in the right half of its picture.
        if (glyph.y + glyph.h > image.h) glyph = glyph with { x = image.w / 2, y = glyph.y - image.h };
        g.drawRegion(image, glyph.x, glyph.y, glyph.w, glyph.h, mGraphics.TRANS_NONE, x, y, mGraphics.TOP | mGraphics.LEFT);
    }
}

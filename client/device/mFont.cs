namespace Zel.Client.Device;

/// <summary>A face with a colour: a bitmap strip at zoom 1, scalable at the others. Measures are in logical units.</summary>
public abstract partial class mFont
{
    public const int LEFT = 0, RIGHT = 1, CENTER = 2;

    /// <summary>The kinds of flying text.</summary>
    public const int RED = 0, YELLOW = 1, GREEN = 2, FATAL = 3, MISS = 4, ORANGE = 5;
    public const int ADDMONEY = 6, MISS_ME = 7, FATAL_ME = 8, HP = 9, MP = 10;

    public abstract int getHeight();

    public abstract int getWidth(ReadOnlySpan<char> s);

    public int getWidth(TransientText s) => getWidth(s.text);

    public int getWidthExactOf(ReadOnlySpan<char> s) => getWidth(s);

    /// <summary>
    /// Draws a line whose top is at y, with a drop shadow in the colour of <paramref name="font"/> if one is given.
    /// </summary>
    public abstract void drawString(mGraphics g, ReadOnlySpan<char> st, int x, int y, int align, mFont? font = null);

    public void drawString(mGraphics g, TransientText st, int x, int y, int align, mFont? font = null) =>
        drawString(g, st.text, x, y, align, font);

    /// <summary>Draws a line outlined in the colour of <paramref name="font2"/>; a bitmap font makes do with a shadow.</summary>
    public virtual void drawStringBorder(mGraphics g, ReadOnlySpan<char> st, int x, int y, int align, mFont? font2 = null) =>
        drawString(g, st, x, y, align, font2);

    public void drawStringBorder(mGraphics g, TransientText st, int x, int y, int align, mFont? font2 = null) =>
        drawStringBorder(g, st.text, x, y, align, font2);

    public string[] splitFontArray(string src, int lineWidth) => [.. splitFontVector(src, lineWidth)];

    /// <summary>Wraps at blanks and line feeds. A word wider than a line is cut where the line is full.</summary>
    public MyVector<string> splitFontVector(string src, int lineWidth)
    {
        MyVector<string> lines = [];
        int start = 0;
        for (int i = 0; i < src.Length; i++)
        {
            ReadOnlySpan<char> line = src.AsSpan(start..(i + 1));
            if (src[i] is '\n' or '\b')
            {
                lines.addElement(src[start..i]);
                start = i + 1;
            }
            else if (getWidth(line) > lineWidth)
            {
                int blank = line.LastIndexOf(' ');
                int kept = blank >= 0 ? blank : Math.Max(line.Length - 1, 1);
                lines.addElement(src.Substring(start, kept));
                start += blank >= 0 ? kept + 1 : kept;
                i = start - 1;
            }
        }
        if (!src.AsSpan(start).IsWhiteSpace()) lines.addElement(src[start..]);
        return lines;
    }

    /// <summary>How far the left end of a text lies from the x that it is aligned on.</summary>
    private protected static int alignmentOffset(int width, int align) => align switch
    {
        LEFT => 0,
        RIGHT => -width,
        _ => -(width >> 1),
    };
}

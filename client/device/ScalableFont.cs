/*
 * Draws and measures text with a loaded face at zoom levels above 1. The constructor turns an id
 * into a face, a size and a drop, and the same id later picks the colours. Both draw methods work
 * out the alignment once, paint the shadow or border copies first and the text last so that it
 * lies on top, and send each copy through setTypePaint, which tells ordinary fonts from big
 * numbers.
 */
using Zel.Platform;

namespace Zel.Client.Device;

/// <summary>The form of a font from zoom 2 up. Its id selects the face and the colour.</summary>
sealed class ScalableFont : mFont
{
    const int FirstBigNumber = 25;

    /// <summary>
    /// Indexed by id, 0 to 30. The big number ids from 25 on have entries too, because an ordinary
    /// font that takes one as its shadow or border looks that id up here.
    /// </summary>
    static readonly int[] colorJava =
    [
        0x000000, 0xFF0000, 0x637DFF, 0xFFFFFF, 0xFFAA00, 0x532905, 0x005325, 0x00CC00, 0x70B474, 0xFFEACC, 0x000000,
        0x00FFFF, 0x005325, 0xFFFF00, 0x555555, 0xFF7777, 0x0080FF, 0x84C729, 0xEFEBEF, 0x7A1125, 0xFFDF2F, 0xE44A55,
        0x3EF0E3, 0x474747, 0xF59C38, 0xFF0000, 0xFFAA00, 0x00CC00, 0xFFFFFF, 0x637DFF, 0xF59C38,
    ];

    /// <summary>The big numbers have colours of their own, and always an outline.</summary>
    static readonly (int fill, int outline)[] bigColor =
    [
        (0xFF0000, 0x5C0000), (0xFFEB04, 0x6D6401), (0x00FF00, 0x001E00),
        (0xFFFFFF, 0x000000), (0x009DD4, 0x002430), (0xFF0000, 0x5C0000),
    ];

    static readonly (int dx, int dy)[] around = [(-1, -1), (-1, 1), (1, -1), (1, 1), (0, -1), (0, 1), (1, 0), (-1, 0)];

    readonly int id;
    readonly Font? myFont;

    /// <summary>How far below the requested y the face is drawn.</summary>
    readonly int drop;

    /// <summary>
    /// Sizes the face for the current zoom level, so the level must be chosen before: at zoom 2, id
    /// 1 loads barmeneb at 8.5 * 2 = 17.
    /// </summary>
    public ScalableFont(int id)
    {
        this.id = id;
        (string face, float size, drop) = id switch
        {
            (>= 1 and <= 9) or 19 => ("barmeneb", 8.5f, 0),
            >= 10 and <= 18 => ("chelthm", 8.25f, -1),
            0 or 20 => ("chelthm", 8.25f, 1),
            _ => ("staccato", 9.5f, 1),
        };
        myFont = Hosting.Platform.Fonts.Load($"FontSys/x{mGraphics.zoomLevel}/{face}", size * mGraphics.zoomLevel);
    }

    /// <summary>
    /// Rounds down to logical units. Without a face, zoom 2 gives (20 + 2) / 2 = 11.
    /// </summary>
    public override int getHeight() => ((myFont?.LineHeight ?? 10 * mGraphics.zoomLevel) + 2) / mGraphics.zoomLevel;

    public override int getWidth(ReadOnlySpan<char> s) => (myFont?.Measure(s) ?? 0) / mGraphics.zoomLevel;

    public override void drawString(mGraphics g, ReadOnlySpan<char> st, int x, int y, int align, mFont? font = null)
    {
        int offset = offsetOf(st, align);
        if (font is ScalableFont shadow) setTypePaint(g, st, x, y + 1, offset, shadow.id);
        setTypePaint(g, st, x, y, offset, id);
    }

    public override void drawStringBorder(mGraphics g, ReadOnlySpan<char> st, int x, int y, int align, mFont? font2 = null)
    {
        int offset = offsetOf(st, align);

        // A big number draws its whole outlined self at each place around, so its outline grows to two units.
        if (font2 is ScalableFont outline)
        {
            foreach ((int dx, int dy) in around) setTypePaint(g, st, x + dx, y + dy, offset, outline.id);
        }
        setTypePaint(g, st, x, y, offset, id);
    }

    /// <summary>
    /// The result stays in the face's own pixels, not divided by the zoom as in getWidth: a centred
    /// text 33 pixels wide gives -16.
    /// </summary>
    int offsetOf(ReadOnlySpan<char> st, int align) => align == LEFT ? 0 : alignmentOffset(myFont?.Measure(st) ?? 0, align);

    void setTypePaint(mGraphics g, ReadOnlySpan<char> st, int x, int y, int offset, int idFont)
    {
        if (id < FirstBigNumber)
        {
            // An idFont of 0 falls back to this font's own colour, so a shadow with id 0 takes the
            // colour of the text.
            drawLabel(g, st, x, y + drop, offset, colorJava[idFont > 0 ? idFont : id]);
            return;
        }

        // A big number keeps its own colours, whatever is asked.
        (int rgb, int outline) = bigColor[id - FirstBigNumber];
        drawOutline(g, st, x, y + drop, offset, outline);
        drawLabel(g, st, x, y + drop, offset, rgb);
    }

    void drawOutline(mGraphics g, ReadOnlySpan<char> st, int x, int y, int offset, int rgb)
    {
        // Eight labels, and the fill makes nine. With a border, drawStringBorder repeats that at
        // nine places, which comes to 81 labels for one text.
        foreach ((int dx, int dy) in around) drawLabel(g, st, x + dx, y + dy, offset, rgb);
    }

    void drawLabel(mGraphics g, ReadOnlySpan<char> st, int x, int y, int offset, int rgb)
    {
        if (myFont != null) g.drawString(myFont, st, x - 1, y, offset, mGraphics.setColorObj(rgb));
    }
}

/*
 * Supplies text in two ways: whole typeface files for the larger zooms, and for zoom 1 glyph
 * pictures with a table of rectangles. Strips lays the glyphs out on a grid, writes one table per
 * font and then one picture per colour, all sharing that table. Fitted adapts each outline to its
 * cell before it joins the common path.
 */
namespace Zel.Art.Shell;

/// <summary>Both forms of the fonts: typefaces for zoom 2 to 4, and coloured glyph strips with their tables for zoom 1.</summary>
sealed class Fonts : IPainter
{
    /// <summary>
    /// The table stores no characters, only rectangles in this order, so a reader must use the same
    /// sequence; inserting or removing a letter, even the repeated *, shifts those after it. Each
    /// letter must be one precomposed char, as the loop goes char by char.
    /// </summary>
    const string Letters =
        " 0123456789+-*='_?.,<>/[]{}!@#$%^&*():"
        + "aáàảãạâấầẩẫậăắằẳẵặbcdđeéèẻẽẹêếềểễệfghiíìỉĩịjklmnoóòỏõọôốồổỗộơớờởỡợpqrstuúùủũụưứừửữựvxyýỳỷỹỵzw"
        + "AÁÀẢÃẠĂẰẮẲẴẶÂẤẦẨẪẬBCDĐEÉÈẺẼẸÊẾỀỂỄỆFGHIÍÌỈĨỊJKLMNOÓÒỎÕỌÔỐỒỔỖỘƠỚỜỞỠỢPQRSTUÚÙỦŨỤƯỨỪỬỮỰVXYÝỲỶỸỴZW";

    const int CellWidth = 14, CellHeight = 11, Columns = 16;

    public void Paint(Pack pack)
    {
        foreach (int zoom in Pack.Zooms.Skip(1))
        {
            pack.File($"FontSys/x{zoom}/chelthm.ttf", Faces.PlainFile);
            pack.File($"FontSys/x{zoom}/barmeneb.ttf", Faces.BoldFile);
            pack.File($"FontSys/x{zoom}/staccato.ttf", Faces.HeavyFile);
        }

        Strips(pack, "tahoma_7", Letters, Faces.Plain, 8.5f, overlap: 0,
            ("", 0x000000), ("_blue1", 0x00FFFF), ("_green2", 0x005325), ("_yellow", 0xFFFF00), ("_orange", 0xF59C38),
            ("_grey", 0x555555), ("_red", 0xFF7777), ("_blue", 0x0080FF), ("_green", 0x84C729), ("_white", 0xEFEBEF));
        Strips(pack, "tahoma_7b", Letters, Faces.Bold, 8.5f, overlap: 0,
            ("_red", 0xFF0000), ("_blue", 0x637DFF), ("_white", 0xFFFFFF), ("_yellow", 0xFFAA00), ("_brown", 0x532905),
            ("_green2", 0x005325), ("_green", 0x00CC00), ("_focus", 0x70B474), ("_unfocus", 0xFFEACC));
        Strips(pack, "tahoma_8b", Letters, Faces.Bold, 9, overlap: 1, ("", 0x7A1125));
        Strips(pack, "number", " 0123456789+-", Faces.Heavy, 10, overlap: 0,
            ("_yellow", 0xFFDF2F), ("_red", 0xE44A55), ("_green", 0x3EF0E3), ("_gray", 0x474747), ("_orange", 0xF59C38));
    }

    static void Strips(Pack pack, string name, string glyphs, SKTypeface face, float size, int overlap,
        params (string Suffix, uint Rgb)[] colors)
    {
        // Linear metrics keep advances fractional, which the rounding below relies on.
        using var font = new SKFont(face, size) { LinearMetrics = true, Subpixel = true };
        var table = new DataWriter().Short(glyphs.Length);
        using var all = new SKPath();
        for (int i = 0; i < glyphs.Length; i++)
        {
            // Rows are 12 apart, one more than a cell, to keep neighbours from touching. Glyph 17
            // lands at (14, 12).
            int x = i % Columns * CellWidth, y = i / Columns * (CellHeight + 1);
            float advance = font.MeasureText([glyphs[i]]);
            // The 0.1 favours rounding up: an advance of 5.45 becomes 6, and the outline is
            // stretched by 6 / 5.45 to fill it.
            int width = (int)MathF.Round(advance + 0.1f);
            all.AddPath(Fitted(font.GetTextPath([glyphs[i]]), width / advance), x, y);
            table.Short(x, y, width + overlap, CellHeight);
        }

        pack.Data($"/myfont/{name}", table);
        // 13 glyphs need one row, 12 pixels; an exact multiple of 16 gets a spare empty row.
        int height = (glyphs.Length / Columns + 1) * (CellHeight + 1);
        foreach ((string suffix, uint rgb) in colors)
        {
            // A second, fainter coat firms up strokes that are thinner than a pixel.
            SKColor color = new(0xFF000000 | rgb);
            pack.SinglePicture($"res/x1/myfont/{name}{suffix}", Columns * CellWidth, height, 1, b =>
            {
                b.Fill(all, color);
                b.Fill(all, color.Faded(0.45f));
            });
        }
    }

    /// <summary>A glyph stretched to a whole number of pixels, and squeezed where its tone marks would leave the cell.</summary>
    static SKPath Fitted(SKPath glyph, float stretch)
    {
        const float Baseline = 9;
        // Top is negative above the baseline. A glyph 10 high is squeezed by 0.9 to fit the 9
        // pixels, one 8 high grows by the capped 1.06. The floor of 1 prevents a division by zero
        // for the space.
        float squeeze = Math.Min(1.06f, Baseline / Math.Max(-glyph.TightBounds.Top, 1));
        glyph.Transform(SKMatrix.CreateScaleTranslation(stretch, squeeze, 0, Baseline));
        return glyph;
    }
}

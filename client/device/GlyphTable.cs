namespace Zel.Client.Device;

/// <summary>Where the glyphs lie in the strips of the bitmap fonts that share one shape.</summary>
sealed class GlyphTable
{
    const string str =
        " 0123456789+-*='_?.,<>/[]{}!@#$%^&*():"
        + "aáàảãạâấầẩẫậăắằẳẵặbcdđeéèẻẽẹêếềểễệfghiíìỉĩịjklmnoóòỏõọôốồổỗộơớờởỡợpqrstuúùủũụưứừửữựvxyýỳỷỹỵzw"
        + "AÁÀẢÃẠĂẰẮẲẴẶÂẤẦẨẪẬBCDĐEÉÈẺẼẸÊẾỀỂỄỆFGHIÍÌỈĨỊJKLMNOÓÒỎÕỌÔỐỒỔỖỘƠỚỜỞỠỢPQRSTUÚÙỦŨỤƯỨỪỬỮỰVXYÝỲỶỸỴZW";

    public static readonly GlyphTable PLAIN = new("tahoma_7", str), BOLD = new("tahoma_7b", str);
    public static readonly GlyphTable LARGE = new("tahoma_8b", str, space: -1), DIGITS = new("number", " 0123456789+-");

    readonly string strFont;
    readonly Glyph[] fImages;

    /// <summary>The file is a 16-bit count, then x, y, w and h of each glyph. Glyphs that it lacks are empty.</summary>
    GlyphTable(string name, string strFont, int space = 0)
    {
        const int GLYPH_BYTES = 8;
        this.strFont = strFont;
        this.space = space;
        fImages = new Glyph[strFont.Length];
        if (MyStream.readFile("/myfont/" + name) is not { } file || file.available() < sizeof(short)) return;

        int count = Math.Min(file.readShort(), fImages.Length);
        for (int i = 0; i < count && file.available() >= GLYPH_BYTES; i++)
        {
            fImages[i] = new Glyph(file.readShort(), file.readShort(), file.readShort(), file.readShort());
            height = fImages[i].h;
        }
    }

    public readonly record struct Glyph(int x, int y, int w, int h);

    /// <summary>Added after every glyph.</summary>
    public int space { get; }

    public int height { get; } = 11;

    /// <summary>An unknown character is the blank.</summary>
    public Glyph this[char c] => fImages[Math.Max(strFont.IndexOf(c), 0)];
}

using SkiaSharp;

namespace Zel.Platform;

/// <summary>A typeface at one size. Measuring allocates nothing.</summary>
public sealed class Font
{
    readonly SKFont face;
    readonly Dictionary<char, float> advances = [];

    internal Font(SKTypeface typeface, float size)
    {
        face = new SKFont(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };
        LineHeight = (int)MathF.Ceiling(face.Spacing);
        Margin = (int)(size / 4) + 1;
    }

    public int LineHeight { get; }

    /// <summary>Room around rasterised text for what overhangs its box, such as stacked tone marks.</summary>
    internal int Margin { get; }

    public int Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char c in text) width += AdvanceOf(Printable(c));
        return (int)MathF.Ceiling(width);
    }

    /// <summary>The text in white, with a margin all round.</summary>
    internal unsafe Pixels Rasterise(ReadOnlySpan<char> text)
    {
        var pixels = new Pixels(Measure(text) + 2 * Margin, LineHeight + 2 * Margin);
        char[] printable = text.ToArray();
        for (int i = 0; i < printable.Length; i++) printable[i] = Printable(printable[i]);
        fixed (uint* data = pixels.Data)
        {
            using SKSurface surface = SKSurface.Create(pixels.Layout.WithAlphaType(SKAlphaType.Premul), (nint)data);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            surface.Canvas.DrawText(new string(printable), Margin, Margin + MathF.Round(-face.Metrics.Ascent), face, ink);
        }
        foreach (ref uint pixel in pixels.Data.AsSpan()) pixel |= 0xFFFFFF;
        return pixels;
    }

    float AdvanceOf(char c)
    {
        if (!advances.TryGetValue(c, out float advance)) advances[c] = advance = face.MeasureText([c]);
        return advance;
    }

    static char Printable(char c) => char.IsControl(c) || char.IsSurrogate(c) ? ' ' : c;
}

using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zel.Platform;

/// <summary>A typeface at one size. Measuring allocates nothing.</summary>
public sealed class Font
{
    readonly SKFont face;
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    readonly Dictionary<char, float> advances = [];

    // Every text is drawn here first, because a canvas is costly to make.
    SKBitmap? slate;
    SKCanvas? pen;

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

    /// <summary>The size of a rasterised text, which has a margin all round.</summary>
    internal (int Width, int Height) SizeOf(ReadOnlySpan<char> text) => (Measure(text) + 2 * Margin, LineHeight + 2 * Margin);

    /// <summary>Fills pixels of the text's <see cref="SizeOf">size</see> with a short text in a colour.</summary>
    internal void Rasterise(ReadOnlySpan<char> text, int rgb, Span<uint> pixels)
    {
        Span<char> printable = stackalloc char[text.Length];
        for (int i = 0; i < text.Length; i++) printable[i] = Printable(text[i]);
        (int width, int height) = SizeOf(text);
        if (slate == null || slate.Width < width) WidenSlate(width, height);

        Span<uint> drawn = MemoryMarshal.Cast<byte, uint>(slate.GetPixelSpan());
        drawn.Clear();
        using SKTextBlob? glyphs = SKTextBlob.Create(printable, face);
        if (glyphs != null) pen!.DrawText(glyphs, Margin, Margin + MathF.Round(-face.Metrics.Ascent), ink);
        for (int y = 0; y < height; y++) drawn.Slice(y * slate.Width, width).CopyTo(pixels[(y * width)..]);
        foreach (ref uint pixel in pixels) pixel = pixel & 0xFF000000 | (uint)rgb;
    }

    [MemberNotNull(nameof(slate))]
    void WidenSlate(int width, int height)
    {
        pen?.Dispose();
        slate?.Dispose();
        slate = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        pen = new SKCanvas(slate);
    }

    float AdvanceOf(char c)
    {
        if (!advances.TryGetValue(c, out float advance)) advances[c] = advance = face.MeasureText([c]);
        return advance;
    }

    static char Printable(char c) => char.IsControl(c) || char.IsSurrogate(c) ? ' ' : c;
}

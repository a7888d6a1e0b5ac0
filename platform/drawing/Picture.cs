namespace Zel.Platform;

/// <summary>
/// An immutable picture that any tab may draw. It keeps only the means to make its pixels, so one that is never drawn
/// costs next to nothing, and one that is drawn is held once, as a texture.
/// </summary>
public sealed class Picture(int width, int height, Func<Pixels> source)
{
    /// <summary>The longest side that every renderer takes.</summary>
    public const int MaxSide = 4096;

    public Picture(Pixels pixels) : this(pixels.Width, pixels.Height, () => pixels) { }

    public int Width => width;

    public int Height => height;

    /// <summary>The renderer's textures of this picture, by orientation.</summary>
    internal nint[]? Textures { get; set; }

    /// <summary>Makes the pixels, which is slow; do not change them.</summary>
    public Pixels Read() => source();
}

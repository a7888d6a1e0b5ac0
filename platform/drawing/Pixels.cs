/*
 * Holds a picture's pixels in one array that Skia can read and fill directly, because Layout
 * describes that array to it. Decoding, resizing and PNG export all meet in this form.
 */
using SkiaSharp;

namespace Zel.Platform;

/// <summary>A picture's pixels as 0xAARRGGBB with straight alpha, row by row from the top.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Data { get; } = new uint[width * height];

    public uint this[int x, int y]
    {
        // An x beyond the width lands in a neighbouring row; only an index outside the whole array
        // throws.
        get => Data[y * width + x];
        set => Data[y * width + x] = value;
    }

    internal SKImageInfo Layout => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    /// <summary>A nearest-neighbour copy of another size.</summary>
    public Pixels Resized(int newWidth, int newHeight)
    {
        var copy = new Pixels(newWidth, newHeight);
        for (int y = 0; y < newHeight; y++)
        {
            // Samples at the centre of each new pixel: from width 4 to 2, columns 0 and 1 take old
            // columns 1 and 3. The result stays below the old width.
            for (int x = 0; x < newWidth; x++)
                copy[x, y] = this[(2 * x + 1) * width / (2 * newWidth), (2 * y + 1) * height / (2 * newHeight)];
        }
        return copy;
    }

    public byte[] ToPng()
    {
        using SKImage image = SKImage.FromPixelCopy(Layout, System.Runtime.InteropServices.MemoryMarshal.AsBytes(Data.AsSpan()));
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Decodes one frame; null when the data is damaged.</summary>
    internal static unsafe Pixels? Decode(SKCodec codec, int frame = 0)
    {
        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);
        // Pinned while Skia writes through the pointer. Incomplete input is no success either, so
        // a picture cut short gives null.
        fixed (uint* data = pixels.Data)
            return codec.GetPixels(pixels.Layout, (nint)data, new SKCodecOptions(frame)) == SKCodecResult.Success ? pixels : null;
    }

    internal static SKCodec? OpenCodec(byte[] encoded)
    {
        using SKData data = SKData.CreateCopy(encoded);
        return SKCodec.Create(data);
    }
}

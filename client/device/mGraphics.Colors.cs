using Zel.Platform;

namespace Zel.Client.Device;

public sealed partial class mGraphics
{
    /// <summary>The colour of a packed 0xRRGGBB. A byte counts in 256ths, so 0xFF falls just short of full.</summary>
    public static Rgba setColorObj(int rgb) => new(channel(rgb >> 16), channel(rgb >> 8), channel(rgb), byte.MaxValue);

    /// <summary>Moves every channel of a colour toward another by a level from 0 to 1.</summary>
    public static int blendColor(float level, int color, int colorBlend) =>
        blended(Rgba.Opaque(color), Rgba.Opaque(colorBlend), level).Rgb;

    /// <summary>A copy of a picture, tinted toward a colour by a level from 0 to 1.</summary>
    public static Image? blend(Image? img0, float level, int rgb)
    {
        if (img0?.texture is not { } original) return null;
        Rgba tint = setColorObj(rgb);
        return new Image(new Picture(original.Width, original.Height, () =>
        {
            uint[] source = original.Read().Data;
            var tinted = new Pixels(original.Width, original.Height);
            for (int i = 0; i < source.Length; i++) tinted.Data[i] = blended(Rgba.FromArgb(source[i]), tint, level).Argb;
            return tinted;
        }));
    }

    static Rgba blended(Rgba from, Rgba to, float level) =>
        new(between(from.R, to.R, level), between(from.G, to.G, level), between(from.B, to.B, level), from.A);

    static byte between(byte from, byte to, float level) => (byte)Math.Clamp(from + (to - from) * level, 0, byte.MaxValue);

    static byte channel(int lowByte) => toByte((lowByte & 0xFF) / 256f);

    static byte toByte(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue + 0.5f);
}

namespace Zel.Platform;

/// <summary>A colour with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Opaque(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);

    /// <summary>From 0xAARRGGBB, the form of a picture's pixels.</summary>
    public static Rgba FromArgb(uint argb) => Opaque((int)argb) with { A = (byte)(argb >> 24) };

    public int Rgb => R << 16 | G << 8 | B;

    public uint Argb => (uint)A << 24 | (uint)Rgb;
}

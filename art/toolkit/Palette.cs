namespace Zel.Art.Toolkit;

/// <summary>The game's colours: warm, a little sun-faded, outlined in dark brown. Mix others from these.</summary>
static class Palette
{
    public static readonly SKColor Ink = 0xFF3D2314, Night = 0xFF232746, White = 0xFFFFFDF6, Cream = 0xFFFFF0D2;
    public static readonly SKColor Parchment = 0xFFF0D9AC, Sand = 0xFFE2BC7C, Wood = 0xFFA9692F, Bark = 0xFF6E4322, Soil = 0xFF8D5A35;
    public static readonly SKColor Gold = 0xFFFFC93C, Orange = 0xFFF58A2E, Red = 0xFFE0483A, Rose = 0xFFF48FA8, Plum = 0xFF8E5BC4;
    public static readonly SKColor Lime = 0xFFB2DC55, Grass = 0xFF6DBE45, Leaf = 0xFF2F8F4E, Teal = 0xFF2BB5A3;
    public static readonly SKColor Ice = 0xFFD5F2FB, Sky = 0xFF7CCBF2, Blue = 0xFF3A82DB, Navy = 0xFF2C4A8C;
    public static readonly SKColor Skin = 0xFFFFD3A6, Silver = 0xFFD3D8DF, Stone = 0xFF9A968F, Slate = 0xFF5B6272;

    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        Between(from.Red, to.Red, share), Between(from.Green, to.Green, share), Between(from.Blue, to.Blue, share), from.Alpha);

    /// <summary>As if in sunlight.</summary>
    public static SKColor Lighter(this SKColor color, float share = 0.3f) => color.Mix(0xFFFFFBE6, share);

    /// <summary>As if in shade, which leans to purple and not to grey.</summary>
    public static SKColor Darker(this SKColor color, float share = 0.25f) => color.Mix(0xFF35172B, share);

    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    static byte Between(byte from, byte to, float share) => (byte)Math.Clamp(from + (to - from) * share, 0, 255);
}

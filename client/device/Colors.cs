namespace Zel.Client.Device;

/// <summary>The plain colours, as 0xRRGGBB.</summary>
public static class Colors
{
    public const int Black = 0, White = 0xFFFFFF, Red = 0xFF0000, Green = 0x00FF00, Yellow = 0xFFFF00;
}

/*
 * Joins a vertical and a horizontal mGraphics flag into one anchor, and holds the sky colours that
 * GameCanvas looks up by landscape type. The table's length matters there: types 0 to 16 take
 * their colour from it, while 17 and above sample a picture's top edge.
 */
namespace Zel.Client.World;

/// <summary>Anchor shorthands and the colours of the skies.</summary>
public static class StaticObj
{
    public const int TOP_CENTER = mGraphics.TOP | mGraphics.HCENTER;
    public const int TOP_LEFT = mGraphics.TOP | mGraphics.LEFT;
    public const int TOP_RIGHT = mGraphics.TOP | mGraphics.RIGHT;
    public const int BOTTOM_HCENTER = mGraphics.BOTTOM | mGraphics.HCENTER;
    public const int BOTTOM_LEFT = mGraphics.BOTTOM | mGraphics.LEFT;
    public const int BOTTOM_RIGHT = mGraphics.BOTTOM | mGraphics.RIGHT;
    public const int VCENTER_HCENTER = mGraphics.VCENTER | mGraphics.HCENTER;
    public const int VCENTER_LEFT = mGraphics.VCENTER | mGraphics.LEFT;

    /// <summary>By background type.</summary>
    public static readonly int[] SKYCOLOR =
    [
        0x18B0F8, 0x1D92B6, 0x00A9E0, 0xF8F870, 0x18D89C, 0x31E8F7, 0x369493, 0x6ACEAD, 0xDEB06B,
        0x82A7B8, 0xF48B8C, 0x101010, 0xD4E6EB, 0xE8F8F8, 0x18D89C, 0x282848, 0x3E3E3E,
    ];
}

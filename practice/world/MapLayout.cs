namespace Zel.Practice;

/// <summary>A map's file in the pack: its width, its height and its tiles, then the table of its props.</summary>
public sealed class MapLayout(byte[] file)
{
    public const int TileSize = 24;

    const int Ground = 2, LeftWall = 4, RightWall = 8, Waterfall = 0x20, Water = 0x40, WaterfallTop = 0x80, Bridge = 0x400;

    /// <summary>The tops of land, the shallows of a lake, and its bed.</summary>
    static readonly int[] Land = [1, 2, 3, 4, 15, 17];

    /// <summary>What the tile numbers mean; it is the same in every tile set, and art/world/Tile.cs names them.</summary>
    public static readonly (int Bits, int[] Tiles)[] Rules =
    [
        (Ground, [.. Land, 9, 10, 11, 20, 21]),
        (LeftWall, [1, 5, 15, 25]),
        (RightWall, [4, 8, 15, 25]),
        (Water, [15, 16]),
        (Waterfall, [19]),
        (WaterfallTop, [20]),
        (Bridge, [21]),
    ];

    int Columns => file[0];

    int Rows => file[1];

    public int Width => Columns * TileSize;

    public byte[] Grid => file[..(2 + Columns * Rows)];

    public byte[] Props => file[(2 + Columns * Rows)..];

    public int GroundAt(int x)
    {
        int column = Math.Clamp(x / TileSize, 0, Columns - 1);
        return TileSize * Enumerable.Range(0, Rows).First(row => Land.Contains(file[2 + row * Columns + column]));
    }

    /// <summary>The box that a player must stand in to use an exit; it is one tile high.</summary>
    public (int Left, int Right, int Bottom) BoxOf(Exit exit)
    {
        (int left, int width) = exit.Kind switch
        {
            ExitKind.Left => (0, TileSize),
            ExitKind.Right => (Width - TileSize, TileSize),
            _ => ((exit.Column - 1) * TileSize, 3 * TileSize),
        };
        return (left, left + width, GroundAt(left + width / 2));
    }
}

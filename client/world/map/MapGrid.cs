namespace Zel.Client.World;

/// <summary>The tile numbers of a map, row by row.</summary>
public sealed record MapGrid(int Width, int Height, int[] Tiles)
{
    const int HeaderBytes = 2;

    /// <summary>The grid that comes with the application.</summary>
    /// <returns>Null when the file is missing or cut short.</returns>
    public static MapGrid? Packaged(int mapId) => Read(Hosting.Platform.Resources.Read($"{Main.res}/mymap/{mapId}"));

    /// <summary>
    /// A width byte, a height byte and a byte for each cell. Bytes beyond the cells get room in the grid but stay empty.
    /// </summary>
    public static MapGrid? Read(byte[]? file)
    {
        if (file is not [var width, var height, ..] || file.Length < HeaderBytes + width * height) return null;
        int[] tiles = new int[file.Length - HeaderBytes];
        for (int cell = 0; cell < width * height; cell++) tiles[cell] = file[HeaderBytes + cell];
        return new MapGrid(width, height, tiles);
    }

    public static MapGrid Of(int width, int height, IEnumerable<byte> cells) =>
        new(width, height, [.. cells.Take(width * height).Select(tile => (int)tile)]);
}

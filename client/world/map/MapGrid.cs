namespace Zel.Client.World;

/// <summary>The tile numbers of a map, row by row.</summary>
public sealed record MapGrid(int Width, int Height, int[] Tiles)
{
    const int HeaderBytes = 2;

    /// <summary>The grid that comes with the application: a width byte, a height byte, a byte for each cell.</summary>
    /// <returns>Null when the file is missing or cut short.</returns>
    public static MapGrid? Packaged(int mapId)
    {
        if (Hosting.Platform.Resources.Read($"{Main.res}/mymap/{mapId}") is not [var width, var height, ..] file) return null;
        return file.Length < HeaderBytes + width * height ? null : Of(width, height, file.Skip(HeaderBytes));
    }

    public static MapGrid Of(int width, int height, IEnumerable<byte> cells) =>
        new(width, height, [.. cells.Take(width * height).Select(tile => (int)tile)]);
}

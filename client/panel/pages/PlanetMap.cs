namespace Zel.Client.Panels;

/// <summary>Where each map lies on the picture of its planet.</summary>
public static class PlanetMap
{
    public const int Width = 250, Height = 220;

    const int Reach = 15;

    static readonly int[] mapIdTraidat = [21, 0, 1, 2, 24, 3, 4, 5, 6, 27, 28, 29, 30, 42, 47, 46];
    static readonly int[] mapXTraidat = [39, 42, 105, 93, 61, 93, 142, 165, 210, 100, 165, 220, 233, 10, 125, 125];
    static readonly int[] mapYTraidat = [28, 60, 48, 96, 88, 131, 136, 95, 32, 200, 189, 167, 120, 110, 20, 20];

    static readonly int[] mapIdSuvar = [22, 7, 8, 9, 25, 11, 12, 13, 10, 31, 32, 33, 34, 43];
    static readonly int[] mapXSuvar = [55, 30, 93, 80, 24, 149, 219, 220, 233, 170, 148, 195, 148, 10];
    static readonly int[] mapYSuvar = [136, 84, 69, 34, 25, 42, 32, 110, 192, 70, 106, 156, 210, 57];

    static readonly int[] mapIdKrell = [23, 14, 15, 16, 26, 17, 18, 20, 19, 35, 36, 37, 38, 44];
    static readonly int[] mapXKrell = [90, 95, 144, 234, 231, 122, 176, 158, 205, 54, 105, 159, 231, 27];
    static readonly int[] mapYKrell = [10, 43, 20, 36, 69, 87, 112, 167, 160, 151, 173, 207, 194, 29];

    static readonly Place[][] Planets =
    [
        placesOf(mapIdTraidat, mapXTraidat, mapYTraidat),
        placesOf(mapIdSuvar, mapXSuvar, mapYSuvar),
        placesOf(mapIdKrell, mapXKrell, mapYKrell),
    ];

    /// <summary>A map and its position on the picture.</summary>
    public sealed record Place(int MapId, int X, int Y);

    static Place[] places => Planets.at(TileMap.planetID) ?? [];

    static Place[] placesOf(int[] mapId, int[] mapX, int[] mapY) => [.. mapId.Select((id, i) => new Place(id, mapX[i], mapY[i]))];

    /// <summary>The map's place on the current planet, if it has one.</summary>
    public static Place? placeOf(int mapId)
    {
        foreach (Place place in places)
        {
            if (place.MapId == mapId) return place;
        }
        return null;
    }

    /// <summary>The first place of the current planet near a point of the picture.</summary>
    public static Place? placeNear(int x, int y)
    {
        foreach (Place place in places)
        {
            if (Math.Abs(place.X - x) <= Reach && Math.Abs(place.Y - y) <= Reach) return place;
        }
        return null;
    }
}

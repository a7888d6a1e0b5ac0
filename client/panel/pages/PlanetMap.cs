namespace Zel.Client.Panels;

/// <summary>Where each map lies on the picture of its planet.</summary>
public static class PlanetMap
{
    public const int Width = 250, Height = 220;

    const int Reach = 15;

    static readonly Place[][] Planets =
    [
        [
            new(21, 39, 28), new(0, 42, 60), new(1, 105, 48), new(2, 93, 96), new(24, 61, 88), new(3, 93, 131),
            new(4, 142, 136), new(5, 165, 95), new(6, 210, 32), new(27, 100, 200), new(28, 165, 189), new(29, 220, 167),
            new(30, 233, 120), new(42, 10, 110), new(47, 125, 20), new(46, 125, 20),
        ],
        [
            new(22, 55, 136), new(7, 30, 84), new(8, 93, 69), new(9, 80, 34), new(25, 24, 25), new(11, 149, 42),
            new(12, 219, 32), new(13, 220, 110), new(10, 233, 192), new(31, 170, 70), new(32, 148, 106), new(33, 195, 156),
            new(34, 148, 210), new(43, 10, 57),
        ],
        [
            new(23, 90, 10), new(14, 95, 43), new(15, 144, 20), new(16, 234, 36), new(26, 231, 69), new(17, 122, 87),
            new(18, 176, 112), new(20, 158, 167), new(19, 205, 160), new(35, 54, 151), new(36, 105, 173), new(37, 159, 207),
            new(38, 231, 194), new(44, 27, 29),
        ],
    ];

    /// <summary>A map and its position on the picture.</summary>
    public sealed record Place(int MapId, int X, int Y);

    static Place[] places => Planets.at(TileMap.planetID) ?? [];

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

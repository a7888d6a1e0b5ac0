namespace Zel.Client.World;

/// <summary>What sets one type of background apart, besides its pictures and the order in which they are painted.</summary>
/// <param name="nBg">The number of layers.</param>
public sealed record Landscape(int nBg)
{
    public const int OpenCountry = 0, Forest = 1, Coast = 2, HighSky = 3, Swamp = 4, Terraces = 5, Lagoon = 6;
    public const int Valley = 7, Desert = 8, Ruins = 9, DuskSky = 10, Night = 11, CloudSea = 12;
    public const int WhiteVoid = 13, Underworld = 15, SmallSuns = 16, SecondCoast = 19;

    static readonly Landscape Deep = new(4) { layerSpeed = [1, 3, 5, 7] };

    static readonly Dictionary<int, Landscape> ByType = new()
    {
        [Forest] = new(4) { FootOffset = 7 },
        [Coast] = new(5) { moveXSpeed = [0, 0, 2] },
        [HighSky] = new(3),
        [Swamp] = new(4) { moveXSpeed = [0, 1], Weather = BackgroudEffect.Lightning },
        [Terraces] = new(4),
        [Lagoon] = new(5) { moveXSpeed = [2] },
        [Valley] = new(4),
        [Desert] = new(4) { FootOffset = 8 },
        [Ruins] = new(4) { Weather = BackgroudEffect.Dots },
        [DuskSky] = new(2),
        [Night] = new(3) { layerSpeed = [1, 2, 0], FootOffset = 7 },
        [CloudSea] = new(3) { moveXSpeed = [2, 1] },
        [WhiteVoid] = new(2),
        [Underworld] = new(2),
        [SecondCoast] = new(5) { moveXSpeed = [0, 2, 1], Water = "/tWater/water_flow_32.png" },
    };

    /// <summary>For each layer, nearest first, the right shift of the camera's x by which it scrolls; 0 is not at all.</summary>
    public int[] layerSpeed { get; init; } = [1, 2, 3, 7, 8];

    /// <summary>For each layer, what each frame adds to the camera's x.</summary>
    public int[] moveXSpeed { get; init; } = [];

    public int FootOffset { get; init; } = 12;

    /// <summary>The kind of weather that comes with the landscape.</summary>
    public int? Weather { get; init; }

    public string Water { get; init; } = "/tWater/wts.png";

    public static Landscape Of(int type) => ByType.GetValueOrDefault(type, Deep);
}

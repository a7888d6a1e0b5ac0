namespace Zel.Client.World;

/// <summary>What sets one type of background apart, besides its pictures and the order in which they are painted.</summary>
/// <param name="nBg">The number of layers.</param>
public sealed record Landscape(int nBg)
{
    static readonly Landscape Deep = new(4) { layerSpeed = [1, 3, 5, 7] };

    static readonly Dictionary<int, Landscape> ByType = new()
    {
        [1] = new(4) { FootOffset = 7 },
        [2] = new(5) { moveXSpeed = [0, 0, 2] },
        [3] = new(3),
        [4] = new(4) { moveXSpeed = [0, 1], Weather = BackgroudEffect.LIGHTNING },
        [5] = new(4),
        [6] = new(5) { moveXSpeed = [2] },
        [7] = new(4),
        [8] = new(4) { FootOffset = 8 },
        [9] = new(4) { Weather = BackgroudEffect.DOTS },
        [10] = new(2),
        [11] = new(3) { layerSpeed = [1, 2, 0], FootOffset = 7 },
        [12] = new(3) { moveXSpeed = [2, 1] },
        [13] = new(2),
        [15] = new(2),
        [19] = new(5) { moveXSpeed = [0, 2, 1], Water = "/tWater/water_flow_32.png" },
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

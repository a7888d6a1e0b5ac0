namespace Zel.Art.World;

/// <summary>The tile numbers, the same in every tile set. The practice server's tile rules say what each means.</summary>
enum Tile
{
    None,
    TopLeft, Top, TopPebbled, TopRight,
    SideLeft, Soil, SoilStony, SideRight,
    LedgeLeft, Ledge, LedgeRight,
    UnderLeft, Under, UnderRight,
    Shallows, Pool, PoolBed, DeepWater,
    Waterfall, WaterfallTop, Bridge, BridgeRope,
    Tuft, Flowers,

    /// <summary>An invisible wall.</summary>
    Boundary,
}

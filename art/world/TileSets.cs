/*
 * Paints one strip of 24 by 24 tiles for each land. Paint gives the pack a callback that turns a
 * frame number into a Tile and calls Draw on that land's TileSet. Draw picks the shape: ground
 * goes through Soil, Surface lays turf over it, and right-hand ends are left-hand drawings
 * mirrored. Ground shapes run past the cell's edges and cross them at matching heights, so that
 * neighbours join without a seam.
 */
namespace Zel.Art.World;

/// <summary>
/// The tile sets: each a strip of the same tiles in the colours of its land. Figures stand half way down a top tile.
/// </summary>
sealed class TileSets : IPainter
{
    /// <summary>
    /// The paths in TileSet and Waters are written in numbers for a cell of 24, so changing this
    /// alone would cut or misplace them.
    /// </summary>
    public const int Size = 24;

    /// <summary>
    /// The order gives the file number: the first land becomes /t/1.png and the twelfth /t/12.png,
    /// so a land put in between renumbers those after it.
    /// </summary>
    static readonly TileSet[] Sets =
    [
        new(Palette.Grass, Palette.Soil.Lighter(0.1f), Palette.White),
        new(0xFF4FA84A, 0xFF755038, Palette.Gold),
        new(0xFF8FCB4E, 0xFFC9A06A, Palette.Rose),
        new(0xFF86A845, 0xFF6B5A3C, Palette.Plum),
        new(0xFF45BFA4, 0xFF6F6A9A, Palette.Gold),
        new(0xFF58B4D8, 0xFF5A6C92, Palette.Rose),
        new(0xFF3FA882, 0xFF56646E, Palette.Ice),
        new(0xFFA9D8C4, 0xFF7C8C9C, Palette.Blue),
        new(0xFFEDC276, 0xFFB86F48, Palette.Red) { IsGreen = false },
        new(0xFFEAF5FC, 0xFF7F9CBC, Palette.Sky) { IsGreen = false },
        new(0xFFDCD2BC, 0xFF8F8678, Palette.Orange) { IsGreen = false },
        new(0xFF6E5A70, 0xFF463446, Palette.Orange) { IsGreen = false },
    ];

    public void Paint(Pack pack)
    {
        // None is left out, so frame 0 is TopLeft, tile 1, and a tile's frame is its number less
        // one.
        Tile[] tiles = Enum.GetValues<Tile>()[1..];
        foreach ((int index, TileSet set) in Sets.Index())
            pack.Strip($"/t/{index + 1}.png", Size, Size, tiles.Length, (b, frame) => set.Draw(b, tiles[frame]));
    }
}

/// <summary>Draws the tiles of one land.</summary>
sealed record TileSet(SKColor Turf, SKColor Earth, SKColor Bloom)
{
    const int Size = TileSets.Size;

    /// <summary>Plants grow on it; else there are only stones.</summary>
    public bool IsGreen { get; init; } = true;

    public void Draw(Brush b, Tile tile)
    {
        // Waterfall, WaterfallTop and Boundary have no case: nothing is drawn for them, but their
        // frames still hold their places in the strip.
        switch (tile)
        {
            case Tile.Top or Tile.TopPebbled or Tile.Ledge: Surface(b, isEnd: false, tile); break;
            case Tile.TopLeft or Tile.LedgeLeft: Surface(b, isEnd: true, tile); break;
            case Tile.TopRight or Tile.LedgeRight: Mirrored(b, () => Surface(b, isEnd: true, tile)); break;
            case Tile.Soil or Tile.SoilStony: Soil(b, Body(isEnd: false, top: -4), tile); break;
            case Tile.SideLeft: Soil(b, Body(isEnd: true, top: -4), tile); break;
            case Tile.SideRight: Mirrored(b, () => Soil(b, Body(isEnd: true, top: -4), tile)); break;
            // The lower edge is at 9 where x is 0 or 24, and the end pieces meet it there.
            case Tile.Under: Underside(b, "M-4 -4H28V9L24 9Q20 19 15 13Q9 22 5 12Q2 9 0 9H-4Z"); break;
            case Tile.UnderLeft: Underside(b, "M2 -4H28V9H24Q20 14 15 9Q6 10 2 0Z"); break;
            case Tile.UnderRight: Mirrored(b, () => Draw(b, Tile.UnderLeft)); break;
            case Tile.Shallows or Tile.Pool or Tile.PoolBed or Tile.DeepWater: b.Fill(Shape.Box(-1, -1, 26, 26), Waters.Lake); break;
            case Tile.Bridge: Planks(b); break;
            case Tile.BridgeRope: Rope(b); break;
            case Tile.Tuft or Tile.Flowers: Growth(b, hasBloom: tile == Tile.Flowers); break;
        }
    }

    static void Mirrored(Brush b, Action draw) => b.At(Size, 0, draw, mirror: true);

    /// <summary>
    /// An inner piece spans x from -4 to 30, so its sides and their outline fall outside the cell;
    /// an end starts at 2 and shows that edge.
    /// </summary>
    static SKPath Body(bool isEnd, float top) => Shape.Box(isEnd ? 2 : -4, top, 34, 32);

    void Soil(Brush b, SKPath body, Tile tile)
    {
        var noise = new Noise((int)tile);
        b.Fill(body, Earth);
        b.Inside(body, () =>
        {
            // The wave repeats after 24, as from x = -6 to 18, so the bands meet the next tile's
            // at the same height, mirrored or not.
            b.Stroke(Shape.Svg("M-6 19Q0 17 6 19T18 19T30 19"), Earth.Darker(0.08f), 3.5f);
            b.Stroke(Shape.Svg("M-6 6Q0 8 6 6T18 6T30 6"), Earth.Lighter(0.05f), 2.5f);
            foreach (int i in Enumerable.Range(0, 3))
                b.Fill(Shape.Oval(5 + 7 * i, noise.Between(3, 21), noise.Between(0.8f, 1.6f), 0.8f),
                    i == 1 ? Earth.Lighter(0.22f) : Earth.Darker(0.2f));
            if (tile == Tile.SoilStony)
                b.Solid(Shape.Blob(7, 12, 11, 8, 17, 9, 18, 14, 11, 16), Earth.Mix(Palette.Stone, 0.55f), outline: 0);
            b.Stroke(body, Earth.Darker(0.18f), 5);
        });
        b.Stroke(body, Brush.OutlineOf(Earth));
    }

    /// <summary>The ground seen a little from above, and the lip of turf that hangs over its front.</summary>
    void Surface(Brush b, bool isEnd, Tile tile)
    {
        // The soil starts at 10, behind turf that reaches down to 18, so its top outline stays
        // hidden.
        Soil(b, Body(isEnd, top: 10), Tile.Soil);
        string lip = IsGreen ? "Q22 21.5 18 18Q15 23 12 18Q9 21 6 18" : "Q21 20 17 18.5Q12 21 6 18";
        SKPath turf = Shape.Svg($"M30 0.5V18H24{lip}" + (isEnd ? "Q0.5 21 0.5 13V7Q0.5 0.5 8 0.5Z" : "Q3 22 0 18H-6V0.5Z"));
        b.Inside(Body(isEnd, top: 10), () => b.Fill(turf.Moved(0, 2.4f), Earth.Darker(0.3f)));
        b.Fill(turf, Turf.Darker(0.16f));
        // The gradient stops at 15.5, so the hanging lip below it keeps the darker fill.
        b.Inside(turf, () => b.Gradient(Shape.Box(isEnd ? 1.5f : -6, 0, 40, 15.5f, isEnd ? 4 : 0), Turf.Lighter(0.34f),
            Turf.Lighter(0.14f), Turf));
        b.Stroke(turf, Turf.Mix(Palette.Ink, 0.62f), 0.7f);

        var noise = new Noise((int)tile);
        foreach (int x in new[] { 8, 17 })
        {
            float y = noise.Between(5, 13);
            if (IsGreen)
                b.Stroke(Shape.Line(x - 1.5f, y - 1.6f, x - 0.5f, y, x + 0.2f, y - 2.2f, x + 0.8f, y, x + 1.8f, y - 1.4f),
                    Turf.Darker(0.13f), 0.6f);
            else b.Stroke(Shape.Arc(x, y, 3, 1, 200, 140), Turf.Darker(0.12f), 0.6f);
        }
        if (tile == Tile.TopPebbled)
            b.Fill(Shape.Oval(13, 7, 1.5f, 1).Plus(Shape.Oval(16, 9, 1, 0.7f)), IsGreen ? Bloom.Lighter() : Earth.Lighter());
    }

    void Underside(Brush b, string outline) => Soil(b, Shape.Svg(outline), Tile.Soil);

    static void Planks(Brush b)
    {
        b.Flat(Shape.Box(-2, 14, 28, 4), Palette.Bark);
        // Each plank is 7.2 wide in a step of 8, which leaves a gap of 0.8 between planks and also
        // across the tile's edge.
        foreach (int x in new[] { 0, 8, 16 })
            b.Solid(Shape.Box(x + 0.4f, 2, 7.2f, 14, 1), Palette.Wood.Lighter(x == 8 ? 0.3f : 0.2f), 0.6f);
    }

    static void Rope(Brush b)
    {
        // The rope peaks at 11 over the post and sags to 14.5 at both edges of the cell, where the
        // next tile's rope goes on.
        b.Stroke(Shape.Svg("M-12 11Q0 18 12 11Q24 18 36 11"), Palette.Sand.Darker(0.15f), 1.3f);
        b.Solid(Shape.Box(10.5f, 8, 3, 18, 1), Palette.Wood, 0.6f);
    }

    void Growth(Brush b, bool hasBloom)
    {
        if (!IsGreen)
        {
            b.Solid(Shape.Blob(6, 25, 8, hasBloom ? 17 : 20, 14, 19, 17, 25), Earth.Lighter(0.25f), 0.6f);
            return;
        }
        b.Flat(Shape.Svg("M5 25Q5 20 3 17Q7 19 8 22Q8 16 11 13Q12 18 12.500 22Q14 18 18 16Q16 21 16 25Z"), Turf.Lighter(0.1f), 0.5f);
        if (!hasBloom) return;
        foreach ((float x, float y) in new[] { (7f, 14f), (18f, 17.5f) })
        {
            b.Stroke(Shape.Line(x, y, x + 0.5f, 24), Turf.Darker(), 0.7f);
            b.Flat(Shape.Star(x, y, 3, 1.9f, 6), Bloom, 0.4f);
            b.Fill(Shape.Circle(x, y, 1), Palette.Orange);
        }
    }
}

/*
 * Draws one map picture for each entry of Planets and hands it to the pack. Draw turns the place
 * list into points, joins them through ShortestLinks and Road, merges patches and widened roads
 * into one land shape, then paints upwards from the sea to the markers. A single Random runs
 * through all steps of a picture, so the order in which they take numbers from it decides the
 * result.
 */
namespace Zel.Art.Panel;

/// <summary>The picture of each planet: land around its maps, roads between them, and scenery in the gaps.</summary>
sealed class PlanetMaps : IPainter
{
    const int Width = 250, Height = 220;

    /// <summary>Places are x, y pairs where the client marks its maps; the first is the home and the second the village.</summary>
    sealed record Planet(SKColor Sea, SKColor Land, SKColor Rock, SKColor Foliage, int[] Places);

    /// <summary>
    /// An entry's index is both the number in the file name and part of the random seed, so moving
    /// an entry renames its picture and reshapes its coast.
    /// </summary>
    static readonly Planet[] Planets =
    [
        new(Palette.Sky.Mix(Palette.Blue, 0.35f), Palette.Grass.Lighter(0.2f), Palette.Stone, Palette.Leaf,
        [
            39, 28, 42, 60, 105, 48, 93, 96, 61, 88, 93, 131, 142, 136, 165, 95, 210, 32, 100, 200, 165, 189, 220, 167, 233, 120,
            10, 110, 125, 20,
        ]),
        new(Palette.Teal.Darker(0.1f), Palette.Lime.Mix(Palette.Ice, 0.5f), Palette.Slate.Lighter(0.3f),
            Palette.Plum.Mix(Palette.Blue, 0.5f),
        [
            55, 136, 30, 84, 93, 69, 80, 34, 24, 25, 149, 42, 219, 32, 220, 110, 233, 192, 170, 70, 148, 106, 195, 156, 148,
            210, 10, 57,
        ]),
        new(Palette.Plum.Mix(Palette.Night, 0.35f), Palette.Sand.Mix(Palette.Orange, 0.25f),
            Palette.Soil.Mix(Palette.Red, 0.3f), Palette.Red,
        [
            90, 10, 95, 43, 144, 20, 234, 36, 231, 69, 122, 87, 176, 112, 158, 167, 205, 160, 54, 151, 105, 173, 159, 207, 231,
            194, 27, 29,
        ]),
    ];

    public void Paint(Pack pack)
    {
        foreach (var (id, planet) in Planets.Index())
            pack.Picture($"/img/map{id}.png", Width, Height, b => Draw(b, planet, new Random(id + 7)));
    }

    static void Draw(Brush b, Planet planet, Random chance)
    {
        // Each two numbers become a point; an odd count would fail on the missing y.
        SKPoint[] places = [.. planet.Places.Chunk(2).Select(xy => new SKPoint(xy[0], xy[1]))];
        SKPath[] roads = [.. ShortestLinks(places).Select(link => Road(link.From, link.To, chance))];
        // The widened roads bridge the gaps between patches, so the places share one connected
        // land. The home gets two patches, since it starts the union and is in the list again.
        SKPath land = Patch(places[0], chance)
            .Plus([.. places.Select(p => Patch(p, chance)), .. roads.Select(road => road.Thick(30))]);
        Sea(b, planet.Sea, land, chance);
        b.Flat(land.Moved(0, 3), planet.Rock.Darker(0.15f));
        b.Gradient(land, planet.Land.Lighter(0.2f), planet.Land, planet.Land.Darker(0.06f));
        b.Inside(land, () => b.Stroke(land, Palette.Parchment, 4));
        b.Stroke(land, Brush.OutlineOf(planet.Land), 0.7f);
        // All dark beds go down before the cream, so no road's edge cuts across another at a
        // junction. The bed shows 0.6 on either side.
        foreach (SKPath road in roads) b.Stroke(road, Palette.Soil, 3.4f);
        foreach (SKPath road in roads) b.Stroke(road, Palette.Cream, 2.2f);
        Scenery(b, planet, land, [.. roads.Select(road => road.Thick(15))], places, chance);
        foreach (var (index, place) in places.Index()) b.At(place.X, place.Y, () => Marker(b, index < 2));
    }

    /// <summary>The shortest set of links that joins all places.</summary>
    static IEnumerable<(SKPoint From, SKPoint To)> ShortestLinks(SKPoint[] places)
    {
        // Grows a tree from the first place, each time adding the unjoined place nearest to a
        // joined one. On the first planet (39, 28) links to (42, 60), about 32 away, and that to
        // (61, 88). Places must be distinct: Except drops equal points, so a duplicate would leave
        // MinBy without a pair before the count is reached.
        List<SKPoint> joined = [places[0]];
        while (joined.Count < places.Length)
        {
            var link = joined.SelectMany(from => places.Except(joined).Select(to => (From: from, To: to)))
                .MinBy(pair => SKPoint.Distance(pair.From, pair.To));
            joined.Add(link.To);
            yield return link;
        }
    }

    static SKPath Road(SKPoint from, SKPoint to, Random chance) => Shape.Curve(
        from.X, from.Y, (from.X + to.X) / 2 + chance.Next(-6, 7), (from.Y + to.Y) / 2 + chance.Next(-6, 7), to.X, to.Y);

    /// <summary>
    /// Nine corners 40 degrees apart close the circle; their radii vary from 19 to 29, as the upper
    /// bound is exclusive.
    /// </summary>
    static SKPath Patch(SKPoint center, Random chance) => Shape.Blob([.. Enumerable.Range(0, 9)
        .Select(i => Shape.Polar(center.X, center.Y, chance.Next(19, 30), i * 40)).SelectMany(p => new[] { p.X, p.Y })]);

    static void Sea(Brush b, SKColor color, SKPath land, Random chance)
    {
        b.Gradient(Shape.Box(0, 0, Width, Height), color.Lighter(0.12f), color.Darker(0.08f));
        for (int i = 0; i < 70; i++)
        {
            b.At(chance.Next(Width), chance.Next(Height),
                () => b.Stroke(Shape.Svg("M-5 0Q-2.5 2.4 0 0Q2.5 2.4 5 0"), color.Lighter(0.5f), 0.7f));
        }
        // The land is painted over these strokes later, which leaves only their outer part as
        // surf.
        b.Stroke(land.Moved(0, 2), color.Lighter(0.25f), 11);
        b.Stroke(land.Moved(0, 2.5f), color.Lighter(0.7f), 3.5f);
    }

    static void Scenery(Brush b, Planet planet, SKPath land, SKPath[] keepClear, SKPoint[] places, Random chance)
    {
        List<SKPoint> spots = [];
        for (int i = 0; i < 900; i++)
        {
            var spot = new SKPoint(chance.Next(Width), chance.Next(Height));
            // Testing four points 5 away keeps scenery from hanging over the coast.
            bool isInland =
                Enumerable.Range(0, 4).Select(k => Shape.Polar(spot.X, spot.Y, 5, k * 90)).All(p => land.Contains(p.X, p.Y));
            bool isFree = !keepClear.Any(road => road.Contains(spot.X, spot.Y - 2))
                && places.All(p => SKPoint.Distance(p, spot) > 13);
            if (isInland && isFree && spots.All(other => SKPoint.Distance(other, spot) > 8)) spots.Add(spot);
        }
        // Lower spots are painted later, in front of those behind; spots can be little over 8
        // apart while a mountain is 13 wide.
        foreach (SKPoint spot in spots.OrderBy(spot => spot.Y))
        {
            // Slow waves group mountains into ranges instead of scattering them. At (49, 10) the
            // sum is about 1.9, a mountain; at (49, 72) it is about 0, a tree.
            bool isHighland = MathF.Sin(spot.X / 31) + MathF.Cos(spot.Y / 23) > 0.55f;
            Action draw = isHighland ? () => Mountain(b, planet.Rock) : () => Tree(b, planet.Foliage);
            b.At(spot.X, spot.Y, draw, scale: 0.8f + chance.NextSingle() * 0.35f);
        }
    }

    static void Mountain(Brush b, SKColor rock)
    {
        b.Solid(Shape.Polygon(-6.5f, 2, 0, -9, 6.5f, 2), rock, 0.6f);
        b.Fill(Shape.Polygon(0, -8.4f, 2.3f, -4.6f, 0.6f, -5.4f, -0.6f, -4.2f, -2.2f, -4.8f), Palette.White);
    }

    static void Tree(Brush b, SKColor foliage)
    {
        b.Flat(Shape.Box(-0.8f, -2, 1.6f, 4), Palette.Bark, 0.4f);
        b.Solid(Shape.Circle(0, -5, 3).Plus(Shape.Circle(-2, -2.8f, 2.2f), Shape.Circle(2, -2.8f, 2.2f)), foliage, 0.6f);
    }

    static void Marker(Brush b, bool isSettled)
    {
        b.Solid(Shape.Oval(0, 1, 6, 4.4f), Palette.Cream);
        if (!isSettled)
        {
            b.Solid(Shape.Oval(0, 0.4f, 3.4f, 2.5f), Palette.Orange, 0.6f);
            return;
        }
        b.Solid(Shape.Box(-3.8f, -3.5f, 7.6f, 6), Palette.White, 0.6f);
        b.Solid(Shape.Polygon(-5.5f, -3, 0, -8, 5.5f, -3), Palette.Red, 0.6f);
        b.Fill(Shape.Box(-1, -1, 2, 3.4f), Palette.Bark);
    }
}

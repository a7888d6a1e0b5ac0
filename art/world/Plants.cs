/*
 * Draws the plants that serve as map props, their parts painted from back to front. Props puts the
 * origin at the bottom centre of each picture, so a plant must fit its prop's width and height:
 * the clumps of Tree reach 46 to each side and 109 up, in a picture of 96 by 112. Repeated calls
 * give the same plant, since the noise used here has a fixed seed.
 */
namespace Zel.Art.World;

/// <summary>Trees and bushes that stand in the map, their foot at the origin.</summary>
static class Plants
{
    public static void Tree(Brush b, SKColor leaves, SKColor fruit)
    {
        b.Solid(Shape.Svg("M-15 0Q-6 -6 -6 -26Q-7 -40 -22 -54L-16 -59Q-6 -50 -2 -44L1 -62H8L7 -44"
            + "Q14 -48 19 -56L24 -51Q8 -36 7 -24Q7 -6 16 0Z"), Palette.Wood.Darker(0.1f));
        b.Stroke(Shape.Svg("M-1 -8V-18M2.500 -24V-32"), Palette.Bark, 0.7f);
        Foliage(b, leaves.Darker(0.14f), (-30, -60, 16), (-12, -58, 13), (10, -58, 13), (30, -61, 16));
        Foliage(b, leaves, (-27, -76, 17), (-9, -91, 18), (14, -88, 18), (29, -75, 15), (-8, -72, 15), (11, -71, 14));
        var noise = new Noise(4);
        // Nine marks run from x -32 to 32, fruit for even i and leaf curls for odd. The 12 is
        // taken off only where i is 3 or 5, because i % 2 is 0 for 4 and 6, so just those two
        // curls move up.
        foreach (int i in Enumerable.Range(0, 9))
        {
            (float x, float y) = (-32 + 8 * i, noise.Between(-84, -62) - (i is > 2 and < 7 ? 12 * (i % 2) : 0));
            if (i % 2 == 0) b.Solid(Shape.Circle(x, y, 2.1f), fruit, 0.5f);
            else b.Stroke(Shape.Arc(x, y, 4, 3, 20, 130), leaves.Darker(0.2f), 0.8f);
        }
    }

    public static void Bush(Brush b, SKColor leaves)
    {
        // The clip ends at y 0.5 and flattens the outer clumps, which would reach 1.5 and 1.
        b.Inside(Shape.Box(-24, -26, 48, 26.5f), () => Foliage(b, leaves, (-14, -7, 8.5f), (-3, -13, 11), (8, -10, 9), (16, -6, 7)));
        foreach ((int x, int y) in new[] { (-13, -9), (-2, -16), (4, -7), (13, -9) })
            b.Flat(Shape.Star(x, y, 2, 1.2f), Palette.Cream, 0.3f);
    }

    /// <summary>
    /// Joining the circles before painting gives one outline around the whole crown, not one around
    /// every clump.
    /// </summary>
    static void Foliage(Brush b, SKColor leaves, params (float X, float Y, float Radius)[] clumps) =>
        b.Solid(new SKPath().Plus([.. clumps.Select(clump => Shape.Circle(clump.X, clump.Y, clump.Radius))]), leaves);

    public static void Pine(Brush b)
    {
        b.Solid(Shape.Polygon(-6, 0, -4, -22, 4, -22, 6, 0), Palette.Bark);
        foreach (int tier in Enumerable.Range(0, 4))
        {
            SKPath bough = Shape.Svg("M0 -40Q-12 -14 -28 -2Q-20 3 -14 -1Q-7 5 0 0Q7 5 14 -1Q20 3 28 -2Q12 -14 0 -40Z");
            // Higher boughs are smaller and lighter and cover the tip below. The last stands at
            // -81.5 with scale 0.58, so its tip is at about -105, in a picture 108 high.
            b.At(0, -17 - 21.5f * tier, () => b.Solid(bough, Palette.Leaf.Lighter(0.05f * tier)), scale: 1 - 0.14f * tier);
        }
    }

    public static void Palm(Brush b)
    {
        b.Solid(Shape.Svg("M-9 0Q-8 -44 1 -76L7 -74Q0 -42 2 0Z"), Palette.Wood.Lighter(0.18f));
        // The squared term follows the bend of the trunk: x runs from -3.44 at ring 1 to 2.16 at
        // ring 6.
        foreach (int ring in Enumerable.Range(1, 6))
            b.Stroke(Shape.Arc(-3.6f + ring * ring * 0.16f, -10 * ring, 4, 1.5f, 10, 160), Palette.Bark, 0.6f);
        foreach (int turn in new[] { 28, -8, -42 })
        {
            foreach (bool isLeft in new[] { false, true })
                b.At(3, -76, () => b.At(0, 0, () =>
                    b.Solid(Shape.Svg("M0 0Q18 -17 37 3L29 0L27 4L21 -1L18 4L12 0L9 4Z"), Palette.Grass), turn), mirror: isLeft);
        }
        foreach (int x in new[] { -1, 6 }) b.Solid(Shape.Circle(x, -72, 3.6f), Palette.Bark);
    }

    public static void Toadstool(Brush b)
    {
        b.Solid(Shape.Svg("M-13 0Q-5 -24 -7 -60H7Q5 -24 13 0Z"), Palette.Cream);
        b.Solid(Shape.Svg("M-11 -40Q0 -35 11 -40L7 -47H-7Z"), Palette.Parchment);
        b.Solid(Shape.Oval(0, -60, 35, 7), Palette.Navy.Lighter(0.3f));
        SKPath cap = Shape.Svg("M-38 -61Q-34 -93 0 -93Q34 -93 38 -61Q0 -69 -38 -61Z");
        b.Solid(cap, Palette.Blue.Lighter(0.15f));
        foreach ((int x, int y, float r) in new[] { (-22, -73, 4.5f), (-5, -83, 5.5f), (14, -74, 5f), (26, -70, 2.5f),
            (-6, -70, 2.5f) })
            b.Fill(Shape.Oval(x, y, r, r * 0.7f), Palette.Ice);
    }

    public static void Cactus(Brush b)
    {
        // The trunk starts 4 below the ground, and the box then cuts its foot flat at y 0.
        SKPath cactus = Shape.Line(0, 4, 0, -49).Thick(13)
            .Plus(Shape.Line(0, -20, -14, -21, -14, -35).Thick(8), Shape.Line(0, -28, 14, -29, 14, -42).Thick(8));
        b.Solid(cactus.Within(Shape.Box(-22, -60, 44, 60)), Palette.Leaf.Mix(Palette.Lime, 0.35f));
        b.Stroke(Shape.Svg("M-2 -5V-48M2.500 -5V-46"), Palette.Leaf.Darker(0.1f), 0.6f);
        b.Flat(Shape.Star(2, -56, 4, 2.2f, 6), Palette.Rose, 0.5f);
    }
}

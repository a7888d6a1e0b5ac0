/*
 * Paints one square icon for each entry of a table that pairs a skill's kind with a ground colour
 * and a sign. Paint lays a shaded tile, draws the sign clipped to it and outlines the tile last.
 * Signs are drawn around (0, 0) and may spill over the edge. Comet and Ball are building blocks
 * that several signs share.
 */
namespace Zel.Art.Combat;

/// <summary>The icons of the practice server's skills: icon 24000 + the kind's id.</summary>
sealed class SkillIcons : IPainter
{
    const int FirstIcon = 24000;
    const int Size = 20;

    /// <summary>
    /// The icon's number comes from Kind, so the order here is free, but two entries must not share
    /// a kind. Kinds have to stay below 50, because Projectiles uses the numbers from 24050.
    /// </summary>
    static readonly (int Kind, SKColor Ground, Action<Brush> Sign)[] Icons =
    [
        (0, Palette.Orange, Fist), (2, Palette.Leaf, Fist), (4, Palette.Navy, Fist), (9, Palette.Red, Fist),
        (1, Palette.Navy, b => Comet(b, Palette.Sky)),
        (3, Palette.Plum, b => Comet(b, Palette.Lime)),
        (5, Palette.Bark, b => Comet(b, Palette.Orange)),
        (6, Palette.Red, Sun), (7, Palette.Teal, Heart), (8, Palette.Night, Flame), (10, Palette.Blue, Orb),
        (11, Palette.Night, Drill),
        (12, Palette.Teal, Egg), (14, Palette.Night, Burst), (17, Palette.Leaf, Quill),
        (24, Palette.Navy, Beam), (25, Palette.Plum, Volley), (26, Palette.Leaf, Jar),
    ];

    public void Paint(Pack pack)
    {
        foreach (var (kind, ground, sign) in Icons)
        {
            pack.ServerIcon(FirstIcon + kind, Size, Size, b =>
            {
                SKPath tile = Shape.Box(0.5f, 0.5f, Size - 1, Size - 1, 3);
                b.Gradient(tile, ground.Lighter(0.25f), ground.Darker(0.2f));
                // The clip cuts whatever passes the tile's edge, such as the beam, which runs to x
                // = 10 while the tile ends at 9.5.
                b.Inside(tile, () => b.At(Size / 2f, Size / 2f, () => sign(b)));
                b.Stroke(tile, Brush.OutlineOf(ground));
            });
        }
    }

    static void Fist(Brush b)
    {
        b.Fill(Shape.Star(2, 0, 10, 5.5f, 8), Palette.Gold.Faded(0.75f));
        b.Solid(Shape.Box(-9, -3, 6, 6.5f, 1), Palette.Red, 0.6f);
        // The hand overlaps the cuff, and the finger lines and thumb go on top of it.
        b.Solid(Shape.Box(-4.5f, -5, 10.5f, 10, 3.2f), Palette.Skin, 0.7f);
        foreach (float y in (float[])[-2.4f, 0, 2.4f]) b.Stroke(Shape.Line(2.4f, y, 5.6f, y), Palette.Bark, 0.6f);
        b.Flat(Shape.Box(-2, -4.4f, 3.4f, 6, 1.7f), Palette.Skin, 0.6f);
    }

    static void Comet(Brush b, SKColor color)
    {
        // The tail streams to the lower left, and the ball drawn next covers the end where it
        // starts.
        b.Fill(Shape.Polygon(0, -5, -10, 4, -5, 4, -8, 9, -3, 6, -3, 10, 6, 1), color.Faded(0.8f));
        Ball(b, 3, -2.5f, 4.4f, color);
    }

    /// <summary>
    /// Halo, ball and white core are laid from large to small; in another order the larger would
    /// cover the smaller.
    /// </summary>
    static void Ball(Brush b, float x, float y, float radius, SKColor color)
    {
        b.Glow(x, y, radius * 1.9f, color);
        b.Fill(Shape.Circle(x, y, radius), color.Lighter());
        b.Fill(Shape.Circle(x, y, radius * 0.65f), Palette.White);
    }

    static void Sun(Brush b)
    {
        b.Fill(Shape.Star(0, 0, 9, 4.6f, 10), Palette.Gold);
        Ball(b, 0, 0, 4, Palette.Gold);
    }

    static void Heart(Brush b)
    {
        b.Solid(Shape.Svg("M0 7 C-11 0 -6 -9.5 0 -3.6 C6 -9.5 11 0 0 7Z"), Palette.Rose, 0.7f);
        b.Fill(Shape.Box(-0.9f, -2, 1.8f, 6).Plus(Shape.Box(-3, 0.1f, 6, 1.8f)), Palette.White);
    }

    static void Flame(Brush b)
    {
        SKPath flame = Shape.Svg("M0 8 C-9 7 -7 -1 -4.5 -4 L-3 -1 L0 -9 L3.4 -2 L5 -4.5 C8 1 8 7 0 8Z");
        b.Fill(flame, Palette.Teal.Lighter());
        // The same flame at half size, moved down by 3, so its base lands at y = 7, just above the
        // outer one's at 8.
        b.At(0, 3, () => b.Fill(flame, Palette.White), scale: 0.5f);
    }

    static void Orb(Brush b)
    {
        Ball(b, 0, -2, 5.4f, Palette.Sky);
        foreach (int side in (int[])[-1, 1]) b.Flat(Shape.Line(side * 2, 10, side * 5, 5).Thick(2.8f), Palette.Skin, 0.6f);
    }

    static void Drill(Brush b)
    {
        b.Stroke(Shape.Line(-10, 6, 8, -5), Palette.Gold, 2.4f);
        for (int i = 0; i < 3; i++)
        {
            // The rings step along the shaft, from (-5, 3) to (3.8, -2.4), and their turn of -31
            // matches its slope.
            b.At(-5 + i * 4.4f, 3 - i * 2.7f, () => b.Stroke(Shape.Oval(0, 0, 1.3f, 4), Palette.Rose, 1), -31);
        }
        b.Sparkle(6.6f, -4.2f, 4, Palette.White);
    }

    static void Egg(Brush b)
    {
        b.Solid(Shape.Blob(0, -7.5f, 5.6f, 0, 4, 6.4f, -4, 6.4f, -5.6f, 0), Palette.Cream, 0.7f);
        b.Stroke(Shape.Line(-5, 0.5f, -2.4f, -1.6f, 0, 1.4f, 2.4f, -1.6f, 5, 0.5f), Palette.Orange, 1.3f);
    }

    static void Burst(Brush b)
    {
        // Each layer is smaller than the last, with 9 and then 7 points, so the spikes do not line
        // up.
        b.Fill(Shape.Star(0, 0, 10, 5, 9), Palette.Red);
        b.Fill(Shape.Star(0, 0, 7, 3.4f, 7), Palette.Gold);
        b.Fill(Shape.Circle(0, 0, 2.4f), Palette.White);
    }

    /// <summary>
    /// The class name is needed: a plain Quill(b) here would call this method itself without end.
    /// </summary>
    static void Quill(Brush b) => b.At(0, 0, () => Projectiles.Quill(b), -40);

    static void Beam(Brush b)
    {
        b.Fill(Shape.Polygon(-5, -2, 10, -6, 10, 6, -5, 2), Palette.Sky);
        b.Fill(Shape.Polygon(-5, -1, 10, -3, 10, 3, -5, 1), Palette.White);
        // The ball comes last and covers the narrow end where both beams start.
        Ball(b, -5, 0, 3.4f, Palette.Sky);
    }

    static void Volley(Brush b)
    {
        foreach (var (x, y) in new (float, float)[] { (-4, -4), (4, -1), (-2, 5) })
        {
            // Reuses the comet at half size, turned by 35 degrees, at three places.
            b.At(x, y, () => Comet(b, Palette.Gold), 35, 0.5f);
        }
    }

    static void Jar(Brush b)
    {
        b.Solid(Shape.Oval(0, 2, 6.2f, 5.6f).Plus(Shape.Box(-3, -5.5f, 6, 4)), Palette.Wood, 0.7f);
        b.Solid(Shape.Box(-4.2f, -7.4f, 8.4f, 2.6f, 1), Palette.Red, 0.6f);
        b.Flat(Shape.Box(-1.8f, -1.6f, 3.6f, 7, 0.4f), Palette.Cream, 0.5f);
        b.Sparkle(0, 1.8f, 2, Palette.Red);
    }
}

/*
 * Draws small signs on whatever brush the caller passes, with no state between calls. The signs
 * don't depend on each other; most lay an outlined base shape first and a lighter or smaller
 * detail over it, so the order of calls within a sign matters.
 */
namespace Zel.Art.Panel;

/// <summary>Signs that icons and emblems share. Each is drawn around the origin and reaches about 7 from it.</summary>
static class Symbols
{
    public static void Heart(Brush b) =>
        b.Solid(Shape.Svg("M0 6.5C-10 -0.5 -5.5 -9 0 -3.2C5.5 -9 10 -0.5 0 6.5Z"), Palette.Red.Mix(Palette.Rose, 0.2f));

    public static void Drop(Brush b)
    {
        b.Solid(Shape.Svg("M0 -7.5C2 -3.5 5.2 -1 5.2 2A5.2 5 0 0 1 -5.2 2C-5.2 -1 -2 -3.5 0 -7.5Z"), Palette.Sky);
        b.Sparkle(-1.5f, 2, 2.4f, Palette.White);
    }

    /// <summary>
    /// Drawn upright and turned as a whole. The tip is 9.5 from the origin, but at 45 degrees that
    /// is only about 6.7 along each axis.
    /// </summary>
    public static void Sword(Brush b) => b.At(0, 0, () =>
    {
        b.Solid(Shape.Polygon(0, -9.5f, 2, -7, 2, 3, -2, 3, -2, -7), Palette.Silver.Lighter());
        b.Solid(Shape.Box(-1.1f, 4, 2.2f, 4.6f, 1), Palette.Wood);
        b.Solid(Shape.Box(-4.2f, 2.6f, 8.4f, 2, 1), Palette.Gold);
    }, turn: 45);

    public static void Shield(Brush b)
    {
        SKPath shield = Shape.Svg("M0 -7Q3 -5 6.2 -5.2Q6.8 3.5 0 7.4Q-6.8 3.5 -6.2 -5.2Q-3 -5 0 -7Z");
        b.Solid(shield, Palette.Silver);
        // The same outline at 0.62 leaves an even-looking silver rim.
        b.At(0, 0, () => b.Fill(shield, Palette.Blue), scale: 0.62f);
    }

    public static void Burst(Brush b)
    {
        b.Solid(Shape.Star(0, 0, 7.8f, 4, 8), Palette.Orange);
        b.Fill(Shape.Star(0, 0, 4.4f, 2.2f, 8), Palette.Gold.Lighter(0.5f));
    }

    public static void Bolt(Brush b) =>
        b.Solid(Shape.Polygon(2.5f, -7.5f, -5, 1.2f, -0.6f, 1.2f, -2.5f, 7.5f, 5, -1.8f, 0.8f, -1.8f), Palette.Gold);

    /// <summary>
    /// The cutting circle reaches past the edge of the first, which opens the disc into a crescent.
    /// </summary>
    public static void Moon(Brush b) => b.Solid(Shape.Circle(0, 0, 6.5f).Minus(Shape.Circle(3.4f, -2, 5.2f)), Palette.Cream);

    public static void Leaf(Brush b)
    {
        b.Solid(Shape.Svg("M-5.5 5.5Q-8 -6 6.3 -6.3Q6 8 -5.5 5.5Z"), Palette.Lime);
        // The vein starts beyond the blade's corner at (-5.5, 5.5), so its end serves as the stem.
        b.Stroke(Shape.Line(-6.5f, 6.5f, 3, -3), Palette.Leaf.Darker(), 0.8f);
    }

    public static void Flame(Brush b)
    {
        SKPath flame = Shape.Svg("M0.5 -7.8Q1.5 -3.5 4.5 -1Q7 6.8 0 6.8Q-7.5 6.5 -4.4 -2.8Q-3.5 -0.5 -2.4 -0.4Q-3 -5 0.5 -7.8Z");
        b.Solid(flame, Palette.Orange);
        // The half-size copy is moved down 2.6 to sit near the base: its bottom lands at 6, inside
        // the outer 6.8.
        b.At(0, 2.6f, () => b.Fill(flame, Palette.Gold.Lighter()), scale: 0.5f);
    }

    public static void Crown(Brush b) =>
        b.Solid(Shape.Polygon(-5.5f, 5, -7, -4, -3, -0.5f, 0, -6, 3, -0.5f, 7, -4, 5.5f, 5), Palette.Gold);
}

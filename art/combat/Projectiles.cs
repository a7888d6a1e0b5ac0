/*
 * Paints glowing darts from a table of colours and radii, and an arrow in three slants. Each
 * drawing is made around (0, 0) and goes through Centred, which picks a square large enough and
 * moves the origin to its middle. Quill is public because SkillIcons draws the same arrow.
 */
namespace Zel.Art.Combat;

/// <summary>
/// The practice server's darts and its arrow. Each dart has twenty icons from 24100: its head in three directions,
/// the head's halo, then its trail, the trail's halo and its sparkles at four ages each.
/// </summary>
sealed class Projectiles : IPainter
{
    const int FirstDartIcon = 24100, IconsPerDart = 20;
    const int FirstArrowIcon = 24050;
    const int Ages = 4;

    /// <summary>The client turns and mirrors these three to get sixteen directions.</summary>
    static readonly float[] Slants = [0, -22.5f, -45];

    /// <summary>
    /// A dart's place in the table sets its icon numbers, the third starting at 24140, so a new
    /// dart belongs at the end.
    /// </summary>
    static readonly (SKColor Color, float Radius)[] Darts =
    [
        (Palette.Sky, 5), (Palette.Lime, 5), (Palette.Orange, 5), (Palette.Gold, 3), (Palette.Blue.Lighter(), 15), (Palette.Rose, 8),
    ];

    public void Paint(Pack pack)
    {
        for (int i = 0; i < Darts.Length; i++) PaintDart(pack, FirstDartIcon + i * IconsPerDart, Darts[i].Color, Darts[i].Radius);
        for (int i = 0; i < Slants.Length; i++)
        {
            // A copy for the lambda, which would otherwise share the loop's changing i.
            float slant = Slants[i];
            Centred(pack, FirstArrowIcon + i, 11, b => b.At(0, 0, () => Quill(b), slant));
        }
    }

    public static void Quill(Brush b)
    {
        b.Flat(Shape.Polygon(-9.5f, -3, -4.5f, -2.6f, -2, 0, -4.5f, 2.6f, -9.5f, 3, -7.5f, 0), Palette.Red, 0.5f);
        b.Flat(Shape.Box(-7, -0.7f, 12, 1.4f), Palette.Sand, 0.5f);
        b.Flat(Shape.Polygon(3.6f, -2.6f, 9.6f, 0, 3.6f, 2.6f), Palette.Silver, 0.5f);
    }

    static void PaintDart(Pack pack, int first, SKColor color, float radius)
    {
        for (int i = 0; i < Slants.Length; i++)
        {
            float slant = Slants[i];
            // The head's tail ends at 1.75 times the radius, so a reach of 1.8 holds it.
            Centred(pack, first + i, radius * 1.8f, b => b.At(0, 0, () => Head(b, color, radius), slant));
        }
        Centred(pack, first + 3, radius * 2.2f, b => b.Glow(0, 0, radius * 2.2f, color));

        for (int age = 0; age < Ages; age++)
        {
            // Age 3 still leaves about a third of the size, because the divisor is larger than any
            // age.
            float size = radius * 0.62f * (1 - age / 4.6f);
            Centred(pack, first + 4 + age, size, b => b.Fill(Shape.Circle(0, 0, size), color.Lighter(0.75f)));
            Centred(pack, first + 8 + age, size + 2, b => b.Fill(Shape.Circle(0, 0, size + 1.6f), color));
            float drift = radius + age * 1.5f;
            // Sparkles alternate above and below the path while drifting outwards: for radius 5, y
            // is -5, 6.5, -8 and 9.5.
            float side = age % 2 == 0 ? -1 : 1;
            Centred(pack, first + 12 + age, drift + 3, b => b.Sparkle(0, side * drift, 2.6f, Palette.White));
        }
    }

    static void Head(Brush b, SKColor color, float radius)
    {
        SKPath drop = Shape.Circle(0, 0, radius)
            .Plus(Shape.Polygon(-radius * 0.5f, -radius * 0.86f, -radius * 1.75f, 0, -radius * 0.5f, radius * 0.86f));
        b.Fill(drop, color);
        b.At(radius * 0.08f, 0, () => b.Fill(drop, color.Lighter(0.6f)), scale: 0.8f);
        b.Fill(Shape.Circle(radius * 0.12f, 0, radius * 0.55f), Palette.White);
    }

    static void Centred(Pack pack, int icon, float reach, Action<Brush> draw)
    {
        // Rounds up and adds a pixel on each side: the arrow's reach of 11 gives a 24 by 24 icon.
        int half = (int)Math.Ceiling(reach) + 1;
        pack.ServerIcon(icon, 2 * half, 2 * half, b => b.At(half, half, () => draw(b)));
    }
}

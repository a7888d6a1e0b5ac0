/*
 * Draws the pieces of distant scenery around an origin at their foot or middle, with y growing
 * downward, so heights are negative. Plain methods paint at once; the Motif factories take colors
 * and return a function that paints when given a brush and a noise. Sizes that vary are drawn from
 * that noise, so adding or reordering draws changes the ones that follow. Shading in two colors is
 * shared through TwoTone.
 */
namespace Zel.Art.World;

using Motif = Action<Brush, Noise>;

/// <summary>The things that landscapes are made of. They stand on the origin and, being far away, have no outlines.</summary>
static class Motifs
{
    public static void Sun(Brush b, float radius, SKColor color)
    {
        b.Glow(0, 0, radius * 2.6f, color.Faded(0.6f));
        b.Gradient(Shape.Circle(0, 0, radius), color.Lighter(0.8f), color.Lighter(0.25f));
    }

    public static void Cloud(Brush b, Noise n, SKColor lit, SKColor shade)
    {
        SKPath cloud = Shape.Box(-34, -7, 68, 7, 3.5f);
        // The puffs' centers lie 0.75 of a radius above the base, so a quarter would hang below
        // it; the box cuts them at y 0 and keeps the cloud flat underneath. The middle two, at -8
        // and 6, get 4 more radius.
        foreach (int x in new[] { -20, -8, 6, 19 })
        {
            float radius = n.Between(6, 9) + (Math.Abs(x) < 10 ? 4 : 0);
            cloud = cloud.Plus(Shape.Circle(x + n.Between(-2, 2), -radius * 0.75f, radius).Within(Shape.Box(-50, -40, 100, 40)));
        }
        TwoTone(b, cloud, lit, shade, -1.5f, -3.5f);
    }

    public static void Puff(Brush b, float radius, SKColor lit, SKColor body)
    {
        SKPath puff = Shape.Circle(0, 0, radius);
        b.Fill(puff, lit);
        // Moving the body color down and right leaves a lit rim at the upper left: for radius 10
        // the shift is 1.2 and 3.
        b.Inside(puff, () => b.Fill(puff.Moved(radius * 0.12f, radius * 0.3f), body));
    }

    public static void Ripple(Brush b, SKColor glint)
    {
        b.Stroke(Shape.Line(-7, 0, 5, 0), glint, 1.1f);
        b.Stroke(Shape.Line(8, 0, 10, 0), glint, 1.1f);
    }

    public static void Tuft(Brush b, SKColor green, SKColor? bloom)
    {
        b.Fill(Shape.Svg("M-3 0L-6 -6L-1.500 -3L0 -9L1.500 -3L6 -6L3 0Z"), green);
        if (bloom is { } color) b.Fill(Shape.Star(0, -9, 2.4f, 1.4f, 6), color);
    }

    /// <summary>A mountain 100 high, with a shaded flank and perhaps a cap of snow or fire.</summary>
    public static Motif Peak(SKColor rock, SKColor? cap = null) => (b, n) =>
    {
        // The ranges keep the outline from folding back. The highest shoulder, -72, puts the point
        // before it at -78, still below the -80 beside the summit, and the nearest right foot, 85,
        // gives 56.1, still beyond the shoulder's 42.
        float left = n.Between(-115, -85), right = n.Between(85, 115), shoulder = n.Between(-72, -55);
        SKPath peak = Shape.Polygon(left, 4, left * 0.52f, -44, left * 0.4f, -48, -14, -88, 0, -100, 18, -80, 30, shoulder - 6,
            42, shoulder, right * 0.66f, -30, right, 4);
        b.Fill(peak, rock);
        b.Inside(peak, () =>
        {
            // The cap overruns the rock at the top and is trimmed by Inside. The shade is painted
            // after it, so it darkens the snow too.
            if (cap is { } color)
                b.Fill(Shape.Polygon(-60, -110, 60, -110, 50, -60, 26, -66, 16, -56, 4, -70, -8, -58, -18, -70, -36, -58), color);
            b.Fill(Shape.Polygon(0, -101, -5, -76, 8, -58, n.Between(-8, 4), -34, 20, 5, 130, 5, 130, -101),
                Palette.Navy.Faded(0.2f));
        });
    };

    /// <summary>A rounded limestone tower 100 high, with green on its head.</summary>
    public static Motif Tower(SKColor rock, SKColor green) => (b, n) =>
    {
        float w = n.Between(20, 30), lean = n.Between(-6, 6);
        SKPath tower = Shape.Blob(-w * 1.3f, 8, -w, -30, lean - w * 0.8f, -72, lean - w * 0.3f, -98, lean + w * 0.45f, -92,
            lean + w * 0.8f, -58, w * 1.05f, -24, w * 1.4f, 8);
        TwoTone(b, tower, rock, rock.Mix(Palette.Navy, 0.16f), -w * 0.4f, 0);
        b.Inside(tower, () =>
        {
            // Each step from the middle lowers a clump by 4, so the outermost sit 12 lower and the
            // green rounds off.
            foreach (int i in Enumerable.Range(-3, 7))
                b.Fill(Shape.Circle(lean + i * 8, n.Between(-98, -84) + Math.Abs(i) * 4, 12), green);
            b.Fill(Shape.Oval(n.Between(-w, w), n.Between(-55, -35), 11, 4), green);
        });
    };

    /// <summary>A flat-topped, banded rock 100 high.</summary>
    public static Motif Mesa(SKColor rock) => (b, n) =>
    {
        // Half the width of the flat top. At 52 the foot reaches from -94 to 98, so the bands from
        // -100 to 100 still cross the whole rock.
        float w = n.Between(18, 52);
        SKPath mesa = Shape.Polygon(-w - 42, 4, -w - 10, -42, -w - 5, -92, -w, -100, w, -100, w + 4, -90, w + 12, -40, w + 46, 4);
        TwoTone(b, mesa, rock, rock.Darker(0.14f), -w * 0.5f, 0);
        b.Inside(mesa, () =>
        {
            foreach (int y in new[] { -84, -64, -46 })
                b.Fill(Shape.Box(-100, y, 200, n.Between(3, 7)), rock.Lighter(0.5f).Faded(0.35f));
        });
    };

    /// <summary>The trees and their like are about 40 high.</summary>
    public static Motif RoundTree(SKColor leaves) => (b, n) =>
    {
        b.Fill(Shape.Polygon(-2.5f, 6, -1.5f, -18, 1.5f, -18, 2.5f, 6), leaves.Darker(0.35f));
        SKPath crown = Shape.Circle(0, -29, 11)
            .Plus(Shape.Circle(-10, n.Between(-22, -18), 9), Shape.Circle(10, n.Between(-22, -18), 9), Shape.Circle(0, -18, 8));
        SKColor own = leaves.Lighter(n.Between(0, 0.12f));
        TwoTone(b, crown, own.Lighter(0.16f), own, -2.5f, -4.5f);
    };

    public static Motif Pine(SKColor needles, SKColor? snow = null) => (b, _) =>
    {
        b.Fill(Shape.Box(-1.5f, -6, 3, 12), needles.Darker(0.3f));
        // Painted from the bottom up, each tier 20 high and 10 above the last, so a tier covers
        // the tip of the one below. Snow, if given, replaces the lit tone.
        foreach ((float y, float w) in new[] { (-2f, 13f), (-12, 10.5f), (-22, 7.5f) })
            TwoTone(b, Shape.Polygon(-w, y, 0, y - 20, w, y), snow ?? needles.Lighter(0.14f), needles, -3, -3);
    };

    public static Motif Palm(SKColor fronds) => (b, n) =>
    {
        float lean = n.Between(-9, 9);
        b.Stroke(Shape.Curve(0, 6, lean * 0.3f, -16, lean, -34), fronds.Mix(Palette.Bark, 0.6f), 2.6f);
        foreach (int turn in new[] { -50, -15, 20 })
        {
            // The inner At turns and the outer one mirrors, so a left frond is the reflection of
            // the turned right one. Both start where the trunk's curve ends.
            foreach (bool isLeft in new[] { false, true })
                b.At(lean, -34, () => b.At(0, 0, () => b.Fill(Shape.Svg("M0 0Q10 -8 20 3Q10 -2 0 1Z"),
                    isLeft ? fronds.Lighter(0.14f) : fronds), turn), mirror: isLeft);
        }
    };

    public static Motif Toadstool(SKColor cap, SKColor stem) => (b, n) =>
    {
        float w = n.Between(12, 17);
        b.Fill(Shape.Polygon(-3, 6, -1.5f, -28, 1.5f, -28, 3, 6), stem);
        // The box keeps the oval above -26, and the thin oval there closes the cut with a rounded
        // brim. The box's half width of 20 must not fall below w, at most 17.
        SKPath dome = Shape.Oval(0, -27, w, 13).Within(Shape.Box(-20, -42, 40, 16)).Plus(Shape.Oval(0, -26, w, 3));
        TwoTone(b, dome, cap.Lighter(0.18f), cap, -3, -3);
        foreach (int x in new[] { -6, 1, 7 }) b.Fill(Shape.Oval(x, n.Between(-35, -29), 1.8f, 1.2f), cap.Lighter(0.55f));
    };

    public static Motif Cactus(SKColor green) => (b, n) =>
    {
        float low = n.Between(-16, -10), high = n.Between(-22, -16);
        SKPath cactus = Shape.Line(0, 6, 0, -32).Thick(6)
            .Plus(Shape.Line(0, low, -8, low, -8, low - 10).Thick(4), Shape.Line(0, high, 8, high, 8, high - 8).Thick(4));
        TwoTone(b, cactus, green.Lighter(0.18f), green, -1.8f, 0);
    };

    public static Motif Crystals(SKColor color) => (b, n) =>
    {
        b.Glow(0, -12, 26, color.Faded(0.3f));
        foreach ((float turn, float scale) in new[] { (-28f, 0.6f), (26, 0.7f), (n.Between(-6, 6), 1) })
            b.At(0, 5, () => TwoTone(b, Shape.Polygon(-4, 0, -5.5f, -30, 0, -42, 5.5f, -30, 4, 0), color.Lighter(0.4f), color,
                -4.5f, 0), turn, scale);
    };

    public static Motif Reeds(SKColor green) => (b, n) =>
    {
        foreach (int x in new[] { -6, -2, 2, 6 })
        {
            (float tipX, float tipY) = (x * 2 + n.Between(-3, 3), n.Between(-36, -20));
            b.Stroke(Shape.Curve(x, 6, x * 1.2f, tipY / 2, tipX, tipY), green, 1.3f);
            // Only tall reeds carry a head: a tip at -30 gets one, a tip at -22 stays bare.
            if (tipY < -27) b.Fill(Shape.Oval(tipX, tipY, 1.6f, 4.5f), green.Mix(Palette.Bark, 0.7f));
        }
    };

    public static Motif Bamboo(SKColor green) => (b, n) =>
    {
        foreach (int x in new[] { -5, 0, 5 })
        {
            float top = n.Between(-50, -34);
            b.Stroke(Shape.Line(x, 6, x * 1.6f, top), green, 1.8f);
            foreach (int turn in new[] { -30, 25, 160, 205 })
                b.At(x * 1.5f, top + n.Between(0, 16), () => b.Fill(Shape.Oval(5, 0, 5, 1.2f), green.Lighter(0.15f)), turn);
        }
    };

    /// <summary>Two columns of an old temple, the lintel still on them or not.</summary>
    public static Motif Ruin(SKColor stone) => (b, n) =>
    {
        // The full height is listed twice, which favors it. Below, 8 - second keeps the column's
        // foot at 8 whatever its height, and the lintel is 32 wide only if both columns reach it,
        // otherwise 13, over the first alone.
        float second = n.OneOf(-36f, -36f, -20f, -12f);
        SKPath ruin = Shape.Box(-13, -36, 7, 44)
            .Plus(Shape.Box(6, second, 7, 8 - second), Shape.Box(-16, -41, second < -30 ? 32 : 13, 6, 1));
        TwoTone(b, ruin, stone.Lighter(0.2f), stone, -2.2f, -1.5f);
    };

    public static Motif Spire(SKColor wall, SKColor window) => (b, n) =>
    {
        float w = n.Between(6, 10);
        TwoTone(b, Shape.Polygon(-w, 8, -w, -30, -w / 2, -33, 0, -46, w / 2, -33, w, -30, w, 8), wall.Lighter(0.08f), wall, -3, 0);
        // With w at 6, a window starts between -5 and 3 and ends by 4.8, inside the wall.
        foreach (int y in new[] { -26, -18, -10 }) b.Fill(Shape.Box(n.Between(1 - w, w - 3), y, 1.8f, 3, 0.5f), window);
    };

    /// <summary>A forest trunk that runs out of the top of its layer.</summary>
    public static Motif Trunk(SKColor bark) => (b, n) =>
    {
        float lean = n.Between(-8, 8);
        // Invariant formatting keeps the decimal point; a culture with decimal commas would turn
        // one coordinate into two.
        SKPath trunk = Shape.Svg(FormattableString.Invariant($"M-15 8Q-6 -4 -6 -30L{lean - 5} -220H{lean + 5}L6 -30Q6 -4 15 8Z"));
        b.Stroke(Shape.Curve(0, -48, lean * 1.5f, -62, lean * 3.5f, -95), bark, 4);
        TwoTone(b, trunk, bark.Lighter(0.12f), bark, -4, 0);
    };

    /// <summary>A lump of land that floats, a tree on it.</summary>
    public static Motif FloatingIsle(SKColor rock, SKColor green) => (b, n) =>
    {
        TwoTone(b, Shape.Polygon(-24, 0, 24, 0, 16, 11, 9, 13, n.Between(-3, 3), 27, -9, 15, -17, 12), rock.Lighter(0.16f),
            rock, -8, 0);
        // The tree draws from the same noise. The turf is painted after it and hides its foot,
        // which at half scale ends at y 1, within the turf's 3.5.
        b.At(n.Between(-8, 8), -2, () => RoundTree(green)(b, n), scale: 0.5f);
        b.Fill(Shape.Oval(0, 0, 25, 3.5f), green.Lighter(0.2f));
    };

    /// <summary>
    /// Fills the shape with shade, then paints a lit copy moved by dx and dy and clipped to the
    /// shape. What the copy leaves free stays dark: -3 and -3 shade the right and lower edges,
    /// while a dy of 0 shades right-hand edges alone.
    /// </summary>
    static void TwoTone(Brush b, SKPath shape, SKColor lit, SKColor shade, float dx, float dy)
    {
        b.Fill(shape, shade);
        b.Inside(shape, () => b.Fill(shape.Moved(dx, dy), lit));
    }
}

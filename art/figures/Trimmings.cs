/*
 * Draws the beards, headgear and faces that are laid over an NPC's head, one static method per
 * trimming, with no shared state. Each method paints from back to front, so the order of its calls
 * decides what covers what. The turn is added to x only for parts that sit on the face; parts that
 * wrap the skull stay put, which makes the head seem to rotate.
 */
namespace Zel.Art.Figures;

/// <summary>What makes an NPC's head its own. The neck is the origin; the second argument turns the face sideways.</summary>
static class Trimmings
{
    public static void Beard(Brush b, float turn, SKColor color) => b.At(turn, 0, () =>
    {
        b.Solid(Shape.Svg("M-5.5 -4.5 Q-1 -1.5 3.6 -3.2 Q7 -2 9.6 -4 Q10 2 4 3.6 Q-5 3 -5.5 -4.5Z"), color, 0.6f);
        b.Stroke(Shape.Curve(2.4f, -1, 3.7f, -0.4f, 5, -1), Palette.Red.Darker(), 0.7f);
    });

    public static void Helmet(Brush b, float turn)
    {
        // The plume comes first so that the dome hides its root.
        b.Solid(Shape.Svg("M1 -19 Q-1 -27 -11 -23.5 Q-7 -22 -5 -18Z"), Palette.Red);
        // The box removes all below y -10, the oval's own centre, leaving just the upper half as a
        // dome.
        b.Solid(Shape.Oval(0, -10, 12.2f, 10.4f).Minus(Shape.Box(-15, -10, 30, 20)), Palette.Silver);
        b.Solid(Shape.Box(-12.6f, -12, 25.2f, 3, 1.4f), Palette.Gold, 0.6f);
        // Only the nose guard follows the turn.
        b.Flat(Shape.Box(2.8f + turn, -14, 1.8f, 7, 0.9f), Palette.Gold, 0.5f);
    }

    public static void Goggles(Brush b, float turn)
    {
        // The strap goes round the head and ignores the turn, while the lenses below slide along
        // it.
        b.Flat(Shape.Box(-11.4f, -15, 22.6f, 2.6f, 1), Palette.Bark, 0.5f);
        foreach (float x in new[] { 0.2f, 7 })
        {
            b.Flat(Shape.Circle(x + turn, -14, 3.2f), Palette.Wood, 0.6f);
            b.Solid(Shape.Circle(x + turn, -14, 2.2f), Palette.Sky, 0.4f);
        }
    }

    public static void Circlet(Brush b, float turn)
    {
        b.Stroke(Shape.Curve(-11, -14, 3, -12.4f, 11, -14), Palette.Gold, 1.2f);
        b.Solid(Shape.Star(3.5f + turn, -13.4f, 3.2f, 1.6f, 4), Palette.Sky, 0.5f);
    }

    public static void OwlFace(Brush b, float turn) => b.At(turn, 0, () =>
    {
        foreach (float x in new[] { -0.4f, 7.2f })
        {
            b.Flat(Shape.Circle(x, -6.4f, 3.9f), Palette.White, 0.6f);
            b.Fill(Shape.Circle(x + 0.3f, -6.2f, 2.5f), Palette.Orange);
            // Pupil and iris sit slightly right of the eye's centre and the white glint left of
            // it, so order and offsets both matter.
            b.Fill(Shape.Circle(x + 0.4f, -6.2f, 1.7f), Palette.Ink);
            b.Fill(Shape.Circle(x - 0.3f, -7, 0.7f), Palette.White);
        }
        b.Solid(Shape.Svg("M1.4 -3.4 Q3.5 -5.4 5.6 -3.4 L3.6 0.4Z"), Palette.Gold, 0.5f);
    });

    public static void HornsAndTusks(Brush b, float turn)
    {
        foreach (bool mirror in new[] { false, true })
        {
            b.At(0, 0, () =>
                b.Solid(Shape.Svg("M6.5 -16.5 Q11 -17.5 11.6 -23 Q15.5 -15 9.5 -12.5Z"), Palette.Cream, 0.6f), mirror: mirror);
            // Horns mirror about the skull's middle, x 0, but tusks about the mouth at 3.6 + turn.
            // With turn 0 they span 5.2 to 7.2 on one side and 0 to 2 on the other.
            b.At(3.6f + turn, 0, () => b.Flat(Shape.Polygon(1.6f, -0.6f, 3, -3.8f, 3.6f, -0.8f), Palette.White, 0.4f),
                mirror: mirror);
        }
    }
}

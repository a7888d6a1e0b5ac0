/*
 * Paints three airships, a closed and an open capsule, and a crater into the pack. Paint hands the
 * drawing method of a craft to Add, which puts the origin near the middle of the bottom edge, so
 * hulls and legs are built upward in negative y. The airships pass through WithCabin on the way,
 * which keeps the hull out of a round window and then glazes it. The crater goes straight to the
 * pack and is measured from the picture's top left corner.
 */
namespace Zel.Art.World;

/// <summary>
/// The airships of the three races and the capsule. They face left, and a passenger's head shows through the glass.
/// </summary>
sealed class Craft : IPainter
{
    /// <summary>
    /// With the origin at (48, 83), an airship has x from -48 to 48 and y from -83 to 1 to draw in.
    /// </summary>
    const int Width = 96, Height = 84;

    static readonly SKColor Glass = Palette.Ice.Faded(0.22f);

    public void Paint(Pack pack)
    {
        Add(pack, "1", Width, Height, b => WithCabin(b, -15, -23, Skiff));
        Add(pack, "2", Width, Height, b => WithCabin(b, -7, -38, Beetle));
        Add(pack, "3", Width, Height, b => WithCabin(b, -18, -35, SandSailer));
        Add(pack, "4a", 48, 56, b => Capsule(b, isOpen: false));
        // The shift cancels the larger canvas: 70 / 2 - 11 = 24 and 58 - 1 - 2 = 55, the same
        // origin as in the closed picture, so the body keeps its pixels when one replaces the
        // other.
        Add(pack, "4b", 70, 58, b => b.At(-11, -2, () => Capsule(b, isOpen: true)));
        pack.Picture("/mainImage/hole.png", 64, 18, Crater);
    }

    static void Add(Pack pack, string name, int w, int h, Action<Brush> draw) =>
        pack.Picture($"/mainImage/myTexture2dmaybay{name}.png", w, h, b => b.At(w / 2, h - 1, () => draw(b)));

    /// <summary>Cuts a ball of glass into a hull, where the game draws the passenger's head behind it.</summary>
    static void WithCabin(Brush b, float x, float y, Action<Brush> hull)
    {
        SKPath ball = Shape.Circle(x, y, 17);
        // The box spans twice the canvas each way, so the clip removes nothing but the ball, and
        // its pixels are still empty when the thin glass goes on.
        b.Inside(Shape.Box(-Width, -Height, 2 * Width, 2 * Height).Minus(ball), () => hull(b));
        b.Fill(ball, Glass);
        b.Stroke(ball, Palette.Ink, 2.6f);
        // Half as wide as the ink beneath it, the gold leaves 0.65 of ink showing on either side.
        b.Stroke(ball, Palette.Gold, 1.3f);
        b.Stroke(Shape.Arc(x, y, 13.5f, 13.5f, 200, 50), Palette.White, 1.6f);
    }

    static void Legs(Brush b)
    {
        // A foot is 12 wide, centred on its leg, and ends at y = 0, the ground line. Hulls are
        // drawn after the legs and cover their tops.
        foreach (int x in new[] { -18, 16 })
            b.Solid(Shape.Line(x, -12, x, -2).Thick(3).Plus(Shape.Box(x - 6, -3, 12, 3, 1.5f)), Palette.Slate, 0.6f);
    }

    /// <summary>A wooden boat under a rotor.</summary>
    static void Skiff(Brush b)
    {
        Legs(b);
        b.Solid(Shape.Box(12, -60, 4, 40), Palette.Bark, 0.6f);
        b.Solid(Shape.Oval(-1, -61, 15, 2.4f).Plus(Shape.Oval(29, -61, 15, 2.4f), Shape.Circle(14, -61, 3.5f)), Palette.Cream, 0.6f);
        b.Solid(Shape.Polygon(28, -22, 38, -44, 46, -44, 41, -20), Palette.Red);
        SKPath hull = Shape.Svg("M-46 -28Q-38 -21 -28 -21H30Q38 -22 43 -26Q40 -6 20 -6H-18Q-40 -6 -46 -28Z");
        b.Solid(hull, Palette.Wood.Lighter(0.2f));
        b.Inside(hull, () => b.Flat(Shape.Box(-50, -17, 100, 3.5f), Palette.Gold, 0.5f));
    }

    /// <summary>A flying beetle with a cabin on its back.</summary>
    static void Beetle(Brush b)
    {
        Legs(b);
        b.Stroke(Shape.Svg("M-38 -30Q-44 -44 -36 -50"), Palette.Ink, 1.2f);
        b.Solid(Shape.Circle(-36, -50, 2.5f), Palette.Gold, 0.5f);
        b.Solid(Shape.Circle(-33, -21, 11), Palette.Navy.Lighter(0.15f));
        b.Solid(Shape.Circle(-37, -23, 3.5f), Palette.Gold, 0.5f);
        b.Solid(Shape.Oval(4, -22, 33, 15), Palette.Teal);
        // The oval starts at x = 0 and ends at 34, so both turns swing a wing about the same hinge
        // at (12, -30).
        foreach (int turn in new[] { -38, -16 })
            b.At(12, -30, () => b.Flat(Shape.Oval(17, 0, 17, 5), Palette.Ice.Faded(0.85f), 0.5f), turn);
        foreach (int x in new[] { -12, 2, 16 }) b.Solid(Shape.Circle(x, -19, 3), Palette.Lime, 0.5f);
    }

    /// <summary>A brass hull with a striped sail.</summary>
    static void SandSailer(Brush b)
    {
        Legs(b);
        SKPath sail = Shape.Svg("M10 -81Q40 -66 42 -38H10Z");
        b.Solid(sail, Palette.Cream);
        b.Inside(sail, () => b.Stroke(Shape.Svg("M8 -66H46M8 -49H46"), Palette.Red, 6));
        b.Solid(Shape.Box(7, -82, 3, 52), Palette.Bark, 0.6f);
        b.Solid(Shape.Svg("M-47 -20L-34 -34H34L44 -28V-16L26 -7H-26Z"), Palette.Orange);
        foreach (int x in new[] { -14, 2, 18 }) b.Solid(Shape.Circle(x, -21, 4), Palette.Sky, 0.7f);
    }

    /// <summary>An acorn of brass and glass, whose hatch swings open to the right.</summary>
    static void Capsule(Brush b, bool isOpen)
    {
        // Multiplying by -1 or 1 mirrors the fin; the body painted next covers the inner edges.
        foreach (int side in new[] { -1, 1 })
            b.Solid(Shape.Polygon(12 * side, -20, 22 * side, -6, 22 * side, 0, 8 * side, -6), Palette.Red);
        b.Solid(Shape.Svg("M-19 -36Q-21 -8 0 -2Q21 -8 19 -36Z"), Palette.Gold);
        b.Solid(Shape.Svg("M-22 -34Q-20 -50 -2 -50V-54H2V-50Q20 -50 22 -34Q0 -39 -22 -34Z"), Palette.Wood);
        b.Solid(Shape.Oval(0, -21, 10, 11.5f), isOpen ? Palette.Night : Palette.Sky);
        if (isOpen) b.Solid(Shape.Oval(21, -21, 9, 11.5f), Palette.Sky);
    }

    static void Crater(Brush b)
    {
        b.Solid(Shape.Blob(2, 10, 12, 3, 32, 1.5f, 52, 3, 62, 10, 50, 15.5f, 32, 16.5f, 13, 15.5f), Palette.Soil.Lighter(0.15f),
            0.5f);
        b.Gradient(Shape.Oval(32, 9, 23, 5), Palette.Ink, Palette.Bark);
    }
}

/*
 * Paints small single pictures that go with a figure, each under a fixed name or icon number.
 * Paint lists them all and hands the ones that need more than a line to a drawing method. The
 * closed eyes depend on Heads for the position of the eyes and must match the skin of the faces
 * they cover.
 */
namespace Zel.Art.Figures;

/// <summary>The small marks on and around a figure: closed eyes, the ghost, flags and the like.</summary>
sealed class Marks : IPainter
{
    /// <summary>
    /// The nine colours take 21910 to 21918 in their order. An eleventh would reach 21920, which
    /// Companions uses for an icon of its own.
    /// </summary>
    const int FirstFlagIcon = 21910;

    /// <summary>The white of a truce, then flags 1 to 8; the last fights everybody.</summary>
    static readonly SKColor[] FlagColors =
        [Palette.White, Palette.Blue, Palette.Red, Palette.Plum, Palette.Gold, Palette.Grass, Palette.Rose, Palette.Orange,
            Palette.Night];

    public void Paint(Pack pack)
    {
        pack.Picture("/mainImage/myTexture2dmat-trai-dat.png", 12, 5, b => ClosedEyes(b, Palette.Skin, -6));
        pack.Picture("/mainImage/myTexture2dmat-suvar.png", 12, 5, b => ClosedEyes(b, Looks.SuvarSkin, -7));
        pack.Strip("/redeye.png", 14, 10, 2, (b, frame) =>
        {
            // The glow grows from radius 3 in the first frame to 4 in the second.
            foreach (float x in new[] { 4, 10 }) b.Glow(x, 5, 3 + frame, Palette.Red);
        });

        pack.Icon(834, 24, 24, Ghost);
        // Cutting the smaller oval out of the larger one leaves a ring with an open middle.
        pack.Icon(79, 18, 8, b => b.Solid(Shape.Oval(9, 4, 8, 3).Minus(Shape.Oval(9, 3.8f, 5.6f, 1.3f)), Palette.Gold, 0.5f));
        pack.Icon(1195, 24, 36, b => Shimmer(b, 0.45f));
        pack.Icon(1196, 24, 36, b => Shimmer(b, 0.9f));
        foreach ((int i, SKColor color) in FlagColors.Index()) pack.ServerIcon(FirstFlagIcon + i, 16, 16, b => Flag(b, color));
    }

    /// <param name="top">Where the client puts the picture, from the neck.</param>
    static void ClosedEyes(Brush b, SKColor skin, float top) => b.At(2, -top, () =>
    {
        // The shift lets the eyes be placed in neck coordinates, as in Heads. The far eye at 0.6
        // lands on x 2.6 of the picture and the near one on 8.6, both within its 12 pixels.
        foreach (float x in new[] { Heads.FarEye, Heads.NearEye })
        {
            // A patch of skin, a little larger than the open eye, hides it; what lies above the
            // picture is cut off.
            b.Fill(Shape.Box(x - 2, -8, 4, 5.2f, 1), skin);
            // The lid is tied to top, so it sits in the first row of the picture for either
            // height.
            b.Stroke(Shape.Curve(x - 1.6f, top + 0.9f, x, top + 0.2f, x + 1.6f, top + 0.9f), Palette.Ink, 0.7f);
        }
    });

    static void Ghost(Brush b) => b.Translucent(0.85f, () =>
    {
        b.Solid(Shape.Svg("M7 5 L17 5 Q19 15 12 18 Q8 20 3 21 Q8 16 6.5 12Z"), Palette.Ice, 0.6f);
        b.Solid(Shape.Oval(17.5f, 10.5f, 2.4f, 1.6f), Palette.Ice, 0.6f);
        b.Solid(Shape.Oval(9, 11, 2.4f, 1.6f), Palette.Ice, 0.6f);
    });

    static void Shimmer(Brush b, float opacity)
    {
        // Head and body are joined first, so the outline runs around both without a line between
        // them.
        SKPath figure = Shape.Oval(12, 11, 10, 9).Plus(Shape.Box(6.5f, 18, 11, 16, 4));
        b.Fill(figure, Palette.Ice.Faded(opacity * 0.4f));
        b.Stroke(figure, Palette.White.Faded(opacity));
    }

    static void Flag(Brush b, SKColor color)
    {
        b.Flat(Shape.Box(2, 1.5f, 1.6f, 14, 0.8f), Palette.Wood, 0.5f);
        // The cloth starts at x 3.6, the right edge of the pole.
        b.Solid(Shape.Svg("M3.6 2.4 Q7 0.6 10 2.4 Q12 3.4 15 2.6 L13 6 L15 9.6 Q12 10.6 10 9.6 Q7 8 3.6 9.6Z"), color, 0.6f);
        b.Sparkle(8, 5.6f, 2.2f, Palette.White);
    }
}

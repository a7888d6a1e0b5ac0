/*
 * Registers the translucent base and the solid knob of the pad, both drawn about the origin, which
 * Paint first moves to the middle of the picture.
 */
namespace Zel.Art.Ui;

/// <summary>The thumb pad's base, through which the world shows, and its knob.</summary>
sealed class GamePad : IPainter
{
    public void Paint(Pack pack)
    {
        pack.Picture("/mainImage/myTexture2danalog1.png", 64, 64, b => b.At(32, 32, () => Base(b)));
        pack.Picture("/mainImage/myTexture2danalog2.png", 30, 30, b => b.At(15, 15, () => Knob(b)));
    }

    static void Base(Brush b)
    {
        b.Fill(Shape.Circle(0, 0, 30), Palette.Ink.Faded(0.32f));
        b.Stroke(Shape.Circle(0, 0, 30), Palette.Ink.Faded(0.6f), 3);
        // Half as wide as the dark ring below, so 0.75 of that shows on either side.
        b.Stroke(Shape.Circle(0, 0, 30), Palette.Cream.Faded(0.9f), 1.5f);
        // One upward arrow is turned about the centre to make four.
        for (int turn = 0; turn < 360; turn += 90)
            b.At(0, 0, () => b.Flat(Shape.Polygon(0, -26, 5, -19.5f, -5, -19.5f), Palette.Cream, 0.7f), turn);
    }

    static void Knob(Brush b)
    {
        b.Solid(Shape.Circle(0, 0, 14), Palette.Gold, outline: 1);
        // Darkest at the top, against the usual light, so the middle looks hollow.
        b.Gradient(Shape.Circle(-0.4f, -0.6f, 8), Palette.Gold.Mix(Palette.Orange, 0.6f), Palette.Gold.Lighter(0.45f));
    }
}

/*
 * Paints two unrelated pictures: a framed sheet on a wooden board, built from the back to the
 * front, and a looping ring of fading dots. Neither keeps state; the spinner derives everything
 * from its frame number.
 */
namespace Zel.Art.Shell;

/// <summary>The synchronisation overlay's board, and the wait spinner.</summary>
sealed class HostArt : IPainter
{
    public void Paint(Pack pack)
    {
        // The overlay is a fifth of this picture's size, times the zoom.
        pack.SinglePicture("menuChat", 160, 160, 5, Board);
        pack.Strip("/mainImage/myTexture2df.png", 16, 16, 9, Spinner);
    }

    static void Board(Brush b)
    {
        b.Solid(Shape.Box(1, 1, 158, 158, 9), Palette.Wood, outline: 1.5f);
        SKPath sheet = Shape.Box(12, 4.5f, 134, 151, 4);
        b.Gradient(sheet, Palette.Parchment, Palette.Sand);
        b.Stroke(sheet, Palette.Bark);
        foreach (float x in (float[])[6.5f, 152])
        {
            foreach (float y in (float[])[14, 80, 146]) b.Solid(Shape.Circle(x, y, 2.2f), Palette.Gold, outline: 0.5f);
        }
    }

    static void Spinner(Brush b, int frame)
    {
        const int Dots = 9;
        for (int age = 0; age < Dots; age++)
        {
            // Each frame moves the head dot, age 0, on by 40 degrees and older dots trail behind
            // it. Nine frames make 360, so the loop closes without a jump as long as Dots equals
            // the strip's frame count.
            SKPoint at = Shape.Polar(8, 8, 5.6f, (frame - age) * 360f / Dots);
            b.Flat(Shape.Circle(at.X, at.Y, 1.8f - age * 0.13f),
                Palette.Gold.Mix(Palette.Orange, age / 5f).Faded(1 - age * 0.08f), 0.4f);
        }
    }
}

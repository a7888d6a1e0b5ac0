/*
 * Paints the animated water strips and the three splash pictures. Surface repeats every 24 pixels
 * across and Fall every 24 down, so that tiles join in those directions. FallTop draws Fall with
 * the same frame number and then covers its upper edge, so the streaks run on unbroken from the
 * top tile into the fall below.
 */
namespace Zel.Art.World;

/// <summary>Water that moves: surfaces, falls, and the splash of a step.</summary>
sealed class Waters : IPainter
{
    public static readonly SKColor Lake = 0xFF3AA5D9;

    const int Size = TileSets.Size;

    public void Paint(Pack pack)
    {
        (string Name, SKColor Body, SKColor Foam)[] surfaces =
        [
            ("wts", Lake, Palette.White), ("wtsN", Lake.Mix(Palette.Teal, 0.3f), Palette.Ice),
            ("wtsN2", Lake.Mix(Palette.Ice, 0.2f), Palette.White),
                ("water_flow_32", Palette.Red.Mix(Palette.Orange, 0.4f), Palette.Gold),
        ];
        foreach ((string name, SKColor body, SKColor foam) in surfaces)
            pack.Strip($"/tWater/{name}.png", Size, Size, 2, (b, frame) => Surface(b, frame, body, foam));
        pack.Strip("/tWater/wtf.png", Size, Size, 4, (b, frame) => Fall(b, frame, top: -1));
        pack.Strip("/tWater/twtf.png", Size, Size, 4, FallTop);
        foreach (int frame in Enumerable.Range(0, 3)) pack.Picture($"/e/sp{frame}.png", 18, 14, b => Splash(b, frame));
    }

    /// <summary>
    /// Both frames draw one wave, the second 3 further left. It runs from -12 to 48, so the cell
    /// stays covered after the shift.
    /// </summary>
    static void Surface(Brush b, int frame, SKColor body, SKColor foam) => b.At(-3 * frame, 0, () =>
    {
        SKPath wave = Shape.Svg("M-12 7Q-6 3 0 7T12 7T24 7T36 7T48 7V25H-12Z");
        b.Gradient(wave, body.Lighter(0.4f).Faded(0.75f), body.Lighter(0.12f), body, body);
        b.Inside(Shape.Box(-12, 0, 60, 14), () => b.Stroke(wave, foam.Faded(0.9f), 1.3f));
    });

    static void Fall(Brush b, int frame, float top)
    {
        SKPath sheet = Shape.Box(-1, top, Size + 2, Size + 2);
        b.Fill(sheet, Lake.Lighter(0.3f));
        b.Inside(sheet, () =>
        {
            foreach ((int x, int start, float width) in new[] { (3, 0, 1.4f), (9, 13, 2.2f), (15, 5, 1.2f), (21, 18, 1.8f) })
            {
                b.Fill(Shape.Box(x + 2, -1, 1.5f, Size + 2), Lake.Lighter(0.12f));
                // Each frame moves the streaks down 6, so four frames make 24 and the loop closes.
                // The copies above refill the top: start 18 in frame 3 gives -12, 12 and 36.
                foreach (int y in new[] { -2 * Size, -Size, 0 }.Select(copy => copy + start + 6 * frame))
                    b.Stroke(Shape.Line(x, y, x, y + 11), Palette.White.Faded(0.75f), width);
            }
        });
    }

    static void FallTop(Brush b, int frame)
    {
        Fall(b, frame, top: 12);
        b.Gradient(Shape.Box(-1, 0, Size + 2, 15), Lake.Lighter(0.1f), Lake.Lighter(0.45f));
        // The circles at x = 0 and 24 are the same size in any one frame, 2.2 or 3.1, so their
        // halves match across tiles.
        foreach (int i in Enumerable.Range(0, 5)) b.Fill(Shape.Circle(6 * i, 15, 2.2f + (i + frame) % 2 * 0.9f), Palette.White);
    }

    static void Splash(Brush b, int frame)
    {
        foreach (int angle in new[] { 205, 245, 285, 330 })
        {
            SKPoint drop = Shape.Polar(9, 12, 3.5f + 2.4f * frame, angle);
            b.Fill(Shape.Circle(drop.X, drop.Y, 2 - 0.45f * frame), Palette.Ice);
        }
    }
}

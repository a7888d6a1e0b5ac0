/*
 * Paints the flying mounts: strips of three wing beats, a carpet of six frames and a koi that is
 * added like a monster. Paint gives each picture its name and size and passes the beat or frame to
 * a drawing method, which uses it to move wings, tails or waves. The moths and the dragon are
 * split into a strip for the wings and one for the body, so the parts have to fit when laid over
 * each other. The local Strip covers the mounts that share the 50 by 40 frame.
 */
namespace Zel.Art.Figures;

/// <summary>
/// The flying mounts. They face left, with the rider's feet at (19, 17); the three rows of a strip beat the wings.
/// </summary>
sealed class Mounts : IPainter
{
    /// <summary>
    /// The carpet's wave and sparks are both timed to close after six frames; the wave reads this
    /// constant, but the sparks have their steps written out.
    /// </summary>
    const int WingBeats = 3, CarpetFrames = 6;

    public void Paint(Pack pack)
    {
        Strip(pack, "thucuoi10", (b, beat) => Ray(b, beat, Palette.Sky));
        Strip(pack, "thucuoi11", (b, beat) => Ray(b, beat, Palette.Gold));
        Strip(pack, "thucuoi20", (b, beat) => MothWings(b, beat, Palette.Teal));
        // The body ignores the beat, so its three rows are alike. The strip still has them, like
        // the one for the wings.
        Strip(pack, "thucuoi21", (b, _) => MothBody(b, Palette.Cream));
        Strip(pack, "thucuoi22", (b, beat) => MothWings(b, beat, Palette.Rose));
        Strip(pack, "thucuoi23", (b, _) => MothBody(b, Palette.Gold));
        Strip(pack, "thucuoi30", (b, beat) => Bird(b, beat, Palette.Wood));
        Strip(pack, "thucuoi31", (b, beat) => Bird(b, beat, Palette.Red));
        // The wing turns around its root at (32, 20) by 5, 27 and 49 degrees.
        pack.Strip("/mainImage/myTexture2dcanhrong.png", 60, 60, WingBeats, (b, beat) =>
            b.At(32, 20, () => DragonWing(b), turn: beat * 22 + 5));
        pack.Strip("/mainImage/myTexture2drong.png", 60, 60, WingBeats, Dragon);

        pack.ServerPicture("/named/mount_1_0", 56, 24 * CarpetFrames, b => b.Frames(56, 24, CarpetFrames, Carpet));
        pack.ServerPicture("/named/mount_1_1", 56, 24 * CarpetFrames, b => b.Frames(56, 24, CarpetFrames, CarpetSparks));
        new Effects.FrameEffect(50, 56, 36, 4, 1, Lift: 33, Koi).AddAsMonster(pack);
    }

    static void Strip(Pack pack, string name, Action<Brush, int> draw) =>
        pack.Strip($"/mainImage/myTexture2d{name}.png", 50, 40, WingBeats, draw);

    /// <summary>
    /// The Koi, which faces right, uses this eye too, with the glint on the upper left as for the
    /// others.
    /// </summary>
    static void Eye(Brush b, float x, float y)
    {
        b.Fill(Shape.Oval(x, y, 1.2f, 1.5f), Palette.Ink);
        b.Fill(Shape.Circle(x - 0.3f, y - 0.5f, 0.5f), Palette.White);
    }

    static void Ray(Brush b, int beat, SKColor color)
    {
        b.Flat(Shape.Curve(36, 17, 42, 15 + beat, 48, 18 - beat).Thick(1.6f), color.Darker());
        SKPath body = Shape.Blob(2, 18, 9, 12.5f, 24, 12, 38, 17, 24, 22.5f, 9, 23);
        b.Solid(body, color);
        b.Inside(body, () => b.Fill(Shape.Oval(16, 25, 18, 5), Palette.Cream));
        // The near fin goes over the body, and its tip drops from y 25 through 31 to 37, still
        // inside the 40 pixels of the frame.
        b.Solid(Shape.Blob(13, 18, 22, 17, 30, 18.5f, 31, 25 + beat * 6, 20, 23 + beat * 2), color.Lighter(0.15f));
        foreach (float x in new[] { 20, 24.5f }) b.Fill(Shape.Circle(x, 20 + beat * 0.8f, 0.9f), Palette.White);
        Eye(b, 7.5f, 17);
    }

    static void MothWings(Brush b, int beat, SKColor color) => b.At(25, 19, () =>
    {
        // The hind wing goes first, so that the front wing overlaps it. Both turn together around
        // the root at (25, 19), by -6, 12 and 30 degrees.
        b.Solid(Shape.Blob(0, 0, 13, 1, 17, 8, 9, 9), color.Darker(0.12f));
        b.Solid(Shape.Blob(0, 0, 6, -11, 19, -13, 20, -3), color);
        b.Flat(Shape.Circle(14, -7, 2.8f), Palette.Cream, 0.5f);
        b.Fill(Shape.Circle(14, -7, 1.2f), Palette.Navy);
    }, turn: beat * 18 - 6);

    static void MothBody(Brush b, SKColor color)
    {
        SKPath body = Shape.Oval(23, 18.5f, 14, 5.2f);
        b.Solid(body, color);
        // The stripes are taller than the body and are clipped to it. The ruff and the head
        // follow, covering its front end.
        b.Inside(body, () =>
            Array.ForEach([22, 27, 32], x => b.Stroke(Shape.Arc(x, 18.5f, 2, 6, -90, 180), color.Darker(0.35f), 1.2f)));
        b.Stroke(Shape.Curve(6, 14, 4, 9, 1.5f, 8), Palette.Bark);
        b.Solid(Shape.Star(12, 18.5f, 7, 5.4f, 9), Palette.White, 0.6f);
        b.Solid(Shape.Circle(7, 18, 4.8f), color);
        Eye(b, 5.4f, 17.6f);
    }

    static void Bird(Brush b, int beat, SKColor color)
    {
        // Tail and beak are painted before the body, which hides where they join it.
        b.Solid(Shape.Polygon(32, 17, 48, 12, 45, 18, 48.5f, 22, 32, 22), Palette.Orange);
        b.Solid(Shape.Polygon(5, 13, 0.8f, 16, 5, 17.5f), Palette.Gold, 0.6f);
        b.Solid(Shape.Oval(22, 20, 14, 6.5f).Plus(Shape.Circle(8.5f, 15, 5.2f)), color);
        b.Flat(Shape.Polygon(7, 10.4f, 11, 5.5f, 11.5f, 11), Palette.Orange, 0.6f);
        // The wing comes after the body and swings around (18, 20), by -6, 20 and 46 degrees.
        b.At(18, 20, () =>
            b.Solid(Shape.Svg("M0 -2 Q9 -4 19 0 L15 2 L16 5 L11 5 L11 8 Q1 7 0 -2Z"), color.Lighter(0.3f)), turn: beat * 26 - 6);
        Eye(b, 7, 14.4f);
    }

    static void DragonWing(Brush b) => b.Solid(Shape.Svg("M0 0 L6 -17 L24 -15 Q18 -11 21 -6 Q14 -6 13 1 Q7 -2 0 0Z"), Palette.Orange);

    static void Dragon(Brush b, int beat)
    {
        // The tip of the tail moves from y 16 to 19 and 22. Invariant formatting keeps the path
        // text independent of the machine's language settings.
        b.Solid(Shape.Svg(FormattableString.Invariant($"M36 18 Q47 28 58 {16 + beat * 3} Q52 35 34 28Z")), Palette.Red);
        foreach (float x in new[] { 20, 34 }) b.Solid(Shape.Line(x, 26, x + 3, 32, x, 33).Thick(4), Palette.Red.Darker(0.1f));
        // Body, head and snout become one shape, so a single outline runs around them and the
        // belly can be clipped to it.
        SKPath body = Shape.Oval(27, 22, 15, 7.5f).Plus(Shape.Oval(10, 18, 6.5f, 5.6f), Shape.Box(1, 17, 10, 6, 3));
        b.Solid(Shape.Polygon(10, 14, 16, 8, 14, 15), Palette.Cream, 0.6f);
        b.Solid(body, Palette.Red);
        b.Inside(body, () => b.Fill(Shape.Oval(25, 30, 13, 4.4f), Palette.Parchment));
        Eye(b, 8.6f, 17);
    }

    static void Carpet(Brush b, int frame)
    {
        // Eight points, 6.2 apart, run from x 6 to 49.4. The wave moves on by a sixth of a turn
        // per frame, so a seventh frame would equal the first.
        SKPath wave = Shape.Curve([.. Enumerable.Range(0, 8).SelectMany(i =>
            new[] { 6 + i * 6.2f, 11 + 1.6f * MathF.Sin(i - frame * MathF.Tau / CarpetFrames) })]);
        // One path is stroked four times, each thinner than the last, so every stroke leaves the
        // one below showing as a border: 1.2 of gold on each side of the plum.
        b.Stroke(wave, Palette.Gold.Darker(0.5f), 7.6f);
        b.Stroke(wave, Palette.Gold, 6.4f);
        b.Stroke(wave, Palette.Plum, 4);
        b.Stroke(wave, Palette.Rose, 0.8f);
    }

    static void CarpetSparks(Brush b, int frame)
    {
        // Sparks move 4 per frame and lie 8 apart, and both six frames and three sparks make 24,
        // so the remainder closes the loop. In frame 4 the second one gets 24 and starts again at
        // x 30.
        for (int i = 0; i < 3; i++) b.Sparkle(30 + (frame * 4 + i * 8) % 24, 17 + i * 2, 2.2f, Palette.Gold.Lighter());
    }

    /// <summary>This one is drawn like a monster, so it faces right.</summary>
    static void Koi(Brush b, float time)
    {
        // The tail swings 14 degrees to either side around its root, which the body, painted next,
        // covers.
        b.At(-13, 0, () => b.Solid(Shape.Svg("M2 0 Q-6 -10 -13 -9 Q-8 0 -13 9 Q-6 10 2 0Z"), Palette.Orange),
            turn: 14 * MathF.Sin(time * MathF.Tau));
        SKPath body = Shape.Oval(5, 0, 20, 8);
        b.Solid(body, Palette.White);
        // The red patches reach over the back and are cut off at the body's edge.
        b.Inside(body, () => b.Fill(Shape.Oval(0, -5, 7, 6).Plus(Shape.Oval(17, -6, 5, 4)), Palette.Red));
        b.Solid(Shape.Svg("M11 3 Q8 13 0 12 Q5 7 5 3Z"), Palette.Orange, 0.6f);
        Eye(b, 19, -0.5f);
    }
}

/*
 * Paints the single pieces of sky and horizon, a picture file for each. Paint draws the numbered
 * discs from two tables through Disc, which moves the origin to the middle of the picture, and
 * then the larger pieces, whose methods count from the picture's top left corner. Suns and moons
 * share one pattern of file names, so a number may stand in only one of the tables.
 */
namespace Zel.Art.World;

/// <summary>What a landscape shows once and does not repeat: suns, moons, the great tree, the beacon, the light.</summary>
sealed class SkyProps : IPainter
{
    /// <summary>
    /// A glow must fit in half of this, 32. A sun's reaches 2.6 radii, 31.2 for the largest radius
    /// of 12, and a moon's 2.2 radii, 30.8 for 14.
    /// </summary>
    const int SunPicture = 64;

    static readonly (int Number, float Radius, SKColor Color)[] Suns =
    [
        (0, 11, Palette.Gold), (1, 11, Palette.Gold), (2, 10, Palette.Cream), (3, 11, Palette.Gold), (4, 7, Palette.Orange),
        (7, 7, Palette.Cream), (8, 10, Palette.Gold), (9, 12, Palette.Cream), (10, 7, Palette.Red), (13, 12, Palette.Gold),
        (14, 10, Palette.Cream), (17, 9, Palette.White), (18, 12, Palette.Gold), (160, 7, Palette.Orange), (161, 4.5f, Palette.Red),
    ];

    static readonly (int Number, float Radius, SKColor Color)[] Moons =
        [(5, 13, Palette.Ice), (6, 6, Palette.Lime.Lighter(0.5f)), (11, 14, Palette.Cream), (12, 6, Palette.Rose.Lighter()),
            (15, 14, Palette.Cream)];

    public void Paint(Pack pack)
    {
        foreach ((int number, float radius, SKColor color) in Suns) Disc(pack, number, b => Motifs.Sun(b, radius, color));
        foreach ((int number, float radius, SKColor color) in Moons) Disc(pack, number, b => Moon(b, radius, color));
        pack.Picture("/bg/caycot.png", 56, 96, GreatTree);
        pack.Picture("/bg/b113.png", 90, 96, Beacon);
        pack.Picture("/bg/b131.png", 70, 70, HalfPavilion);
        pack.Picture("/bg/light.png", 170, 250, Beams);
        pack.Picture("/bg/bg_ios_1.png", Layer.Width, 200, b => PaleHills(b, Palette.Sky));
        pack.Picture("/bg/bg_ios_2.png", Layer.Width, 200, b => PaleHills(b, Palette.Lime));
    }

    static void Disc(Pack pack, int number, Action<Brush> draw) =>
        pack.Picture($"/bg/sun{number}.png", SunPicture, SunPicture, b => b.At(SunPicture / 2, SunPicture / 2, () => draw(b)));

    static void Moon(Brush b, float radius, SKColor color)
    {
        b.Glow(0, 0, radius * 2.2f, color.Faded(0.4f));
        b.Fill(Shape.Circle(0, 0, radius), color);
        // Places and sizes are parts of the radius, and these spots stay within 0.7 of it, so they
        // need no clipping.
        foreach ((float x, float y, float size) in new[] { (-0.35f, -0.3f, 0.22f), (0.35f, 0.1f, 0.28f), (-0.15f, 0.5f, 0.15f) })
            b.Fill(Shape.Circle(x * radius, y * radius, size * radius), color.Mix(Palette.Navy, 0.14f));
    }

    /// <summary>A length of a trunk that reaches into the clouds; the game stacks copies of it.</summary>
    static void GreatTree(Brush b)
    {
        SKColor bark = 0xFFB4A794, vine = 0xFF8FC48A;
        // The bark runs 1 past the top and the bottom, so stacked copies join without a gap. The
        // vine ends at the trunk's sides, at x 11 and 45, and has nothing to match at a joint.
        b.Fill(Shape.Box(12, -1, 32, 98), bark);
        b.Fill(Shape.Box(34, -1, 10, 98), bark.Darker(0.1f));
        b.Fill(Shape.Box(15, -1, 4, 98), bark.Lighter(0.25f));
        b.Stroke(Shape.Svg("M11 16C24 20 36 30 45 40M45 62C36 70 22 80 11 84"), vine, 3);
        foreach ((int x, int y, int turn) in new[] { (11, 16, 200), (45, 40, -20), (45, 62, 15), (11, 84, 165), (28, 26, -70),
            (28, 75, 70) })
            b.At(x, y, () => b.Fill(Shape.Oval(5, 0, 5.5f, 2.8f), vine), turn);
    }

    static void Beacon(Brush b)
    {
        // Centred on the lamp, which spans 40 to 50 across and 21 to 31 down, and painted first so
        // that the tower stands dark before it.
        b.Glow(45, 26, 26, Palette.Gold.Faded(0.6f));
        b.Fill(Shape.Polygon(35, 96, 39, 32, 51, 32, 55, 96)
            .Plus(Shape.Polygon(35, 21, 45, 10, 55, 21), Shape.Box(35, 31, 20, 3)), 0xFF22304C);
        b.Fill(Shape.Box(40, 21, 10, 10), Palette.Gold.Lighter(0.5f));
    }

    /// <summary>The left half; the game mirrors it.</summary>
    static void HalfPavilion(Brush b)
    {
        // Base and roof run past the picture's right edge at 70, so the mirrored half meets this
        // one without a seam.
        b.Fill(Shape.Box(14, 58, 60, 6, 2).Plus(Shape.Box(24, 53, 50, 6)), 0xFFB4CBDC);
        foreach (int x in new[] { 32, 54 }) b.Fill(Shape.Box(x, 28, 5, 25), 0xFFD9A9A0);
        b.Fill(Shape.Svg("M16 22Q44 26 71 3V31H28Q20 29 16 22Z"), 0xFF8FB0D4);
    }

    static void Beams(Brush b)
    {
        // A beam slants right by 56 and widens from w to 6 + 2w. The last ends at 62 + 62 + 44 =
        // 168, just within the picture's 170.
        foreach ((int x, int w) in new[] { (10, 16), (42, 8), (62, 22) })
            b.Gradient(Shape.Polygon(x, 0, x + w, 0, x + 62 + w * 2, 250, x + 56, 250), Palette.Cream.Faded(0.24f),
                Palette.Cream.Faded(0));
    }

    /// <summary>
    /// The second range is painted after the first and is less pale, 0.5 against 0.7, so it looks
    /// nearer.
    /// </summary>
    static void PaleHills(Brush b, SKColor color) =>
        new Layer(b, 200, 5).Hills(70, 24, 2, color.Lighter(0.7f), SKColors.White)
            .Hills(120, 16, 3, color.Lighter(0.5f), SKColors.White);
}

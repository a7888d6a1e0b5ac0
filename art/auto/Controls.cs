/*
 * Paints the pad's round buttons, the strip's small pictures, one numbered icon and a window
 * background, handing each drawing to the pack with its path and size. A sign such as the sword or
 * the gear is drawn around (0, 0); OnDisc or OnTile lays the ground first and then moves the sign
 * to the centre. Radar, StripArrow and HelpWindow have no such ground and use the picture's own
 * coordinates.
 */
namespace Zel.Art.Auto;

/// <summary>The automation's button pad, its slide-out strip and the window of the chat help.</summary>
sealed class Controls : IPainter
{
    const int RadarIcon = 15003;

    public void Paint(Pack pack)
    {
        PadButton(pack, "capsule", Capsule);
        PadButton(pack, "fusion", Earrings);
        PadButton(pack, "changeZone", Zones);
        PadButton(pack, "nextLeft", b => Arrow(b, 180));
        PadButton(pack, "nextMiddle", b => Arrow(b, -90));
        PadButton(pack, "nextRight", b => Arrow(b, 0));
        // This button has no second picture in lime, so it goes to OnDisc directly.
        pack.Picture("/mainImage/ak.png", 32, 32, b => OnDisc(b, Palette.Sand, Sword));
        pack.Icon(RadarIcon, 20, 20, Radar);

        pack.Picture("/mainImage/myTexture2darrow.png", 10, 12, StripArrow);
        pack.Picture("/mainImage/myTexture2darrow2.png", 10, 12, StripArrow);
        pack.Picture("/mainImage/imgModFuc.png", 20, 20, b => OnTile(b, Gear));
        pack.Picture("/mainImage/imgCommandChat.png", 20, 20, b => OnTile(b, Bubble));
        pack.Picture("/mainImage/MenuChat.png", 320, 185, HelpWindow);
    }

    /// <summary>
    /// Adds two files for a button, the same sign on sand and on lime: capsule gives capsule.png
    /// and capsuleF.png.
    /// </summary>
    static void PadButton(Pack pack, string name, Action<Brush> sign)
    {
        pack.Picture($"/mainImage/{name}.png", 32, 32, b => OnDisc(b, Palette.Sand, sign));
        pack.Picture($"/mainImage/{name}F.png", 32, 32, b => OnDisc(b, Palette.Lime, sign));
    }

    /// <summary>Signs are drawn around the origin.</summary>
    static void OnDisc(Brush b, SKColor color, Action<Brush> sign)
    {
        b.Solid(Shape.Circle(16, 16, 15), Palette.Wood);
        b.Solid(Shape.Circle(16, 16, 12.5f), color, 0.4f);
        b.At(16, 16, () => sign(b));
    }

    static void OnTile(Brush b, Action<Brush> sign)
    {
        b.Solid(Shape.Box(0.5f, 0.5f, 19, 19, 4), Palette.Sand);
        b.At(10, 10, () => sign(b));
    }

    static void Capsule(Brush b) => b.At(0, 0, turn: -40, draw: () =>
    {
        SKPath shell = Shape.Box(-9.5f, -4.5f, 19, 9, 4.5f);
        b.Solid(shell, Palette.White);
        // The box starts at x = 0 and reaches past the shell's end at 9.5, so just the right half
        // is coloured and its end stays round.
        b.Solid(shell.Within(Shape.Box(0, -5, 10, 10)), Palette.Teal);
    });

    static void Earrings(Brush b)
    {
        foreach (float x in (float[])[-4.6f, 4.6f])
        {
            b.Stroke(Shape.Arc(x, -5, 2.4f, 2.8f, 180, 270), Palette.Ink, 1.1f);
            b.Solid(Shape.Polygon(x, -2.5f, x + 3.6f, 2.5f, x, 8.5f, x - 3.6f, 2.5f), Palette.Plum);
        }
    }

    static void Zones(Brush b)
    {
        for (int i = 0; i < 4; i++)
        {
            // i % 2 is the column and i / 2, a whole-number division, the row, so i = 1 is the top
            // right square. Squares of 7.3 at steps of 8.7 span -8 to 8, centred on the origin.
            b.Solid(Shape.Box(-8 + i % 2 * 8.7f, -8 + i / 2 * 8.7f, 7.3f, 7.3f, 1.6f), i == 1 ? Palette.Red : Palette.Sky);
        }
    }

    /// <summary>
    /// Points right as written, so a turn of 0 serves nextRight.
    /// </summary>
    static void Arrow(Brush b, float turn) =>
        b.At(0, 0, () => b.Solid(Shape.Polygon(-8, -3.2f, 0, -3.2f, 0, -8, 9, 0, 0, 8, 0, 3.2f, -8, 3.2f), Palette.Orange), turn);

    static void Sword(Brush b) => b.At(0, 0, turn: 45, draw: () =>
    {
        b.Solid(Shape.Polygon(0, -11.5f, 2.6f, -8, 2.6f, 4, -2.6f, 4, -2.6f, -8), Palette.Silver);
        b.Solid(Shape.Box(-1.4f, 5, 2.8f, 6, 1.2f), Palette.Red);
        // The guard comes last to cover the gap between the blade, which ends at y = 4, and the
        // grip, which starts at 5.
        b.Solid(Shape.Box(-5.5f, 3.4f, 11, 2.6f, 1.2f), Palette.Gold);
    });

    static void Radar(Brush b)
    {
        b.Solid(Shape.Star(10, 10, 9.4f, 3.2f, 4), Palette.Silver);
        b.Stroke(Shape.Circle(10, 10, 6), Palette.Navy, 1.4f);
        b.Solid(Shape.Circle(10, 10, 2.6f), Palette.Red);
    }

    static void StripArrow(Brush b) => b.Solid(Shape.Polygon(1.2f, 1, 9, 6, 1.2f, 11, 3, 6), Palette.Gold);

    static void Gear(Brush b)
    {
        SKPath[] teeth = [.. Enumerable.Range(0, 8).Select(i => Shape.Polar(0, 0, 5.4f, 45 * i)).Select(p =>
            Shape.Circle(p.X, p.Y, 1.6f))];
        b.Solid(Shape.Circle(0, 0, 5.3f).Plus(teeth).Minus(Shape.Circle(0, 0, 2)), Palette.Slate.Lighter());
    }

    static void Bubble(Brush b)
    {
        b.Flat(Shape.Oval(0, -1, 7.2f, 5.8f).Plus(Shape.Polygon(-4, 2, -5, 7.2f, 1, 4)), Palette.White);
        b.Fill(Shape.Text("?", 0, -1, 10), Palette.Blue);
    }

    // The title is red and the rows are yellow: a light band above a dark board.
    static void HelpWindow(Brush b)
    {
        b.Solid(Shape.Box(1, 1, 318, 183, 9), Palette.Wood);
        b.Flat(Shape.Box(7, 6, 306, 19, 5), Palette.Cream, 0.5f);
        SKPath board = Shape.Box(7, 27, 306, 125, 5);
        b.Gradient(board, Palette.Navy.Darker(), Palette.Night);
        b.Stroke(board, Palette.Ink);
        // Eight rows of 15 fit the board; bands at rows 0, 2, 4 and 6 start at y = 28.5, 58.5,
        // 88.5 and 118.5.
        for (int row = 0; row < 8; row += 2) b.Fill(Shape.Box(9, 28.5f + 15 * row, 302, 15, 3), Palette.White.Faded(0.05f));
    }
}

/*
 * Paints the plates, bars, lights and team pictures of the display. Paint registers them through
 * Add, which builds the path under /mainImage/ and which HudButtons borrows as well. Bar is the
 * common drawing behind the loose bars, the three progress pieces and the team strip, while Plate
 * gives the framed paper. Where a picture is only a piece of a bar, a longer bar is drawn and
 * shifted until the wanted part falls on the canvas.
 */
namespace Zel.Art.World;

/// <summary>The bars and plates of the head-up display.</summary>
sealed class Hud : IPainter
{
    static readonly SKColor Frame = Palette.Wood, Groove = Palette.Ink.Lighter(0.1f);

    /// <summary>Pale, because a red and a blue number are written on them.</summary>
    static readonly SKColor Health = 0xFFFFA284, Ki = 0xFFA6E4FA;

    public void Paint(Pack pack)
    {
        Add(pack, "myTexture2dpanel", 157, 40, Panel);
        Add(pack, "panel2", 90, 15, SpecialPowerPlate);
        Add(pack, "i_khung", 64, 26, b => Plate(b, Shape.Box(0.5f, 0.5f, 63, 25, 5), Shape.Box(2.5f, 2.5f, 59, 13, 3)));
        (string Name, int Width, int Height, SKColor Color)[] bars =
        [
            ("myTexture2dHP", 66, 10, Health), ("myTexture2dhpLost", 66, 10, Palette.White),
            ("myTexture2dMP", 59, 6, Ki), ("myTexture2dmpLost", 59, 6, Palette.White),
            ("SP", 61, 10, Palette.Plum), ("i_hp", 56, 6, Palette.Red),
            ("tm-do", 26, 4, Palette.Red), ("tm-vang", 26, 4, Palette.Gold), ("tm-xanh", 26, 4, Palette.Grass),
                ("tm-xam", 26, 4, Palette.Slate),
        ];
        // The loop variables are new in each round, so a drawing keeps its own size and colour
        // even if it runs later.
        foreach ((string name, int w, int h, SKColor color) in bars) Add(pack, name, w, h, b => Bar(b, w, h, color));
        ProgressPieces(pack, "0", Palette.Grass);
        ProgressPieces(pack, "2", Groove);
        TeamBar(pack);

        SKColor[] lights = [Palette.Red, Palette.Gold, Palette.Grass];
        pack.Strip("/mainImage/myTexture2dstat.png", 7, 7, lights.Length, (b, i) =>
            b.Solid(Shape.Circle(3.5f, 3.5f, 2.9f), lights[i], 0.6f));
    }

    /// <summary>
    /// Takes the name without folder or extension; public because HudButtons imports it.
    /// </summary>
    public static void Add(Pack pack, string name, int w, int h, Action<Brush> draw) =>
        pack.Picture($"/mainImage/{name}.png", w, h, draw);

    static void Plate(Brush b, SKPath board, SKPath paper)
    {
        b.Solid(board, Frame);
        b.Gradient(paper, Palette.White, Palette.Cream, Palette.Parchment);
        b.Stroke(paper, Palette.Bark, 0.7f);
    }

    /// <summary>The name plate, and beside it the grooves in which the game draws the two bars.</summary>
    static void Panel(Brush b)
    {
        b.Solid(Shape.Svg("M70 1H150Q156 1 156 7V13Q156 18 151 19L148 26Q147 30 142 30H70Z"), Frame);
        // The grooves are two pixels larger each way than the bars of Paint: 68 by 12 for 66 by
        // 10, and 61 by 8 for 59 by 6.
        b.Flat(Shape.Box(82, 4, 68, 12, 4), Groove, 0.5f);
        b.Flat(Shape.Box(82, 19, 61, 8, 3.5f), Groove, 0.5f);
        // Comes after the long plate, whose square left end at x = 70 it hides.
        Plate(b, Shape.Box(0.5f, 0.5f, 81, 39, 7), Shape.Box(3, 3.5f, 76, 33, 5));
        b.Solid(Shape.Circle(153, 10, 1.3f), Palette.Gold, 0.4f);
    }

    static void SpecialPowerPlate(Brush b)
    {
        b.Solid(Shape.Box(20, 0, 69, 14.5f, 4), Frame);
        b.Flat(Shape.Box(24, 1, 63, 12, 4), Groove, 0.5f);
    }

    static void Bar(Brush b, float w, float h, SKColor color)
    {
        // The radius stops at half the height, so a bar 4 high gets 2 and one 10 high gets 3.
        SKPath bar = Shape.Box(0, 0, w, h, Math.Min(h / 2, 3));
        b.Gradient(bar, color.Lighter(0.25f), color, color.Darker(0.2f));
        b.Fill(Shape.Box(2, h * 0.14f, w - 4, h * 0.22f, 1), Palette.White.Faded(0.4f));
        // Clipping to the bar keeps just the inner half of the stroke, about 0.55.
        if (h < 5) b.Inside(bar, () => b.Stroke(bar, Palette.Ink, 1.1f));
    }

    static void ProgressPieces(Pack pack, string set, SKColor color)
    {
        const int Piece = 10, Height = 10;
        // Shifting a 30-wide bar by 0, -10 and -20 yields a left end, a middle without corners and
        // a right end.
        foreach (int piece in Enumerable.Range(0, 3))
            Add(pack, $"myTexture2dlineColor{set}{piece}", Piece, Height, b =>
                b.At(-piece * Piece, 0, () => Bar(b, 3 * Piece, Height, color)));
    }

    /// <summary>The strip holds an outer end and a middle for the empty bar and for each team's colour.</summary>
    static void TeamBar(Pack pack)
    {
        SKColor[] colors = [Groove, Palette.Red, Palette.Blue];
        // Frames go in pairs: frame / 2 picks the colour and the remainder picks end or middle.
        // Frame 3 is the red middle, columns 12 to 18 of the long bar. The count of 6 must stay
        // twice the number of colours.
        pack.Strip("/mainImage/i_pve_bar_0.png", 6, 15, 6, (b, frame) => b.At(frame % 2 == 0 ? 0 : -12, 0, () =>
        {
            b.Flat(Shape.Box(0.5f, 0.5f, 40, 14, 4), Frame);
            b.At(2, 2, () => Bar(b, 40, 11, colors[frame / 2]));
        }));
        Add(pack, "i_pve_bar_1", 38, 21, b => b.Solid(Shape.Box(0.5f, 0.5f, 37, 20, 6), Palette.Bark));
        Add(pack, "i_vs", 26, 16, b => b.Lettering("VS", 13, 8, 14, Palette.Orange));
        pack.Strip("/mainImage/i_charlife.png", 14, 14, 2, (b, frame) =>
            b.Solid(Shape.Svg("M7 12.500Q1 8.500 1.500 4.500Q3.500 0.500 7 4Q10.500 0.500 12.500 4.500Q13 8.500 7 12.500Z"),
                frame == 0 ? Palette.Red : Palette.Slate));
    }
}

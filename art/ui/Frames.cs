/*
 * Registers the corner and edge pictures of message frames, popup boxes, a speech bubble and text
 * fields, plus a clear icon. The recurring method is to draw a whole object and shift it, so that
 * each small picture or strip cell shows one part of it and neighbouring parts meet without a
 * seam. Message ornaments instead draw one bracket and one crest, flipped for the other sides. The
 * colours of paper and lines are shared by the pieces.
 */
namespace Zel.Art.Ui;

/// <summary>The pieces from which the client assembles its boxes: message frames, popups and text fields.</summary>
sealed class Frames : IPainter
{
    // The client fills the rest of each box with these, so the pieces must match them exactly.
    static readonly SKColor MessagePaper = 0xFFF0E6C3, MessageLine = 0xFF8E855B, MessageHighlight = 0xFFDFD08F;
    static readonly SKColor BoxPaper = 0xFFFFE5C7, HighlightedBoxPaper = 0xFFB7E8B0;

    static readonly SKColor Brass = Palette.Gold.Mix(Palette.Wood, 0.3f);

    public void Paint(Pack pack)
    {
        Ornament(pack, 1, 24, 18, Bracket);
        Ornament(pack, 2, 24, 18, Bracket, upsideDown: true);
        Ornament(pack, 3, 24, 18, Bracket, mirrored: true);
        Ornament(pack, 4, 24, 18, Bracket, mirrored: true, upsideDown: true);
        Ornament(pack, 5, 70, 9, Crest);
        Ornament(pack, 6, 70, 9, Crest, upsideDown: true);
        BoxSheet(pack, "imgPopup", Palette.Wood, BoxPaper);
        BoxSheet(pack, "imgPopup2", Palette.Leaf, HighlightedBoxPaper);
        pack.Picture("/mainImage/myTexture2dbd3.png", 7, 6, SpeechCorner);
        // Tiles 0 to 2 are the left, middle and right of a resting field 87 wide, and 3 to 5 the
        // same of a focused one. Tile 4 shifts the field by -29 and so shows its middle.
        pack.Strip("/mainImage/myTexture2dtf.png", 29, 27, 6,
            (b, tile) => b.At(-29 * (tile % 3), 0, () => TextField(b, 87, tile >= 3)));
        pack.Picture("/mainImage/myTexture2der.png", 14, 14, ClearIcon);
    }

    static void Ornament(Pack pack, int number, int w, int h, Action<Brush> draw, bool mirrored = false, bool upsideDown = false) =>
        pack.Picture($"/mainImage/myTexture2dgoc{number}.png", w, h, b =>
        {
            // Flipping about the centre keeps the drawing within the same picture; about the
            // origin it would land outside.
            b.Canvas.Scale(mirrored ? -1 : 1, upsideDown ? -1 : 1, w / 2f, h / 2f);
            draw(b);
        });

    static void Bracket(Brush b)
    {
        // Paper goes down first and runs to the right edge at 24, where the frame continues beyond
        // the plate.
        b.Fill(Shape.Box(5, 5, 19, 9), MessagePaper);
        SKPath plate = Shape.Svg("M.6 5 Q.6 .6 5 .6 H20.5 Q23.4 .6 23.4 3.4 Q23.4 6.2 20.5 6.2 H13 Q11 11 6.2 11.6 V14.6 "
            + "Q6.2 17.4 3.4 17.4 Q.6 17.4 .6 14.6 Z");
        b.Solid(plate, Brass);
        Gem(b, Shape.Circle(5.8f, 5.6f, 2.6f), 5, 4.8f);
        b.Fill(Shape.Circle(20.3f, 3.4f, 0.8f), Palette.Bark);
        b.Fill(Shape.Circle(3.4f, 14.4f, 0.8f), Palette.Bark);
    }

    static void Crest(Brush b)
    {
        // The three bars share their top edge and get shorter, so what stays visible is one unit
        // of line, two of highlight and four of paper.
        b.Fill(Shape.Box(0, 0, 70, 7), MessagePaper);
        b.Fill(Shape.Box(0, 0, 70, 3), MessageHighlight);
        b.Fill(Shape.Box(0, 0, 70, 1), MessageLine);
        // The tip reaches 8.4, below the paper's end at 7, and with its outline still fits the
        // height of 9.
        b.Solid(Shape.Svg("M9 .5 H61 Q57 4.4 47 4.4 Q41 4.4 35 8.4 Q29 4.4 23 4.4 Q13 4.4 9 .5 Z"), Brass, outline: 0.7f);
        Gem(b, Shape.Polygon(35, 1.2f, 38.4f, 3.7f, 35, 6.2f, 31.6f, 3.7f), 34.3f, 3);
    }

    static void Gem(Brush b, SKPath shape, float glintX, float glintY)
    {
        b.Flat(shape, Palette.Teal, 0.6f);
        b.Fill(Shape.Circle(glintX, glintY, 0.8f), Palette.Ice);
    }

    /// <summary>The eight pieces around the middle of a 30 by 30 box, in reading order.</summary>
    static void BoxSheet(Pack pack, string name, SKColor wood, SKColor paper) =>
        pack.Strip($"/mainImage/myTexture2d{name}.png", 10, 10, 8, (b, piece) =>
        {
            // Skips cell 4, the middle of the three by three grid: piece 4 becomes cell 5, in
            // column 2 of row 1.
            int cell = piece < 4 ? piece : piece + 1;
            b.At(-10 * (cell % 3), -10 * (cell / 3), () => Box(b, wood, paper));
        });

    static void Box(Brush b, SKColor wood, SKColor paper)
    {
        (float Inset, SKColor Color)[] rings =
        [
            (0, Brush.OutlineOf(wood)), (1, wood.Lighter(0.35f)), (1.75f, wood),
            (3.5f, wood.Darker(0.35f)), (4, paper.Mix(wood, 0.2f)), (5, paper),
        ];
        // Order matters: each smaller box covers the middle of the one before and leaves a ring.
        // The radius shrinks with the inset to keep the corners concentric: at inset 4 the box is
        // 22 wide with radius 5. The outermost radius of 9 fits a cell of 10, so the edge pieces
        // hold only straight bands.
        foreach ((float inset, SKColor color) in rings)
        {
            b.Fill(Shape.Box(inset, inset, 30 - 2 * inset, 30 - 2 * inset, 9 - inset), color);
        }
    }

    /// <summary>
    /// The picture is only 7 by 6, so it shows just the upper left corner of this bubble.
    /// Subtracting the inner box leaves a rim one unit thick and a transparent inside.
    /// </summary>
    static void SpeechCorner(Brush b) => b.Fill(Shape.Box(0, 0, 20, 20, 6).Minus(Shape.Box(1, 1, 18, 18, 5.4f)), SKColors.Black);

    /// <summary>At rest the ground is a middle tan, on which both the pale placeholder and the dark red text can be read.</summary>
    static void TextField(Brush b, float w, bool focused)
    {
        SKColor rim = focused ? Palette.Leaf : Palette.Bark;
        SKColor ground = focused ? Palette.White : Palette.Sand.Mix(Palette.Wood, 0.4f);
        // Lies one unit lower than the rim, so a pale line shows beneath the field.
        b.Fill(Shape.Box(0, 3, w, 23, 6), Palette.White.Faded(0.6f));
        b.Fill(Shape.Box(0, 2, w, 23, 6), rim);
        SKPath well = Shape.Box(1, 3, w - 2, 21, 5);
        b.Fill(well, ground.Darker(0.14f));
        // Moved down by two and clipped to the well, the ground leaves a darker band at the top,
        // which makes the field look sunken.
        b.Inside(well, () => b.Fill(well.Moved(0, 2), ground));
    }

    static void ClearIcon(Brush b)
    {
        b.Solid(Shape.Circle(7, 7, 6), Palette.Red.Lighter(0.12f));
        b.Stroke(Shape.Line(4.8f, 4.8f, 9.2f, 9.2f), Palette.White, 1.5f);
        b.Stroke(Shape.Line(9.2f, 4.8f, 4.8f, 9.2f), Palette.White, 1.5f);
    }
}

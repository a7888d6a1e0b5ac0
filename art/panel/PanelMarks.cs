/*
 * Paints the panel's small fixed pictures, each registered in Paint under a literal path with its
 * own size. Here the origin is the picture's top left corner, except in Arrow, so the coordinates
 * in each drawing method depend on the size given in Paint and the two must change together. Gem,
 * Arrow and Star are reused in several colours or directions.
 */
namespace Zel.Art.Panel;

/// <summary>The small pictures of the panel's frame: money, stars, arrows, the close button and the pointing hand.</summary>
sealed class PanelMarks : IPainter
{
    public void Paint(Pack pack)
    {
        pack.Picture("/mainImage/myTexture2dbtX.png", 20, 18, CloseButton);
        pack.Picture("/mainImage/myTexture2dbantay.png", 16, 18, Hand);
        pack.Picture("/mainImage/myTexture2dimgMoney.png", 12, 12, Coin);
        pack.Picture("/mainImage/thoivang.png", 15, 11, GoldBar);
        pack.Picture("/mainImage/myTexture2dimgDiamond.png", 12, 12, b => Gem(b, Palette.Teal.Mix(Palette.Grass, 0.5f)));
        pack.Picture("/mainImage/luongkhoa.png", 12, 12, b => Gem(b, Palette.Red.Mix(Palette.Rose, 0.4f)));
        pack.Picture("/mainImage/myTexture2dup.png", 9, 10, b => Arrow(b, Palette.Grass, 0));
        // The same arrow turned by 180 degrees points down.
        pack.Picture("/mainImage/myTexture2ddown.png", 9, 10, b => Arrow(b, Palette.Red, 180));
        pack.Picture("/mainImage/new.png", 18, 10, NewMark);
        pack.Picture("/mainImage/ticket12.png", 16, 12, Ticket);
        foreach (var (name, color) in new[] { ("star", Palette.Gold), ("star8", Palette.Sky) })
            pack.Picture($"/mainImage/{name}.png", 10, 10, b => b.Solid(Star, color, 0.6f));
        // Same outline as the coloured stars, but flat and grey, so it can stand in their place
        // without a shift.
        pack.Picture("/mainImage/starE.png", 10, 10, b => b.Flat(Star, Palette.Stone.Lighter(), 0.6f));
    }

    static SKPath Star => Shape.Star(5, 5.4f, 4.7f, 2.3f);

    static void CloseButton(Brush b)
    {
        Ui.Buttons.Key(b, 20, 18, Palette.Red, radius: 5);
        // The strokes are thickened and joined before painting, so no outline shows where they
        // cross. They meet at (10, 8), one above the key's middle.
        b.Flat(Shape.Line(7, 5, 13, 11).Thick(2.4f).Plus(Shape.Line(13, 5, 7, 11).Thick(2.4f)), Palette.White, 0.5f);
    }

    /// <summary>Its fingertip is in the top right corner.</summary>
    static void Hand(Brush b)
    {
        // The sleeve goes first so that the palm covers its end.
        b.Solid(Shape.Line(2.5f, 12.5f, 6.5f, 15.5f).Thick(3.4f), Palette.Blue);
        // Palm, pointing finger and thumb become one shape with one outline; the two short strokes
        // after it mark the folded fingers.
        b.Solid(Shape.Oval(7, 10.5f, 4.2f, 4.2f).Plus(Shape.Line(8, 8, 13.5f, 2.2f).Thick(3.2f), Shape.Line(5, 9, 5, 5).Thick(2.8f)),
            Palette.White);
        b.Stroke(Shape.Line(8.5f, 9.8f, 10.6f, 10.8f), Palette.Stone, 0.5f);
        b.Stroke(Shape.Line(7.5f, 11.8f, 9.6f, 12.8f), Palette.Stone, 0.5f);
    }

    static void Coin(Brush b)
    {
        b.Solid(Shape.Circle(6, 6, 5.2f), Palette.Gold);
        b.Stroke(Shape.Circle(6, 6, 3.4f), Palette.Orange, 0.6f);
        b.Fill(Shape.Box(4.8f, 4.8f, 2.4f, 2.4f, 0.3f), Palette.Bark);
    }

    static void GoldBar(Brush b)
    {
        b.Solid(Shape.Polygon(3.5f, 2, 11.5f, 2, 14.3f, 9.8f, 0.7f, 9.8f), Palette.Gold);
        // The lighter strip narrows with the bar's slanting sides and stays inside them, so it
        // reads as the upper face.
        b.Fill(Shape.Polygon(3.9f, 2.5f, 11.1f, 2.5f, 11.9f, 5, 3.1f, 5), Palette.Gold.Lighter(0.6f));
        b.Sparkle(11.5f, 2.6f, 2.4f, Palette.White);
    }

    static void Gem(Brush b, SKColor color)
    {
        b.Solid(Shape.Polygon(3, 1.5f, 9, 1.5f, 11.4f, 4.8f, 6, 11.2f, 0.6f, 4.8f), color);
        // The two lit facets meet along y 4.8, the level of the stone's widest corners; the upper
        // one is the brighter.
        b.Fill(Shape.Polygon(4, 4.8f, 8, 4.8f, 6, 10), color.Lighter(0.35f));
        b.Fill(Shape.Polygon(6, 2, 8, 4.8f, 4, 4.8f), color.Lighter(0.7f));
    }

    /// <summary>
    /// The polygon points up and is centred on (0, 0). Moving it to the middle of the 9 by 10
    /// picture lets it turn without leaving the frame.
    /// </summary>
    static void Arrow(Brush b, SKColor color, float turn) => b.At(4.5f, 5, () =>
        b.Solid(Shape.Polygon(0, -4.4f, 4, 0.4f, 1.7f, 0.4f, 1.7f, 4.3f, -1.7f, 4.3f, -1.7f, 0.4f, -4, 0.4f), color, 0.6f), turn);

    static void NewMark(Brush b)
    {
        b.Solid(Shape.Box(0.5f, 0.5f, 17, 9, 4), Palette.Red);
        b.Fill(Shape.Text("MỚI", 9, 4.8f, 6.4f), Palette.White);
    }

    static void Ticket(Brush b)
    {
        // The notch centres lie 0.2 outside the ticket's sides, at 0.4 and 15.6, so each bite is
        // slightly less than a half circle.
        b.Solid(Shape.Box(0.6f, 1.5f, 14.8f, 9, 1).Minus(Shape.Circle(0.4f, 6, 1.7f)).Minus(Shape.Circle(15.6f, 6, 1.7f)),
            Palette.Orange);
        b.Fill(Shape.Star(8, 6.2f, 3.2f, 1.5f), Palette.Cream);
    }
}

/*
 * Registers button pictures in a resting and a focused colour, nearly all painted by the shared
 * Key. Wide buttons come as left, middle and right pieces cut from one key, the others as whole
 * pictures. Menu tiles lay a paper label over a key. The drawing callbacks run while the pack
 * records each picture.
 */
namespace Zel.Art.Ui;

/// <summary>Buttons and menu tiles. They carry dark brown text at rest and dark green text when focused.</summary>
sealed class Buttons : IPainter
{
    static readonly SKColor Resting = Palette.Gold.Mix(Palette.Orange, 0.22f), Focused = Palette.Lime;

    public void Paint(Pack pack)
    {
        BarPieces(pack, "btn0", Resting);
        BarPieces(pack, "btn1", Focused);
        Pair(pack, "btnl", "btnlf", 70, 26);
        Pair(pack, "btnl2", "btnlf2", 38, 22);
        Pair(pack, "nut", "nutf", 32, 32);
        pack.Picture("/mainImage/myTexture2dbtMenu1.png", 58, 60, b => MenuTile(b, Resting, Palette.Cream));
        pack.Picture("/mainImage/myTexture2dbtMenu2.png", 58, 60, b => MenuTile(b, Palette.Grass, Focused.Lighter(0.62f)));
    }

    /// <summary>A glossy key standing on a darker lip. It looks the same all along its middle, so it can be cut and tiled.</summary>
    public static void Key(Brush b, float w, float h, SKColor color, float radius = 7)
    {
        b.Fill(Shape.Box(0, 0, w, h, radius), Brush.OutlineOf(color));
        b.Fill(Shape.Box(1, 1, w - 2, h - 2, radius - 1), color.Mix(Palette.Wood, 0.45f).Darker(0.16f));
        // The face is 2.2 shorter than the lip beneath it, which therefore shows only along the
        // bottom.
        SKPath face = Shape.Box(1, 1, w - 2, h - 4.2f, radius - 1);
        b.Fill(face, color.Lighter(0.75f));
        // Moving the gradient down by one leaves a line of the paler fill along the top edge.
        b.Inside(face, () => b.Gradient(face.Moved(0, 1), color.Lighter(0.5f), color.Lighter(0.2f), color));
        // Sweeps from 195 to 257 degrees, which is the upper left corner, where the light falls.
        b.Stroke(Shape.Arc(radius + 0.5f, radius + 0.5f, radius - 2.6f, radius - 2.6f, 195, 62), Palette.White.Faded(0.9f), 1.2f);
    }

    static void Pair(Pack pack, string resting, string focused, int w, int h)
    {
        pack.Picture($"/mainImage/myTexture2d{resting}.png", w, h, b => Key(b, w, h, Resting));
        pack.Picture($"/mainImage/myTexture2d{focused}.png", w, h, b => Key(b, w, h, Focused));
    }

    static void BarPieces(Pack pack, string name, SKColor color)
    {
        const int Piece = 10, Height = 24;
        foreach ((int index, string part) in new[] { "left", "mid", "right" }.Index())
        {
            // Each piece shows its own third of a key 30 wide: "mid" has index 1, so the key moves
            // 10 left and units 10 to 20 are seen. The corners, of radius 7, stay within the end
            // pieces.
            pack.Picture($"/mainImage/{name}{part}.png", Piece, Height,
                b => b.At(-index * Piece, 0, () => Key(b, 3 * Piece, Height, color)));
        }
    }

    static void MenuTile(Brush b, SKColor rim, SKColor paper)
    {
        Key(b, 58, 60, rim, radius: 9);
        SKPath label = Shape.Box(3, 3, 52, 52, 6.5f);
        b.Gradient(label, paper.Lighter(0.6f), paper, paper.Mix(rim, 0.25f));
        b.Stroke(label, rim.Darker(0.25f).Faded(0.7f), 0.6f);
    }
}

/*
 * Paints twelve pictures: three designs, two views and two layers. Paint takes each pair of
 * drawing methods from Designs, and Layer names the picture and moves the origin to the forehead.
 * The drawing itself is the same in both views; only its place in the picture differs.
 */
namespace Zel.Art.Figures;

/// <summary>Hats 1 to 3, each in a layer behind the head and one in front, seen from the front and from the side.</summary>
sealed class Hats : IPainter
{
    /// <summary>
    /// The origin lies one pixel above the bottom edge, so a design has 25 pixels above it and 24
    /// less the shift on its left.
    /// </summary>
    const int Width = 48, Height = 26;

    /// <summary>Drawn around the middle of the forehead.</summary>
    static readonly (Action<Brush> Behind, Action<Brush> InFront)[] Designs =
        [(StrawBrim, StrawHat), (Plume, Crown), (WizardBrim, WizardHat)];

    public void Paint(Pack pack)
    {
        // The position in Designs plus one is the hat's number in the name, so new designs belong
        // at the end.
        foreach ((int index, (Action<Brush> behind, Action<Brush> inFront)) in Designs.Index())
        {
            // The client centres a hat ahead of the head, by less in the side view.
            foreach ((string view, int ahead) in new[] { ("", 5), ("ngang_", 2) })
            {
                Layer(pack, $"hat_sau_{view}{index + 1}", ahead, behind);
                Layer(pack, $"hat_truoc_{view}{index + 1}", ahead, inFront);
            }
        }
    }

    static void Layer(Pack pack, string name, int ahead, Action<Brush> draw) =>
        pack.ServerPicture($"/named/{name}", Width, Height, b => b.At(Width / 2f - ahead, Height - 1, () => draw(b)));

    static void StrawBrim(Brush b) => b.Solid(Shape.Oval(0, -3.4f, 17.5f, 3.6f), Palette.Sand.Darker(0.15f));

    static void StrawHat(Brush b)
    {
        SKPath cone = Shape.Svg("M-18 -3 L0 -15.5 L18 -3 Q0 2 -18 -3Z");
        b.Solid(cone, Palette.Parchment);
        // The bands are drawn across the full width and cut off at the edge of the cone, so they
        // need no lengths of their own.
        b.Inside(cone, () => Array.ForEach([-11, -7.5f, -4], y =>
            b.Stroke(Shape.Curve(-18, y - 2, 0, y + 1, 18, y - 2), Palette.Sand.Darker(0.1f), 0.5f)));
    }

    static void Plume(Brush b) => b.Solid(Shape.Oval(0, -9, 8, 5.5f), Palette.Red);

    static void Crown(Brush b)
    {
        b.Solid(Shape.Svg("M-9 -3 L-11 -13 L-5 -8.5 L0 -15.5 L5 -8.5 L11 -13 L9 -3 Q0 -1 -9 -3Z"), Palette.Gold);
        // The middle jewel is told by x being exactly 0, which holds because the positions are
        // literals and not computed.
        foreach (float x in new[] { -5.5f, 0, 5.5f }) b.Solid(Shape.Circle(x, -5.2f, 1.5f), x == 0 ? Palette.Red : Palette.Sky, 0.4f);
    }

    static void WizardBrim(Brush b) => b.Solid(Shape.Oval(0, -3.6f, 16.5f, 3.4f), Palette.Navy.Darker(0.2f));

    static void WizardHat(Brush b)
    {
        // The rim reaches 16.5 to each side, like the oval of WizardBrim, so that both layers meet
        // at the ends.
        b.Solid(Shape.Svg("M-16.5 -3.4 L-10 -6 Q-7 -11 -6 -13.5 L-13 -14 Q-4 -21 3 -16 Q7 -12 10 -6 L16.5 -3.4 Q0 3 -16.5 -3.4Z"),
            Palette.Navy);
        b.Flat(Shape.Curve(-9, -6.5f, 0, -5.2f, 9, -6.5f).Thick(2.4f), Palette.Gold, 0.5f);
        b.Sparkle(0.5f, -11.5f, 2.6f, Palette.Gold);
    }
}

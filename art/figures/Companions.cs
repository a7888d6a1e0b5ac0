/*
 * Paints the back items in two sway positions each, the pets as three-frame sheets, and one mount
 * icon, all through ServerIcon. Paint works out the icon numbers and passes each drawing method
 * its movement, a sway or a beat. The methods keep no state, so a picture depends only on its
 * arguments.
 */
namespace Zel.Art.Figures;

/// <summary>What travels with a figure: back items, floating pets, and the icons of the mount items.</summary>
sealed class Companions : IPainter
{
    /// <summary>
    /// Back items take two numbers each from 21930, in the order of Bags: the first has 21930 and
    /// 21931, the sixth 21940 and 21941. Reordering the list would give items each other's
    /// pictures.
    /// </summary>
    const int FirstBagIcon = 21930, SaddleIcon = 21920;
    const int PetSize = 32, PetFrames = 3;

    /// <summary>Drawn around the middle of the back, with a sway of -1 or 1.</summary>
    static readonly Action<Brush, float>[] Bags =
    [
        (b, sway) => Pennant(b, sway, Palette.Red),
        Rucksack,
        (b, sway) => Wings(b, sway, Palette.White),
        (b, sway) => Pennant(b, sway, Palette.Blue),
        Lantern,
        (b, sway) => Wings(b, sway, Palette.Plum),
    ];

    public void Paint(Pack pack)
    {
        foreach ((int bag, Action<Brush, float> draw) in Bags.Index())
        {
            foreach (int frame in new[] { 0, 1 })
            {
                // Frames 0 and 1 become sways of -1 and 1, around the middle of the 44 by 52
                // picture.
                pack.ServerIcon(FirstBagIcon + 2 * bag + frame, 44, 52, b => b.At(22, 26, () => draw(b, 2 * frame - 1)));
            }
        }
        foreach ((int icon, SKColor color) in new[] { (4683, Palette.Gold), (5001, Palette.Sky), (5002, Palette.Lime),
            (5003, Palette.Rose) })
        {
            pack.ServerIcon(icon, PetSize, PetSize * PetFrames, sheet =>
                sheet.Frames(PetSize, PetSize, PetFrames, (b, beat) => Puffling(b, beat, color)));
        }
        // The wings reach about 22 to the left of their root, so the origin sits near the right
        // edge and the scale fits them into 22 pixels.
        pack.ServerIcon(SaddleIcon, 22, 22, b => b.At(17, 10, () => Wings(b, 0, Palette.Gold), scale: 0.8f));
    }

    static void Pennant(Brush b, float sway, SKColor color)
    {
        b.Flat(Shape.Line(3, 9, -8, -23).Thick(1.6f), Palette.Wood, 0.5f);
        // Only the free corner follows the sway, between y -17 and -13; the two corners at the
        // pole stay put.
        b.Solid(Shape.Polygon(-8, -22, -20.5f, -15 + sway * 2, -4.6f, -11), color, 0.6f);
        b.Solid(Shape.Circle(-8.2f, -23.4f, 1.6f), Palette.Gold, 0.5f);
    }

    static void Rucksack(Brush b, float sway) => b.At(0, sway * 0.4f, () =>
    {
        b.Solid(Shape.Box(-7, 0, 12, 12, 3.5f), Palette.Wood);
        b.Solid(Shape.Box(-8.5f, 5, 5, 5.5f, 1.5f), Palette.Sand, 0.6f);
        b.Solid(Shape.Box(-8.5f, -3.5f, 13, 4.6f, 2.3f), Palette.Leaf, 0.6f);
    });

    /// <summary>
    /// The wings turn by 8 degrees either way around their root, which is the path's starting
    /// point. A sway of 0 leaves them level, as the mount icon needs.
    /// </summary>
    static void Wings(Brush b, float sway, SKColor color) => b.At(3, 4, () =>
        b.Solid(Shape.Svg("M0 0 Q-6 -14 -22 -13 Q-21 -8 -17 -7 Q-19 -2 -13 -1.5 Q-13 4 -7 3 Q-3 6 0 0Z"), color), turn: sway * 8);

    static void Lantern(Brush b, float sway)
    {
        b.Stroke(Shape.Curve(3, 9, -4, -12, -13, -18), Palette.Bark, 1.3f);
        // The origin is the tip of the pole, so the lantern swings from there while the pole
        // stands still.
        b.At(-13, -18, () =>
        {
            b.Glow(0, 7, 8, Palette.Gold.Faded(0.7f));
            b.Flat(Shape.Box(-2, 1.6f, 4, 11, 0.6f), Palette.Gold, 0.5f);
            b.Solid(Shape.Oval(0, 7, 4.8f, 4.2f), Palette.Red, 0.6f);
        }, turn: sway * 7);
    }

    static void Puffling(Brush b, int beat, SKColor color)
    {
        // The beat moves only this wing, to turns of 25, -3 and -31 degrees. It is painted before
        // the body, which covers its root.
        b.At(12, 16, () => b.Solid(Shape.Blob(0, 0, -5, -6, -9.5f, -3, -6, 2), Palette.White, 0.6f), turn: 25 - beat * 28);
        b.Flat(Shape.Blob(17, 11, 16, 6, 20, 4.5f, 20, 8), Palette.Grass, 0.5f);
        b.Solid(Shape.Oval(17, 17, 7.4f, 6.8f), color);
        foreach (float x in new[] { 17.4f, 21.6f }) b.Fill(Shape.Oval(x, 16.2f, 0.9f, 1.4f), Palette.Ink);
        b.Stroke(Shape.Curve(18.4f, 19, 19.5f, 19.8f, 20.6f, 19), Palette.Ink, 0.6f);
    }
}

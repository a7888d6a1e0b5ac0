/*
 * Paints a strip of coloured markers, a chest and a tied bag with a question mark. The strip's
 * colours come from HealthColor, which gets each row's share of the way down; the other two are
 * single icons.
 */
namespace Zel.Art.Combat;

/// <summary>The strip of focus markers, the chest, and the picture beside the question about a guarded item.</summary>
sealed class Markers : IPainter
{
    const int Rows = 10;
    const int GuardedItemIcon = 5820, ChestIcon = 24061;

    public void Paint(Pack pack)
    {
        // Dividing by Rows - 1 makes the ten rows run from 0 to exactly 1; the f keeps it from
        // being a whole-number division.
        pack.Strip("/mainImage/myTexture2dmobHP.png", 9, 6, Rows, (b, row) =>
            b.Flat(Shape.Polygon(0.8f, 0.6f, 8.2f, 0.6f, 4.5f, 5.3f), HealthColor(row / (Rows - 1f))));

        pack.ServerIcon(ChestIcon, 32, 28, b =>
        {
            b.Solid(Shape.Box(2, 12, 28, 14, 1.5f), Palette.Wood);
            b.Solid(Shape.Svg("M1 13 V9 Q1 2 8 2 H24 Q31 2 31 9 V13Z"), Palette.Wood.Lighter(0.15f));
            foreach (float x in (float[])[6, 22.5f]) b.Solid(Shape.Box(x, 1.6f, 3.5f, 24.8f, 0.8f), Palette.Gold, 0.6f);
            b.Solid(Shape.Box(13, 10, 6, 7.5f, 1.5f), Palette.Gold, 0.7f);
            b.Fill(Shape.Circle(16, 13.6f, 1.1f), Palette.Ink);
        });

        pack.Icon(GuardedItemIcon, 22, 22, b =>
        {
            b.Solid(Shape.Blob(11, 6, 19, 12, 18, 20, 4, 20, 3, 12).Plus(Shape.Polygon(6.5f, 1.5f, 15.5f, 1.5f, 11, 9)),
                Palette.Plum);
            b.Flat(Shape.Box(7.5f, 5.4f, 7, 2, 1), Palette.Gold, 0.6f);
            b.Lettering("?", 11, 14.5f, 10, Palette.Gold);
        });
    }

    /// <summary>
    /// Two mixes that meet at gold: 0.25 lies halfway from lime to gold, and 0.75 halfway from gold
    /// to red.
    /// </summary>
    static SKColor HealthColor(float lost) =>
        lost < 0.5f ? Palette.Lime.Mix(Palette.Gold, lost * 2) : Palette.Gold.Mix(Palette.Red, lost * 2 - 1);
}

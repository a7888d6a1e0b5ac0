/*
 * Registers three server icons for each clan design: a shield badge and two banner frames that
 * differ only in the sign of their wave. The designs' order fixes the icon numbers, and each sign
 * is drawn around its own origin, so Badge and Banner only place and scale it.
 */
namespace Zel.Art.Panel;

/// <summary>The practice server's clan emblems, each three icons: the badge, and two frames of the banner worn on the back.</summary>
sealed class Emblems : IPainter
{
    const int FirstEmblem = 25000;

    static readonly (Action<Brush> Sign, SKColor Cloth)[] Designs =
    [
        (Symbols.Leaf, Palette.Leaf), (Symbols.Flame, Palette.Bark), (Symbols.Moon, Palette.Navy),
        (Symbols.Bolt, Palette.Plum), (Symbols.Drop, Palette.Blue), (Symbols.Crown, Palette.Red),
    ];

    public void Paint(Pack pack)
    {
        foreach (var (index, (sign, cloth)) in Designs.Index())
        {
            // Each design takes three consecutive numbers: index 2 gives badge 25006 and banners
            // 25007 and 25008. Insert a design before the end and the later ones get new numbers.
            int id = FirstEmblem + 3 * index;
            pack.ServerIcon(id, 16, 18, b => Badge(b, sign, cloth));
            pack.ServerIcon(id + 1, 26, 44, b => Banner(b, sign, cloth, 1));
            pack.ServerIcon(id + 2, 26, 44, b => Banner(b, sign, cloth, -1));
        }
    }

    static void Badge(Brush b, Action<Brush> sign, SKColor cloth)
    {
        SKPath shield = Shape.Svg("M1 1H15V9Q15 15 8 17.4Q1 15 1 9Z");
        b.Solid(shield, cloth);
        b.At(8, 8, () => sign(b), scale: 0.68f);
    }

    static void Banner(Brush b, Action<Brush> sign, SKColor cloth, float wave)
    {
        b.Solid(Shape.Line(16, 32, 14, 3).Thick(1.6f), Palette.Wood, 0.6f);
        // The wave moves top and bottom edges alike: at x 7 both drop by 1 while at x 1 both rise
        // by 1, and the other frame reverses this. The corners at the pole and the notch at (3,
        // 10.5) stay fixed.
        b.Solid(Shape.Polygon(13.4f, 4, 7, 4 + wave, 1, 4 - wave, 3, 10.5f, 1, 17 - wave, 7, 17 + wave, 14.2f, 17), cloth);
        b.At(8.5f, 10.5f, () => sign(b), scale: 0.55f);
        b.Solid(Shape.Circle(14, 2.4f, 1.6f), Palette.Gold, 0.5f);
    }
}

/*
 * Paints a potted tree as a server icon and a golden bean as a picture. Tree works from back to
 * front: crossing stems, a side leaf and tendril, the dark and the light crown, highlights, and
 * last the pot, which has to cover the stems' lower ends at y = 60.
 */
namespace Zel.Art.Combat;

/// <summary>The bean tree and its bean.</summary>
sealed class BeanTree : IPainter
{
    const int TreeIcon = 24060;

    public void Paint(Pack pack)
    {
        pack.ServerIcon(TreeIcon, 60, 72, Tree);
        pack.Picture("/mainImage/myTexture2dhatdau.png", 10, 10, b =>
        {
            b.Solid(Shape.Blob(2, 2.4f, 4.6f, 1.2f, 5.8f, 4, 8.6f, 5.6f, 7.4f, 8.6f, 2.8f, 7), Palette.Gold, 0.7f);
            b.Fill(Shape.Oval(3.6f, 3.2f, 0.7f, 1), Palette.White);
        });
    }

    static void Tree(Brush b)
    {
        b.Solid(Shape.Curve(33, 60, 26, 50, 34, 40, 28, 26).Thick(4.6f), Palette.Leaf);
        b.Solid(Shape.Curve(27, 60, 34, 50, 26, 40, 32, 26).Thick(4.6f), Palette.Grass);
        b.Solid(Shape.Blob(34, 49, 39, 43, 47, 43, 43, 50), Palette.Lime, 0.7f);
        b.Stroke(Shape.Curve(26, 48, 20, 46, 17, 49, 19.5f, 51, 21, 49), Palette.Leaf, 1.1f);

        // Joining the circles first makes the crown one shape, so no outlines run through its
        // inside.
        b.Solid(Shape.Circle(14, 27, 12).Plus(Shape.Circle(46, 27, 12), Shape.Circle(30, 27, 13)), Palette.Leaf);
        b.Solid(Shape.Circle(19, 18, 11).Plus(Shape.Circle(41, 18, 11), Shape.Circle(30, 13, 11.5f), Shape.Circle(30, 22, 9)),
            Palette.Grass);
        // The turn grows with the distance from the middle at x = 30, so the highlights fan
        // outwards: x = 8 gets -70 and x = 52 gets 70.
        foreach (var (x, y, turn) in new (float, float, float)[]
            { (24, 8, -20), (15, 15, -50), (37, 9, 25), (30, 18, 0), (8, 29, -70), (52, 29, 70) })
        {
            b.At(x, y, () => b.Fill(Shape.Blob(0, -3, 1.7f, 0, 0, 2.4f, -1.7f, 0), Palette.Lime.Faded(0.8f)), turn);
        }

        b.Solid(Shape.Polygon(18, 60, 42, 60, 39, 71, 21, 71), Palette.Orange.Darker(0.15f));
        b.Solid(Shape.Box(15.5f, 56, 29, 5.5f, 2), Palette.Orange);
        b.Stroke(Shape.Line(22, 67, 25, 64.5f, 28, 67, 32, 64.5f, 35, 67, 38, 64.5f), Palette.Cream, 0.9f);
    }
}

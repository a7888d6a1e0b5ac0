/*
 * Packs the small pictures of sky, water and weather, some with the client and some for the server
 * to deliver. Brushes here start at the corner of a picture or frame, not at its centre, so the
 * helpers take a size or centre and place themselves. Leaf and Mote are shared by several
 * pictures. The calls in Paint do not depend on each other's order.
 */
using static Zel.Art.Toolkit.Palette;

namespace Zel.Art.Effects;

/// <summary>Rain, leaves, snow, stars, motes, clouds, the passing ship, ripples and fog.</summary>
sealed class Weather : IPainter
{
    public void Paint(Pack pack)
    {
        PaintRain(pack);
        pack.Picture("/bg/driftingCloud", 90, 34, b => b.Translucent(0.85f, () => b.Gradient(
            Shape.Box(2, 18, 86, 14, 7).Plus(Shape.Circle(26, 18, 11), Shape.Circle(46, 16, 14), Shape.Circle(65, 20, 9)), White,
                Ice)));
        foreach ((string name, int size, SKColor color) in new[]
                 { ("lacay", 10, Grass), ("lacay2", 18, Orange), ("lacay3", 14, Rose), ("lacay4", 14, Gold),
                     ("lacay5", 12, Teal) })
        {
            pack.Strip($"/bg/{name}", size, size, 4, (b, frame) => Leaf(b, size, color, frame));
        }
        // One icon of 16 by 32 holds both 16-pixel frames, one above the other.
        pack.ServerIcon(11120, 16, 32, b => b.Frames(16, 16, 2, (_, frame) => Leaf(b, 16, Plum, frame)));
        pack.Strip("/bg/tuyet", 8, 16, 2, (b, frame) => Mote(b, 4, 1.4f + frame * 0.8f, White));
        pack.Strip("/bg/sao", 16, 16, 3, (b, frame) =>
        {
            b.Glow(8, 8, 3 + 2 * frame, Cream.Faded(0.7f));
            b.Sparkle(8, 8, 2.5f + 2.2f * frame, White);
        });
        pack.ServerPicture("/download/cham-tron1", 6, 6, b => Mote(b, 3, 1.1f, Cream));
        pack.ServerPicture("/download/cham-tron2", 10, 10, b => Mote(b, 5, 2, Cream));
        pack.ServerPicture("/download/ship", 44, 30, Airship);
        // The flames stand at x 16 and are turned to point left; the second frame's length of 16
        // just reaches the left edge.
        pack.Strip("/bg/fire1", 20, 8, 2, (b, frame) => b.At(16, 4, () => b.Flames(0, 0, 7, 13 + 3 * frame, Orange, frame / 2f),
            turn: -90));
        pack.Picture("/mainImage/myTexture2dwater1", 14, 4,
            b => b.Stroke(Shape.Curve(1, 2.5f, 4, 1.5f, 9, 2.5f, 13, 1.5f), White.Faded(0.6f), 1.1f));
        pack.Picture("/mainImage/myTexture2dwater2", 8, 3, b => b.Stroke(Shape.Curve(1, 2, 4, 1, 7, 2), White.Faded(0.7f)));
        pack.ServerPicture("/download/fog0", 287, 110, Fog);
    }

    static void PaintRain(Pack pack)
    {
        pack.Picture("/bg/mua1", 12, 12, b => b.Stroke(Shape.Line(11, 1, 1, 11), Ice.Faded(0.75f)));
        pack.Picture("/bg/mua2", 8, 8, b => b.Stroke(Shape.Line(7, 1, 1, 7), Ice.Faded(0.45f), 0.6f));
        pack.Strip("/bg/mua", 13, 10, 2, (b, frame) =>
        {
            b.Stroke(Shape.Oval(6.5f, 8, 3 + 2.5f * frame, 1 + 0.4f * frame), Ice.Faded(0.8f), 0.6f);
            foreach (int side in new[] { -1, 0, 1 })
            {
                // The drops fly apart and up: the outer ones go from 2 to 4 away from the middle
                // and rise by 2, always 1 lower than the middle one.
                b.Fill(Shape.Circle(6.5f + side * (2 + 2 * frame), 4 - 2 * frame + Math.Abs(side), 0.7f), Ice);
            }
        });
    }

    static void Leaf(Brush b, float size, SKColor color, int frame) => b.At(size / 2, size / 2, () =>
    {
        // Alternating a broad and a narrow leaf while it turns 50 degrees a frame makes it seem to
        // tumble.
        float width = frame % 2 == 0 ? 4 : 2.4f;
        // Invariant formatting keeps 2.4 written with a point; a decimal comma would split it into
        // two numbers in the path. The curve reaches half its control point, so the leaf extends 2
        // or 1.2 to each side.
        b.Flat(Shape.Svg(FormattableString.Invariant($"M-4 0Q0 {-width} 4 0Q0 {width} -4 0Z")), color, 0.4f);
        b.Stroke(Shape.Line(-4.6f, 0, 2.5f, 0), color.Darker(0.35f), 0.4f);
    }, turn: frame * 50 - 30, scale: 0.5f + size / 28);

    static void Mote(Brush b, float centre, float radius, SKColor color)
    {
        // The glow's radius equals the centre, so it ends at the edge of a square twice that size.
        b.Glow(centre, centre, centre, color.Faded(0.7f));
        b.Fill(Shape.Circle(centre, centre, radius), color);
    }

    static void Airship(Brush b)
    {
        b.Solid(Shape.Polygon(12, 9, 2, 2, 3, 16), Red);
        // The ropes start at y 14, inside the balloon, which is painted next and hides their ends;
        // the gondola later covers the lower line.
        b.Stroke(Shape.Line(15, 14, 15, 21, 30, 21, 31, 14), Bark, 0.6f);
        b.Solid(Shape.Oval(24, 9, 18, 8), Cream);
        b.Stroke(Shape.Curve(7, 9, 24, 11, 41, 9), Red, 1.2f);
        b.Solid(Shape.Box(3, 18, 9, 5, 2), Slate);
        b.Solid(Shape.Svg("M9 20H37Q34 28 26 28H15Q10 27 9 20Z"), Wood);
        foreach (int x in new[] { 17, 23, 29 }) b.Flat(Shape.Circle(x, 23.5f, 1.3f), Sky, 0.4f);
    }

    // Clear at its edges, because the client draws it larger than it is.
    static void Fog(Brush b)
    {
        var noise = new Noise(14);
        // Ten ovals, at x 44 to 242, overlap because each is 52 wide. They stay within x 18 to 268
        // and y 24 to 86, which leaves a border for the soft edges.
        for (int x = 44; x < 250; x += 22)
        {
            b.Soft(Shape.Oval(x, noise.Between(42, 68), 26, noise.Between(10, 18)), White.Faded(0.2f), 7);
        }
    }
}

/*
 * Draws the numbered pictures of the radar screen: the case, glass panes, arrows, bars, buttons,
 * rank badges and three frame strips. Paint assigns the numbers and sizes, while the helpers draw
 * within those sizes. The index into Ranks ties colour, badge letter and strip frame together, and
 * Window gives the case and the separate pane the same glass.
 */
namespace Zel.Art.Screens;

/// <summary>The card radar: a brass case around a dark green glass.</summary>
sealed class RadarArt : IPainter
{
    static readonly SKColor Glass = Palette.Night.Mix(Palette.Leaf, 0.3f), Phosphor = Palette.Lime;
    /// <summary>
    /// The order matches the letters in Badge, from F at 0 to S at 6.
    /// </summary>
    static readonly SKColor[] Ranks =
        [Palette.Silver, Palette.Grass, Palette.Sky, Palette.Plum, Palette.Gold, Palette.Orange, Palette.Red];

    public void Paint(Pack pack)
    {
        void Add(int number, int w, int h, Action<Brush> draw) => pack.Picture($"/radar/{number}.png", w, h, draw);

        Add(0, 200, 219, Case);
        // The half-pixel inset keeps the outline, 1 wide and centred on the edge, within the
        // picture.
        Add(1, 120, 80, b => Window(b, 0.5f, 0.5f, 119, 79));
        Add(2, 12, 16, b => b.Solid(Shape.Polygon(10.5f, 1.5f, 10.5f, 14.5f, 1.5f, 8), Palette.Gold));
        Add(3, 12, 16, b => b.Solid(Shape.Polygon(1.5f, 1.5f, 1.5f, 14.5f, 10.5f, 8), Palette.Gold));
        Add(4, 12, 8, b => b.Solid(Shape.Polygon(1.5f, 1, 10.5f, 1, 6, 7), Palette.Gold));
        Add(5, 30, 30, Lock);
        Add(6, 30, 30, b => b.Flat(Shape.Box(1, 1, 28, 28, 4), Palette.Bark.Darker()));
        // Seven ranks fill numbers 7 to 13. An eighth would collide with picture 14 and run past
        // the letters in Badge.
        for (int rank = 0; rank < Ranks.Length; rank++) Add(7 + rank, 22, 22, b => Badge(b, rank));
        // The same tick as in picture 15; a centre of 5.5 makes Button halve it.
        Add(14, 11, 11, b => Button(b, 5.5f, Palette.Grass, Shape.Line(-4, 0, -1, 3.5f, 4.5f, -3.5f)));
        Add(15, 22, 22, b => Button(b, 11, Palette.Grass, Shape.Line(-4, 0, -1, 3.5f, 4.5f, -3.5f)));
        Add(16, 22, 22, b => Button(b, 11, Palette.Red, Shape.Svg("M-3.5-3.5L3.5 3.5M3.5-3.5L-3.5 3.5")));
        Add(17, 22, 22, b => Button(b, 11, Palette.Blue, Shape.Svg("M-4.5-2.5H4.5L2-5M4.5 2.5H-4.5L-2 5")));
        Add(18, 12, 80, b => b.Gradient(Shape.Box(0, 0, 12, 80, 3), Palette.Lime, Palette.Leaf));
        Add(19, 120, 6, b => b.Gradient(Shape.Box(0, 0, 120, 6, 3), Palette.Gold.Lighter(), Palette.Orange));
        Add(20, 22, 22, b => Button(b, 11, Palette.Plum, Shape.Svg("M4.5-2.5H-4.5L-2-5M-4.5 2.5H4.5L2 5")));
        pack.Strip("/radar/21.png", 28, 28, 2,
            (b, frame) => b.Stroke(Shape.Box(1, 1, 26, 26, 3), frame == 0 ? Palette.White : Palette.Gold, 1.6f));
        pack.Strip("/radar/22.png", 30, 30, Ranks.Length, (b, rank) =>
        {
            b.Solid(Shape.Box(1, 1, 28, 28, 4), Ranks[rank]);
            b.Gradient(Shape.Box(3.5f, 3.5f, 23, 23, 2), Ranks[rank].Darker(0.6f), Ranks[rank].Darker(0.2f));
        });
        // The sparkle swells and shrinks over the frames: 1.8, 3.4, 5, 3.4, 1.8.
        pack.Strip("/radar/23.png", 11, 11, 5, (b, frame) => b.Sparkle(5.5f, 5.5f, 5 - 1.6f * Math.Abs(frame - 2), Palette.White));
    }

    static void Case(Brush b)
    {
        b.Solid(Shape.Box(1, 1, 198, 217, 12), Palette.Wood.Mix(Palette.Gold, 0.2f), outline: 1.4f);
        b.Flat(Shape.Box(39, 5, 122, 8, 4), Palette.Bark.Darker());
        Window(b, 10, 14.5f, 180, 74);
        // The clip is needed because the rings outgrow the glass: around (100, 72) the largest
        // would reach y -16, and even the smallest passes the lower edge at 88. It also keeps the
        // strip above y 28 plain.
        b.Inside(Shape.Box(11, 28, 178, 60), () =>
        {
            b.Glow(100, 72, 60, Phosphor.Faded(0.4f));
            foreach (int radius in (int[])[22, 44, 66, 88]) b.Stroke(Shape.Circle(100, 72, radius), Phosphor.Faded(0.22f), 0.6f);
            b.Stroke(Shape.Svg("M10 72H190M100 28V90"), Phosphor.Faded(0.22f), 0.6f);
            b.Fill(Shape.Oval(100, 83, 20, 3), Palette.Night.Faded(0.45f));
        });
        // This slot is 2 larger each way than picture 18, and the one near the top edge is 2
        // larger than picture 19, enough for a rim of 1 around either bar.
        b.Flat(Shape.Box(14, 91, 14, 82, 4), Palette.Bark.Darker());
        b.Flat(Shape.Box(39.5f, 91.5f, 121, 81, 4), Palette.Bark.Darker());
        foreach (int x in (int[])[12, 188]) b.Solid(Shape.Circle(x, 8.5f, 2.2f), Palette.Gold, outline: 0.5f);
    }

    static void Window(Brush b, float x, float y, float w, float h)
    {
        SKPath pane = Shape.Box(x, y, w, h, 4);
        b.Gradient(pane, Glass.Darker(0.3f), Glass);
        b.Stroke(pane, Palette.Ink, 1);
    }

    static void Lock(Brush b)
    {
        // The veil is translucent, so what lies under the lock stays visible.
        b.Fill(Shape.Box(1, 1, 28, 28, 4), Palette.Night.Faded(0.55f));
        // Only the upper half of the ring is drawn, before the body, which then covers its ends.
        b.Flat(Shape.Arc(22, 20, 2.6f, 3.4f, 180, 180).Thick(1.6f), Palette.Silver, 0.5f);
        b.Solid(Shape.Box(17.5f, 20, 9, 7, 1.5f), Palette.Gold, 0.6f);
        b.Fill(Shape.Circle(22, 23.3f, 1), Palette.Ink);
    }

    static void Badge(Brush b, int rank)
    {
        b.Solid(Shape.Star(11, 11, 10, 8, 8), Ranks[rank]);
        b.Lettering("FEDCBAS"[rank..(rank + 1)], 11, 11, 11, Palette.White);
    }

    /// <summary>
    /// Signs are designed around the origin for a 22 pixel button, where the disc of radius 10
    /// leaves 1 pixel for its outline. The scale is 1 at centre 11 and 0.5 at 5.5.
    /// </summary>
    static void Button(Brush b, float centre, SKColor color, SKPath sign) => b.At(centre, centre, () =>
    {
        b.Solid(Shape.Circle(0, 0, 10), color);
        b.Stroke(sign, Palette.White, 2);
    }, scale: centre / 11);
}

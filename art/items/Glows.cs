/*
 * Paints the animated backgrounds and borders of upgraded items, eight coloured frame strips and
 * three small corner marks. Paint walks the frames, turns each into a time from 0 to 7/8, and
 * draws that frame for each level and each strip. A level's arrays are indexed by frame, so their
 * order is the order of the animation. Background and Border share the rounded outline Edge, which
 * keeps fill, rim and glints aligned.
 */
using Zel.Art.Effects;
using static Zel.Art.Toolkit.Palette;

namespace Zel.Art.Items;

/// <summary>What shines behind and around an upgraded item, and the marks in its corner.</summary>
sealed class Glows : IPainter
{
    const int Size = 36, Frames = 8;

    /// <summary>For upgrade levels 1 to 8: the colour, and the numbers of the background's and the border's pictures.</summary>
    static readonly (SKColor Color, int[] Background, int[] Border)[] Levels =
    [
        (Sky, [3, 14, 25, 35, 36, 37, 38, 119], [1, 42, 53, 64, 75, 86, 97, 108]),
        (Grass, [27, 28, 29, 30, 31, 32, 33, 34], [8, 19, 20, 21, 22, 23, 24, 26]),
        (Teal, [48, 49, 50, 51, 52, 54, 55, 56], [39, 40, 41, 43, 44, 45, 46, 47]),
        (Blue, [66, 67, 68, 69, 70, 71, 72, 73], [57, 58, 59, 60, 61, 62, 63, 65]),
        (Plum, [83, 84, 85, 87, 88, 89, 90, 91], [74, 76, 77, 78, 79, 80, 81, 82]),
        (Rose, [101, 102, 103, 104, 105, 106, 107, 109], [92, 93, 94, 95, 96, 98, 99, 100]),
        (Orange, [118, 120, 121, 122, 123, 124, 125, 126], [110, 111, 112, 113, 114, 115, 116, 117]),
        (Gold, [9, 10, 11, 12, 13, 15, 16, 17], [4, 5, 6, 7, 8, 127, 128, 129]),
    ];

    /// <summary>Levels 2 and 8 share this picture, so it is drawn once, in a colour between theirs.</summary>
    const int SharedBorder = 8;

    /// <summary>
    /// The folder is part of the picture's path, and each one receives frames 0 to 7.
    /// </summary>
    static readonly (string Folder, SKColor Color)[] FrameStrips =
    [
        ("cam", Orange), ("do", Red), ("hong", Rose), ("tim", Plum), ("xanhdam", Navy), ("xanhla", Grass), ("xanhduong", Blue),
            ("xanhnhat", Sky),
    ];

    /// <summary>
    /// Inset by 2 on every side, which leaves room for the stroke's outer half and part of the
    /// glints.
    /// </summary>
    static SKPath Edge => Shape.Box(2, 2, Size - 4, Size - 4, 3);

    public void Paint(Pack pack)
    {
        // Drawn once outside the loop, at time 0, because two levels list this number.
        pack.Picture($"/u/{SharedBorder}", Size, Size, b => Border(b, Lime, 0));
        foreach (int frame in Enumerable.Range(0, Frames))
        {
            // Dividing by the frame count keeps time below 1: the last frame is 0.875, and the
            // step back to 0 is as long as the others.
            float t = (float)frame / Frames;
            foreach ((SKColor color, int[] background, int[] border) in Levels)
            {
                // Both arrays need at least as many entries as there are frames, or this indexing
                // throws.
                pack.Picture($"/u/{background[frame]}", Size, Size, b => Background(b, color, t));
                // Level 2 meets the shared number at frame 0 and level 8 at frame 4. Without the
                // test the same path would be added again in each level's own colour.
                if (border[frame] != SharedBorder) pack.Picture($"/u/{border[frame]}", Size, Size, b => Border(b, color, t));
            }
            foreach ((string folder, SKColor color) in FrameStrips)
            {
                pack.Picture($"/inven/{folder}/{frame}", Size, Size,
                    b => b.Stroke(Edge, color.Lighter(0.45f * Light.Swell(t)), 1.8f));
            }
        }

        pack.Picture("/mainImage/o_1", 10, 10, b => b.Flat(Shape.Star(5, 5.3f, 4.4f, 2), Gold, 0.6f));
        // A second circle, shifted up and to the right, bites the first into a crescent.
        pack.Picture("/mainImage/o_2", 10, 10, b => b.Flat(Shape.Circle(5, 5, 4).Minus(Shape.Circle(7, 3.8f, 3.2f)), Ice, 0.6f));
        pack.Picture("/mainImage/o_3", 10, 10, b =>
        {
            b.Flat(Shape.Star(5, 5, 4.6f, 3, 8), Orange, 0.5f);
            b.Fill(Shape.Circle(5, 5, 2.2f), Gold);
        });
    }

    /// <summary>
    /// Clipping to the edge keeps the glow and the motes from spilling past the rounded corners.
    /// </summary>
    static void Background(Brush b, SKColor color, float t) => b.Inside(Edge, () =>
    {
        b.Gradient(Edge, color.Darker(0.3f), color);
        b.Glow(Size / 2f, Size / 2f, 17 + 3 * Light.Wave(t), color.Lighter(0.7f));
        b.Motes(Size / 2f, Size, 24, Size, 4, color, t);
    });

    /// <summary>Two glints circle the edge; half a turn brings each to the other's place.</summary>
    static void Border(Brush b, SKColor color, float t)
    {
        b.Stroke(Edge, color.Lighter(0.2f), 1.4f);
        using var edge = new SKPathMeasure(Edge);
        foreach (float start in new[] { 0, 0.5f })
        {
            // The position is a share of the path's length. At frame 3, t is 0.375, so the glints
            // stand at 0.1875 and 0.6875 of the way round; the largest share is 0.9375, so no
            // wrapping is needed.
            SKPoint at = edge.GetPosition(edge.Length * (start + t / 2));
            b.Sparkle(at.X, at.Y, 3, White);
        }
    }
}

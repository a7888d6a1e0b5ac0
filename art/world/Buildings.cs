/*
 * Draws houses and smaller scenery with the brush, around the current origin; a caller places,
 * turns or mirrors them through Brush.At. Heights are negative, as y grows downwards from the
 * ground at 0. Within each method the order of calls is the order of depth: later parts cover the
 * edges and ends of earlier ones, so moving a call changes what is hidden. The three houses share
 * Door and Window, which must follow the walls they stand on.
 */
namespace Zel.Art.World;

/// <summary>Houses and whatever else is built or set down in a map, each with its foot at the origin.</summary>
static class Buildings
{
    public static void Cottage(Brush b)
    {
        // The chimney reaches down to -64, but roof and ridge, drawn later, hide all of it below
        // -90.
        b.Solid(Shape.Box(24, -94, 13, 30, 1), Palette.Stone);
        b.Solid(Shape.Box(-48, -54, 96, 54, 1), Palette.Cream);
        b.Solid(Shape.Box(-50, -9, 100, 9, 2), Palette.Stone.Lighter(0.2f));
        foreach (int x in new[] { -48, 43 }) b.Solid(Shape.Box(x, -54, 5, 46), Palette.Wood);
        SKPath roof = Shape.Svg("M-62 -54Q-46 -60 -38 -86H38Q46 -60 62 -54Q60 -47 52 -47H-52Q-60 -47 -62 -54Z");
        SKColor tiles = Palette.Red.Mix(Palette.Orange, 0.3f);
        // Follows the walls and posts to cover their tops: they start at -54 and the eaves hang to
        // -47.
        b.Solid(roof, tiles);
        // The rows of tiles run wider than the roof, so the clip trims them to its slopes.
        b.Inside(roof, () =>
        {
            foreach (int row in Enumerable.Range(0, 4))
            {
                // Odd rows move by half a tile: column 0 is centred at 0 in row 0 and at 5 in row
                // 1.
                foreach (int column in Enumerable.Range(-6, 13))
                    b.Stroke(Shape.Arc(column * 10 + row % 2 * 5, -80 + 8 * row, 5, 4, 0, 180), tiles.Darker(), 0.7f);
            }
        });
        b.Solid(Shape.Box(-42, -90, 84, 6, 3), tiles.Darker(0.15f));
        Door(b, Palette.Wood);
        Window(b, -28, -29, Palette.Wood);
        Window(b, 28, -29, Palette.Wood);
    }

    public static void GourdHouse(Brush b)
    {
        b.Solid(Shape.Svg("M-3 -88Q-4 -102 8 -105L10 -100Q3 -98 4 -88Z"), Palette.Leaf);
        // Uniting the ovals first avoids an outline across the waist. The lower one would reach 7
        // below the ground, so the box cuts it flat at 0.
        SKPath gourd = Shape.Oval(0, -30, 49, 37).Plus(Shape.Oval(0, -68, 28, 23)).Within(Shape.Box(-52, -100, 104, 100));
        b.Solid(gourd, Palette.Lime.Lighter(0.45f));
        b.Stroke(Shape.Svg("M-20 -58Q-44 -30 -24 -2M20 -58Q44 -30 24 -2"), Palette.Lime.Darker(0.15f), 0.8f);
        // The cap starts at -92 and so hides the lower end of the stem, at -88.
        b.Solid(Shape.Svg("M0 -92Q-26 -92 -31 -72L-19 -78L-12 -71L0 -79L12 -71L19 -78L31 -72Q26 -92 0 -92Z"), Palette.Teal);
        Door(b, Palette.Plum);
        Window(b, 0, -58, Palette.Teal);
        Window(b, -31, -28, Palette.Teal);
        Window(b, 31, -28, Palette.Teal);
    }

    public static void ClayHouse(Brush b)
    {
        SKColor clay = Palette.Sand.Mix(Palette.Orange, 0.25f);
        // Only the top of this oval stays visible, as a dome above the upper storey, which starts
        // at -72.
        b.Solid(Shape.Oval(26, -70, 21, 19), Palette.Teal);
        b.Solid(Shape.Box(2, -72, 48, 40, 3), clay.Lighter(0.15f));
        b.Solid(Shape.Svg("M-58 0L-55 -48Q-55 -52 -51 -52H52Q56 -52 56 -48L59 0Z"), clay);
        foreach (int x in Enumerable.Range(-3, 7)) b.Solid(Shape.Circle(x * 15, -46, 2.2f), Palette.Bark, 0.5f);
        Door(b, Palette.Navy);
        Window(b, -36, -24, Palette.Bark);
        Window(b, 36, -24, Palette.Bark);
        // The awning's stripes are 6 wide at the top and 7.5 at the bottom, so it flares from 36
        // to 45. It comes after the door, whose top it overlaps. Comparing the remainder with 0
        // also works for the negative stripes.
        foreach (int stripe in Enumerable.Range(-3, 6))
            b.Flat(Shape.Polygon(stripe * 6, -42, stripe * 6 + 6, -42, stripe * 7.5f + 7.5f, -33, stripe * 7.5f, -33),
                stripe % 2 == 0 ? Palette.Red : Palette.Cream, 0.5f);
    }

    /// <summary>
    /// Takes no position: the door stands on the ground at x 0, 24 wide and 38 high.
    /// </summary>
    static void Door(Brush b, SKColor color)
    {
        b.Solid(Shape.Svg("M-12 0V-26Q-12 -38 0 -38Q12 -38 12 -26V0Z"), color);
        b.Stroke(Shape.Svg("M-4 -2V-35M4 -2V-35"), color.Darker(0.3f), 0.6f);
        b.Solid(Shape.Circle(7.5f, -17, 1.5f), Palette.Gold, 0.4f);
    }

    static void Window(Brush b, float x, float y, SKColor frame)
    {
        b.Solid(Shape.Circle(x, y, 8.5f), frame);
        b.Gradient(Shape.Circle(x, y, 6.2f), Palette.Gold.Lighter(0.7f), Palette.Gold);
        // One unbroken line makes both bars: across, back to the centre, up, then down.
        b.Stroke(Shape.Line(x - 6, y, x + 6, y, x, y, x, y - 6, x, y + 6), frame.Darker(), 1);
    }

    public static void Rock(Brush b)
    {
        b.Solid(Shape.Svg("M-20 0L-17 -14L-8 -25L5 -23L13 -12L14 0Z"), Palette.Stone.Lighter(0.12f));
        b.Solid(Shape.Svg("M5 0L8 -9L16 -11L21 -4L20 0Z"), Palette.Stone);
        b.Stroke(Shape.Line(-6, -17, -3, -11, -6, -6), Palette.Slate, 0.6f);
    }

    public static void Fence(Brush b)
    {
        foreach (int y in new[] { -18, -9 }) b.Solid(Shape.Box(-35, y, 70, 3.5f, 1), Palette.Wood, 0.6f);
        // Posts stand at -28, -14, 0, 14 and 28, in front of the rails. The rails reach 7 past the
        // end posts, half a gap, so fences set 70 apart keep an even spacing.
        foreach (int x in Enumerable.Range(-2, 5).Select(post => post * 14))
            b.Solid(Shape.Polygon(x - 3, 0, x - 3, -20, x, -24, x + 3, -20, x + 3, 0), Palette.Wood.Lighter(0.35f), 0.6f);
    }

    public static void Signpost(Brush b)
    {
        b.Solid(Shape.Box(-2, -38, 4, 38, 1), Palette.Bark);
        // The upper board points right and the lower one left; both cover the post.
        b.Solid(Shape.Polygon(-11, -35, 9, -35, 15, -30.5f, 9, -26, -11, -26), Palette.Sand);
        b.Solid(Shape.Polygon(11, -23, -9, -23, -15, -18.5f, -9, -14, 11, -14), Palette.Sand);
        b.Stroke(Shape.Svg("M-7 -30.500H7M-7 -18.500H7"), Palette.Wood, 1);
    }

    public static void Basin(Brush b)
    {
        b.Solid(Shape.Box(-4, -38, 8, 26, 2), Palette.Stone.Lighter(0.25f));
        b.Solid(Shape.Svg("M-13 -40H13Q10 -31 0 -31Q-10 -31 -13 -40Z"), Palette.Stone.Lighter(0.25f));
        b.Stroke(Shape.Svg("M-12 -39Q-19 -36 -18 -14M12 -39Q19 -36 18 -14"), Palette.Sky, 1.6f);
        b.Solid(Shape.Box(-23.5f, -10, 47, 10, 2), Palette.Stone.Lighter(0.15f));
    }

    public static void Lantern(Brush b)
    {
        // Thick turns the bent line into a shape, which Solid needs for its shading and outline.
        b.Solid(Shape.Line(-9, -1, -9, -57, 6, -57).Thick(3), Palette.Bark, 0.6f);
        // Painted before the lantern, so that it shows only as a halo around it.
        b.Glow(4, -43, 12, Palette.Gold.Faded(0.6f));
        // Taller than the red body by 2.5 at each end, so only its ends show, as gold caps.
        b.Flat(Shape.Box(1, -55, 6, 22, 1), Palette.Gold, 0.5f);
        b.Solid(Shape.Oval(4, -44, 7.5f, 8.5f), Palette.Red);
        b.Stroke(Shape.Oval(4, -44, 3.2f, 8.2f), Palette.Orange, 0.6f);
    }

    public static void Banner(Brush b)
    {
        b.Solid(Shape.Box(-1.5f, -78, 3, 78), Palette.Bark, 0.6f);
        b.Solid(Shape.Polygon(-11, -72, 11, -72, 11, -28, 0, -36, -11, -28), Palette.Red);
        // The rod spans -74 to -71 and so covers the cloth's upper edge at -72.
        b.Solid(Shape.Box(-14, -74, 28, 3, 1.5f), Palette.Gold, 0.6f);
        b.Solid(Shape.Circle(0, -79, 3), Palette.Gold, 0.6f);
        b.Flat(Shape.Polygon(0, -64, 6, -54, 0, -44, -6, -54), Palette.Gold, 0.5f);
    }

    /// <summary>The mast at which airships tie up.</summary>
    public static void Mooring(Brush b)
    {
        // A single line climbs in a zigzag, crosses at the top and comes down mirrored, giving
        // crossed braces. The legs follow, to cover its corners.
        b.Stroke(Shape.Line(-18, -4, 14, -30, -11, -54, 8, -78, -8, -78, 11, -54, -14, -30, 18, -4), Palette.Bark, 2);
        // The sign mirrors the leg, which leans in from 19 at the foot to 7 at the top.
        foreach (int side in new[] { -1, 1 }) b.Solid(Shape.Line(19 * side, -2, 7 * side, -84).Thick(4), Palette.Wood, 0.6f);
        b.Solid(Shape.Box(-1.2f, -121, 2.4f, 36), Palette.Silver, 0.5f);
        b.Solid(Shape.Box(-17, -90, 34, 8, 2), Palette.Wood.Lighter(0.2f));
        foreach (int ring in Enumerable.Range(0, 4))
        {
            (float x, float droop) = (2 + 8 * ring, 1.2f * ring);
            // The top edge sinks faster than the bottom, so the windsock narrows as it droops: the
            // left edge of ring 0 spans -120 to -108, that of ring 3 -114.24 to -106.92.
            b.Flat(Shape.Polygon(x, -120 + droop * 1.6f, x + 8, -118 + droop * 1.6f, x + 8, -108 + droop * 0.3f, x,
                -108 + droop * 0.3f), ring % 2 == 0 ? Palette.Orange : Palette.White, 0.5f);
        }
    }

    public static void Shrine(Brush b)
    {
        b.Solid(Shape.Box(-16, -7, 32, 7, 1), Palette.Stone);
        b.Solid(Shape.Box(-11, -34, 22, 27, 1), Palette.Stone.Lighter(0.3f));
        b.Flat(Shape.Box(-6, -28, 12, 15, 4), Palette.Night);
        // Must follow the dark niche to light it; its radius of 7 spills one unit past the sides.
        b.Glow(0, -19, 7, Palette.Gold);
        b.Solid(Shape.Svg("M-21 -38Q-8 -38 0 -52Q8 -38 21 -38Q18 -32 13 -32H-13Q-18 -32 -21 -38Z"), Palette.Teal.Darker(0.1f));
    }
}

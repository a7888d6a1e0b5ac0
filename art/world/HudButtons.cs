/*
 * Paints the buttons in a resting and a pressed state, and the menu tab, arrow, shadow, bubble
 * tail, flares and orbs. Paint sends a button with two states to Pair, which registers one drawing
 * twice with different colours, so the two pictures match in shape. Single pictures go directly to
 * Add, which the static using brings in from Hud. Flare and AuraOrb each serve two pictures at
 * different sizes.
 */
using static Zel.Art.World.Hud;

namespace Zel.Art.World;

/// <summary>The buttons that lie over the world, and the small marks that it draws on itself.</summary>
sealed class HudButtons : IPainter
{
    static readonly SKColor Resting = Palette.Gold.Mix(Palette.Orange, 0.22f), Pressed = Palette.Lime;

    public void Paint(Pack pack)
    {
        Pair(pack, "skill", "skill2", 28, SkillSlot);
        Pair(pack, "chat", "chat2", 30, Chat);
        Pair(pack, "focus", "focus2", 32, NextTarget);
        Pair(pack, "firebtn0", "firebtn1", 44, Fire);
        // Bean needs the canvas size to find its centre, at 20 here and 19 below; the bean itself
        // is not scaled.
        Pair(pack, "Pea0", "Pea1", 40, (b, color) => Bean(b, 40, color));
        Pair(pack, "Pea2", "Pea3", 38, (b, color) => Bean(b, 38, color));
        Add(pack, "myTexture2dmenu", 20, 34, MenuTab);
        Add(pack, "myTexture2darrow3", 13, 16, b =>
            b.Solid(Shape.Polygon(1, 5, 5, 5, 5, 1, 12, 8, 5, 15, 5, 11, 1, 11), Palette.Gold));
        Add(pack, "myTexture2dbong", 26, 8, b => b.Soft(Shape.Oval(13, 4, 10.5f, 2.4f), Palette.Night.Faded(0.4f), 0.8f));
        Add(pack, "myTexture2dgocnhon", 9, 8, BubbleTail);
        Add(pack, "myTexture2dflare", 36, 36, b => Flare(b, 18, Palette.Cream));
        Add(pack, "myTexture2ditemaura1", 24, 30, b => AuraOrb(b, 9));
        Add(pack, "myTexture2ditemaura2", 24, 30, b => AuraOrb(b, 12));
        Add(pack, "myTexture2ditemaura3", 12, 12, b => Flare(b, 6, Palette.Sky));
    }

    /// <summary>
    /// The size is both width and height, and the drawing must take its coordinates from that same
    /// square.
    /// </summary>
    static void Pair(Pack pack, string resting, string pressed, int size, Action<Brush, SKColor> draw)
    {
        Add(pack, $"myTexture2d{resting}", size, size, b => draw(b, Resting));
        Add(pack, $"myTexture2d{pressed}", size, size, b => draw(b, Pressed));
    }

    static void SkillSlot(Brush b, SKColor color)
    {
        b.Solid(Shape.Box(0.5f, 0.5f, 27, 27, 5), color);
        b.Flat(Shape.Box(3.5f, 3.5f, 21, 21, 2.5f), Palette.Bark, 0.6f);
    }

    static void Chat(Brush b, SKColor color)
    {
        b.Solid(Shape.Circle(15, 15, 14), color);
        // Bubble and tail are joined first, so they are painted as one shape.
        b.Flat(Shape.Oval(15, 14, 9.5f, 7).Plus(Shape.Polygon(9, 18, 8, 24, 15, 20)), Palette.White);
        foreach (float x in new[] { 10.5f, 15, 19.5f }) b.Fill(Shape.Circle(x, 14, 1.3f), Palette.Bark);
    }

    static void NextTarget(Brush b, SKColor color)
    {
        b.Solid(Shape.Circle(16, 16, 15), color);
        b.Flat(Shape.Circle(16, 16, 8), Palette.White);
        b.Fill(Shape.Circle(16, 16, 3.2f), Palette.Red);
        b.Stroke(Shape.Svg("M16 5V10M16 22V27M5 16H10M22 16H27"), Palette.Ink, 1.5f);
    }

    static void Fire(Brush b, SKColor color)
    {
        b.Solid(Shape.Circle(22, 22, 21), color);
        b.Flat(Shape.Star(22, 22, 17, 12, 9), Palette.Red, 0.5f);
        b.Solid(Shape.Box(13, 14, 18, 16, 5), Palette.Skin);
        // Three strokes 4.5 apart split the 18-wide fist into four fingers; the last path is the
        // thumb.
        b.Stroke(Shape.Svg("M17.500 14.500V20M22 14.500V20M26.500 14.500V20M14 22H22Q24 24 22 26H18"), Palette.Ink, 0.8f);
    }

    /// <summary>The middle is left open for the level that the game draws behind it; the count goes on the label below.</summary>
    static void Bean(Brush b, int size, SKColor color) => b.At(size / 2, size / 2, () =>
    {
        // Subtracting the window leaves the ring with a real hole, transparent wherever bean and
        // label do not cover it.
        SKPath window = Shape.Circle(0, 0, 9.8f);
        b.Solid(Shape.Circle(0, 0, 16.5f).Minus(window), color);
        b.At(0, -1.5f, () =>
        {
            b.Solid(Shape.Svg("M-10 0Q0 -9 10 0Q0 8 -10 0Z"), Palette.Leaf, 0.6f);
            foreach (float x in new[] { -4.4f, 0, 4.4f }) b.Solid(Shape.Circle(x, -0.3f, 2.3f), Palette.Lime, 0.4f);
        }, turn: -30);
        // Drawn last, over the foot of the ring. It reaches 18 below the centre, which still fits
        // the smaller picture, where 19 are available.
        b.Flat(Shape.Box(-10, 7, 20, 11, 4), Palette.Cream, 0.6f);
    });

    static void MenuTab(Brush b)
    {
        // Starting at x = -8 puts the corners of radius 7 off the canvas, so the tab looks fixed
        // to the left edge.
        b.Solid(Shape.Box(-8, 1, 27, 32, 7), Resting);
        foreach (int y in new[] { 11, 17, 23 }) b.Stroke(Shape.Line(4, y, 13, y), Palette.Bark, 2.2f);
    }

    static void BubbleTail(Brush b)
    {
        // The fill starts above the canvas and the stroke follows two sides only, leaving the top
        // open to meet the bubble.
        b.Fill(Shape.Polygon(0.5f, -1, 8.5f, -1, 7.5f, 7), SKColors.White);
        b.Stroke(Shape.Line(0.5f, 0.5f, 7.5f, 7, 8.4f, 0.5f), SKColors.Black, 0.9f);
    }

    static void Flare(Brush b, float radius, SKColor color)
    {
        // Callers pass half the canvas width, which is also the centre; the factors keep the light
        // inside, 15.3 of 18.
        b.Glow(radius, radius, radius * 0.85f, color.Faded(0.7f));
        b.Sparkle(radius, radius, radius * 0.8f, Palette.White.Faded(0.8f));
    }

    static void AuraOrb(Brush b, float glow)
    {
        // Only the light varies: a glow of 12 just fills the 24-wide canvas, and the sparkle grows
        // from 2.25 to 3 with it.
        b.Glow(12, 16, glow, Palette.Sky);
        b.Solid(Shape.Polygon(12, 6, 18, 16, 12, 28, 6, 16), Palette.Sky);
        b.Sparkle(10, 13, glow / 4, Palette.White);
    }
}

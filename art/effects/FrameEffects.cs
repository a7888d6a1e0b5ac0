/*
 * Builds a table of FrameEffect records and adds each to the pack, leaving atlas and frame data to
 * FrameEffect. A drawing method paints one moment around the centre of a cell, with y growing
 * downwards. Its t is the frame number over the frame count, so it starts at 0 and stops short of
 * 1, and motion that makes whole turns over t loops smoothly. The methods share no state and build
 * on the strokes in Light.
 */
using static Zel.Art.Effects.Light;
using static Zel.Art.Toolkit.Palette;

namespace Zel.Art.Effects;

/// <summary>The frame effects that the client starts by itself, some scenery, and one that only the practice server has.</summary>
sealed class FrameEffects : IPainter
{
    public void Paint(Pack pack)
    {
        // Arguments run id, cell width, cell height, frames, ticks per frame, lift, drawing. Cell
        // size limits the frame count: for id 23, cells of 120 go 3 to a row, so 8 frames fill 3
        // rows and the last starts at 240. Ten frames would need a row at 360, and FrameEffect
        // throws above 255.
        FrameEffect[] packaged =
        [
            new(0, 28, 36, 6, 3, 17, Campfire),
            new(1, 22, 16, 4, 3, 0, (b, t) => Bird(b, t, White)),
            new(12, 48, 36, 12, 3, 24, Butterflies),
            new(17, 220, 150, 4, 8, 50, (b, t) => SkyCarp(b, t, Orange)),
            new(25, 220, 150, 4, 8, 50, (b, t) => SkyCarp(b, t, Teal)),
            new(18, 72, 72, 8, 2, 14, (b, t) => b.Explosion(0, 0, 34, Orange, t)),
            new(19, 48, 28, 6, 2, 11, (b, t) => b.Smoke(0, 0, 22, 0.25f, Parchment, t)),
            new(20, 80, 120, 8, 3, 30, Summoning),
            new(21, 84, 84, 8, 2, 25, Triumph),
            new(22, 56, 56, 8, 2, 28, (b, t) => b.Smoke(0, 0, 26, 0.8f, Stone, t)),
            new(23, 120, 120, 8, 2, -24, (b, t) => b.Explosion(0, 0, 58, Gold, t)),
            new(34, 64, 80, 8, 2, 26, (b, t) => Fusion(b, t, Sky, Rose)),
            new(38, 64, 80, 8, 2, 26, (b, t) => Fusion(b, t, Gold, Lime)),
            .. new[] { Red, Gold, Sky, Lime }.Select((color, i) => new FrameEffect(62 + i, 80, 80, 12, 3, 0,
                (b, t) => Rocket(b, t, color))),
            new(78, 22, 16, 4, 3, 0, (b, t) => Bird(b, t, Gold)),
            new(105, 64, 64, 8, 2, 30, (b, t) => b.Whirl(0, 0, 30 * (1 - t), Rose, t * 3)),
            new(106, 24, 34, 10, 5, 17, Spectator),
            new(107, 56, 56, 6, 1, 18, (b, t) => b.Smoke(0, 0, 26, 0.9f, White, t)),
        ];
        foreach (FrameEffect effect in packaged) effect.AddTo(pack);
        new FrameEffect(150, 64, 64, 10, 3, 0, Blessing).AddToServer(pack);
    }

    static void Campfire(Brush b, float t)
    {
        b.Glow(0, 4, 14, Orange.Faded(0.5f));
        b.Solid(Shape.Line(-9, 15, 8, 11).Thick(3.5f), Bark);
        b.Solid(Shape.Line(9, 15, -8, 11).Thick(3.5f), Wood);
        b.Flames(0, 12, 16, 26, Orange, t);
    }

    static void Bird(Brush b, float t, SKColor color)
    {
        b.Flat(Shape.Polygon(6, -2, 10, -0.5f, 6, 1), Orange, 0.5f);
        b.Solid(Shape.Oval(-1, 1, 5, 3).Plus(Shape.Circle(4, -1, 2.8f), Shape.Polygon(-4, 0, -10, -2, -9, 3)), color, 0.6f);
        // The eighth of a turn skips the wing's middle position: over the four frames Wave gives
        // 0.71, 0.71, -0.71, -0.71, so the tip stands at about -4.1 twice, then 5.1 twice.
        b.Flat(Shape.Blob(1, 0, -4, 0, -4, 0.5f - 6.5f * Wave(t + 0.125f)), color.Darker(0.12f), 0.6f);
        b.Fill(Shape.Circle(4.8f, -1.6f, 0.6f), Ink);
    }

    static void Butterflies(Brush b, float t)
    {
        foreach ((SKColor color, float phase) in new[] { (Rose, 0f), (Gold, 0.33f), (Sky, 0.66f) })
        {
            // One turn across against two up and down traces a figure of eight. With 12 frames the
            // wings advance half a turn a frame, so open alternates between 2.6 and 0.6.
            float x = 18 * Wave(t + phase), y = 11 * Wave(2 * t + phase), open = 1.6f + Wave(t * 6 + 0.25f);
            b.Flat(Shape.Oval(x - open, y, open, 2.8f).Plus(Shape.Oval(x + open, y, open, 2.8f)), color, 0.5f);
            b.Stroke(Shape.Line(x, y - 2, x, y + 2), Ink);
        }
    }

    /// <summary>The great carp that swims in the sky when it is summoned.</summary>
    static void SkyCarp(Brush b, float t, SKColor color)
    {
        float sway = 6 * Wave(t);
        SKPath body = Shape.Blob(88, -4, 66, -34, 16, -42, -36, -22, -66, sway, -34, 20, 18, 34, 66, 26);
        b.Glow(0, 0, 74, color.Lighter(0.5f).Faded(0.6f));
        b.Solid(Shape.Blob(-56, sway, -84, sway * 2 - 34, -102, sway * 2 - 30, -88, sway * 1.5f, -102, sway * 2 + 30, -82,
            sway * 2 + 32), Cream);
        b.Solid(Shape.Blob(44, -34, 14, -62, -28 + sway, -54, -26, -22), Cream);
        b.Solid(body, color, 1.2f);
        b.Inside(body, () =>
        {
            b.Fill(Shape.Oval(20, 40, 80, 24), Cream);
            for (int i = 0; i < 24; i++)
            {
                // Six columns of four scales: i / 4 steps 15 leftwards from x 40, i % 4 steps 13
                // down, and odd columns sit 6 lower so that the rows interlock.
                b.Stroke(Shape.Arc(40 - i / 4 * 15, i % 4 * 13 - 30 + i / 4 % 2 * 6, 7, 7, 110, 140), color.Lighter(0.5f), 1.4f);
            }
        });
        b.Solid(Shape.Blob(44, 14, 30, 46 + sway, 8, 48 + sway, 24, 14), Cream);
        b.Flat(Shape.Circle(66, -10, 6.5f), White);
        b.Fill(Shape.Circle(67.5f, -10, 3.4f), Ink);
        b.Stroke(Shape.Curve(87, 4, 79, 9, 70, 7), Ink, 1.2f);
        b.Stroke(Shape.Curve(82, 8, 96, 20, 90 + sway, 38, 100, 50), Gold, 2);
        b.Motes(0, 66, 190, 130, 12, Gold, t);
    }

    static void Summoning(Brush b, float t)
    {
        b.Pillar(0, 44, 44 * Swell(t * 0.9f + 0.1f), 104, Gold.Faded(0.8f));
        b.Ring(0, 42, 12 + 24 * t, 0.3f, Gold.Faded(Fade(t)));
        b.Motes(0, 44, 56, 96, 9, Gold, t);
    }

    static void Triumph(Brush b, float t) => b.At(10, 0, () =>
    {
        b.Flash(0, 0, 30 * Swell(t * 0.85f + 0.15f), Gold.Faded(Fade(t)), 12, t * 30);
        b.Glints(0, 0, 8 + 22 * t, 10, 4 * Fade(t), Gold);
    });

    static void Fusion(Brush b, float t, SKColor left, SKColor right)
    {
        b.Pillar(0, 26, 34 * Swell(t), 64, left.Faded(0.8f));
        // The factor 1 - t draws both orbs and their opposite bobbing in to the centre together.
        b.Orb(-22 * (1 - t), 6 + 14 * Wave(t) * (1 - t), 5, left);
        b.Orb(22 * (1 - t), 6 - 14 * Wave(t) * (1 - t), 5, right);
        if (t > 0.6f) b.Flash(0, 6, 30 * t, right);
    }

    static void Rocket(Brush b, float t, SKColor color)
    {
        // Negative while the rocket climbs, then 0 up to 1. Of 12 frames, 0 to 5 climb and 6 to 11
        // burst; frame 5 has its head at about y 0, where the burst opens. Starburst takes a
        // square root of this value, so it must not get a negative one.
        float burst = (t - 0.42f) / 0.58f;
        if (burst < 0) b.Neon(Shape.Line(0, 36 - 86 * t, 0, 38 - 70 * t), color, 1.4f);
        else Starburst(b, 36, color, burst);
    }

    public static void Starburst(Brush b, float radius, SKColor color, float t)
    {
        // The square root makes the burst leap out and then slow. The rays' inner ends catch up
        // with the outer ones, from 0.3 to 0.85 of the reach, so the rays shorten as they fade.
        float reach = radius * (0.3f + 0.65f * MathF.Sqrt(t));
        b.Glow(0, 0, reach, color.Faded(0.6f * (1 - t)));
        for (int ray = 0; ray < 14; ray++)
        {
            SKPoint from =
                Shape.Polar(0, 0, reach * (0.3f + 0.55f * t), ray * 360f / 14), to = Shape.Polar(0, 0, reach, ray * 360f / 14);
            b.Neon(Shape.Line(from.X, from.Y, to.X, to.Y), color.Faded(Fade(t)), 1.1f);
        }
        b.Glints(0, 0, reach * 0.55f, 7, 2.5f * Fade(t), color.Lighter());
    }

    /// <summary>Five onlookers, each with arms down and then up.</summary>
    static void Spectator(Brush b, float t)
    {
        // Turns t back into the frame number, rounding because the product may land just under a
        // whole number. The 10 must equal the frame count in the table: frame / 2 then stays
        // within the five shirts and hair colours.
        int frame = (int)MathF.Round(t * 10), hand = frame % 2 == 0 ? 8 : -9;
        SKColor shirt =
            new[] { Red, Blue, Grass, Plum, Orange }[frame / 2], hair = new[] { Ink, Wood, Gold, Silver, Navy }[frame / 2];
        b.Solid(Shape.Line(-2.5f, 9, -2.5f, 14.5f).Thick(3.4f).Plus(Shape.Line(2.5f, 9, 2.5f, 14.5f).Thick(3.4f)), Slate);
        b.Solid(Shape.Line(-9, hand, -4, 2, 4, 2, 9, hand).Thick(3), Skin);
        b.Solid(Shape.Box(-5, 0, 10, 11, 3), shirt);
        b.Solid(Shape.Circle(0, -6, 6.5f), Skin);
        b.Solid(Shape.Circle(0, -7, 7).Within(Shape.Box(-8, -15, 16, 7)), hair);
        b.Fill(Shape.Circle(-2.3f, -5.5f, 0.8f)
            .Plus(Shape.Circle(2.3f, -5.5f, 0.8f), Shape.Oval(0, -2.4f, 1.3f, hand < 0 ? 1.3f : 0.4f)), Ink);
    }

    static void Blessing(Brush b, float t)
    {
        b.Ring(0, 22, 20, 0.28f, Teal);
        b.Ring(0, 22 - 44 * t, 20 - 8 * t, 0.28f, Teal.Faded(Fade(t)));
        b.Motes(0, 24, 44, 52, 8, Teal, t);
    }
}

/*
 * Writes one table of effects by id, and an icon for each frame that the table refers to. The
 * FrameEffect records serve only as data here: Paint reads their fields and calls Draw itself
 * instead of packing an atlas. Ids are visited in rising order and icons numbered as they come, so
 * adding an effect or a frame renumbers the icons of all later ids.
 */
using static Zel.Art.Effects.Light;
using static Zel.Art.Toolkit.Palette;

namespace Zel.Art.Effects;

/// <summary>The practice server's table of small effects, and an icon for each of their frames.</summary>
sealed class SmallEffects : IPainter
{
    /// <summary>
    /// The frames listed below number 111 and take icons 23100 to 23210.
    /// </summary>
    const int FirstIcon = 23100, LastIcon = 23999;

    static readonly FrameEffect[] All =
    [
        new(1, 32, 24, 5, 2, 4, (b, t) => b.Smoke(0, 0, 15, 0.35f, Parchment, t)),
        new(8, 36, 36, 4, 2, 16, (b, t) => b.Explosion(0, 0, 17, Sky, t)),
        new(11, 32, 44, 6, 1, 20, (b, t) => b.Motes(0, 18, 22, 36, 5, Lime, t)),
        new(55, 28, 28, 5, 2, 14, (b, t) => b.Glints(0, 0, 3 + 9 * t, 6, 3.5f * Fade(t), Gold)),
        new(60, 44, 44, 6, 2, 16, (b, t) => b.Smoke(0, 0, 21, 0.9f, White, t)),
        new(70, 20, 20, 3, 1, 0, (b, t) => b.Orb(0, 0, 4 + Wave(t), Sky)),
        new(77, 40, 40, 5, 2, 0, Shards),
        new(80, 30, 30, 4, 1, 16, (b, t) => b.Flash(0, 0, 14 * Swell(t * 0.8f + 0.25f), Gold, 7, t * 50)),
        new(92, 80, 44, 6, 2, 16, (b, t) => b.Smoke(0, 0, 38, 0.2f, Sand, t)),
        new(99, 14, 22, 4, 4, 0, (b, t) => b.Lettering("!", 0, 2 * Wave(t), 17, Gold)),
        new(104, 36, 44, 6, 1, 18, (b, t) => b.Ring(0, 15 - 32 * t, 14, 0.28f, Lime.Faded(Fade(t)), 1.2f)),
        new(109, 40, 72, 8, 2, 33, Revival),
        new(111, 30, 20, 4, 1, 0, (b, t) => b.Smoke(0, 0, 13, 0.25f, Ice, t)),
        new(113, 28, 14, 5, 1, 38, Dizziness),
        new(114, 40, 52, 8, 2, 22, (b, t) => b.Translucent(Swell(t + 0.06f), () => b.Motes(0, 22, 30, 44, 6, Gold, t))),
        new(131, 40, 44, 3, 2, 18, Crackle),
        new(132, 40, 44, 4, 2, 10, (b, t) => b.Glints(0, 0, 18 - 14 * t, 6, 3, Ice.Faded(Swell(t + 0.15f)), t * 90)),
        new(134, 26, 12, 4, 2, 0, (b, t) => b.Ring(0, 0, 4 + 9 * t, 0.35f, Lime.Faded(Fade(t)), 1.2f)),
        new(135, 36, 36, 5, 2, 12, (b, t) => Crosshair(b, t, Red)),
        new(136, 36, 36, 5, 2, 12, (b, t) => Crosshair(b, t, Sky)),
        new(153, 44, 44, 3, 1, 0, (b, t) => b.Flash(0, 0, 17 + 3 * Wave(t), Sky.Faded(0.7f), 10, t * 36)),
        new(154, 48, 60, 3, 1, -6, (b, t) => b.Translucent(0.4f, () => b.Flames(0, 28, 42, 56, Gold, t))),
        new(173, 36, 48, 5, 1, 18, Afterimage),
    ];

    public void Paint(Pack pack)
    {
        // This is the highest id, 173, not the number of effects; ids without an effect still get
        // an entry, of zero ticks.
        int count = All.Max(effect => effect.Id), icon = FirstIcon;
        var table = new DataWriter().Short(count);
        for (int id = 1; id <= count; id++)
        {
            // An id listed twice makes SingleOrDefault throw.
            FrameEffect? effect = All.SingleOrDefault(candidate => candidate.Id == id);
            table.Short(id).Byte(effect == null ? 0 : effect.Frames * effect.TicksPerFrame);
            // With no effect the comparison is with null and false, so the loop is skipped.
            for (int frame = 0; frame < effect?.Frames; frame++, icon++)
            {
                float t = (float)frame / effect.Frames;
                pack.ServerIcon(icon, effect.W, effect.H, b => b.At(effect.W / 2f, effect.H / 2f, () => effect.Draw(b, t)));
                // Repeats the icon for each tick it is shown: 5 frames of 2 ticks give 10 entries,
                // the number written ahead of them.
                for (int tick = 0; tick < effect.TicksPerFrame; tick++) table.Short(icon).Byte(0, -effect.Lift);
            }
        }
        if (icon > LastIcon) throw new InvalidOperationException("The small effects have run out of icon ids.");
        pack.ServerData("/data/effect", table);
    }

    static void Shards(Brush b, float t)
    {
        for (int i = 0; i < 7; i++)
        {
            // Seven shards about 51 degrees apart fly outwards at a steady rate, while t * t makes
            // their common centre fall ever faster.
            SKPoint at = Shape.Polar(0, 6 * t * t, 4 + 12 * t, i * 51);
            b.At(at.X, at.Y, () => b.Flat(Shape.Polygon(0, -4, 2, 0, 0, 3, -2, 1), Ice, 0.4f), i * 51 + t * 120, Fade(t));
        }
    }

    static void Revival(Brush b, float t)
    {
        b.Pillar(0, 33, 30 * Swell(t * 0.9f + 0.1f), 68, Sky.Faded(0.7f));
        b.Motes(0, 32, 28, 60, 6, Ice, t);
    }

    static void Dizziness(Brush b, float t)
    {
        for (int i = 0; i < 3; i++)
        {
            // Over one loop each star moves 120 degrees, to where the next one began, so the
            // circle never jumps. Only its height is flattened, to 0.3, not the stars.
            SKPoint at = Shape.Polar(0, 0, 10, (i + t) * 120);
            b.Flat(Shape.Star(at.X, at.Y * 0.3f, 3, 1.4f), Gold, 0.5f);
        }
    }

    static void Crackle(Brush b, float t)
    {
        // The seed changes with the frame, so the bolt takes a new shape each time: 0, 3 and 6
        // here, and 5, 11 and 18 for the other side.
        b.Bolt(new(-13, -14 + 12 * t), new(-9, 8 + 10 * t), (int)(t * 10), Sky, 0.9f);
        b.Bolt(new(13, 12 - 12 * t), new(9, -8 - 10 * t), (int)(t * 20) + 5, Sky, 0.9f);
    }

    static void Crosshair(Brush b, float t, SKColor color)
    {
        float radius = 15 - 8 * t;
        // Four arcs of 60 degrees with gaps of 30, turning as the radius closes in.
        for (int i = 0; i < 4; i++) b.Neon(Shape.Arc(0, 0, radius, radius, i * 90 + 15 + t * 60, 60), color, 1.3f);
    }

    static void Afterimage(Brush b, float t)
    {
        for (int line = -3; line <= 3; line++)
        {
            // The middle line is longest, 15 to each side, and the outer ones 9. The remainder
            // keeps its sign in C#, so odd lines above the middle shift 2 to the left, those below
            // 2 to the right, and even ones stay.
            float half = (15 - 2 * Math.Abs(line)) * (1 - t);
            b.Neon(Shape.Line(-half + line % 2 * 2, line * 6, half + line % 2 * 2, line * 6), Plum.Lighter().Faded(Fade(t)), 1);
        }
    }
}

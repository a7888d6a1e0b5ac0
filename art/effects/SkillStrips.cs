/*
 * Draws each design once per variant, as a strip whose path comes from the variant's id and whose
 * colour comes from its pair. Paint moves the origin to the middle of a frame, so the drawing
 * methods work around 0, 0. They get a frame number, not a time, and each turns it into a time or
 * looks it up, so its arithmetic is tied to the frame count in the table. Change the two together.
 */
using static Zel.Art.Effects.Light;
using static Zel.Art.Toolkit.Palette;

namespace Zel.Art.Effects;

/// <summary>The strips "/e/e_N" of the skill-end effects. From 29 on they are the same designs in other colours.</summary>
sealed class SkillStrips : IPainter
{
    /// <summary>A strip's frame size, its ids with their colours, and how a frame is drawn around its centre.</summary>
    sealed record Design(int W, int H, int Frames, (int Id, SKColor Color)[] Variants, Action<Brush, SKColor, int> Draw);

    /// <summary>
    /// Ids run from 0 to 52 with no gap or repeat, and two equal ones would claim the same path.
    /// Strip 3 is a single empty pixel, so its path exists but shows nothing. Strip 9 passes f / 3
    /// over seven frames, so its time runs on to 2 and its loop of three frames repeats at the
    /// greater height.
    /// </summary>
    static readonly Design[] Designs =
    [
        new(68, 66, 4, [(0, Sky), (29, Rose)], (b, c, f) => b.Flash(0, 0, 20 + 4 * f, c.Faded(1 - f * 0.2f), 10, f * 9)),
        new(30, 30, 4, [(1, Sky), (30, Rose)], RayPiece),
        new(66, 70, 4, [(2, Sky)], (b, c, f) => b.Whirl(0, 0, 31, c, f / 4f)),
        new(1, 1, 1, [(3, White)], (_, _, _) => { }),
        new(111, 34, 2, [(4, Slate)], (b, c, f) => Banner(b, "THẤT BẠI", 111, c, f)),
        new(90, 34, 2, [(5, Red)], (b, c, f) => Banner(b, "THẮNG", 90, c, f)),
        new(125, 34, 2, [(6, Blue)], (b, c, f) => Banner(b, "HÒA NHAU", 125, c, f)),
        new(47, 47, 6, [(7, Gold)], (b, c, f) => FrameEffects.Starburst(b, 22, c, f / 6f)),
        new(10, 10, 4, [(8, Stone)], (b, c, f) => b.At(0, 0, () => Pebble(b, c), f * 70, f < 2 ? 0.6f : 1)),
        new(92, 75, 7, [(9, Teal), (31, Rose)], (b, c, f) => GroundPower(b, c, f / 3f, 38, f < 3 ? 40 : 60, 24)),
        new(62, 62, 6, [(10, Teal), (32, Rose)], (b, c, f) => Gathering(b, c, f / 6f, 28)),
        new(80, 88, 4, [(11, Teal), (33, Rose)], (b, c, f) => BeamPiece(b, c, f, -22, 44, orbAt: -18)),
        new(80, 88, 4, [(12, Teal), (34, Rose)], (b, c, f) => BeamPiece(b, c, f, -44, 44, orbAt: null)),
        new(80, 88, 4, [(13, Teal), (35, Rose)], (b, c, f) => BeamPiece(b, c, f, -44, 14, orbAt: 8)),
        new(72, 80, 3, [(14, Orange), (36, Plum)], (b, c, f) => GroundPower(b, c, f / 3f, 31, 62, 27)),
        new(20, 14, 3, [(15, Orange), (37, Plum)], (b, c, f) => b.Orb(0, 0, 3 + 0.5f * f, c)),
        new(65, 40, 4, [(16, Orange), (38, Plum)], Muzzle),
        new(50, 50, 6, [(17, Orange), (39, Plum), (40, Sky)], Shot),
        new(84, 84, 2, [(18, Orange), (41, Plum), (42, Sky)], LargeShot),
        new(90, 90, 6, [(19, Orange), (43, Plum)], (b, c, f) => b.Explosion(0, 0, 34, c, f / 6f)),
        new(180, 150, 6, [(20, Orange), (44, Plum)], (b, c, f) => b.Explosion(0, 0, 72, c, f / 6f)),
        new(62, 62, 3, [(21, Lime), (45, Plum)], (b, c, f) => GroundPower(b, c, f / 3f, 27, 46, 18)),
        new(34, 20, 4, [(22, Lime), (46, Plum)], (b, c, f) => b.Ring(0, 0, 6 + 2.8f * f, 0.5f, c.Faded(1 - f * 0.2f))),
        new(140, 140, 4, [(23, Lime), (47, Plum), (48, Sky)], (b, c, f) => b.Whirl(0, 0, 68, c, f / 4f, arms: 5)),
        new(64, 100, 6, [(24, Lime), (49, Plum)], SealedEnergy),
        new(36, 40, 5, [(25, Wood)], (b, c, f) => Vessel(b, c, f, 19)),
        new(35, 40, 5, [(26, Teal), (50, Rose)], (b, c, f) => Vessel(b, c, f, 19)),
        new(50, 50, 5, [(27, Gold), (51, Plum)], (b, c, f) => b.At(0, 0, () => Vessel(b, c, f, 19), scale: 1.25f)),
        new(50, 40, 6, [(28, White), (52, Silver)], (b, c, f) => b.Smoke(0, 2, 23, 0.55f, c, f / 6f)),
    ];

    /// <summary>A length of the lucky draw's ray: two frames that flicker, then two that thin out.</summary>
    static void RayPiece(Brush b, SKColor color, int frame)
    {
        // Half the ray's thickness: 11, 13, 7, then 3. The box is as wide as the frame, so that
        // lengths laid side by side join.
        float half = frame < 2 ? 11 + 2 * frame : 15 - 4 * frame;
        b.Gradient(Shape.Box(-15, -half, 30, 2 * half), color.Faded(0), color, White, White, color, color.Faded(0));
    }

    public void Paint(Pack pack)
    {
        foreach (Design design in Designs)
        {
            foreach ((int id, SKColor color) in design.Variants)
            {
                // The loop variables are new on each pass, so the lambda keeps its own id's colour
                // and design whenever it is run. Dividing by 2f keeps the half pixel of odd sizes:
                // 111 gives 55.5.
                pack.Strip($"/e/e_{id}", design.W, design.H, design.Frames,
                    (b, frame) => b.At(design.W / 2f, design.H / 2f, () => design.Draw(b, color, frame)));
            }
        }
    }

    static void Banner(Brush b, string text, float width, SKColor color, int frame)
    {
        // Leaves a margin of 1 on each side: width 111 gives 54.5. The width passed in must match
        // the design's frame width, which the table states separately.
        float end = width / 2 - 1;
        b.Solid(Shape.Polygon(-end, -7, end, -7, end - 6, 4, end, 15, -end, 15, 6 - end, 4), color.Darker());
        b.Solid(Shape.Box(9 - end, -14, 2 * end - 18, 25, 3), color);
        b.Lettering(text, 0, -1, 16, frame == 0 ? Gold : White);
    }

    static void Pebble(Brush b, SKColor color) =>
        b.Solid(Shape.Polygon(-3.5f, -1, -1, -3.8f, 3, -2.5f, 3.8f, 1.5f, 0, 3.8f, -3, 2.5f), color);

    /// <summary>A ring on the ground, so far below the centre, with a veil of flame over it.</summary>
    static void GroundPower(Brush b, SKColor color, float t, float radius, float height, float ground)
    {
        b.Translucent(0.45f, () => b.Flames(0, ground, radius * 1.5f, height, color, t));
        // The remainder restarts the growth at each whole t: with radius 38 and steps of a third,
        // the ring is 22.8, 27.9, 32.9 and then 22.8 again.
        b.Ring(0, ground, radius * (0.6f + 0.4f * (t % 1)), 0.22f, color);
        b.Motes(0, ground, radius * 1.8f, height - 4, 7, color, t);
    }

    static void Gathering(Brush b, SKColor color, float t, float radius)
    {
        // Ring and glints both close in on the orb as t grows. The added 0.1 gives the ring some
        // colour in the first frame, where Swell(0) would leave none.
        b.Ring(0, 0, radius * (1 - 0.7f * t), 1, color.Faded(Swell(t + 0.1f)), 1);
        b.Glints(0, 0, radius * (0.95f - 0.6f * t), 8, 2.5f, color, t * 45);
        b.Orb(0, 0, 7 + Wave(2 * t), color);
    }

    /// <summary>Frames 0 and 1 burn, 2 and 3 thin out. The ripple's period divides the piece, so pieces join.</summary>
    static void BeamPiece(Brush b, SKColor color, int frame, float from, float to, float? orbAt)
    {
        // Half the beam's thickness, one entry for each of the four frames.
        float half = new[] { 14, 16, 8, 3 }[frame];
        foreach ((float share, SKColor shade) in new[] { (1.45f, color.Faded(0.3f)), (1f, color), (0.75f, color.Lighter(0.55f)),
            (0.45f, White) })
        {
            b.Fill(Shape.Box(from, -half * share, to - from, 2 * half * share), shade);
        }
        var ripple = Enumerable.Range(0, (int)(to - from) / 2 + 1).Select(i => from + 2 * i);
        // The phase depends on x from the frame's centre, not on where the piece begins. At the
        // frame's edges, x -40 and 40, it is a whole turn, so the ripple leaves one piece at the
        // height where it enters the next. Half a turn is added each frame, which flips it.
        b.Stroke(Shape.Curve([.. ripple.SelectMany(x => new[] { x, half * 1.15f * Wave(x / 40 + frame / 2f) })]), Ice, 1.2f);
        // The middle length has no orb and is done. Otherwise the orb's side tells the ends apart:
        // left of the centre is the source, with a ring, and right of it the impact, with a flash.
        if (orbAt is not { } x) return;
        if (x > 0) b.Flash(x, 0, half * 2, color, 10, frame * 18);
        // The added 2 keeps the orb larger than the beam as it thins: in the last frame a half of
        // 3 gives 4.4 at the source.
        b.Orb(x, 0, half * (x > 0 ? 1.15f : 0.8f) + 2, color);
        if (x < 0) b.Ring(x, 0, half * 1.2f, 1.3f, color);
    }

    static void Muzzle(Brush b, SKColor color, int frame)
    {
        // The tall ring travels right by 9 a frame, from x -10 to 17, and pales as it grows; the
        // flash stays behind for two frames.
        b.Ring(-10 + frame * 9, 0, 3 + frame, 2.6f, color.Faded(1 - frame * 0.22f));
        if (frame < 2) b.Flash(-12, 0, 13 - 4 * frame, color);
    }

    /// <summary>Two frames each of flying to the right, straight down and down to the right.</summary>
    static void Shot(Brush b, SKColor color, int frame) => b.At(0, 0, () =>
    {
        // Flames rise from their foot, so a turn of -90 lays them out to the left, behind the orb.
        // The outer turn then swings both together. The time frame / 2f adds a whole turn for each
        // pair, so all three directions show the same two flame shapes.
        b.At(6, 0, () => b.Flames(0, 0, 13, 28, color, frame / 2f), turn: -90);
        b.Orb(3, 0, 5.5f, color);
    }, turn: new[] { 0, 90, 45 }[frame / 2]);

    static void LargeShot(Brush b, SKColor color, int frame)
    {
        b.Flash(0, 0, 39, color, 14, frame * 13);
        b.Orb(0, 0, 21 + 2 * frame, color);
    }

    /// <summary>Frames 0 and 1 hover, 2 falls, 3 to 5 pour into the vessel.</summary>
    static void SealedEnergy(Brush b, SKColor color, int frame)
    {
        if (frame < 2)
        {
            b.Orb(0, 0, 14 + 3 * frame, color);
            return;
        }
        // The foot stays at 46 while the height falls from 92 to 32, so the light drains
        // downwards; the orb shrinks from 10 to 2.5 as it follows.
        b.Pillar(0, 46, 26 - 6 * (frame - 2), 92 - 20 * (frame - 2), color);
        b.Orb(0, 32 + 3 * (frame - 2), 10 - 2.5f * (frame - 2), color);
    }

    /// <summary>A lidded gourd: shut, opening, open, and rocking to either side.</summary>
    static void Vessel(Brush b, SKColor color, int frame, float foot) => b.At(0, foot, () =>
    {
        b.Solid(Shape.Circle(0, -10.5f, 10.5f).Plus(Shape.Circle(0, -22, 6.5f), Shape.Box(-3.5f, -30, 7, 5, 1)), color);
        b.Stroke(Shape.Curve(-5.5f, -18.5f, 0, -17.5f, 5.5f, -18.5f), Red, 1.6f);
        b.Flat(Shape.Star(0, -9.5f, 4.5f, 2, 4), Cream, 0.5f);
        // Frames 3 and 4 rock with the lid shut. Frame 2 has it widest open: 8 to the right, 3 up
        // and turned by 60. Drawing upwards from the foot makes the rocking pivot there.
        int open = frame < 3 ? frame : 0;
        b.At(open * 4, -31 - open * 1.5f, () => b.Solid(Shape.Box(-3, -2.5f, 6, 4, 1.2f), Sand), turn: open * 30);
    }, turn: frame switch { 3 => -9, 4 => 9, _ => 0 });
}

/*
 * Offers extension methods on Brush that build glowing effects from plain fills and strokes, and
 * three curves, Swell, Fade and Wave, that turn time into size, strength and motion. The larger
 * strokes are made of the smaller: Ring, Bolt and Whirl draw through Neon, and Explosion combines
 * Smoke, Ring and Flash. Nothing is kept between calls, so a frame depends on its arguments alone.
 * Light parts go wide to narrow, each leaving a rim of the one before.
 */
namespace Zel.Art.Effects;

/// <summary>The strokes that effects are made of. Where one takes a time, it runs from 0 to 1.</summary>
static class Light
{
    /// <summary>Rises from nothing and returns to it.</summary>
    public static float Swell(float t) => MathF.Sin(MathF.PI * Math.Clamp(t, 0, 1));

    /// <summary>Full until late, then gone.</summary>
    public static float Fade(float t) => 1 - t * t * t;

    /// <summary>
    /// Takes whole turns, not radians, and repeats after each one, so a whole multiple of t joins
    /// the last frame to the first.
    /// </summary>
    public static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);

    public static void Orb(this Brush b, float x, float y, float radius, SKColor color)
    {
        b.Glow(x, y, radius * 1.7f, color);
        b.Fill(Shape.Circle(x, y, radius), color);
        b.Fill(Shape.Circle(x, y, radius * 0.8f), color.Lighter(0.55f));
        b.Fill(Shape.Circle(x, y, radius * 0.55f), Palette.White);
    }

    /// <summary>A line of light with a white core.</summary>
    public static void Neon(this Brush b, SKPath line, SKColor color, float width)
    {
        b.Stroke(line, color.Faded(0.35f), width * 2);
        b.Stroke(line, color, width);
        // White takes the colour's alpha, or the core would stay bright while the rest fades.
        b.Stroke(line, Palette.White.WithAlpha(color.Alpha), width * 0.4f);
    }

    /// <summary>
    /// Flatness is height over width: 0.28 gives a ring lying on the ground, 1 a circle, and more
    /// than 1 an upright oval.
    /// </summary>
    public static void Ring(this Brush b, float x, float y, float radius, float flatness, SKColor color, float width = 1.5f) =>
        b.Neon(Shape.Oval(x, y, radius, radius * flatness), color, width);

    /// <summary>A jagged flash.</summary>
    public static void Flash(this Brush b, float x, float y, float radius, SKColor color, int points = 8, float turn = 0)
    {
        b.Glow(x, y, radius, color);
        b.Fill(Shape.Star(x, y, radius, radius * 0.42f, points, turn), color);
        b.Fill(Shape.Star(x, y, radius * 0.62f, radius * 0.28f, points, turn), Palette.White.WithAlpha(color.Alpha));
    }

    /// <summary>Glints spread evenly on a circle.</summary>
    public static void Glints(this Brush b, float x, float y, float radius, int count, float size, SKColor color, float turn = 0)
    {
        for (int i = 0; i < count; i++)
        {
            // Odd glints sit at 0.78 of the radius, which makes a zigzag; with an odd count the
            // first and last are both outer ones.
            SKPoint at = Shape.Polar(x, y, radius * (i % 2 == 0 ? 1 : 0.78f), turn + i * 360f / count);
            b.Sparkle(at.X, at.Y, size, color);
            b.Sparkle(at.X, at.Y, size * 0.5f, Palette.White.WithAlpha(color.Alpha));
        }
    }

    /// <summary>Glints rising through a column whose foot is at the point; they loop.</summary>
    public static void Motes(this Brush b, float x, float y, float width, float height, int count, SKColor color, float t)
    {
        // The seed is the count, not the time, so that a glint keeps its own phase from frame to
        // frame.
        var noise = new Noise(count);
        for (int i = 0; i < count; i++)
        {
            // The remainder sends a glint from the top back to the foot: time 0.75 and phase 0.5
            // give 0.25. Swell makes its size about 0 at both ends, which hides the jump. Five
            // glints stand at -0.5, -0.25, 0, 0.25 and 0.5 of the width; the count must be at
            // least 2, as it is divided by count - 1.
            float rise = (t + noise.Between(0, 1)) % 1, side = width * (i / (count - 1f) - 0.5f);
            b.Glow(x + side, y - rise * height, 4 * Swell(rise), color.Faded(0.7f));
            b.Sparkle(x + side, y - rise * height, 3 * Swell(rise), color.Lighter(0.6f));
        }
    }

    /// <summary>A cloud of round puffs that swells, hollows out and thins.</summary>
    public static void Smoke(this Brush b, float x, float y, float radius, float flatness, SKColor color, float t)
    {
        float spread = radius * (0.25f + 0.42f * t), puff = radius * (0.2f + 0.16f * Swell(t * 0.8f + 0.25f)) * (1 - t * t * 0.6f);
        // The middle puff shrinks to nothing at t 0.65, which hollows the cloud; Math.Max keeps
        // its radius above zero after that.
        SKPath cloud = Shape.Circle(x, y, Math.Max(0.1f, puff * (1.3f - 2 * t)));
        for (int i = 0; i < 7; i++)
        {
            SKPoint at = Shape.Polar(0, 0, spread, i * 51.4f + 20);
            cloud = cloud.Plus(Shape.Circle(x + at.X, y + at.Y * flatness, puff * (i % 2 == 0 ? 1 : 0.78f)));
        }
        b.Translucent(Fade(t), () => b.Solid(cloud, color, outline: 0));
    }

    public static void Explosion(this Brush b, float x, float y, float radius, SKColor color, float t)
    {
        if (t > 0.2f) b.Smoke(x, y, radius, 1, color.Mix(Palette.Slate, t * t), t);
        b.Ring(x, y, radius * (0.3f + 0.6f * t), 1, color.Faded(1 - t), radius * 0.04f + 0.5f);
        // At 0.65 Swell is down to about 0.06, so the flash has all but shrunk away when it is
        // dropped. Smoke starts after 0.2, so the two overlap.
        if (t < 0.65f) b.Flash(x, y, radius * 0.9f * Swell(0.2f + t * 1.2f), color.Lighter(0.25f), 10, t * 60);
    }

    /// <summary>Licking flames that stand on the point.</summary>
    public static void Flames(this Brush b, float x, float y, float width, float height, SKColor color, float t)
    {
        foreach ((float scale, SKColor shade) in new[] { (1f, color), (0.72f, color.Lighter(0.45f)), (0.42f, Palette.White) })
        {
            float w = width * scale / 2, h = height * scale;
            // Each tongue lags 0.37 of a turn behind the next, so they lick out of step. The
            // tallest tip reaches at most 0.98 of the height.
            float Tip(int tongue, float share) => y - h * (share + 0.1f * Wave(t + tongue * 0.37f));
            b.Fill(Shape.Blob(
                x, y, x - w * 0.8f, y - h * 0.1f, x - w, y - h * 0.35f, x - w * 0.8f, Tip(0, 0.62f), x - w * 0.45f, y - h * 0.52f,
                x + w * 0.12f * Wave(t), Tip(1, 0.88f), x + w * 0.42f, y - h * 0.55f, x + w * 0.78f, Tip(2, 0.66f),
                x + w, y - h * 0.33f, x + w * 0.8f, y - h * 0.1f), shade);
        }
    }

    public static void Bolt(this Brush b, SKPoint from, SKPoint to, int seed, SKColor color, float width = 1.2f)
    {
        var noise = new Noise(seed);
        float jitter = SKPoint.Distance(from, to) / 7;
        // Six points at fifths of the way, written as x, y pairs. The two ends are jittered as
        // well, by up to a seventh of the length on each axis.
        float[] points = [.. Enumerable.Range(0, 6).SelectMany(i => new[]
        {
            from.X + (to.X - from.X) * i / 5 + noise.Between(-jitter, jitter),
            from.Y + (to.Y - from.Y) * i / 5 + noise.Between(-jitter, jitter),
        })];
        b.Neon(Shape.Line(points), color, width);
    }

    /// <summary>Curved arms turning about a point.</summary>
    public static void Whirl(this Brush b, float x, float y, float radius, SKColor color, float t, int arms = 4)
    {
        b.Glow(x, y, radius, color.Faded(0.6f));
        for (int arm = 0; arm < arms; arm++)
        {
            // Each arm bends back 30 degrees a point, 210 in all. As t goes from 0 to 1 the whirl
            // turns by one gap between arms, so it loops on any whole number.
            var along = Enumerable.Range(1, 8).Select(i => Shape.Polar(x, y, radius * i / 8.8f, (arm + t) * 360 / arms - i * 30));
            b.Neon(Shape.Curve([.. along.SelectMany(point => new[] { point.X, point.Y })]), color, radius * 0.05f + 0.5f);
        }
    }

    /// <summary>A shaft of light that stands on the point.</summary>
    public static void Pillar(this Brush b, float x, float y, float width, float height, SKColor color)
    {
        b.Gradient(Shape.Box(x - width / 2, y - height, width, height, width / 4), color.Faded(0), color.Faded(0.6f), color);
        b.Gradient(Shape.Box(x - width / 4, y - height, width / 2, height, width / 4), Palette.White.Faded(0),
            Palette.White.WithAlpha(color.Alpha));
    }
}

/*
 * Paints a logo, a dusk landscape and two small loops of hearts and a tick. Animation turns a
 * frame's number into a time from 0 up to, but not including, 1, and the painters derive their
 * motion from that time alone, mostly through Pulse. The still logo is the same painter at time 0.
 */
namespace Zel.Art.Auto;

/// <summary>The product's logo, still and animated, the picture behind the download view, and the small animations.</summary>
sealed class Logos : IPainter
{
    const int Width = 84, Height = 44, LogoFrames = 58, HeartFrames = 16, TickFrames = 20;

    public void Paint(Pack pack)
    {
        pack.Picture("/logoNormal/logo.png", Width, Height, b => Logo(b, 0));
        pack.SinglePicture("res/bg/logo.png", Width, Height, 2, b => Logo(b, 0));
        pack.SinglePicture("res/bg/bg.png", 512, 300, 2, Dusk);
        Animation(pack, "/logoNormal/", LogoFrames, Width, Height, Logo);
        Animation(pack, "/GifMenu/love-", HeartFrames, 120, 60, Hearts);
        Animation(pack, "/tick/tick_", TickFrames, 11, 11, Tick);
    }

    /// <summary>One file for each frame; the painter gets the share of the loop that has passed.</summary>
    static void Animation(Pack pack, string prefix, int frames, int w, int h, Action<Brush, float> draw)
    {
        // Dividing by the count keeps the last frame short of 1 (19 / 20 = 0.95), so it does not
        // repeat frame 0. The foreach gives each lambda its own i, which a for loop would not.
        foreach (int i in Enumerable.Range(0, frames)) pack.Picture($"{prefix}{i}.png", w, h, b => draw(b, (float)i / frames));
    }

    /// <summary>Rises from 0 to 1 and falls back within a stretch of the loop.</summary>
    static float Pulse(float time, float from, float length) => MathF.Sin(MathF.PI * Math.Clamp((time - from) / length, 0, 1));

    static void Logo(Brush b, float time)
    {
        // Twelve points stand 30 degrees apart, so a turn of 60 over the loop ends on the same
        // outline and the loop has no jump.
        b.Flat(Shape.Star(42, 21, 20, 15.5f, 12, time * 60), Palette.Gold, 0.6f);
        b.Solid(Shape.Circle(42, 21, 14), Palette.Gold.Lighter(0.45f), 0);
        b.Solid(Shape.Circle(12, 35, 5).Plus(Shape.Circle(21, 33, 7), Shape.Circle(63, 33, 7), Shape.Circle(72, 35, 5),
            Shape.Box(12, 31, 60, 10, 5)), Palette.White);
        for (int i = 0; i < 3; i++)
        {
            string letter = "ZEL"[i..(i + 1)];
            // The letters hop up to 4 pixels one after another, starting at 0.1, 0.18 and 0.26;
            // each hop lasts 0.22, so they overlap.
            float x = 42 + 15.5f * (i - 1), y = 25 - 4 * Pulse(time, 0.1f + 0.08f * i, 0.22f);
            b.Stroke(Shape.Text(letter, x, y + 1, 22), Palette.Ink, 3.6f);
            b.Lettering(letter, x, y, 22, Palette.Orange);
        }
        b.Sparkle(70, 12, 6 * Pulse(time, 0.5f, 0.25f), Palette.White);
        b.Sparkle(14, 25, 4 * Pulse(time, 0.7f, 0.25f), Palette.White);
    }

    static void Hearts(Brush b, float time)
    {
        SKPath heart = Shape.Svg("M0 14C-22 0 -14 -18 0 -7C14 -18 22 0 0 14Z");
        b.At(84, 32, () => b.Solid(heart, Palette.Red), scale: 1.2f + 0.2f * Pulse(time, 0, 0.4f));
        for (int i = 0; i < 2; i++)
        {
            // The second heart runs half a loop ahead and wraps at 1. Both fade out at the ends of
            // their rise, which hides the jump from y = 10 back to 46.
            float rise = (time + 0.5f * i) % 1, x = 58 + 52 * i;
            b.Translucent(Pulse(rise, 0, 1), () => b.At(x, 46 - 36 * rise, () => b.Solid(heart, Palette.Rose, 2), scale: 0.35f));
        }
    }

    static void Tick(Brush b, float time)
    {
        b.Flat(Shape.Star(5.5f, 5.5f, 5.2f, 4.2f, 8, time * 45), Palette.Blue.Lighter(0.25f * Pulse(time, 0, 1)), 0.4f);
        b.Stroke(Shape.Line(3.3f, 5.7f, 4.9f, 7.2f, 7.8f, 3.9f), Palette.White, 1.2f);
    }

    static void Dusk(Brush b)
    {
        b.Gradient(Shape.Box(0, 0, 512, 300), Palette.Night, Palette.Navy, Palette.Plum, Palette.Orange);
        // Places come from arithmetic, not chance, so each run draws the same sky: i = 3 gives x =
        // 591 % 512 = 79 and y = 117.
        for (int i = 1; i <= 40; i++) b.Sparkle(i * 197 % 512, i * i * 13 % 150, 1 + i % 3, Palette.Cream.Faded(0.7f));
        for (int i = 0; i < 3; i++)
        {
            Func<float, float> roll = new Noise(i + 7).Rolling(512, 2);
            int top = 235 + 22 * i;
            // Steps 0 to 128, 4 pixels apart, reach both edges; the two bottom corners then close
            // the shape.
            IEnumerable<float> ridge = Enumerable.Range(0, 129).SelectMany(step => new[] { 4f * step, top + 14 * roll(4 * step) });
            b.Fill(Shape.Polygon([.. ridge, 512, 300, 0, 300]), Palette.Plum.Mix(Palette.Night, 0.45f + 0.25f * i));
        }
    }
}

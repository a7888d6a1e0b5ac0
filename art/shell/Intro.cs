/*
 * Builds a short animation of 30 frames and writes it as one file. Paint gives each frame a time
 * from 0 to 1, Scene draws that moment from the time alone, and Animation packs the encoded stills
 * into a single container through Chunk and LittleEndian.
 */
using System.Text;

namespace Zel.Art.Shell;

/// <summary>The intro clip, an animated WebP: the sun comes up over the hills and the name drops in.</summary>
sealed class Intro : IPainter
{
    const int Width = 512, Height = 300, Scale = 2, FrameCount = 30, FrameMs = 50;

    public void Paint(Pack pack)
    {
        // Dividing by 29 makes the last frame exactly 1, the settled end state.
        Drawing[] frames =
            [.. Enumerable.Range(0, FrameCount).Select(i => new Drawing(Width, Height, b => Scene(b, i / (FrameCount - 1f))))];
        // Stills may finish encoding in any order; AsOrdered puts them back in time order.
        pack.File("intro.webp", frames, () => Animation([.. frames.AsParallel().AsOrdered().Select(frame => frame.ToWebp(Scale))]));
    }

    static void Scene(Brush b, float time)
    {
        // Dawn is complete at time 0.6. At 0.3 it is already 0.875, with the sun at about 146.
        float dawn = Eased(time / 0.6f), sunY = 260 - 130 * dawn;
        b.Gradient(Shape.Box(0, 0, Width, Height), Palette.Night.Mix(Palette.Sky, dawn), Palette.Plum.Mix(Palette.Cream, dawn));
        b.Glow(Width / 2, sunY, 190, Palette.Gold.Faded(0.7f));
        b.Fill(Shape.Star(Width / 2, sunY, 420, 60, 12, time * 20), Palette.White.Faded(0.16f * dawn));
        b.Fill(Shape.Circle(Width / 2, sunY, 74), Palette.Gold.Lighter(0.55f));

        SKColor[] hills = [Palette.Teal.Lighter(0.35f), Palette.Leaf.Lighter(0.15f), Palette.Grass];
        for (int i = 0; i < hills.Length; i++)
        {
            b.Solid(Hill(i, 208 + 28 * i), Palette.Night.Mix(hills[i], 0.25f + 0.75f * dawn), outline: 0);
        }

        for (int i = 0; i < 3; i++)
        {
            float fall = Math.Clamp((time - 0.12f - 0.1f * i) / 0.35f, 0, 1);
            // Each letter starts 200 up, out of sight, lands at a third of its fall, bounces to
            // about 22 at two thirds and rests at 1.
            float height = 200 * MathF.Abs(MathF.Cos(fall * 1.5f * MathF.PI)) * (1 - fall) * (1 - fall);
            b.Lettering("ZEL"[i..(i + 1)], Width / 2 + 60 * (i - 1), 128 - height, 88, Palette.Orange);
        }
        b.Sparkle(Width / 2 + 88, 92, 18 * MathF.Sin(MathF.PI * Math.Clamp((time - 0.65f) / 0.35f, 0, 1)), Palette.White);
    }

    static SKPath Hill(int seed, float top)
    {
        // The seed is the same in each frame, so the ridge stands still.
        Func<float, float> roll = new Noise(seed + 3).Rolling(Width, 2);
        IEnumerable<float> ridge = Enumerable.Range(-2, Width / 4 + 5).SelectMany(i => new[] { 4f * i, top + 14 * roll(4 * i) });
        return Shape.Polygon([.. ridge, Width + 20, Height + 20, -20, Height + 20]);
    }

    static float Eased(float share) => 1 - MathF.Pow(1 - Math.Clamp(share, 0, 1), 3);

    /// <summary>Skia encodes only stills, so their picture chunks are wrapped into an animation here.</summary>
    static byte[] Animation(byte[][] stills)
    {
        const byte IsAnimated = 0x02, ReplacesPrevious = 0x02;
        // WebP stores sizes less one in three bytes: 1023 and 599.
        byte[] size = [.. LittleEndian(Width * Scale - 1, 3), .. LittleEndian(Height * Scale - 1, 3)];
        // Copies each still from its lossy chunk onwards, dropping the file header. A still
        // without "VP8 ", such as a lossless one, would fail here.
        IEnumerable<byte> frames = stills.SelectMany(still => Chunk("ANMF",
            [.. new byte[6], .. size, .. LittleEndian(FrameMs, 3), ReplacesPrevious, .. still[still.AsSpan().IndexOf("VP8 "u8)..]]));
        // The 1 in ANIM is the loop count: the clip plays once.
        return Chunk("RIFF",
            [.. "WEBP"u8, .. Chunk("VP8X", [IsAnimated, 0, 0, 0, .. size]), .. Chunk("ANIM", [0, 0, 0, 0, 1, 0]), .. frames]);
    }

    /// <summary>
    /// The length excludes the name and itself. RIFF pads odd bodies, which isn't done here, so
    /// bodies must stay even.
    /// </summary>
    static byte[] Chunk(string name, byte[] body) => [.. Encoding.ASCII.GetBytes(name), .. LittleEndian(body.Length, 4), .. body];

    static IEnumerable<byte> LittleEndian(int value, int bytes) => Enumerable.Range(0, bytes).Select(i => (byte)(value >> 8 * i));
}

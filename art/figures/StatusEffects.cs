/*
 * Paints looping animations around a figure, plus one lettered banner picture. Paint describes
 * each effect with a FrameEffect and hands it a drawing method, which is called back with a brush
 * and a time. The drawing methods keep no state: a frame depends on its time alone. Coordinates
 * are centred on the effect's own origin, with negative y upwards.
 */
using Zel.Art.Effects;

namespace Zel.Art.Figures;

/// <summary>The effects that show a figure's condition, a title, and a back item that follows as an effect.</summary>
sealed class StatusEffects : IPainter
{
    /// <summary>
    /// Names both the effect and the banner picture, so the two stay paired if the number changes.
    /// </summary>
    const int Title = 51;

    public void Paint(Pack pack)
    {
        // The client itself raises an effect by 12 when its owner draws it, and by 24 when the world does.
        new FrameEffect(32, 36, 40, 5, 1, Lift: 12, Bindings).AddTo(pack);
        new FrameEffect(33, 60, 60, 5, 1, Lift: 40, Bubble).AddTo(pack);
        new FrameEffect(39, 56, 40, 8, 2, Lift: 16, Notes).AddTo(pack);
        new FrameEffect(41, 28, 32, 10, 2, Lift: 22, Snore).AddTo(pack);
        new FrameEffect(Title, 44, 16, 6, 3, Lift: 12, Laurels).AddToServer(pack);
        new FrameEffect(201, 24, 24, 6, 2, Lift: -10, Wisp).AddToServer(pack);
        pack.ServerPicture($"/named/banner_{Title}", 50, 12, b => b.Lettering("Vô địch", 25, 6, 8, Palette.Gold));
    }

    static void Bindings(Brush b, float time)
    {
        foreach (int band in new[] { -1, 0, 1 })
        {
            // The band number also shifts the sine's phase, so the three coils, at y -6, 0 and 6,
            // swell between 12 and 14 wide out of step. A whole Tau per loop brings them back to
            // where they began.
            SKPath coil = Shape.Arc(0, band * 6, 13 + MathF.Sin(time * MathF.Tau + band), 3.4f, -30, 240);
            b.Stroke(coil, Palette.Orange.Darker(), 2.4f);
            b.Stroke(coil, Palette.Gold.Lighter(), 1.3f);
        }
    }

    static void Bubble(Brush b, float time)
    {
        b.Fill(Shape.Circle(0, 0, 27), Palette.Sky.Faded(0.22f));
        b.Stroke(Shape.Circle(0, 0, 27), Palette.Ice.Faded(0.85f), 1.2f);
        // The highlight's sweep breathes between 28 and 52 degrees.
        b.Stroke(Shape.Arc(0, 0, 23, 23, 200, 40 + 12 * MathF.Sin(time * MathF.Tau)), Palette.White.Faded(0.8f), 2);
    }

    static void Notes(Brush b, float time)
    {
        foreach (int side in new[] { -1, 1 })
        {
            SKPath note = Shape.Oval(0, 0, 2.6f, 2).Plus(Shape.Box(1.4f, -8, 1.2f, 8), Shape.Box(1.4f, -8, 4.4f, 2.2f, 1));
            // Each note climbs from y 14 to -8 while drifting from 14 to 21 away from the middle.
            b.At(side * (14 + time * 7), 14 - time * 22, () => b.Flat(note, Palette.Lime, 0.5f));
        }
    }

    /// <summary>
    /// Opacity is capped at 1 until time 2/3, then falls to 0 at time 1, so the letter has vanished
    /// before the loop restarts low and small.
    /// </summary>
    static void Snore(Brush b, float time) =>
        b.Translucent(Math.Min(1, 3 - time * 3), () => b.Lettering("z", time * 10 - 3, 9 - time * 17, 7 + time * 6, Palette.Sky));

    static void Laurels(Brush b, float time)
    {
        foreach (int star in new[] { -1, 0, 1 })
        {
            // The middle star's base size is 4.6 and the outer ones' 3.6.
            float size = 4.6f - Math.Abs(star) + 0.7f * MathF.Sin(time * MathF.Tau + star);
            b.Solid(Shape.Star(star * 12, Math.Abs(star) * 2, size, size / 2), Palette.Gold, 0.5f);
        }
    }

    /// <summary>
    /// Glow, body and eyes share one moved origin, so they bob together.
    /// </summary>
    static void Wisp(Brush b, float time) => b.At(0, 1.5f * MathF.Sin(time * MathF.Tau), () =>
    {
        b.Glow(0, 1, 9, Palette.Sky);
        b.Solid(Shape.Svg("M-2 -8 Q6 -2 4.6 3 Q0 8 -4.6 3 Q-5 -2 -2 -8Z"), Palette.Ice, 0.5f);
        foreach (float x in new[] { -0.4f, 2.4f }) b.Fill(Shape.Oval(x, 1.6f, 0.6f, 1), Palette.Navy);
    });
}

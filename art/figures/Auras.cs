/*
 * Paints looping light effects and registers each one in the pack as a single tall sheet. Paint
 * pairs names or icon numbers with colours and wraps a drawing method in Looped, which calls it
 * once per frame with a time from 0 up to, but not including, 1. Each drawing method must
 * therefore look the same at time 1 as at time 0, or the loop would jump. Nothing is shared
 * between them but the size constants.
 */
namespace Zel.Art.Figures;

/// <summary>Auras, the glow of a high level and of an item set. All are four frames, with the feet at the bottom centre.</summary>
sealed class Auras : IPainter
{
    const int Frames = 4, Width = 60, Height = 64;

    public void Paint(Pack pack)
    {
        foreach ((int index, SKColor color) in new[] { Palette.Orange, Palette.Sky, Palette.Plum }.Index())
        {
            pack.ServerPicture($"/named/aura_{index + 1}_0", Width, Height * Frames, Looped((b, time) => Petals(b, time, color)));
            pack.ServerPicture($"/named/aura_{index + 1}_1", Width, Height * Frames, Looped((b, time) => Motes(b, time, color)));
        }
        foreach ((int icon, SKColor color) in new[] { (7598, Palette.Ice), (7676, Palette.Lime), (7677, Palette.Rose),
            (7678, Palette.Gold) })
        {
            pack.Icon(icon, Width, Height * Frames, Looped((b, time) => Sunburst(b, time, color)));
        }
        pack.Icon(7599, Width, Height * Frames, Looped((b, time) => Motes(b, time, Palette.White)));
        pack.ServerPicture("/named/set_eff_1_0", Width, Height * Frames, Looped((b, time) => b.At(0, -3, () => Ring(b, time, 180))));
        pack.ServerPicture("/named/set_eff_1_1", Width, Height * Frames, Looped((b, time) => b.At(0, -8, () => Ring(b, time, 0))));
    }

    /// <summary>
    /// With four frames, time takes the values 0, 0.25, 0.5 and 0.75. The cast to float matters,
    /// since whole-number division would give 0 each time.
    /// </summary>
    static Action<Brush> Looped(Action<Brush, float> draw) =>
        sheet => sheet.Frames(Width, Height, Frames, (b, frame) => b.At(Width / 2f, Height, () => draw(b, (float)frame / Frames)));

    /// <summary>A flower of light that opens behind the figure.</summary>
    static void Petals(Brush b, float time, SKColor color)
    {
        b.Glow(0, -24, 24, color.Faded(0.7f));
        // The outer petals go first and the upright one last, so that each inner pair lies over
        // the one outside it.
        foreach (int petal in new[] { -3, 3, -2, 2, -1, 1, 0 })
        {
            // Petal 0 is about 54 long and petals 3 and -3 about 30. The sine completes one full
            // wave per loop, and the petal's own offset keeps them from swaying in step.
            float length = 54 - Math.Abs(petal) * 8 + 3 * MathF.Sin(time * MathF.Tau + petal * 2);
            SKPath shape = Shape.Blob(0, 0, -6, -length * 0.55f, 0, -length, 6, -length * 0.55f);
            b.At(0, -3, () =>
                b.Gradient(shape, color.Lighter(0.6f).Faded(0.85f), color.Faded(0.75f), color.Faded(0.2f)), turn: petal * 19);
        }
    }

    static void Motes(Brush b, float time, SKColor color)
    {
        for (int i = 0; i < 6; i++)
        {
            // The remainder sends a mote back to the ground: for i = 1 at time 0.75, 1.12 becomes
            // 0.12.
            float age = (time + i * 0.37f) % 1;
            b.Sparkle(-20 + i * 8, -6 - age * 40, 3.2f - age * 1.6f, color.Lighter(0.7f));
        }
    }

    static void Sunburst(Brush b, float time, SKColor color)
    {
        b.Glow(0, -27, 27, color);
        // The star turns 30 degrees in a loop, a twelfth of a circle, so its 12 points land on
        // each other's places.
        b.Soft(Shape.Star(0, -27, 26, 17, 12, time * 30), color.Lighter(0.4f).Faded(0.6f), 0.6f);
    }

    /// <summary>Half of a ring of runes on the ground, from an angle.</summary>
    static void Ring(Brush b, float time, float from)
    {
        b.Stroke(Shape.Arc(0, 0, 19, 5, from, 180), Palette.Teal.Faded(0.5f), 3);
        b.Stroke(Shape.Arc(0, 0, 19, 5, from, 180), Palette.Ice, 0.9f);
        for (int i = 0; i < 3; i++)
        {
            // Each spark travels 60 degrees, to where the next one began. Its height is then
            // squashed by 5/19 to follow the flat arc.
            SKPoint at = Shape.Polar(0, 0, 19, from + (i + time) * 60);
            b.Sparkle(at.X, at.Y * 5 / 19, 2.6f, Palette.White);
        }
    }
}

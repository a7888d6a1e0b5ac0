/*
 * Gives each monster its number, its standing size and its drawing; Creature does the rest. Its
 * Paint calls Draw once for each act, with the origin already moved to the feet and the body's
 * lean applied, so height is negative y and the ground is y = 0. Sink and Stride turn the act into
 * small shifts, and Eyes and Mouth change the face. Within a Draw the order of calls is the depth:
 * far limbs come before the body and near ones after it. The number is part of the paths, so two
 * monsters must not share one.
 */
namespace Zel.Art.Combat;

/// <summary>The straw dummy that beginners practise on.</summary>
sealed class Scarecrow() : Creature(0, 32, 40)
{
    protected override void Draw(Brush b, Act act)
    {
        b.Solid(Shape.Box(-1.8f, -14, 3.6f, 14, 1), Palette.Wood);
        b.Solid(Shape.Oval(0, -1, 6, 1.6f), Palette.Soil);
        foreach (bool mirror in (bool[])[false, true])
        {
            // The tuft is written for the right arm alone and mirrored for the left. The shirt is
            // drawn later and hides the inner ends.
            b.At(0, -20, () => b.Flat(Shape.Polygon(9, -1.5f, 15, -4, 13.5f, -1, 15.3f, 0.5f, 13.4f, 1.3f, 14.5f, 4, 9, 2),
                Palette.Gold, 0.6f), mirror: mirror);
        }
        b.Flat(Shape.Polygon(-6, -12, -7, -6, -3.5f, -8, -1.5f, -5, 1, -8, 4, -5.5f, 4.5f, -8, 7, -7, 6, -12), Palette.Gold, 0.6f);
        b.Solid(Shape.Box(-6.5f, -23, 13, 13, 2.5f).Plus(Shape.Box(-11, -23, 22, 6, 2)), Palette.Blue);
        b.Flat(Shape.Circle(0, -15.5f, 3.4f), Palette.White, 0.5f);
        b.Fill(Shape.Circle(0, -15.5f, 1.7f), Palette.Red);

        // The head, face and hat hang from y and take half the sink, while the post and shirt stay
        // still: WindUp lowers the head by 1.
        float y = -27.5f + Sink(act) / 2;
        b.Solid(Shape.Oval(0, y, 7, 6), Palette.Parchment);
        Eyes(b, act, 0.8f, y + 0.5f, 6, 1.3f);
        Mouth(b, act, 0.8f, y + 3.2f, 1.4f);
        b.Solid(Shape.Svg("M-12 -2 L0 -11 L12 -2 Q0 1 -12 -2Z").Moved(0, y - 0.6f), Palette.Sand);
    }
}

/// <summary>
/// A mushroom whose cap, stalk and face sink by different amounts, so that it squashes instead of
/// sliding down.
/// </summary>
sealed class Toadstool() : Creature(1, 32, 30)
{
    protected override void Draw(Brush b, Act act)
    {
        float sink = Sink(act);
        // The far foot takes the stride with a minus and the near one with a plus: StepLeft puts
        // them at x = -6.5 and 7.
        b.Solid(Shape.Oval(-4 - Stride(act), -1.6f, 3.4f, 2), Palette.Sand);
        // Only the two top points sink; the bottom stays on the ground.
        b.Solid(Shape.Blob(-8, -16 + sink, 8, -16 + sink, 9, -6, 5, -2, -5, -2, -9, -6), Palette.Cream);
        b.Solid(Shape.Oval(4.5f + Stride(act), -1.6f, 3.4f, 2), Palette.Sand);
        Eyes(b, act, 2, -9.5f + sink / 2, 7);
        Mouth(b, act, 2.2f, -6.2f + sink / 2, 1.4f);
        Blush(b, -4.4f, -6.8f);

        // The cap covers the stalk's top edge and takes the whole sink. On Strike it tips 10
        // degrees further than the lean that the base class gives the whole body.
        b.At(0, -15 + sink, () =>
        {
            var cap = Shape.Svg("M-14.5 -1 C-15 -10 -7 -14 0 -14 C7 -14 15 -10 14.5 -1 C8 2 -8 2 -14.5 -1Z");
            b.Solid(cap, Palette.Red);
            // Clipping to the cap lets a spot near the rim be cut off instead of hanging over it.
            b.Inside(cap, () =>
            {
                foreach (var (x, y, r) in new (float, float, float)[]
                    { (-8, -6, 2.8f), (1, -10, 2.3f), (9, -4.5f, 2.6f), (0, -3, 1.6f) })
                {
                    b.Fill(Shape.Oval(x, y, r, r * 0.8f), Palette.Cream);
                }
            });
        }, act == Act.Strike ? 10 : 0);
    }
}

/// <summary>A round piglet with a sprout on its back.</summary>
sealed class Piglet() : Creature(2, 38, 30)
{
    protected override void Draw(Brush b, Act act)
    {
        // The centre of the body. Head, tail and sprout are placed from y and move with it, while
        // the legs are measured from the ground and do not sink.
        float y = -12.5f + Sink(act) / 1.5f;
        SKColor hide = Palette.Rose.Mix(Palette.Skin, 0.45f);
        foreach (float x in (float[])[-5, 9]) b.Solid(Shape.Box(x - 2 - Stride(act), -6, 4.2f, 6, 1.5f), hide.Darker());
        b.Stroke(Shape.Curve(-14, y - 1, -17, y - 2, -17.3f, y - 5, -15.3f, y - 4.6f), Brush.OutlineOf(hide), 1.1f);

        // The sprout starts at y - 9, just inside the body's top edge at y - 10, so the body drawn
        // next hides its root.
        b.Stroke(Shape.Curve(-3, y - 9, -3.4f, y - 12, -2.6f, y - 14), Palette.Leaf, 1.1f);
        b.Solid(Shape.Blob(-3, y - 13, -6, y - 16, -9.5f, y - 15, -7, y - 12), Palette.Grass, 0.6f);
        b.Solid(Shape.Blob(-2.6f, y - 13.4f, 0, y - 16.2f, 3.6f, y - 15.5f, 1, y - 12.6f), Palette.Lime, 0.6f);

        var body = Shape.Oval(0, y, 15, 10);
        b.Solid(body, hide);
        // The clip is 0.4 smaller than the body each way, which keeps the patch off the body's
        // outline.
        b.Inside(Shape.Oval(0, y, 14.6f, 9.6f), () =>
            b.Fill(Shape.Blob(-13, y - 8, -3, y - 11, 0, y - 6, -5, y - 3, -11, y - 2), Palette.Wood.Faded(0.55f)));
        foreach (float x in (float[])[-9, 4]) b.Solid(Shape.Box(x - 2 + Stride(act), -5.5f, 4.4f, 5.5f, 1.5f), hide);
        b.Solid(Shape.Polygon(1.5f, y - 6, 2.5f, y - 12, 7.5f, y - 7.5f), Palette.Rose, 0.7f);

        Eyes(b, act, 8.5f, y - 2.5f, 6, 1.5f);
        Blush(b, 3, y + 1.5f);
        b.Flat(Shape.Polygon(8, y + 6, 7.4f, y + 1.8f, 10.4f, y + 5), Palette.White, 0.5f);
        b.Solid(Shape.Oval(14, y + 2, 4, 3.3f), Palette.Rose, 0.7f);
        foreach (float x in (float[])[12.9f, 15.4f]) b.Fill(Shape.Oval(x, y + 2, 0.7f, 1.1f), Palette.Red.Darker(0.5f));
    }
}

/// <summary>
/// A bee that hovers: it uses neither Sink nor Stride, and just its wings, eyes and mouth change
/// with the act, besides the lean from the base class.
/// </summary>
sealed class Bumblebee() : Creature(3, 32, 30)
{
    protected override void Draw(Brush b, Act act)
    {
        // Even and odd acts hold the wings at different angles, so going from Stand to Breathe
        // beats them. The far wing is turned 26 degrees more, which keeps it visible behind the
        // near one.
        float flap = (int)act % 2 == 0 ? -12 : -52;
        b.At(0, -17, () => b.Flat(Shape.Oval(0, -6, 3.6f, 6), Palette.Ice.Darker(0.1f), 0.6f), flap + 26);
        b.Flat(Shape.Polygon(-10, -12, -15.2f, -9, -10, -7.5f), Palette.Cream, 0.7f);
        foreach (float x in (float[])[-3, 3]) b.Stroke(Shape.Line(x, -3, x - 1.4f, -0.6f), Palette.Ink, 1.1f);

        b.Solid(Shape.Oval(1, -10.5f, 12.5f, 8.6f), Palette.Gold);
        b.Inside(Shape.Oval(1, -10.5f, 12.3f, 8.4f), () =>
        {
            foreach (float x in (float[])[-6.5f, -0.5f]) b.Stroke(Shape.Curve(x + 1, -20, x - 1, -10, x + 1, -1), Palette.Bark, 3);
        });
        b.At(-2, -17, () => b.Flat(Shape.Oval(0, -6, 4, 6.2f), Palette.Ice, 0.6f), flap);

        b.Stroke(Shape.Curve(8, -17.5f, 9.5f, -22, 12, -23), Palette.Ink, 0.8f);
        b.Flat(Shape.Circle(12.4f, -23, 1.4f), Palette.Orange, 0.5f);
        Eyes(b, act, 7.6f, -12, 5.4f, 1.6f);
        Mouth(b, act, 7.8f, -8, 1.4f);
    }
}

/// <summary>
/// A crab drawn from one side and its mirror image, with the body laid over the inner ends of the
/// legs and arms.
/// </summary>
sealed class Crab() : Creature(4, 44, 28)
{
    protected override bool IsDownloaded => true;

    protected override void Draw(Brush b, Act act)
    {
        float y = -10 + Sink(act) / 1.5f;
        // Added to the height of the claws: WindUp lifts them by 5 and Strike drops them by 3.
        float raise = act switch { Act.WindUp => 5, Act.Strike => -3, Act.Breathe => 1, _ => 0 };
        foreach (bool mirror in (bool[])[false, true])
        {
            // Mirroring also flips the stride, so the mirrored side gets it negated and the feet
            // on both sides shift the same way. A stride of 2.5 moves each foot about 1.7 to the
            // right.
            b.At(0, 0, () => DrawSide(b, y, mirror ? -Stride(act) : Stride(act), raise), mirror: mirror);
        }

        b.Solid(Shape.Blob(-13, y, -8, y - 7, 8, y - 7, 13, y, 8, y + 6.5f, -8, y + 6.5f), Palette.Orange);
        b.Fill(Shape.Oval(1, y + 4, 7, 2), Palette.Cream.Faded(0.7f));
        foreach (float x in (float[])[-3, 5]) b.Flat(Shape.Circle(x, y - 9.5f, 3.6f), Palette.White, 0.7f);
        // The pupils centre on x = -2.5 and 5.5, half a pixel right of the eyeballs at -3 and 5,
        // so the crab looks the way it faces.
        Eyes(b, act, 1.5f, y - 9.5f, 8, 1.8f);
        Mouth(b, act, 1, y - 1, 2.2f);
        Blush(b, -6, y - 1);
        Blush(b, 8, y - 1);
    }

    static void DrawSide(Brush b, float y, float stride, float raise)
    {
        foreach (float x in (float[])[6, 10])
        {
            b.Flat(Shape.Line(x, y + 3, x + 4, y + 5, x + 4 + stride / 1.5f, -1).Thick(1.9f), Palette.Orange.Darker(), 0.6f);
        }
        b.Flat(Shape.Line(11, y, 16, y - 4 - raise).Thick(2.4f), Palette.Orange.Darker(0.1f), 0.6f);
        // The wedge cut from the oval opens upwards and makes the pincer. It uses the same raise
        // as the arm, so the two stay joined.
        b.Solid(Shape.Oval(16, y - 8 - raise, 4.8f, 5.6f)
            .Minus(Shape.Polygon(16, y - 7.5f - raise, 14, y - 15 - raise, 19, y - 15 - raise)), Palette.Red);
    }
}

/// <summary>The little firebird that a character can summon.</summary>
sealed class EmberChick() : Creature(5, 28, 26)
{
    protected override void Draw(Brush b, Act act)
    {
        b.Solid(Shape.Polygon(-6, -12, -13, -16, -11, -11, -13.2f, -8.5f, -6, -6), Palette.Red, 0.7f);
        b.Solid(Shape.Svg("M-2 -17 Q-6 -21 -4 -24 Q-1.5 -22 0.5 -25.2 Q6 -21 4.5 -17Z"), Palette.Red, 0.7f);
        b.Solid(Shape.Oval(1, -10, 9, 8.6f), Palette.Orange);
        b.Fill(Shape.Oval(3.5f, -5.4f, 4.6f, 3), Palette.Gold);
        // The wing turns about its shoulder at (-2, -9), to 35 degrees in even acts and -25 in odd
        // ones, which makes it flap between neighbouring frames.
        b.At(-2, -9, () => b.Solid(Shape.Oval(-3.5f, 0, 4.6f, 2.8f), Palette.Red, 0.7f), (int)act % 2 == 0 ? 35 : -25);
        Eyes(b, act, 4.4f, -12.4f, 5, 1.5f);
        b.Flat(Shape.Polygon(3.4f, -10, 8.5f, -8.8f, 3.8f, -7.2f), Palette.Gold, 0.6f);
    }
}

/// <summary>The boss: a boulder come alive, with moss for hair and a crown of crystals.</summary>
sealed class MossGolem() : Creature(6, 84, 84)
{
    protected override bool IsDownloaded => true;

    protected override void Draw(Brush b, Act act)
    {
        float sink = Sink(act) * 1.5f;
        // The near arm's turn in degrees, before the 8 added below. Steps swing it by 12.5 either
        // way; the far arm takes a third of the swing, except on Strike, where it has its own
        // angle.
        float swing = act switch { Act.WindUp => -140, Act.Strike => -50, _ => Stride(act) * 5 };
        b.At(24, -50 + sink, () => DrawArm(b, Palette.Stone.Darker(0.18f)), act == Act.Strike ? -20 : swing / 3 - 8);
        b.Solid(Shape.Box(3 - Stride(act) * 2, -18, 18, 18, 5), Palette.Stone.Darker(0.18f), 1);
        b.Solid(Shape.Box(-20 + Stride(act) * 2, -18, 19, 18, 5), Palette.Stone, 1);
        // Moving the body as a whole lets DrawBody use fixed coordinates. The arms add the same
        // sink to their shoulders and stay attached, while the legs stay on the ground.
        b.At(0, sink, () => DrawBody(b, act));
        b.At(-24, -49 + sink, () => DrawArm(b, Palette.Stone), swing + 8);
    }

    /// <summary>
    /// The shoulder is the origin and the arm hangs down to y = 34, so the caller's turn swings it
    /// from the joint. The far arm differs only in its darker rock.
    /// </summary>
    static void DrawArm(Brush b, SKColor rock)
    {
        b.Solid(Shape.Box(-5.5f, 0, 11, 20, 4), rock.Darker(0.1f), 1);
        b.Solid(Shape.Blob(-10, 20, 0, 15, 10, 20, 10, 30, 0, 34, -10, 30), rock, 1);
        foreach (float x in (float[])[-3.5f, 3]) b.Stroke(Shape.Line(x, 27, x, 32), Brush.OutlineOf(rock), 0.8f);
        b.Solid(Shape.Oval(0, 0, 9, 7.5f), rock, 1);
        b.Solid(Shape.Blob(-8, -2, -3, -8, 5, -7, 8.5f, -2, 3, -1, -2, -3), Palette.Grass, 0.7f);
    }

    static void DrawBody(Brush b, Act act)
    {
        // The crystals start at y = -64, below the boulder's top edge, so the boulder and moss
        // hide their feet. The tallest is last and stands in front.
        foreach (var (x, top) in new (float, float)[] { (-8, -77), (12, -77), (2, -82) })
        {
            b.Solid(Shape.Polygon(x - 4, -64, x - 4.5f, top + 5, x, top, x + 4.5f, top + 5, x + 4, -64),
                Palette.Teal.Lighter(), 0.8f);
        }
        b.Solid(Shape.Blob(-26, -48, -16, -66, 4, -70, 22, -63, 28, -42, 21, -17, 0, -12, -21, -18),
            Palette.Stone.Lighter(0.12f), 1.1f);
        b.Solid(Shape.Blob(-24, -55, -15, -67.5f, 4, -71.5f, 22, -64, 25, -56, 17, -59, 10, -56, 2, -60, -7, -55, -14, -58),
            Palette.Grass, 0.9f);
        b.Flat(Shape.Star(-12, -63, 3.4f, 2, 5), Palette.Rose, 0.5f);
        b.Fill(Shape.Circle(-12, -63, 1.1f), Palette.Gold);

        b.Stroke(Shape.Line(-14, -30, -9, -26, -11, -21), Palette.Slate, 0.9f);
        b.Stroke(Shape.Line(22, -34, 17, -30, 18, -25), Palette.Slate, 0.9f);
        b.Glow(4, -24, 9, Palette.Teal.Lighter());
        b.Flat(Shape.Polygon(4, -29, 8, -24, 4, -19, 0, -24), Palette.Ice, 0.7f);
        Eyes(b, act, 6, -46, 17, 3.4f);
        Mouth(b, act, 6, -37.5f, 4);
    }
}

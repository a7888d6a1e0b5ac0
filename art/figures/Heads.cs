/*
 * Paints a head from a Face in one of three views. Draw sets the order, from the hair at the back
 * through skull, features and front hair to the extra, and later layers cover the edges of earlier
 * ones. For the side view it works out one small shift, turn, which moves the features, the ears
 * other than a fox's, and the gap in the hair, while the skull stays in place. The shapes for a
 * hairdo come from three switches: HairBehind, Tufts and Opening.
 */
namespace Zel.Art.Figures;

/// <summary>The three pictures of a head, in the order of its slots.</summary>
enum HeadView { Front, Side, Wincing }

/// <summary>Draws heads facing right, around the neck as origin.</summary>
static class Heads
{
    /// <summary>
    /// Marks places its closed eyes by these too, so moving an eye here moves its lid along with
    /// it.
    /// </summary>
    public const float FarEye = 0.6f, NearEye = 6.6f, EyeLevel = -5.5f;

    public static void Draw(Brush b, Face face, HeadView view)
    {
        float turn = view == HeadView.Side ? 1.6f : 0;
        // HairBehind gives null for a hairdo with nothing at the back, and this layer is then
        // skipped.
        if (HairBehind(face.Hairdo) is { } behind) b.Solid(behind, face.Hair.Darker(0.1f));
        if (face.Ears == Ears.Fox) FoxEars(b, face.Hair);

        SKPath skull = Shape.Blob(0, -17.5f, 8, -15, 10.8f, -7, 8.6f, -1.4f, 2, 0.7f, -6, -1, -10.2f, -7, -8, -15);
        // The whole skull is first filled with the shaded skin, and a lighter oval clipped to it
        // leaves a dark rim. The outline comes after both fills, which would otherwise cover its
        // inner half.
        b.Fill(skull, face.Skin.Darker(0.14f));
        b.Inside(skull, () => b.Fill(Shape.Oval(3.4f, -7, 10, 7.4f), face.Skin));
        b.Stroke(skull, Brush.OutlineOf(face.Skin));
        b.At(turn, 0, () => Features(b, face, view));

        // Without a hairdo the skull stays bare, but ears and extra are still drawn. Round and
        // leaf ears go over the hair; a fox's are already behind the skull.
        if (face.Hairdo != Hairdo.None) Hair(b, face, turn);
        if (face.Ears != Ears.Fox) b.At(turn, 0, () => Ear(b, face));
        face.Extra?.Invoke(b, turn);
    }

    static void Features(Brush b, Face face, HeadView view)
    {
        b.Fill(Shape.Oval(-2.6f, -2.8f, 1.6f, 0.9f), Palette.Rose.Faded(0.6f));
        // The second number points from an eye towards the other one: right for the far eye, left
        // for the near one.
        foreach ((float x, float inwards) in new[] { (FarEye, 1f), (NearEye, -1f) })
        {
            if (view == HeadView.Wincing)
            {
                // Each eye becomes an angle with its tip inwards. The far one runs from x -0.8 to
                // 1.6 and back, the near one from 8 to 5.6 and back.
                b.Stroke(Shape.Line(x - inwards * 1.4f, -7, x + inwards, EyeLevel, x - inwards * 1.4f, -4), Palette.Ink, 0.9f);
                continue;
            }
            Eye(b, x, face.Eyes);
            // The inner end of the brow is 1.3 lower than the outer one, which gives a frown.
            if (view == HeadView.Side) b.Stroke(Shape.Line(x - inwards * 1.8f, -8.9f, x + inwards * 1.6f, -7.6f), Palette.Ink, 0.9f);
        }

        if (view == HeadView.Front) b.Stroke(Shape.Curve(2.4f, -2, 3.7f, -1.3f, 5, -2), Palette.Ink, 0.6f);
        else b.Flat(Shape.Oval(3.4f, -1.7f, 1.2f, 0.7f), Palette.Red.Darker(0.3f), 0.4f);
    }

    static void Eye(Brush b, float x, SKColor iris)
    {
        SKPath eye = Shape.Oval(x, EyeLevel, 1.6f, 2.3f);
        b.Fill(eye, Palette.Ink);
        // The iris reaches below the eye, so it is clipped to it.
        b.Inside(eye, () => b.Fill(Shape.Oval(x + 0.1f, EyeLevel + 1.3f, 1.15f, 1.1f), iris.Lighter(0.15f)));
        b.Fill(Shape.Circle(x - 0.45f, EyeLevel - 0.9f, 0.65f), Palette.White);
    }

    static void Ear(Brush b, Face face)
    {
        SKPath ear =
            face.Ears == Ears.Leaf ? Shape.Svg("M-6 -7.5 Q-10 -10.5 -14.2 -10 Q-12 -3 -6 -3.5Z") : Shape.Oval(-7, -5.2f, 1.9f, 2.3f);
        b.Flat(ear, face.Skin, 0.6f);
        b.Stroke(Shape.Line(-7, -5.2f, face.Ears == Ears.Leaf ? -11 : -7.4f, face.Ears == Ears.Leaf ? -7.8f : -5.8f),
            face.Skin.Darker(), 0.6f);
    }

    static void FoxEars(Brush b, SKColor fur)
    {
        foreach (bool mirror in new[] { false, true })
        {
            // The ear is drawn on the right only; the mirrored pass repeats it across x = 0.
            b.At(0, 0, () =>
            {
                b.Solid(Shape.Svg("M2.5 -18 Q6 -23.5 10.5 -25 Q12.5 -19 10.5 -13Z"), fur);
                b.Fill(Shape.Svg("M5.8 -18.5 Q7.6 -21.5 9.6 -22.4 Q10.4 -19 9.6 -16Z"), Palette.Cream);
            }, mirror: mirror);
        }
    }

    static void Hair(Brush b, Face face, float turn)
    {
        // The opening is cut out last, after the tufts are joined on. Bob's tufts, for one, span
        // the whole face and would hide it otherwise.
        SKPath hair = Shape.Oval(-0.2f, -10.2f, 11.7f, 9.4f).Plus(Tufts(face.Hairdo)).Minus(Opening(face.Hairdo).Moved(turn, 0));
        b.Solid(hair, face.Hair);
        b.Stroke(Shape.Arc(0, -10, 8, 6.6f, 205, 55), face.Hair.Lighter(0.55f), 1.1f);
    }

    /// <summary>The part of the face that the fringe leaves free.</summary>
    static SKPath Opening(Hairdo hairdo) => Shape.Svg(hairdo switch
    {
        Hairdo.Bob => "M-5 4 L-5 -9.6 L1 -9.6 L2 -12 L3 -9.6 L10 -9.6 L10 4Z",
        Hairdo.Long or Hairdo.Buns => "M-5.5 4 L-5.5 -7 Q1 -9 3.5 -14 Q6 -9.5 10.4 -8 L10.4 4Z",
        Hairdo.Swept or Hairdo.Ponytail => "M-5.5 4 L-5.5 -7.5 Q-3 -9 -1 -12.5 Q4 -8.8 15 -9.4 L15 4Z",
        Hairdo.Topknot or Hairdo.Crest => "M-5.5 4 L-5.5 -9 Q-4 -13.5 0 -13.5 L3.5 -11 L7 -13.5 L15 -11 L15 4Z",
        _ => "M-5.5 4 L-5.5 -7 L-2.6 -11.4 L-1.4 -8.6 L2.4 -12.4 L3.8 -8.8 L7 -12.2 L9.4 -8.6 L15 -10 L15 4Z",
    });

    /// <summary>
    /// Hairdos without tufts still need a path to join, so the default is a tiny triangle that lies
    /// within the oval of the hair and adds nothing.
    /// </summary>
    static SKPath Tufts(Hairdo hairdo) => Shape.Svg(hairdo switch
    {
        Hairdo.Tousled =>
            "M-10 -6 L-14 -8 L-11 -11 L-13.6 -15 L-8 -16.5 Q-6 -21 -1 -19 Q0 -23 4.5 -22.6 L3.4 -19 L9 -16 L13.6 -12 L9 -10Z",
        Hairdo.Swept => "M11 -12 Q12 -22 0 -21.5 Q-7 -21 -13.5 -22 L-10.5 -17 L-14.2 -14.5 L-10 -10Z",
        Hairdo.Crest => "M8 -16 Q9 -22 5 -24.5 L3.5 -21.5 L-0.5 -25 L-2 -21 L-6.5 -23 L-6 -16Z",
        Hairdo.Bob => "M-11.8 -10 Q-13.5 -2 -10.5 0.4 L11 0.4 Q13.4 -3 11.4 -10Z",
        Hairdo.Long => "M-11.8 -10 L-12 -1 L11.5 -1 L11.4 -10Z",
        _ => "M0 -12 L1 -12 L1 -11Z",
    });

    static SKPath? HairBehind(Hairdo hairdo) => hairdo switch
    {
        Hairdo.Ponytail => Shape.Svg("M-5 -18 Q-10 -26 -14 -18 Q-15.5 -8 -13.5 0.5 Q-9 -3 -8 -10Z"),
        Hairdo.Topknot => Shape.Circle(-1, -21, 3.8f),
        Hairdo.Buns => Shape.Circle(-9.5f, -18.5f, 4.5f).Plus(Shape.Circle(9, -18.5f, 4.5f)),
        Hairdo.Long => Shape.Svg("M-11 -12 Q-14.5 -3 -13 3.4 L-9.5 1.6 L-7 3.6 L6 1 L11.5 3 Q13.4 -4 11 -12Z"),
        _ => null,
    };
}

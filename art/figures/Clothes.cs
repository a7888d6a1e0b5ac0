/*
 * Paints the clothed body and the legs of one pose as two separate drawings, Body and Legs, from
 * an Outfit's colours and the pose's joints. Each works from the back to the front: the far limb,
 * darkened by a shade of 0.15, goes down before the near one. Arms are measured from the neck,
 * while legs use the same coordinates as the hip. No state is kept between calls.
 */
namespace Zel.Art.Figures;

/// <summary>Dresses the skeleton of a pose, facing right.</summary>
static class Clothes
{
    const float Line = 0.65f;

    public static void Body(Brush b, Outfit outfit, BodyPose pose)
    {
        (SKPoint neck, SKPoint hip) = (pose.Neck, pose.Hip);
        // Half the width of the trunk. With no bulk it is 4.2, which puts the shoulders at 3 and
        // -3; the figure faces right, so the far shoulder is the positive one.
        float half = 4.2f + outfit.Bulk;
        if (outfit.Cape is { } cape) Cape(b, cape, neck, hip, half);
        Arm(b, outfit, neck, half - 1.2f, pose.Far, shade: 0.15f);

        SKPath torso = Shape.Polygon(
            neck.X - half + 1.6f, neck.Y + 1.6f, neck.X + half - 1.6f, neck.Y + 1.6f, hip.X + half - 0.6f, hip.Y + 0.6f,
                hip.X - half + 0.6f, hip.Y + 0.6f);
        // Joining the outline's own thick stroke to the polygon widens the trunk. The collar and
        // belt below are clipped to this final shape.
        torso = torso.Plus(torso.Thick(2));
        b.Solid(torso, outfit.Shirt, Line);
        b.Inside(torso, () =>
        {
            b.Stroke(Shape.Line(neck.X - 2, neck.Y + 0.6f, neck.X + 1, neck.Y + 3.4f, neck.X + 3.6f, neck.Y + 0.6f), outfit.Trim,
                1.3f);
            b.Flat(Shape.Box(hip.X - 9, hip.Y - 1.5f, 18, 1.8f), outfit.Trim, 0.35f);
        });
        b.Flat(Shape.Box(hip.X, hip.Y - 1.7f, 2.2f, 2.2f, 0.6f), Palette.Gold, 0.35f);

        Arm(b, outfit, neck, 1.2f - half, pose.Near, shade: 0);
    }

    public static void Legs(Brush b, Outfit outfit, LegPose pose)
    {
        float spread = 1.8f + outfit.Bulk / 2;
        Leg(b, outfit, pose.Hip, spread, pose.Far, shade: 0.15f);
        Leg(b, outfit, pose.Hip, -spread, pose.Near, shade: 0);
    }

    static void Cape(Brush b, SKColor color, SKPoint neck, SKPoint hip, float half)
    {
        // The more the figure leans, the further its cape flies.
        float wind = Math.Max(neck.X - hip.X, 0) * 1.4f;
        // Only the rear lower corner moves with the wind. A lean of 3 gives 4.2, which takes that
        // corner as far back and up; a backward lean counts as 0.
        b.Solid(Shape.Polygon(neck.X + 2, neck.Y + 1, neck.X - half, neck.Y + 1, hip.X - half - 4 - wind, hip.Y + 4 - wind,
            hip.X - half, hip.Y + 4), color, Line);
    }

    static void Arm(Brush b, Outfit outfit, SKPoint neck, float shoulder, Limb arm, float shade) => b.At(neck.X, neck.Y, () =>
    {
        // Bulk moves the elbow and hand outwards, to the side of the shoulder's sign. A bulk of
        // 2.5 moves them by 1.75 and makes the sleeve 4.25 thick.
        float wider = Math.Sign(shoulder) * outfit.Bulk * 0.7f, width = 3 + outfit.Bulk * 0.5f;
        SKPath sleeve = Shape.Line(shoulder, 2.4f, arm.JointX + wider, arm.JointY, arm.EndX + wider, arm.EndY).Thick(width);
        b.Flat(sleeve, (outfit.Sleeves ?? outfit.Shirt).Darker(shade), Line);
        b.Solid(Shape.Circle(arm.EndX + wider, arm.EndY, width * 0.64f), outfit.Gloves.Darker(shade), Line);
        if (outfit.HasPauldrons) b.Solid(Shape.Oval(shoulder * 1.2f, 2.2f, 2.7f, 1.9f), outfit.Trim.Darker(shade), Line);
    });

    static void Leg(Brush b, Outfit outfit, SKPoint hip, float side, Limb leg, float shade)
    {
        // Bulk thickens the leg and spreads its top end, but knee and foot stay where the pose
        // puts them.
        float width = 3.8f + outfit.Bulk * 0.5f;
        b.Flat(Shape.Line(hip.X + side, hip.Y + 0.5f, leg.JointX, leg.JointY, leg.EndX, leg.EndY).Thick(width),
            outfit.Trousers.Darker(shade), Line);

        // A foot on the ground lies flat; in the air it follows the shin.
        float shin = float.RadiansToDegrees(MathF.Atan2(leg.EndY - leg.JointY, leg.EndX - leg.JointX)) - 90;
        // The second box reaches further to the right than the first, which makes the toe.
        SKPath boot =
            Shape.Box(-width / 2 - 0.2f, -1.5f, width + 0.4f, 3, 0.8f).Plus(Shape.Box(-1, -0.6f, width / 2 + 2.8f, 2.3f, 1.15f));
        // Up is negative, so an ankle less than 2.2 above the ground counts as standing. The 90
        // taken off the angle makes a vertical shin a turn of 0.
        b.At(leg.EndX, leg.EndY, () => b.Solid(boot, outfit.Boots.Darker(shade), Line), turn: leg.EndY > -2.2f ? 0 : shin);
    }
}

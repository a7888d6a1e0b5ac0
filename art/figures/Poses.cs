namespace Zel.Art.Figures;

/// <summary>A limb from its root: the joint, then the hand or the foot.</summary>
readonly record struct Limb(float JointX, float JointY, float EndX, float EndY);

/// <summary>One slot of a body, in the coordinates of a frame that uses it: the feet are the origin.</summary>
/// <param name="Anchor">The client's anchor for the slot in that frame.</param>
/// <param name="Top">Where the picture begins. The client hangs hats from this line, so it is not free.</param>
/// <param name="Far">The arm behind the body, from the neck.</param>
sealed record BodyPose(SKPointI Anchor, int Top, SKPoint Neck, SKPoint Hip, Limb Far, Limb Near);

/// <summary>One slot of the legs. The limbs are given from the feet's origin, not from the hip.</summary>
sealed record LegPose(SKPointI Anchor, SKPoint Hip, Limb Far, Limb Near);

/// <summary>The skeleton of every slot that the client's pose table names.</summary>
static class Poses
{
    public static readonly BodyPose[] Bodies =
    [
        new(new(-5, -25), -23, new(5, -17), new(2, -10), new(7, 4, 10, 0), new(-7, 3, -10, -1)), // hurt
        new(new(-9, -16), -19, new(0, -15), new(0, -8), new(5.5f, 4.5f, 6.5f, 7), new(-5.5f, 4.5f, -5.5f, 7.4f)), // standing
        new(new(-8, -16), -17, new(3, -14), new(0, -7.5f), new(5, 5, 8.5f, 3), new(-7, 3, -9.5f, 5.5f)), // running
        new(new(-11, -15), -17, new(3, -13), new(0, -7), new(4, 5, 7, 5), new(-6, 4, -6, 7)),
        new(new(-7, -17), -20, new(3, -15), new(0, -8), new(-2, 4, -6, 6), new(-2, 5.5f, 2, 6)),
        new(new(-9, -17), -18, new(3, -15), new(0, -8), new(-6, 2.5f, -10, 4.5f), new(1, 5.5f, 5.5f, 3.5f)),
        new(new(-8, -16), -18, new(3, -14), new(0, -7.5f), new(2, 5, 5, 6), new(-4, 5, -2, 7.5f)),
        new(new(-11, -25), -28, new(4, -17), new(2, -10.5f), new(7, 4, 10, 1), new(-8, 3, -11.5f, 5)), // leaping, gathering strength
        new(new(-15, -29), -32, new(1, -16), new(1, -9), new(9, 1, 13, -4), new(-9, 1, -13.5f, -4)), // falling, arms high
        new(new(-7, -31), -34, new(-1, -15), new(1, -9), new(10, 0, 13, -9), new(-6, 4, -3, 7)), // one arm up
        new(new(-7, -19), -20, new(4, -15), new(1, -8), new(8, 2.5f, 14, 2), new(-7, 4, -4, 6)), // jab
        new(new(-10, -19), -21, new(0, -15), new(1, -8), new(5, 5, 7, 2), new(6, 3, 15, 2.4f)), // cross
        new(new(-10, -26), -27, new(2, -16), new(3, -10), new(6, 2, 9, -1), new(-7, 3, -10, 5)), // kicking
        new(new(-12, -16), -18, new(5, -13), new(1, -7.5f), new(7, 2, 13, 1), new(3, 4.5f, 10, 4)), // reaching out
        new(new(-8, -18), -18, new(4, -14), new(1, -7.5f), new(-3, 4, -10, 3), new(-7, 5, -11, 6.4f)), // drawing back
        new(new(-6, -19), -22, new(2, -14), new(0, -7.5f), new(7, 1.5f, 13, 0.5f), new(5, 4, 12.5f, 4.4f)), // pushing
        new(new(-11, -25), -23, new(4, -17), new(2, -10), new(6, 4, 9, 5), new(-7, 4, -10, 6)), // blurred
    ];

    public static readonly LegPose[] Legs =
    [
        new(new(-18, -22), new(3, -10.5f), new(-2, -8.5f, -7, -10), new(-3, -6.5f, -9, -6.5f)), // flying
        new(new(-8, -10), new(0, -8), new(2.4f, -4.5f, 2.8f, -1.8f), new(-2.4f, -4.5f, -3, -1.8f)), // standing
        new(new(-10, -11), new(0, -7.5f), new(-3, -4.5f, -7, -5), new(3.5f, -5.5f, 5.5f, -2)), // running
        new(new(-12, -10), new(0, -7), new(-1, -4, -5, -4), new(1.5f, -4, 0.5f, -1.8f)),
        new(new(-8, -11), new(0, -8), new(4, -6.5f, 2.5f, -3.5f), new(-2, -4.5f, -4.5f, -2)),
        new(new(-12, -11), new(0, -8), new(4.5f, -6, 7, -3), new(-4, -5, -8, -6)),
        new(new(-10, -10), new(0, -7.5f), new(1.5f, -4, 0, -1.8f), new(1, -5, -3, -4)),
        new(new(-5, -17), new(2, -10.5f), new(6.5f, -9, 5, -5.5f), new(-0.5f, -6.5f, -2.5f, -3)), // leaping
        new(new(-5, -14), new(1, -9), new(4.5f, -6, 4.5f, -3), new(-1.5f, -5, -3, -1.5f)), // falling
        new(new(-12, -9), new(1, -7.5f), new(5.5f, -5.5f, 6, -1.8f), new(-3.5f, -4.5f, -7, -1.8f)), // braced
        new(new(-3, -25), new(3, -10), new(2, -6, -0.5f, -3), new(9, -10.5f, 15, -11)), // kick
        new(new(-3, -25), new(3, -11), new(3, -7, 0, -4), new(9.5f, -13.5f, 15, -18)), // high kick
        new(new(-8, -21), new(1, -9), new(1, -5, -1, -2), new(7, -10, 9, -6)), // knee
        new(new(-5, -17), new(2, -10), new(5, -7, 4, -3.5f), new(-1, -6.5f, -3, -3)), // blurred
    ];
}

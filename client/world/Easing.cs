namespace Zel.Client.World;

/// <summary>The glide of the camera and of everything that moves like it.</summary>
public static class Easing
{
    /// <summary>Moves a quarter of the way to the target, carrying the fraction in sixteenths of a pixel.</summary>
    public static void step(ref int position, ref int remainder, int target)
    {
        remainder += (target - position) * 4;
        position += remainder >> 4;
        remainder &= 15;
    }
}

namespace Zel.Client.Panels;

/// <summary>The sideways easing of the panel and the emblem chooser.</summary>
static class Slide
{
    const int SnapDistance = 10;

    /// <summary>Covers about half of the way to the target.</summary>
    public static void step(ref int offset, ref int remainder, int target)
    {
        if (offset == target) return;
        remainder += 4 * (target - offset);
        offset += remainder >> 3;
        remainder &= 15;
        if (Math.Abs(target - offset) < SnapDistance) offset = target;
    }
}

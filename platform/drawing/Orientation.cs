namespace Zel.Platform;

/// <summary>The eight ways to lay a picture down. The axes are swapped first, then flipped.</summary>
[Flags]
public enum Orientation
{
    Upright = 0,
    FlipX = 1,
    FlipY = 2,
    SwapAxes = 4,
}

static class Orienting
{
    /// <summary>Where a region of a picture of the given size lies once the whole picture is oriented.</summary>
    public static Rect Map(this Orientation orientation, Rect region, int width, int height)
    {
        if ((orientation & Orientation.SwapAxes) != 0)
            (region, width, height) = (new Rect(region.Y, region.X, region.H, region.W), height, width);
        if ((orientation & Orientation.FlipX) != 0) region = region with { X = width - region.X - region.W };
        if ((orientation & Orientation.FlipY) != 0) region = region with { Y = height - region.Y - region.H };
        return region;
    }

    public static Pixels Apply(this Orientation orientation, Pixels source)
    {
        if (orientation == Orientation.Upright) return source;

        Rect whole = orientation.Map(new Rect(0, 0, source.Width, source.Height), source.Width, source.Height);
        var result = new Pixels(whole.W, whole.H);
        for (int y = 0; y < source.Height; y++)
        {
            for (int x = 0; x < source.Width; x++)
            {
                Rect to = orientation.Map(new Rect(x, y, 1, 1), source.Width, source.Height);
                result[to.X, to.Y] = source[x, y];
            }
        }
        return result;
    }
}

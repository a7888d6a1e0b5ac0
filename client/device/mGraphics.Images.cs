using Zel.Platform;

namespace Zel.Client.Device;

public sealed partial class mGraphics
{
    public const int TRANS_NONE = 0, TRANS_MIRROR_ROT180 = 1, TRANS_MIRROR = 2, TRANS_ROT180 = 3;
    public const int TRANS_MIRROR_ROT270 = 4, TRANS_ROT90 = 5, TRANS_ROT270 = 6, TRANS_MIRROR_ROT90 = 7;

    /// <summary>Flips in a second.</summary>
    const float flipSpeed = 5;

    static readonly Orientation[] orientationOfTransform =
    [
        Orientation.Upright,
        Orientation.FlipY,
        Orientation.FlipX,
        Orientation.FlipX | Orientation.FlipY,
        Orientation.SwapAxes,
        Orientation.SwapAxes | Orientation.FlipX,
        Orientation.SwapAxes | Orientation.FlipY,
        Orientation.SwapAxes | Orientation.FlipX | Orientation.FlipY,
    ];

    /// <summary>Clear it to play the turn of <see cref="drawImageFlipped"/> again.</summary>
    public static bool isFlipping;

    long flipStart;

    public static int getImageWidth(Image? image) => image?.getWidth() ?? 0;

    public static int getImageHeight(Image? image) => image?.getHeight() ?? 0;

    public void drawImage(Image? image, int x, int y, int anchor = TOP | LEFT) =>
        drawRegion(image, 0, 0, getImageWidth(image), getImageHeight(image), TRANS_NONE, x, y, anchor);

    public void drawImage(Image? image, float x, float y, int anchor) =>
        drawRegion(image, 0, 0, getImageWidth(image), getImageHeight(image), TRANS_NONE, x, y, anchor);

    /// <summary>Anchors the picture as if its size in pixels were logical units.</summary>
    public void drawImageFog(Image? image, int x, int y, int anchor) =>
        drawRegion(image, 0, 0, image?.w ?? 0, image?.h ?? 0, TRANS_NONE, x, y, anchor);

    /// <summary>Draws the w by h region at (x0, y0). The anchor places it unrotated; it then turns about its centre.</summary>
    public void drawRegion(Image? image, int x0, int y0, int w, int h, int transform, int x, int y, int anchor) =>
        drawAtPixel(image, scaled(x0, y0, w, h), transform, pixelX(x), pixelY(y), anchor);

    void drawRegion(Image? image, int x0, int y0, int w, int h, int transform, float x, float y, int anchor) =>
        drawAtPixel(image, scaled(x0, y0, w, h), transform, pixelX(0) + toPixels(x), pixelY(0) + toPixels(y), anchor);

    /// <summary>Stretches the picture over a box, ignoring the clip. Any transform mirrors it to the left of x.</summary>
    public void drawImageScale(Image? image, int x, int y, int w, int h, int tranform = TRANS_NONE) =>
        stretch(image, box(x, y, tranform == TRANS_NONE ? w : -w, h));

    /// <summary>Turns the picture about its upright centre line, after which it stays mirrored.</summary>
    public void drawImageFlipped(Image? image, float x, float y)
    {
        if (image == null) return;
        if (!isFlipping) (isFlipping, flipStart) = (true, mSystem.currentTimeMillis());

        float flipProgress = Math.Clamp((mSystem.currentTimeMillis() - flipStart) / 1000f * flipSpeed, 0, 1);
        int left = pixelX(0) + toPixels(x) + (int)(flipProgress * image.w);
        stretch(image, new Rect(left, pixelY(0) + toPixels(y), (int)(image.w * (1 - 2 * flipProgress)), image.h));
    }

    void drawAtPixel(Image? image, Rect region, int transform, int x, int y, int anchor)
    {
        if (image == null || region.IsEmpty) return;

        if ((anchor & HCENTER) != 0) x -= region.W / 2;
        if ((anchor & RIGHT) != 0) x -= region.W;
        if ((anchor & VCENTER) != 0) y -= region.H / 2;
        if ((anchor & BOTTOM) != 0) y -= region.H;

        Orientation orientation = orientationOfTransform.at(transform);
        int overhang = (orientation & Orientation.SwapAxes) != 0 ? (region.W - region.H) / 2 : 0;
        renderer.Draw(image.texture, region, orientation, x + overhang, y - overhang);
    }

    /// <summary>A box of negative width mirrors.</summary>
    static void stretch(Image? image, Rect to)
    {
        if (image == null) return;
        IRenderer unclipped = Hosting.Platform.Renderer;
        unclipped.SetClip(null);
        if (to.W >= 0) unclipped.Stretch(image.texture, Orientation.Upright, to);
        else unclipped.Stretch(image.texture, Orientation.FlipX, to with { X = to.X + to.W, W = -to.W });
    }

    static Rect scaled(int x, int y, int w, int h) => new(x * zoomLevel, y * zoomLevel, w * zoomLevel, h * zoomLevel);

    static int toPixels(float units) => (int)MathF.Round(units * zoomLevel);
}

/*
 * Chooses the zoom level from the number of pixels left beside the notch inset and stores it in
 * mGraphics, where Main's pointer conversion reads it. Main must set hideNotch before constructing
 * this.
 */
using Zel.Platform;

namespace Zel.Client.App;

/// <summary>Turns the screen's size in pixels into the zoom level and the logical size, once.</summary>
public sealed class MotherCanvas
{
    public static MotherCanvas instance = null!;

    readonly int width, height;

    public MotherCanvas()
    {
        IScreen screen = Hosting.Platform.Screen;
        mGraphics.inset = Main.hideNotch ? screen.SafeAreaLeft : 0;
        (width, height) = (screen.Width - mGraphics.inset, screen.Height);
        mGraphics.zoomLevel = checkZoomLevel(width * height, Main.isIPhone);
    }

    public int getWidthz() => logical(width);

    public int getHeightz() => logical(height);

    static int logical(int pixels) => pixels / mGraphics.zoomLevel + pixels % mGraphics.zoomLevel;

    /// <summary>
    /// The first matching arm wins: on a desktop 1024 x 600 = 614400 pixels gives 2, and 720 x 320
    /// = 230400 gives 1.
    /// </summary>
    static int checkZoomLevel(int pixels, bool isPhone) => (isPhone, pixels) switch
    {
        (false, >= 800 * 600) => 2,
        (true, >= 1920 * 1080) => 4,
        (true, >= 960 * 720) => 3,
        (true, > 480 * 320) => 2,
        _ => 1,
    };
}

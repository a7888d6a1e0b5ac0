using Zel.Platform;

namespace Zel.Client.Device;

/// <summary>The drawing context. Callers work in logical units; it multiplies them by the zoom level.</summary>
public sealed partial class mGraphics
{
    public const int HCENTER = 1, VCENTER = 2, LEFT = 4, RIGHT = 8, TOP = 16, BOTTOM = 32;

    /// <summary>Pixels per logical unit, 1 to 4.</summary>
    public static int zoomLevel = 1;

    /// <summary>How far the picture is raised while the on-screen keyboard is up.</summary>
    public static int addYWhenOpenKeyBoard;

    /// <summary>Pixels left free at the left edge for a camera notch.</summary>
    internal static int inset;

    // In pixels.
    int translateX, translateY;
    Rect? clip;

    /// <summary>The renderer, set to this context's clip; other contexts and the host draw on it too.</summary>
    IRenderer renderer
    {
        get
        {
            IRenderer shared = Hosting.Platform.Renderer;
            shared.SetClip(clip);
            return shared;
        }
    }

    public void translate(int tx, int ty)
    {
        translateX += tx * zoomLevel;
        translateY += ty * zoomLevel;
    }

    public int getTranslateX() => translateX / zoomLevel;

    /// <summary>Includes the keyboard shift, so undoing the translation leaves what follows raised above the keyboard.</summary>
    public int getTranslateY() => translateY / zoomLevel + addYWhenOpenKeyBoard;

    /// <summary>Replaces the clip. It stays where it is when the translation changes afterwards.</summary>
    public void setClip(int x, int y, int w, int h) => clip = box(x, y, w, h);

    public void reset() => (translateX, translateY, clip) = (0, 0, null);

    /// <summary>Draws a line of scalable text whose left end lies <paramref name="offset"/> pixels from x.</summary>
    internal void drawString(Font font, ReadOnlySpan<char> text, int x, int y, int offset, Rgba ink) =>
        renderer.DrawText(font, text, pixelX(x) + offset, pixelY(y), ink);

    int pixelX(int x) => x * zoomLevel + translateX + inset;

    int pixelY(int y) => y * zoomLevel + translateY;

    Rect box(int x, int y, int w, int h) => new(pixelX(x), pixelY(y), w * zoomLevel, h * zoomLevel);
}

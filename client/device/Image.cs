using Zel.Platform;

namespace Zel.Client.Device;

/// <summary>A picture at the resolution of the zoom level. Its pixels are shared with the other tabs.</summary>
public sealed class Image(Picture texture)
{
    public Picture texture { get; } = texture;

    /// <summary>In pixels.</summary>
    public int w => texture.Width;

    /// <summary>In pixels.</summary>
    public int h => texture.Height;

    /// <summary>The packaged picture at a path without extension; null when there is none.</summary>
    public static Image? createImage(string filename) => of(Hosting.Platform.Pictures.Load(filename));

    /// <summary>Null when the bytes are absent, no picture, or one too large for a texture.</summary>
    public static Image? createImage(byte[]? imageData) => createImage(imageData, 0, imageData?.Length ?? 0);

    public static Image? createImage(byte[]? imageData, int offset, int length) =>
        imageData == null || offset < 0 || length <= 0 || length > imageData.Length - offset
            ? null
            : of(Hosting.Platform.Pictures.Decode(imageData.AsSpan(offset, length)));

    /// <summary>A transparent picture of a size in pixels.</summary>
    public static Image createImage(int w, int h) => new(new Picture(new Pixels(w, h)));

    /// <summary>In logical units.</summary>
    public int getWidth() => w / mGraphics.zoomLevel;

    /// <summary>In logical units.</summary>
    public int getHeight() => h / mGraphics.zoomLevel;

    /// <summary>The 0xRRGGBB of the nearest pixel inside the picture. It decodes, so keep the answer.</summary>
    public int getRGB(int x, int y) => Rgba.FromArgb(texture.Read()[Math.Clamp(x, 0, w - 1), Math.Clamp(y, 0, h - 1)]).Rgb;

    internal static Image? of(Picture? picture) => picture == null ? null : new Image(picture);
}

namespace Zel.Client.App;

public partial class GameCanvas
{
    const int LargestZoom = 4;

    /// <summary>The picture for this zoom level, else the largest one scaled down, else null.</summary>
    public static Image? loadImage(string path) => Image.createImage(zoomed(path)) ?? loadImageResize(path);

    static Image? loadImageResize(string path) => Image.of(Hosting.Platform.Pictures.LoadResized(
        cutPng($"{Main.res}/x{LargestZoom}{path}"), side => Math.Max(1, mGraphics.zoomLevel * (side / LargestZoom))));

    /// <summary>The picture for this zoom level, else the copy that the server's download left in the record store.</summary>
    public static Image? loadImageRMS(string path) =>
        Image.createImage(zoomed(path))
        ?? Image.createImage(Rms.loadRMS($"x{mGraphics.zoomLevel}{cutPng(path[(path.LastIndexOf('/') + 1)..])}"));

    /// <summary>A picture of the scenery: packaged for this zoom level, or downloaded, or else scaled from the largest set.</summary>
    public static Image? loadScenery(string path) => loadImageRMS(path) ?? loadImageResize(path);

    /// <summary>The pictures whose names end in 0, 1, 2 and so on.</summary>
    public static Image?[] loadFrames(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(frame => loadImage($"{prefix}{frame}.png"))];

    /// <summary>A picture of the inventory's effects.</summary>
    public static Image? loadEffect(string path) => Image.createImage(zoomed("/inven" + path));

    /// <summary>A picture that is the same at every zoom level.</summary>
    public static Image? LoadImageFromRoot(string path) => Image.createImage(cutPng(Main.res + path));

    public static string cutPng(string str) => str.Replace(".png", "");

    static string zoomed(string path) => cutPng($"{Main.res}/x{mGraphics.zoomLevel}{path}");
}

using SkiaSharp;

namespace Zel.Platform;

/// <summary>Loads each packaged typeface once for all tabs.</summary>
public sealed class FontLibrary(ResourcePack resources)
{
    readonly Dictionary<(string Path, float Size), Font?> fonts = [];

    /// <summary>
    /// Skia reads the header of every font on the machine before it decodes even a picture. This gets that over with on
    /// a thread of its own; whoever needs Skia meanwhile waits for it.
    /// </summary>
    public static void BeginWarmUp() => Task.Run(() => SKFontManager.Default);

    /// <summary>The typeface at a path without extension, at a size in pixels; null when there is none.</summary>
    public Font? Load(string path, float size)
    {
        if (fonts.TryGetValue((path, size), out Font? known)) return known;
        if (resources.Read(path, ".ttf", ".otf") is not { } bytes) return fonts[(path, size)] = null;

        using SKData data = SKData.CreateCopy(bytes);
        return fonts[(path, size)] = SKTypeface.FromData(data) is { } typeface ? new Font(typeface, size) : null;
    }
}

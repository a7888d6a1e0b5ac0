using System.Security.Cryptography;
using SkiaSharp;

namespace Zel.Platform;

/// <summary>Loads pictures once for all tabs: while one tab holds a picture, the same path or bytes give that picture.</summary>
public sealed class PictureLibrary(ResourcePack resources)
{
    readonly Dictionary<string, WeakReference<Picture>> held = new(StringComparer.OrdinalIgnoreCase);
    int sweepAt = 1024;

    /// <summary>The packaged picture at a path without extension; null when there is none.</summary>
    public Picture? Load(string path) =>
        Held(path) ?? Hold(path, resources.Read(path, ".png") is { } png ? Open(png, verify: false) : null);

    /// <summary>The packaged picture at a path, resized; null when there is none.</summary>
    public Picture? LoadResized(string path, Func<int, int> resize)
    {
        if (Load(path) is not { } original) return null;
        int width = resize(original.Width), height = resize(original.Height);
        string key = $"{path}:{width}x{height}";
        return Held(key) ?? Hold(key, new Picture(width, height, () => original.Read().Resized(width, height)));
    }

    /// <summary>The picture in these bytes; null when they are none, are cut short or declare too large a size.</summary>
    public Picture? Decode(ReadOnlySpan<byte> encoded)
    {
        string key = Convert.ToHexString(SHA256.HashData(encoded));
        return Held(key) ?? Hold(key, Open(encoded.ToArray(), verify: true));
    }

    /// <summary>The packaged animation at a path without extension; null when there is none.</summary>
    public VideoClip? LoadClip(string path) =>
        resources.Read(path, ".webp") is { } webp && Pixels.OpenCodec(webp) is { } codec ? new VideoClip(codec) : null;

    static Picture? Open(byte[] encoded, bool verify)
    {
        using SKCodec? codec = encoded.Length == 0 ? null : Pixels.OpenCodec(encoded);
        if (codec?.Info is not { Width: > 0 and <= Picture.MaxSide, Height: > 0 and <= Picture.MaxSide } size) return null;
        if (verify && Pixels.Decode(codec) == null) return null;
        return new Picture(size.Width, size.Height, () =>
        {
            using SKCodec again = Pixels.OpenCodec(encoded)!;
            return Pixels.Decode(again) ?? new Pixels(size.Width, size.Height);
        });
    }

    Picture? Held(string key) =>
        held.TryGetValue(key, out WeakReference<Picture>? entry) && entry.TryGetTarget(out Picture? picture) ? picture : null;

    Picture? Hold(string key, Picture? picture)
    {
        if (picture == null) return null;
        if (held.Count >= sweepAt)
        {
            foreach (string gone in held.Keys.Where(k => Held(k) == null).ToArray()) held.Remove(gone);
            sweepAt = held.Count * 2 + 1024;
        }
        held[key] = new WeakReference<Picture>(picture);
        return picture;
    }
}

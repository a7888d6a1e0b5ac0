using System.Security.Cryptography;

namespace Zel.Art.Toolkit;

/// <summary>A file of the pack. It is made only when its fingerprint differs from that of the one on disk.</summary>
sealed record PackFile(string Path, string Fingerprint, Func<byte[]> Make);

/// <summary>Collects the pack. Sizes are logical units, and paths are as the client names them ("/mainImage/x.png").</summary>
sealed class Pack
{
    public static readonly int[] Zooms = [1, 2, 3, 4];

    readonly Dictionary<string, PackFile> files = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyCollection<PackFile> Files => files.Values;

    /// <summary>A picture for every zoom level.</summary>
    public void Picture(string path, int w, int h, Action<Brush> draw) => AtEveryZoom("res", path, w, h, draw);

    /// <summary>Frames stacked from the top; each is drawn in its own coordinates and clipped to its cell.</summary>
    public void Strip(string path, int w, int frameHeight, int frames, Action<Brush, int> draw) =>
        Picture(path, w, frameHeight * frames, brush => brush.Frames(w, frameHeight, frames, draw));

    /// <summary>A numbered icon that comes with the client.</summary>
    public void Icon(int id, int w, int h, Action<Brush> draw) => Picture($"/SmallImage/Small{id}", w, h, draw);

    /// <summary>A data file under "res".</summary>
    public void Data(string path, byte[] bytes) => File($"res{path}.bytes", bytes);

    /// <summary>The same data file in every zoom folder.</summary>
    public void ZoomedData(string path, byte[] bytes) => Array.ForEach(Zooms, zoom => Data($"/x{zoom}{path}", bytes));

    /// <summary>A picture that the practice server sends: "practice/x{zoom}{path}.png".</summary>
    public void ServerPicture(string path, int w, int h, Action<Brush> draw) => AtEveryZoom("practice", path, w, h, draw);

    /// <summary>A numbered icon that the practice server sends on demand.</summary>
    public void ServerIcon(int id, int w, int h, Action<Brush> draw) => ServerPicture($"/icon/{id}", w, h, draw);

    /// <summary>A data file that the practice server reads: "practice{path}.bytes".</summary>
    public void ServerData(string path, byte[] bytes) => File($"practice{path}.bytes", bytes);

    /// <summary>A picture at one scale, at a path from the root of the pack.</summary>
    public void SinglePicture(string path, int w, int h, int scale, Action<Brush> draw) => Add(path, new Drawing(w, h, draw), scale);

    /// <summary>Any file, at a path from the root of the pack.</summary>
    public void File(string path, byte[] bytes) => Add(new PackFile(path, Convert.ToHexString(SHA1.HashData(bytes)), () => bytes));

    /// <summary>A file that is slow to make from some drawings.</summary>
    public void File(string path, IEnumerable<Drawing> drawings, Func<byte[]> make) =>
        Add(new PackFile(path, string.Concat(drawings.Select(drawing => drawing.Fingerprint)), make));

    void AtEveryZoom(string root, string path, int w, int h, Action<Brush> draw)
    {
        var drawing = new Drawing(w, h, draw);
        foreach (int zoom in Zooms) Add($"{root}/x{zoom}{path}", drawing, zoom);
    }

    void Add(string path, Drawing drawing, int scale) =>
        Add(new PackFile(path.Replace(".png", "") + ".png", $"{drawing.Fingerprint}x{scale}", () => drawing.ToPng(scale)));

    void Add(PackFile file)
    {
        if (!files.TryAdd(file.Path, file)) throw new InvalidOperationException($"Two painters make {file.Path}.");
    }
}

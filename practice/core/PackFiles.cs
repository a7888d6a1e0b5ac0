namespace Zel.Practice;

/// <summary>The "practice" folder of the resource pack. Paths start with a slash and have no extension.</summary>
public sealed class PackFiles(string packFolder)
{
    /// <summary>Null when the pack has no such picture.</summary>
    public byte[]? Picture(int zoom, string path) => Read($"practice/x{zoom}{path}.png");

    public byte[]? Data(string path) => Read($"practice{path}.bytes");

    /// <summary>The paths of the pictures in a folder, sorted.</summary>
    public string[] Pictures(int zoom, string folder)
    {
        string directory = Path.Join(packFolder, $"practice/x{zoom}{folder}");
        return Directory.Exists(directory)
            ? [.. Directory.GetFiles(directory, "*.png").Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order()]
            : [];
    }

    // Names come from clients, and must not lead out of the pack.
    byte[]? Read(string path) =>
        !path.Contains("..") && Path.Join(packFolder, path) is var file && File.Exists(file) ? File.ReadAllBytes(file) : null;
}

namespace Zel.Platform;

/// <summary>The packaged files, found by path without extension and without regard to case. Nothing outside the folder is.</summary>
public sealed class ResourcePack
{
    readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    public ResourcePack(string folder)
    {
        Folder = folder;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            files[file[folder.Length..].Replace('\\', '/').TrimStart('/')] = file;
    }

    /// <summary>Raised with each path that is asked for, and with whether the pack has it.</summary>
    public event Action<string, bool>? Asked;

    public string Folder { get; }

    /// <summary>Where the build draws the pack: beside the program, or in the build's output folder.</summary>
    public static string BuiltInFolder
    {
        get
        {
            string beside = Path.Combine(AppContext.BaseDirectory, "pack");
            return Directory.Exists(beside) ? beside : Path.GetFullPath("../../../pack", AppContext.BaseDirectory);
        }
    }

    /// <summary>A data file, such as "res/mymap/1"; null when the pack has none.</summary>
    public byte[]? Read(string path) => Read(path, ".bytes", "");

    /// <summary>The file with the first of the extensions that the pack has.</summary>
    internal byte[]? Read(string path, params ReadOnlySpan<string> extensions)
    {
        string? file = null;
        foreach (string extension in extensions) file ??= files.GetValueOrDefault(path + extension);
        Asked?.Invoke(path, file != null);
        return file == null ? null : File.ReadAllBytes(file);
    }
}

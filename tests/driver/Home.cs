namespace Zel.Tests.Driver;

/// <summary>What a player's machine keeps from one start to the next.</summary>
/// <param name="parent">Where to make its folder, if not among the temporary files.</param>
public sealed class Home(string? parent = null) : IDisposable
{
    public string Folder { get; } =
        Directory.CreateDirectory(Path.Join(parent ?? Path.GetTempPath(), $"zel-test-{Guid.NewGuid():N}")).FullName;

    public MemorySecretStore Secrets { get; } = new();

    /// <summary>
    /// Where the practice server listened at the last start, 0 before the first. A real one keeps its port, and the lists
    /// that it sends name it. Kept in a file, since a story sees only a copy of the home.
    /// </summary>
    public int ServerPort
    {
        get => File.Exists(portFile) ? int.Parse(File.ReadAllText(portFile)) : 0;
        set => File.WriteAllText(portFile, value.ToString());
    }

    string portFile => Path.Join(Path.GetTempPath(), $"{Path.GetFileName(Folder)}.port");

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        File.Delete(portFile);
    }
}

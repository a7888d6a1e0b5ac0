namespace Zel.Tests.Driver;

/// <summary>What a player's machine keeps from one start to the next.</summary>
/// <param name="parent">Where to make its folder, if not among the temporary files.</param>
public sealed class Home(string? parent = null) : IDisposable
{
    public string Folder { get; } =
        Directory.CreateDirectory(Path.Join(parent ?? Path.GetTempPath(), $"zel-test-{Guid.NewGuid():N}")).FullName;

    public MemorySecretStore Secrets { get; } = new();

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

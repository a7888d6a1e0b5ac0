namespace Zel.Tests.Driver;

/// <summary>What a player's machine keeps from one start to the next.</summary>
public sealed class Home : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("zel-test-").FullName;

    public MemorySecretStore Secrets { get; } = new();

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

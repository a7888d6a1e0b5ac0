namespace Zel.Platform;

/// <summary>Keeps passwords, which never go into a file of ours.</summary>
public interface ISecretStore
{
    /// <summary>Null when nothing is stored under the key.</summary>
    string? Load(string key);

    void Save(string key, string secret);

    void Delete(string key);
}

/// <summary>Secrets that last until the program ends.</summary>
public sealed class MemorySecretStore : ISecretStore
{
    readonly Dictionary<string, string> secrets = [];

    public string? Load(string key) => secrets.GetValueOrDefault(key);

    public void Save(string key, string secret) => secrets[key] = secret;

    public void Delete(string key) => secrets.Remove(key);
}

namespace Zel.Platform;

/// <summary>The system's key store. Where there is none, or it refuses, secrets last until the program ends.</summary>
/// <param name="scope">Keeps the secrets of different record folders apart.</param>
/// <param name="log">Told once when the key store cannot be used.</param>
public sealed class SystemSecretStore(string scope, TextWriter log) : ISecretStore
{
    /// <summary>What was read or written; a call to the key store is slow enough to be seen in a frame.</summary>
    readonly Dictionary<string, string?> known = [];

    ISecretStore? system =
        OperatingSystem.IsWindows() ? new WindowsCredentials() : OperatingSystem.IsMacOS() ? new MacKeychain() : new SecretService();

    public string? Load(string key)
    {
        if (!known.ContainsKey(key)) Try(store => known[key] = store.Load(Scoped(key)));
        return known.GetValueOrDefault(key);
    }

    public void Save(string key, string secret)
    {
        if (known.GetValueOrDefault(key) == secret) return;
        known[key] = secret;
        Try(store => store.Save(Scoped(key), secret));
    }

    public void Delete(string key)
    {
        known[key] = null;
        Try(store => store.Delete(Scoped(key)));
    }

    string Scoped(string key) => $"{scope}|{key}";

    void Try(Action<ISecretStore> use)
    {
        if (system == null) return;
        try
        {
            use(system);
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or EntryPointNotFoundException)
        {
            system = null;
            log.WriteLine("No key store is available, so passwords are remembered only until Zel is closed.");
        }
    }
}

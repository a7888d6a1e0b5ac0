using System.Net;

namespace Zel.Host;

/// <summary>What whoever starts the program decides for all clients.</summary>
/// <param name="ServerHost">The address of the built-in server entry.</param>
/// <param name="ServerPort">Its port.</param>
public sealed record ClientSettings(string ServerHost, int ServerPort)
{
    /// <summary>The address by which clients know a server of the program's own, whatever port it listens on.</summary>
    public static readonly (string Host, int Port) OwnServerAddress = ("127.0.0.1", 8889);

    /// <summary>What guest accounts log in with.</summary>
    public string GuestPassword { get; init; } = "a";

    /// <summary>The host of the top-up page; without one, nothing opens.</summary>
    public string? TopUpHost { get; init; }

    /// <summary>The label of the built-in server.</summary>
    public string HomeUrl { get; init; } = "Zel 2025";

    /// <summary>
    /// The loopback port that the built-in entry really leads to, when the program runs its own server there. Such a
    /// server is known by the entry's address wherever it listens, so a list stored at an earlier start leads back to
    /// it, and never to another program that has taken its port since.
    /// </summary>
    public int? OwnServerPort { get; init; }

    /// <summary>The built-in entry names the program's own server, which listens on a port of loopback.</summary>
    public static ClientSettings OfOwnServer(int port) =>
        new(OwnServerAddress.Host, OwnServerAddress.Port) { OwnServerPort = port };

    /// <summary>Where a connection to an address really goes: to the program's own server, by any name of loopback.</summary>
    public (string Host, int Port) Route(string host, int port) =>
        OwnServerPort is { } own && port == ServerPort && IsLoopback(host) ? (IPAddress.Loopback.ToString(), own) : (host, port);

    static bool IsLoopback(string host) =>
        string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host, out IPAddress? address) && IPAddress.IsLoopback(address));
}

namespace Zel.Host;

/// <summary>What whoever starts the program decides for all clients.</summary>
/// <param name="ServerHost">The address of the built-in server entry.</param>
/// <param name="ServerPort">Its port.</param>
public sealed record ClientSettings(string ServerHost, int ServerPort)
{
    public const int DefaultPort = 8889;

    /// <summary>What guest accounts log in with.</summary>
    public string GuestPassword { get; init; } = "a";

    /// <summary>The host of the top-up page; without one, nothing opens.</summary>
    public string? TopUpHost { get; init; }

    /// <summary>The label of the built-in server.</summary>
    public string HomeUrl { get; init; } = "Zel 2025";
}

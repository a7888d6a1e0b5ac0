namespace Zel.Desktop;

/// <summary>What the command line asked for. Null means the default.</summary>
sealed record Options(string? DataDirectory, string? Resources, (int Width, int Height)? Phone, (string Host, int Port)? Server);

/// <summary>The program cannot start, for a reason that fits in one line.</summary>
sealed class StartException(string reason) : Exception(reason);

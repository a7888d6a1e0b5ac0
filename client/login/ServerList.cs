using System.Diagnostics.CodeAnalysis;

namespace Zel.Client.Login;

/// <summary>One server of a <see cref="ServerList"/>; its group is a language.</summary>
public readonly record struct ServerEntry(string Name, string Host, int Port, int Group);

/// <summary>A parsed server list: <c>name:host:port:group,...,language,priority</c>.</summary>
/// <param name="Servers">At least one.</param>
/// <param name="Language">The language to start in.</param>
/// <param name="Priority">The server to choose when none is saved; -1 for any of the language's group.</param>
public sealed record ServerList(ServerEntry[] Servers, int Language, int Priority)
{
    public const int GroupCount = 3;

    public static ServerList Parse(string text) =>
        TryParse(text, out ServerList? list) ? list : throw new FormatException("The server list is malformed.");

    public static bool TryParse(string text, [NotNullWhen(true)] out ServerList? list)
    {
        list = null;
        if (text.Trim().Split(',') is not [.. var items, var languageText, var priorityText] || items.Length == 0) return false;
        if (!sbyte.TryParse(languageText, out sbyte language) || !sbyte.TryParse(priorityText, out sbyte priority)) return false;

        ServerEntry[] servers = [.. items.Select(ParseEntry).OfType<ServerEntry>()];
        if (servers.Length < items.Length) return false;
        list = new ServerList(servers, language, priority >= -1 && priority < servers.Length ? priority : 0);
        return true;
    }

    static ServerEntry? ParseEntry(string item) =>
        item.Trim().Split(':') is [var name, var host, var portText, var groupText, ..]
        && short.TryParse(portText, out short port)
        && byte.TryParse(groupText, out byte group) && group < GroupCount
            ? new ServerEntry(name, host, port, group)
            : null;
}

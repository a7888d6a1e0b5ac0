using Zel.Host;
using Zel.Platform;

namespace Zel.Client.App;

/// <summary>What the host gave this client. Bound before any other class of the client runs.</summary>
public static class Hosting
{
    public static IPlatform Platform { get; private set; } = null!;

    /// <summary>The tab state that all clients share.</summary>
    public static TabManagement Tabs { get; private set; } = null!;

    /// <summary>The tab that this client runs in.</summary>
    public static TabType Tab { get; private set; }

    public static ClientSettings Settings => Tabs.Settings;

    internal static void Bind(TabManagement tabs, TabType tab)
    {
        Platform = tabs.Platform;
        Tabs = tabs;
        Tab = tab;
    }
}

using Zel.Platform;

namespace Zel.Host;

/// <summary>The tab state: all that the clients share, apart from the platform.</summary>
public sealed class TabManagement
{
    /// <summary>The number of tabs.</summary>
    public const int SoLuongTab = 6;

    readonly Queue<TabType> scenesToLoad = new();

    public TabManagement(IPlatform platform, ClientSettings settings)
    {
        Platform = platform;
        Settings = settings;

        // Name, address, port and group of the one entry, then the language and the server priority.
        IP = $"{homeUrl}:{settings.ServerHost}:{settings.ServerPort}:0,0,0";
    }

    public IPlatform Platform { get; }

    public ClientSettings Settings { get; }

    /// <summary>The built-in server list.</summary>
    public string IP { get; }

    public string homeUrl => Settings.HomeUrl;

    /// <summary>The tab that paints.</summary>
    public TabType tab { get; set; }

    public TabType[] tabs { get; } = Enum.GetValues<TabType>();

    /// <summary>The index of the tab chosen last in the tab menu.</summary>
    public int tabIndex { get; set; }

    /// <summary>The captions of the tab menu.</summary>
    public string[] tabNames { get; } = [.. Enumerable.Range(1, SoLuongTab).Select(number => $"Tab {number}")];

    /// <summary>Which tabs get the current tab's input too.</summary>
    public bool[] SyncTab { get; } = new bool[SoLuongTab];

    /// <summary>The tab menu offers the synchronisation overlay.</summary>
    public bool Hien_Menu_Dong_Bo { get; set; } = true;

    /// <summary>The synchronisation overlay is open, and no client gets input.</summary>
    public bool isShow { get; set; }

    public static string SceneOf(TabType tab) => $"Zel{(int)tab + 1}";

    /// <summary>After this tick, starts the client of a scene ("Zel1" to "Zel6"), or shows it again if it runs.</summary>
    public void LoadScene(string name) => scenesToLoad.Enqueue(tabs.Single(each => SceneOf(each) == name));

    public bool ReceivesInput(TabType client) => !isShow && (client == tab || SyncTab[(int)client]);

    internal bool TakeSceneToLoad(out TabType scene) => scenesToLoad.TryDequeue(out scene);
}

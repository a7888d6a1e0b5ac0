using System.Reflection;
using Zel.Platform;

namespace Zel.Host;

/// <summary>Runs the clients of all opened tabs, and draws the overlay and the intro above the current one.</summary>
public sealed class HostApplication : IApplication
{
    readonly IPlatform platform;
    readonly Func<TabType, Assembly> loadClient;
    readonly IClient?[] clients = new IClient?[TabManagement.SoLuongTab];
    readonly SyncOverlay overlay;
    readonly VideoScript? intro;

    /// <param name="tabs">The state that the clients share.</param>
    /// <param name="loadClient">Gives each tab a copy of the client assembly.</param>
    /// <param name="playIntro">Whether the intro clip plays while the first client starts.</param>
    public HostApplication(TabManagement tabs, Func<TabType, Assembly> loadClient, bool playIntro)
    {
        Tabs = tabs;
        platform = tabs.Platform;
        this.loadClient = loadClient;
        overlay = new SyncOverlay(tabs);

        // While the overlay is shown no client takes input, and the keyboard would type into the one behind it.
        platform.Keyboard.IsCovered = () => tabs.isShow;
        intro = playIntro ? new VideoScript(platform) : null;
        Open(TabType.Tab1);
    }

    public TabManagement Tabs { get; }

    public void GuiPass(ReadOnlySpan<InputEvent> input)
    {
        // A click on the intro must not press a button that it covers.
        if (intro is { IsPlaying: true }) input = [];

        // Clients go first, or they would get the very release that closes the overlay.
        foreach (IClient? client in clients) client?.GuiPass(input);
        overlay.Handle(input);
    }

    public void Tick()
    {
        foreach (IClient? client in clients) client?.Tick();
        while (Tabs.TakeSceneToLoad(out TabType scene)) Open(scene);
    }

    public bool Paint()
    {
        // The client paints under the intro too, so that its slow first frame is done when the intro ends.
        bool hasFrame = clients[(int)Tabs.tab] is { IsRunning: true } current && current.Paint();
        if (hasFrame) overlay.Paint();
        return (intro != null && intro.paint()) || hasFrame;
    }

    public void SetPaused(bool paused)
    {
        foreach (IClient? client in clients) client?.SetPaused(paused);
    }

    public void Quit()
    {
        foreach (IClient? client in clients) client?.Quit();
    }

    void Open(TabType tab)
    {
        if (clients[(int)tab] is { } running) running.Reactivate();
        else clients[(int)tab] = ClientLoader.Start(loadClient(tab), Tabs, tab);
    }
}

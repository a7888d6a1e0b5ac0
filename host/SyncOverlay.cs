/*
 * Lets the user toggle entries of the shared SyncTab array, where a button's index is also its
 * tab's. Handle and Paint both lay out the panel from the current screen size first, so clicks are
 * tested against the boxes that are drawn. A release on a button toggles its tab, and one outside
 * the panel closes the overlay.
 */
using Zel.Platform;

namespace Zel.Host;

/// <summary>The panel whose six buttons choose which tabs get the same input.</summary>
sealed class SyncOverlay
{
    const float FontSize = 9, ButtonHeight = 22.5f;
    const int DropBelowCentre = 50;

    readonly TabManagement tabs;
    readonly IPlatform platform;
    readonly int zoomLevel;
    readonly Picture? menuChat;
    readonly GUICommand[] GUICommands;
    Rect panel;
    bool isPointerDown;

    public SyncOverlay(TabManagement tabs)
    {
        this.tabs = tabs;
        platform = tabs.Platform;
        menuChat = platform.Pictures.Load("menuChat");
        // Chosen by pixel count, once: 1280x720 has 921,600 pixels, above 960 * 720 = 691,200, so
        // the level is 3.
        zoomLevel = (platform.Screen.Width * platform.Screen.Height) switch { >= 1920 * 1080 => 4, >= 960 * 720 => 3, _ => 2 };
        GUICommands = [.. tabs.tabNames.Select(name => new GUICommand(name))];
    }

    public void Handle(ReadOnlySpan<InputEvent> input)
    {
        foreach (InputEvent e in input)
        {
            // Checked for each event, because a release earlier in the same batch may have closed
            // the overlay.
            if (!tabs.isShow) return;
            if (e.Kind is not (InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp)) continue;

            LayOut();
            // A move keeps the pressed state, so dragging a held pointer moves the highlight from
            // button to button.
            if (e.Kind != InputKind.PointerMove) isPointerDown = e.Kind == InputKind.PointerDown;
            foreach (GUICommand button in GUICommands) button.isFocus = isPointerDown && button.box.Contains(e.X, e.Y);
            if (e.Kind == InputKind.PointerUp) Release(e.X, e.Y);
        }
    }

    public void Paint()
    {
        if (!tabs.isShow) return;
        LayOut();
        platform.Renderer.SetClip(null);
        if (menuChat != null) platform.Renderer.Stretch(menuChat, Orientation.Upright, panel);
        Font? font = platform.Fonts.Load($"fontsys/x{zoomLevel}/barmeneb", FontSize * zoomLevel);
        foreach (GUICommand button in GUICommands) button.paint(platform.Renderer, font);
    }

    void Release(int x, int y)
    {
        if (!panel.Contains(x, y)) tabs.isShow = false;
        else if (Array.FindIndex(GUICommands, button => button.box.Contains(x, y)) is >= 0 and var index) OnTabClicked(index);
    }

    void OnTabClicked(int tabIndex)
    {
        bool isSynchronised = tabs.SyncTab[tabIndex] = !tabs.SyncTab[tabIndex];
        GUICommands[tabIndex].caption = $"Tab {tabIndex + 1} - {(isSynchronised ? "Đã Đồng Bộ" : "Chưa Đồng Bộ")}";
    }

    void LayOut()
    {
        // Without the picture, a size of 800 by 780 stands in: at zoom level 3 the panel is 480 by
        // 468.
        int width = (menuChat?.Width ?? 800) / 5 * zoomLevel, height = (menuChat?.Height ?? 780) / 5 * zoomLevel;

        // In the small window the usual drop would push the last button off the screen.
        int top = Math.Min((platform.Screen.Height - height) / 2 + DropBelowCentre, platform.Screen.Height - height);
        panel = new Rect((platform.Screen.Width - width) / 2, top, width, height);

        float buttonHeight = ButtonHeight * zoomLevel;
        for (int i = 0; i < GUICommands.Length; i++)
        {
            // Truncating after the multiplication keeps rounding from adding up. At zoom level 3
            // the step is 69.5, so the sixth button starts 367 below the panel's top and ends at
            // 434.
            int y = panel.Y + 20 + (int)(i * (buttonHeight + 2));
            GUICommands[i].box = new Rect(panel.X + 21 * zoomLevel, y, width - 44 * zoomLevel, (int)buttonHeight);
        }
    }
}

namespace Zel.Tests;

/// <summary>The steps that stories about the panel share.</summary>
static class PanelPlay
{
    public const int ClanTab = 3, ToolTab = 4;

    static Panel Panel => GameCanvas.panel;

    /// <summary>Opens the main panel on a tab, and waits until it may be closed again.</summary>
    public static void OpenPanel(this Game game, int tab)
    {
        Panel.lastTabIndex[Panel.TYPE_MAIN] = tab;
        Panel.setTypeMain();
        Panel.show();
        game.Until(() => Panel.timeShow == 0);
    }

    /// <summary>Scrolls a row into view and taps it.</summary>
    public static void TapRow(this Game game, int row, int x = 100)
    {
        Panel.cmtoY = row * Panel.ITEM_HEIGHT;
        game.Until(() => Panel.cmy == Panel.cmtoY && Panel.timeShow == 0 && !InfoDlg.isShow && !GameCanvas.menu.showMenu);
        game.Tap(x, Panel.yScroll + row * Panel.ITEM_HEIGHT - Panel.cmy + 10);
        game.Tick(14);
    }

    public static void OpenTool(this Game game, string caption)
    {
        game.OpenPanel(ToolTab);
        game.TapRow(Array.IndexOf(Panel.strTool, caption));
    }

    /// <summary>Taps a row or a button by its text, and waits for its delayed action and the server's answer.</summary>
    public static void TapInPanel(this Game game, string text)
    {
        game.Tap(text);
        game.Tick(14);
    }

    /// <summary>
    /// How the line last drawn with this text is set off: "plain", "shadow" (drawn once more a unit lower in another
    /// font) or "outline" (once more at each of the eight places around it).
    /// </summary>
    public static string EdgeOf(this Game game, string text)
    {
        game.Tick();
        int zoom = mGraphics.zoomLevel;
        Rect[] draws = game.FindEach(text);
        Assert.NotEmpty(draws);
        Rect line = draws[^1];
        (int, int)[] around = [.. draws[..^1].Select(box => ((box.X - line.X) / zoom, (box.Y - line.Y) / zoom))
            .Where(offset => Math.Abs(offset.Item1) <= 1 && Math.Abs(offset.Item2) <= 1)];
        return around switch
        {
            [] => "plain",
            [(0, 1)] => "shadow",
            { Length: 8 } => "outline",
            _ => string.Join(' ', around),
        };
    }

    public static string[] MenuCaptions(this Game game)
    {
        game.Until(() => GameCanvas.menu.showMenu && !GameCanvas.menu.isScrolling());
        return [.. GameCanvas.menu.menuItems.Select(entry => entry.caption.Replace('\n', ' '))];
    }

    /// <summary>Taps the entry of the open menu whose caption begins so.</summary>
    public static void PickFromMenu(this Game game, string caption)
    {
        int index = Array.FindIndex(game.MenuCaptions(), entry => entry.StartsWith(caption));
        Assert.True(index >= 0, $"The menu has no \"{caption}\".");
        game.Tap(GameCanvas.menu.menuX + 60 * index + 30, GameCanvas.menu.menuY + 30);
        game.Until(() => !GameCanvas.menu.showMenu);
        game.Tick(3);
    }

    public static void AnswerPrompt(this Game game, string text)
    {
        game.Until(() => Panel.chatTField is { isShow: true });
        game.Wait(1);
        game.Type(text + "\n");
        game.Tick(3);
    }
}

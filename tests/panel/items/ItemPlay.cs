namespace Zel.Tests;

/// <summary>The steps that stories about items share. Slots are those of the practice server's starting kit.</summary>
static class ItemPlay
{
    public const int Beans = 0, Robe = 1, WeakGloves = 2, Whetstones = 4, Gifts = 7;

    public const int ItemRow = 25, Cell = 36, ListRow = 24;

    public static Panel Left => GameCanvas.panel;

    public static Panel Right => GameCanvas.panel2!;

    public static void OpenInventory(this Game game)
    {
        Left.lastTabIndex[Panel.TYPE_MAIN] = Panel.TabInventory;
        Left.setTypeMain();
        Left.show();
        game.Tick(25);
    }

    /// <summary>Talks to an NPC, picks an entry of its menu and waits for the panel that it opens.</summary>
    public static void Visit(this Game game, int npc, string? entry = null)
    {
        Service.gI().openMenu(npc);
        if (entry != null) game.Tap(entry);
        game.Until(() => Left.isShow);
        game.Tick(25);
    }

    /// <summary>Scrolls to a point of a panel's list, taps it and waits for the row to act.</summary>
    public static void TapList(this Game game, Panel panel, int x, int y)
    {
        panel.cmtoY = Math.Clamp(y - panel.hScroll / 2, 0, panel.cmyLim);
        game.Tick(25);
        game.Tap(panel.xScroll + x, panel.yScroll + y - panel.cmy);
        game.Tick(12);
    }

    public static void TapRow(this Game game, Panel panel, int row) => game.TapList(panel, 80, row * ListRow + 12);

    /// <summary>Taps a bag slot in whichever layout is on; in the paged one, it must be on the first page.</summary>
    public static void TapBag(this Game game, Panel panel, int slot)
    {
        int worn = Me.arrItemBody.Length;
        if (ModFunc.isInventory) game.TapList(panel, slot % 5 * Cell + 17, worn * ItemRow + slot / 5 * Cell + 17);
        else game.TapList(panel, 80, (1 + worn + slot) * ItemRow + 12);
    }

    public static string[] MenuCaptions() => [.. GameCanvas.menu.menuItems.Select(entry => entry.caption)];

    /// <summary>Picks an entry of the open menu with the keys.</summary>
    public static void Choose(this Game game, string caption)
    {
        Assert.True(GameCanvas.menu.showMenu, "No menu is open.");
        Assert.Contains(caption, MenuCaptions());
        GameCanvas.menu.menuSelectedItem = Array.IndexOf(MenuCaptions(), caption);
        game.Press(KeyboardKey.Return);
        game.Until(() => !GameCanvas.menu.showMenu);
        game.Tick(12);
    }

    public static void Answer(this Game game, string text)
    {
        game.Wait(1.1);
        game.Type(text + "\n");
        game.Tick(3);
    }
}

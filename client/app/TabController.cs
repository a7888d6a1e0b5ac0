using Zel.Client.Auto;
using Zel.Host;

namespace Zel.Client.App;

/// <summary>The tab button near the top right corner, and the menu of tabs that it opens.</summary>
public class TabController
{
    const string Synchronise = "Đồng Bộ";

    // Only the current tab paints, so the number on its button is always its own.
    readonly TabCommand firstCommand = new($"{ownIndex + 1}", showTabSelect) { x = GameCanvas.w - 80, y = 3 };

    public static TabController Instance => field ??= new TabController();

    static int ownIndex => (int)Hosting.Tab;

    /// <summary>
    /// On a small screen the close box of an automation window can lie under the button. The button gives way to it on
    /// the frames that draw it there while nothing covers the world, and only then, so that the box can be used: a tap
    /// is read against the frame in front of the player, and goes to whichever of the two would take it.
    /// </summary>
    bool givesWay(int frameTick) => !ModFunc.isWorldCovered && liveCloseBox is { } box && box.Overlaps(buttonBox)
        && ModFunc.DrawsCloseBoxOver(buttonBox, frameTick);

    Box buttonBox => new(firstCommand.x, firstCommand.y, firstCommand.w, firstCommand.h);

    /// <summary>The close box that takes the world's taps: the chat help's, which stands over the filter window.</summary>
    static Box? liveCloseBox =>
        ModFunc.isShowMenuChat ? ChatHelp.CloseBox : ModFunc.isShowFilterList ? FilterWindow.CloseBox : null;

    /// <summary>Puts the character's name in this tab's menu entry, or with <paramref name="type"/> takes it out.</summary>
    public static void updateCharName(string name, bool type) =>
        Hosting.Tabs.tabNames[ownIndex] = type ? $"Tab {ownIndex + 1}" : $"Tab {ownIndex + 1}\n[{name}]";

    public static void showTabSelect()
    {
        if (!Main.isPainting) return;
        var host = Hosting.Tabs;
        MyVector<Command> entries = [.. host.tabNames.Select((name, index) => new Command(name, () => TransferTabIndex(index)))];
        if (host.Hien_Menu_Dong_Bo) entries.addElement(new Command(Synchronise, () => host.isShow = true));
        GameCanvas.menu.startAt(entries);
    }

    static void TransferTabIndex(int index)
    {
        var host = Hosting.Tabs;
        host.tabIndex = index;
        host.tab = host.tabs[index];
        host.LoadScene(TabManagement.SceneOf(host.tab));
    }

    /// <summary>Whether the button was just tapped, in which case it has acted.</summary>
    public bool isPointerHoldInTab()
    {
        if (givesWay(GameCanvas.paintedTick) || !firstCommand.isPointerPressInside()) return false;
        firstCommand.performAction();
        return true;
    }

    public void paint(mGraphics g)
    {
        if (!givesWay(GameCanvas.gameTick)) firstCommand.paint(g);
    }
}

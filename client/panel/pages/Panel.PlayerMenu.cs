namespace Zel.Client.Panels;

// What the player can do with another player. The chosen action runs once the panel has slid out.
public partial class Panel
{
    static readonly Page PlayerMenuPage = new()
    {
        SetUp = p => p.setUpList(RowHeight, p.vPlayerMenu.size()),
        Fire = p => p.doFirePlayerMenu(),
        Paint = (p, g) => p.paintPlayerMenu(g),
        PaintHeader = (p, g) => p.paintCharInfo(g, p.charMenu),
        Portrait = p => portraitOf(p.charMenu),
        Title = _ => "Bạn muốn làm gì",
    };

    public readonly CappedVector<Command> vPlayerMenu = [];

    /// <summary>The server's ids of the last rows of <see cref="vPlayerMenu"/>.</summary>
    public readonly MyVector<int> vPlayerMenu_id = [];

    bool isSelectPlayerMenu;

    public void setTypePlayerMenu(Char c)
    {
        charMenu = c;
        openPage(PLAYER_MENU);
    }

    /// <summary>Takes in the rows that were added, if the menu is the page on show.</summary>
    public void setTabPlayerMenu()
    {
        if (type == PLAYER_MENU) setListLength(vPlayerMenu.size());
    }

    void doFirePlayerMenu()
    {
        if (!hasSelection) return;
        isSelectPlayerMenu = true;
        hideForChoice();
    }

    void performChosenPlayerAction()
    {
        isSelectPlayerMenu = false;
        Command? chosen = vPlayerMenu.elementAt(selected);
        int serverRow = selected - (vPlayerMenu.size() - vPlayerMenu_id.size());
        me.charFocus?.menuSelect = serverRow >= 0 ? vPlayerMenu_id.elementAt(serverRow) : selected;
        chosen?.performAction();
    }

    /// <summary>The rows are aimed at one player, and the world fills the menu only when it is empty.</summary>
    void forgetPlayerMenu()
    {
        vPlayerMenu.removeAllElements();
        vPlayerMenu_id.removeAllElements();
        charMenu = null;
    }

    void paintPlayerMenu(mGraphics g)
    {
        foreach (int row in beginList(g))
        {
            if (vPlayerMenu.elementAt(row) is not { } entry) continue;
            paintRowBox(g, row);
            paintCaption(g, mFont.tahoma_7b_dark, entry.caption, entry.caption2, listCenterX, entryY(row) + 1);
        }
        endList(g);
    }
}

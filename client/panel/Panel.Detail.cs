namespace Zel.Client.Panels;

// The popup that describes the chosen row above its menu.
public partial class Panel
{
    const int DetailWidth = 180, DetailLineHeight = 12, DetailMinTop = 10;

    /// <summary>How far the text rises over two rows of stars, whose upper row would touch its last line.</summary>
    const int StarRowsLift = 6;

    public ChatPopup? cp;

    /// <summary>The item that the menu and the popup are about.</summary>
    public Item? currItem;

    // The popup shows one picture: a player, the figure made of {head, leg, body}, or an icon.
    Char? charInfo;
    int[]? partID;
    int idIcon = -1;

    MyVector<Command>? describedMenu;

    /// <summary>Whether the detail is drawn over some of this rectangle.</summary>
    public bool isDetailOver(int x, int y, int w, int h) =>
        cp != null && GameCanvas.menu.showMenu && GameCanvas.menu.menuItems == describedMenu
        && cp.cx < x + w && x < cp.cx + cp.sayWidth && cp.cy < y + h && y < cp.cy + cp.ch;

    /// <summary>Lays the popup out for a text. Call it once the menu is open, because the popup sits on the menu.</summary>
    void popUpDetailInit(ChatPopup cp, string text)
    {
        describedMenu = GameCanvas.menu.menuItems;
        cp.sayWidth = DetailWidth;
        cp.cx = X == 0 ? 3 : X - 5 - Math.Abs(DetailWidth - W);
        cp.says = mFont.tahoma_7_red.splitFontArray(text, DetailWidth - 10);
        cp.delay = 10_000_000;
        cp.strY = cp.hasTwoStarRows ? StarRowsLift : 0;
        int fullHeight = cp.says.Length * DetailLineHeight + 18;
        cp.ch = Math.Min(fullHeight, GameCanvas.h - 80);
        cp.isClip = cp.ch < fullHeight;
        cp.lim = Math.Max(0, fullHeight - cp.ch - 1);
        ChatPopup.cmyText = 0;
        cp.cy = Math.Max(DetailMinTop, GameCanvas.menu.menuY - cp.ch);
        GameCanvas.menu.menuY = cp.cy + cp.ch;
    }

    /// <summary>Opens a popup about something other than an item.</summary>
    void showDetail(IEnumerable<string> lines, int icon = -1, int[]? parts = null, Char? player = null)
    {
        cp = new ChatPopup();
        popUpDetailInit(cp, string.Join('\n', lines));
        (currItem, idIcon, partID, charInfo) = (null, icon, parts, player);
    }

    /// <summary>A player's own words as a line of the popup, where they must not be taken for markup.</summary>
    static string quoted(string text) => "|5|" + unmarked(text);

    static string unmarked(string text) => text.Replace('|', '/').Replace('\n', ' ');

    void paintDetail(mGraphics g)
    {
        // The server may take the menu away, or put up one of its own.
        if (!GameCanvas.menu.showMenu || GameCanvas.menu.menuItems != describedMenu) cp = null;
        if (cp == null) return;
        cp.paint(g);
        GameCanvas.resetTrans(g);
        int x = cp.cx + 18, feet = cp.cy + 42;
        if (charInfo != null) Char.paintFigure(g, charInfo.head, charInfo.body, charInfo.leg, x, feet, 1, Pose.Stand);
        else if (partID is [var head, var leg, var body]) Char.paintFigure(g, head, body, leg, x, feet, 1, Pose.Stand);
        else SmallImage.drawSmallImage(g, idIcon, x - 2, cp.cy + 16, 0, StaticObj.VCENTER_HCENTER);
        if (currItem is { template.type: not Item.TYPE_HAIR }) paintComparison(g, currItem.compare, x - 10, cp.cy + 30);
    }

    static void paintComparison(mGraphics g, int difference, int x, int y)
    {
        if (difference is 0 or -1) return;
        g.drawImage(difference > 0 ? imgUp : imgDown, x, y + 5, StaticObj.VCENTER_HCENTER);
        mFont.tahoma_7b_green.drawString(g, $"{Math.Abs((long)difference)}", x + 6, y, mFont.LEFT);
    }
}

namespace Zel.Client.Ui;

/// <summary>The row of square buttons that slides up from the bottom edge and performs the chosen one once it has left.</summary>
public partial class Menu
{
    const int None = -1, LineHeight = 14;

    static Image? imgMenu1 => field ??= GameCanvas.loadImage("/mainImage/myTexture2dbtMenu1.png");
    static Image? imgMenu2 => field ??= GameCanvas.loadImage("/mainImage/myTexture2dbtMenu2.png");

    readonly int menuW = 60, menuH = 60;
    public bool showMenu;
    public MyVector<Command> menuItems = [];
    public int menuSelectedItem;

    /// <summary>The strip's left edge, and the top at which its entries come to rest.</summary>
    public int menuX, menuY;

    /// <summary>Updates since the current slide began.</summary>
    int tDelay;

    /// <summary>The top of each entry while it slides.</summary>
    int[] menuTemY = [];

    readonly ScrollAxis strip = new();
    bool disableClose;

    /// <summary>The closing slide is running; <see cref="isChosen"/> tells a choice from a dismissal.</summary>
    bool isClose, isChosen;

    /// <summary>Updates until the selected entry is taken; 0 for none.</summary>
    int waitToPerform;

    int totalWidth => menuW * menuItems.size();

    static bool isFrozen => GameScr.gI().activeOrvane && GameScr.gI().isUseFreez;

    /// <summary>Opens the menu at the bottom centre, unless it is open already.</summary>
    public void startAt(MyVector<Command> menuItems)
    {
        if (showMenu) return;
        isClose = isChosen = false;
        tDelay = waitToPerform = 0;
        if (menuItems is [{ caption: mResources.saying } talk])
        {
            menuSelectedItem = 0;
            talk.performAction();
            InfoDlg.showWait();
            return;
        }
        SoundMn.gI().openMenu();
        disableClose = false;
        clearOtherPopups();
        if (menuItems.size() > 0) open(menuItems);
    }

    /// <summary>Opens the menu at a point, moved as far as it takes to keep the entries on the screen.</summary>
    public void startAt(MyVector<Command> menuItems, int x, int y)
    {
        startAt(menuItems);
        menuX = Math.Min(x, Math.Max(1, GameCanvas.w - totalWidth));
        menuY = y;
        while (menuY + menuH > GameCanvas.h) menuY -= 2;
    }

    public void startWithoutCloseButton(MyVector<Command> menuItems, int pos = 0)
    {
        startAt(menuItems);
        disableClose = true;
    }

    static void clearOtherPopups()
    {
        ChatPopup.dropConversation();
        Effect2.dropAll();
        InfoDlg.hide();
    }

    void open(MyVector<Command> entries)
    {
        menuItems = entries;
        foreach (var entry in entries)
        {
            entry.isPlaySoundButton = false;
            entry.subCaption = mFont.tahoma_7_yellow.splitFontArray(entry.caption, menuW - 10);
        }
        menuTemY = [.. Enumerable.Repeat(GameCanvas.h, entries.size())];
        menuX = Math.Max(1, (GameCanvas.w - totalWidth) / 2);
        menuY = GameCanvas.h - menuH - Paint.hTab + 22;
        strip.reset();
        strip.limit = Math.Max(0, totalWidth - GameCanvas.w);
        menuSelectedItem = 0;
        showMenu = true;
    }

    /// <summary>The opening or the closing slide is running.</summary>
    public bool isScrolling() => menuTemY is [.., int last] && (isClose ? last < GameCanvas.h : last > menuY);

    public void updateMenu()
    {
        strip.animate();
        tDelay++;
        // Each entry sets off one update after its left neighbour.
        for (int i = 0; i < Math.Min(tDelay, menuTemY.Length); i++) slide(ref menuTemY[i]);
        if (isScrolling()) return;
        tDelay = 0;
        if (isClose) doCloseMenu();
        else if (waitToPerform > 0 && --waitToPerform == 0) takeSelected();
    }

    void slide(ref int top)
    {
        if (isClose && top < GameCanvas.h) top += (GameCanvas.h - top) / 2 + 2;
        else if (!isClose && top > menuY) top -= Math.Max(1, (top - menuY) / 2);
    }

    void takeSelected()
    {
        if (menuSelectedItem == None)
        {
            InfoDlg.hide();
            return;
        }
        isClose = isChosen = true;
        GameCanvas.panel.cp = null;
    }

    /// <summary>Performs the selected entry and leaves the menu open.</summary>
    public void performSelect()
    {
        InfoDlg.hide();
        menuItems.elementAt(menuSelectedItem)?.performAction();
    }

    /// <summary>Finishes closing, and performs the entry if one was chosen.</summary>
    public void doCloseMenu()
    {
        bool wasClosing = isClose;
        isClose = showMenu = false;
        InfoDlg.hide();
        if (!wasClosing) return;
        GameCanvas.panel.cp = null;
        GameCanvas.panel2?.cp = null;
        if (isChosen) menuItems.elementAt(menuSelectedItem)?.performAction();
        else Char.chatPopup = null;
    }

    public void paintMenu(mGraphics g)
    {
        if (isFrozen) return;
        GameCanvas.resetTrans(g);
        for (int i = 0; i < Math.Min(menuItems.size(), menuTemY.Length); i++)
            paintEntry(g, menuItems[i], menuX + menuW * i - strip.offset, menuTemY[i], i == menuSelectedItem);
    }

    void paintEntry(mGraphics g, Command entry, int x, int y, bool isSelected)
    {
        g.drawImage(isSelected ? imgMenu2 : imgMenu1, x + 1, y, 0);
        var font = isSelected ? mFont.tahoma_7b_green2 : entry.isDisplay ? mFont.tahoma_7b_red : mFont.tahoma_7b_dark;
        ReadOnlySpan<string> lines = entry.subCaption ?? new ReadOnlySpan<string>(in entry.caption);
        Paint.paintLines(g, font, lines, x + menuW / 2, y + (menuH - LineHeight * lines.Length) / 2 + 1, LineHeight);
    }
}

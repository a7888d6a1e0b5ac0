namespace Zel.Client.Panels;

// The tab bar, and the title that single-list pages show in its place.
public partial class Panel
{
    const int TabTop = 52, TabHeight = 25;
    const int CurrentTabColor = 0x67D988, TabColor = 0xFFF0B0;

    static readonly string[][] UnnamedTab = [[""]];

    /// <summary>By type, the captions of its tabs, each one or two lines. A type without an entry has one unnamed tab.</summary>
    readonly string[][]?[] tabName = new string[TypeCount][][];

    string[][] currentTabName = UnnamedTab;
    public readonly int[] lastTabIndex = new int[TypeCount];

    int[] lastSelect = [], cmyLast = [];
    int TAB_W, startTabPos;
    int keyTouchTab = -1;

    /// <summary>The main panel's tabs; the clan tab joins them as the player's tasks advance.</summary>
    public string[][] mainTabName
    {
        get => tabName[TYPE_MAIN] ?? mResources.mainTab1;
        set => tabName[TYPE_MAIN] = value;
    }

    void layOutTabs()
    {
        currentTabName = type == TYPE_MAIN ? mainTabName : tabName[type] is { Length: > 0 } names ? names : UnnamedTab;
        int tabs = currentTabName.Length;
        TAB_W = tabs > 5 ? wScroll / tabs : W / 5 - 1 + (tabs <= 4 ? 5 : 0);
        startTabPos = xScroll + wScroll / 2 - TAB_W * tabs / 2;
        lastSelect = new int[tabs];
        cmyLast = new int[tabs];
        Array.Fill(lastSelect, NoSelection);
        currentTabIndex = Math.Clamp(lastTabIndex[type], 0, tabs - 1);
        size_tab = 0;
    }

    void updateKeyInTabBar()
    {
        // While a clan row's buttons have the focus, the bar waits until the selection leaves them.
        if (pointerIsDowning || isDraggingMap || isClanOption) return;
        if (PanelKeys.stepX != 0 && !IsTabOption() && !movesAlongCells) stepTab(PanelKeys.stepX);
        keyTouchTab = tabUnderPointer();
        if (keyTouchTab >= 0 && GameCanvas.isPointerJustRelease) tapTab(keyTouchTab);
    }

    void stepTab(int step)
    {
        int tabs = currentTabName.Length;
        int next = currentTabIndex + step;
        if (step < 0) GameCanvas.isFocusPanel2 = false;
        if (next == tabs && GameCanvas.panel2 != null) GameCanvas.isFocusPanel2 = true;
        else if (tabs > 1) switchTab((next + tabs) % tabs);
    }

    int tabUnderPointer()
    {
        for (int tab = 0; tab < currentTabName.Length; tab++)
        {
            if (GameCanvas.isPointerHoldIn(startTabPos + tab * TAB_W, TabTop, TAB_W - 1, TabHeight)) return tab;
        }
        return -1;
    }

    void tapTab(int tab)
    {
        GameCanvas.isPointerJustRelease = false;
        keyTouchTab = -1;
        if (type == TYPE_MESS) ModFunc.DoChatGlobal();
        else if (tab != currentTabIndex) switchTab(tab);
        else
        {
            cmtoY = 0;
            selected = NoSelection;
        }
    }

    void switchTab(int tab)
    {
        currentTabIndex = lastTabIndex[type] = tab;
        size_tab = waitToPerform = 0;
        PanelKeys.consumeStepX();
        SoundMn.gI().panelClick();
        page.SetUp(this);
        // The mod settings set every tab up afresh, with nothing chosen, so that a key does not flip a switch unseen.
        selected = type == TYPE_MOD_FUNC ? -1 : Math.Min(lastSelect[tab], currentListLength - 1);
    }

    void paintTab(mGraphics g)
    {
        if (page.Title(this) is { } title)
        {
            g.setColor(AccentColor);
            g.fillRect(X + 1, 78, W - 2, 1);
            mFont.tahoma_7b_dark.drawString(g, title, listCenterX, 59, mFont.CENTER);
            return;
        }
        for (int tab = 0; tab < currentTabName.Length; tab++) paintTabButton(g, tab);
    }

    void paintTabButton(mGraphics g, int tab)
    {
        int x = startTabPos + tab * TAB_W;
        int center = x + TAB_W / 2;
        bool isCurrent = tab == currentTabIndex;
        PopUp.paintPopUp(g, x, TabTop, TAB_W - 1, TabHeight, isCurrent ? CurrentTabColor : TabColor, false);
        if (tab == keyTouchTab) g.drawImage(ItemMap.imageFlare, center, TabTop + TabHeight / 2, StaticObj.VCENTER_HCENTER);
        paintCaption(g, isCurrent ? mFont.tahoma_7b_dark : mFont.tahoma_7_grey, currentTabName[tab], center, TabTop + 2);
    }

    /// <summary>Centres one or two lines in a box that is one row high.</summary>
    static void paintCaption(mGraphics g, mFont font, string[] lines, int centerX, int y) =>
        paintCaption(g, font, lines.at(0) ?? "", lines.at(1) ?? "", centerX, y);

    static void paintCaption(mGraphics g, mFont font, string first, string second, int centerX, int y)
    {
        font.drawString(g, first, centerX, second == "" ? y + 5 : y, mFont.CENTER);
        if (second != "") font.drawString(g, second, centerX, y + 10, mFont.CENTER);
    }
}

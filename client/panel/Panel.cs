namespace Zel.Client.Panels;

/// <summary>The in-game window that slides in over one edge of the world and shows one page at a time.</summary>
public partial class Panel : IActionListener, IChatable
{
    const int LeftSide = 0, RightSide = 1;

    /// <summary>As a position: on the left, without sliding in again when the panel is already open.</summary>
    const int InPlace = 2;

    const int OpeningTicks = 20, ListTop = 80, DefaultRowHeight = 25;
    const int TapDelay = 10, KeyDelay = 2, LongPressDelay = 1;

    public static int WIDTH_PANEL = 176;
    public static int graphics;

    public bool isShow, isClose;
    public int X, Y, W, H, position;
    public int xScroll, yScroll, wScroll, hScroll;
    public int type, currentTabIndex;
    public int timeShow, waitToPerform;

    /// <summary>The player whom the page is about: the subject of the player menu, or the trade partner.</summary>
    public Char? charMenu;

    readonly Command cmdClose;
    int cmx, cmtoX, cmdx;
    int lastKeyTick = -1;

    public Panel()
    {
        cmdClose = new Command("", this, PanelAction.Close, null, 156, 3) { cmdClosePanel = true, isPlaySoundButton = false };
        init();
        setType(LeftSide);
    }

    static Char me => Char.myCharz();

    /// <summary>Whether the screen has room for two panels side by side.</summary>
    static bool isWideScreen => GameCanvas.w > 2 * WIDTH_PANEL;

    bool isSecondPanel => this == GameCanvas.panel2;

    bool isSlidingOut => isClose || cmtoX == wScroll;

    bool isOpen => isShow && !isSlidingOut;

    /// <summary>Forgets which tab each page was left on.</summary>
    public void init() => Array.Fill(lastTabIndex, -1);

    /// <summary>Lays the frame out for <see cref="type"/>, on the tab that this type last showed.</summary>
    void setType(int position)
    {
        bool staysInPlace = position == InPlace && isShow;
        this.position = position == RightSide ? RightSide : LeftSide;
        W = WIDTH_PANEL + 6;
        H = GameCanvas.h;
        wScroll = W - 4;
        hScroll = H - 96;
        xScroll = position == RightSide ? GameCanvas.w - wScroll : 2;
        yScroll = ListTop;
        X = xScroll - 2;
        cmtoX = 0;
        cmx = staysInPlace ? 0 : position == RightSide ? -wScroll : wScroll;
        typeShop = -1;
        waitToPerform = 0;
        isChangeZone = isSelectPlayerMenu = false;
        layOutTabs();
        setUpList(DefaultRowHeight, 0);
    }

    /// <summary>Turns the left panel to a page of the given type and sets its list up.</summary>
    void openPage(int type, bool slideIn = false)
    {
        changeType(type);
        dropSecondPanel();
        setType(LeftSide);
        if (!slideIn) cmx = 0;
        page.SetUp(this);
    }

    /// <summary>The server may open a page over a shop or a trade, which then ends as if it had been closed.</summary>
    void changeType(int type)
    {
        if (isOpen && type != this.type) onItemPageClosing();
        this.type = type;
    }

    static void dropSecondPanel() => (GameCanvas.panel2, GameCanvas.isFocusPanel2) = (null, false);

    public void setTypeMain() => openPage(TYPE_MAIN, slideIn: true);

    public void show()
    {
        cmdClose.img = imgX;
        ChatPopup.dropConversation();
        InfoDlg.hide();
        timeShow = OpeningTicks;
        isShow = true;
        isClose = false;
        SoundMn.gI().panelOpen();
        onItemPageShown();
    }

    public void update()
    {
        if (isPrompting)
        {
            chatTField!.update();
            return;
        }
        updatePendingPricePrompt();
        if (tabIcon is { isShow: true })
        {
            tabIcon.update();
            return;
        }
        moveCamera();
        if (waitToPerform > 0 && --waitToPerform == 0) fireSelectedRow();
        foreach (ClanMessage message in ClanMessage.vMessage) message.update();
        updateCombineEff();
    }

    void fireSelectedRow()
    {
        lastSelect[currentTabIndex] = selected;
        try
        {
            page.Fire(this);
        }
        catch (Exception e)
        {
            Guard.report("Throw ex", e);
        }
    }

    void moveCamera()
    {
        if (timeShow > 0) timeShow--;
        if (!pointerIsDowning) Slide.step(ref cmx, ref cmdx, cmtoX);
        if (isClose)
        {
            isClose = false;
            cmtoX = wScroll;
        }
        if (isSlidingOut && cmx >= wScroll - 10) completeSlideOut();
        // A dialog that opened during a press takes its release.
        if (pointerIsDowning && !GameCanvas.isPointerDown && !GameCanvas.isPointerJustRelease) jumpTo(cmy);
        scroll.animate();
        cmyLast[currentTabIndex] = cmy;
    }

    void completeSlideOut()
    {
        isShow = false;
        cleanCombine();
        if (isChangeZone) travelToChosenRow();
        else if (isSelectPlayerMenu) performChosenPlayerAction();
        forgetPlayerMenu();
    }

    public void updateKey()
    {
        // The canvas offers a panel the input twice in a tick, and presses are timed in ticks.
        if (lastKeyTick == GameCanvas.gameTick) return;
        lastKeyTick = GameCanvas.gameTick;
        if (isPrompting || GameCanvas.panel.isPrompting || !GameCanvas.panel.isDoneCombine || InfoDlg.isShow) return;
        if (tabIcon is { isShow: true })
        {
            tabIcon.updateKey();
            return;
        }
        if (!isOpen) return;
        if (!closeOnRequest())
        {
            if (PanelKeys.select) (waitToPerform, isChosenByPointer) = (KeyDelay, false);
            updateKeyInTabBar();
            page.UpdateKey(this);
        }
        if (!page.UsesHeldKeys) GameCanvas.clearKeyHold();
        Array.Clear(GameCanvas.keyPressed);
        // The canvas still needs to see a release between the two panels.
        if (GameCanvas.isPointer(X, Y, W, H)) GameCanvas.isPointerJustRelease = false;
    }

    bool closeOnRequest()
    {
        if (!isSecondPanel && cmdClose.isPointerPressInside()) cmdClose.performAction();
        else if (PanelKeys.back && type == TYPE_MAP) openPage(TYPE_MAIN);
        else if (PanelKeys.back || isReleasedOutside()) hide();
        else return false;
        return true;
    }

    bool isReleasedOutside() =>
        GameCanvas.panel2 == null && GameCanvas.isPointerJustRelease && !pointerIsDowning && !isDraggingMap
        && !GameCanvas.isPointer(X, Y, W, H);
}

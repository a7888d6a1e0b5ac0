namespace Zel.Client.Panels;

// The page where bag items are chosen for an NPC to upgrade or merge. Its last row is the button that starts the work.
public partial class Panel
{
    /// <summary>The room for the NPC's words in the header, between the portrait and the close button.</summary>
    const int CombineHeaderWidth = 92;

    static readonly Page CombinePage = new()
    {
        SetUp = p => p.setTabCombine(),
        Fire = p => p.doFireCombine(),
        Paint = (p, g) => p.paintCombine(g),
        PaintHeader = (p, g) => p.paintCombineInfo(g),
        Title = _ => GameCanvas.panel2 != null ? mResources.UPGRADE : null,
    };

    /// <summary>Outlives the page, because the automatic upgrade keeps sending it.</summary>
    public readonly MyVector<Item> vItemCombine = [];

    public string[] combineInfo = [], combineTopInfo = [];

    public void setTypeCombine()
    {
        stopCombineEff();
        (xS, yS) = (GameCanvas.hw, GameCanvas.hh);

        // Items chosen last time may have moved since, and their slots would name other items.
        chooseForCombine([.. vItemCombine.Where(isStillInItsSlot).Select(item => item.indexUI)]);
        openWithInventory(TYPE_COMBINE, mResources.combine);
    }

    static bool isStillInItsSlot(Item item) => me.arrItemBag.at(item.indexUI)?.template == item.template;

    void setTabCombine()
    {
        if (type == TYPE_COMBINE && currentTabIndex == 0) setUpList(RowHeight, vItemCombine.size() + 1);
    }

    /// <summary>Replaces the chosen items by those in the given bag slots.</summary>
    public void chooseForCombine(int[] slots)
    {
        unmarkCombineItems();
        vItemCombine.removeAllElements();
        foreach (Item item in slots.Select(me.arrItemBag.at).OfType<Item>())
        {
            item.isSelect = true;
            vItemCombine.addElement(item);
        }
        setTabCombine();
    }

    void cleanCombine()
    {
        unmarkCombineItems();
        stopCombineEff();
    }

    void unmarkCombineItems()
    {
        foreach (Item item in vItemCombine) item.isSelect = false;
    }

    void doFireCombine()
    {
        forgetChosenItem();
        if (vItemCombine.elementAt(selected) is { } item)
        {
            MyVector<Command> commands = [command(mResources.GETOUT, ItemAction.RemoveFromCombine, item)];
            if (ModFunc.GI().isAutoPhaLe) commands.addElement(command("Nhập số sao", PanelAction.AskStarTarget, item));
            showItemMenu(item, commands);
        }
        else if (selected == vItemCombine.size() && selected > 0)
        {
            selected = NoSelection;
            InfoDlg.showWait();
            Service.gI().combine(CombineRequest.Items, vItemCombine);
        }
    }

    void addToCombine(Item item)
    {
        if (vItemCombine.Any(chosen => chosen.template == item.template))
        {
            GameCanvas.startOKDlg(mResources.already_has_item);
            return;
        }
        item.isSelect = true;
        vItemCombine.addElement(item);
        setTabCombine();
        if (ModFunc.GI().isAutoPhaLe) ModFunc.GI().itemPhale = item;
    }

    void removeFromCombine(Item item)
    {
        item.isSelect = false;
        vItemCombine.removeElement(item);
        setTabCombine();
        ModFunc automation = ModFunc.GI();
        if (automation.isAutoPhaLe) (automation.itemPhale, automation.maxPhale, automation.currPhale) = (null, -1, -1);
    }

    void paintCombine(mGraphics g)
    {
        int button = vItemCombine.size();
        foreach (int row in beginList(g))
        {
            if (row < button) paintItemRow(g, row, vItemCombine[row], InventoryStyle with { Separator = ", " }, ItemGlow.Frame);
            else paintUpgradeButton(g, row);
        }
        for (int line = 0; line < combineInfo.Length; line++)
        {
            mFont.tahoma_7b_blue.drawString(g, combineInfo[line], listCenterX, entryY(button + 1) + 6 + line * LineHeight,
                mFont.CENTER);
        }
        endList(g);
    }

    void paintUpgradeButton(mGraphics g, int row)
    {
        const int width = 90;
        int x = listCenterX - width / 2, y = entryY(row);
        if (row == selected) Command.paintOngMau(Command.btn1left, Command.btn1mid, Command.btn1right, x, y, width, g);
        else Command.paintOngMau(Command.btn0left, Command.btn0mid, Command.btn0right, x, y, width, g);
        mFont.tahoma_7b_dark.drawString(g, mResources.UPGRADE, listCenterX, y + 6, mFont.CENTER);
    }

    string[] combineHeaderSource = [], combineHeaderLines = [];
    bool isCombineHeaderWrapped;

    // The smith's first line stands whole at the top of the panel. One too wide to pass the close button is wrapped
    // again to the room beside the portrait, once for each message.
    void paintCombineInfo(mGraphics g)
    {
        mFont font = mFont.tahoma_7_white;
        if (!ReferenceEquals(combineHeaderSource, combineTopInfo))
        {
            combineHeaderSource = combineTopInfo;
            string first = combineTopInfo.at(0) ?? "";
            isCombineHeaderWrapped = X + W / 2 + (font.getWidth(first) + 1) / 2 > cmdClose.x;
            combineHeaderLines = isCombineHeaderWrapped ? font.splitFontArray(first, CombineHeaderWidth) : [first];
        }
        int center = isCombineHeaderWrapped ? X + HeaderTextLeft + CombineHeaderWidth / 2 : X + W / 2;
        for (int line = 0; line < Math.Min(combineHeaderLines.Length, HeaderLineTops.Length); line++)
            font.drawString(g, combineHeaderLines[line], center, HeaderLineTops[line], mFont.CENTER);
    }
}

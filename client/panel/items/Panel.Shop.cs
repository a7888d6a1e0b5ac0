namespace Zel.Client.Panels;

// An NPC's shop: its tabs of goods, their menus, buying, selling and trying on.
public partial class Panel
{
    const int AskSale = 0, ConfirmSale = 1, BulkPurchase = 20;

    static readonly Page ShopPage = new()
    {
        SetUp = p => p.setTabShop(),
        Fire = p => p.doFireShop(),
        Paint = (p, g) => p.paintShop(g),
        PaintHeader = (p, g) => p.paintShopInfo(g),
        Title = p => p.type == TYPE_KIGUI ? "Kí gửi" : null,
    };

    /// <summary>The inventory as a shop's last tab, on a screen too narrow to show it beside the shop.</summary>
    static Page SellingPage => field ??= InventoryPage with { Fire = p => p.doFireSelling() };

    public static string strWantToBuy = "";

    /// <summary>A <see cref="ShopKind"/>, or -1 on any other page.</summary>
    public int typeShop = -1;

    /// <summary>The captions of the server's tabs.</summary>
    public string[][] shopTabName = [];

    bool isShopInventoryTab => currentTabIndex >= me.arrItemShop.Length;

    Item?[] shopItems => me.arrItemShop.at(type == TYPE_KIGUI ? OwnConsignmentTab : currentTabIndex) ?? [];

    public void setTypeShop(int typeShop)
    {
        openBeside(typeShop == ShopKind.Market ? second => second.setTypeKiGuiOnly() : second => second.setTypeBodyOnly());
        string[][] tabs = isWideScreen ? shopTabName : [.. shopTabName, mResources.inventory];
        if (typeShop == ShopKind.Market) tabs = [.. tabs.Take(isWideScreen ? OwnConsignmentTab : OwnConsignmentTab + 1)];
        openItemPage(TYPE_SHOP, LeftSide, tabs, typeShop);
    }

    public bool isTypeShop() => type == TYPE_SHOP;

    public void setTabShop()
    {
        if (type == TYPE_SHOP && isShopInventoryTab) setTabInventory(true);
        else setUpList(RowHeight, shopItems.Length);
    }

    /// <summary>Remembers the player's own look. A shop that is sent again must not mistake a tried-on one for it.</summary>
    static void beginTryOn()
    {
        me.resetPartTemp();
        me.setPartOld();
    }

    /// <summary>Changes what the player really wears, so that closing a shop goes back to the new look.</summary>
    public void changeOutfit(Action change)
    {
        bool isTryingOn = isOpen && isTypeShop();
        if (isTryingOn) me.resetPartTemp();
        change();
        if (isTryingOn) me.setPartOld();
    }

    void doFireSelling()
    {
        forgetChosenItem();
        if (selectedSlot(inventory) is not { } slot) return;
        MyVector<Command> commands = new([sellCommand(slot)]);
        previewParts(slot.Item);
        addAutoBuy(commands, slot.Item, isShopRow: false);
        showItemMenu(slot.Item, commands);
    }

    void doFireShop()
    {
        forgetChosenItem();
        if (shopItems.at(selected) is not { template: not null } item) return;
        MyVector<Command> commands = new(showsOwnConsignments ? consignmentCommands(item) : purchaseCommands(item));
        previewParts(item);
        addAutoBuy(commands, item, isShopRow: true);
        showItemMenu(item, commands);
    }

    /// <summary>
    /// A shop's menus end with handing the item to the timed buying, which asks for it as the shop's own entries do: by
    /// its template, or by its row where the shop is addressed by row. Such a shop has no row for a bag item.
    /// </summary>
    void addAutoBuy(MyVector<Command> commands, Item item, bool isShopRow)
    {
        if (!isTypeShop() || item.template is not { } template) return;
        bool isByRow = typeShop is ShopKind.GiftBox or ShopKind.ByRow;
        if (isByRow && !isShopRow) return;
        AutoItem order = new(isByRow ? selected : template.id, isGold: item.buyCoin > 0 || item.buyGold <= 0, template.name);
        commands.addElement(new Command("Auto Mua", () => AutoItem.gI().addItemBuys(order)));
    }

    IEnumerable<Command> purchaseCommands(Item item)
    {
        Command twenty = command(ModFunc.strAutoBuy20, ItemAction.BuyTwenty, item);
        if (item is { isBuySpec: true, buySpec: > 0 })
        {
            string caption = $"{mResources.buy_with}\n{TarnikUtil.getMoneys(item.buySpec)}";
            return [command(caption, ItemAction.BuyWithSpecial, item), twenty];
        }
        return typeShop switch
        {
            ShopKind.GiftBox =>
            [
                command(mResources.receive_upper, ItemAction.RowFirstChoice, selected),
                command(mResources.DELETE, ItemAction.RowSecondChoice, selected),
                command(mResources.receive_all, ItemAction.ReceiveAll, selected),
            ],
            ShopKind.ByRow => priceCommands(item, ItemAction.RowFirstChoice, ItemAction.RowSecondChoice, selected),
            ShopKind.Market => marketCommands(item),
            _ when item is { buyCoin: 0, buyGold: 0 } => [unpricedCommand(item), twenty],
            _ => [.. priceCommands(item, ItemAction.BuyWithGold, ItemAction.BuyWithGems, item), twenty],
        };
    }

    Command unpricedCommand(Item item) => item.powerRequire == 0
        ? command($"{mResources.receive_upper}\n{mResources.free}", ItemAction.BuyWithGold, item)
        : command($"{mResources.learn_with}\n{item.powerRequire} \n{mResources.potential}",
            ItemAction.Learn, item);

    IEnumerable<Command> priceCommands(Item item, int withGold, int withGems, object p)
    {
        if (item.buyCoin > 0) yield return priceCommand(item.buyCoin, mResources.XU, withGold, p);
        if (item.buyGold > 0) yield return priceCommand(item.buyGold, mResources.LUONG, withGems, p);
    }

    Command priceCommand(int price, string currency, int idAction, object p) =>
        command($"{mResources.buy_with}\n{price}\n{currency}", idAction, p);

    static void buy(int idAction, Item item)
    {
        if (item.template is not { } template) return;
        switch (idAction)
        {
            case ItemAction.BuyWithGold: Service.gI().buyItem(Payment.Gold, template.id, 0); break;
            case ItemAction.Learn or ItemAction.BuyWithSpecial: Service.gI().buyItem(Payment.AsPriced, template.id, 0); break;
            case ItemAction.BuyTwenty: ModFunc.AutoBuyItem(BulkPurchase, item); break;
            case ItemAction.BuyWithGems:
                GameCanvas.msgdlg.pleasewait();
                Service.gI().buyItem(Payment.Gems, template.id, 0);
                break;
        }
    }

    static void buyRow(int idAction, int row) => Service.gI().buyItem(idAction - ItemAction.RowFirstChoice, row, 0);

    static void askToSell(ItemSlot slot)
    {
        GameCanvas.endDlg();
        Service.gI().saleItem(AskSale, slot.Where, slot.Index);
    }

    /// <summary>The server's question before a sale.</summary>
    public void saleRequest(int type, string info, int id) =>
        askYesNo(info, ItemAction.ConfirmSale, new ItemObject { type = type, id = id });

    static void confirmSale(ItemObject question)
    {
        GameCanvas.endDlg();
        Service.gI().saleItem(ConfirmSale, question.type, question.id);
    }
}

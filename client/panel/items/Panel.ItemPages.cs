namespace Zel.Client.Panels;

// What the frame asks of the item pages: which one is on show, and what their commands do.
public partial class Panel
{
    Page itemPage => (type, currentTabIndex) switch
    {
        (TYPE_SHOP, _) => isShopInventoryTab ? SellingPage : ShopPage,
        (TYPE_KIGUI, _) => ShopPage,
        (TYPE_BOX, 0) => BoxPage,
        (TYPE_COMBINE, 0) => CombinePage,
        (TYPE_GIAODICH, _) when isSecondPanel || currentTabIndex == TabTheirOffer => TheirOfferPage,
        (TYPE_GIAODICH, TabMyOffer) => MyOfferPage,
        (TYPE_PET_MAIN or TYPE_PET2_MAIN, TabPetItems) => PetItemsPage,
        (TYPE_PET_MAIN or TYPE_PET2_MAIN, TabPetSkills) => PetSkillPage,
        (TYPE_PET_MAIN or TYPE_PET2_MAIN, TabPetStatus) => PetStatusPage,
        _ => InventoryPage,
    };

    /// <summary>Lays the frame out for an item page and sets its first tab up.</summary>
    void openItemPage(int type, int position, string[][] tabs, int typeShop = -1)
    {
        changeType(type);
        tabName[type] = tabs;
        lastTabIndex[type] = 0;
        setType(position);
        this.typeShop = typeShop;
        page.SetUp(this);
    }

    /// <summary>Opens the second panel on a page, where the screen has room for it.</summary>
    static void openBeside(Action<Panel> setUp) => openBeside(setUp, isWideScreen);

    static void openBeside(Action<Panel> setUp, bool hasRoom)
    {
        dropSecondPanel();
        if (!hasRoom) return;
        Panel second = GameCanvas.panel2 = new Panel();
        setUp(second);
        second.show();
    }

    /// <summary>Opens a page that goes with the inventory: beside it on a wide screen, as a second tab on a narrow one.</summary>
    void openWithInventory(int type, string[] caption)
    {
        openBeside(second => second.setTypeBodyOnly());
        openItemPage(type, LeftSide, isWideScreen ? [caption] : [caption, mResources.inventory]);
    }

    void onItemPageShown()
    {
        if (type != TYPE_COMBINE) stopCombineEff();
        if (type == TYPE_SHOP) beginTryOn();
    }

    void onItemPageClosing()
    {
        if (type == TYPE_SHOP) me.resetPartTemp();
        if (type == TYPE_GIAODICH) leaveTrade();
        pendingPricePrompt = null;
    }

    /// <summary>Opens the menu of the chosen item, with its description above it.</summary>
    void showItemMenu(Item item, MyVector<Command> commands)
    {
        currItem = item;
        showRowMenu(commands);
        addItemDetail(item);
    }

    void forgetChosenItem() => (currItem, cp) = (null, null);

    void performItemAction(int idAction, object? p)
    {
        switch (idAction, p)
        {
            case (ItemAction.ConfirmUse, ItemObject question): confirmItemRequest(question); break;
            case (ItemAction.ConfirmSale, ItemObject question): confirmSale(question); break;
            case (ItemAction.AcceptTrade, _): acceptTrade(); break;
            case (ItemAction.DeclineGemPrice, _): GameCanvas.endDlg(); break;
            case ( >= ItemAction.RowFirstChoice and <= ItemAction.ReceiveAll, int row): buyRow(idAction, row); break;
            case (_, ItemSlot slot): performOnSlot(idAction, slot); break;
            case (_, Item item): performOnItem(idAction, item); break;
        }
    }

    void performOnItem(int idAction, Item item)
    {
        Panel main = GameCanvas.panel;
        switch (idAction)
        {
            case ItemAction.AddToCombine: main.addToCombine(item); break;
            case ItemAction.RemoveFromCombine: main.removeFromCombine(item); break;
            case ItemAction.Offer: main.offer(item); break;
            case ItemAction.TakeBackOffer: main.takeBackOffer(item); break;
            case >= ItemAction.BuyWithGold and <= ItemAction.BuyTwenty: buy(idAction, item); break;
            default: main.performConsignment(idAction, item); break;
        }
    }
}

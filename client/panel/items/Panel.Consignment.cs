/*
 * Turns a chosen market item into commands by its prices or its state, and those commands into
 * kigui requests to the server. Offering an item runs through several prompts: askQuantity, then a
 * price prompt, which for part of a stack waits for updatePendingPricePrompt, then the request,
 * with a yes or no question in between for gems. The item itself carries the quantity and the gem
 * price from step to step. Nothing here changes an entry's state or the page on show.
 */
namespace Zel.Client.Panels;

// The market where players sell to each other: its pages, the player's own entries and the prompts that price them.
public partial class Panel
{
    const int OwnConsignmentTab = 4;

    // The states of an own entry.
    const int NotOffered = 0, OnSale = 1, Sold = 2;

    // The actions of the consignment request.
    const int Consign = 0, Withdraw = 1, Collect = 2, BuyEntry = 3, TurnPage = 4, ToTop = 5;

    /// <summary>An item with this option is priced in gems.</summary>
    const int OptSoldForGems = 87;

    const int NoPrice = -1;

    /// <summary>Ticks between the quantity's entry closing and the price's opening.</summary>
    const int PricePromptDelay = 10;

    /// <summary>The price prompt that follows an accepted quantity, and the ticks until it opens.</summary>
    Action? pendingPricePrompt;
    int pricePromptWait;

    /// <summary>For each tab of the market, its number of pages and the page on show.</summary>
    public int[] maxPageShop = [], currPageShop = [];

    bool showsOwnConsignments => type == TYPE_KIGUI || (typeShop == ShopKind.Market && currentTabIndex == OwnConsignmentTab);

    bool hasShopPages => typeShop == ShopKind.Market && !showsOwnConsignments && maxPageShop.at(currentTabIndex) > 1;

    void setTypeKiGuiOnly() => openItemPage(TYPE_KIGUI, RightSide, UnnamedTab, ShopKind.Market);

    public void setTabKiGui() => setTabShop();

    void turnShopPage(int step)
    {
        int pages = maxPageShop[currentTabIndex];
        // Adding the page count keeps the sum from going negative: with 3 pages, a step of -1 from
        // page 0 gives 2, and a step of 1 from page 2 gives 0. The count must not be 0, or the
        // remainder throws.
        requestMarket(TurnPage, -1, currentTabIndex, (currPageShop[currentTabIndex] + step + pages) % pages);
    }

    /// <summary>
    /// An item may carry either price or both. Despite its name, buyGold is the amount that
    /// performConsignment sends with Payment.Gems.
    /// </summary>
    IEnumerable<Command> marketCommands(Item item)
    {
        if (item.buyCoin != NoPrice) yield return priceCommand(item.buyCoin, mResources.RUBY, ItemAction.BuyAtFirstPrice, item);
        if (item.buyGold != NoPrice) yield return priceCommand(item.buyGold, mResources.LUONG, ItemAction.BuyAtSecondPrice, item);
    }

    /// <summary>
    /// The arm with the gem option has to stand before the plain NotOffered, which would otherwise
    /// take its items too.
    /// </summary>
    Command[] consignmentCommands(Item item) => item.buyType switch
    {
        Sold => [command(mResources.nhantien, ItemAction.CollectMoney, item)],
        OnSale =>
        [
            command(mResources.huykigui, ItemAction.CancelConsignment, item),
            command(mResources.upTop, ItemAction.MoveToTop, item),
        ],
        NotOffered when item.isHaveOption(OptSoldForGems) => [command(mResources.kiguiLuong, ItemAction.ConsignForGems, item)],
        NotOffered => [command(mResources.kiguiXu, ItemAction.ConsignForGold, item)],
        _ => [command(mResources.CLOSE, PanelAction.CloseMenu)],
    };

    void performConsignment(int idAction, Item item)
    {
        switch (idAction)
        {
            case ItemAction.ConsignForGold: askQuantity(item, () => askGoldPrice(item)); break;
            case ItemAction.ConsignForGems: askQuantity(item, () => askGemPrice(item)); break;
            case ItemAction.CancelConsignment: requestMarket(Withdraw, item.itemId); break;
            case ItemAction.CollectMoney: requestMarket(Collect, item.itemId); break;
            case ItemAction.BuyAtFirstPrice: requestMarket(BuyEntry, item.itemId, Payment.Gold, item.buyCoin); break;
            case ItemAction.BuyAtSecondPrice: requestMarket(BuyEntry, item.itemId, Payment.Gems, item.buyGold); break;
            case ItemAction.MoveToTop: requestMarket(ToTop, item.itemId); break;
            case ItemAction.ConfirmGemPrice or ItemAction.ConfirmGemPriceOfStack:
                // The price and quantity sent next were stored on the item by doNotiRuby and
                // askQuantity, since the dialog's command carries just the item.
                GameCanvas.endDlg();
                Service.gI().kigui(Consign, item.itemId, Payment.Gems, item.buyRuby, item.quantilyToBuy);
                break;
        }
    }

    /// <summary>
    /// -1 fills the parts that a request has no use for.
    /// </summary>
    static void requestMarket(int action, int itemId, int moneyType = -1, int money = -1)
    {
        Service.gI().kigui(action, itemId, moneyType, money, -1);
        InfoDlg.showWait();
    }

    void askQuantity(Item item, Action next)
    {
        // A single item keeps this 1 and goes straight on to its price.
        item.quantilyToBuy = 1;
        if (item.quantity < 2)
        {
            next();
            return;
        }
        promptQuantity(mResources.input_quantity, item, quantity =>
        {
            item.quantilyToBuy = quantity;
            (pendingPricePrompt, pricePromptWait) = (next, PricePromptDelay);
        });
    }

    /// <summary>Opens the price prompt once its wait is over, if the market is still open.</summary>
    void updatePendingPricePrompt()
    {
        // A wait of 10 holds back nine calls and lets the tenth through. With nothing pending, the
        // counter is left alone.
        if (pendingPricePrompt is not { } prompt || --pricePromptWait > 0) return;
        // Cleared before the check, so the prompt opens once at most and is dropped if the market
        // has closed meanwhile.
        pendingPricePrompt = null;
        if (isOpen && typeShop == ShopKind.Market) prompt();
    }

    /// <summary>Asks for a part of a stack.</summary>
    void promptQuantity(string title, Item stack, Action<int> onQuantity) =>
        promptNumber(title, mResources.input_quantity, quantity =>
        {
            // Both ends are allowed: a stack of 5 accepts 1 to 5.
            if (quantity < 1 || quantity > stack.quantity) GameCanvas.startOKDlg(mResources.input_quantity_wrong);
            else onQuantity(quantity);
        });

    void askGoldPrice(Item item) => promptPrice(
        mResources.kiguiXuchat, price => Service.gI().kigui(Consign, item.itemId, Payment.Gold, price, item.quantilyToBuy));

    void askGemPrice(Item item) => promptPrice(mResources.kiguiLuongchat, price => doNotiRuby(item, price));

    void doNotiRuby(Item item, int price)
    {
        item.buyRuby = price;
        // Both ids lead performConsignment to the same request.
        int yes = item.quantity < 2 ? ItemAction.ConfirmGemPrice : ItemAction.ConfirmGemPriceOfStack;
        askYesNo(mResources.notiRuby, yes, item, ItemAction.DeclineGemPrice);
    }

    void promptPrice(string title, Action<int> onPrice) => promptNumber(title, title, price =>
    {
        if (price < 1) GameCanvas.startOKDlg(WrongAmount);
        else onPrice(price);
    });
}

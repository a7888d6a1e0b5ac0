/*
 * Runs a trade with another player from opening to end. setTypeGiaoDich starts the trade on this
 * panel and gives openBeside the same start for a second one. Changes to the player's own offer
 * are kept in vMyGD and moneyGD and reported through requestTrade, while the partner's offer
 * arrives whole in receiveOffer. Accepting needs both locks, and leaveTrade sends a cancel unless
 * isAccept is set by then.
 */
namespace Zel.Client.Panels;

// Trading with another player. Each side's list holds its items, then its gold, its lock, and the button that ends the trade.
public partial class Panel
{
    const int TabMyOffer = 1, TabTheirOffer = 2;

    // The rows after the items.
    const int MoneyRow = 0, LockRow = 1, AcceptRow = 2, OfferExtraRows = 3;

    // The actions of the trade request.
    const int TradePut = 2, TradeCancel = 3, TradeTakeBack = 4, TradeLock = 5, TradeAccept = 7;

    /// <summary>
    /// GoldSlot stands where a bag slot would in a TradePut request. Nine digits allow at most
    /// 999,999,999, which fits an int.
    /// </summary>
    const int GoldSlot = -1, GoldDigits = 9;

    /// <summary>
    /// In tab order, so that indexes 1 and 2 agree with TabMyOffer and TabTheirOffer.
    /// </summary>
    static readonly string[][] boxGD = [mResources.inventory, mResources.item_give, mResources.item_receive];

    static readonly Page MyOfferPage = new()
    {
        SetUp = p => p.setTabGiaoDich(isMe: true),
        Fire = p => p.doFireGiaoDich(),
        Paint = (p, g) => p.paintGiaoDich(g, isMe: true),
        PaintHeader = (p, g) => p.paintGiaoDichInfo(g),
    };

    static readonly Page TheirOfferPage = new()
    {
        SetUp = p => p.setTabGiaoDich(isMe: false),
        Fire = p => p.showOfferedItem(p.vFriendGD),
        Paint = (p, g) => p.paintGiaoDich(g, isMe: false),
        PaintHeader = (p, g) => p.paintGiaoDichInfo(g),
        Title = p => p.isSecondPanel ? "Item nhận" : null,
    };

    public readonly MyVector<Item> vMyGD = [], vFriendGD = [];
    public int moneyGD, friendMoneyGD;
    public bool isLock, isFriendLock, isAccept;

    public void setTypeGiaoDich(Char cGD)
    {
        openBeside(second => second.startTrade(cGD, RightSide, [mResources.item_receive]));
        // The range ..2 keeps tabs 0 and 1: on a wide screen the items to receive have the second
        // panel. Otherwise this panel carries all three tabs.
        startTrade(cGD, LeftSide, isWideScreen ? boxGD[..TabTheirOffer] : boxGD);
    }

    /// <summary>
    /// All that an earlier trade left is cleared before the page opens, so no old lock, gold or
    /// item carries over.
    /// </summary>
    void startTrade(Char partner, int position, string[][] tabs)
    {
        (charMenu, moneyGD, friendMoneyGD) = (partner, 0, 0);
        isLock = isFriendLock = isAccept = false;
        vMyGD.removeAllElements();
        vFriendGD.removeAllElements();
        openItemPage(TYPE_GIAODICH, position, tabs);
    }

    /// <summary>
    /// The three extra rows are there even for an empty offer: 0 items give 3 rows, 4 items give 7.
    /// </summary>
    void setTabGiaoDich(bool isMe) => setUpList(RowHeight, (isMe ? vMyGD : vFriendGD).size() + OfferExtraRows);

    void followOffers()
    {
        // Running SetUp again brings the row count into line with the changed offer. Another page
        // is left as it is.
        if (page == MyOfferPage || page == TheirOfferPage) page.SetUp(this);
    }

    /// <summary>The partner has locked, and this is what they give.</summary>
    public void receiveOffer(int money, IEnumerable<Item> items)
    {
        // The partner's gold and items go to the second panel if there is one. The lock is set on
        // both, because canAcceptTrade reads the flag of the panel that holds the player's own
        // offer.
        Panel shownOn = GameCanvas.panel2 ?? this;
        isFriendLock = shownOn.isFriendLock = true;
        shownOn.friendMoneyGD = money;
        shownOn.vFriendGD.removeAllElements();
        foreach (Item item in items) shownOn.vFriendGD.addElement(item);
        shownOn.followOffers();
    }

    /// <summary>Takes the item of a bag slot out of my offer.</summary>
    public void dropOffer(int slot)
    {
        vMyGD.removeWhere(item => item.indexUI == slot);
        // Takes off the mark that putInOffer set on the bag's item; an empty slot is passed over.
        me.arrItemBag.at(slot)?.isSelect = false;
        followOffers();
    }

    void doFireGiaoDich()
    {
        forgetChosenItem();
        // With 3 items, rows 0 to 2 give a negative number, row 3 the gold, row 4 the lock and row
        // 5 the accept button. Once isLock is set, presses on items and gold do nothing.
        switch (selected - vMyGD.size())
        {
            case < 0 when !isLock: showOfferedItem(vMyGD); break;
            case MoneyRow when !isLock: askTradeGold(); break;
            case LockRow: toggleTradeLock(); break;
            case AcceptRow when canAcceptTrade: askYesNo(mResources.do_u_sure_to_trade, ItemAction.AcceptTrade, null); break;
        }
    }

    /// <summary>
    /// isAccept bars a second request after the first has been sent.
    /// </summary>
    bool canAcceptTrade => isLock && isFriendLock && !isAccept;

    void showOfferedItem(MyVector<Item> offer)
    {
        forgetChosenItem();
        if (offer.elementAt(selected) is { template: not null } item)
        {
            showItemMenu(item, [command(mResources.CLOSE, PanelAction.CloseMenu)]);
        }
    }

    /// <summary>
    /// A refused amount leaves moneyGD as it was; an accepted one is stored and sent in the same
    /// step, so both agree. With 500 gold, 501 is refused, while 500 and 0 pass.
    /// </summary>
    void askTradeGold() => promptNumber(mResources.input_money_to_trade, mResources.XU, amount =>
    {
        if (amount < 0) GameCanvas.startOKDlg(WrongAmount);
        else if (amount > me.xu) GameCanvas.startOKDlg(mResources.not_enough_money);
        else requestTrade(TradePut, GoldSlot, moneyGD = amount);
    }, maxDigits: GoldDigits);

    /// <summary>
    /// One row serves three states. After accepting, a press only clears isAccept; with the offer
    /// locked it closes the panel; otherwise it locks the offer and tells the server.
    /// </summary>
    void toggleTradeLock()
    {
        if (isAccept)
        {
            isAccept = false;
        }
        else if (isLock)
        {
            // Closing is what cancels the trade.
            hideForChoice();
            InfoDlg.showWait();
        }
        else
        {
            isLock = true;
            requestTrade(TradeLock);
        }
    }

    /// <summary>
    /// The lock is checked first, then duplicates by bag slot, so two like items from different
    /// slots can both be offered. Only a stack asks for a quantity.
    /// </summary>
    void offer(Item item)
    {
        if (isLock) GameCanvas.startOKDlg(mResources.unlock_item_to_trade);
        else if (vMyGD.Any(offered => offered.indexUI == item.indexUI)) GameCanvas.startOKDlg(mResources.already_has_item);
        else if (item.quantity > 1) putQuantily(item);
        else putInOffer(item, item.quantity);
    }

    void putQuantily(Item stack) => promptQuantity("Nhập số lượng muốn giao dịch", stack, quantity => putInOffer(stack, quantity));

    void putInOffer(Item item, int quantity)
    {
        item.isSelect = true;
        // The offer gets an Item of its own, so that offering 5 out of a stack of 20 leaves the
        // bag's quantity alone. The itemOption object is shared with the bag's item.
        vMyGD.addElement(new Item
        {
            template = item.template,
            itemOption = item.itemOption,
            indexUI = item.indexUI,
            quantity = quantity,
        });
        requestTrade(TradePut, item.indexUI, quantity);
    }

    void takeBackOffer(Item item)
    {
        dropOffer(item.indexUI);
        requestTrade(TradeTakeBack, item.indexUI);
    }

    void acceptTrade()
    {
        GameCanvas.endDlg();
        // The partner may have left while the question was open.
        if (!isOpen || type != TYPE_GIAODICH) return;
        // Set before the panel closes, since leaveTrade sends TradeCancel while it is false.
        isAccept = true;
        requestTrade(TradeAccept);
        hideForChoice();
    }

    /// <summary>The server has ended the trade, however recently it began.</summary>
    public void closeTrade()
    {
        if (!isShow) return;
        if (type == TYPE_GIAODICH) hideForChoice();
        else hide();
    }

    void leaveTrade()
    {
        onCancelChat();
        // The offer holds separate Item objects, so the marks are cleared on the bag's own, found
        // by slot.
        foreach (Item item in vMyGD) me.arrItemBag.at(item.indexUI)?.isSelect = false;
        if (!isAccept) requestTrade(TradeCancel);
    }

    /// <summary>
    /// The -1 defaults serve actions that name no slot or amount, such as TradeLock and
    /// TradeCancel.
    /// </summary>
    static void requestTrade(int action, int index = -1, int number = -1) => Service.gI().giaodich(action, -1, index, number);
}

/*
 * Paints the player's offer and the partner's with one routine, where isMe picks the items, the
 * gold and the kind of lock row. A row's number less the item count decides what is drawn, the
 * same sum by which doFireGiaoDich decides what a press does, so the two must change together. The
 * trade's state is only read here.
 */
namespace Zel.Client.Panels;

// The two lists of a trade.
public partial class Panel
{
    const int TradeButtonInset = 28;

    void paintGiaoDichInfo(mGraphics g)
    {
        paintHeaderLine(g, 0, mResources.select_item, TextEdge.Outline);
        paintHeaderLine(g, 1, mResources.lock_trade, TextEdge.Outline);
        paintHeaderLine(g, 2, mResources.wait_opp_lock_trade, TextEdge.Outline);
    }

    void paintGiaoDich(mGraphics g, bool isMe)
    {
        MyVector<Item> items = isMe ? vMyGD : vFriendGD;
        foreach (int row in beginList(g))
        {
            // With 2 items, row 2 is the gold, row 3 the lock and row 4 the button. On the
            // partner's list row 4 matches no case and stays blank.
            switch (row - items.size())
            {
                case < 0: paintItemRow(g, row, items[row], InventoryStyle, ItemGlow.Inventory); break;
                case MoneyRow: paintTradeGold(g, row, isMe ? moneyGD : friendMoneyGD); break;
                case LockRow when isMe: paintMyLock(g, row); break;
                case LockRow: paintTheirLock(g, row); break;
                case AcceptRow when isMe: paintRowButton(g, row, listCenterX, mResources.done, row == selected); break;
            }
        }
        endList(g);
    }

    void paintTradeGold(mGraphics g, int row, int amount)
    {
        // No item is passed, and the coin is then centred in the item box.
        paintItemRowBase(g, row, null, ItemGlow.Inventory);
        g.drawImage(imgXu, xScroll + ItemBoxWidth / 2, entryY(row) + RowHeight / 2, StaticObj.VCENTER_HCENTER);
        mFont.tahoma_7_green2.drawString(g, mResources.money_trade, xScroll + ItemTextLeft, entryY(row) + 1, mFont.LEFT);
        mFont.tahoma_7_blue.drawString(g, $"{amount} {mResources.XU}", xScroll + ItemTextLeft, entryY(row) + 11,
            mFont.LEFT);
    }

    void paintMyLock(mGraphics g, int row)
    {
        paintLockState(g, row, mResources.you, isLock);
        // The caption follows isLock alone.
        paintRowButton(g, row, listRight - TradeButtonInset, isLock ? mResources.CANCEL : mResources.mlock, row == selected);
    }

    void paintTheirLock(mGraphics g, int row) => paintLockState(g, row, mResources.opponent, isFriendLock);

    /// <summary>
    /// The two strings are joined with nothing between them, so a space has to come from one of
    /// them.
    /// </summary>
    void paintLockState(mGraphics g, int row, string who, bool hasLocked)
    {
        paintRowBox(g, row);
        string state = hasLocked ? mResources.locked_trade : mResources.not_lock_trade;
        (hasLocked ? mFont.tahoma_7b_red : mFont.tahoma_7_grey)
            .drawString(g, $"{who}{state}", xScroll + 5, entryY(row) + 6, mFont.LEFT);
    }
}

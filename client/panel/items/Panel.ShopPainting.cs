/*
 * Draws the header and the goods of a shop or consignment page. paintShop walks the visible rows
 * and hands each to paintShopRow, which paints the box and icon, then the prices or the
 * consignment state at the right edge, and then the item's text. That order matters: the painters
 * at the right edge return the width they used on each of the two text lines, and paintItemText
 * gives the name and the summary what is left.
 */
namespace Zel.Client.Panels;

// The rows of a shop, with their prices at the right edge.
public partial class Panel
{
    const int CurrencyWidth = 16;

    void paintShopInfo(mGraphics g)
    {
        if (type == TYPE_KIGUI)
        {
            paintInventoryInfo(g);
            return;
        }
        paintHeaderTitle(g, 0, me.npcFocus?.template.name ?? "");
        paintHeaderLine(g, 1, strWantToBuy);
    }

    void paintShop(mGraphics g)
    {
        // This case returns before beginList, so it has no endList to match.
        if (showsOwnConsignments && shopItems.Length == 0)
        {
            mFont.tahoma_7_grey.drawString(g, mResources.notYetSell, listCenterX, listCenterY - 6, mFont.CENTER);
            return;
        }
        EntryRange rows = beginList(g);
        if (hasShopPages && GameCanvas.isTouch) paintPullHint(g);
        foreach (int row in rows) paintShopRow(g, row, shopItems.at(row));
        endList(g);
    }

    /// <summary>Fills the gap that opens when a market page is pulled past one of its ends.</summary>
    void paintPullHint(mGraphics g)
    {
        // How far the list is pulled past its range, negative at the top and positive at the end:
        // with cmyLim 100, a cmy of -12 gives -12, 130 gives 30 and 40 gives 0.
        int pulled = cmy - Math.Clamp(cmy, 0, cmyLim);
        if (pulled == 0) return;
        int y = pulled < 0 ? yScroll - 18 : yScroll + cmyLim + hScroll + 18;
        if (Math.Abs(pulled) > PullDistance) GameCanvas.paintShukiren(listCenterX, y, g);
        else
        {
            mFont.tahoma_7_grey.drawString(g, pulled < 0 ? mResources.getDown : mResources.getUp, listCenterX, y - 5,
                mFont.CENTER);
        }
    }

    void paintShopRow(mGraphics g, int row, Item? item)
    {
        paintItemRowBase(g, row, item, ItemGlow.Inventory);
        // An empty row keeps its background and box but gets no text or price.
        if (item?.template == null) return;
        int y = entryY(row);
        (int nameRoom, int summaryRoom) = showsOwnConsignments ? paintConsignmentState(g, item, y) : paintPrices(g, item, y);
        mFont nameFont = item.isMe != 0 && !showsOwnConsignments ? mFont.tahoma_7b_green : mFont.tahoma_7_green2;
        paintItemText(g, row, item, ListedStyle with { ShowsId = ModFunc.isShowID }, nameFont, nameRoom, summaryRoom);
        // Drawn during 4 of every 10 ticks, which makes the mark blink.
        if (item.newItem && GameCanvas.gameTick % 10 < 4) g.drawImage(imgNew, xScroll, y, StaticObj.TOP_LEFT);
    }

    /// <returns>The room taken on the upper and on the lower line.</returns>
    (int, int) paintPrices(mGraphics g, Item item, int y)
    {
        // A special price sits between the two text lines, so it takes its room from both. Its
        // icon is drawn here, with 26 pixels set aside for it instead of the usual 16.
        if (item.isBuySpec)
        {
            if (item.buySpec <= 0) return (0, 0);
            SmallImage.drawSmallImage(g, item.iconSpec, listRight - 13, y + RowHeight / 2, 0, StaticObj.VCENTER_HCENTER);
            int room = paintPrice(g, item.buySpec, null, y + 6, 2 * 13);
            return (room, room);
        }
        int first = paintPrice(g, item.buyCoin, typeShop == ShopKind.Market ? imgLuongKhoa : imgXu, y + 1);
        int second = paintPrice(g, item.buyGold, imgLuong, first > 0 ? y + 11 : y + 1);
        // Without a first price the second moves to the upper line: buyCoin 0 and a buyGold text
        // 12 wide take 12 + 16 + 1 = 29, returned as (29, 0).
        return first > 0 ? (first, second) : (second, 0);
    }

    (int, int) paintConsignmentState(mGraphics g, Item item, int y)
    {
        // With any other buyType neither state nor price is shown, and the text keeps its full
        // width.
        if (item.buyType is not (OnSale or Sold)) return (0, 0);
        (mFont font, string state) =
            item.buyType == Sold ? (mFont.tahoma_7b_red, mResources.daban) : (mFont.tahoma_7b_blue, mResources.dangban);
        font.drawString(g, state, listRight - 4, y + 1, mFont.RIGHT);
        // If both prices are set, only buyCoin is shown.
        int price = item.buyCoin > 0
            ? paintPrice(g, item.buyCoin, imgThoivang, y + 11)
            : paintPrice(g, item.buyGold, imgLuongKhoa, y + 11);
        return (font.getWidth(state) + 4, price);
    }

    /// <returns>The room taken; a price below 1 is not shown.</returns>
    int paintPrice(mGraphics g, int price, Image? currency, int y, int currencyWidth = CurrencyWidth)
    {
        if (price <= 0) return 0;
        g.drawImage(currency, listRight - currencyWidth / 2 - 1, y + 6, StaticObj.VCENTER_HCENTER);
        int x = listRight - currencyWidth - 1;
        int width = hasGroupedPrices ? paintPriceText(g, $"{new Grouped(price)}", x, y) : paintPriceText(g, $"{price}", x, y);
        return width + currencyWidth + 1;
    }

    /// <summary>Only the market's own pages group the thousands of their prices.</summary>
    bool hasGroupedPrices => typeShop == ShopKind.Market && !showsOwnConsignments;

    static int paintPriceText(mGraphics g, TransientText price, int x, int y)
    {
        // x is the right end of the text, so a longer price grows to the left, away from the
        // currency image.
        mFont.tahoma_7b_dark.drawString(g, price, x, y, mFont.RIGHT);
        return mFont.tahoma_7b_dark.getWidth(price);
    }
}

/*
 * Builds the goods of a shop from the server's message and shows them in the panel. onShop
 * replaces all tabs at once, while onMarketPage replaces the goods of one tab in an open market.
 * Both read slots through readSlots with a callback that takes prices, options and try-on parts in
 * that order, and the shop kind decides which price fields exist. The goods live on the player,
 * and the captions and page numbers on the panel, all indexed by tab.
 */
namespace Zel.Client.Dispatch;

// Shops and the consignment market.
public sealed partial class Controller
{
    static void onShop(myReader reader)
    {
        int kind = reader.readByte(), tabs = reader.readUnsignedByte();
        var captions = new string[tabs][];
        var goods = new Item?[tabs][];
        int[] pages = new int[tabs];
        for (int tab = 0; tab < tabs; tab++)
        {
            string[] lines = reader.readUTF().Split('\n');
            // "Buy\nArmour" becomes two lines; a caption without a line break gets an empty second
            // line.
            captions[tab] = [lines[0], lines.at(1) ?? ""];
            // The market alone sends a page count, so other kinds keep 0 here and must not read
            // the byte.
            if (kind == ShopKind.Market) pages[tab] = reader.readUnsignedByte();
            goods[tab] = readSlots(reader, reader.readUnsignedByte(), item =>
            {
                readPrices(reader, item, kind);
                readGoodsOptions(reader, item, reader.readUnsignedByte());
                // This byte is part of the full shop message only; the callback in onMarketPage
                // has no such field.
                item.newItem = reader.readByte() != 0;
                readTryOnParts(reader, item);
            });
        }

        Panel panel = GameCanvas.panel;
        // Goods, captions and pages are replaced together before setTypeShop, so the panel does
        // not meet tabs of the old shop.
        player.arrItemShop = goods;
        (panel.shopTabName, panel.maxPageShop, panel.currPageShop) = (captions, pages, new int[tabs]);
        Panel.strWantToBuy =
            kind == ShopKind.Learning ? mResources.say_wat_do_u_want_to_buy2 : mResources.say_wat_do_u_want_to_buy;
        panel.setTypeShop(kind);
        panel.show();
    }

    /// <summary>
    /// The tab comes from the message, so it is checked against maxPageShop before it indexes
    /// anything; on a mismatch the rest of the payload stays unread.
    /// </summary>
    static void onMarketPage(myReader reader)
    {
        InfoDlg.hide();
        Panel panel = GameCanvas.panel;
        int tab = reader.readByte();
        // The page may arrive after the player has left the market.
        if (panel.typeShop != ShopKind.Market || tab < 0 || tab >= panel.maxPageShop.Length) return;
        (panel.maxPageShop[tab], panel.currPageShop[tab]) = (reader.readByte(), reader.readByte());
        player.arrItemShop[tab] = readSlots(reader, reader.readUnsignedByte(), item =>
        {
            readPrices(reader, item, ShopKind.Market);
            readGoodsOptions(reader, item, reader.readByte());
            readTryOnParts(reader, item);
        });
        GameCanvas.panel2?.setTabKiGui();
        panel.setTabShop();
        // Scrolls back to the top, since the list below the caption is a different page now.
        panel.cmtoY = 0;
    }

    /// <summary>
    /// The kind fixes how many bytes are taken: a GiftBox item has one text, an Ordinary one two
    /// ints. A kind without a case reads nothing. The right side of each tuple is evaluated left to
    /// right, which is the message order.
    /// </summary>
    static void readPrices(myReader reader, Item item, int kind)
    {
        switch (kind)
        {
            case ShopKind.Ordinary: (item.buyCoin, item.buyGold) = (reader.readInt(), reader.readInt()); break;
            case ShopKind.Learning: item.powerRequire = reader.readLong(); break;
            case ShopKind.SpecialCurrency:
                (item.isBuySpec, item.iconSpec, item.buySpec) = (true, reader.readShort(), reader.readInt());
                break;
            case ShopKind.GiftBox: item.reason = reader.readUTF(); break;
            case ShopKind.ByRow:
                (item.buyCoin, item.buyGold, item.quantity) = (reader.readInt(), reader.readInt(), reader.readInt());
                break;
            case ShopKind.Market:
                (item.itemId, item.buyCoin, item.buyGold) = (reader.readShort(), reader.readInt(), reader.readInt());
                (item.buyType, item.quantity, item.isMe) = (reader.readByte(), reader.readInt(), reader.readByte());
                break;
        }
    }

    static void readGoodsOptions(myReader reader, Item item, int count)
    {
        item.itemOption = readItemOptions(reader, count);
        // The comparison needs the options just stored and is skipped for an item that has none.
        if (count > 0) item.getCompare();
    }

    /// <summary>
    /// The four part numbers are present only after a byte of 1.
    /// </summary>
    static void readTryOnParts(myReader reader, Item item)
    {
        if (reader.readByte() == 1)
        {
            item.setPartTemp(reader.readShort(), reader.readShort(), reader.readShort(), reader.readShort());
        }
    }

    /// <summary>
    /// Named arguments are evaluated as written, so type, id and info must stay in this order.
    /// </summary>
    static void onSaleQuestion(myReader reader) =>
        GameCanvas.panel.saleRequest(type: reader.readByte(), id: reader.readShort(), info: reader.readUTF());
}

/*
 * Follows a trade from invitation to end. onTrade reads the stage and passes what follows to
 * GameScr for an invitation, or to the panel, which holds the trade itself.
 */
namespace Zel.Client.Dispatch;

// Trading with another player.
public sealed partial class Controller
{
    const int TradeInvited = 0, TradeOpened = 1, TradeItemRefused = 2, TradePartnerLocked = 6, TradeEnded = 7;

    static void onTrade(myReader reader)
    {
        switch (reader.readByte())
        {
            case TradeInvited: GameScr.gI().giaodich(reader.readInt()); break;
            case TradeOpened: openTrade(reader.readInt()); break;
            case TradeItemRefused: GameCanvas.panel.dropOffer(reader.readByte()); break;
            case TradePartnerLocked:
                // Arguments are read from left to right: the int, the number of items, then the
                // items.
                GameCanvas.panel.receiveOffer(reader.readInt(), reader.readArray(reader.readByte(), readOfferedItem));
                break;
            case TradeEnded:
                InfoDlg.hide();
                GameCanvas.panel.closeTrade();
                break;
        }
    }

    /// <summary>
    /// Does nothing when the partner is not in the zone, as the panel needs the character and not
    /// just an id.
    /// </summary>
    static void openTrade(int charId)
    {
        if (GameScr.findCharInMap(charId) is not { } partner) return;
        GameCanvas.panel.setTypeGiaoDich(partner);
        GameCanvas.panel.show();
        Service.gI().getPlayerMenu(charId);
    }

    /// <summary>
    /// Unlike ItemRecords.readItem, this record has no empty slot and no texts: template, quantity,
    /// then an unsigned option count.
    /// </summary>
    static Item readOfferedItem(myReader reader)
    {
        Item item = new() { template = ItemTemplates.get(reader.readShort()), quantity = reader.readInt() };
        readGoodsOptions(reader, item, reader.readUnsignedByte());
        return item;
    }
}

/*
 * Turns actions on items, shops, consignment, combining and trade into messages for the session.
 * In many of them the first byte is an action or type that decides which fields follow, so the
 * order and width of the fields in each branch are the wire format and must stay in step with the
 * server. The inventory itself is not changed here.
 */
namespace Zel.Client.Net;

// Inventory, shop, consignment, combining and trade.
public sealed partial class Service
{
    /// <summary>Acts on the item in a slot or, with an <paramref name="index"/> of -1, on any item of the template.</summary>
    public void useItem(int type, int where, int index, int template)
    {
        if (mSystem.isTest) Cout.println($"USE ITEM! {type}");
        // A dead player's request is dropped without notice to the caller; only the test trace
        // above still shows it.
        if (Char.myCharz().statusMe == Char.A_DEAD) return;
        Message message = request(Cmd.UseItem).withByte(type).withByte(where).withByte(index);
        // useItem(0, 1, 5, 300) writes 0, 1, 5 and ignores the template; with an index of -1 it
        // writes 0, 1, -1 and then 300.
        send(index == -1 ? message.withShort(template) : message);
    }

    public void getItem(int type, int id) => send(request(Cmd.GetItem).withByte(type).withByte(id));

    public void pickItem(int itemMapId) => send(request(Cmd.PickItem).withShort(itemMapId));

    public void buyItem(int type, int id, int quantity)
    {
        Message message = request(Cmd.BuyItem).withByte(type).withShort(id);
        // A quantity of 1 or less is left out, so the message ends after the id; a quantity of 5
        // adds the short 5.
        send(quantity > 1 ? message.withShort(quantity) : message);
    }

    public void saleItem(int action, int type, int id) => send(request(Cmd.SaleItem).withByte(action).withByte(type).withShort(id));

    public void kigui(int action, int itemId, int moneyType, int money, int quaintly)
    {
        Message message = request(Cmd.Consignment).withByte(action);
        // Action 4 leaves out the item and writes the money as one byte, where 0 and 3 write an
        // int. An action not listed sends its own byte alone.
        send(action switch
        {
            0 => message.withShort(itemId).withByte(moneyType).withInt(money).withInt(quaintly),
            1 or 2 or 5 => message.withShort(itemId),
            3 => message.withShort(itemId).withByte(moneyType).withInt(money),
            4 => message.withByte(moneyType).withByte(money),
            _ => message,
        });
    }

    public void combine(int action, IReadOnlyList<Item> id)
    {
        Message message = request(Cmd.Combine).withByte(action);
        // The item list is read for action 1 only, and goes out as a count followed by each item's
        // indexUI.
        if (action == 1)
        {
            message.withByte(id.Count);
            foreach (Item item in id) message.withByte(item.indexUI);
        }
        send(message);
    }

    public void giaodich(int action, int playerID, int index, int num)
    {
        Message message = request(Cmd.Trade).withByte(action);
        // Action 3 has no branch, so it goes out as the action byte alone and the other arguments
        // are ignored.
        send(action switch
        {
            0 or 1 => message.withInt(playerID),
            2 => message.withByte(index).withInt(num),
            4 => message.withByte(index),
            _ => message,
        });
    }

    public void acceptInviteTrade(int playerMapId) => send(request(Cmd.AcceptTrade).withInt(playerMapId));

    public void cancelInviteTrade() => send(request(Cmd.CancelTrade));

    public void crystalCollectLock(IEnumerable<Item?> items)
    {
        GameCanvas.msgdlg.pleasewait();
        Message message = request(Cmd.CrystalCollect);
        // OfType skips null entries. No count is written, so the payload length alone tells how
        // many items there are: indexUI 4, a null and indexUI 9 give the two bytes 4 and 9.
        foreach (Item item in items.OfType<Item>()) message.withByte(item.indexUI);
        send(message);
    }
}

/*
 * Keeps the player's body, bag and box arrays in step with the server, and handles item questions
 * and timers. readSlots builds an array in which the position is the slot number and null an empty
 * slot; readInventoryItems supplies what follows each template id. Whole lists replace an array,
 * while setQuantity and onItemRefresh change single items in place. GameScr.hpPotion follows the
 * beans in the bag: fillBag counts them afresh and onBag lowers the number when a stack shrinks.
 */
namespace Zel.Client.Dispatch;

// The player's items: body, bag and box, the server's questions about them, and their timers.
public sealed partial class Controller
{
    const int EmptySlot = -1;
    const int OpenBox = 1, SlotQuantity = 2;

    void routeItems()
    {
        commands.on(Cmd.Body, onBody);
        commands.on(Cmd.Bag, onBag);
        commands.on(Cmd.Box, onBox);
        commands.on(Cmd.UseItem, onItemQuestion);
        commands.on(Cmd.ItemRefresh, onItemRefresh);
        commands.on(Cmd.ViewedItem, requestItemPlayer);
        commands.on(Cmd.TimedText, onTimedText);
        commands.on(Cmd.ItemTime, onItemTime);
        commands.on(Cmd.Shop, onShop);
        commands.on(Cmd.SaleItem, onSaleQuestion);
        commands.on(Cmd.Consignment, onMarketPage);
        commands.on(Cmd.Trade, onTrade);
        commands.on(Cmd.Combine, onCombine);
    }

    /// <summary>
    /// An option takes three bytes, on which requestItemPlayer relies to tell whether another one
    /// is left.
    /// </summary>
    static ItemOption readItemOption(myReader reader) => new(reader.readUnsignedByte(), reader.readUnsignedShort());

    /// <summary>
    /// A negative count reads as no options.
    /// </summary>
    static ItemOption[] readItemOptions(myReader reader, int count) => reader.readArray(Math.Max(0, count), readItemOption);

    /// <summary>Slots, each a template id and, unless the slot is empty, what <paramref name="readRest"/> reads.</summary>
    static Item?[] readSlots(myReader reader, int count, Action<Item> readRest)
    {
        var slots = new Item?[reader.checkCount(count)];
        for (int slot = 0; slot < slots.Length; slot++)
        {
            int templateId = reader.readShort();
            if (templateId != EmptySlot)
            {
                // The item has its template and slot before readRest runs. For an empty slot
                // nothing but the -1 is read.
                readRest(slots[slot] = new Item { template = ItemTemplates.get(templateId), indexUI = slot });
            }
        }
        return slots;
    }

    static Item?[] readInventoryItems(myReader reader, int count, bool signedOptionCount = false) =>
        readSlots(reader, count, item =>
    {
        (item.quantity, item.info, item.content) = (reader.readInt(), reader.readUTF(), reader.readUTF());
        item.itemOption = readItemOptions(reader, signedOptionCount ? reader.readByte() : reader.readUnsignedByte());
    });

    static void onBody(myReader reader)
    {
        if (reader.readByte() != WholeList) return;
        int head = reader.readShort();
        player.arrItemBody = readInventoryItems(reader, reader.readUnsignedByte());
        // Everything is read before this call, so the callback works on stored values and does not
        // depend on the reader.
        GameCanvas.panel.changeOutfit(() =>
        {
            player.head = head;
            player.dressInWornItems();
        });
    }

    static void onBag(myReader reader)
    {
        switch (reader.readByte())
        {
            case WholeList: fillBag(readInventoryItems(reader, reader.readUnsignedByte())); break;
            case SlotQuantity:
                // The old count must be taken first, because setQuantity changes the item itself.
                // A stack going from 10 to 7 lowers hpPotion by 3; one going to 0 leaves the bag
                // and lowers it by 10.
                int slot = reader.readByte(), beans = beansIn(player.arrItemBag.at(slot));
                setQuantity(player.arrItemBag, slot, reader.readInt());
                GameScr.hpPotion -= Math.Max(0, beans - beansIn(player.arrItemBag.at(slot)));
                break;
        }
    }

    static void fillBag(Item?[] slots)
    {
        player.arrItemBag = slots;
        GameScr.hpPotion = slots.Sum(beansIn);
        foreach (Item? item in slots)
        {
            if (item is { itemOption.Length: > 0 }) item.getCompare();
        }
    }

    static int beansIn(Item? item) => item?.template?.type == Item.TYPE_DAUTHAN ? item.quantity : 0;

    /// <summary>
    /// A quantity of 0 empties the slot; a slot with no item is left alone.
    /// </summary>
    static void setQuantity(Item?[] slots, int slot, int quantity)
    {
        if (slots.at(slot) is not { } item) return;
        item.quantity = quantity;
        if (quantity == 0) slots[slot] = null;
    }

    static void onBox(myReader reader)
    {
        switch (reader.readByte())
        {
            case WholeList: player.arrItemBox = readInventoryItems(reader, reader.readUnsignedByte()); break;
            case SlotQuantity: setQuantity(player.arrItemBox, reader.readByte(), reader.readInt()); break;
            // This only opens the panel; the contents arrive under WholeList.
            case OpenBox:
                GameCanvas.panel.isBoxClan = reader.readByte() == 1;
                GameCanvas.panel.setTypeBox();
                GameCanvas.panel.show();
                break;
        }
    }

    static void onItemQuestion(myReader reader) => GameCanvas.panel.itemRequest(
        itemAction: reader.readByte(), where: reader.readByte(), index: reader.readByte(), info: reader.readUTF());

    /// <summary>
    /// Only body and bag can be refreshed; any other place gives an empty array and so no item. The
    /// item object is kept and its fields replaced, and an option count of 0 or less leaves the old
    /// options.
    /// </summary>
    static void onItemRefresh(myReader reader)
    {
        Item?[] slots = reader.readByte() switch
        {
            ItemSlot.Body => player.arrItemBody,
            ItemSlot.Bag => player.arrItemBag,
            _ => [],
        };
        Item? item = slots.at(reader.readByte());
        int templateId = reader.readShort();
        if (item == null || templateId == EmptySlot) return;
        item.template = ItemTemplates.get(templateId);
        (item.quantity, item.info, item.content) = (reader.readInt(), reader.readUTF(), reader.readUTF());
        if (reader.readByte() is > 0 and int options) item.itemOption = readItemOptions(reader, options);
    }

    static void requestItemPlayer(myReader reader)
    {
        if (GameScr.currentCharViewInfo?.arrItemBody.at(reader.readUnsignedByte()) is not { } item) return;
        (item.saleCoinLock, item.sys, item.options) = (reader.readInt(), reader.readByte(), []);
        // No count is sent, so options are read while a whole one is left: 7 bytes give two
        // options and leave one byte unread.
        const int optionBytes = 3;
        while (reader.available() >= optionBytes) item.options.addElement(readItemOption(reader));
    }

    /// <summary>
    /// An unknown id adds a line, a known one restarts its line with the new text, and a known one
    /// with 0 seconds removes it.
    /// </summary>
    static void onTimedText(myReader reader)
    {
        (int id, string text, int seconds) = (reader.readByte(), reader.readUTF(), reader.readShort());
        if (ItemTime.getMessageById(id) is not { } line)
        {
            GameScr.textTime.addElement(line = new ItemTime());
        }
        else if (seconds == 0)
        {
            GameScr.textTime.removeElement(line);
            return;
        }
        line.initTimeText(id, text, seconds);
    }

    /// <summary>
    /// Timers are told apart by icon, so a second message for the same icon restarts the running
    /// one.
    /// </summary>
    static void onItemTime(myReader reader)
    {
        (int icon, int seconds) = (reader.readShort(), reader.readShort());
        if (ItemTime.getItemById(icon) is { } timer) timer.initTime(seconds);
        else Char.vItemTime.addElement(new ItemTime(icon, seconds));
    }
}

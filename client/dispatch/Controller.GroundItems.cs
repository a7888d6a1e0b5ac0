/*
 * Keeps GameScr.vItemMap, the list of items on the ground, in step with the server's messages
 * about drops, pick-ups and removals. The pick-up and removal handlers look an item up by id with
 * findGroundItem and do nothing more when it is not there. A pick-up only gives the item a point
 * at its picker; onGroundItemRemoved takes it out of the list. For the player's own pick-up,
 * moneyColorOf decides whether pocket adds to a balance and how announcePickUp shows the amount.
 */
namespace Zel.Client.Dispatch;

// Items that appear on the ground, and who picks them up.
public sealed partial class Controller
{
    void routeGroundItems()
    {
        commands.on(Cmd.ItemMapAdded, readGroundItem);
        commands.on(Cmd.ItemMapRemoved, onGroundItemRemoved);
        // Arguments are read left to right: item id and template id here, then two more shorts
        // inside dropItem.
        commands.on(Cmd.PlayerDroppedItem, forOther(static (c, r) => dropItem(c, r.readShort(), r.readShort(), r)));
        commands.on(Cmd.MeDroppedItem, onMeDroppedItem);
        commands.on(Cmd.PlayerPickedItem, onPlayerPickedItem);
        commands.on(Cmd.PickItem, onMePickedItem);
    }

    static ItemMap? findGroundItem(int id) => GameScr.vItemMap.FirstOrDefault(item => item.itemMapID == id);

    static void onGroundItemRemoved(myReader r)
    {
        if (findGroundItem(r.readShort()) is not { } item) return;
        GameScr.vItemMap.removeElement(item);
        if (player.itemFocus == item) player.itemFocus = null;
    }

    static void dropItem(Char from, int id, int templateId, myReader r) =>
        GameScr.vItemMap.addElement(ItemMap.dropped(id, templateId, from.cy, r.readShort(), r.readShort()));

    /// <summary>
    /// The message names only a bag slot, so the template is taken from the bag before the slot is
    /// emptied. An empty slot ends the handling.
    /// </summary>
    static void onMeDroppedItem(myReader r)
    {
        int slot = r.readByte();
        if (player.arrItemBag.at(slot)?.template is not { } template) return;
        dropItem(player, r.readShort(), template.id, r);
        player.arrItemBag[slot] = null;
    }

    static void onPlayerPickedItem(myReader r)
    {
        if (findGroundItem(r.readShort()) is not { } item || GameScr.findCharInMap(r.readInt()) is not { } picker) return;
        item.setPoint(picker.cx, picker.cy - 10);
        if (item.x != picker.cx) picker.face(item.x);
    }

    static void onMePickedItem(myReader r)
    {
        player.itemFocus = null;
        if (findGroundItem(r.readShort()) is not { } item) return;
        item.setPoint(player.cx, player.cy - 10);
        string info = r.readUTF();
        int amount = r.readShort();
        // For a currency a second short replaces the first as the amount, and the announcement
        // uses it too: 1 followed by 500 adds and shows 500.
        if (moneyColorOf(item.template) != null) pocket(item.template, amount = r.readShort());

        // A text of one character asks for silence.
        if (info.Length > 1) GameScr.info1.addInfo(info, 0);
        else if (info.Length == 0) announcePickUp(item.template, amount);
    }

    /// <summary>The colour in which a currency's amount flies up; null for any other item.</summary>
    static int? moneyColorOf(ItemTemplate? template) => template?.type switch
    {
        Item.TYPE_GOLD => mFont.YELLOW,
        Item.TYPE_DIAMOND => mFont.GREEN,
        Item.TYPE_DIAMOND_LOCK => mFont.RED,
        _ => null,
    };

    static void pocket(ItemTemplate? currency, int amount)
    {
        switch (currency?.type)
        {
            case Item.TYPE_GOLD: player.xu += amount; break;
            case Item.TYPE_DIAMOND: player.luong += amount; break;
            case Item.TYPE_DIAMOND_LOCK: player.luongKhoa += amount; break;
        }
        player.refreshMoneyTexts();
    }

    /// <summary>
    /// A negative currency amount brings its own sign: -5 shows as -5, 5 as +5. Other items show a
    /// number only above zero.
    /// </summary>
    static void announcePickUp(ItemTemplate? template, int amount)
    {
        if (moneyColorOf(template) is { } color)
        {
            GameScr.startFlyText((amount < 0 ? "" : "+") + amount, player.cx, player.cy - player.ch, 0, -2, color);
        }
        else
        {
            GameScr.info1.addInfo($"{mResources.you_receive} {(amount > 0 ? amount + " " : "")}{template?.name}", 0);
        }
        SoundMn.gI().getItem();
        if (amount > 0 && player.petFollow is { smallID: PetFollow.ItemGatherer } follower) follower.showGiftTo(player);
    }
}

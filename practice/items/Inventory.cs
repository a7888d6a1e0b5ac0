/*
 * Holds the rules for moving items between the worn slots, the bag and the box, and tells the
 * client the result. Requests name a slot and end in Move or Wear, which change the arrays and
 * then call SendAll to send all three lists. Put is the shared way into a list, and Dress derives
 * the body and leg parts from what is worn. Other features add items through Give and remove them
 * through Take, which sends nothing, so its caller must.
 */
namespace Zel.Practice;

/// <summary>What a player wears, carries and stores: the starting kit, and moving things between the three.</summary>
public sealed class Inventory : Feature
{
    public const int BodyPlace = 0, BagPlace = 1;

    const int BoxToBag = 0, BagToBox = 1, BodyToBox = 3, BagToBody = 4, BodyToBag = 5;
    /// <summary>
    /// Item types 0 to 4 double as the index of their slot in the worn array.
    /// </summary>
    const int LastBodyType = 4;
    const int WholeList = 0, Open = 1, Quantity = 2;

    protected internal override void Register()
    {
        OnNewCharacter(GiveStartingKit);
        On(Cmd.GetItem, BoxToBag, (player, request) => Move(player, player.Box, request.Byte(), player.Bag));
        On(Cmd.GetItem, BagToBox, (player, request) => Move(player, player.Bag, request.Byte(), player.Box));
        On(Cmd.GetItem, BodyToBox, (player, request) => Move(player, player.Worn, request.Byte(), player.Box));
        On(Cmd.GetItem, BodyToBag, (player, request) => Move(player, player.Worn, request.Byte(), player.Bag));
        On(Cmd.GetItem, BagToBody, (player, request) => Wear(player, request.Byte(), player.Worn));
    }

    void GiveStartingKit(Character player)
    {
        // Each race has two template ids in a row: race 1 wears shirt 2 and trousers 3.
        player.Worn[0] = new(2 * player.Race, 1, new ItemOption(OptionIds.Armour, 5));
        player.Worn[1] = new(2 * player.Race + 1, 1, new ItemOption(OptionIds.Hp, 100));
        player.Worn[2] = new(ItemIds.Gloves, 1, new(OptionIds.Damage, 8), new(OptionIds.Level, 2));
        ItemStack[] carried =
        [
            new(ItemIds.Bean, 20, new ItemOption(OptionIds.Heals, 500)),
            new(ItemIds.MageRobe, 1, new(OptionIds.Armour, 24), new(OptionIds.Ki, 300), new(OptionIds.Bound, 1),
                new(OptionIds.Level, 7),
                new(OptionIds.StarMark, 1), new(OptionIds.Stars, 8), new(OptionIds.StarSlots, 9)),
            new(ItemIds.Gloves, 1, new ItemOption(OptionIds.Damage, 4)),
            new(ItemIds.Compass, 1, new(OptionIds.Critical, 2), new(OptionIds.Stars, 1), new(OptionIds.StarSlots, 3)),
            new(ItemIds.Whetstone, 10),
            new(ItemIds.Tonic, 5),
            new(ItemIds.TravelScroll, 10),
            new(ItemIds.Gift, 3),
        ];
        foreach (ItemStack item in carried) Put(player.Bag, item);
        Put(player.Box, new ItemStack(ItemIds.Boots, 1, new(OptionIds.Ki, 50), new(OptionIds.Level, 4)));
        Put(player.Box, new ItemStack(ItemIds.Ingot, 2));
        // Sets the looks to match the kit. Nothing is sent, since a new character has no
        // connection yet.
        Dress(player);
    }

    /// <summary>Puts an item in the bag and shows it there; false, with a notice, when there is no room.</summary>
    public bool Give(Character player, ItemStack item)
    {
        if (!Put(player.Bag, item)) return Refuse(player);
        SendBag(player);
        return true;
    }

    /// <summary>Takes some of a slot's stack away, as a stack of its own.</summary>
    public static ItemStack Take(ItemStack?[] slots, int slot, int quantity = 1)
    {
        // The slot must hold a stack; an empty one throws. Taking 1 of 20 leaves 19, and a stack
        // that reaches zero frees its slot. The options are copied, so the two stacks don't share
        // a list.
        ItemStack stack = slots[slot]!;
        if ((stack.Quantity -= quantity) <= 0) slots[slot] = null;
        return new ItemStack(stack.TemplateId, quantity, [.. stack.Options]);
    }

    /// <summary>
    /// Returns the player's own array, not a copy, so changes to it are changes to the player. Any
    /// other place means the box.
    /// </summary>
    public static ItemStack?[] SlotsOf(Character player, int place) =>
        place switch { BodyPlace => player.Worn, BagPlace => player.Bag, _ => player.Box };

    public void Move(Character player, ItemStack?[] from, int slot, ItemStack?[] to)
    {
        // Covers an empty slot and an index past the end alike: nothing moves and nothing is sent.
        if (from.ElementAtOrDefault(slot) is not { } item) return;
        // The source is cleared only after Put succeeds, so a full target leaves the item where it
        // was.
        if (Put(to, item)) from[slot] = null;
        else Refuse(player);
        SendAll(player);
    }

    /// <summary>Swaps a bag item with what the player, or a pet, wears in its place.</summary>
    public void Wear(Character player, int slot, ItemStack?[] worn)
    {
        if (player.Bag.ElementAtOrDefault(slot) is not { } item) return;
        ItemKind kind = Catalog.Items[item.TemplateId];
        // A mount goes to a slot of its own, as its type is not its index.
        int place = kind.Type == Wardrobe.MountType ? Wardrobe.MountSlot : kind.Type;
        if (kind.Type is > LastBodyType and not Wardrobe.MountType) player.Tell("Không mặc được thứ này");
        else if (player.Power < kind.PowerRequired) player.Tell("Sức mạnh chưa đủ");
        else (player.Bag[slot], worn[place]) = (worn[place], item);
        // Sent after a refusal too, so that the client shows what the server holds.
        SendAll(player);
    }

    public void SendAll(Character player)
    {
        (int body, int leg) = (player.Body, player.Leg);
        // The old parts are remembered before this call, so that the refresh below happens only
        // when the looks have changed.
        Dress(player);
        player.Send(new Packet(Cmd.Body, WholeList).Short(player.Head).List(player.Worn, ItemStack.Write));
        SendBag(player);
        player.Send(new Packet(Cmd.Box, WholeList).List(player.Box, ItemStack.Write));
        if ((player.Body, player.Leg) != (body, leg)) Crowd.Refresh(player);
    }

    public static void SendBag(Character player) => player.Send(new Packet(Cmd.Bag, WholeList).List(player.Bag, ItemStack.Write));

    /// <summary>
    /// Sends 0 for a slot that has just been emptied.
    /// </summary>
    public static void SendQuantity(Character player, int slot) =>
        player.Send(new Packet(Cmd.Bag, Quantity).Byte(slot).Int(player.Bag[slot]?.Quantity ?? 0));

    public static void OpenBox(Character player) => player.Send(new Packet(Cmd.Box, Open).Byte(0));

    /// <summary>
    /// Tries to merge before it looks for a free slot, so a stacking item fits even a full list: 10
    /// and 5 become 15 in the first stack of that template, which keeps its own options. Otherwise
    /// the object itself goes into the first free slot. False means that nothing was changed.
    /// </summary>
    bool Put(ItemStack?[] slots, ItemStack item)
    {
        bool stacks = Catalog.Items.GetValueOrDefault(item.TemplateId)?.Stacks == true;
        if (stacks && slots.FirstOrDefault(slot => slot?.TemplateId == item.TemplateId) is { } stack)
        {
            stack.Quantity += item.Quantity;
        }
        else if (Array.IndexOf(slots, null) is >= 0 and int free) slots[free] = item;
        else return false;
        return true;
    }

    /// <summary>
    /// Returns false so that Give can refuse and return in one statement.
    /// </summary>
    static bool Refuse(Character player)
    {
        player.Tell("Hành trang đã đầy");
        return false;
    }

    /// <summary>
    /// Falls back to the bare parts of the race for an empty slot. Run it after each change to the
    /// first two worn slots, or the looks stay old.
    /// </summary>
    void Dress(Character player)
    {
        player.Body = player.Worn[0] is { } shirt ? Catalog.Items[shirt.TemplateId].Part : Character.BareBodies[player.Race];
        player.Leg = player.Worn[1] is { } trousers ? Catalog.Items[trousers.TemplateId].Part : Character.BareLegs[player.Race];
    }
}

namespace Zel.Practice;

/// <param name="Owner">The id of the character that it fell for; -1 for anybody.</param>
public sealed record GroundItem(int Id, ItemStack Stack, int X, int Y, int Owner)
{
    /// <summary>The record of the map message and of a new item.</summary>
    public static void Write(Packet packet, GroundItem item) =>
        packet.Short(item.Id).Short(item.Stack.TemplateId).Short(item.X).Short(item.Y).Int(item.Owner);
}

public sealed partial class Zone
{
    public List<GroundItem> Items { get; } = [];
}

/// <summary>Items that lie on the ground until somebody picks them up, or a minute has passed.</summary>
public sealed class GroundItems : Feature
{
    const int GoldType = 9, GemType = 10, LockedGemType = 34;

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    int lastId;

    protected internal override void Register() => On(Cmd.PickItem, (player, request) => PickUp(player, request.Short()));

    /// <summary>Lays an item down in silence, for a caller whose own message announces it.</summary>
    public GroundItem Place(Zone zone, ItemStack stack, int x, int y, int owner = -1)
    {
        var item = new GroundItem(lastId = lastId % short.MaxValue + 1, stack, x, y, owner);
        zone.Items.Add(item);
        After(Lifetime, () =>
        {
            if (zone.Items.Remove(item)) zone.Broadcast(new Packet(Cmd.ItemMapRemoved).Short(item.Id));
        });
        return item;
    }

    public void Drop(Zone zone, ItemStack stack, int x, int y, int owner = -1) =>
        zone.Broadcast(new Packet(Cmd.ItemMapAdded).Each([Place(zone, stack, x, y, owner)], GroundItem.Write));

    void PickUp(Character player, int id)
    {
        if (player.IsDead || player.Zone.Items.Find(item => item.Id == id) is not { } item) return;
        bool isMoney = Pocket(player, item.Stack);
        if (!isMoney && !Get<Inventory>().Give(player, item.Stack)) return;

        player.Zone.Items.Remove(item);
        Packet reply = new Packet(Cmd.PickItem).Short(id).Text("").Short(item.Stack.Quantity);
        player.Send(isMoney ? reply.Short(item.Stack.Quantity) : reply);
        player.Zone.Broadcast(new Packet(Cmd.PlayerPickedItem).Short(id).Int(player.Id), except: player);
    }

    bool Pocket(Character player, ItemStack stack)
    {
        switch (Catalog.Items.GetValueOrDefault(stack.TemplateId)?.Type)
        {
            case GoldType: player.Gold += stack.Quantity; return true;
            case GemType: player.Gems += stack.Quantity; return true;
            case LockedGemType: player.LockedGems += stack.Quantity; return true;
            default: return false;
        }
    }
}

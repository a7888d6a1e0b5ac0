namespace Zel.Practice;

/// <summary>Using an item up, and throwing one away after a question.</summary>
public sealed class ItemUse : Feature
{
    const int Use = 0, AskToDiscard = 1, Discard = 2;

    /// <summary>An effect that the client does not have, and so asks for.</summary>
    const int DownloadedEffect = 150;

    readonly Dictionary<int, (Action<Character> Effect, bool UsesUp)> uses = [];

    protected internal override void Register()
    {
        On(Cmd.UseItem, Use, OnUse);
        On(Cmd.UseItem, AskToDiscard, OnAskToDiscard);
        On(Cmd.UseItem, Discard, OnDiscard);
        WhenUsed(ItemIds.Bean, Heal);
        WhenUsed(ItemIds.Tonic, player => StartTimer(player, ItemIds.Tonic));
        WhenUsed(ItemIds.Elixir, player => StartTimer(player, ItemIds.Elixir));
        WhenUsed(ItemIds.Gift, OpenGift);
    }

    /// <summary>Says what an item does.</summary>
    public void WhenUsed(int templateId, Action<Character> effect, bool usesUp = true) => uses[templateId] = (effect, usesUp);

    void OnUse(Character player, PacketReader request)
    {
        (int place, int slot) = (request.Byte(), request.Byte());
        if (slot == -1 && request.Short() is var wanted) slot = Array.FindIndex(player.Bag, item => item?.TemplateId == wanted);
        if (player.IsDead || place != Inventory.BagPlace || player.Bag.ElementAtOrDefault(slot) is not { } used) return;
        if (!uses.TryGetValue(used.TemplateId, out var use))
        {
            player.Tell("Chưa có dịp dùng thứ này");
            return;
        }
        if (use.UsesUp)
        {
            Inventory.Take(player.Bag, slot);
            Inventory.SendQuantity(player, slot);
        }
        use.Effect(player);
    }

    void OnAskToDiscard(Character player, PacketReader request)
    {
        (int place, int slot) = (request.Byte(), request.Byte());
        if (Inventory.SlotsOf(player, place).ElementAtOrDefault(slot) is not { } item) return;
        player.Send(new Packet(Cmd.UseItem, AskToDiscard).Byte(place).Byte(slot)
            .Text($"Bạn có chắc muốn bỏ {Catalog.Items[item.TemplateId].Name}?"));
    }

    void OnDiscard(Character player, PacketReader request)
    {
        (ItemStack?[] slots, int slot) = (Inventory.SlotsOf(player, request.Byte()), request.Byte());
        if (slots.ElementAtOrDefault(slot) == null) return;
        slots[slot] = null;
        Get<Inventory>().SendAll(player);
    }

    void Heal(Character player)
    {
        const int amount = 500;
        (player.Hp, player.Mp) = (Math.Min(player.MaxHp, player.Hp + amount), Math.Min(player.MaxMp, player.Mp + amount));
        CharacterSheet.SendHpAndMp(player);
        Get<Pets>().Feed(player);
    }

    void StartTimer(Character player, int templateId) =>
        player.Send(new Packet(Cmd.ItemTime).Short(Catalog.Items[templateId].Icon).Short(60));

    void OpenGift(Character player)
    {
        const int loops = 3, layer = 3;
        player.Zone.Broadcast(new Packet(Cmd.FreeEffect).Byte(loops).Byte(layer).Byte(DownloadedEffect).Short(player.X)
            .Short(player.Y).Short(1));
        Get<Inventory>().Give(player, new ItemStack(ItemIds.Ticket, 5));
    }
}

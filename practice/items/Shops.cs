namespace Zel.Practice;

/// <summary>The shopkeeper's shops, one of each kind that is paid for; selling to him; and the chest that opens the box.</summary>
public sealed class Shops : Feature
{
    const int AskSale = 0, ConfirmSale = 1, PayGems = 1, SalePrice = 100;
    const int Ordinary = 0, Learning = 1, Special = 3, TicketIcon = 23029;

    /// <summary>The price is in gold, in potential or in tickets, by the kind of shop.</summary>
    sealed record Ware(int TemplateId, int Price, int Gems = 0, params ItemOption[] Options);

    static readonly Dictionary<int, (string Caption, Ware[] Wares)[]> Stock = new()
    {
        [Ordinary] =
        [
            ("Áo\nQuần", [.. Enumerable.Range(0, 12).Select(id => new Ware(id, 500 * (id / 2 + 1), id < 8 ? 0 : 5, Defence(id)))]),
            ("Phụ\nkiện",
            [
                new(ItemIds.Gloves, 800, 0, new ItemOption(OptionIds.Damage, 12)),
                new(ItemIds.Boots, 600, 0, new ItemOption(OptionIds.Ki, 80)),
                new(ItemIds.Earrings, 0, 50),
            ]),
            ("Tạp\nhóa",
            [
                new(ItemIds.Bean, 0, 0, new ItemOption(OptionIds.Heals, 500)), new(ItemIds.Whetstone, 200),
                    new(ItemIds.Tonic, 0, 2),
                new(ItemIds.Elixir, 0, 2), new(ItemIds.TravelScroll, 100), new(ItemIds.EndlessScroll, 0, 20),
                    new(ItemIds.Gift, 1_000),
            ]),
        ],
        [Learning] = [("Sách", [new(ItemIds.Book, 1_000)])],
        [Special] = [("Đổi\nquà", [new(ItemIds.Pearl, 5), new(ItemIds.Ingot, 10)])],
    };

    readonly Dictionary<Character, int> visited = [];

    protected internal override void Register()
    {
        NpcMenu(NpcIds.Shopkeeper, "Cửa hàng", player => Open(player, Ordinary));
        NpcMenu(NpcIds.Shopkeeper, "Sách", player => Open(player, Learning));
        NpcMenu(NpcIds.Shopkeeper, "Đổi quà", player => Open(player, Special));
        OnTalkTo(NpcIds.Chest, Inventory.OpenBox);
        On(Cmd.BuyItem, OnBuy);
        On(Cmd.SaleItem, AskSale, (player, request) => AskToSell(player, request.Byte(), request.Short()));
        On(Cmd.SaleItem, ConfirmSale, (player, request) => SellItem(player, request.Byte(), request.Short()));
    }

    static ItemOption Defence(int outfitPiece) =>
        outfitPiece % 2 == 0 ? new(OptionIds.Armour, 2 + 3 * outfitPiece) : new(OptionIds.Hp, 60 * outfitPiece);

    void Open(Character player, int kind)
    {
        visited[player] = kind;
        player.Send(new Packet(Cmd.Shop, kind).List(Stock[kind], (packet, tab) => packet
            .Text(tab.Caption).List(tab.Wares, (_, ware) => WriteWare(packet, ware, kind))));
    }

    void WriteWare(Packet packet, Ware ware, int kind)
    {
        packet.Short(ware.TemplateId);
        if (kind == Ordinary) packet.Int(ware.Price).Int(ware.Gems);
        else if (kind == Learning) packet.Long(ware.Price);
        else packet.Short(TicketIcon).Int(ware.Price);

        ItemKind item = Catalog.Items[ware.TemplateId];
        packet.List(ware.Options, ItemOption.Write).Bool(ware.TemplateId == ItemIds.Earrings).Bool(item.Part >= 0);
        if (item.Part >= 0)
        {
            packet.Short(-1).Short(item.Type == 0 ? item.Part : -1).Short(item.Type == 1 ? item.Part : -1).Short(-1);
        }
    }

    void OnBuy(Character player, PacketReader request)
    {
        (int currency, int templateId, int kind) = (request.Byte(), request.Short(), visited.GetValueOrDefault(player));
        if (currency == LuckyWheel.TakeAll) return;
        if (Stock[kind].SelectMany(tab => tab.Wares).FirstOrDefault(ware => ware.TemplateId == templateId) is not { } ware) return;
        if (!player.Bag.Contains(null)) player.Tell("Hành trang đã đầy");
        else if (!Charge(player, ware, kind, inGems: currency == PayGems || (ware.Price == 0 && ware.Gems > 0)))
        {
            player.Tell("Không đủ tiền");
        }
        else Get<Inventory>().Give(player, new ItemStack(templateId, 1, ware.Options));
        CharacterSheet.SendMoney(player);
    }

    static bool Charge(Character player, Ware ware, int kind, bool inGems)
    {
        int tickets = Array.FindIndex(player.Bag, item => item?.TemplateId == ItemIds.Ticket);
        switch (kind)
        {
            case Ordinary when inGems && player.Gems >= ware.Gems: player.Gems -= ware.Gems; break;
            case Ordinary when !inGems && player.Gold >= ware.Price: player.Gold -= ware.Price; break;
            case Learning when player.Potential >= ware.Price: player.Potential -= ware.Price; break;
            case Special when player.Bag.ElementAtOrDefault(tickets)?.Quantity >= ware.Price:
                Inventory.Take(player.Bag, tickets, ware.Price);
                break;
            default: return false;
        }
        return true;
    }

    void AskToSell(Character player, int place, int slot)
    {
        if (Inventory.SlotsOf(player, place).ElementAtOrDefault(slot) is not { } item) return;
        string question = $"Bán {Catalog.Items[item.TemplateId].Name} lấy {SalePrice * item.Quantity} vàng?";
        player.Send(new Packet(Cmd.SaleItem).Byte(place).Short(slot).Text(question));
    }

    void SellItem(Character player, int place, int slot)
    {
        ItemStack?[] slots = Inventory.SlotsOf(player, place);
        if (slots.ElementAtOrDefault(slot) is not { } item) return;
        slots[slot] = null;
        player.Gold += SalePrice * item.Quantity;
        Get<Inventory>().SendAll(player);
        CharacterSheet.SendMoney(player);
    }
}

namespace Zel.Practice;

/// <summary>The consignment market, stocked with enough for a second page.</summary>
public sealed class Market : Feature
{
    const int Consign = 0, Withdraw = 1, Collect = 2, Buy = 3, TurnPage = 4, ToTop = 5;
    const int MarketKind = 2, OwnTab = 4, PageSize = 10, NotOffered = 0, OnSale = 1, Sold = 2, InGems = 1, NoPrice = -1;

    /// <summary>Ids below this name a bag slot whose item is not offered yet.</summary>
    const int FirstEntryId = 100;

    static readonly string[] Captions = ["Áo", "Quần", "Phụ\nkiện", "Linh\ntinh", "Của\ntôi"];

    readonly List<Entry> entries = [];
    int nextId = FirstEntryId;

    sealed record Entry(int Id, ItemStack Item, Character? Seller, int Price, bool IsInGems)
    {
        public int State { get; set; } = OnSale;
    }

    protected internal override void Register()
    {
        for (int i = 0; i < 28; i++)
        {
            ItemStack item = new(i % 13, 1, new(OptionIds.Armour, 4 + i), new(OptionIds.Level, i % 9));
            entries.Add(new Entry(nextId++, item, null, 5 + i, IsInGems: i % 3 == 0));
        }
        NpcMenu(NpcIds.Shopkeeper, "Kí gửi", Open);
        On(Cmd.Consignment, Consign, OnConsign);
        On(Cmd.Consignment, TurnPage, (player, request) => SendPage(player, request.Byte(), request.Byte()));
        OnEntry(Withdraw, (player, entry) => entry.Seller == player && Get<Inventory>().Give(player, entry.Item));
        OnEntry(Collect, PayOut);
        OnEntry(Buy, BuyEntry);
        OnEntry(ToTop, (_, entry) =>
        {
            entries.Remove(entry);
            entries.Insert(0, entry);
            return false;
        });
    }

    /// <summary>The deed says whether the entry is finished with.</summary>
    void OnEntry(int action, Func<Character, Entry, bool> deed) => On(Cmd.Consignment, action, (player, request) =>
    {
        int id = request.Short();
        if (entries.Find(entry => entry.Id == id) is { } entry && deed(player, entry)) entries.Remove(entry);
        CharacterSheet.SendMoney(player);
        Open(player);
    });

    void OnConsign(Character player, PacketReader request)
    {
        (int slot, int currency, int price, int quantity) = (request.Short(), request.Byte(), request.Int(), request.Int());
        if (!(player.Bag.ElementAtOrDefault(slot)?.Quantity >= quantity)) return;
        entries.Insert(0, new Entry(nextId++, Inventory.Take(player.Bag, slot, quantity), player, price, currency == InGems));
        Inventory.SendBag(player);
        Open(player);
    }

    bool BuyEntry(Character player, Entry entry)
    {
        if (entry.State != OnSale) return false;
        if ((entry.IsInGems ? player.Gems : player.LockedGems) < entry.Price)
        {
            player.Tell("Không đủ ngọc");
        }
        else if (Get<Inventory>().Give(player, entry.Item))
        {
            if (entry.IsInGems) player.Gems -= entry.Price;
            else player.LockedGems -= entry.Price;
            entry.State = Sold;
        }
        return false;
    }

    static bool PayOut(Character player, Entry entry)
    {
        if (entry.Seller != player || entry.State != Sold) return false;
        player.LockedGems += entry.Price;
        return true;
    }

    Entry[][] Pages(Character player, int tab)
    {
        if (tab != OwnTab)
        {
            return [.. entries.Where(entry => entry.State == OnSale && TabOf(entry.Item) == tab).Chunk(PageSize)
                .DefaultIfEmpty([])];
        }
        var carried = player.Bag.Index().Where(slot => slot.Item != null)
            .Select(slot => new Entry(slot.Index, slot.Item!, player, NoPrice, false) { State = NotOffered });
        return [[.. entries.Where(entry => entry.Seller == player), .. carried]];
    }

    int TabOf(ItemStack item) => Catalog.Items[item.TemplateId].Type switch { <= 1 and var type => type, <= 5 => 2, _ => 3 };

    void Open(Character player) => player.Send(new Packet(Cmd.Shop, MarketKind).List(Captions.Index().ToArray(), (packet, tab) =>
    {
        Entry[][] pages = Pages(player, tab.Index);
        packet.Text(tab.Item).Byte(pages.Length)
            .List(pages[0], (_, entry) => Write(packet, entry, player).Bool(false).Bool(false));
    }));

    void SendPage(Character player, int tab, int page)
    {
        Entry[][] pages = Pages(player, tab);
        page = Math.Clamp(page, 0, pages.Length - 1);
        player.Send(new Packet(Cmd.Consignment).Byte(tab).Byte(pages.Length).Byte(page)
            .List(pages[page], (packet, entry) => Write(packet, entry, player).Bool(false)));
    }

    static Packet Write(Packet packet, Entry entry, Character viewer) => packet
        .Short(entry.Item.TemplateId).Short(entry.Id).Int(entry.IsInGems ? NoPrice : entry.Price)
            .Int(entry.IsInGems ? entry.Price : NoPrice)
        .Byte(entry.State).Int(entry.Item.Quantity).Bool(entry.Seller == viewer).List(entry.Item.Options, ItemOption.Write);
}

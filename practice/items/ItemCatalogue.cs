namespace Zel.Practice;

/// <summary>Item templates. Ids 0 to 11 are six outfits, each a shirt and its trousers.</summary>
public static class ItemIds
{
    public const int Shirt = 0, Trousers = 1, DojoShirt = 2, Armour = 4, MageRobe = 6, RoyalShirt = 8, RogueShirt = 10;
    public const int Gloves = 12, Bean = 13, Boots = 14, Compass = 15, Book = 16, Pearl = 18, Gift = 19, Ticket = 20;
    public const int Drumstick = 73, Gold = 76, Gems = 77, TravelScroll = 193, EndlessScroll = 194, Whetstone = 220;
    public const int Tonic = 381, Elixir = 382, Earrings = 454, Ingot = 457, LockedGems = 861;
}

public static class OptionIds
{
    public const int Damage = 0, Hp = 6, Ki = 7, Critical = 14, Bound = 30, StarMark = 34, Armour = 47, Heals = 48, Level = 72;
    public const int SoldForGems = 87, Stars = 102, StarSlots = 107;
}

/// <summary>The kinds of items and options, and the small effects that the art program made.</summary>
public sealed class ItemCatalogue : Feature
{
    const int FirstIcon = 23000, FirstOutfitPart = 100, Miscellany = 27, Booster = 29;

    static readonly (string Name, int Power)[] Outfits =
        [("thợ săn", 0), ("võ đường", 0), ("giáp bạc", 1_500), ("pháp sư", 0), ("hoàng gia", 1_000_000), ("dạ hành", 0)];

    static readonly Dictionary<int, string> Options = new()
    {
        [OptionIds.Damage] = "Tấn công +#",
        [OptionIds.Hp] = "HP +#",
        [OptionIds.Ki] = "KI +#",
        [OptionIds.Critical] = "Chí mạng +#%",
        [OptionIds.Bound] = "$Bền vĩnh viễn",
        [OptionIds.StarMark] = "Tinh ấn",
        [OptionIds.Armour] = "Giáp +#",
        [OptionIds.Heals] = "Hồi # HP và KI",
        [OptionIds.Level] = "Cấp #",
        [OptionIds.SoldForGems] = "Kí gửi bằng ngọc",
        [OptionIds.Stars] = "# sao",
        [OptionIds.StarSlots] = "# ô sao",
    };

    static readonly Dictionary<int, ItemKind> Items = new()
    {
        [ItemIds.Gloves] = new("Găng da", 2, FirstIcon + 12, "Giúp đấm mạnh hơn"),
        [ItemIds.Boots] = new("Ủng đi rừng", 3, FirstIcon + 13, "Bước đi vững vàng"),
        [ItemIds.Compass] = new("La bàn", 4, FirstIcon + 14, "Chỉ ra điểm yếu của địch") { Race = 1 },
        [ItemIds.Bean] = Stack("Đậu thần", 6, 15, "Ăn vào là khỏe lại ngay"),
        [ItemIds.Book] = new("Sách võ", 7, FirstIcon + 16, "Ghi chép của một võ sư già"),
        [ItemIds.Drumstick] = Stack("Đùi gà", 8, 17, "Vật phẩm nhiệm vụ"),
        [ItemIds.Gold] = Stack("Vàng", 9, 18, ""),
        [ItemIds.Gems] = Stack("Ngọc", 10, 19, ""),
        [ItemIds.LockedGems] = Stack("Hồng ngọc", 34, 20, ""),
        [ItemIds.Pearl] = Stack("Ngọc xoáy", 12, 22, "Bên trong có một cơn lốc nhỏ"),
        [ItemIds.Whetstone] = Stack("Đá mài", 14, 23, "Thợ rèn dùng để nâng cấp trang bị"),
        [ItemIds.TravelScroll] = Stack("Bản đồ bay", Miscellany, 24, "Đưa bạn đến nơi khác"),
        [ItemIds.EndlessScroll] = new("Bản đồ vàng", Miscellany, FirstIcon + 25, "Dùng mãi không hết"),
        [ItemIds.Tonic] = Stack("Thuốc đỏ", Booster, 26, "Hăng hái trong một phút"),
        [ItemIds.Elixir] = Stack("Thuốc xanh", Booster, 31, "Tỉnh táo trong một phút"),
        [ItemIds.Ingot] = Stack("Thỏi vàng", Miscellany, 27, "Bán được giá"),
        [ItemIds.Gift] = Stack("Hộp quà", Miscellany, 28, "Mở ra xem sao"),
        [ItemIds.Ticket] = Stack("Vé hội", Miscellany, 29, "Đổi quà ở cửa hàng"),
        [ItemIds.Earrings] = new("Bông tai", Miscellany, FirstIcon + 30, "Hợp thể với đệ tử"),
    };

    protected internal override void Register()
    {
        foreach ((int id, string name) in Options) Catalog.ItemOptions[id] = new OptionKind(name);
        foreach ((int id, ItemKind kind) in Items) Catalog.Items[id] = kind;
        for (int id = 0; id < 2 * Outfits.Length; id++)
        {
            (string name, int power) = Outfits[id / 2];
            Catalog.Items[id] = new($"{(id % 2 == 0 ? "Áo" : "Quần")} {name}", id % 2, FirstIcon + id, "Mặc vào là khác hẳn")
            {
                Part = FirstOutfitPart + id,
                PowerRequired = power,
            };
        }
        if (Files.Data("/data/effect") is { } effects) ReadSmallEffects(new PacketReader(effects));
    }

    static ItemKind Stack(string name, int type, int icon, string description) =>
        new(name, type, FirstIcon + icon, description) { Stacks = true };

    void ReadSmallEffects(PacketReader table)
    {
        for (int left = table.Short(); left > 0; left--)
        {
            int id = table.Short();
            Sprite[] steps =
                [.. Enumerable.Range(0, table.Byte()).Select(_ => new Sprite(table.Short(), table.Byte(), table.Byte()))];
            if (steps.Length > 0) Catalog.SmallEffects[id] = steps;
        }
    }
}

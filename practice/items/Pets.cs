namespace Zel.Practice;

/// <summary>Every player's two pets: their pages, their clothes and their orders. They do not appear on the map.</summary>
public sealed class Pets : Feature
{
    const int AskForRecord = 0, GiveOrder = 1;
    const int Present = 1, Record = 2, FuseOrder = 4, FirstPetMove = 6, RaisePotential = 18, FullStamina = 1_000;

    static readonly string[] Replies = ["Con đi theo sư phụ", "Con sẽ bảo vệ sư phụ", "Để con lo", "Con về nhà đây"];

    readonly Dictionary<Character, Pet[]> pets = [];

    sealed class Pet(string name, int head, int power)
    {
        public Character Stats { get; } = new(0, name, 0, head) { Power = power, MaxHp = 200, MaxMp = 150, Damage = 15 };

        public ItemStack?[] Worn { get; } =
            [new(ItemIds.RogueShirt, 1, new(OptionIds.Armour, 3), new(OptionIds.Level, 1)), .. new ItemStack?[5]];

        public int Status { get; set; }

        /// <summary>A pet starts out tired enough to need a bean.</summary>
        public int Stamina { get; set; } = 150;
    }

    protected internal override void Register()
    {
        OnNewCharacter(player => pets[player] = [new Pet("Đệ tử", 27, 1_200), new Pet("Đệ tử út", 31, 300)]);
        OnEnterWorld(Step.Belongings, player =>
        {
            player.Send(new Packet(Cmd.PetInfo, Present));
            player.Send(new Packet(Cmd.SecondPet, Present));
        });
        Get<ItemUse>().WhenUsed(ItemIds.Earrings, player => Order(player, 0, FuseOrder), usesUp: false);
        On(Cmd.PetInfo, (player, _) => SendRecord(player, 0));
        On(Cmd.SecondPet, AskForRecord, (player, _) => SendRecord(player, 1));
        On(Cmd.PetStatus, (player, request) => Order(player, 0, request.Byte()));
        On(Cmd.SecondPet, GiveOrder, (player, request) => Order(player, 1, request.Byte()));
        On(Cmd.SubCommand, RaisePotential, (player, request) =>
        {
            if (!Potential.Spend(pets[player][0].Stats, request.Byte(), request.Short())) player.Tell("Không đủ tiềm năng");
            SendRecord(player, 0);
        });
        foreach (int pet in new[] { 0, 1 })
        {
            On(Cmd.GetItem, FirstPetMove + 2 * pet, (player, request) =>
            {
                Get<Inventory>().Wear(player, request.Byte(), pets[player][pet].Worn);
                SendRecord(player, pet);
            });
            On(Cmd.GetItem, FirstPetMove + 2 * pet + 1, (player, request) =>
            {
                Get<Inventory>().Move(player, pets[player][pet].Worn, request.Byte(), player.Bag);
                SendRecord(player, pet);
            });
        }
    }

    public void Feed(Character player) => pets[player][0].Stamina = FullStamina;

    void Order(Character player, int index, int order)
    {
        if (order >= FuseOrder)
        {
            player.Zone.Broadcast(new Packet(Cmd.Fusion, order == FuseOrder ? FuseOrder : 6).Int(player.Id));
        }
        else if (order >= 0)
        {
            pets[player][index].Status = order;
            player.Tell(Replies[order]);
        }
    }

    void SendRecord(Character player, int index)
    {
        Pet pet = pets[player][index];
        Character stats = pet.Stats;
        if (index == 0) player.Send(BaseStats(new Packet(Cmd.PetBaseStats), stats));
        Packet record = index == 0 ? new Packet(Cmd.PetInfo, Record) : BaseStats(new Packet(Cmd.SecondPet, Record), stats);
        player.Send(record.Short(stats.Head).List(pet.Worn, ItemStack.Write)
            .Long(stats.MaxHp).Long(stats.MaxHp).Long(stats.MaxMp).Long(stats.MaxMp).Long(stats.Damage)
            .Text(stats.Name).Text("Tân binh").Long(stats.Power).Long(stats.Potential)
            .Byte(pet.Status).Short(pet.Stamina).Short(FullStamina).Byte(stats.Critical).Short(stats.Defence)
            .Byte(2).Short(player.Skills.FirstOrDefault()).Short(-1).Text("Cần đạt 150 triệu sức mạnh"));
    }

    static Packet BaseStats(Packet packet, Character stats) =>
        packet.Long(stats.MaxHp).Long(stats.MaxMp).Long(stats.Damage).Int(stats.Defence).Int(stats.Critical);
}

namespace Zel.Practice;

public sealed partial class Character
{
    /// <summary>What the wheel has won and its chest still holds.</summary>
    public int WheelPrizes { get; set; }
}

/// <summary>A wheel that wins a pair of boots for a gem, and the small chest that the prizes go into.</summary>
public sealed class LuckyWheel : Feature
{
    public const int Map = 45;

    /// <summary>The kind of purchase that empties the chest.</summary>
    public const int TakeAll = 2;

    const int ChestSize = 3;

    protected internal override void Register()
    {
        Get<Npcs>().Define(NpcIds.WheelKeeper, "Thần may mắn", look: 5, "Leo lên tận đây thì phải thử vận may chứ!");
        Get<Npcs>().Place(Map, NpcIds.WheelKeeper, 560, Atlas.FlatGround);

        // The client's automatic spinning takes the third entry.
        NpcMenu(NpcIds.WheelKeeper, "Luật chơi", player => player.Tell("Mỗi lượt quay tốn 1 ngọc"));
        NpcMenu(NpcIds.WheelKeeper, "Về làng", player => Get<Journeys>().Go(player, Atlas.VillageOf(player.Race)));
        NpcMenu(NpcIds.WheelKeeper, "Vòng quay", player => Ask(player, NpcIds.WheelKeeper, "Quay một lượt nhé?",
            new Choice("Quay", Spin), new Choice("Rương\nquà", _ => player.Tell($"Con có {player.WheelPrizes} món quà")),
                new Choice("Đóng")));
        On(Cmd.BuyItem, TakeAll, (player, _) =>
        {
            while (player.WheelPrizes > 0 && Get<Inventory>().Give(player, new ItemStack(ItemIds.Boots))) player.WheelPrizes--;
        });
    }

    static void Spin(Character player)
    {
        if (player.WheelPrizes >= ChestSize) player.Tell("Rương quà đã đầy");
        else if (player.Gems < 1) player.Tell("Không đủ ngọc");
        else (player.Gems, player.WheelPrizes) = (player.Gems - 1, player.WheelPrizes + 1);
        CharacterSheet.SendMoney(player);
    }
}

/*
 * Offers a power ranking and achievements through the elder's menu, and sends a fixed side task
 * when a player enters the world. An achievement is a condition tested against the player's
 * present state whenever the list is shown or a reward is claimed. Claims are remembered on the
 * character by position in the table, which makes each reward payable once.
 */
namespace Zel.Practice;

public sealed partial class Character
{
    public HashSet<int> ClaimedAchievements { get; } = [];
}

/// <summary>What the elder keeps track of: the ranking by power, achievements, and a side task.</summary>
public sealed class Honours : Feature
{
    const int List = 0, Claimed = 1;
    const int GoldPerBar = 1_000;

    /// <summary>
    /// The position serves as the id in packets and in the claimed set, so reordering entries would
    /// attach old claims to other achievements.
    /// </summary>
    static readonly (string Name, string Goal, int Bars, Func<Character, bool> IsReached)[] Achievements =
    [
        ("Bước đầu tiên", "Đặt chân đến làng", 1, _ => true),
        ("Có hội có thuyền", "Gia nhập một bang hội", 3, player => player.Clan != null),
        ("Gân cốt dẻo dai", "Đạt 2.000 HP", 5, player => player.MaxHp >= 2_000),
    ];

    protected internal override void Register()
    {
        NpcMenu(NpcIds.Elder, "Bảng\nxếp hạng", SendRanking);
        NpcMenu(NpcIds.Elder, "Thành tích", SendAchievements);
        On(Cmd.Achievement, (player, request) => Claim(player, request.UnsignedByte()));
        On(Cmd.Challenge, (player, request) =>
        {
            // An id of -1 gets no reply.
            if (request.Int() != -1) player.Tell("Đã gửi lời thách đấu");
        });
        OnEnterWorld(Step.Belongings, player => player.Send(
            new Packet(Cmd.TaskOrder).Byte(0).Short(0).Short(10).Text("Việc làng").Text("Đuổi lũ thú phá ruộng ngoài bìa làng.")
                .Byte(0).Byte(0)));
    }

    void SendRanking(Character player) => player.Send(new Packet(Cmd.Top).Byte(0).Text("Top sức mạnh").List(
        [.. Get<Acquaintances>().Everybody.OrderByDescending(other => other.Power).Take(20).Index()], (packet, entry) => packet
            .Int(entry.Index + 1).Look(entry.Item).Short(entry.Item.Leg).Text(entry.Item.Name).Text(entry.Item.PowerText())
            .Text(entry.Item.Clan?.Name ?? "Chưa vào bang")));

    static void SendAchievements(Character player) => player.Send(new Packet(Cmd.Achievement, List).List(
        [.. Achievements.Index()], (packet, entry) => packet
            .Text(entry.Item.Name).Text(entry.Item.Goal).Short(entry.Item.Bars)
            .Bool(entry.Item.IsReached(player)).Bool(player.ClaimedAchievements.Contains(entry.Index))));

    static void Claim(Character player, int index)
    {
        // The order matters: the bounds check guards the table access, and adding to the set comes
        // last because it both records the claim and fails for a repeated one. An unreached goal
        // is thus not marked as claimed.
        if (index >= Achievements.Length || !Achievements[index].IsReached(player) || !player.ClaimedAchievements.Add(index)) return;
        // The achievement worth 3 bars pays 3,000 gold.
        player.Gold += Achievements[index].Bars * GoldPerBar;
        player.Send(new Packet(Cmd.Achievement, Claimed).Byte(index));
        CharacterSheet.SendMoney(player);
    }
}

/*
 * Adds to a character the traits that its own client and others are told of, and writes the
 * packets that carry them. Entering the world triggers SendAll, which sends the full load, then
 * the stats, stamina and any back item. Other features change a character's properties first and
 * then call the static senders, which read the current values. Each packet is a bare sequence of
 * fields, so their order and widths must match what the client reads.
 */
namespace Zel.Practice;

public sealed partial class Character
{
    /// <summary>
    /// Marks an empty back. SendAll sends no back item packet for it, while Crowd.Show writes the
    /// value as it is.
    /// </summary>
    public const int NoBag = 255;

    public int Defence { get; set; } = 5;

    public int Critical { get; set; } = 2;

    public int Speed { get; set; } = 6;

    /// <summary>0 in peace; 3 in a duel, 4 in a practice fight, 5 against everybody.</summary>
    public int FightMode { get; set; }

    public int Flag { get; set; }

    /// <summary>What others are told of its clan; -1 for none.</summary>
    public int ClanId { get; set; } = -1;

    public int BackItem { get; set; } = NoBag;

    public int Hat { get; set; } = -1;

    public int Aura { get; set; } = -1;

    public int SetGlow { get; set; } = -1;

    /// <summary>
    /// Takes the last threshold that Power has reached, which presumes that the thresholds ascend.
    /// Below the first one the search gives -1, which is raised to level 0.
    /// </summary>
    public int Level => Math.Max(Array.FindLastIndex(Levels.Powers, power => power <= Power), 0);

    public bool IsDead => Hp <= 0;
}

/// <summary>Tells players who they are: the full load on entering the world, and their points and money afterwards.</summary>
public sealed class CharacterSheet : Feature
{
    /// <summary>
    /// Sub-commands of Cmd.SubCommand; Crowd uses another number of the same series.
    /// </summary>
    const int FullLoad = 0, OwnHp = 5, OwnMp = 6;
    const int GuideHead = 218;
    const int ManaRegained = 50;

    /// <summary>
    /// Each rank spans three levels, so six ranks cover levels 0 to 17. Level 7 gives Ranks[2] and
    /// 7 % 3 + 1 = 2, "Võ sĩ cấp 2". More thresholds than 18 need more ranks, or building the
    /// captions would index past the end.
    /// </summary>
    static readonly string[] Ranks = ["Tân binh", "Học trò", "Võ sĩ", "Kiếm khách", "Cao thủ", "Tông sư"];

    protected internal override void Register()
    {
        OnEnterWorld(Step.Character, SendAll);
        On(Cmd.LevelCaptions, (player, _) => player.Send(new Packet(Cmd.LevelCaptions).List(
            [.. Enumerable.Range(0, Levels.Powers.Length)], (packet, level) =>
                packet.Text($"{Ranks[level / 3]} cấp {level % 3 + 1}"))));
    }

    /// <summary>
    /// The maxima, damage, defence and critical each go out twice, at separate places in the
    /// sequence, so a change to one of them belongs in both.
    /// </summary>
    public static void SendStats(Character player) => player.Send(new Packet(Cmd.MyStats)
        .Long(player.MaxHp).Long(player.MaxMp).Long(player.Damage).Long(player.MaxHp).Long(player.MaxMp).Long(player.Hp)
        .Long(player.Mp)
        .Byte(player.Speed).Byte(20).Byte(20).Byte(1)
        .Long(player.Damage).Int(player.Defence).Byte(player.Critical).Long(player.Potential).Short(100)
        .Int(player.Defence).Byte(player.Critical));

    /// <summary>The client shows the difference as a flying number.</summary>
    public static void SendHpAndMp(Character player)
    {
        player.Send(new Packet(Cmd.SubCommand, OwnHp).Long(player.Hp));
        player.Send(new Packet(Cmd.SubCommand, OwnMp).Long(player.Mp));
    }

    /// <summary>
    /// Gems come before locked gems here, but after them in the full load of SendAll.
    /// </summary>
    public static void SendMoney(Character player) =>
        player.Send(new Packet(Cmd.Money).Long(player.Gold).Int(player.Gems).Int(player.LockedGems));

    public static Packet BackItemOf(Character player) => new Packet(Cmd.PlayerBag).Int(player.Id).Byte(player.BackItem);

    public void SendAll(Character player)
    {
        // Revives the dead before anything is sent, so that SendStats below reports full Hp.
        if (player.IsDead) player.Hp = player.MaxHp;
        int guide = Figures.PortraitOf(GuideHead);
        player.Send(new Packet(Cmd.SubCommand, FullLoad)
            .Int(player.Id).Byte(player.TaskId).Byte(player.Race).Short(player.Head).Text(player.Name)
            .Byte(0).Byte(player.FightMode).Long(player.Power).Short(0).Short(ManaRegained).Byte(player.Race)
            .List(player.Skills, (packet, skill) => packet.Short(skill))
            .Long(player.Gold).Int(player.LockedGems).Int(player.Gems)
            .List(player.Worn, ItemStack.Write).List(player.Bag, ItemStack.Write).List(player.Box, ItemStack.Write)
            .LongList([.. Get<Figures>().Heads], (packet, head) => packet.Short(head).Short(Figures.PortraitOf(head)))
            .Short(guide).Short(guide).Short(guide)
            .Bool(false).Int((int)Now.ToUnixTimeSeconds()).Bool(false)
            .Short(player.Aura).Byte(player.SetGlow).Short(player.Hat));
        // The full load has no field for Hp or Mp, so the stats must follow it.
        SendStats(player);
        player.Send(new Packet(Cmd.MaxStamina).Short(10_000));
        player.Send(new Packet(Cmd.Stamina).Short(10_000));
        if (player.BackItem != Character.NoBag) player.Send(BackItemOf(player));
    }
}

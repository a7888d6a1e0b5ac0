/*
 * Sells emblems to clans and keeps the banner on a member's back in step with the clan's emblem.
 * Founding and changing share one payment step, which also checks that the emblem exists, so it
 * runs before the clan is touched. An emblem's position in the price table gives its id, its price
 * and its icons. Whenever clan information is sent to a player, the banner is adjusted as well.
 */
namespace Zel.Practice;

/// <summary>The emblems that a clan is founded with, and the banners that its members wear.</summary>
public sealed class ClanEmblems : Feature
{
    /// <summary>An emblem's id is also that of its banner among the back items.</summary>
    public const int First = 10;

    const int ListForFounding = 1, Found = 2, ListForChanging = 3, Change = 4;
    const int FirstIcon = 25_000;

    /// <summary>
    /// The position sets the id: the first entry is 10 and the sixth 15. Inserting an entry in the
    /// middle would change the ids, prices and icons of those behind it.
    /// </summary>
    static readonly (string Name, int Gold, int Gems)[] Offered =
    [
        ("Lá xanh", 0, 0), ("Lửa trại", 1_000, 0), ("Trăng khuyết", 2_000, 0), ("Tia chớp", 5_000, 0), ("Giọt sương", 0, 10),
        ("Vương miện", 0, 50),
    ];

    protected internal override void Register()
    {
        On(Cmd.ClanIcons, ListForFounding, (player, _) => SendList(player, ListForFounding));
        On(Cmd.ClanIcons, ListForChanging, (player, _) => SendList(player, ListForChanging));
        On(Cmd.ClanIcons, Found, (player, request) => FoundClan(player, request.UnsignedByte(), request.Text()));
        On(Cmd.ClanIcons, Change, (player, request) => ChangeClan(player, request.UnsignedByte(), request.Text()));
        OnPeer(Cmd.ClanImage, (peer, request) => SendFrames(peer, Cmd.ClanImage, request.UnsignedByte(), [0, 1, 2]));
        OnPeer(Cmd.BagImage, (peer, request) => SendFrames(peer, Cmd.BagImage, request.UnsignedByte(), [1, 2]));
    }

    /// <summary>Puts the clan's banner on a member's back, or takes it from one who has left.</summary>
    public static void Dress(Character player)
    {
        // Without a clan, a back item in the emblem range is a leftover banner and comes off,
        // while any other back item stays. In a clan, the banner replaces whatever was worn.
        int item = player.Clan?.Emblem ?? (Exists(player.BackItem) ? Character.NoBag : player.BackItem);
        // Skips the broadcast to the zone when nothing changes, which matters because a clan
        // refresh dresses all members again.
        if (item == player.BackItem) return;
        player.BackItem = item;
        player.Zone.Broadcast(CharacterSheet.BackItemOf(player));
    }

    static bool Exists(int emblem) => emblem >= First && emblem < First + Offered.Length;

    static void SendList(Character player, int kind) => player.Send(new Packet(Cmd.ClanIcons, kind).List([.. Offered.Index()],
        (packet, entry) => packet.Byte(First + entry.Index).Text(entry.Item.Name).Int(entry.Item.Gold).Int(entry.Item.Gems)));

    static void SendFrames(Peer peer, int command, int emblem, int[] frames)
    {
        // Each emblem owns three consecutive icons: emblem 12 with frame 1 gives 25,000 + 3 * 2 +
        // 1 = 25,007.
        if (Exists(emblem))
            peer.Send(new Packet(command).Byte(emblem).List(frames, (p, frame) => p.Short(FirstIcon + 3 * (emblem - First) + frame)));
    }

    void FoundClan(Character player, int emblem, string name)
    {
        // The clan check stands first because paying takes the money at once.
        if (player.Clan != null || !Pay(player, emblem)) return;
        Clan clan = Get<Clans>().Found(player, name, emblem);
        // The last of the townsfolk asks to join, if still without a clan, so a new leader finds a
        // request to answer.
        if (Get<Acquaintances>().Absent[^1] is { Clan: null } applicant) Get<ClanBoards>().Post(clan, ClanPost.Join, applicant);
    }

    static void ChangeClan(Character player, int emblem, string slogan)
    {
        // Keeping the current emblem costs nothing, so the slogan alone can be changed for free. A
        // different one is paid for by the leader.
        if (player is not { Clan: { } clan, ClanRole: Clan.Leader } || (emblem != clan.Emblem && !Pay(player, emblem))) return;
        clan.Emblem = emblem;
        // An empty slogan keeps the old one, and the packet below then repeats it.
        if (slogan != "") clan.Slogan = slogan;
        foreach (Character member in clan.Members)
        {
            member.Send(new Packet(Cmd.ClanIcons, Change).Byte(emblem).Text(clan.Slogan));
            Dress(member);
        }
    }

    static bool Pay(Character player, int emblem)
    {
        if (!Exists(emblem)) return false;
        var (_, gold, gems) = Offered[emblem - First];
        // Both currencies must suffice before either is taken, so a refused purchase costs
        // nothing.
        if (player.Gold < gold || player.Gems < gems)
        {
            player.Tell("Bạn không đủ tiền");
            return false;
        }
        (player.Gold, player.Gems) = (player.Gold - gold, player.Gems - gems);
        CharacterSheet.SendMoney(player);
        return true;
    }
}

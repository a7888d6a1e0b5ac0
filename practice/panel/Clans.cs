/*
 * Manages membership: all joining goes through one admission method and all leaving through one
 * removal method, which keep the clan's member list and the character's clan fields in agreement.
 * Each ends by sending the clan anew to its members, which also updates their banners. A clan led
 * by townsfolk is founded at registration. Clans stay in the list even when empty, while
 * invitations last until they are used.
 */
namespace Zel.Practice;

/// <summary>Who belongs to which clan: founding, searching, inviting, ranks and leaving.</summary>
public sealed class Clans : Feature
{
    const int Invite = 0, AcceptInvitation = 1, Expelled = -1;

    readonly List<Clan> clans = [];
    /// <summary>
    /// A set, so inviting the same guest to the same clan twice leaves one invitation.
    /// </summary>
    readonly HashSet<(Character Guest, Clan Clan)> invitations = [];

    protected internal override void Register()
    {
        FoundFirstClan();
        OnEnterWorld(Step.Belongings, SendOwnClan);
        On(Cmd.ClanSearch, (player, request) => SendMatches(player, request.Text()));
        On(Cmd.ClanMembers, (player, request) =>
        {
            if (Find(request.Int()) is { } clan)
                player.Send(new Packet(Cmd.ClanMembers).List(clan.Members, (p, m) => clan.WriteMember(p, m, false)));
        });
        On(Cmd.ClanLeave, (player, _) => Remove(player));
        On(Cmd.ClanRole, (player, request) => SetRank(player, request.Int(), request.Byte()));
        On(Cmd.ClanInvite, Invite, (player, request) => SendInvitation(player, Realm.Player(request.Int())));
        On(Cmd.ClanInvite, AcceptInvitation, (player, request) =>
        {
            // Removing the invitation is also the check that it exists, so each one admits at most
            // once.
            if (Find(request.Int()) is { } clan && invitations.Remove((player, clan))) Admit(clan, player);
        });
    }

    public Clan? Find(int id) => clans.Find(clan => clan.Id == id);

    public Clan Found(Character leader, string name, int emblem)
    {
        // Clans are never taken out of the list, so the count plus one is an unused id: the first
        // clan gets 1, the next 2.
        var clan = new Clan(clans.Count + 1, name, emblem, Now);
        clans.Add(clan);
        Admit(clan, leader, Clan.Leader);
        return clan;
    }

    public static void Admit(Clan clan, Character player, int role = Clan.Plain)
    {
        // A character belongs to one clan at a time; an invitation or request accepted too late is
        // ignored here.
        if (player.Clan != null) return;
        (player.Clan, player.ClanId, player.ClanRole) = (clan, clan.Id, role);
        clan.Members.Add(player);
        Refresh(clan);
    }

    /// <summary>Tells every member the clan anew.</summary>
    public static void Refresh(Clan clan) => clan.Members.ForEach(SendOwnClan);

    void FoundFirstClan()
    {
        Character[] folk = Get<Acquaintances>().Absent;
        Clan clan = Found(folk[0], "Trăng Khuya", ClanEmblems.First + 2);
        Admit(clan, folk[1], Clan.CoLeader);
        Get<ClanBoards>().Post(clan, ClanPost.Chat, folk[0], "Chào mừng thành viên mới! Cần đậu thì cứ lên tiếng nhé.");
        Get<ClanBoards>().Post(clan, ClanPost.Beans, folk[1]);
    }

    static void SendOwnClan(Character player)
    {
        // An id of -1 tells the client that it has no clan. Otherwise the summary, the player's
        // role, the members and the board follow in that order.
        player.Send(player.Clan is not { } clan
            ? new Packet(Cmd.ClanInfo).Int(-1)
            : clan.WriteSummary(new Packet(Cmd.ClanInfo)).Byte(player.ClanRole).Int(clan.Members.Count * 10).Byte(1)
                .Each(clan.Members, (packet, member) => clan.WriteMember(packet, member, toInsider: true))
                .List(clan.Board, (packet, post) => post.Write(packet)));
        ClanEmblems.Dress(player);
    }

    void SendMatches(Character player, string text) => player.Send(new Packet(Cmd.ClanSearch).List(
        clans.FindAll(clan => clan.Members.Count > 0 && clan.Name.Contains(text, StringComparison.OrdinalIgnoreCase)),
        (packet, clan) => clan.WriteSummary(packet).Int(clan.Founded)));

    void SendInvitation(Character host, Character? guest)
    {
        if (host.Clan is not { } clan || guest is not { Clan: null }) return;
        invitations.Add((guest, clan));
        guest.Send(new Packet(Cmd.ClanInvite).Text($"{host.Name} mời bạn vào bang {clan.Name}").Int(clan.Id).Int(0));
    }

    static void SetRank(Character player, int memberId, int role)
    {
        if (player.Clan is not { } clan || clan.Members.Find(m => m.Id == memberId) is not { } member) return;
        // A lower role ranks higher. A co-leader (1) may act on a plain member (2) but not on the
        // leader (0), an equal or themselves, and may not grant role 0. Expelling is -1 and would
        // fail the second comparison, hence the exception.
        if (member.ClanRole <= player.ClanRole || (role != Expelled && role < player.ClanRole)) return;
        if (role == Expelled)
        {
            Remove(member);
            return;
        }
        // The old leader steps down before the member is promoted, so the clan does not end up
        // with two leaders.
        if (role == Clan.Leader) player.ClanRole = Clan.Plain;
        member.ClanRole = role;
        Refresh(clan);
    }

    static void Remove(Character player)
    {
        if (player.Clan is not { } clan) return;
        clan.Members.Remove(player);
        (player.Clan, player.ClanId) = (null, -1);
        // Must follow the removal, or the departing leader would still be found. The first member
        // left, the one who joined earliest, takes over.
        if (clan.Head == null) clan.Members.FirstOrDefault()?.ClanRole = Clan.Leader;
        // The refresh below no longer reaches this player, who needs to be told separately and
        // loses the banner here.
        SendOwnClan(player);
        Refresh(clan);
    }
}

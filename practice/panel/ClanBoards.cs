/*
 * Runs the clan boards, where chat, bean requests and join requests are all posts of different
 * types. A new post goes to the front of the board and out to all members; a changed post is sent
 * again under its old id. Players act on posts by id, looked up on their own clan's board.
 * Accepting a join request hands the applicant over to the clan's admission.
 */
namespace Zel.Practice;

/// <summary>A clan's board: chat, requests for beans and requests to join.</summary>
public sealed class ClanBoards : Feature
{
    const int Accept = 0, BoardSize = 20;

    /// <summary>
    /// One counter serves all clans, so a post id is unique across boards.
    /// </summary>
    int lastPostId;

    protected internal override void Register()
    {
        On(Cmd.ClanMessage, ClanPost.Chat, (player, request) => Post(player.Clan, ClanPost.Chat, player, request.Text()));
        On(Cmd.ClanMessage, ClanPost.Beans, (player, _) => Post(player.Clan, ClanPost.Beans, player));
        On(Cmd.ClanMessage, ClanPost.Join, (player, request) => AskToJoin(player, Get<Clans>().Find(request.Int())));
        On(Cmd.ClanDonate, (player, request) => GiveBean(player, FindPost(player, request.Int())));
        On(Cmd.ClanJoin, (player, request) => Answer(player, FindPost(player, request.Int()), request.Byte() == Accept));
    }

    public void Post(Clan? clan, int type, Character author, string text = "")
    {
        if (clan == null) return;
        var post = new ClanPost(++lastPostId, type, author, Now, text);
        clan.Board.Insert(0, post);
        // The newest post sits at index 0, so when a 21st arrives the oldest is at index 20 and is
        // dropped.
        if (clan.Board.Count > BoardSize) clan.Board.RemoveAt(BoardSize);
        Announce(clan, post);
    }

    static void Announce(Clan clan, ClanPost post) =>
        clan.Members.ForEach(member => member.Send(post.Write(new Packet(Cmd.ClanMessage))));

    static ClanPost? FindPost(Character player, int id) => player.Clan?.Board.Find(post => post.Id == id);

    /// <summary>A leader who is away admits everybody.</summary>
    void AskToJoin(Character player, Clan? clan)
    {
        if (clan == null || player.Clan != null) return;
        if (clan.Head?.Peer == null) Clans.Admit(clan, player);
        else Post(clan, ClanPost.Join, player);
    }

    static void GiveBean(Character player, ClanPost? post)
    {
        // The fifth bean is the last one accepted; a full request, another type of post or an
        // unknown id is ignored.
        if (post is not { Type: ClanPost.Beans, BeansGiven: < ClanPost.BeansWanted }) return;
        post.BeansGiven++;
        Announce(player.Clan!, post);
    }

    static void Answer(Character player, ClanPost? request, bool isAccepted)
    {
        if (request is not { Type: ClanPost.Join } || player is not { Clan: { } clan, ClanRole: Clan.Leader }) return;
        // The copy keeps id, author and time but becomes a chat post, so the same request cannot
        // be answered twice.
        ClanPost outcome = request with { Type = ClanPost.Chat, Text = isAccepted ? "Đã vào bang" : "Bị từ chối" };
        clan.Board[clan.Board.IndexOf(request)] = outcome;
        Announce(clan, outcome);
        // Comes after the board is updated, because admission sends the new member the whole
        // board.
        if (isAccepted) Clans.Admit(clan, request.Author);
    }
}

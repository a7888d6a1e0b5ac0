/*
 * Turns the selected row of the clan tab into a menu, a question or a server request.
 * doFireClanOption finds out what kind of row is selected, hands it to one handler and then clears
 * the selection. Each command pairs a PanelAction id with the clan or member it concerns, so the
 * later action needs no selection. For clans, members and chat messages the menu is shown first
 * and the detail popup is added after it. updateRequest works without a row and rewrites a popup
 * that is already open.
 */
namespace Zel.Client.Panels;

// What choosing a row of the clan tab does.
public partial class Panel
{
    const int AcceptJoin = 0, RefuseJoin = 1;

    void doFireClanOption()
    {
        // The two fixed rows are tested before the lookups, so a clan, member or message is sought
        // only for the remaining rows.
        if (selected == ClanButtonRow) clansOption.at(cSelected)?.Press(this);
        else if (selected == ClanHeadingRow) fireClanHeading();
        else if (getCurrClan() is { } clan) showClanMenu(clan);
        else if (getCurrMember() is { } chosen) showMemberMenu(chosen);
        else if (getCurrMessage() is { } message) answerMessage(message);
        // Cleared last, because answerMessage still needs cSelected to find the pressed button.
        // Anything a handler stores in these two fields is lost here.
        selected = cSelected = NoSelection;
    }

    void fireClanHeading()
    {
        if (isSearchClan) Service.gI().searchClan("");
        else if (me.clan == null && currClan != null)
        {
            // The yes command holds the clan that is current now, so a later change of currClan
            // does not redirect the answer.
            GameCanvas.startYesNoDlg(mResources.do_u_want_join_clan + currClan.name,
                command(mResources.YES, PanelAction.AskToJoinClan, currClan), command(mResources.NO, PanelAction.CloseDialog));
        }
    }

    void showClanMenu(Clan clan)
    {
        // fireClanHeading reads currClan when it asks a clanless player about joining.
        currClan = clan;
        Command viewMembers = command("Xem thành\nviên", PanelAction.ViewClanMembers, clan);
        showRowMenu(me.clan == null ? [command("Xin vào", PanelAction.AskToJoinClan, clan), viewMembers] : [viewMembers]);
        addClanDetail(clan);
    }

    void showMemberMenu(Member chosen)
    {
        // Role commands need both an own clan and a null member field; once member is set, only
        // closing and going to the player remain.
        if (me.clan == null) showRowMenu([closeMenuCommand()]);
        else if (member != null) showRowMenu([closeMenuCommand(), goToPlayerCommand(chosen.ID)]);
        else showRowMenu([.. roleCommands(chosen), goToPlayerCommand(chosen.ID)]);
        addClanMemberDetail(chosen);
    }

    /// <summary>
    /// The first entry is either the promotion or the close command. A leader who chooses a
    /// co-leader gets close, MakeLeader and Demote; one who chooses a plain member gets
    /// MakeCoLeader and MakeLeader. Expel follows where the rank test at the end allows it.
    /// </summary>
    IEnumerable<Command> roleCommands(Member other)
    {
        bool mayManage = other.ID != me.charID && me.role is (Member.Leader or Member.CoLeader);
        if (mayManage && other.role == Member.Plain) yield return command("Phong\nphó bang", PanelAction.MakeCoLeader, other);
        else yield return closeMenuCommand();
        if (!mayManage) yield break;
        if (me.role == Member.Leader)
        {
            yield return command("Phong\nchủ bang", PanelAction.MakeLeader, other);
            if (other.role == Member.CoLeader) yield return command("Cắt chức", PanelAction.Demote, other);
        }
        // The smaller role number ranks higher, and the comparison is strict, so nobody is offered
        // to expel an equal.
        if (me.role < other.role) yield return command("Loại thành viên", PanelAction.Expel, other);
    }

    void answerMessage(ClanMessage message)
    {
        if (message.type == ClanMessage.Chat)
        {
            showRowMenu([closeMenuCommand()]);
            addMessageDetail(message);
        }
        else if (message.option.at(cSelected) is { } button)
        {
            // The answer to a join request is recognised by its caption: only text equal to
            // mResources.receive sends AcceptJoin, and any other button sends RefuseJoin.
            if (message.type == ClanMessage.BeanRequest) Service.gI().clanDonate(message.id);
            else Service.gI().joinClan(message.id, button == mResources.receive ? AcceptJoin : RefuseJoin);
        }
    }

    /// <summary>
    /// The slogan is wrapped to the list's width less 60 pixels, and each wrapped line gets its own
    /// |2| mark, since a mark covers a single string.
    /// </summary>
    void addClanDetail(Clan clan) => showDetail(
    [
        $"|0|{clan.name}",
        .. mFont.tahoma_7_white.splitFontArray(clan.slogan, wScroll - 60).Select(line => $"|2|{line}"),
        "--",
        $"|7|Bang chủ: {clan.leaderName}",
        $"|1|{mResources.power_point}: {clan.powerPoint}",
        $"|4|Thành viên: {clan.currMember}/{clan.maxMember}",
        $"|4|Cấp: {clan.level}",
        $"|4|{mResources.clan_birthday}{TarnikUtil.getDate(clan.date)}",
    ], ClanImage.obtain(clan.imgID).icon);

    void addClanMemberDetail(Member m)
    {
        int roleColor = m.role switch { Member.Leader => 7, Member.CoLeader => 1, Member.Plain => 0, _ => 2 };
        showDetail(
        [
            $"|0|1|{m.name}",
            $"|{roleColor}|1|{Member.getRole(m.role)}",
            $"|2|1|{mResources.power}: {m.powerPoint}",
            "--",
            .. contributionLines(m),
            $"|6|Ngày gia nhập: {m.joinTime}",
        ], parts: [m.head, m.leg, m.body]);
    }

    void addMessageDetail(ClanMessage message)
    {
        // A sender who is not in myMember gives null. Name and role still come from the message,
        // but the contribution lines and the body parts are left out.
        Member? sender = myMember.FirstOrDefault(m => m.ID == message.playerId);
        showDetail(
        [
            $"|0|{message.playerName}",
            $"|1|{Member.getRole(message.role)}",
            .. sender == null ? [] : contributionLines(sender),
            "--",
            .. message.chat.Select(unmarked),
        ], parts: sender == null ? null : [sender.head, sender.leg, sender.body]);
    }

    static string[] contributionLines(Member m) =>
    [
        $"|5|Capsule cho bang: {m.clanPoint}",
        $"|5|Capsule cá nhân: {m.curClanPoint}",
        $"|4|Cho đậu: {m.donate}{mResources.time}",
        $"|4|Nhận đậu: {m.receive_donate}{mResources.time}",
    ];

    /// <summary>Shows the count of a bean request that has just come in on the last line of the open popup, whatever it describes.</summary>
    public void updateRequest(int received, int max)
    {
        // The pattern needs at least one line to replace, so a missing popup or an empty one is
        // left alone.
        if (cp is not { says: [.., _] lines } popup) return;
        // With 3 of 5 received, the lines a, b, c become a, b, "Đã nhận 3/5"; the number of lines
        // stays the same.
        popup.says = [.. lines[..^1], $"Đã nhận {received}/{max}"];
    }
}

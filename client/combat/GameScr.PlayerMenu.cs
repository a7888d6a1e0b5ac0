/*
 * Builds the menu on another player and handles invitations to duels, training, trade and clans,
 * both sent and received. playerMenu fills the panel's vPlayerMenu from playerMenuEntries. A
 * received invitation goes through startYesNoPopUp, with the challenger, trader or ClanObject
 * attached to the command, so the answer needs no other stored state. The accepting methods first
 * take the pop-up down and then send. A null player closes what is open but sends nothing.
 */
namespace Zel.Client.World;

/// <summary>What the answer to a clan invitation must quote.</summary>
public sealed record ClanObject(int clanID, int code);

// The menu on another player, and the invitations that pass between players.
public partial class GameScr
{
    const int FirstTaskWithTrade = 2, FirstTaskWithDuels = 14;
    const int ClanDeputy = 1;

    /// <summary>Whom the entries of the panel's player menu were made for.</summary>
    Char? playerMenuSubject;

    /// <summary>Fills the panel's player menu, unless it is filled for that player already.</summary>
    public void playerMenu(Char? c)
    {
        // These two resets happen even when the menu is left as it is: opening it ends the repeat
        // attack and lets go of held keys.
        auto = 0;
        GameCanvas.clearKeyHold();
        MyVector<Command> entries = GameCanvas.panel.vPlayerMenu;
        // Players are compared by reference. Emptying vPlayerMenu is enough to force a rebuild for
        // the same one.
        if (c == null || c.charID < 0 || me.charID < 0 || (entries.size() > 0 && c == playerMenuSubject)) return;

        playerMenuSubject = c;
        entries.removeAllElements();
        foreach (Command entry in playerMenuEntries(c)) entries.addElement(entry);
    }

    static IEnumerable<Command> playerMenuEntries(Char other)
    {
        // No task counts as task 0, which hides trade and duels.
        int task = me.taskMaint?.taskId ?? 0;
        if (task >= FirstTaskWithTrade)
        {
            yield return new Command(mResources.make_friend, WorldAction.AddFriend, other);
            yield return new Command(mResources.trade, WorldAction.InviteToTrade, other);
        }
        // Needs a clan of one's own, role 0 or 1, and a player whose clanID is -1.
        if (me.clan != null && me.role is >= 0 and <= ClanDeputy && other.clanID == -1)
        {
            yield return new Command(mResources.CHAR_ORDER[4], WorldAction.InviteToClan);
        }
        if (task >= FirstTaskWithDuels && other.statusMe is not (Char.A_DEAD or Char.A_DEADFLY))
        {
            yield return new Command(mResources.CHAR_ORDER[0], WorldAction.ChallengeToDuel);
            // Without a clan the left side is null, which equals no id, so two players without
            // clans get no training entry.
            if (me.clan?.ID == other.clanID) yield return new Command(mResources.CHAR_ORDER[1], WorldAction.InviteToTraining);
        }
        foreach (SkillTemplate kind in me.nClass?.skillTemplates ?? [])
        {
            // The entry carries the player's own skill, not its template, and is left out while
            // the skill has no points.
            if (kind.isBuffToPlayer() && me.getSkill(kind) is { point: > 0 } buff)
            {
                yield return new Command(kind.name, WorldAction.BuffPlayer, buff);
            }
        }
    }

    void openPlayerMenu(Char? player)
    {
        if (player == null) return;
        InfoDlg.showWait();
        // The entries must be in place before the panel is switched to this player; the two
        // requests to the server follow.
        playerMenu(player);
        GameCanvas.panel.setTypePlayerMenu(player);
        GameCanvas.panel.show();
        Service.gI().getPlayerMenu(player.charID);
        Service.gI().messagePlayerMenu(player.charID);
    }

    static void sendPlayerMenuAction(Char? player)
    {
        if (player == null) return;
        InfoDlg.showWait();
        Service.gI().playerMenuAction(player.charID, player.menuSelect);
    }

    static void addFriend(Char? player)
    {
        if (player != null) Service.gI().friend(1, player.charID);
    }

    public void startYesNoPopUp(string info, Command cmdYes, Command cmdNo)
    {
        popUpYesNo = new PopUpYesNo();
        popUpYesNo.setPopUp(info, cmdYes, cmdNo);
    }

    void closeInvitation()
    {
        popUpYesNo = null;
        GameCanvas.endDlg();
    }

    public void player_vs_player(int playerId, int xu, string info, int typePK)
    {
        // An invitation is dropped silently when its sender is not found on the map or its kind is
        // neither duel nor training.
        if (findCharInMap(playerId) is not { } challenger || typePK is not (Char.PK_THIDAU or Char.PK_LUYENTAP)) return;
        int accept = typePK == Char.PK_THIDAU ? WorldAction.AcceptDuel : WorldAction.AcceptTraining;
        startYesNoPopUp(info, new Command(mResources.OK, accept, challenger), new Command(mResources.CLOSE, WorldAction.ClosePopup));
    }

    static void sendDuel(int action, int typePK, Char? opponent)
    {
        GameCanvas.endDlg();
        if (opponent != null) Service.gI().player_vs_player(action, typePK, opponent.charID);
    }

    static void challengeToDuel(Char? opponent)
    {
        sendDuel(DuelInvite, Char.PK_THIDAU, opponent);
        // Shown only if a challenge went out, so a null opponent leaves no waiting notice.
        if (opponent != null) InfoDlg.showWait();
    }

    void acceptFight(int typePK, Char? opponent)
    {
        // The dialog itself is closed by sendDuel, which calls endDlg even for a null opponent.
        popUpYesNo = null;
        sendDuel(DuelAccept, typePK, opponent);
    }

    void acceptDuel(Char? opponent)
    {
        acceptFight(Char.PK_THIDAU, opponent);
        // Accepting a duel also reports the player's position; accepting training does not.
        if (opponent != null) Service.gI().charMove();
    }

    public void giaodich(int playerID)
    {
        if (findCharInMap(playerID) is not { } trader) return;
        startYesNoPopUp(trader.cName + mResources.want_to_trade,
            new Command(mResources.YES, WorldAction.AcceptTrade, trader), new Command(mResources.NO, WorldAction.ClosePopup));
    }

    static void sendTrade(int action, Char? trader)
    {
        if (trader != null) Service.gI().giaodich(action, trader.charID, -1, -1);
    }

    void acceptTrade(Char? trader)
    {
        closeInvitation();
        sendTrade(Accept, trader);
    }

    public void clanInvite(string strInvite, int clanID, int code)
    {
        // The refusal carries the invitation too, since both answers must quote the clan and the
        // code.
        var invitation = new ClanObject(clanID, code);
        startYesNoPopUp(strInvite, new Command(mResources.YES, WorldAction.AcceptClanInvite, invitation),
            new Command(mResources.NO, WorldAction.RefuseClanInvite, invitation));
    }

    static void inviteToClan(Char? player)
    {
        // An invitation names the player and leaves clan and code at -1. An answer does the
        // reverse: -1 for the player, with the quoted clan and code.
        if (player != null) Service.gI().clanInvite(Invite, player.charID, -1, -1);
    }

    void answerClanInvite(int answer, ClanObject? invitation)
    {
        closeInvitation();
        if (invitation != null) Service.gI().clanInvite(answer, -1, invitation.clanID, invitation.code);
    }
}

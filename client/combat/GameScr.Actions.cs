/*
 * Carries out commands by their number. actionPerform tries the screen table, then the social
 * table, and the first with a case for the id ends the search; what neither knows goes to ModFunc.
 * A table's result tells only whether it has such a case, not whether the action succeeded. The
 * argument p is cast with "as", so a handler gets null when it is missing or of another type.
 */
namespace Zel.Client.World;

// The action table of commands that have no listener.
public partial class GameScr
{
    // What the duel request does.
    const int DuelInvite = 0, DuelAccept = 1, DuelEnd = 2;

    // What the trade request and the clan invitation do.
    const int Invite = 0, Accept = 1, Refuse = 2;
    const int PetFusesForGood = 5;

    /// <summary>An id that the world does not own goes to the automation.</summary>
    public void actionPerform(int idAction, object? p)
    {
        // The order matters: an id given a case in a table no longer reaches the steps after it.
        if (!performScreenAction(idAction, p) && !performSocialAction(idAction, p)) ModFunc.GI().perform(idAction, p);
    }

    bool performScreenAction(int idAction, object? p)
    {
        switch (idAction)
        {
            case WorldAction.CloseDialog or WorldAction.DismissDuel or WorldAction.DismissClanDialog: GameCanvas.endDlg(); break;
            case WorldAction.CloseMenu or WorldAction.DismissMenu: GameCanvas.menu.showMenu = false; break;
            case WorldAction.ClosePopup: popUpYesNo = null; break;
            case WorldAction.Quit or WorldAction.CloseDialogAndQuit: quit(); break;
            case WorldAction.ShowServerList: showServerList(); break;
            case WorldAction.MainMenu or WorldAction.OpenMainPanel: actMenu(); break;
            case WorldAction.HidePanel: GameCanvas.panel.hide(); break;
            case WorldAction.NextFocus: me.findNextFocusByKey(); break;
            case WorldAction.EndApproach: endApproach(); break;
            case WorldAction.AnswerNpc: answerNpc(p as Npc); break;
            case WorldAction.ChangeZone: changeZone(); break;
            case WorldAction.UseSelectedSlot: useSelectedSlot(); break;
            case WorldAction.BuffPlayer: doUseSkill(p as Skill); break;
            case WorldAction.PlaceOnScreenSkill: placeSkill(onScreenSkill, p); break;
            case WorldAction.PlaceKeySkill: placeSkill(keySkill, p); break;
            case WorldAction.DeathMenu: actDead(); break;
            // The empty case is needed: without it the id would fall to the default and be passed
            // on to the other table and the automation.
            case WorldAction.StayDead: break;
            case WorldAction.ReturnToTown: Service.gI().returnTownFromDead(); break;
            case WorldAction.ReviveHere: Service.gI().wakeUpFromDead(); break;
            // Only the sending method differs between the two pets, so it is passed in and fusePet
            // does the rest.
            case WorldAction.FusePetForGood: fusePet(Service.gI().petStatus); break;
            case WorldAction.FusePet2ForGood: fusePet(Service.gI().pet2Status); break;
            default: return false;
        }
        return true;
    }

    bool performSocialAction(int idAction, object? p)
    {
        // Read when the action runs, so it may be null or differ from the focus at the time the
        // command was made. The cases that use p act on the character stored in the command
        // instead.
        Char? focus = me.charFocus;
        switch (idAction)
        {
            case WorldAction.PlayerMenu: openPlayerMenu(focus); break;
            case WorldAction.ServerPlayerAction: sendPlayerMenuAction(focus); break;
            case WorldAction.ChallengeToDuel: challengeToDuel(focus); break;
            case WorldAction.AcceptDuel: acceptDuel(p as Char); break;
            case WorldAction.InviteToTraining: sendDuel(DuelInvite, Char.PK_LUYENTAP, focus); break;
            case WorldAction.AcceptTraining: acceptFight(Char.PK_LUYENTAP, p as Char); break;
            case WorldAction.EndTraining: sendDuel(DuelEnd, Char.PK_LUYENTAP, focus); break;
            case WorldAction.AddFriend: addFriend(p as Char); break;
            case WorldAction.InviteToTrade: sendTrade(Invite, p as Char); break;
            case WorldAction.AcceptTrade: acceptTrade(p as Char); break;
            case WorldAction.RequestClans: Service.gI().getClan(1, -1, null); break;
            case WorldAction.InviteToClan: inviteToClan(focus); break;
            case WorldAction.AcceptClanInvite: answerClanInvite(Accept, p as ClanObject); break;
            case WorldAction.RefuseClanInvite: answerClanInvite(Refuse, p as ClanObject); break;
            // Sends the id on to ModFunc.
            default: return false;
        }
        return true;
    }

    static void quit()
    {
        GameCanvas.endDlg();
        GameMidlet.instance.exit();
    }

    /// <summary>
    /// The server screen is made on first use and kept in GameCanvas for later visits.
    /// </summary>
    static void showServerList()
    {
        (GameCanvas.serverScr ??= new ServerScr()).switchToMe();
        GameCanvas.endDlg();
    }

    /// <summary>
    /// Runs when a walk begun by approach arrives, through the command left in endMovePointCommand.
    /// cancelAttack and dropWalk clear that command, so a cancelled walk does not end here.
    /// </summary>
    void endApproach()
    {
        doFire(skipWaypoint: true);
        // Cleared after doFire, so that keys collected during the walk do not act once more.
        clearKeys();
    }

    void changeZone()
    {
        // The selected row is compared with the zone id and sent as one, so the rows must stay in
        // the order of the zone ids.
        if (indexSelect == TileMap.zoneID)
        {
            info1.addInfo(mResources.ZONE_HERE, 0);
            return;
        }
        Service.gI().requestChangeZone(indexSelect);
        // The change is only requested at this point, so the wait notice covers the time until an
        // answer.
        InfoDlg.showWait();
    }

    void useSelectedSlot()
    {
        // The index counts slots of onScreenSkill, not of keySkill, the row that automatic play
        // chooses from.
        doUseSkill(onScreenSkill.at(selectedIndexSkill));
        center = null;
    }

    /// <summary>
    /// Both pets get the same status value; the caller chooses the pet by the method it hands over.
    /// </summary>
    static void fusePet(Action<int> sendStatus)
    {
        sendStatus(PetFusesForGood);
        GameCanvas.endDlg();
    }
}

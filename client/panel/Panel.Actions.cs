/*
 * Carries out a choice from a menu or dialog by sending a server request, opening a prompt or
 * changing what the panel and login screen show. A command pairs an action id with a payload, and
 * perform receives both once it is chosen. The switch matches the id and the payload's type
 * together, so the code that builds a command and the case that handles it must agree on that
 * type. Pairs that match no case go on to performItemAction.
 */
namespace Zel.Client.Panels;

// Routes the commands that the panel's menus and dialogs offer.
public partial class Panel
{
    /// <summary>
    /// ExpelledRole goes through the same clanRemote call as the member roles, so an expulsion is
    /// sent as a change of role to -1.
    /// </summary>
    const int ListPlayers = 0, AddOrChallenge = 1, RemovePlayer = 2, ExpelledRole = -1;

    public void perform(int idAction, object? p)
    {
        switch (idAction, p)
        {
            case (PanelAction.Close, _): hide(); break;
            // Does nothing itself, but keeps the id from reaching performItemAction.
            case (PanelAction.CloseMenu, _): break;
            case (PanelAction.CloseDialog or PanelAction.CancelRaise or LoginScr.KeepGuest, _): GameCanvas.endDlg(); break;
            case (LoginScr.AbandonGuest, _): changeAccount(); break;

            case (PanelAction.AskToJoinClan, Clan clan): askToJoin(clan); break;
            case (PanelAction.ViewClanMembers, Clan clan): requestMembers(clan); break;
            case (PanelAction.MakeLeader, Member m): Service.gI().clanRemote(m.ID, Member.Leader); break;
            case (PanelAction.MakeCoLeader, Member m): Service.gI().clanRemote(m.ID, Member.CoLeader); break;
            case (PanelAction.Demote, Member m): Service.gI().clanRemote(m.ID, Member.Plain); break;
            case (PanelAction.Expel, Member m): Service.gI().clanRemote(m.ID, ExpelledRole); break;

            // The pattern needs a row with a player: an InfoItem whose charInfo is null skips
            // these cases and ends in performItemAction.
            case (PanelAction.ChatWithPlayer, InfoItem { charInfo: { } c }): promptPrivateChat(c); break;
            case (PanelAction.AddFriend, InfoItem { charInfo: { } c }): Service.gI().friend(AddOrChallenge, c.charID); break;
            case (PanelAction.RemoveFriend, InfoItem { charInfo: { } c }): Service.gI().friend(RemovePlayer, c.charID); break;
            case (PanelAction.Revenge, InfoItem { charInfo: { } c }): takeRevenge(c); break;
            case (PanelAction.RemoveEnemy, InfoItem { charInfo: { } c }): removeEnemy(c); break;
            case (PanelAction.GoToPlayer, int charID): ModFunc.TeleportToPlayer(charID); break;
            case (PanelAction.Challenge, TopInfo top): Service.gI().sendThachDau(top.pId); break;
            case (PanelAction.ChangeFlag, int row): changeFlag(row); break;

            case (PanelAction.RaiseOnce, bool forPet): raisePotential(forPet, 1); break;
            case (PanelAction.RaiseTenTimes, bool forPet): raisePotential(forPet, 10); break;
            case (PanelAction.RaiseHundredTimes, bool forPet): raisePotential(forPet, 100); break;
            case (PanelAction.ExplainUpgrade, Skill skill): explainSkill(skill, mResources.updSkill); break;
            case (PanelAction.ExplainLearning, Skill skill): explainSkill(skill, mResources.learnSkill); break;
            case (PanelAction.AssignShortcut, SkillTemplate template): GameScr.gI().doSetKeySkill(template); break;
            case (PanelAction.AskSpecialSkillTarget, string row): promptSpecialSkillTarget(row); break;
            case (PanelAction.AskStarTarget, _): promptStarTarget(); break;

            default: performItemAction(idAction, p); break;
        }
    }

    Command closeMenuCommand() => command(mResources.CLOSE, PanelAction.CloseMenu);

    /// <summary>
    /// The id travels boxed as an int, the exact type that perform's case tests for; a long or
    /// short would miss it.
    /// </summary>
    Command goToPlayerCommand(int charID) => command(ModFunc.strTeleportTo, PanelAction.GoToPlayer, charID);

    static void askToJoin(Clan clan)
    {
        GameCanvas.endDlg();
        Service.gI().clanMessage(ClanMessage.JoinRequest, null, clan.ID);
    }

    void requestMembers(Clan clan)
    {
        InfoDlg.showWait();
        clanReport = mResources.PLEASEWAIT;
        Service.gI().clanMember(clan.ID);
    }

    /// <summary>
    /// The closing hide has no effect while timeShow is above zero, so the panel can stay open
    /// after the login screen has been switched to.
    /// </summary>
    void changeAccount()
    {
        Session_ME.gI().close();
        Rms.saveRMSString("acc2", "");
        Rms.saveRMSString("pass2", "");
        LoginScr login = GameCanvas.ensureLoginScr();
        login.tfUser.setText("");
        login.tfPass.setText("");
        login.isLogin2 = false;
        login.switchToMe();
        GameCanvas.endDlg();
        hide();
    }

    void promptStarTarget()
    {
        const string Refusal = "Số sao đã nhập không đúng";
        // Read when the prompt opens, because currItem may have changed by the time the answer
        // arrives; a null name prints as nothing.
        string? itemName = currItem?.template?.name;
        prompt("Nhập số sao cần đập", "Chỉ được nhập số", text =>
        {
            // Entering 7 sets maxPhale to 7, while 0 brings the refusal; an empty entry that gives
            // no number is dropped silently.
            if (parseNumber(text) is int stars and > 0)
            {
                GameScr.info1.addInfo($"Đập {itemName} đến {stars} sao", 0);
                ModFunc.GI().maxPhale = stars;
            }
            else if (text != "") GameScr.info1.addInfo(Refusal, 0);
        }, TField.INPUT_TYPE_NUMERIC, MaxDigits);
    }
}

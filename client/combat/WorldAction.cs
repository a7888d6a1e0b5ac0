/*
 * Names the numbers that tell GameScr.actionPerform which command to carry out. The class holds
 * constants only and keeps no state. Since the number is what separates one command from another,
 * a new one must differ from every value here; the values are neither consecutive nor in one
 * range, so check the whole list before adding to it.
 */
namespace Zel.Client.Combat;

/// <summary>The action ids of commands without a listener, which <see cref="GameScr.actionPerform"/> performs.</summary>
public static class WorldAction
{
    public const int CloseDialog = 1;
    public const int CloseMenu = 2;
    public const int AcceptDuel = 2000;
    public const int DismissDuel = 2001;
    public const int ChallengeToDuel = 2003;
    public const int InviteToTraining = 2004;
    public const int AcceptTraining = 2005;
    public const int EndTraining = 2006;
    public const int CloseDialogAndQuit = 2007;
    public const int ClosePopup = 2009;

    /// <summary>Runs when a walk towards the focus arrives.</summary>
    public const int EndApproach = 8002;
    public const int MainMenu = 11000;
    public const int NextFocus = 11001;
    public const int HidePanel = 11002;
    public const int DeathMenu = 11038;
    public const int AnswerNpc = 11057;
    public const int UseSelectedSlot = 11059;
    public const int ChangeZone = 11067;
    public const int PlayerMenu = 11111;
    public const int AddFriend = 11112;
    public const int InviteToTrade = 11113;
    public const int AcceptTrade = 11114;
    public const int ServerPlayerAction = 11115;
    public const int PlaceOnScreenSkill = 11120;
    public const int PlaceKeySkill = 11121;
    public const int RequestClans = 12000;
    /// <summary>
    /// Separate from RefuseClanInvite, so that closing the dialog and turning down an invitation
    /// can be handled differently.
    /// </summary>
    public const int DismissClanDialog = 12001;
    public const int AcceptClanInvite = 12002;
    public const int RefuseClanInvite = 12003;
    public const int BuffPlayer = 12004;
    public const int ShowServerList = 12005;
    public const int Quit = 12006;
    public const int OpenMainPanel = 110001;
    /// <summary>
    /// A different number from CloseMenu, so the two are not interchangeable in a command.
    /// </summary>
    public const int DismissMenu = 110004;
    public const int StayDead = 110381;
    public const int ReturnToTown = 110382;
    public const int ReviveHere = 110383;
    public const int InviteToClan = 110391;
    public const int FusePetForGood = 888351;
    public const int FusePet2ForGood = 888352;
}

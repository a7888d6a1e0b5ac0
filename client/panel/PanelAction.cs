namespace Zel.Client.Panels;

/// <summary>The ids of the commands that the panel's frame and its pages other than the item pages offer.</summary>
public static class PanelAction
{
    public const int Close = 1003;
    public const int AskToJoinClan = 4000, ViewClanMembers = 4001;
    public const int CloseDialog = 4005, CancelRaise = 4007;
    public const int MakeLeader = 5001, MakeCoLeader = 5002, Demote = 5003, Expel = 5004;

    /// <summary>Does nothing, so choosing it only closes the menu.</summary>
    public const int CloseMenu = 8000;

    public const int ChatWithPlayer = 8001, RemoveFriend = 8002, AddFriend = 8003, GoToPlayer = 8004;
    public const int AskStarTarget = 8010, AskSpecialSkillTarget = 8011;
    public const int RaiseOnce = 9000, RaiseTenTimes = 9006, RaiseHundredTimes = 9007;
    public const int ExplainUpgrade = 9002, AssignShortcut = 9003, ExplainLearning = 9004;
    public const int Challenge = 9999;
    public const int Revenge = 10000, RemoveEnemy = 10001;
    public const int ChangeFlag = 10030;

    /// <summary>Handled by the automation layer.</summary>
    public const int AutoRaise = 100;
}

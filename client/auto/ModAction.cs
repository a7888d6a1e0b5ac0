/*
 * Numbers that a command carries to tell ModFunc.perform what to do. Two actions with the same
 * value could not be told apart by id, so each needs its own.
 */
namespace Zel.Client.Auto;

/// <summary>The action ids of <see cref="ModFunc.perform"/>.</summary>
public static class ModAction
{
    /// <summary>
    /// Grouped by menu, not sorted: 45 comes after 58, so search the whole list before taking a new
    /// value.
    /// </summary>
    public const int GoToBoss = 1, CancelGoToBoss = 2;
    public const int PetMenu = 16, PetBeans = 17;
    public const int BossMenu = 32, BossNotices = 46, BossLines = 47, BossFocus = 52, BossKillNotices = 58;
    public const int TrainingMenu = 45, GoBack = 38, AutoAttack = 42, AvoidStrongMobs = 43, KillMobs = 44, KillPlayers = 48;
    public const int KillMobKind = 49, ClearKillList = 51, CrossTerrain = 76, TeleportToMobs = 80;
    public const int OtherMenu = 53, GameSpeed = 54, AutoChat = 55, AutoWorldChat = 56, LoadSkills = 57, Music = 60;
    public const int PickMenu = 89, AutoPick = 90, PickAll = 91, PickFar = 92, FilterWindow = 93, AutoFilter = 94;
    public const int RaisePoints = 100;
    /// <summary>
    /// Choosing and deleting also carry the row's Account.
    /// </summary>
    public const int OpenAccounts = 101, ChooseAccount = 102, DeleteAccount = 103, CloseAccounts = 104;
    public const int AddAutoItem = 500, RemoveAutoItem = 501, AddFilterItem = 502, RemoveFilterItem = 503;
    public const int TravelMenu = 883;
}

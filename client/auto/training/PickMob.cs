namespace Zel.Client.Auto;

/// <summary>The switches and lists of training and picking.</summary>
public static partial class PickMob
{
    public const int CharmIcon = 4387;

    /// <summary>Kill monsters; kill players. At most one is on.</summary>
    public static bool tanSat, tsPlayer;

    /// <summary>Avoid strong monsters.</summary>
    public static bool neSieuQuai;

    /// <summary>Walk by way of the highest ground.</summary>
    public static bool vuotDiaHinh = true;

    /// <summary>Teleport to targets instead of walking.</summary>
    public static bool telePem = true;

    /// <summary>The monsters to kill, by instance and by template; an empty list allows all.</summary>
    public static readonly List<int> IdMobsTanSat = [], TypeMobsTanSat = [];

    public static bool IsAutoPickItems = true, IsPickItemsAll = true, IsPickItemsDis, IsLimitTimesPickItem = true;
    public static int TimesAutoPickItemMax = 20;

    /// <summary>The items to pick, by template and by type; an empty list allows all.</summary>
    public static readonly List<int> IdItemPicks = [], TypeItemPicks = [];

    public static readonly List<int> IdItemBlocks = [225, 353, 354, 355, 356, 357, 358, 359, 360, 362], TypeItemBlock = [];

    /// <summary>A bean is eaten at these percentages.</summary>
    public static int HpBuff, MpBuff;

    /// <summary>The timed effect under which the server itself lets the player train automatically.</summary>
    public static bool HasTrainingCharm => ItemTime.isExistItem(CharmIcon);

    public static void Update() => PickMobController.Update();

    internal static bool Allows(List<int> only, int value) => only.Count == 0 || only.Contains(value);
}

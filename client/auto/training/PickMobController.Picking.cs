/*
 * Spreads a picking pass over several ticks: one fills ItemPicks, and each later one takes a
 * single item from it, with IsPickingItems telling the two phases apart. The result of
 * updatePicking tells Update whether the tick is used up, so killing gets its turn when a scan
 * finds nothing.
 */
namespace Zel.Client.Auto;

// Picking: a pass collects the items worth taking, then asks for them one by one.
public static partial class PickMobController
{
    const int PickPause = 500, PickDistance = 100, NoOwner = -1;

    /// <summary>Why a ground item is picked.</summary>
    public enum TypePickItem { Never, Normal, WithCharm, WhileKilling }

    static readonly Queue<ItemMap> ItemPicks = [];
    static bool IsPickingItems;

    public static void StopPicking()
    {
        ItemPicks.Clear();
        IsPickingItems = false;
    }

    /// <summary>Whether picking took this tick.</summary>
    static bool updatePicking()
    {
        if (!IsPickingItems)
        {
            foreach (var item in GameScr.vItemMap)
            {
                if (GetTypePickItem(item) != TypePickItem.Never) ItemPicks.Enqueue(item);
            }
            return IsPickingItems = ItemPicks.Count > 0;
        }

        // The flag drops only when the queue is found empty: two items take the scan and three
        // more ticks, the last of which requests nothing.
        IsPickingItems = ItemPicks.TryDequeue(out var next);
        // An item may have left the map since the scan.
        if (next != null && GameScr.vItemMap.contains(next))
        {
            Service.gI().pickItem(next.itemMapID);
            next.countAutoPick++;
        }
        Wait(IsPickingItems ? PickPause : StepPause);
        return true;
    }

    static TypePickItem GetTypePickItem(ItemMap item)
    {
        bool belongsToOther = item.playerId != NoOwner && item.playerId != me.charID;
        bool triedEnough = PickMob.IsLimitTimesPickItem && item.countAutoPick > PickMob.TimesAutoPickItemMax;
        if (belongsToOther && !PickMob.IsPickItemsAll || triedEnough || !FilterItemPick(item)) return TypePickItem.Never;

        // Both axes must be under the limit: 99 and 99 is near, 100 and 0 is not.
        bool isNear = Res.abs(item.xEnd - me.cx) < PickDistance && Res.abs(item.yEnd - me.cy) < PickDistance;
        if (PickMob.IsPickItemsDis || isNear) return TypePickItem.Normal;
        if (PickMob.HasTrainingCharm) return TypePickItem.WithCharm;
        return PickMob.tanSat ? TypePickItem.WhileKilling : TypePickItem.Never;
    }

    /// <summary>
    /// A blocked id or type is refused even when the pick lists allow it, and so is an item without
    /// a template.
    /// </summary>
    static bool FilterItemPick(ItemMap item) =>
        item.template is { } template
        && PickMob.Allows(PickMob.IdItemPicks, template.id) && !PickMob.IdItemBlocks.Contains(template.id)
        && PickMob.Allows(PickMob.TypeItemPicks, template.type) && !PickMob.TypeItemBlock.Contains(template.type);
}

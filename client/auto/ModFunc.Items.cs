namespace Zel.Client.Auto;

/// <summary>An item that is used again whenever its timed effect, shown by the same icon, has run out.</summary>
public readonly record struct ItemAuto(int iconID, int id);

/// <summary>An item kind that is thrown away as soon as it appears in the bag.</summary>
public readonly record struct ItemAutoFilter(int iconID, int id, string name);

// Listed item use, the item filter and repeated buying.
public partial class ModFunc
{
    // Leaves the server time to tell which effects still run from the last session.
    const int AutoItemDelay = 10000;

    public static readonly List<ItemAuto> listItemAuto = [];
    public static readonly List<ItemAutoFilter> listFilterItems = [];
    public static bool startAutoItem, isAutoFilterItem;

    static readonly Worker batchBuyer = new();
    static long autoItemStartTime;
    static Item? filteredItem;

    /// <summary>Filter mode, on while the filter window is open: the bag offers the filter entries and asks no questions.</summary>
    public static bool isFilterItem => isShowFilterList;

    static void AddOrRemoveAutoItem(Item item, bool add)
    {
        if (item.template is not { } kind) return;
        changeList(listItemAuto, new(kind.iconID, kind.id), add, kind.name, " vào Auto Item", " khỏi Auto Item");
    }

    static void AddOrRemoveFilterItem(Item item, bool add)
    {
        if (item.template is not { } kind) return;
        changeList(listFilterItems, new(kind.iconID, kind.id, kind.name), add, kind.name, " vào DS lọc đồ", " khỏi DS lọc đồ");
    }

    static void changeList<T>(List<T> list, T listed, bool add, string name, string added, string removed)
    {
        if (add)
        {
            list.Add(listed);
            Notice.Show("Đã thêm " + name + added);
        }
        else if (list.Remove(listed))
        {
            Notice.Show("Đã xóa " + name + removed);
        }
    }

    static void UseItemAuto()
    {
        if (!startAutoItem)
        {
            awaitAutoItemStart();
            return;
        }
        foreach (var item in Bag.Slots)
        {
            if (item?.template is not { } template || !listItemAuto.Contains(new(template.iconID, template.id))) continue;
            if (!ItemTime.isExistItem(template.iconID)) Bag.Use(template.id);
        }
    }

    static void awaitAutoItemStart()
    {
        long now = mSystem.currentTimeMillis();
        if (autoItemStartTime == 0) autoItemStartTime = now + AutoItemDelay;
        else if (now >= autoItemStartTime) (startAutoItem, autoItemStartTime) = (true, 0);
    }

    /// <summary>Throws away the first listed item of the bag.</summary>
    static void DoFilter()
    {
        filteredItem = isAutoFilterItem ? Array.Find(Bag.Slots, isFiltered) : null;
        if (filteredItem != null)
        {
            Service.gI().useItem(ItemRequest.ThrowAway, ItemRequest.FromBag, filteredItem.indexUI, ItemRequest.BySlot);
        }
    }

    static bool isFiltered(Item? item)
    {
        foreach (var listed in listFilterItems)
        {
            if (listed.id == item?.template?.id) return true;
        }
        return false;
    }

    /// <summary>Whether the server's question about an item is answered without the player: the filter works unattended.</summary>
    public static bool confirmsItemRequest(int where, int index) =>
        isFilterItem || isAutoFilterItem && where == ItemRequest.FromBag && filteredItem is { } item && Bag.Slots.at(index) == item;

    static Item? FindItemBagWithIndexUI(int index)
    {
        foreach (var item in Bag.Slots)
        {
            if (item?.indexUI == index) return item;
        }
        return null;
    }

    public static void AutoBuyItem(int num, Item item)
    {
        if (item.template is { } template) batchBuyer.StartAlongside(buyBatch(num, template));
    }

    static IEnumerable<TimeSpan> buyBatch(int num, ItemTemplate template)
    {
        for (int i = 0; i < num; i++)
        {
            Service.gI().buyItem(Payment.AsPriced, template.id, 0);
            yield return Worker.Sleep(200);
        }
        Notice.Show($"Đã mua xong {num} {template.name}");
    }
}

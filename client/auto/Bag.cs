namespace Zel.Client.Auto;

/// <summary>The player's bag, as the automation searches and uses it.</summary>
static class Bag
{
    public static readonly int[] Radars = [1124, 1125];
    public static readonly int[] Earrings = [454, 921, 1932, 1933, 1934, 1935, 1936];

    public static Item?[] Slots => Char.myCharz().arrItemBag ?? [];

    public static Item? Find(int templateId)
    {
        foreach (var item in Slots)
        {
            if (item?.template?.id == templateId) return item;
        }
        return null;
    }

    static int FindItemIndex(int templateId) => Find(templateId)?.indexUI ?? -1;

    /// <summary>Uses the first item of a template; false when the bag has none.</summary>
    public static bool Use(int templateId)
    {
        int index = FindItemIndex(templateId);
        if (index != -1) Service.gI().useItem(ItemRequest.Use, ItemRequest.FromBag, index, ItemRequest.BySlot);
        return index != -1;
    }
}

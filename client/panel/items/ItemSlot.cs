namespace Zel.Client.Panels;

/// <summary>An item and the place that requests address it by.</summary>
public sealed record ItemSlot(Item Item, int Where, int Index)
{
    public const int Body = 0, Bag = 1, Box = 2;
}

/// <summary>The slots that one list shows: worn items first, then those of a bag or a box.</summary>
public readonly struct SlotList(Item?[] worn, Item?[] stored, int storedWhere)
{
    public int WornCount => worn.Length;

    public int Count => worn.Length + stored.Length;

    public Item? this[int position] => position < worn.Length ? worn.at(position) : stored.at(position - worn.Length);

    /// <summary>Null for an empty slot, and for an item of an unknown kind.</summary>
    public ItemSlot? SlotAt(int position) => this[position] is not { template: not null } item ? null
        : position < worn.Length ? new ItemSlot(item, ItemSlot.Body, position)
        : new ItemSlot(item, storedWhere, position - worn.Length);
}

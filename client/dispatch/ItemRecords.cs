namespace Zel.Client.Dispatch;

/// <summary>Reads the item records that several messages share.</summary>
public static class ItemRecords
{
    /// <summary>One slot of a body, bag or box; null when it is empty.</summary>
    public static Item? readItem(myReader r, bool signedCount)
    {
        int templateId = r.readShort();
        if (templateId == -1) return null;
        return new Item
        {
            template = ItemTemplates.get(templateId),
            quantity = r.readInt(),
            info = r.readUTF(),
            content = r.readUTF(),
            itemOption = readOptions(r, signedCount ? r.readByte() : r.readUnsignedByte()),
        };
    }

    /// <summary>A negative count stands for no options.</summary>
    public static ItemOption[] readOptions(myReader r, int count) =>
        r.readArray(Math.Max(count, 0), static r => new ItemOption(r.readUnsignedByte(), r.readUnsignedShort()));
}

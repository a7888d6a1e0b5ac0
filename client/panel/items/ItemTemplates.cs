namespace Zel.Client.Panels;

/// <summary>Every known kind of item, by id.</summary>
public static class ItemTemplates
{
    public static readonly MyHashTable<int, ItemTemplate> itemTemplates = new();

    public static void add(ItemTemplate template) => itemTemplates.put(template.id, template);

    public static ItemTemplate? get(int id) => itemTemplates.get(id);
}

namespace Zel.Client.Panels;

/// <summary>A kind of item, as the server's item table describes it.</summary>
public sealed class ItemTemplate(
    int templateID, int type, int gender, string name, string description, int level, int strRequire, int iconID, int part,
    bool isUpToUp)
{
    public readonly int id = templateID;

    /// <summary>One of the <c>TYPE_</c> constants of <see cref="Item"/>.</summary>
    public readonly int type = type;

    /// <summary>The race that the item is made for; any value above 2 suits everyone.</summary>
    public readonly int gender = gender;

    public readonly string name = name;
    public readonly string description = description;
    public readonly int level = level;

    /// <summary>The power needed to use the item.</summary>
    public readonly int strRequire = strRequire;

    public readonly int iconID = iconID;

    /// <summary>The body part shown while the item is worn.</summary>
    public readonly int part = part;

    /// <summary>Several of these stack in one slot.</summary>
    public readonly bool isUpToUp = isUpToUp;
}

namespace Zel.Client.Panels;

/// <summary>What a yes/no question of the server is about, carried by the question's yes command.</summary>
public sealed class ItemObject
{
    public int type;
    public int where;
    public int id;
}

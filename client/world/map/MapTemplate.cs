namespace Zel.Client.World;

/// <summary>The start maps of the three races, as character creation shows them.</summary>
public static class MapTemplate
{
    public static readonly MyVector<BgItem>[] vCurrItem = [[], [], []];
}

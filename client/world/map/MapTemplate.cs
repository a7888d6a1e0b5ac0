namespace Zel.Client.World;

/// <summary>The start maps of the three races, as character creation shows them.</summary>
public static class MapTemplate
{
    const int Races = 3;

    public static readonly int[] tmw = new int[Races], tmh = new int[Races];
    public static readonly int[][] maps = [[], [], []], types = [[], [], []];
    public static readonly MyVector<BgItem>[] vCurrItem = [[], [], []];
}

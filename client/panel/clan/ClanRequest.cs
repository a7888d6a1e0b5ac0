namespace Zel.Client.Panels;

/// <summary>What a clan request asks about emblems; the reply carries the same number.</summary>
public static class ClanRequest
{
    public const int EmblemsForFounding = 1, Found = 2, EmblemsForChanging = 3, Change = 4;
}

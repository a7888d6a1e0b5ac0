namespace Zel.Client.Auto;

/// <summary>The exits of the current map: which one leads where, and where to stand in it.</summary>
public static class Exits
{
    /// <summary>An exit this close to a side of the map is that side's.</summary>
    public const int Edge = 60;

    const int EdgeStandingPoint = 15, InnerStandingPoint = 30;

    public static bool IsLeft(Waypoint exit) => exit.maxX < Edge;

    public static bool IsRight(Waypoint exit) => exit.minX > TileMap.pxw - Edge;

    public static string GetTextPopup(Waypoint exit) => string.Join(' ', exit.popup?.says ?? []).Trim();

    static int GetPosWaypointX(Waypoint exit) =>
        IsLeft(exit) ? EdgeStandingPoint : IsRight(exit) ? TileMap.pxw - EdgeStandingPoint : exit.minX + InnerStandingPoint;

    public static void MoveInto(Waypoint exit) => ModFunc.MoveTo(GetPosWaypointX(exit), exit.maxY);

    public static Waypoint? FindWaypoint(int idMap)
    {
        // Both exits of map 123 bear the same name.
        if (ZaraController.IdMapEnd == 124 && TileMap.mapID == 123) return TileMap.vGo.LastOrDefault();
        string name = ZaraController.GetMapName(idMap);
        return TileMap.vGo.FirstOrDefault(exit => ZaraData.IsSameName(GetTextPopup(exit), name));
    }
}

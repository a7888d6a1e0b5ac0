namespace Zel.Client.Auto;

/// <summary>How an edge of the route graph is travelled.</summary>
public enum TypeMapNext
{
    /// <summary>Walk into the exit that is named after the next map.</summary>
    AutoWaypoint,

    /// <summary>Info: the NPC's template, then the menu rows to choose.</summary>
    NpcMenu,

    /// <summary>Info: the NPC's template, a menu row, and a row of the map-choice list.</summary>
    NpcPanel,

    Position,

    /// <summary>Info: a row of the map-choice list that a capsule opened.</summary>
    Capsule,
}

/// <summary>An edge of the route graph: the map reached, and how.</summary>
public readonly record struct MapNext(int MapID, TypeMapNext Type, int[] Info);

/// <summary>An entry of the travel menu.</summary>
public readonly record struct GroupMap(string NameGroup, List<int> IdMaps);

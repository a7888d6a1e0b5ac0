/*
 * Holds the fixed part of the route graph as text, and the map groups of the travel menu.
 * LoadLinkMapBase adds the special links first and the chains after them, and that order matters:
 * NextMap takes the first edge to a map, and ZaraAlgorithm keeps the first of equally good ways.
 * In "24 25 1 10 0" the link runs one way from 24 to 25, with kind 1 and info 10 and 0, whereas
 * the chain "2 24" gives an edge in both directions. A line that does not parse is dropped with
 * the rest of its table.
 */
namespace Zel.Client.Auto;

public sealed partial class ZaraData
{
    /// <summary>Special links: the start map, the map reached, the kind of edge, then its info.</summary>
    static readonly string[] DataZAra =
    [
        "24 25 1 10 0", "25 24 1 11 0", "45 48 1 19 3", "48 45 1 20 3 0", "48 50 1 20 3 1", "50 48 1 44 0",
        "24 26 1 10 1", "26 24 1 12 0", "25 26 1 11 1", "26 25 1 12 1", "24 84 1 10 2", "25 84 1 11 2", "26 84 1 12 2",
        "19 68 1 12 1", "68 19 1 12 0", "80 131 1 60 0",
        "27 102 1 38 1", "28 102 1 38 1", "29 102 1 38 1", "102 24 1 38 1",
        "27 53 1 25 0", "52 129 1 23 3", "0 149 1 67 3 0", "45 48 1 19 3", "50 48 1 44 0",
        "139 25 1 63 1", "139 26 1 63 2", "24 139 1 63 0", "139 24 1 63 0", "19 126 1 53 0", "126 19 1 53 0",
        "24 139 1 63 0", "139 24 1 63 0", "19 126 1 53 0", "126 19 1 53 0",
        "0 122 1 49 0", "80 160 1 60 0",
    ];

    /// <summary>Chains of maps that exits join in both directions.</summary>
    static readonly string[] DataWayPoint =
    [
        "42 0 1 2 3 4 5 6", "3 27 28 29 30", "2 24", "1 47 46 45", "5 29", "47 111",
        "53 58 59 60 61 62 55 56 54 57", "53 27",
        "43 7 8 9 11 12 13 10", "11 31 32 33 34", "9 25", "13 33",
        "52 44 14 15 16 17 18 20 19", "17 35 36 37 38", "16 26", "20 37",
        "68 69 70 71 72 64 65 63 66 67 73 74 75 76 77 81 82 83 79 80",
        "102 92 93 94 96 97 98 99 100 103",
        "109 108 107 110 106", "109 105", "109 106", "106 107", "108 105",
        "131 132 133", "80 105", "160 161 162 163", "139 140", "149 147 152 151 148", "122 123 124",
    ];

    /// <summary>
    /// Serves the menu only: a map missing here, such as 139, can still be part of a way.
    /// </summary>
    static readonly GroupMap[] groups =
    [
        new("Krell", [44, 23, 14, 15, 16, 17, 18, 20, 19, 35, 36, 37, 38, 26, 52, 84, 129]),
        new("Trái Đất",
            [42, 21, 0, 1, 2, 3, 4, 5, 6, 27, 28, 29, 30, 47, 46, 45, 48, 50, 111, 24, 53, 58, 59, 60, 61, 62, 55, 56, 54, 57]),
        new("Suvar", [43, 22, 7, 8, 9, 11, 12, 13, 10, 31, 32, 33, 34, 25]),
        new("Gorvel", [68, 69, 70, 71, 72, 64, 65, 63, 66, 67, 73, 74, 75, 76, 77, 81, 82, 83, 79, 80, 131, 132, 133]),
        new("Tương Lai", [102, 92, 93, 94, 96, 97, 98, 99, 100, 103]),
        new("Drusk", [109, 108, 107, 110, 106, 105]),
        new("Ngũ Hành Sơn", [122, 123, 124]),
    ];

    /// <summary>The travel menu's groups, without the homes of the other races.</summary>
    public static IEnumerable<GroupMap> GroupMaps =>
        groups.Select(group => group with { IdMaps = group.IdMaps.FindAll(isOpenToMe) });

    /// <summary>
    /// Ids outside the home range pass; inside it only FirstHome plus the player's cgender does.
    /// </summary>
    static bool isOpenToMe(int idMap) => idMap is < MapIds.FirstHome or > MapIds.LastHome || idMap == HomeMap;
}

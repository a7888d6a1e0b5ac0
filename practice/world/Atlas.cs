/*
 * Keeps the table of maps and the exits that join them, and gives out their layouts and names. The
 * table is built first, with empty exit lists, and the constructor then fills those lists.
 * Journeys picks the exit nearest to the player and looks in the target map for an exit back, so a
 * join has to be entered in both maps unless the default landing place will do. Layouts are loaded
 * from the pack on first use and then kept. Register hands the map names to Catalog.
 */
namespace Zel.Practice;

/// <param name="Layout">The name of its grid and props in the pack.</param>
/// <param name="Weather">The kinds of weather that it has.</param>
public sealed record MapKind(int Id, string Name, string Layout, int Planet, int TileSet, int Background, params int[] Weather)
{
    /// <summary>
    /// Stays 0 unless an initializer sets it, as Meadow's does; it goes to the client near the end
    /// of the map message.
    /// </summary>
    public int BackgroundVariant { get; init; }

    /// <summary>
    /// Starts empty and is filled by the constructor of Atlas. MapMessages writes the exits in this
    /// order.
    /// </summary>
    public List<Exit> Exits { get; } = [];
}

/// <summary>
/// Left and Right are boxes one tile wide at the map's edges and ignore the column. Door and
/// HomeDoor are three tiles wide, centred on it.
/// </summary>
public enum ExitKind { Left, Right, Door, HomeDoor }

/// <param name="Column">Where a door stands.</param>
public sealed record Exit(int To, ExitKind Kind, int Column = 0);

/// <summary>
/// The maps and how they are joined. Their ids are those of the client's route graph, so that its travel works here.
/// </summary>
public sealed class Atlas : Feature
{
    public const int Village = 0, Meadow = 1, Lake = 2, Forest = 3, Airfield = 24, Arena = 51, Fair = 78;

    /// <summary>Where one stands on level land.</summary>
    public const int FlatGround = 360;

    /// <summary>Flat layouts that several maps share.</summary>
    const string Woods = "woods", Snowfield = "snow", Toadstools = "toadstools", Waste = "waste";

    /// <summary>
    /// These numbers reach the client as text, each after the word "beff", when MapMessages
    /// describes a map.
    /// </summary>
    const int Leaves = 1, Petals = 2, Stars = 4, Snow = 11;

    /// <summary>
    /// Keyed by layout name and not by map id, so that maps which share a name, such as the four
    /// "waste" or "24" users, also share one loaded layout.
    /// </summary>
    readonly Dictionary<string, MapLayout> layouts = [];

    /// <summary>
    /// Ids must be unique, since ToDictionary throws on a duplicate. The Layout text must match a
    /// file under /map/ in the pack, which is not noticed until LayoutOf first asks for it.
    /// </summary>
    readonly Dictionary<int, MapKind> maps = new MapKind[]
    {
        new(Village, "Làng Gió Mai", "0", 0, TileSet: 1, Background: 0),
        new(Meadow, "Đồi Hoa Đào", "1", 0, TileSet: 1, Background: 0, Petals) { BackgroundVariant = 1 },
        new(Lake, "Vịnh Thác Trời", "2", 0, TileSet: 3, Background: 2),
        new(Forest, "Rừng Miếu Cổ", "3", 0, TileSet: 2, Background: 1, Leaves),
        new(4, "Đầm Lau", Woods, 0, TileSet: 4, Background: 4),
        new(5, "Đảo Vorn", Woods, 0, TileSet: 2, Background: 14),
        new(6, "Đèo Tuyết", Snowfield, 0, TileSet: 10, Background: 17, Snow),
        new(42, "Dốc Lá Vàng", Woods, 0, TileSet: 4, Background: 18, Leaves),
        new(47, "Chân Núi Trúc", Woods, 0, TileSet: 2, Background: 14),
        new(46, "Sườn Núi Trúc", Woods, 0, TileSet: 2, Background: 1),
        new(45, "Đỉnh May Mắn", Woods, 0, TileSet: 11, Background: 12),
        new(21, "Nhà Gió Mai", "21", 0, TileSet: 1, Background: 0),
        new(39, "Đồng Cỏ Non", "39", 0, TileSet: 1, Background: 0),
        new(Airfield, "Bến Khí Cầu", "24", 0, TileSet: 11, Background: 12),
        new(Fair, "Hội Chợ", "fair", 0, TileSet: 1, Background: 0),
        new(Arena, "Võ Đài", "51", 0, TileSet: 11, Background: 8),

        new(7, "Làng Nấm Lam", "7", 1, TileSet: 5, Background: 7),
        new(8, "Ruộng Ngọc", Toadstools, 1, TileSet: 5, Background: 5),
        new(9, "Hồ Ba Trăng", Toadstools, 1, TileSet: 6, Background: 6, Stars),
        new(43, "Rừng Đom Đóm", Toadstools, 1, TileSet: 7, Background: 11),
        new(22, "Nhà Nấm Lam", "22", 1, TileSet: 5, Background: 7),
        new(40, "Bãi Nấm Nhỏ", "40", 1, TileSet: 5, Background: 7),
        new(25, "Bến Mây Vàng", "24", 1, TileSet: 8, Background: 3),

        new(14, "Làng Cát Đỏ", "14", 2, TileSet: 9, Background: 8),
        new(15, "Thành Hoang", Waste, 2, TileSet: 8, Background: 9),
        new(16, "Bờ Dung Nham", Waste, 2, TileSet: 12, Background: 19),
        new(44, "Hang Thạch Anh", Waste, 2, TileSet: 12, Background: 15),
        new(23, "Nhà Cát Đỏ", "23", 2, TileSet: 9, Background: 8),
        new(41, "Cồn Cát Nhỏ", "41", 2, TileSet: 9, Background: 8),
        new(26, "Bến Hoàng Hôn", "24", 2, TileSet: 11, Background: 10),
    }.ToDictionary(map => map.Id);

    /// <summary>
    /// The order of these calls is the order of the exits within a map. The village with id 0 gets
    /// Left to 42 and Right to Meadow from the first row, and the loop then puts its home door
    /// ahead of both.
    /// </summary>
    public Atlas()
    {
        // With tiles of 24 pixels the home door's box runs from 12 * 24 = 288 to 15 * 24 = 360.
        const int homeColumn = 13;
        Join(42, Village, Meadow, Lake, Forest, 4, 5, 6);
        Join(43, 7, 8, 9);
        Join(44, 14, 15, 16);
        Branch(Lake, 29, Airfield);
        Branch(Meadow, 50, 47);
        Join(47, 46, 45);
        Branch(9, 20, 25);
        Branch(16, 20, 26);
        // The fair and the arena have a way out but no exit leads to them, so a player gets there
        // through Journeys.Go. Leaving them finds no exit back, and the player lands at LandingX.
        maps[Fair].Exits.Add(new Exit(Village, ExitKind.Left));
        maps[Arena].Exits.Add(new Exit(Village, ExitKind.Left));
        // Race 1, for example, joins village 7 and home 22 both ways, while start map 40 leads to
        // home 22 without a way back.
        for (int race = 0; race < 3; race++)
        {
            maps[VillageOf(race)].Exits.Insert(0, new Exit(HomeOf(race), ExitKind.HomeDoor, homeColumn));
            maps[HomeOf(race)].Exits.Add(new Exit(VillageOf(race), ExitKind.Right));
            maps[StartMapOf(race)].Exits.Add(new Exit(HomeOf(race), ExitKind.Right));
        }
    }

    public IReadOnlyCollection<MapKind> Maps => maps.Values;

    public MapKind this[int map] => maps[map];

    /// <summary>
    /// Gives 0, 7 and 14 for the races 0 to 2.
    /// </summary>
    public static int VillageOf(int race) => 7 * race;

    /// <summary>
    /// Gives 21, 22 and 23. Journeys compares a map with this to decide whether the player needs a
    /// zone of its own.
    /// </summary>
    public static int HomeOf(int race) => 21 + race;

    public static int StartMapOf(int race) => 39 + race;

    /// <summary>
    /// Reads the file on the first request for a layout name and returns the same object from then
    /// on. An id outside the table throws.
    /// </summary>
    public MapLayout LayoutOf(int map)
    {
        string name = maps[map].Layout;
        return layouts.TryGetValue(name, out MapLayout? layout) ? layout : layouts[name] = new MapLayout(Files.Data($"/map/{name}")!);
    }

    /// <summary>The y at which one stands on a map's land, whatever ledges float above it.</summary>
    public int GroundAt(int map, int x) => LayoutOf(map).GroundAt(x);

    protected internal override void Register()
    {
        foreach (MapKind map in Maps) Catalog.MapNames[map.Id] = map.Name;
    }

    /// <summary>Lays maps side by side, from left to right.</summary>
    void Join(params int[] row)
    {
        // Pairing the row with itself shifted by one yields the neighbours: 47, 46, 45 gives (47,
        // 46) and (46, 45).
        foreach ((int left, int right) in row.Zip(row.Skip(1)))
        {
            maps[left].Exits.Add(new Exit(right, ExitKind.Right));
            maps[right].Exits.Add(new Exit(left, ExitKind.Left));
        }
    }

    /// <summary>
    /// Sets a door in one map and a left exit in the other that leads back. Coming back, one lands
    /// in the middle of the door: column 29 spans 672 to 744, so x is 708.
    /// </summary>
    void Branch(int from, int column, int to)
    {
        maps[from].Exits.Add(new Exit(to, ExitKind.Door, column));
        maps[to].Exits.Add(new Exit(from, ExitKind.Left));
    }
}

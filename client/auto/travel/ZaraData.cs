namespace Zel.Client.Auto;

/// <summary>The route graph. It depends on the player's race, task and capsules, so every plan builds its own.</summary>
public sealed partial class ZaraData
{
    const int FirstStation = 24, MapsPerPlanet = 7, Market = 84;
    const int DruskTask = 31, CapsuleTimeout = 4000, LinkFields = 3;
    const string ReturnRow = "Về chỗ cũ: ";

    static readonly ZaraData instance = new();

    /// <summary>The edges that leave each map, in the order added; null until built.</summary>
    public Dictionary<int, List<MapNext>>? MyLinkMaps;

    public bool IsLoading;

    bool IsLoadingCapsule;
    Pause capsuleWait;

    public static ZaraData GI() => instance;

    static Char me => Char.myCharz();

    public static int HomeMap => MapIds.FirstHome + me.cgender;

    static int StationMap => FirstStation + me.cgender;

    public static bool IsMyCharDie() => me.statusMe == Char.A_DEAD || me.cHP < 1;

    public static bool CanNextMap() => !Char.isLoadingMap && !Char.ischangingMap && !Controller.isStopReadMessage;

    static bool CanUseCapsuleVip() => AutoZara.IsUseCapsuleVip && canUse(ItemTemplateIds.CapsuleVip);

    static bool CanUseCapsuleNormal() => AutoZara.IsUseCapsuleNormal && canUse(ItemTemplateIds.Capsule);

    static bool canUse(int capsule) => !IsMyCharDie() && Bag.Find(capsule) != null;

    public List<MapNext>? GetMapNexts(int idMap) => MyLinkMaps?.GetValueOrDefault(idMap);

    public void LoadLinkMaps() => IsLoading = true;

    /// <summary>Drops the graph, and gives up a build in progress.</summary>
    public void Discard()
    {
        MyLinkMaps = null;
        endLoading();
    }

    /// <summary>One build step. With a capsule, the build lasts until its list of maps has arrived.</summary>
    public void Update()
    {
        if (!IsLoadingCapsule)
        {
            LoadLinkMapBase();
            IsLoading = IsLoadingCapsule = useCapsule();
            capsuleWait.Start(CapsuleTimeout);
        }
        else if (AutoZara.IsShowPanelMapTrans)
        {
            LoadLinkMapCapsule();
            endLoading();
        }
        else if (!capsuleWait.IsRunning)
        {
            endLoading();
        }
    }

    static bool useCapsule()
    {
        if (CanUseCapsuleVip()) ZaraController.UseCapsuleVip();
        else if (CanUseCapsuleNormal()) ZaraController.UseCapsuleNormal();
        else return false;
        return true;
    }

    void endLoading()
    {
        IsLoading = IsLoadingCapsule = false;
        AutoZara.IsShowPanelMapTrans = true;
    }

    public void LoadLinkMapBase()
    {
        MyLinkMaps = [];
        foreach (int[] link in readTable(DataZAra, LinkFields)) addLink(link[0], link[1], (TypeMapNext)link[2], link[3..]);
        foreach (int[] chain in readTable(DataWayPoint, 1)) addChain(chain);

        addChain([MapsPerPlanet * me.cgender, HomeMap]);
        addLink(Market, StationMap, TypeMapNext.NpcMenu, 10, 0);
        if (me.taskMaint?.taskId >= DruskTask) addLink(19, 109, TypeMapNext.NpcMenu, 12, 0);
    }

    /// <summary>The lines of a table as numbers. A line that does not read ends its table, and says why.</summary>
    static List<int[]> readTable(string[] table, int fields)
    {
        var lines = new List<int[]>();
        foreach (string line in table)
        {
            try
            {
                int[] numbers = Array.ConvertAll(line.Split(' '), int.Parse);
                if (numbers.Length < fields) throw new FormatException($"\"{line}\" has fewer than {fields} numbers.");
                lines.Add(numbers);
            }
            catch (FormatException e)
            {
                Guard.report("route table", e);
                Notice.Show(e.Message);
                break;
            }
        }
        return lines;
    }

    void addChain(int[] maps)
    {
        for (int i = 1; i < maps.Length; i++)
        {
            addLink(maps[i - 1], maps[i], TypeMapNext.AutoWaypoint);
            addLink(maps[i], maps[i - 1], TypeMapNext.AutoWaypoint);
        }
    }

    void LoadLinkMapCapsule()
    {
        foreach (var (row, name) in GameCanvas.panel.mapNames.Index())
        {
            int idMap = GetIdMapFromName(name);
            if (idMap != -1) addLink(TileMap.mapID, idMap, TypeMapNext.Capsule, row);
        }
    }

    void addLink(int from, int to, TypeMapNext type, params int[] info)
    {
        MyLinkMaps ??= [];
        if (!MyLinkMaps.TryGetValue(from, out var edges)) MyLinkMaps[from] = edges = [];
        edges.Add(new MapNext(to, type, info));
    }

    /// <summary>The map behind a row of the map-choice list; -1 when it is unknown.</summary>
    static int GetIdMapFromName(string name)
    {
        if (name == "Về nhà") return HomeMap;
        if (name == "Trạm tàu vũ trụ") return StationMap;
        if (name.Contains(ReturnRow))
        {
            name = name.Replace(ReturnRow, "");
            if (name == ZaraController.mapNames.at(AutoZara.IdMapCapsuleReturn)) return AutoZara.IdMapCapsuleReturn;
        }
        return name is "Rừng đá" or "" ? -1 : Array.IndexOf(ZaraController.mapNames, name);
    }

    /// <summary>The id in a row of the travel menu, "name [id]".</summary>
    public static int? GetIdMapFromPanelZara(string row) =>
        int.TryParse(row.AsSpan(row.LastIndexOf('[') + 1).Trim(']'), out int idMap) ? idMap : null;

    public static bool IsSameName(string? a, string b) =>
        a.AsSpan().Trim().Equals(b.AsSpan().Trim(), StringComparison.OrdinalIgnoreCase);
}

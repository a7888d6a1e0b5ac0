namespace Zel.Client.Auto;

/// <summary>Takes the player to a map: plans a way, follows it edge by edge, and plans again when off it.</summary>
public sealed partial class ZaraController : IActionListener
{
    const int EdgePause = 500, SettlePause = 100, ShowGroup = 1;

    static readonly ZaraController _Instance = new();

    public static int IdMapEnd;

    static List<int>? WayZara;

    /// <summary>Where on the way the player is.</summary>
    static int IndexWay;

    static bool IsNextMapFailed, IsWaitNextMap;
    static Pause pause;

    /// <summary>Exits and capsule rows are recognised by name, so the names are the server's own.</summary>
    public static string[] mapNames => TileMap.mapNames;

    public static string GetMapName(int idMap) => mapNames.at(idMap) is { Length: > 0 } name ? name : TileMap.mapName;

    /// <summary>A way already planned is kept; the new target counts once that is discarded.</summary>
    public static void StartRunToMapId(int idMap)
    {
        IdMapEnd = idMap;
        AutoZara.IsZaraRunning = true;
    }

    public static void FinishZara()
    {
        Reset();
        GameCanvas.panel.hide();
    }

    public static void Reset()
    {
        AutoZara.IsZaraRunning = IsWaitNextMap = false;
        pause = default;
        discardPlan();
    }

    static void discardPlan()
    {
        ZaraData.GI().Discard();
        WayZara = null;
        IsNextMapFailed = false;
    }

    public static void Update()
    {
        if (pause.IsRunning || ZaraData.GI().IsLoading) return;
        if (IsWaitNextMap)
        {
            pause.Start(SettlePause);
            IsWaitNextMap = false;
        }
        else if (IsNextMapFailed)
        {
            discardPlan();
        }
        else if (ZaraData.GI().MyLinkMaps == null)
        {
            ZaraData.GI().LoadLinkMaps();
        }
        else if ((WayZara ??= plan()) is { } way)
        {
            follow(way);
        }
        else
        {
            Notice.Show("Không thể tìm thấy đường đi");
            FinishZara();
        }
    }

    static List<int>? plan()
    {
        IndexWay = 0;

        // No exit leads to a map that the server does not name: travel would wait for one for ever, and hold up training.
        return mapNames.at(IdMapEnd) is null or "" ? null : ZaraAlgorithm.FindWay(TileMap.mapID, IdMapEnd);
    }

    static void follow(List<int> way)
    {
        if (TileMap.mapID == way[^1] && !ZaraData.IsMyCharDie()) FinishZara();
        else if (TileMap.mapID == way[IndexWay]) leaveMap(way);
        else if (IndexWay + 1 < way.Count && TileMap.mapID == way[IndexWay + 1]) IndexWay++;
        else IsNextMapFailed = true;
    }

    static void leaveMap(List<int> way)
    {
        pause.Start(EdgePause);
        if (ZaraData.IsMyCharDie())
        {
            Service.gI().returnTownFromDead();
            IsNextMapFailed = IsWaitNextMap = true;
        }
        else if (ZaraData.CanNextMap())
        {
            IsWaitNextMap = true;
            NextMap(way[IndexWay + 1]);
        }
    }

    public static void UseCapsuleNormal() => useCapsule(ItemTemplateIds.Capsule);

    public static void UseCapsuleVip() => useCapsule(ItemTemplateIds.CapsuleVip);

    static void useCapsule(int template)
    {
        AutoZara.IsShowPanelMapTrans = false;
        Bag.Use(template);
    }

    public static void ShowZaraMenu() =>
        GameCanvas.menu.startAt([.. ZaraData.GroupMaps.Select(group =>
            new Command(group.NameGroup, _Instance, ShowGroup, group.IdMaps))]);

    public void perform(int idAction, object? p)
    {
        if (idAction == ShowGroup && p is List<int> idMaps) ShowPanelZara(idMaps);
    }

    public static void ShowPanelZara(List<int> idMaps)
    {
        AutoZara.IsMapTransAsZara = true;
        GameCanvas.panel.mapNames = [.. idMaps.Select(id => $"{GetMapName(id)} [{id}]")];
        GameCanvas.panel.planetNames = [.. idMaps.Select(_ => "")];
        AutoZara.showMapChoice();
    }
}

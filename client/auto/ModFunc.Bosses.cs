namespace Zel.Client.Auto;

// Finding bosses: the way to an announced one, the search zone by zone, and the focus.
public partial class ModFunc
{
    public static readonly CappedVector<ShowBoss> activeBossNotif = [], killedBossNotif = [];
    public static bool notifBoss = true, notifKillBoss;

    public static bool isdoBoss;

    /// <summary>The name that the search looks for.</summary>
    static string bossCanDo = "";

    /// <summary>The zone that the search visits next.</summary>
    static int zoneMacDinh;

    /// <summary>A hostile character other than a boss's helper, whose names begin with "Đ".</summary>
    static bool isBoss(Char c) => c.cTypePk == Char.PK_TUDO && !c.cName.StartsWith('Đ');

    static void focusFirstBoss()
    {
        foreach (var c in GameScr.vCharInMap)
        {
            if (c.charID >= 0 || !isBoss(c)) continue;
            me.FocusManualTo(c);
            return;
        }
    }

    /// <summary>The last map of that name; -1 when there is none.</summary>
    public static int GetMapID(string name) => Array.FindLastIndex(ZaraController.mapNames, n => ZaraData.IsSameName(n, name));

    public static void GoToBoss(int mapId) => showMenu(
        entry("Đi tới\nMAP " + mapId, ModAction.GoToBoss, mapId.ToString()),
        entry("Huỷ", ModAction.CancelGoToBoss));

    static void travelToBoss(string text)
    {
        if (!int.TryParse(text, out int mapId))
        {
            Notice.Show("Địa điểm không hợp lệ!");
            return;
        }
        ZaraController.StartRunToMapId(mapId);
        Notice.Show("Di chuyển đến boss ở MAP " + mapId);
    }

    static void DoBoss()
    {
        if (bossCanDo == "")
        {
            endBossSearch("Chưa nhập boss cần tìm");
        }
        else if (GameCanvas.keyHold[KeyIndex.Q])
        {
            isdoBoss = false;
            Notice.Show("Đã tắt auto dò boss");
        }
        else if (GameScr.vCharInMap.Any(isSearchedBoss))
        {
            Sound.start(1f, Sound.l1);
            endBossSearch("Đã tìm thấy boss");
        }
        else if (GameScr.gI().numPlayer is { Length: > 0 } zones)
        {
            searchNextZone(zones.Length);
        }
        else
        {
            Service.gI().openUIZone();
        }
    }

    static bool isSearchedBoss(Char c) =>
        c.cTypePk == Char.PK_TUDO && c.cName.Contains(bossCanDo, StringComparison.OrdinalIgnoreCase);

    static void searchNextZone(int zoneCount)
    {
        // The last search may have stopped in a map with more zones.
        zoneMacDinh %= zoneCount;
        Service.gI().requestChangeZone(zoneMacDinh);
        if (!Char.isLoadingMap && TileMap.zoneID == zoneMacDinh) zoneMacDinh = (zoneMacDinh + 1) % zoneCount;
    }

    static void endBossSearch(string notice)
    {
        (isdoBoss, zoneMacDinh) = (false, 0);
        Notice.Show(notice);
    }
}

/*
 * Carries out one step of a way: NextMap finds the edge from the present map to the next one in
 * the route graph, and the edge's type picks the method that sends the player along it, by exit,
 * NPC or capsule. Nothing here waits for the new map. ZaraController.Update does that, and while
 * the player is still on the same map it leads to NextMap again, so a step may take several
 * attempts.
 */
namespace Zel.Client.Auto;

// How each kind of edge is travelled.
public sealed partial class ZaraController
{
    const int RoamWest = 27, RoamMiddle = 28, RoamEast = 29;

    /// <summary>Menus whose rows move about: the words of the row that leads into each range of maps.</summary>
    static readonly (string words, int firstMap, int lastMap)[] namedRows =
        [("võ thuật", 129, 129), ("tương lai", 92, 103), ("quorrin", 131, 133)];

    /// <summary>
    /// Set by NextMap before the dispatch, since chooseRowByName picks its row by the map wanted
    /// but is given only the NPC.
    /// </summary>
    static int targetMapNext;

    /// <summary>The direction in which the roaming NPC is being looked for.</summary>
    static bool searchesWest;

    static void NextMap(int idMapNext)
    {
        targetMapNext = idMapNext;
        var edges = ZaraData.GI().GetMapNexts(TileMap.mapID) ?? [];
        // The first match wins, so when a capsule row leads to the same map, the base link, added
        // earlier, is used.
        int index = edges.FindIndex(edge => edge.MapID == idMapNext);
        if (index == -1)
        {
            Notice.Show("Lỗi tại dữ liệu");
            return;
        }

        int[] info = edges[index].Info;
        switch (edges[index].Type)
        {
            case TypeMapNext.AutoWaypoint: NextMapAutoWaypoint(idMapNext); break;
            // Info 20, 3, 0 means NPC 20, then rows 3 and 0, confirmed in that order.
            case TypeMapNext.NpcMenu: NextMapNpcMenu(info[0], info[1..]); break;
            case TypeMapNext.NpcPanel: NextMapNpcPanel(info[0], info[1], info[2]); break;
            case TypeMapNext.Position: NextMapPosition(); break;
            case TypeMapNext.Capsule: NextMapCapsule(info[0]); break;
        }
    }

    static void NextMapAutoWaypoint(int idMapNext)
    {
        if (Exits.FindWaypoint(idMapNext) is not { } exit) return;
        Exits.MoveInto(exit);
        var me = Char.myCharz();
        if (me.isInEnterOnlinePoint() != null || me.isInEnterOfflinePoint() != null) exit.popup?.command?.performAction();
    }

    static void NextMapNpcMenu(int npc, int[] rows)
    {
        if (ModFunc.GetNpcByTempId(npc) == null)
        {
            Fixtl();
            return;
        }
        talkTo(npc);
        if (chooseRowByName(npc)) return;
        foreach (int row in rows) Service.gI().confirmMenu(npc, row);
    }

    static void talkTo(int npc)
    {
        ModFunc.GotoNpc(npc);
        Service.gI().openMenu(npc);
    }

    // The menu is still the answer to the previous attempt; attempts repeat until the map changes.
    static bool chooseRowByName(int npc)
    {
        if (!GameCanvas.menu.showMenu) return false;
        var menuRows = GameCanvas.menu.menuItems;
        if (targetMapNext is >= 161 and <= 164 && menuRows.size() > 0)
        {
            if (mentions(menuRows[0], "thực vật")) Service.gI().confirmMenu(npc, 0);
            else Bag.Use(ItemTemplateIds.TimeRing);
            return true;
        }

        // Without a matching range words is null, no row matches and the caller sends the table's
        // rows. Target 102 lies in 92 to 103, so "tương lai" is looked for.
        string? words = Array.Find(namedRows, named => targetMapNext >= named.firstMap && targetMapNext <= named.lastMap).words;
        foreach (var (index, row) in menuRows.Index())
        {
            if (words == null || !mentions(row, words)) continue;
            Service.gI().confirmMenu(npc, index);
            return true;
        }
        return false;
    }

    static bool mentions(Command row, string words) => row.caption.Contains(words, StringComparison.OrdinalIgnoreCase);

    /// <summary>Looks in the next of the three maps between which the NPC roams.</summary>
    static void Fixtl()
    {
        // From 29 the search turns west, to 28 and then 27, where it turns east. The middle map
        // keeps the direction, so that has to outlive the call.
        bool isAtAnEnd = TileMap.mapID is RoamWest or RoamEast;
        if (isAtAnEnd) searchesWest = TileMap.mapID == RoamEast;
        NextMap(isAtAnEnd ? RoamMiddle : searchesWest ? RoamWest : RoamEast);
    }

    static void NextMapNpcPanel(int npc, int menuRow, int mapRow)
    {
        talkTo(npc);
        Service.gI().confirmMenu(npc, menuRow);
        Service.gI().requestMapSelect(mapRow);
    }

    static void NextMapPosition()
    {
        GameCanvas.startOKDlg("Đây là lỗi, vui lòng báo cáo lại với ADMIN");
        InfoDlg.hide();
    }

    internal static void NextMapCapsule(int row)
    {
        // Noted before leaving, so that GetIdMapFromName can resolve the capsule's return row.
        AutoZara.IdMapCapsuleReturn = TileMap.mapID;
        Service.gI().requestMapSelect(row);
    }
}

/*
 * Brings the player back after a death to the map, zone and position that ToggleGoBack recorded.
 * ToggleGoBack and UpdateGoBack both start the same worker, and UpdateGoBack leaves it alone while
 * it runs. Its GoBack iterator yields the pauses between steps that must keep their order: beans
 * and items at home, travel, zone change, then the move to the spot and auto play.
 */
namespace Zel.Client.Auto;

// Go-back: after a death, home, beans, and the way back to the training spot.
public static partial class PickMob
{
    const int TreeHarvest = 1;

    public static bool isGoBack;
    public static int mapGoback, zoneGoback, xGoback, yGoback;

    static readonly Worker goBackWorker = new();

    public static void ToggleGoBack()
    {
        var me = Char.myCharz();
        (mapGoback, zoneGoback, xGoback, yGoback) = (TileMap.mapID, TileMap.zoneID, me.cx, me.cy);
        isGoBack = !isGoBack;
        if (isGoBack)
        {
            Notice.Show($"Map Goback: {TileMap.mapName} | Khu: {zoneGoback}");
            Notice.Show($"Tọa độ X: {xGoback} | Y: {yGoback}");
            if (ZaraData.IsMyCharDie()) startGoBack();
        }
        else
        {
            // Only a travel under way during a go-back is ended; one started otherwise goes on.
            if (goBackWorker.IsRunning && AutoZara.IsZaraRunning) ZaraController.FinishZara();
            goBackWorker.Stop();
        }
        Notice.Show("Goback tọa độ " + Notice.Label(isGoBack));
    }

    /// <summary>Sets out at every death, unless auto revive or a running travel deals with it.</summary>
    public static void UpdateGoBack()
    {
        if (!isGoBack || goBackWorker.IsRunning || ModFunc.GI().autoWakeUp || AutoZara.IsZaraRunning) return;
        if (ZaraData.IsMyCharDie()) startGoBack();
    }

    static void startGoBack()
    {
        Service.gI().returnTownFromDead();
        goBackWorker.Start(GoBack());
    }

    static IEnumerable<TimeSpan> GoBack()
    {
        yield return Worker.Sleep(5000);
        // Both iterators are lazy, so the home map is checked after the pause above, and the
        // ground items are listed only once the harvest is over.
        foreach (var wait in harvestBeans().Concat(pickUpEverything())) yield return wait;

        ZaraController.StartRunToMapId(mapGoback);
        while (AutoZara.IsZaraRunning) yield return Worker.Sleep(200);

        // Asks again every second until the zone matches. A death, or a travel that ended on
        // another map, leaves the loop, and the check below then gives up.
        while (isAliveInGoBackMap && TileMap.zoneID != zoneGoback)
        {
            Service.gI().requestChangeZone(zoneGoback);
            yield return Worker.Sleep(1000);
        }

        yield return Worker.Sleep(2000);
        if (!isAliveInGoBackMap) yield break;
        ModFunc.MoveTo(xGoback, yGoback);
        GameScr.isAutoPlay = true;
    }

    static bool isAliveInGoBackMap => TileMap.mapID == mapGoback && !ZaraData.IsMyCharDie();

    static IEnumerable<TimeSpan> harvestBeans()
    {
        if (TileMap.mapID != ZaraData.HomeMap || GameScr.gI().magicTree is not { isUpdate: false, currPeas: > 0 }) yield break;
        Service.gI().magicTree(TreeHarvest);
        yield return Worker.Sleep(500);
        GameCanvas.instance.keyPressedz(KeyCode.Fire);
        GameCanvas.keyHold[KeyIndex.Fire] = false;
        yield return Worker.Sleep(1000);
    }

    static IEnumerable<TimeSpan> pickUpEverything()
    {
        // The array is a copy, so the list may change during the pauses; the lazy filter tests
        // each item just before its turn and skips one that has gone.
        foreach (var item in GameScr.vItemMap.ToArray().Where(GameScr.vItemMap.contains))
        {
            Char.myCharz().cx = item.x;
            Service.gI().charMove();
            yield return Worker.Sleep(1000);
            Service.gI().pickItem(item.itemMapID);
            yield return Worker.Sleep(1000);
        }
    }
}

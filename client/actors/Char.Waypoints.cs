/*
 * Tests the player's position against the exits in TileMap.vGo. Exits that are walked into go
 * through leaveThroughWaypoint, which asks Service for the next map once isInWaypoint agrees.
 * Exits marked isEnter are instead returned by findDoor, split by isOffline.
 */
namespace Zel.Client.Actors;

// The player at the exits of the map.
public partial class Char
{
    const int LastStepWithoutDoors = 5;

    /// <summary>
    /// With pxh at 1000, this holds from cy 952 downwards.
    /// </summary>
    bool hasFallenOffAirMap => TileMap.isInAirMap() && cy >= TileMap.pxh - 48;

    bool isInWaypoint()
    {
        // Tested before the craft guard, so a fall off an air map counts even while riding.
        if (hasFallenOffAirMap) return true;
        if (isTeleport || isUsePlane) return false;

        foreach (Waypoint exit in TileMap.vGo)
        {
            bool isUnderSkyExit = (TileMap.mapID == MapIds.TowerFoot || TileMap.isInAirMap())
                && cy <= exit.minY + exit.maxY && cx > exit.minX && cx < exit.maxX;
            // The tower foot ignores cTypePk; an air map lets only PK_NORMAL through.
            if (isUnderSkyExit && (TileMap.mapID == MapIds.TowerFoot || cTypePk == PK_NORMAL)) return true;
            if (!exit.isEnter && standsIn(exit)) return true;
        }
        return false;
    }

    public Waypoint? isInEnterOnlinePoint() => findDoor(isOffline: false);

    public Waypoint? isInEnterOfflinePoint() => findDoor(isOffline: true);

    /// <summary>The exit under the character that is entered by a command instead of by walking.</summary>
    Waypoint? findDoor(bool isOffline)
    {
        if (taskMaint is { taskId: 0, index: <= LastStepWithoutDoors }) return null;
        foreach (Waypoint exit in TileMap.vGo)
        {
            if (exit.popup is { isPaint: false }) return null;
            if (exit.isEnter && exit.isOffline == isOffline && standsIn(exit)) return exit;
        }
        return null;
    }

    bool standsIn(Waypoint exit) => cx >= exit.minX && cx <= exit.maxX && cy >= exit.minY && cy <= exit.maxY;

    /// <summary>Asks for the next map when the character has walked into an exit.</summary>
    bool leaveThroughWaypoint()
    {
        if (ischangingMap || !isInWaypoint()) return false;
        reportPosition();
        if (TileMap.isTrainingMap()) Service.gI().getMapOffline();
        else Service.gI().requestChangeMap();
        // Further calls return false while ischangingMap is set, so one change sends one request.
        ischangingMap = isLockKey = true;
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
        return true;
    }
}

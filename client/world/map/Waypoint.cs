/*
 * Holds one exit's pixel rectangle, its label and the reaction to choosing that label. The
 * constructor reads the current map and the player's race, so both must be set before a waypoint
 * is created. The label's command carries the action picked with its position, and perform
 * receives it later: it either sets a walking target or goes through enter, which asks for the
 * next map.
 */
namespace Zel.Client.World;

/// <summary>An exit of the map. Creating one adds it and its label to the map, unless the player may not use it.</summary>
public class Waypoint : IActionListener
{
    const int WalkThrough = 1, Enter = 2;

    /// <summary>The village of each race, from which only that race reaches its home.</summary>
    static readonly int[] villages = [0, 7, 14];

    public readonly int minX, minY, maxX, maxY;

    /// <summary>Entered by a command rather than by walking through.</summary>
    public readonly bool isEnter;

    /// <summary>Leads to the player's own map.</summary>
    public readonly bool isOffline;

    public readonly PopUp popup;

    public Waypoint(int minX, int minY, int maxX, int maxY, bool isEnter, bool isOffline, string name)
    {
        (this.minX, this.minY, this.maxX, this.maxY) = (minX, minY, maxX, maxY);
        (this.isEnter, this.isOffline) = (isEnter, isOffline);
        (int x, int y, int action) = placeLabel();
        popup = new PopUp(name, x, y) { command = new Command("", this, action, this), isWayPoint = true, isPaint = false };
        // A closed exit still has a non-null popup, but neither the popup list nor vGo receives
        // it.
        if (isClosed()) return;
        PopUp.addPopUp(popup);
        TileMap.vGo.addElement(this);
    }

    int centreX => (minX + maxX) / 2;

    bool isClosed()
    {
        // The index doubles as the race number: map 7 gives 1, and a map outside the array gives
        // -1, which switches the race rule off.
        int villageRace = Array.IndexOf(villages, TileMap.mapID);
        return (TileMap.isHomeMap() && minX <= TileMap.size)
            || (isOffline && villageRace >= 0 && villageRace != Char.myCharz().cgender)
            || (TileMap.isInAirMap() && minY > 150);
    }

    (int X, int Y, int Action) placeLabel()
    {
        if (TileMap.isInAirMap() || TileMap.mapID == MapIds.TowerFoot) return (centreX, maxY - (minX > 100 ? 24 : 48), WalkThrough);
        if (!isEnter && !isOffline) return (minX, minY - 24, WalkThrough);
        if (TileMap.isTrainingMap()) return (minX, minY - 16, Enter);
        // At minY 0 the usual offset would give -16, above the map's top edge, so 32 is used.
        return (centreX, minY == 0 ? 32 : minY - 16, Enter);
    }

    public void perform(int idAction, object? p)
    {
        GameScr.gI().auto = 0;
        if (idAction == WalkThrough)
        {
            // A span from 100 to 196 exceeds one cell, so the target is 148; a span of 24 or less
            // uses maxY.
            walkTo(maxY - minY > TileMap.size ? (minY + maxY) / 2 : maxY);
            Service.gI().charMove();
        }
        else if (idAction == Enter)
        {
            enter();
        }
    }

    void enter()
    {
        Char me = Char.myCharz();
        bool isAtOwnDoor = me.isInEnterOfflinePoint() != null;
        if (!isAtOwnDoor && me.isInEnterOnlinePoint() == null)
        {
            // With neither point found, no request is sent yet; the stored Enter command leads
            // back here, where both checks run again.
            walkTo(maxY);
            me.endMovePointCommand = new Command("", this, Enter, null);
            return;
        }
        Service.gI().charMove();
        InfoDlg.showWait();
        Char.ischangingMap = true;
        if (isAtOwnDoor)
        {
            Service.gI().getMapOffline();
            return;
        }
        Service.gI().requestChangeMap();
        Char.isLockKey = true;
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
    }

    void walkTo(int y)
    {
        Char me = Char.myCharz();
        me.currentMovePoint = new MovePoint(centreX, y);
        me.cdir = me.cx <= centreX ? 1 : -1;
    }
}

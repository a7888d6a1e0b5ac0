/*
 * Lets a monster wander round xFirst, yFirst by alternating two timed statuses, waiting and
 * walking. Both count timeStatus down as updateLiving calls them, and each hands over to the other
 * when it runs out. A wall, a ledge or the edge of the range turns the walker round without ending
 * its walk. updateShadow runs after the movement, so the shadow lies under the new position.
 */
namespace Zel.Client.Actors;

// No message moves a plain monster: each client lets it wander around its home.
public partial class Mob
{
    const int HoverHeight = 4;

    /// <summary>Where its shadow lies.</summary>
    public int xSd, ySd;
    bool isShadown = true;

    void startWaiting()
    {
        status = isFlyer() ? MA_STANDFLY : MA_STANDWAIT;
        timeStatus = Res.random(20, 70);
    }

    void startWalking()
    {
        status = MA_WALK;
        timeStatus = Res.random(40, 120);
    }

    void updateWait()
    {
        if (isMobMe || isImmobile()) return;
        hover();
        if (--timeStatus > 0) return;

        if (Res.random(3) == 0) dir = -dir;
        startWalking();
    }

    void updateWalk()
    {
        int speed = Math.Abs(getTemplate()?.speed ?? 0);
        // With isDontMove or no speed, the walk ends on its first tick, so such a monster only
        // hovers and turns now and then.
        if (isMobMe || isImmobile() || isDontMove || speed == 0 || --timeStatus < 0)
        {
            startWaiting();
            return;
        }

        hover();
        // The timer has already run, so wind halves the distance walked, not the duration.
        if (isWind && GameCanvas.gameTick % 2 == 0) return;

        int next = x + dir * speed;
        if (canPatrolTo(next)) x = next;
        else dir = -dir;
    }

    bool canPatrolTo(int toX)
    {
        int fromHome = Math.Abs(toX - xFirst);
        bool isTowardsHome = fromHome < Math.Abs(x - xFirst);
        // A step towards home skips the range and ground checks, so a monster knocked outside can
        // return: with home 100 and range 50, going from 170 to 168 is allowed.
        return isTowardsHome || (fromHome <= (getTemplate()?.rangeMove ?? 0) && isOpenAt(toX + dir * w / 3));
    }

    /// <summary>No wall stands at that x and, for a walker, the ground goes on.</summary>
    bool isOpenAt(int toX)
    {
        if (toX < 0 || toX >= TileMap.pxw) return false;
        if (TileMap.tileTypeAt(toX, y - 4, toX > x ? TileMap.T_LEFT : TileMap.T_RIGHT)) return false;
        return isFlyer() || TileMap.tileTypeAt(toX, y, TileMap.T_TOP);
    }

    void hover()
    {
        if (!isFlyer()) return;
        int phase = (GameCanvas.gameTick * 6 + xFirst) % 360;
        // Moves at most one pixel a call, so a flyer displaced by an attack drifts back instead of
        // jumping.
        y += Math.Sign(yFirst + Res.sin(phase) * HoverHeight / 1024 - y);
    }

    void updateShadow()
    {
        xSd = x;
        ySd = TileMap.tileYofPixel(y + TileMap.size - 1);
        while (ySd < TileMap.pxh && !TileMap.tileTypeAt(x, ySd, TileMap.T_TOP)) ySd += TileMap.size;
        isShadown = ySd < TileMap.pxh;
    }
}

namespace Zel.Client.Auto;

// Getting to a target, by teleport or on foot.
public static partial class PickMobController
{
    const int NoGround = -1;

    static void approach(int x, int y)
    {
        if (PickMob.telePem)
        {
            teleportUnlessThere(x, y);
            return;
        }
        Move(x, y);
        Wait();
    }

    /// <summary>Goes to a new target at once; true when it may be attacked in this same tick.</summary>
    static bool jumpTo(int x, int y)
    {
        if (PickMob.telePem)
        {
            teleportUnlessThere(x, y);
            return false;
        }
        (me.cx, me.cy) = (x, y);
        Service.gI().charMove();
        return true;
    }

    static void teleportUnlessThere(int x, int y)
    {
        if (Res.abs(me.cx - x) >= ArrivalDistance || Res.abs(me.cy - y) >= ArrivalDistance) ModFunc.MoveTo(x, y);
    }

    /// <summary>Walks towards a point, first onto the highest ground in between when terrain is crossed.</summary>
    static void Move(int x, int y)
    {
        if (PickMob.vuotDiaHinh)
        {
            var top = GetPointYsdMax(me.cx, x);
            bool isOnTop = me.cy <= top.y && me.statusMe is Char.A_STAND or Char.A_RUN;
            if (top.y < y && !isOnTop) (x, y) = top;
        }
        me.currentMovePoint = new MovePoint(x, y);
    }

    /// <summary>The highest ground between two columns; the map's bottom when there is no column in between.</summary>
    static (int x, int y) GetPointYsdMax(int xStart, int xEnd)
    {
        var top = (x: -1, y: TileMap.pxh);
        int direction = Math.Sign(xEnd - xStart);
        for (int x = xEnd; (x - xStart) * direction > 0; x -= TileMap.size * direction)
        {
            int y = GetYsd(x);
            if (y < top.y) top = (x, y);
        }
        return top;
    }

    /// <summary>The ground of a column that is nearest to the player's height.</summary>
    static int GetYsd(int x)
    {
        int nearest = NoGround;
        for (int y = TileMap.size; y < TileMap.pxh; y += TileMap.size)
        {
            bool isNearer = nearest == NoGround || Res.abs(me.cy - y) < Res.abs(me.cy - nearest);
            if (isNearer && TileMap.tileTypeAt(x, y, TileMap.T_TOP)) nearest = y;
        }
        return nearest;
    }
}

namespace Zel.Client.Screens;

/// <summary>A ball of the lucky draw, in map coordinates.</summary>
sealed class BallInfo(int idImg, int count)
{
    const int AboveTheMap = -10;

    readonly int dir = Res.random(-1, 2);
    int vx = Res.random(2, 5), vy;

    public int x, y;

    /// <summary>Where it falls to, once it is picked.</summary>
    public int? yTo;

    /// <summary>Its point on the orbit.</summary>
    public int count = count;

    /// <summary>Its picture, and later its prize's.</summary>
    public int idImg = idImg;

    public bool isPaint = true;

    /// <summary>It was picked and has landed.</summary>
    public bool isDone;

    /// <summary>One tick of a picked ball's fall; true in the tick that it lands.</summary>
    public bool fall()
    {
        if (isDone || yTo is not { } target) return false;
        return isDone = approach(ref y, ref vy, target);
    }

    public void flyAway()
    {
        if (!isPaint) return;
        y += --vy;
        x += dir * vx;
        vx -= 3;
        isPaint = y > AboveTheMap;
    }

    public void flyTo(int xTo)
    {
        if (isPaint && approach(ref x, ref vx, xTo)) isPaint = false;
    }

    /// <summary>Moves toward a target with growing speed and never past it; true on arrival.</summary>
    static bool approach(ref int position, ref int speed, int target)
    {
        int direction = Math.Sign(target - position);
        speed = Math.Sign(speed) == direction ? speed + direction : direction;
        position = Math.Abs(speed) >= Math.Abs(target - position) ? target : position + speed;
        return position == target;
    }
}

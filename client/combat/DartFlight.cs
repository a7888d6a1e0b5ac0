namespace Zel.Client.Combat;

/// <summary>A piece of a dart's trail; <c>index</c> is its age in ticks.</summary>
public record struct SmallDart(int x, int y, int index = 0);

/// <summary>The homing flight, the trail and the drawing that the darts of players and monsters share.</summary>
public sealed class DartFlight
{
    const int HitDistance = 19;
    const int TurnDegrees = 15;
    const int TopSpeed = 8192;
    const int Acceleration = 1024;

    // A dart that circles its target without ever touching it would block its shooter for good.
    const int MaxSteps = 1500;

    readonly DartInfo? info;
    readonly List<SmallDart> darts = [];
    int va;
    int life;

    public DartFlight(int dartType, int x, int y, int angle)
    {
        info = GameScr.darts.at(dartType);
        va = info?.va ?? 0;
        this.x = x;
        this.y = y;
        this.angle = angle;
    }

    public int x { get; private set; }

    public int y { get; private set; }

    /// <summary>The heading in degrees, clockwise from the right.</summary>
    public int angle { get; private set; }

    /// <summary>Flies for one tick.</summary>
    /// <returns>True when the flight is over: it has reached the point, or has no data to fly by.</returns>
    public bool flyTowards(int aimX, int aimY)
    {
        if (info is not { nUpdate: > 0 }) return true;

        for (int i = 0; i < info.nUpdate; i++)
        {
            if (info.tail.Length > 0) darts.Add(new SmallDart(x, y));
            int dx = aimX - x;
            int dy = aimY - y;
            if ((Math.Abs(dx) <= HitDistance && Math.Abs(dy) <= HitDistance) || ++life > MaxSteps) return true;

            steer(dx, dy);
            if (va < TopSpeed) va += Acceleration;
            x += ((Res.cos(angle) * va >> 10) + dx) >> 10;
            y += ((Res.sin(angle) * va >> 10) + dy) >> 10;
        }
        ageTrail(info.tail.Length);
        return false;
    }

    void steer(int dx, int dy)
    {
        int wanted = Res.angle(dx, dy);
        int turn = wanted - angle;
        bool isCloseBehind = Math.Abs(turn) >= 90 && dx * dx + dy * dy <= 64 * 64;
        if (isCloseBehind) return;

        if (Math.Abs(turn) < TurnDegrees) angle = wanted;
        else angle = Res.fixangle(angle + (turn is (>= 0 and < 180) or < -180 ? TurnDegrees : -TurnDegrees));
    }

    void ageTrail(int maxAge)
    {
        int expired = 0;
        for (int i = 0; i < darts.Count; i++)
        {
            darts[i] = darts[i] with { index = darts[i].index + 1 };
            if (darts[i].index >= maxAge) expired++;
        }
        darts.RemoveRange(0, expired);
    }

    public void paint(mGraphics g)
    {
        if (info == null) return;
        int direction = Arrow.findDirIndexFromAngle(360 - angle);

        for (int i = darts.Count / 2; i < darts.Count; i++) paintPiece(g, info.tailBorder, darts[i]);
        paintHead(g, info.headBorder, direction);
        foreach (SmallDart piece in darts) paintPiece(g, info.tail, piece);
        paintHead(g, info.head, direction);

        int[] sparkles = GameCanvas.gameTick % 2 == 0 ? info.xd1 : info.xd2;
        foreach (SmallDart piece in darts)
        {
            if (Res.random(100) < info.xdPercent) paintPiece(g, sparkles, piece);
        }
    }

    static void paintPiece(mGraphics g, int[] icons, SmallDart piece)
    {
        if (piece.index < icons.Length)
        {
            SmallImage.drawSmallImage(g, icons[piece.index], piece.x, piece.y, 0, StaticObj.VCENTER_HCENTER);
        }
    }

    void paintHead(mGraphics g, int[][] frames, int direction)
    {
        if (frames.Length == 0) return;
        int[] shapes = frames[GameCanvas.gameTick % frames.Length];
        int shape = Arrow.FRAME[direction];
        if (shape < shapes.Length)
        {
            SmallImage.drawSmallImage(g, shapes[shape], x, y, Arrow.TRANSFORM[direction], StaticObj.VCENTER_HCENTER);
        }
    }
}

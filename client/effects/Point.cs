namespace Zel.Client.Effects;

/// <summary>A point; in the skill-end effects also a particle, a projectile or a target.</summary>
public sealed class Point
{
    const int Rightward = 12;

    /// <summary>The heading (one of 24) for each 15 degrees of an angle.</summary>
    static readonly int[] mpaintone_Arrow = [12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0, 23, 22, 21, 20, 19, 18, 17, 16, 15, 14, 13];

    /// <summary>For each heading, which third of a projectile's strip shows it.</summary>
    static readonly int[] mImageArrow = [0, 0, 2, 1, 1, 2, 0, 0, 2, 1, 1, 2, 0, 0, 2, 1, 1, 2, 0, 0, 2, 1, 1, 2];

    /// <summary>For each heading, the transform that turns the picture.</summary>
    static readonly int[] mXoayArrow = [2, 2, 3, 3, 3, 4, 5, 5, 5, 5, 5, 1, 0, 0, 0, 0, 0, 7, 6, 6, 6, 6, 6, 2];

    public int x, y;

    /// <summary>As a target: 0 for a monster, anything else for a character, and its id.</summary>
    public int type, id;

    public int vx, vy, vMax, toX, toY;

    /// <summary>Ticks lived, and ticks to wait before showing.</summary>
    public int f, fRe;

    public int frame;

    /// <summary>As a projectile: launched, arrived, done.</summary>
    public bool isPaint, isChange, isRemove;

    public FrameImage? fraImgEff, fraImgEff_2;

    public Point() { }

    public Point(int x, int y) => (this.x, this.y) = (x, y);

    public void update()
    {
        f++;
        x += vx;
        y += vy;
    }

    public static int setFrameAngle(int goc) => goc is < 16 or > 345 ? Rightward : mpaintone_Arrow[(goc - 15) / 15 + 1];

    public void create_Arrow(int vMax)
    {
        this.vMax = vMax;
        create_Speed(toX - x, toY - y);
    }

    public void create_Speed(int dx, int dy)
    {
        frame = setFrameAngle(Res.angle(dx, dy));
        int ticks = Math.Max(1, Res.getDistance(dx, dy) / vMax);
        (vx, vy) = (speed(dx, ticks), speed(dy, ticks));
    }

    static int speed(int distance, int ticks) => distance / ticks is not 0 and var whole ? whole : Math.Sign(distance);

    public void moveTo_xy(int toX, int toY)
    {
        if (toX - x >= 2) frame = setFrameAngle(Res.angle(toX - x, toY - y));
        approach(ref x, ref vx, toX);
        approach(ref y, ref vy, toY);
    }

    static void approach(ref int position, ref int speed, int goal)
    {
        if (speed == 0 || Math.Abs(position - goal) < Math.Abs(speed)) (position, speed) = (goal, 0);
        else position += speed;
    }

    public void paint_Arrow(mGraphics g, FrameImage? frm, int anchor, bool isCountFr)
    {
        if (frm is not { nFrame: > 0 and var n }) return;
        int index = isCountFr || n < 3 ? f / 3 % n : n / 3 * mImageArrow[frame] + (n == 3 ? 0 : 3 * (f / 3 % 2));
        frm.drawFrame(index, x, y, mXoayArrow[frame], anchor, g);
    }
}

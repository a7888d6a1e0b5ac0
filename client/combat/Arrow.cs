/*
 * Aims afresh at the shooter's current target on each update, closes part of the gap on both axes,
 * and ends on arrival, when life runs out, or when the target or the paint is missing. However it
 * ends, endMe detaches it from the shooter and calls setAttack. For drawing, paint turns the
 * remaining gap into one of sixteen directions.
 */
namespace Zel.Client.Combat;

/// <summary>A projectile that flies straight at its shooter's focus and applies the skill's hits when it ends.</summary>
public class Arrow(Char charBelong, Arrowpaint? arrp)
{
    public static readonly int[] FRAME = [0, 1, 2, 1, 0, 1, 2, 1, 0, 1, 2, 1, 0, 1, 2, 1, 0, 1, 2, 1, 0, 1, 2, 1, 0];
    public static readonly int[] TRANSFORM = [0, 0, 0, 7, 6, 6, 6, 2, 2, 3, 3, 4, 5, 5, 5, 1];
    static readonly int[] ARROWINDEX = [0, 15, 37, 52, 75, 105, 127, 142, 165, 195, 217, 232, 255, 285, 307, 322, 345, 370];

    /// <summary>Ticks left.</summary>
    public int life;
    public int ax, ay;

    int axTo, ayTo;

    // Sixteenths of a pixel carried to the next tick.
    int adx, ady;

    /// <param name="angle">Degrees, counter-clockwise from the right.</param>
    public static int findDirIndexFromAngle(int angle)
    {
        // A shared bound belongs to the lower sector: 15 gives 0, and 90 gives 4. Angles above 345
        // match no sector and fall through to 0, which is rightward again.
        for (int i = 0; i < TRANSFORM.Length; i++)
        {
            if (angle >= ARROWINDEX[i] && angle <= ARROWINDEX[i + 1]) return i;
        }
        return 0;
    }

    public void update()
    {
        if (arrp == null || charBelong.skillTarget() is not { } target)
        {
            endMe();
            return;
        }

        axTo = target.x;
        ayTo = target.y - target.h / 4;
        int shift = ayTo - ay + (axTo - ax) > 59 ? 4 : 3;
        approach(ref ax, ref adx, axTo, shift);
        approach(ref ay, ref ady, ayTo, shift);

        if (life > 0) life--;
        bool hasArrived = Math.Abs(ax - axTo) <= target.w / 4 && Math.Abs(ay - ayTo) <= target.h / 4;
        if (life == 0 || hasArrived) endMe();
    }

    static void approach(ref int position, ref int carried, int to, int shift)
    {
        int gap = to - position;
        if (Math.Abs(gap) <= 4)
        {
            position = to;
            return;
        }
        // With shift 4 a gap of 80 adds 320 and moves 20 pixels, a quarter of the gap; shift 3
        // moves about half.
        carried += 4 * gap;
        position += carried >> shift;
        carried &= 15;
    }

    void endMe()
    {
        charBelong.arr = null;
        charBelong.setAttack();
    }

    public void paint(mGraphics g)
    {
        if (arrp == null) return;
        // The y difference is reversed because screen y grows downwards while the angle runs
        // counter-clockwise.
        int direction = findDirIndexFromAngle(Res.angle(axTo - ax, ay - ayTo));
        int icon = arrp.imgId.at(FRAME[direction]);
        SmallImage.drawSmallImage(g, icon, ax, ay, TRANSFORM[direction], StaticObj.VCENTER_HCENTER);
    }
}

/*
 * Queues small effects in vEffect2 and, for those with an owner, takes the position from the
 * character or monster again at each paint, so that the effect follows it.
 */
namespace Zel.Client.Effects;

/// <summary>A small effect in the world: at a map point, on a character or on a monster.</summary>
public sealed class ServerEffect : SmallEffect
{
    const int OwnerCheckTicks = 11;

    Char? c;
    Mob? m;

    ServerEffect(int id, int loopCount) : base(vEffect2, id, loopCount) { }

    public static void addServerEffect(int id, int cx, int cy, int loopCount, int trans = 0) =>
        vEffect2.addElement(new ServerEffect(id, loopCount) { x = cx, y = cy, trans = trans });

    public static void addServerEffect(int id, Mob m, int loopCount) =>
        vEffect2.addElement(new ServerEffect(id, loopCount) { m = m });

    public static void addServerEffect(int id, Char c, int loopCount) =>
        vEffect2.addElement(new ServerEffect(id, loopCount) { c = c });

    public override void update()
    {
        base.update();
        // Without this an effect would play on after its character left vCharInMap. The player's
        // own character is exempt, and as the list is searched only on ticks divisible by 11, the
        // removal can come some ticks late.
        if (GameCanvas.gameTick % OwnerCheckTicks == 0 && c != null && c != Char.myCharz() && !GameScr.vCharInMap.contains(c))
        {
            vEffect2.removeElement(this);
        }
    }

    public override void paint(mGraphics g)
    {
        if (c != null) (x, y) = (c.cx, c.cy + GameCanvas.transY);
        if (m != null) (x, y) = (m.x, m.y + GameCanvas.transY);
        base.paint(g);
    }

    protected override bool isVisible(int x, int y) => GameCanvas.isPaint(x, y);
}

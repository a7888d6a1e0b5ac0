namespace Zel.Client.Effects;

/// <summary>A strip of small images played a number of times, one image a tick.</summary>
public abstract class SmallEffect(MyVector<Effect2> queue, int id, int loopCount) : Effect2
{
    const int MostPerFrame = 7;

    /// <summary>Absent when the effect table lacks the id: the effect then ends on its first update.</summary>
    readonly EffectCharPaint? eff = GameScr.efs.at(id - 1);

    protected int x, y, trans;

    int i0;
    int loopCount = loopCount;

    public override void update()
    {
        if (++i0 < eff?.arrEfInfo.Length) return;
        if (eff == null || --loopCount <= 0) queue.removeElement(this);
        else i0 = 0;
    }

    public override void paint(mGraphics g)
    {
        // The smallest screens belong to the weakest devices.
        if (mGraphics.zoomLevel == 1) GameScr.countEff++;
        if (GameScr.countEff > MostPerFrame || eff?.arrEfInfo.at(i0) is not { } step) return;
        if (!isVisible(x + step.dx, y + step.dy)) return;
        SmallImage.drawSmallImage(g, step.idImg, x + step.dx, y + step.dy, trans, StaticObj.VCENTER_HCENTER);
    }

    protected virtual bool isVisible(int x, int y) => true;
}

namespace Zel.Client.Actors;

/// <summary>A strip of small images that a skill step plays on the attacker, one image for each step.</summary>
public sealed class SkillEffectSlot
{
    EffectCharPaint? effect;
    int frame, dx, dy;

    public void start(EffectCharPaint? started)
    {
        effect = started;
        frame = dx = dy = 0;
    }

    public void clear() => start(null);

    public void advance()
    {
        if (effect != null && ++frame >= effect.arrEfInfo.Length) clear();
    }

    /// <summary>Draws the current image. The strip keeps the first offset that a step gives it.</summary>
    public void paint(mGraphics g, Char owner, int stepDx, int stepDy)
    {
        if (effect?.arrEfInfo.at(frame) is not { } image) return;
        if (dx == 0) dx = stepDx;
        if (dy == 0) dy = stepDy;
        int x = owner.cx + (dx + image.dx) * owner.cdir, y = owner.cy + dy + image.dy;
        SmallImage.drawSmallImage(g, image.idImg, x, y, Char.mirrorFor(owner.cdir), StaticObj.VCENTER_HCENTER);
    }
}

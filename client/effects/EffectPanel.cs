namespace Zel.Client.Effects;

/// <summary>A small effect of the panel's combine scene, at a screen point.</summary>
public sealed class EffectPanel : SmallEffect
{
    EffectPanel(int id, int loopCount) : base(vEffect3, id, loopCount) { }

    public static void addServerEffect(int id, int cx, int cy, int loopCount) =>
        vEffect3.addElement(new EffectPanel(id, loopCount) { x = cx, y = cy });
}

namespace Zel.Client.Effects;

/// <summary>One strip that loops for the effect's life time, or plays once when it has none.</summary>
public abstract class StripScript(Effect_End effect, FrameImage strip, int ticksPerFrame, int transform, int anchor)
    : SkillScript(effect)
{
    protected virtual int TicksPerPlay => ticksPerFrame * strip.nFrame;

    protected virtual int Step => Effect.f / ticksPerFrame;

    public override void Update()
    {
        if (Effect.timeRemove > 0 ? Effect.hasOutlived : Effect.f >= TicksPerPlay) Effect.removeEff();
    }

    public override void Paint(mGraphics g) => PaintLooping(g, strip, Step, Effect.x, Effect.y, transform, anchor);
}

/// <summary>A strip played where it was put: the volley's muzzle flash, the sealing's smoke and whirl.</summary>
public sealed class InPlaceScript : StripScript
{
    public InPlaceScript(Effect_End effect, FrameImage strip) : base(effect, strip, 4, effect.dir, AnchorOf(effect))
    {
        if (effect.typeEffect == Effect_End.End_Sub_Destroy && effect.dir != 0) effect.x -= strip.frameWidth;
    }

    static int AnchorOf(Effect_End effect) =>
        effect.typeEffect == Effect_End.End_Sub_Destroy ? mGraphics.VCENTER
        : effect.typeSub == 0 ? StaticObj.BOTTOM_HCENTER : StaticObj.VCENTER_HCENTER;
}

/// <summary>Power rising at the caster's feet.</summary>
public sealed class FeetScript(Effect_End effect, FrameImage strip)
    : StripScript(effect, strip, 3, effect.dir_nguoc, StaticObj.BOTTOM_HCENTER)
{
    // The beam's strip holds two animations: gathering, then firing.
    static readonly int[] gathering = [0, 0, 0, 1, 1, 1, 2, 2, 2], firing = [3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6];

    readonly int[]? sequence = effect.typeEffect != Effect_End.End_Pow_Vornx10 ? null : effect.typeSub == 0 ? gathering : firing;

    protected override int TicksPerPlay => sequence?.Length + 1 ?? base.TicksPerPlay;

    protected override int Step => sequence?[Effect.f % sequence.Length] ?? base.Step;

    public override void Update()
    {
        if (Effect.charUse is { } caster) (Effect.x, Effect.y) = (caster.cx, caster.cy + 13);
        base.Update();
    }
}

/// <summary>Power gathering in the caster's hands.</summary>
public sealed class HandsScript : StripScript
{
    public HandsScript(Effect_End effect, FrameImage strip) : base(effect, strip, 4, effect.dir_nguoc, StaticObj.VCENTER_HCENTER)
    {
        if (effect.charUse is not { } caster) return;
        (int forward, int up, int sound) = effect.typeEffect switch
        {
            Effect_End.End_Gong_Vornx10 => (-3, 0, SoundMn.VORNX10_0),
            Effect_End.End_Gong_Destroy => (20, 4, SoundMn.DESTROY_2),
            _ => (0, 50, SoundMn.TESSAR_2),
        };
        (effect.x, effect.y) = (caster.cx + forward * caster.cdir, caster.cy - up);
        PlaySound(effect.x, effect.y, sound);
    }
}

namespace Zel.Client.Effects;

/// <summary>What one kind of skill-end effect does each tick, and how it looks. Its constructor is the set-up.</summary>
public abstract class SkillScript(Effect_End effect)
{
    /// <summary>As a life time: one play of the strip.</summary>
    protected const int PlayOnce = -1;

    protected Effect_End Effect { get; } = effect;

    public abstract void Update();

    public abstract void Paint(mGraphics g);

    /// <summary>Undoes what the script did to others; called once, however the effect ends.</summary>
    public virtual void End() { }

    /// <summary>Draws a strip as it loops; one whose picture is missing has no frames.</summary>
    protected static void PaintLooping(mGraphics g, FrameImage? strip, int step, int x, int y, int transform, int anchor)
    {
        if (strip is { nFrame: > 0 }) strip.drawFrame(step % strip.nFrame, x, y, transform, anchor, g);
    }

    protected static void PlaySound(int x, int y, int id) => SoundMn.playSound(x, y, id, SoundMn.volume);

    /// <summary>Starts a further effect in the same pictures as this one.</summary>
    protected void Spawn(int kind, int subKind, int x, int y, int levelPaint, int dir, int life) =>
        GameScr.addEffectEnd(kind, subKind, Effect.typePaint, x, y, levelPaint, dir, life, null, Effect.skillLevel);
}

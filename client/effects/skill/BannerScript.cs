/*
 * Moves a banner down with growing speed to a rest height just below a third of the screen, may
 * start one follow-up effect on landing, and ends itself after 100 ticks.
 */
namespace Zel.Client.Effects;

/// <summary>The result of a team event, dropping from the top of the screen.</summary>
public sealed class BannerScript(Effect_End effect) : SkillScript(effect)
{
    const int FirstStrip = 4, Ticks = 100, TopSpeed = 15, NoFollowUp = -1;

    readonly FrameImage strip = new(FirstStrip + effect.typeEffect);
    readonly int restY = GameCanvas.h / 3 + 10;
    int nextY;
    int speed = 10;
    bool hasLanded;

    public override void Update()
    {
        (Effect.x, Effect.y) = (GameCanvas.hw, nextY);
        if (Effect.f > Ticks) Effect.removeEff();
        // The speed rises before it is used, so nextY runs 11, 23, 36, 50, 65 and then gains 15 a
        // tick until restY caps it.
        speed = Math.Min(speed + 1, TopSpeed);
        nextY = Math.Min(nextY + speed, restY);
        if (nextY < restY || hasLanded) return;

        hasLanded = true;
        if (Effect.typeSub != NoFollowUp)
        {
            GameScr.addEffectEnd(Effect.typeSub, 0, 0, Effect.x, Effect.y, Effect.levelPaint, 0, PlayOnce, null);
        }
    }

    public override void Paint(mGraphics g) => PaintLooping(g, strip, Effect.f / 5, Effect.x, Effect.y, 0, StaticObj.BOTTOM_HCENTER);
}

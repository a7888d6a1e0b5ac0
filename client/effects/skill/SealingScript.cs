/*
 * Runs the sealing as a chain of phases: Update hands the tick to the current phase's method,
 * which moves on to the next phase and, where needed, swaps the frame table and step that Paint
 * reads. Targets circle inwards and are hidden, then the energy falls into the vessel, which
 * closes and rattles until the life time is over. PlaceTargets marks the targets as sealed or
 * hidden, and End clears those marks again.
 */
namespace Zel.Client.Effects;

/// <summary>Spins its targets into a ball of energy, drops that into a vessel and keeps them there for the life time.</summary>
public sealed class SealingScript : SkillScript
{
    const int MonsterTarget = 0, Smoke = 0, Whirl = 1, WhirlMs = 2945, WhirlTick = 14, TopSpin = 41, EnergyDrop = 25;

    // Frames of the vessel, then of the energy, one for each tick.
    static readonly int[] opening = [0, 0, 0, 1, 1, 1, 2, 2, 2];
    /// <summary>
    /// Starts on frame 2, where opening stops, so the vessel doesn't jump when it begins to close.
    /// </summary>
    static readonly int[] closing = [2, 2, 1, 1, 0, 0, 3, 3, 3, 0, 0, 0, 4, 4, 4, 0, 0];
    /// <summary>
    /// Loops over 51 ticks, with shakes at steps 17 to 25 and 45 to 50.
    /// </summary>
    static readonly int[] rattling = [.. new int[17], 3, 3, 3, 0, 0, 0, 4, 4, 4, .. new int[19], 3, 3, 0, 0, 4, 4];
    static readonly int[] pulsing = [1, 1, 0, 0, 0, 0, 1, 1, 1, 1, 0, 0, 0, 1, 1, 1, 0, 0, 1, 1, 1, 2];
    static readonly int[] landing = [3, 3, 3, 3, 3, 4, 4, 4, 5, 5, 5];

    readonly FrameImage vessel, energy;
    readonly int vesselY, fallHeight;
    Phase phase;
    int[] vesselFrames = opening, energyFrames = pulsing;
    int vesselStep, energyStep;
    int radius = 90, angle = 25, spin = 1;
    int fallen = 1, fallSpeed = 1;

    enum Phase { Gathering, Energy, Landing, Closing, Sealed }

    public SealingScript(Effect_End effect, FrameImage vessel, FrameImage energy) : base(effect)
    {
        (this.vessel, this.energy) = (vessel, energy);
        int mouthDepth = effect.typeSub switch { 1 => 21, 2 => 31, _ => 19 };
        int height = energy.frameHeight - mouthDepth + 50;
        // Taken before effect.y moves up to the ball's centre, because the vessel stays at the
        // original spot.
        vesselY = effect.y + 12;
        effect.y = vesselY - height;
        // At the end of the fall the energy's bottom edge lies mouthDepth below the vessel's top.
        // With an energy height of 60, a vessel height of 50 and a depth of 19, height is 91 and
        // the fall is 35.
        fallHeight = height - vessel.frameHeight - EnergyDrop + mouthDepth;
        Puff();
        Play(SoundMn.TESSAR_0);
    }

    void Puff() => Spawn(Effect_End.End_Sub_Tessar, Smoke, Effect.x, vesselY, EffectManager.Mid, dir: 0, PlayOnce);

    void Play(int sound) => PlaySound(Effect.x, Effect.y, sound);

    public override void Update()
    {
        switch (phase)
        {
            case Phase.Gathering: Gather(); break;
            case Phase.Energy: PulseAndFall(); break;
            case Phase.Landing: Land(); break;
            case Phase.Closing: Close(); break;
            default: Hold(); break;
        }
    }

    void Gather()
    {
        if (Effect.f == 3) Play(SoundMn.TESSAR_1);
        vesselStep = Math.Min(vesselStep + 1, opening.Length - 1);
        if (Effect.f == WhirlTick) Spawn(Effect_End.End_Sub_Tessar, Whirl, Effect.x, Effect.y, EffectManager.Low, dir: 0, WhirlMs);
        // Targets are left alone until the whirl has started.
        if (Effect.f <= WhirlTick) return;

        if (radius == 0)
        {
            phase = Phase.Energy;
            PlaceTargets(isSealed: true, isHidden: true);
            return;
        }
        radius--;
        // Spin grows 3, 5, 7 and so on, reaching 41 on the twentieth turn, while the radius
        // shrinks by one each time.
        spin = Math.Min(spin + 2, TopSpin);
        angle = Res.fixangle(angle - spin);
        PlaceTargets(isSealed: true, isHidden: false);
    }

    void PulseAndFall()
    {
        if (energyStep < pulsing.Length - 1)
        {
            energyStep++;
            return;
        }
        if (GameCanvas.gameTick % 2 == 0) fallSpeed++;
        fallen += fallSpeed;
        // Clamped to fallHeight, since the growing speed can overshoot it.
        if (fallen >= fallHeight) (phase, fallen, energyFrames, energyStep) = (Phase.Landing, fallHeight, landing, 0);
    }

    void Land()
    {
        // The step ends one past the table, which is harmless only because Paint skips the energy
        // once the phase is Closing.
        if (++energyStep == landing.Length) (phase, vesselFrames, vesselStep) = (Phase.Closing, closing, 0);
    }

    void Close()
    {
        if (++vesselStep == 3) Play(SoundMn.TESSAR_1);
        if (vesselStep == closing.Length) (phase, vesselFrames, vesselStep) = (Phase.Sealed, rattling, 0);
    }

    void Hold()
    {
        vesselStep = (vesselStep + 1) % rattling.Length;
        // The life time is tested only in this phase, so a short one doesn't cut the earlier
        // phases off.
        if (!Effect.hasOutlived) return;
        Puff();
        Effect.removeEff();
    }

    public override void End() => PlaceTargets(isSealed: false, isHidden: false);

    void PlaceTargets(bool isSealed, bool isHidden)
    {
        Point[] targets = Effect.listObj;
        for (int i = 0; i < targets.Length; i++)
        {
            (int dx, int dy) = Orbit.Offset(angle, radius, i, targets.Length);
            var state = (isSealed, isHidden, Effect.x + dx, Effect.y + dy);
            // Targets are looked up by id on every call, and one that is no longer found is
            // skipped.
            int id = targets[i].id;
            if (targets[i].type == MonsterTarget)
            {
                if (GameScr.findMobInMap(id) is { } mob) (mob.isTessar, mob.isHide, mob.xTSR, mob.yTSR) = state;
            }
            else if (Controller.meOrFind(id) is { } c)
            {
                (c.isTessar, c.isHide, c.xTSR, c.yTSR) = state;
            }
        }
    }

    public override void Paint(mGraphics g)
    {
        vessel.drawFrame(vesselFrames[vesselStep], Effect.x, vesselY, 0, StaticObj.BOTTOM_HCENTER, g);
        if (phase is not (Phase.Energy or Phase.Landing)) return;
        int frame = energyFrames[energyStep];
        // Frames 0 and 1 are centred on the ball; later ones hang from their bottom edge,
        // EnergyDrop lower.
        if (frame <= 1) energy.drawFrame(frame, Effect.x, Effect.y + fallen, 0, StaticObj.VCENTER_HCENTER, g);
        else energy.drawFrame(frame, Effect.x, Effect.y + fallen + EnergyDrop, 0, StaticObj.BOTTOM_HCENTER, g);
    }
}

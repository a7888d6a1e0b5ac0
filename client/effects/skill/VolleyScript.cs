/*
 * Prepares all shots up front, then Update launches them at even intervals and advances those in
 * flight. A shot's flags mark its stages: isPaint once launched, isChange once it has hit,
 * isRemove once its burst is over. The effect ends when every shot is removed, which can be after
 * its life time.
 */
namespace Zel.Client.Effects;

/// <summary>Fifteen shots fired one after another over the effect's life time; the last is the large one.</summary>
public sealed class VolleyScript : SkillScript
{
    const int Shots = 15, TicksPerFrame = 4, RecoilTicks = 9, MainSpeed = 9;

    readonly Char caster;
    readonly Point[] shots = new Point[Shots];

    public VolleyScript(Effect_End effect, Char caster, Point target, FrameImage[] strips) : base(effect)
    {
        this.caster = caster;
        // Must come before the shots are built, as Aim starts them at Effect.x.
        effect.x = caster.cx + 20 * caster.cdir;
        for (int i = 0; i < Shots - 1; i++)
        {
            shots[i] = Aim(target.x + Scatter(), target.y + Scatter(), Res.random(9, 12), strips[0], strips[2]);
        }
        shots[^1] = Aim(target.x, target.y, MainSpeed, strips[1], strips[3]);
    }

    /// <summary>
    /// Without a positive range all shots go straight at the target.
    /// </summary>
    int Scatter() => Effect.range > 0 ? Res.random_Am(0, Effect.range) : 0;

    Point Aim(int toX, int toY, int speed, FrameImage flight, FrameImage burst)
    {
        Point shot = new(Effect.x, Effect.y) { toX = toX, toY = toY, fraImgEff = flight, fraImgEff_2 = burst };
        shot.create_Arrow(speed);
        return shot;
    }

    public override void Update()
    {
        bool allDone = true;
        for (int i = 0; i < Shots; i++)
        {
            Point shot = shots[i];
            // With a life time of 3000 the shots start 200 apart, the last at 2800.
            if (!shot.isPaint && Effect.age >= Effect.timeRemove / Shots * i) Launch(shot);
            if (shot.isPaint && !shot.isRemove) Advance(shot);
            allDone &= shot.isRemove;
        }
        if (allDone) Effect.removeEff();
    }

    void Launch(Point shot)
    {
        shot.isPaint = true;
        Spawn(Effect_End.End_Sub_Destroy, 0, caster.cx, caster.cy - 3, EffectManager.Mid2, Effect.dir_nguoc, PlayOnce);
        PlaySound(shot.x, shot.y, shot == shots[^1] ? SoundMn.DESTROY_1 : SoundMn.DESTROY_0);
    }

    void Advance(Point shot)
    {
        shot.f++;
        if (!shot.isChange)
        {
            if (shot == shots[^1] && shot.f <= RecoilTicks) Recoil();
            shot.moveTo_xy(shot.toX, shot.toY);
            // Arrival is read from x alone; f restarts so that it can time the burst.
            if (shot.x == shot.toX) (shot.isChange, shot.f) = (true, 0);
        }
        // A burst of 6 frames lasts 24 ticks.
        shot.isRemove = shot.isChange && shot.f >= TicksPerFrame * shot.fraImgEff_2!.nFrame;
    }

    void Recoil()
    {
        int wall = caster.cdir == 1 ? TileMap.T_RIGHT : TileMap.T_LEFT;
        // Looks just behind the caster's body for a wall before moving him back one pixel, so the
        // last shot pushes him 9 pixels at most.
        if (!TileMap.tileTypeAt(caster.cx - caster.cdir * (caster.chw + 1), caster.cy, wall)) caster.cx -= caster.cdir;
    }

    public override void Paint(mGraphics g)
    {
        foreach (Point shot in shots)
        {
            if (!shot.isPaint || shot.isRemove) continue;
            if (shot.isChange)
            {
                PaintLooping(g, shot.fraImgEff_2, shot.f / TicksPerFrame, shot.x, shot.y, Effect.dir_nguoc,
                    StaticObj.VCENTER_HCENTER);
            }
            else shot.paint_Arrow(g, shot.fraImgEff, StaticObj.VCENTER_HCENTER, isCountFr: false);
        }
    }
}

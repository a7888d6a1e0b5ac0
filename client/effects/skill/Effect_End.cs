namespace Zel.Client.Effects;

/// <summary>A scripted animation of a large skill, a banner or a burst. It runs on its own until it marks itself removed.</summary>
public sealed partial class Effect_End
{
    public const int End_String_Lose = 0, End_String_Win = 1, End_String_Draw = 2, End_FireWork = 3, End_LINE_IN = 9;
    public const int End_Rock = 10, End_Rock_Big = 11, End_Sub_Tessar = 16, End_Sub_Destroy = 17;
    public const int End_Pow_Vornx10 = 18, End_Pow_Destroy = 19, End_Pow_Tessar = 20;
    public const int End_Gong_Vornx10 = 21, End_Gong_Destroy = 22, End_Gong_Tessar = 23;
    public const int End_Skill_Vornx10 = 24, End_Skill_Destroy = 25, End_Skill_Tessar = 26;

    /// <summary>An outfit whose hands and feet lie off those of the usual figure.</summary>
    const int WideOutfit = 1265;

    public readonly int typeEffect, typeSub;

    /// <summary>Which set of the server's pictures to use.</summary>
    public readonly int typePaint;

    public readonly int levelPaint, skillLevel, range;

    /// <summary>-1 facing left. A point effect takes what its maker gives, which may be a transform.</summary>
    public readonly int dir;

    /// <summary>A copy of the caster, which the effect may move.</summary>
    public readonly Char? charUse;

    readonly Point? target;
    public readonly Point[] listObj = [];
    public int x, y;

    /// <summary>Ticks lived.</summary>
    public int f;

    /// <summary>The life time in milliseconds.</summary>
    public readonly int timeRemove;

    readonly long time = mSystem.currentTimeMillis();
    readonly SkillScript? script;

    public Effect_End(
        int type, int typeSub, int typePaint, Char charUse, Point? target, int levelPaint, int timeRemove, int range, int level)
        : this(type, typeSub, typePaint, levelPaint, charUse.cdir, timeRemove, level)
    {
        if (charUse.containsCaiTrang(WideOutfit)) charUse.cx += charUse.cdir * wideOutfitShift(type);
        (this.charUse, this.target, this.range, x, y) = (charUse, target, range, charUse.cx, charUse.cy);
        script = create_Effect();
    }

    public Effect_End(
        int type, int typeSub, int typePaint, int x, int y, int levelPaint, int dir, int timeRemove, Point[]? listObj,
        int level = 0)
        : this(type, typeSub, typePaint, levelPaint, dir, timeRemove, level)
    {
        (this.x, this.y, this.listObj) = (x, y, [.. listObj ?? []]);
        script = create_Effect();
    }

    Effect_End(int type, int typeSub, int typePaint, int levelPaint, int dir, int timeRemove, int level)
    {
        (typeEffect, this.typeSub, this.typePaint, this.levelPaint) = (type, typeSub, typePaint, levelPaint);
        (this.dir, this.timeRemove, skillLevel) = (dir, (short)timeRemove, level);
    }

    public bool isRemove { get; private set; }

    /// <summary>The transform that turns a picture to the effect's side.</summary>
    public int dir_nguoc => dir == -1 ? mGraphics.TRANS_MIRROR : mGraphics.TRANS_NONE;

    /// <summary>Milliseconds since the effect was made. The canvas clock lags by a few ticks, hence the floor.</summary>
    public long age => Math.Max(0, GameCanvas.timeNow - time);

    public bool hasOutlived => age >= timeRemove;

    static int wideOutfitShift(int type) => type switch
    {
        >= End_Pow_Vornx10 and <= End_Pow_Tessar => -15,
        >= End_Gong_Vornx10 and <= End_Gong_Tessar => 10,
        _ => 15,
    };

    SkillScript? create_Effect()
    {
        FrameImage[] fra_skill = skillStrips();
        return typeEffect switch
        {
            End_String_Lose or End_String_Win or End_String_Draw => new BannerScript(this),
            End_FireWork => typeSub == 0 ? new SparksScript(this) : unplayable(),
            End_LINE_IN => StreaksScript.HasColours(typeSub) ? new StreaksScript(this) : unplayable(),
            End_Rock or End_Rock_Big => new StonesScript(this),
            End_Sub_Tessar or End_Sub_Destroy => fra_skill is [var strip] ? new InPlaceScript(this, strip) : unplayable(),
            >= End_Pow_Vornx10 and <= End_Pow_Tessar => new FeetScript(this, fra_skill[0]),
            >= End_Gong_Vornx10 and <= End_Gong_Tessar => new HandsScript(this, fra_skill[0]),
            End_Skill_Vornx10 =>
                charUse != null && target != null ? new BeamScript(this, charUse, target, fra_skill) : unplayable(),
            End_Skill_Destroy =>
                charUse != null && target != null ? new VolleyScript(this, charUse, target, fra_skill) : unplayable(),
            End_Skill_Tessar => new SealingScript(this, fra_skill[0], fra_skill[1]),
            _ => null,
        };
    }

    SkillScript? unplayable()
    {
        isRemove = true;
        return null;
    }

    public void update()
    {
        if (isRemove) return;
        f++;
        try
        {
            script?.Update();
        }
        catch (Exception e)
        {
            fail("update skill effect", e);
        }
    }

    public void paint(mGraphics g)
    {
        if (isRemove) return;
        try
        {
            script?.Paint(g);
        }
        catch (Exception e)
        {
            fail("paint skill effect", e);
        }
    }

    void fail(string step, Exception failure)
    {
        Guard.report(step, failure);
        removeEff();
    }

    /// <summary>Ends the effect, on time or early.</summary>
    public void removeEff()
    {
        if (isRemove) return;
        isRemove = true;
        script?.End();
    }
}

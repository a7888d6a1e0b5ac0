namespace Zel.Client.Combat;

/// <summary>The animation script of one skill level, standing and airborne.</summary>
public class SkillPaint
{
    public int id;

    /// <summary>The effect drawn on each target, counted from 1.</summary>
    public int effectHappenOnMob;
    public int numEff;
    public SkillInfoPaint[] skillStand = [];
    public SkillInfoPaint[] skillfly = [];
}

/// <summary>One step of a skill animation: a body frame, up to three effects and a projectile.</summary>
public class SkillInfoPaint
{
    /// <summary>An <see cref="arrowId"/> from here on launches a dart instead of an arrow.</summary>
    public const int FIRST_DART = 100;

    /// <summary>The body frame.</summary>
    public int status;
    public int effS0Id, e0dx, e0dy;
    public int effS1Id, e1dx, e1dy;
    public int effS2Id, e2dx, e2dy;
    public int arrowId, adx, ady;
}

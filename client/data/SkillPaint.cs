namespace Zel.Client.Data;

/// <summary>The animation script of a skill level, standing and airborne.</summary>
public sealed class SkillPaint
{
    const int DefaultHitEffect = 80;

    public int id;

    /// <summary>The effect drawn on each target, counted from 1.</summary>
    public int effectHappenOnMob;

    public int numEff;
    public SkillInfoPaint[] skillStand = [], skillfly = [];

    public static SkillPaint read(myReader d) => new()
    {
        id = d.readShort(),
        effectHappenOnMob = d.readShort() is var effect and > 0 ? effect : DefaultHitEffect,
        numEff = d.readByte(),
        skillStand = d.readArray(d.readByte(), SkillInfoPaint.read),
        skillfly = d.readArray(d.readByte(), SkillInfoPaint.read),
    };
}

/// <summary>One step of a <see cref="SkillPaint"/>. Effect ids count from 1, and 0 is none.</summary>
public sealed class SkillInfoPaint
{
    /// <summary>An <see cref="arrowId"/> from here on launches a dart instead of an arrow.</summary>
    public const int FirstDart = 100;

    /// <summary>The body frame shown.</summary>
    public int status;

    public int effS0Id, e0dx, e0dy;
    public int effS1Id, e1dx, e1dy;
    public int effS2Id, e2dx, e2dy;

    public int arrowId, adx, ady;

    public static SkillInfoPaint read(myReader d)
    {
        var step = new SkillInfoPaint { status = d.readByte() };
        (step.effS0Id, step.e0dx, step.e0dy) = readIdAndOffset(d);
        (step.effS1Id, step.e1dx, step.e1dy) = readIdAndOffset(d);
        (step.effS2Id, step.e2dx, step.e2dy) = readIdAndOffset(d);
        (step.arrowId, step.adx, step.ady) = readIdAndOffset(d);
        return step;
    }

    static (int, int, int) readIdAndOffset(myReader d) => (d.readShort(), d.readShort(), d.readShort());
}

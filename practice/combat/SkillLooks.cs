/*
 * Fills the catalogue with the arrow, the darts and an animation for each level of the skills.
 * Register writes the projectiles, then hands each kind to Animate with a function that turns a
 * level, counted from 0, into steps. Poses and Shot build those steps; Animate derives the flying
 * version and stores both under the level's id.
 */
namespace Zel.Practice;

/// <summary>The animations of the skills, and the darts and the arrow that they launch.</summary>
public sealed class SkillLooks : Feature
{
    /// <summary>Darts 0 to 2 are the blasts of the three races.</summary>
    public const int StingDart = 3;

    const int OrbDart = 4, DrillDart = 5, DartCount = 6;
    const int FirstArrowIcon = 24050, FirstDartIcon = 24100, IconsPerDart = 20;
    /// <summary>
    /// Arrows and darts share one range of projectile numbers: the arrow goes by its own, 1, and a
    /// dart by 100 plus its own, so the orb's is 104.
    /// </summary>
    const int Quill = 1, FirstDart = 100;

    // Small effects.
    const int Spark = 8, Blow = 80, Heal = 104, HandGlow = 70;

    // Body frames.
    const int Kick = 9, HighKick = 10, SpinKick = 11, Jab = 13, Cross = 14, Guard = 15, Hook = 16;
    const int Crouch = 17, ArmsUp = 18, Gather = 19, Push = 20, Lift = 21;

    /// <summary>
    /// Maps a standing frame to its flying one. A pose without an entry, such as Kick, keeps its
    /// number in the air.
    /// </summary>
    static readonly Dictionary<int, int> InTheAir = new()
    {
        [Jab] = 26,
        [Cross] = 27,
        [Guard] = 28,
        [Hook] = 29,
        [Gather] = 30,
        [Push] = 31,
        [Lift] = 32,
    };

    /// <summary>
    /// Indexed by level from 0, so it needs at least LevelsPerKind rows, or Register fails with an
    /// index out of range.
    /// </summary>
    static readonly int[][] Combos =
    [
        [Guard, Jab, Cross], [Guard, Hook, Jab], [Guard, Kick, HighKick], [Jab, Guard, Kick], [Cross, Jab, Hook],
        [Guard, SpinKick, Kick], [Jab, Cross, HighKick],
    ];

    protected internal override void Register()
    {
        Catalog.Arrows[Quill] = [FirstArrowIcon, FirstArrowIcon + 1, FirstArrowIcon + 2];
        for (int dart = 0; dart < DartCount; dart++)
        {
            Catalog.Darts[dart] = Dart(FirstDartIcon + dart * IconsPerDart, dart == OrbDart ? 1 : 2);
        }

        for (int race = 0; race < Catalog.Classes.Length; race++)
        {
            int blast = FirstDart + race;
            Animate(SkillIds.Punch + 2 * race, Spark, level => Poses(Combos[level]));
            Animate(SkillIds.Blast + 2 * race, Blow, _ => Shot(blast));
        }
        // Joins the level's row to its mirror from the end: level 0 takes rows 0 and 6, level 3
        // takes row 3 twice. Six poses make 18 steps.
        Animate(SkillIds.Combo, Blow, level => Poses([.. Combos[level], .. Combos[^(level + 1)]]));
        Animate(SkillIds.Arrow, Spark, _ => [.. Poses(Guard), new(Jab, Projectile: new(Quill, 0, -18)), .. Poses(Jab)]);
        Animate(SkillIds.Orb, Blow, _ =>
            [.. Poses(Lift), new(Push, Projectile: new(FirstDart + OrbDart, 10, -46)), .. Poses(Push, Push)]);
        Animate(SkillIds.Drill, Blow, _ => Shot(FirstDart + DrillDart));
        Animate(SkillIds.Revive, Heal, _ => Poses(Gather, Push, Push));
        foreach (int kind in (int[])
            [SkillIds.Flash, SkillIds.Regenerate, SkillIds.Summon, SkillIds.Burst, SkillIds.Beam, SkillIds.Volley, SkillIds.Seal])
        {
            Animate(kind, Blow, _ => Poses(Crouch, ArmsUp, ArmsUp));
        }
    }

    void Animate(int kind, int hitEffect, Func<int, SkillStep[]> stepsOfLevel)
    {
        for (int level = 0; level < SkillIds.LevelsPerKind; level++)
        {
            SkillStep[] standing = stepsOfLevel(level);
            // Only the pose is swapped; effect and projectile are kept, so both versions launch at
            // the same step.
            SkillStep[] flying =
                Array.ConvertAll(standing, step => step with { Pose = InTheAir.GetValueOrDefault(step.Pose, step.Pose) });
            Catalog.SkillPaints[SkillIds.FirstLevelOf(kind) + level] = new SkillAnimation(hitEffect, standing, flying);
        }
    }

    /// <summary>Each pose is held for three steps.</summary>
    static SkillStep[] Poses(params int[] poses) => [.. poses.SelectMany(pose => Enumerable.Repeat(new SkillStep(pose), 3))];

    /// <summary>
    /// Gathers for seven steps, the first with the glow, launches on the eighth and holds the push
    /// for six more.
    /// </summary>
    static SkillStep[] Shot(int projectile) =>
    [
        new(Gather, Effect: new(HandGlow, -6, -14)), .. Poses(Gather, Gather),
        new(Push, Projectile: new(projectile, 28, -16)), .. Poses(Push, Push),
    ];

    /// <summary>
    /// Uses offsets 0 to 15 of the dart's block of 20 icons, so dart 5 takes 24200 to 24215.
    /// </summary>
    static DartKind Dart(int firstIcon, int stepsPerTick)
    {
        int[] Icons(int from, int count) => [.. Enumerable.Range(firstIcon + from, count)];
        return new DartKind([Icons(0, 3)], Icons(4, 4), Speed: 4, stepsPerTick)
        {
            HeadBorder = [[firstIcon + 3, firstIcon + 3, firstIcon + 3]],
            TailBorder = Icons(8, 4),
            Sparkles = Icons(12, 4),
            SparklePercent = 15,
        };
    }
}

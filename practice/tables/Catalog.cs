namespace Zel.Practice;

/// <summary>What the four tables are built from, each entry under its id. Ids that are left out are sent as blanks.</summary>
public sealed class Catalog
{
    /// <summary>Icon ids stay below this.</summary>
    public const int IconCount = 26_000;

    public Dictionary<int, string> MapNames { get; } = [];

    /// <summary>Ids up to 126.</summary>
    public Dictionary<int, NpcKind> Npcs { get; } = [];

    /// <summary>Ids up to 126.</summary>
    public Dictionary<int, MobKind> Mobs { get; } = [];

    /// <summary>One class for each race.</summary>
    public SkillClass[] Classes { get; } = [new("Trái đất"), new("Suvar"), new("Krell")];

    /// <summary>Ids up to 254.</summary>
    public Dictionary<int, OptionKind> ItemOptions { get; } = [];

    public Dictionary<int, ItemKind> Items { get; } = [];

    /// <summary>Each entry lists the head parts that one head alternates between.</summary>
    public List<int[]> TwoFrameHeads { get; } = [];

    public Dictionary<int, BodyPart> Parts { get; } = [];

    /// <summary>Animations made of icons, by the id that skills and messages use, which counts from 1.</summary>
    public Dictionary<int, Sprite[]> SmallEffects { get; } = [];

    /// <summary>The three icons of each arrow, by the id that a skill step uses, which counts from 1.</summary>
    public Dictionary<int, int[]> Arrows { get; } = [];

    /// <summary>From 0; a skill step names one by its id plus 100.</summary>
    public Dictionary<int, DartKind> Darts { get; } = [];

    /// <summary>By the id of the skill level.</summary>
    public Dictionary<int, SkillAnimation> SkillPaints { get; } = [];

    /// <summary>The frame count of each named picture that has more than one.</summary>
    public Dictionary<string, int> NamedPictureFrames { get; } = [];
}

public sealed record NpcKind(string Name, int Head, int Body, int Leg, string Greeting = "Ta giúp gì được cho con?")
{
    /// <summary>The rows of the menu that the client keeps itself: a caption, then its sub-entries.</summary>
    public string[][] Menu { get; init; } = [];
}

public sealed record MobKind(string Name, int Type = 0, int Hp = 100, int Range = 33, int Speed = 1, int Dart = 0)
{
    /// <summary>For a monster whose frames are sent on request: their layout, 0 for the ordinary one.</summary>
    public int DataKind { get; init; }

    /// <summary>For a newer boss: the frames of each of its actions.</summary>
    public int[][]? BossFrames { get; init; }
}

public sealed record SkillClass(string Name)
{
    public List<SkillKind> Skills { get; } = [];
}

public sealed record SkillKind(int Id, string Name, int Type, int Icon, string Description, SkillLevel[] Levels)
{
    public int ManaUseType { get; init; }

    public string DamageInfo { get; init; } = "Tăng sức đánh: #%";
}

public sealed record SkillLevel(int Id, int Point, int Mana, int CoolDownMillis, int RangeX, int RangeY, int Damage)
{
    public long PowerRequired { get; init; }

    public int MaxTargets { get; init; } = 1;

    public int Price { get; init; }

    public string MoreInfo { get; init; } = "";
}

/// <summary>In the name, "#" stands for the value.</summary>
public sealed record OptionKind(string Name, int Type = 0);

public sealed record ItemKind(string Name, int Type, int Icon, string Description = "")
{
    /// <summary>The race that can use it; 3 for all.</summary>
    public int Race { get; init; } = 3;

    public int Level { get; init; }

    public int PowerRequired { get; init; }

    /// <summary>The body part that shows it when worn.</summary>
    public int Part { get; init; } = -1;

    public bool Stacks { get; init; }
}

/// <summary>An icon and its offset.</summary>
public readonly record struct Sprite(int Icon, int Dx = 0, int Dy = 0);

/// <summary>Types 0 to 3 (head, body, legs, other) have 3, 17, 14 and 2 sprites.</summary>
public sealed record BodyPart(int Type, Sprite[] Sprites);

/// <param name="Head">By animation frame, an icon for each of the three shapes.</param>
/// <param name="Tail">By the age of a piece of the trail.</param>
/// <param name="Speed">At the start.</param>
/// <param name="StepsPerTick">How often it moves in a tick.</param>
public sealed record DartKind(int[][] Head, int[] Tail, int Speed, int StepsPerTick = 1)
{
    public int[][] HeadBorder { get; init; } = Head;

    public int[] TailBorder { get; init; } = Tail;

    public int[] Sparkles { get; init; } = [];

    public int SparklePercent { get; init; }
}

public sealed record SkillAnimation(int HitEffect, SkillStep[] Standing, SkillStep[] Flying);

/// <param name="Pose">The body frame.</param>
/// <param name="Effect">In each sprite, the icon stands for the id of a small effect, or of the projectile; 0 for none.</param>
/// <param name="Projectile">1 to 99 an arrow, from 100 a dart.</param>
/// <param name="Effect2">A second effect.</param>
/// <param name="Effect3">A third.</param>
public readonly record struct SkillStep(
    int Pose, Sprite Effect = default, Sprite Projectile = default, Sprite Effect2 = default, Sprite Effect3 = default);

namespace Zel.Practice;

/// <summary>The templates of the monsters.</summary>
public static class MonsterIds
{
    public const int Scarecrow = 0, Toadstool = 1, Piglet = 2, Bumblebee = 3, Crab = 4, EmberChick = 5, MossGolem = 6;
}

/// <summary>A monster of one zone. The server knows only its home; each client lets it wander from there.</summary>
public sealed class Monster(Zone zone, int index, int template, MobKind kind, int x, int y)
{
    public Zone Zone { get; } = zone;
    public int Index { get; } = index;
    public int Template { get; } = template;
    public MobKind Kind { get; } = kind;
    public int HomeX { get; } = x;
    public int X { get; set; } = x;
    public int Y { get; } = y;
    public long Hp { get; set; } = kind.Hp;

    /// <summary>Who last hit it.</summary>
    public Character? Foe { get; set; }

    public bool IsAlive => Hp > 0;

    public bool IsBoss => Kind.BossFrames != null;

    public bool Reaches(Character player, int reach) =>
        !player.IsDead && Zone.Players.Contains(player) && Math.Abs(player.X - X) <= reach && Math.Abs(player.Y - Y) <= reach;
}

public sealed partial class Zone
{
    /// <summary>In the order of their indexes; filled when the zone is first entered.</summary>
    public List<Monster> Monsters { get; } = [];
}

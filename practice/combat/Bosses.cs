/*
 * Lets each living boss act once every two seconds. Without a foe, or with nobody in reach, it
 * takes a new place near its home; otherwise it strikes everyone in reach, not just the foe.
 * Monsters sets the foe when a boss is hit and clears it when the boss dies.
 */
namespace Zel.Practice;

/// <summary>A boss paces about its home, and pounds whoever is near once it has been provoked.</summary>
public sealed class Bosses : Feature
{
    const int Move = 10, Pound = 11;
    const int KeepHeight = -1;
    const int Pace = 50, Reach = 110, Damage = 90;

    /// <summary>Standing, walking and its one attack.</summary>
    public static readonly int[][] Frames =
        [[0, 0, 0, 1, 1, 1], [2, 2, 0, 3, 3, 0], [.. Enumerable.Repeat(4, 12), .. Enumerable.Repeat(5, 12)]];

    protected internal override void Register() => Every(TimeSpan.FromSeconds(2), () =>
    {
        foreach (Monster boss in Realm.Zones.SelectMany(zone => zone.Monsters).Where(monster => monster.IsBoss && monster.IsAlive))
        {
            Act(boss);
        }
    });

    void Act(Monster boss)
    {
        Character[] near = [.. boss.Zone.Players.Where(player => boss.Reaches(player, Reach))];
        if (boss.Foe == null || near.Length == 0)
        {
            // Counted from the home and not from X, so the steps do not add up and the boss stays
            // within 50 of it.
            boss.X = boss.HomeX + Dice.Next(-Pace, Pace + 1);
            boss.Zone.Broadcast(new Packet(Cmd.BossAction, Move).Byte(boss.Index).Short(boss.X).Short(KeepHeight));
            return;
        }

        // Survives takes the points as it filters, so it must run once per player. Those who die
        // are left out, as Kill has announced them.
        Character[] hurt = [.. near.Where(player => Monsters.Survives(player, Damage))];
        boss.Zone.Broadcast(new Packet(Cmd.BossAction, Pound).Byte(boss.Index)
            .List(hurt, (p, player) => p.Int(player.Id).Int(Damage)).Byte(near[0].X < boss.X ? -1 : 1));
    }
}

/*
 * Keeps the monsters' homes by map and turns them into living monsters when a zone's map message
 * is first written. Wound takes the damage: it lowers the points, remembers the attacker as foe
 * and passes a death to Kill, which lays down gold, pays the killer and sets the timer for the
 * return. Every two seconds HitBack lets monsters bite their foe, while bosses act in their own
 * feature.
 */
namespace Zel.Practice;

/// <summary>Monsters that are hit, hit back at who hit them, die, drop gold and return.</summary>
public sealed class Monsters : Feature
{
    const int Dead = 0, Walking = 5;
    const int Flying = 4;
    const int PowerAndPotential = 2;
    const int Reach = 220;

    /// <summary>
    /// A monster's index in its zone follows the order of this list, and messages name monsters by
    /// that index, so new homes must go at the end.
    /// </summary>
    readonly List<(int Map, int Template, int X, int Y)> homes = [];

    protected internal override void Register()
    {
        Catalog.Mobs[MonsterIds.Scarecrow] = new MobKind("Bù nhìn rơm", Hp: 200, Range: 0, Speed: 0);
        Catalog.Mobs[MonsterIds.Toadstool] = new MobKind("Nấm lùn", Hp: 200, Dart: 1);
        Catalog.Mobs[MonsterIds.Piglet] = new MobKind("Heo cỏ", Hp: 400, Range: 40, Dart: 1);
        Catalog.Mobs[MonsterIds.Bumblebee] = new MobKind("Ong mập", Flying, Hp: 300, Range: 40, Dart: SkillLooks.StingDart);
        Catalog.Mobs[MonsterIds.Crab] = new MobKind("Cua cam", Hp: 600);
        Catalog.Mobs[MonsterIds.EmberChick] = new MobKind("Chim lửa", Flying, Dart: 2);
        Catalog.Mobs[MonsterIds.MossGolem] = new MobKind("Vua đá rêu", Hp: 5000, Speed: 2) { BossFrames = Bosses.Frames };

        Every(TimeSpan.FromSeconds(2), HitBack);
    }

    /// <summary>Gives every zone of a map a monster whose feet are at the point.</summary>
    public void Place(int map, int template, int x, int y) => homes.Add((map, template, x, y));

    /// <summary>The monsters' record of the map message.</summary>
    public void Write(Packet packet, Zone zone)
    {
        // Creates just the monsters that the zone lacks: with five homes, the first call makes
        // indexes 0 to 4 and the next one skips all five.
        foreach (var (_, template, x, y) in homes.Where(home => home.Map == zone.MapId).Skip(zone.Monsters.Count))
        {
            zone.Monsters.Add(new Monster(zone, zone.Monsters.Count, template, Catalog.Mobs[template], x, y));
        }
        packet.List(zone.Monsters, (p, monster) => p
            .Raw(new byte[5]).Byte(monster.Template).Byte(0).Long(monster.Hp).Byte(1).Long(monster.Kind.Hp)
            .Short(monster.X).Short(monster.Y).Byte(monster.IsAlive ? Walking : Dead).Byte(0).Bool(monster.IsBoss));
    }

    public void Wound(Monster monster, Character attacker, long damage, bool isCritical = false)
    {
        // Keeps a second hit on a dead monster from paying out twice.
        if (!monster.IsAlive) return;
        monster.Hp = Math.Max(0, monster.Hp - damage);
        // A dead monster and the scarecrow get no foe, so they do not hit back.
        monster.Foe = monster.IsAlive && monster.Template != MonsterIds.Scarecrow ? attacker : null;
        if (!monster.IsAlive) Kill(monster, attacker, damage, isCritical);
        else monster.Zone.Broadcast(new Packet(Cmd.MobHit).Byte(monster.Index).Long(monster.Hp).Long(damage).Bool(isCritical));
    }

    void Kill(Monster monster, Character killer, long damage, bool isCritical)
    {
        // A tenth of the full points: a piglet of 400 gives 40 gold, 40 power and 40 potential.
        int reward = monster.Kind.Hp / 10;
        int x = monster.X + Dice.Next(-20, 21);
        int y = Get<Atlas>().GroundAt(monster.Zone.MapId, x);
        // Place is silent, because the death message below carries the gold.
        GroundItem gold = Get<GroundItems>().Place(monster.Zone, new ItemStack(ItemIds.Gold, reward), x, y, killer.Id);
        monster.Zone.Broadcast(new Packet(Cmd.MobDied).Byte(monster.Index).Long(damage).Bool(isCritical)
            .List([gold], GroundItem.Write));

        killer.Power += reward;
        killer.Potential += reward;
        killer.Send(new Packet(Cmd.PowerGain).Byte(PowerAndPotential).Long(reward));
        After(TimeSpan.FromSeconds(monster.IsBoss ? 20 : 5), () =>
        {
            // Restoring the points is what makes it alive again; the same object keeps its index.
            monster.Hp = monster.Kind.Hp;
            monster.Zone.Broadcast(new Packet(Cmd.MobRevived).Byte(monster.Index).Byte(0).Byte(0).Long(monster.Hp));
        });
    }

    void HitBack()
    {
        foreach (Monster monster in Realm.Zones.SelectMany(zone => zone.Monsters).Where(monster => !monster.IsBoss))
        {
            // Reaches also fails for a foe who has died or left the zone, so that foe is
            // forgotten.
            if (monster.Foe is { } foe && monster.Reaches(foe, Reach)) Bite(monster, foe);
            else monster.Foe = null;
        }
    }

    static void Bite(Monster monster, Character victim)
    {
        long damage = monster.Kind.Hp / 10;
        // The call itself takes the points; for a victim who dies, Kill sends the messages instead
        // of those below.
        if (!Survives(victim, damage)) return;
        victim.Send(new Packet(Cmd.MobAttacksMe).Byte(monster.Index).Long(damage));
        monster.Zone.Broadcast(new Packet(Cmd.MobAttacksPlayer).Byte(monster.Index).Int(victim.Id).Long(victim.Hp), except: victim);
    }

    /// <summary>Takes the hit points, or the life.</summary>
    internal static bool Survives(Character victim, long damage)
    {
        victim.Hp -= damage;
        if (victim.IsDead) Mortality.Kill(victim);
        return !victim.IsDead;
    }
}

/*
 * Fills Npcs and Monsters with places at registration. The tables give only an x; the height comes
 * from the ground of the map at that point. Each race gets the same villagers, field and lair, and
 * the maps outside that scheme follow after the loop.
 */
namespace Zel.Practice;

/// <summary>Where the NPCs stand and the monsters live. Each race has a village, a home, a field and a boss.</summary>
public sealed class Placement : Feature
{
    const int FlyingHeight = 48;

    static readonly (int Id, int X)[] Villagers =
    [
        (NpcIds.Pilot, 130), (NpcIds.Guard, 230), (NpcIds.Elder, 590), (NpcIds.Shopkeeper, 680), (NpcIds.Smith, 770),
        (NpcIds.Sorceress, 860), (NpcIds.Showman, 945),
    ];

    static readonly (int Id, int X)[] Field =
    [
        (MonsterIds.Toadstool, 260), (MonsterIds.Toadstool, 380), (MonsterIds.Piglet, 540), (MonsterIds.Bumblebee, 680),
        (MonsterIds.Piglet, 800),
    ];

    static readonly (int Id, int X)[] Lair = [(MonsterIds.Crab, 240), (MonsterIds.MossGolem, 700)];

    protected internal override void Register()
    {
        for (int race = 0; race < Catalog.Classes.Length; race++)
        {
            int village = Atlas.VillageOf(race);
            PutNpcs(village, Villagers);
            PutMonsters(village, (MonsterIds.Scarecrow, 1050));
            PutNpcs(Atlas.HomeOf(race), (NpcIds.Chest, 330), (NpcIds.Tree, 470));
            PutNpcs(Atlas.Airfield + race, (NpcIds.Pilot, 560));
            PutMonsters(village + 1, Field);
            // The lair lies two maps after the village, except for race 0, whose lair is the
            // forest.
            PutMonsters(race == 0 ? Atlas.Forest : village + 2, Lair);
        }
        PutNpcs(Atlas.Fair, (NpcIds.Showman, 560));
        PutMonsters(Atlas.Lake, (MonsterIds.Crab, 650), (MonsterIds.Crab, 1220));
        // The range leaves out both ends of the field, so a toadstool at 380, a piglet at 540 and
        // a bumblebee at 680 remain.
        foreach (int map in (int[])[4, 5, 6, 42, 43, 44]) PutMonsters(map, Field[1..4]);
    }

    void PutNpcs(int map, params (int Id, int X)[] npcs)
    {
        foreach (var (npc, x) in npcs) Get<Npcs>().Place(map, npc, x, Get<Atlas>().GroundAt(map, x));
    }

    void PutMonsters(int map, params (int Id, int X)[] monsters)
    {
        foreach (var (template, x) in monsters)
        {
            int height = template == MonsterIds.Bumblebee ? FlyingHeight : 0;
            // A smaller y is higher, so subtracting lifts the bumblebee 48 above the ground; the
            // others stand on it.
            Get<Monsters>().Place(map, template, x, Get<Atlas>().GroundAt(map, x) - height);
        }
    }
}

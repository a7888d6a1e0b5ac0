using Zel.Practice;

namespace Zel.Tests.Driver;

/// <summary>
/// A busy meadow, all of it sent by the practice server and all of it in view: falling petals, 30 monsters, 20 ground
/// items, and players who walk, punch, shoot and talk. Monsters bite back, die and return; the first tab fights too.
/// </summary>
public sealed class CrowdedMap : IDisposable
{
    const int MonsterCount = 30, ItemCount = 20;
    const int Left = Journeys.LandingX - 220, Width = 440;

    /// <summary>The monster beside the first tab: a scarecrow that outlasts the fight.</summary>
    const int Dummy = MonsterCount / 2 + 1;

    const int Outfits = 6, FirstOutfitPart = 100;

    /// <summary>Each player acts on one beat in six, so a little under twice a second.</summary>
    const int BeatsPerDeed = 6;

    static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(100);
    static readonly int[] Kinds = [MonsterIds.Toadstool, MonsterIds.Piglet, MonsterIds.Crab];
    static readonly int[] Loot = [ItemIds.Gold, ItemIds.Bean, ItemIds.Gloves, ItemIds.Pearl];

    readonly Game game;
    readonly PracticeServer server;
    readonly Zone zone;
    readonly List<Character> players = [];
    readonly Random dice = new(1);
    readonly ITimer fight;
    int beats;

    /// <summary>Takes the first tab from the splash screen into the crowd.</summary>
    public CrowdedMap(Game game)
    {
        (this.game, server) = (game, game.Server);
        zone = server.Do(() => server.Realm.Zone(Atlas.Meadow));
        server.Do(Furnish);
        game.EnterWorld(prepare: MakeTireless);
        PickMob.IsAutoPickItems = false;
        game.OnServer(() => server.Get<Journeys>().Go(game.Player, Atlas.Meadow));
        game.Until(() => TileMap.mapID == Atlas.Meadow && !Char.isLoadingMap && !InfoDlg.isShow);
        fight = game.Clock.CreateTimer(_ => server.Do(Act), null, Beat, Beat);
        Char.myCharz().FocusManualTo(GameScr.vMob[Dummy]);
        ModFunc.Chat("ak");
        SetPlayers(50);
    }

    /// <summary>Lets players come or go until the first tab sees that many others.</summary>
    public void SetPlayers(int count)
    {
        game.OnServer(() =>
        {
            while (players.Count < count) players.Add(NewPlayer(players.Count));
            foreach (Character player in players[count..]) server.Get<Journeys>().Go(player, Atlas.Village);
            players.RemoveRange(count, players.Count - count);
        });
        AssertCrowded();
    }

    /// <summary>Fails unless the first tab sees what this class promises: a scene that has gone quiet would measure well.</summary>
    public void AssertCrowded()
    {
        Assert.Equal((players.Count, MonsterCount), (GameScr.vCharInMap.Count, GameScr.vMob.Count));
        Assert.InRange(GameScr.vItemMap.Count, ItemCount, 2 * ItemCount);
        game.ForgetSent();
        game.Until(() => game.SentOf(Cmd.AttackMobs).Count > 0, seconds: 3);
        Assert.NotEmpty(BackgroudEffect.vBgEffect);
        game.Until(() => GameScr.vCharInMap.Count(other => other.skillPaint != null) >= players.Count / 10, seconds: 3);
    }

    public void Dispose() => fight.Dispose();

    /// <summary>So that it neither dies nor runs out of KI, however long the fight.</summary>
    public static void MakeTireless(Character player) => player.Hp = player.MaxHp = player.Mp = player.MaxMp = 1_000_000;

    void Furnish()
    {
        for (int i = 0; i < MonsterCount; i++)
        {
            int template = i == Dummy ? MonsterIds.Scarecrow : Kinds[i % Kinds.Length];
            MobKind kind = i == Dummy ? server.Catalog.Mobs[template] with { Hp = int.MaxValue } : server.Catalog.Mobs[template];
            zone.Monsters.Add(new Monster(zone, i, template, kind, Left + Width * i / MonsterCount, Atlas.FlatGround));
        }
        for (int i = 0; i < ItemCount; i++)
        {
            // Far above the ids that the server gives out.
            int id = short.MaxValue - i, x = Left + Width * i / ItemCount;
            zone.Items.Add(new GroundItem(id, new ItemStack(Loot[i % Loot.Length]), x, Atlas.FlatGround, Owner: -1));
        }
    }

    Character NewPlayer(int number)
    {
        int race = number % 3, outfit = FirstOutfitPart + 2 * (number % Outfits);
        int head = CreateCharScr.hairID[race][number / 3 % 3];
        Character player = server.Realm.CreateCharacter(new Practice.Account(null), $"khach{number}", race, head);
        (player.Body, player.Leg) = (outfit, outfit + 1);
        MakeTireless(player);
        server.Realm.Move(player, zone, Left + dice.Next(Width), Atlas.FlatGround);
        return player;
    }

    void Act()
    {
        for (int i = beats++ % BeatsPerDeed; i < players.Count; i += BeatsPerDeed)
        {
            Character player = players[i];
            switch (dice.Next(100))
            {
                case < 1: zone.Broadcast(new Packet(Cmd.Chat).Int(player.Id).Text($"Ai đổi {dice.Next(99)} đậu không?")); break;
                case < 40: Walk(player); break;
                case < 85: Attack(player, SkillIds.Punch); break;
                default: Attack(player, SkillIds.Blast); break;
            }
        }
        while (zone.Items.Count > ItemCount)
        {
            // What a monster drops takes the place of the last drop.
            zone.Broadcast(new Packet(Cmd.ItemMapRemoved).Short(zone.Items[ItemCount - 1].Id));
            zone.Items.RemoveAt(ItemCount - 1);
        }
    }

    void Walk(Character player)
    {
        player.X = Math.Clamp(player.X + dice.Next(-60, 61), Left, Left + Width);
        zone.Broadcast(new Packet(Cmd.PlayerMove).Int(player.Id).Short(player.X).Short(player.Y));
    }

    void Attack(Character player, int skill)
    {
        if (zone.Monsters.Where(each => each.IsAlive).MinBy(each => Math.Abs(each.X - player.X)) is not { } monster) return;
        int level = SkillIds.FirstLevelOf(skill + 2 * player.Race);
        zone.Broadcast(new Packet(Cmd.AttackMobs).Int(player.Id).Byte(level).Byte(monster.Index));

        // Blows weaken as the crowd grows, so that about as many monsters stay alive.
        server.Get<Monsters>().Wound(monster, player, 1 + dice.Next(500 / players.Count), isCritical: dice.Next(6) == 0);
    }
}

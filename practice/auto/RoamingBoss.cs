/*
 * Keeps one boss who is not entered among the zone's players, so packets to the players of his
 * lair show him, strike him and remove him. Appear sets isOut and starts a timer, TakeBlow answers
 * attacks in the meantime, and Fall clears isOut when the time is up, whatever the blows have
 * done. The same flag decides whether an entering player is shown the boss.
 */
namespace Zel.Practice;

/// <summary>A boss whom the guard calls out. The banner announces him, and after a while the townsfolk's victory over him.</summary>
public sealed class RoamingBoss : Feature
{
    public const int Map = 4, ZoneNumber = 3;
    public const string Name = "Chằn Tinh";

    const int Hostile = 5, Ogre = 221;

    readonly Character boss = new(-200, Name, race: 0, Ogre)
    {
        Body = Ogre + 1,
        Leg = Ogre + 2,
        FightMode = Hostile,
        Hp = 18_000_000,
        MaxHp = 25_000_000,
        X = 600,
        Y = Atlas.FlatGround,
    };

    bool isOut;

    Zone Lair => Realm.Zone(Map, ZoneNumber);

    protected internal override void Register()
    {
        NpcMenu(NpcIds.Guard, "Gọi Boss", _ => Appear());
        On(Cmd.AttackPlayers, (player, request) =>
        {
            if (isOut && player.Zone == Lair && request.Int() == boss.Id) TakeBlow(player);
        });
        OnEnterZone(Step.AfterMap, player =>
        {
            // Appear shows him to those already in the lair; this serves those who come later.
            if (isOut && player.Zone == Lair) Crowd.Show(boss, to: player);
        });
    }

    public void Appear()
    {
        Realm.Broadcast(new Packet(Cmd.ChatVip).Text($"BOSS {Name} vừa xuất hiện tại {Catalog.MapNames[Map]} khu vực {ZoneNumber}"));
        // A call while he is out repeats the banner but starts no second timer, which would cut a
        // later appearance short.
        if (isOut) return;
        isOut = true;
        Lair.Players.ForEach(player => Crowd.Show(boss, to: player));
        After(TimeSpan.FromMinutes(3), Fall);
    }

    void TakeBlow(Character player)
    {
        if (Get<SkillBook>().Use(player) is not { } level) return;
        // The cap leaves him at least 1 Hp, so blows alone cannot kill him: with 500 Hp left, a
        // blow of 800 deals 499, and the next deals 0.
        long damage = Math.Min(player.Damage * level.Damage / 100, boss.Hp - 1);
        boss.Hp -= damage;
        Lair.Broadcast(new Packet(Cmd.AttackPlayers).Int(player.Id).Byte(level.Id).Byte(1).Int(boss.Id)
            .Bool(true).Byte(0).Long(damage).Bool(false).Bool(false));
    }

    void Fall()
    {
        // Cleared before the packets go out; from here on attacks are ignored and Appear can call
        // him again.
        isOut = false;
        Lair.Broadcast(new Packet(Cmd.PlayerRemoved).Int(boss.Id));
        Realm.Broadcast(new Packet(Cmd.ChatVip).Text($"Mây Trắng vừa tiêu diệt được {Name} mọi người đều ngưỡng mộ"));
    }
}

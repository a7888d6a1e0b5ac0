/*
 * Checks the target first and then asks the skill book to use the selected skill; without a level
 * from it nothing happens. Hits on monsters are handed to Monsters, which takes the points and
 * deals with death. On players, the revive skill raises the target, while other skills hurt only
 * the opponent in a duel.
 */
namespace Zel.Practice;

/// <summary>A player's attacks with the selected skill, on monsters and on other players.</summary>
public sealed class Attacks : Feature
{
    const int CriticalOneIn = 6;

    protected internal override void Register()
    {
        On(Cmd.AttackMobs, HitMonster);
        On(Cmd.AttackPlayers, HitPlayer);
    }

    void HitMonster(Character player, PacketReader request)
    {
        // An index beyond the list gives null, which ends the request below.
        Monster? monster = player.Zone.Monsters.ElementAtOrDefault(request.Byte());
        if (monster is not { IsAlive: true } || Get<SkillBook>().Use(player) is not { } level) return;

        player.Zone.Broadcast(new Packet(Cmd.AttackMobs).Int(player.Id).Byte(level.Id).Byte(monster.Index), except: player);
        Get<Summons>().Assist(player, monster);
        bool isCritical = Dice.Next(CriticalOneIn) == CriticalOneIn - 1;
        // Skill damage is a percentage, rounded down before doubling: 115 at 110 percent is 126,
        // and 252 if critical.
        Get<Monsters>().Wound(monster, player, player.Damage * level.Damage / 100 * (isCritical ? 2 : 1), isCritical);
    }

    void HitPlayer(Character player, PacketReader request)
    {
        int targetId = request.Int();
        Character? target = player.Zone.Players.Find(other => other.Id == targetId);
        if (target == null || Get<SkillBook>().Use(player) is not { } level) return;

        Packet news = new Packet(Cmd.AttackPlayers).Int(player.Id).Byte(level.Id).Byte(1).Int(target.Id);
        if (player.SelectedSkill == SkillIds.Revive)
        {
            player.Zone.Broadcast(news.Bool(false));
            Mortality.Revive(target);
        }
        else if (player.Opponent == target)
        {
            // A duel ends with the loser on its last hit point.
            long damage = Math.Min(player.Damage * level.Damage / 100, target.Hp - 1);
            // A hit of 60 on 40 points takes 39 and leaves 1, which the test below takes as
            // defeat.
            target.Hp -= damage;
            player.Zone.Broadcast(news.Bool(true).Byte(0).Long(damage).Bool(false).Bool(false));
            if (target.Hp == 1) Get<Duels>().End(target);
        }
    }
}

/*
 * Kill and Revive set a character's points and tell the player and the rest of the zone in
 * separate messages; other features call them directly. Both requests end in Revive: one takes a
 * gem first, the other sends the player home afterwards. They are ignored while the player lives.
 */
namespace Zel.Practice;

/// <summary>Death, and the two ways back: on the spot for a gem, or at home.</summary>
public sealed class Mortality : Feature
{
    protected internal override void Register()
    {
        On(Cmd.MeRevived, (player, _) => ReviveForGem(player));
        On(Cmd.ReturnTown, (player, _) => ReviveAtHome(player));
    }

    public static void Kill(Character player)
    {
        player.Hp = 0;
        player.Send(new Packet(Cmd.MeDied).Byte(0).Short(player.X).Short(player.Y));
        player.Zone.Broadcast(new Packet(Cmd.PlayerDied).Int(player.Id).Byte(0).Short(player.X).Short(player.Y), except: player);
    }

    public static void Revive(Character player)
    {
        (player.Hp, player.Mp) = (player.MaxHp, player.MaxMp);
        player.Send(new Packet(Cmd.MeRevived));
        player.Zone.Broadcast(new Packet(Cmd.Revived).Int(player.Id).Short(player.X).Short(player.Y), except: player);
    }

    static void ReviveForGem(Character player)
    {
        if (!player.IsDead) return;
        if (player.Gems < 1)
        {
            player.Tell("Không đủ ngọc để hồi sinh");
            return;
        }
        // The test above keeps the count from going below zero.
        player.Gems--;
        CharacterSheet.SendMoney(player);
        Revive(player);
    }

    void ReviveAtHome(Character player)
    {
        if (!player.IsDead) return;
        Revive(player);
        // Comes last, so the player is alive again when the journey starts.
        Get<Journeys>().Go(player, Atlas.HomeOf(player.Race));
    }
}

/*
 * Keeps the clients in a zone informed of each other's figures. Introduce shows a newcomer and
 * those present to one another, OnMove and the chat handler pass on what a player does, and
 * Withdraw removes the figure when it leaves. Refresh joins the last and the first of these to
 * redraw a figure. Everything goes through player.Zone, so that must be the zone concerned when a
 * method runs.
 */
namespace Zel.Practice;

public sealed partial class Character
{
    /// <summary>How others see it enter its next zone: 0 on foot, 1 by airship, 2 out of thin air, 3 by capsule.</summary>
    public int ArrivesBy { get; set; }
}

/// <summary>Lets the players of a zone see each other come, walk, talk and go.</summary>
public sealed class Crowd : Feature
{
    const int SpeedChanged = 8;

    protected internal override void Register()
    {
        OnEnterZone(Step.AfterMap, Introduce);
        OnLeaveZone(Withdraw);
        On(Cmd.PlayerMove, OnMove);
        // The sender is not excepted, so a player's own words come back to it too.
        On(Cmd.Chat, (player, request) => player.Zone.Broadcast(new Packet(Cmd.Chat).Int(player.Id).Text(request.Text())));
    }

    /// <summary>Shows the others a changed look.</summary>
    public static void Refresh(Character player)
    {
        // Removes the figure before adding it again, as the look travels in the packet that adds a
        // player.
        Withdraw(player);
        foreach (Character other in OthersNear(player)) Show(player, to: other);
    }

    static IEnumerable<Character> OthersNear(Character player) => player.Zone.Players.Where(other => other != player);

    static void Withdraw(Character player) => player.Zone.Broadcast(new Packet(Cmd.PlayerRemoved).Int(player.Id), except: player);

    static void Introduce(Character player)
    {
        foreach (Character other in OthersNear(player))
        {
            Show(player, to: other);
            Show(other, to: player);
        }
        // Reset after the others have seen the arrival, so that a later Refresh or newcomer is
        // shown the figure as if on foot.
        player.ArrivesBy = 0;
    }

    /// <summary>
    /// Takes any character, in a zone or not, which is how RoamingBoss shows its boss.
    /// </summary>
    internal static void Show(Character player, Character to)
    {
        to.Send(new Packet(Cmd.PlayerAdded).Int(player.Id).Int(player.ClanId)
            .Byte(player.Level).Bool(false).Byte(player.FightMode).Byte(player.Race).Byte(player.Race).Short(player.Head)
            .Text(player.Name)
            .Long(player.Hp).Long(player.MaxHp).Short(player.Body).Short(player.Leg).Byte(player.BackItem).Byte(0)
            .Short(player.X).Short(player.Y).Short(0).Short(0).Byte(0)
            .Byte(player.ArrivesBy).Bool(false).Short(Wardrobe.MountOf(player)).Byte(player.Flag).Bool(false)
            .Short(player.Aura).Byte(player.SetGlow).Short(player.Hat).Bool(false));
        // The packet above has no field for speed, so it follows on its own and needs the figure
        // to be known by then.
        to.Send(new Packet(Cmd.SubCommand, SpeedChanged).Int(player.Id).Byte(player.Speed));
    }

    static void OnMove(Character player, PacketReader request)
    {
        // Read and dropped to reach the coordinates behind it.
        request.Bool(); // In the air.
        player.X = request.Short();
        // A request may end after X; the height then stays as it was.
        if (request.Left > 0) player.Y = request.Short();
        // A dead player's position is still stored, but the others are not told.
        if (!player.IsDead)
        {
            player.Zone.Broadcast(new Packet(Cmd.PlayerMove).Int(player.Id).Short(player.X).Short(player.Y), except: player);
        }
    }
}

/*
 * Handles two requests about the player's current map: listing its five zones, and moving to
 * another of them at the same position.
 */
namespace Zel.Practice;

/// <summary>The zones of a map: their list, and moving between them.</summary>
public sealed class Zones : Feature
{
    const int Count = 5, Capacity = 6;

    protected internal override void Register()
    {
        On(Cmd.ZoneList, (player, _) => player.Send(new Packet(Cmd.ZoneList).List(
            [.. Enumerable.Range(0, Count).Select(number => Realm.Zone(player.Zone.MapId, number))], Write)));
        On(Cmd.ChangeZone, (player, request) =>
        {
            int number = request.Byte();
            // A number outside 0 to 4 is ignored without a reply.
            if (number is >= 0 and < Count) Realm.Move(player, Realm.Zone(player.Zone.MapId, number), player.X, player.Y);
        });
    }

    static void Write(Packet packet, Zone zone)
    {
        int players = zone.Players.Count;
        packet.Byte(zone.Number).Byte(Math.Min(players, 2)).Byte(players).Byte(Capacity).Bool(players > 1);
        // The flag above is then false, so nothing follows; otherwise the two strongest players
        // come with ranks 1 and 2.
        if (players < 2) return;
        var strongest = zone.Players.OrderByDescending(player => player.Power).Take(2);
        packet.Each(strongest.Index(), (p, top) => p.Text(top.Item.Name).Int(top.Index + 1));
    }
}

/*
 * Sends what a client needs to show a map. Login brings the tables that hold for every map,
 * entering a zone brings the map's description, and the grid follows when the client asks for it.
 * The description is one packet to which Monsters and Npcs add their own parts, so the order of
 * the writes is the message format and must not change.
 */
namespace Zel.Practice;

/// <summary>Tells clients about maps: the tile rules and prop templates at login, the map on entry, its grid on request.</summary>
public sealed class MapMessages : Feature
{
    const int MapGrid = 10;
    /// <summary>
    /// Gives the list the places 0 to 12; the highest tile set that Atlas uses is 12.
    /// </summary>
    const int TileSets = 13;

    // In these maps the client ignores an exit that begins any lower.
    const int SkyExitTop = 144;
    static readonly int[] SkyMaps = [45, 46];

    Atlas Atlas => Get<Atlas>();

    protected internal override void Register()
    {
        OnLogin(SendTables);
        OnLeaveZone(player => player.Send(new Packet(Cmd.MapClear)));
        OnEnterZone(Step.Map, SendMap);
        // Answers for the map where the player is now; the request's content is not read.
        On(Cmd.NotMap, MapGrid, (player, _) =>
            player.Send(new Packet(Cmd.NotMap, MapGrid).Raw(Atlas.LayoutOf(player.Zone.MapId).Grid)));
    }

    void SendTables(Peer peer)
    {
        peer.Send(new Packet(Cmd.BgItemTemplates).Raw(Files.Data("/map/props")));
        peer.Send(new Packet(Cmd.TileKinds).List([.. Enumerable.Repeat(MapLayout.Rules, TileSets)], (set, rules) =>
            set.List(rules, (packet, rule) => packet.Int(rule.Bits).List(rule.Tiles, (_, tile) => packet.Byte(tile)))));
    }

    /// <summary>
    /// Journeys.Go sets ArrivesBy before it moves the player, so the way of arrival is already
    /// known here.
    /// </summary>
    void SendMap(Character player)
    {
        Zone zone = player.Zone;
        MapKind map = Atlas[zone.MapId];
        MapLayout layout = Atlas.LayoutOf(map.Id);
        Packet packet = new Packet(Cmd.MapInfo)
            .Byte(map.Id).Byte(map.Planet).Byte(map.TileSet).Byte(map.Background).Byte(0).Text(map.Name).Byte(zone.Number)
            .Short(player.X).Short(player.Y)
            .List(map.Exits, (list, exit) => WriteExit(list, exit, map.Id));
        Get<Monsters>().Write(packet, zone);
        packet.Byte(0);
        Get<Npcs>().Write(packet, player);
        player.Send(packet.List(zone.Items, GroundItem.Write).Raw(layout.Props)
            .LongList(map.Weather, (list, weather) => list.Text("beff").Text($"{weather}"))
            .Byte(map.BackgroundVariant).Byte(player.ArrivesBy).Bool(false));
    }

    void WriteExit(Packet packet, Exit exit, int map)
    {
        (int left, int right, int bottom) = Atlas.LayoutOf(map).BoxOf(exit);
        // Elsewhere the box is one tile high, so its top lies 24 pixels above the ground.
        int top = SkyMaps.Contains(map) ? SkyExitTop : bottom - MapLayout.TileSize;
        // The two flags tell the kinds apart: a side exit is false and false, a door true and
        // false, a home door true and true.
        packet.Short(left).Short(top).Short(right).Short(bottom)
            .Bool(exit.Kind is ExitKind.Door or ExitKind.HomeDoor).Bool(exit.Kind == ExitKind.HomeDoor).Text(Atlas[exit.To].Name);
    }
}

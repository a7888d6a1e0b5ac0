/*
 * Offers travel through NPC menus and through a list that scrolls open. Captains and pilots send
 * the player off as soon as an entry is chosen. A scroll takes two steps: SendList sends the rows
 * of Destinations, and the client answers with a row number, which the MapTransport handler looks
 * up in a freshly built list. Both steps therefore depend on Destinations giving the same order
 * each time.
 */
namespace Zel.Practice;

/// <summary>Travel other than on foot: the captains who fly between the planets, the pilots, and the scrolls of maps.</summary>
public sealed class Routes : Feature
{
    const int CaptainX = 420;

    static readonly string[] Planets = ["Trái Đất", "Suvar", "Krell"];

    protected internal override void Register()
    {
        for (int planet = 0; planet < Planets.Length; planet++) HireCaptain(planet);
        foreach ((string caption, int map) in ((string, int)[])[("Đảo\nVorn", Crystals.Map), ("Đỉnh\nMay Mắn", LuckyWheel.Map)])
        {
            NpcMenu(NpcIds.Pilot, caption, player => Get<Journeys>().Go(player, map, Conveyance.Airship));
        }
        Get<ItemUse>().WhenUsed(ItemIds.TravelScroll, SendList);
        Get<ItemUse>().WhenUsed(ItemIds.EndlessScroll, SendList, usesUp: false);
        On(Cmd.MapTransport, (player, request) =>
        {
            (string? caption, int map) = Destinations(player).ElementAtOrDefault(request.Byte());
            // A row number past the end yields the default tuple, whose caption is null, and the
            // request is dropped. Row 0 is home, row 1 the airfield of the player's race, and rows
            // 2 to 4 the fixed maps.
            if (caption != null) Get<Journeys>().Go(player, map, Conveyance.Capsule);
        });
    }

    // The client's route graph expects the other planets in this order.
    void HireCaptain(int planet)
    {
        // NPC ids and airfield maps must both run consecutively in the order of Planets. Planet 1
        // gets the captain FirstCaptain + 1 on map Airfield + 1, whose menu offers planets 0 and
        // 2.
        int npc = NpcIds.FirstCaptain + planet, map = Atlas.Airfield + planet;
        Get<Npcs>().Define(npc, "Thuyền trưởng", look: 4, "Khí cầu sắp rời bến. Con muốn đến đâu?");
        Get<Npcs>().Place(map, npc, CaptainX, Atlas.FlatGround);
        foreach ((int other, string name) in Planets.Index().Where(entry => entry.Index != planet))
        {
            NpcMenu(npc, $"Đến\n{name}", player => Get<Journeys>().Go(player, Atlas.Airfield + other, Conveyance.Airship));
        }
    }

    (string Caption, int Map)[] Destinations(Character player) =>
    [
        ("Về nhà", Atlas.HomeOf(player.Race)),
        ("Trạm tàu vũ trụ", Atlas.Airfield + player.Race),
        .. ((int[])[Atlas.Village, Atlas.Forest, Crystals.Map]).Select(map => (Catalog.MapNames[map], map)),
    ];

    /// <summary>
    /// Each row is the caption followed by the name of the planet that the map lies on.
    /// </summary>
    void SendList(Character player) => player.Send(new Packet(Cmd.MapTransport).List(Destinations(player), (packet, row) =>
        packet.Text(row.Caption).Text(Planets[Get<Atlas>()[row.Map].Planet])));
}

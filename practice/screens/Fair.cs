/*
 * Runs the ride to the fair and the lucky draw from the showman's menu. StartRide only sends the
 * ride to the client; the player is moved when the client sends Transport back. For the draw,
 * OpenDraw brings the player to the fair if needed and has the balls dealt, and the client's Shoot
 * request then leads to PayOut. Nothing about a draw is stored between those messages.
 */
namespace Zel.Practice;

/// <summary>The showman, the ride to his fair, and the lucky draw that is played there.</summary>
public sealed class Fair : Feature
{
    public const int Price = 1_000;

    const int Deal = 0, Prizes = 1, Shoot = 2;
    const int RideSeconds = 6, Balls = 7, FirstBallIcon = 25500, InGold = 0, StandX = 470;

    static readonly int[] PrizeItems = [ItemIds.Pearl, ItemIds.Tonic, ItemIds.Whetstone, ItemIds.Bean];

    protected internal override void Register()
    {
        NpcMenu(NpcIds.Showman, "Đi hội chợ", player => Ask(player, NpcIds.Showman, "Con muốn đi bằng gì?",
            new Choice("Tên lửa", rider => StartRide(rider, kind: 0)),
            new Choice("Tàu ngầm", rider => StartRide(rider, kind: 1))));
        NpcMenu(NpcIds.Showman, "Bi may mắn", OpenDraw);
        On(Cmd.Transport, (player, _) => Get<Journeys>().Go(player, Atlas.Fair, x: StandX));
        On(Cmd.LuckyBall, InGold, (player, _) => DealBalls(player));
        On(Cmd.LuckyBall, Shoot, (player, request) => PayOut(player, picks: request.Byte()));
    }

    public void OpenDraw(Character player)
    {
        if (player.Zone.MapId != Atlas.Fair) Get<Journeys>().Go(player, Atlas.Fair, x: StandX);
        // The deal waits a second even when the player is already at the fair.
        After(TimeSpan.FromSeconds(1), () => DealBalls(player));
    }

    public static void StartRide(Character player, int kind) => player.Send(new Packet(Cmd.Transport).Short(RideSeconds).Byte(kind));

    static void DealBalls(Character player) => player.Send(new Packet(Cmd.LuckyBall, Deal)
        .List([.. Enumerable.Range(FirstBallIcon, Balls)], (packet, icon) => packet.Short(icon))
        .Byte(InGold).Int(Price).Short(ItemIds.Ticket));

    void PayOut(Character player, int picks)
    {
        // Picks are independent, so an item can come up twice. The same array drives both the
        // giving and the reply, so the icons match the items.
        int[] won = [.. Enumerable.Range(0, picks).Select(_ => PrizeItems[Dice.Next(PrizeItems.Length)])];
        foreach (int item in won)
        {
            // Searched anew for each prize, since the previous round may have changed the bag.
            // Tickets are used up before gold.
            int ticket = Array.FindIndex(player.Bag, stack => stack?.TemplateId == ItemIds.Ticket);
            if (ticket >= 0) Inventory.Take(player.Bag, ticket);
            else player.Gold = Math.Max(player.Gold - Price, 0);
            Get<Inventory>().Give(player, new ItemStack(item));
        }
        CharacterSheet.SendMoney(player);
        player.Send(new Packet(Cmd.LuckyBall, Prizes).List(won, (packet, item) => packet.Short(Catalog.Items[item].Icon)));
    }
}

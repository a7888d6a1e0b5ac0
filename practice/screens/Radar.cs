/*
 * Sends the player's card collection and switches single cards on and off. A card is known by its
 * number alone: 0 to 4 are the monsters, 5 to 10 the people. Its icon, rank, progress and level
 * are computed from that number, so CardsInUse is the only state kept for a player.
 */
namespace Zel.Practice;

public sealed partial class Character
{
    /// <summary>
    /// Holds card numbers, not monster or NPC ids.
    /// </summary>
    public HashSet<int> CardsInUse { get; } = [];
}

/// <summary>A card for each monster and each NPC with a figure, in every state that the radar can show.</summary>
public sealed class Radar : Feature
{
    const int List = 0, Use = 1, FirstIcon = 25510, Ranks = 7, Needed = 10;

    /// <summary>
    /// A card's number is its place here, with People counted on after the end, so an inserted
    /// entry shifts the cards behind it.
    /// </summary>
    static readonly int[] Monsters =
        [MonsterIds.Toadstool, MonsterIds.Piglet, MonsterIds.Bumblebee, MonsterIds.Crab, MonsterIds.Scarecrow];
    static readonly int[] People = [NpcIds.Elder, NpcIds.Shopkeeper, NpcIds.Guard, NpcIds.Smith, NpcIds.Pilot, NpcIds.Sorceress];

    /// <summary>Each option, and the level of the card from which it applies.</summary>
    static readonly (ItemOption Option, int Level)[] Options =
        [(new(OptionIds.Hp, 50), 0), (new(OptionIds.Ki, 50), 0), (new(OptionIds.Damage, 5), 1), (new(OptionIds.Critical, 2), 2)];

    protected internal override void Register()
    {
        NpcMenu(NpcIds.Showman, "Sổ sưu tầm", SendCards);
        On(Cmd.Radar, List, (player, _) => SendCards(player));
        On(Cmd.Radar, Use, (player, request) =>
        {
            int card = request.Short();
            // A toggle: Remove succeeds for a card in use and gives false; otherwise Add puts it
            // in and gives true.
            bool isInUse = !player.CardsInUse.Remove(card) && player.CardsInUse.Add(card);
            player.Send(new Packet(Cmd.Radar, Use).Short(card).Bool(isInUse));
        });
    }

    public void SendCards(Character player) => player.Send(new Packet(Cmd.Radar, List)
        .LongList([.. Enumerable.Range(0, Monsters.Length + People.Length)], (packet, card) => Write(packet, card, player)));

    void Write(Packet packet, int card, Character player)
    {
        // Card 4 gets icon 25514, rank 4 and 10 - 12 % 10 = 8 of 10. The progress stays within 1
        // to 10, and from card 7 on icons and ranks repeat.
        packet.Short(card).Short(FirstIcon + card % Ranks).Byte(card % Ranks).Byte(Needed - card * 3 % Needed).Byte(Needed);
        if (card < Monsters.Length)
        {
            packet.Byte(0).Short(Monsters[card]).Text(Catalog.Mobs[Monsters[card]].Name);
        }
        else
        {
            NpcKind person = Catalog.Npcs[People[card - Monsters.Length]];
            packet.Byte(1).Short(person.Head).Short(person.Body).Short(person.Leg).Short(-1).Text(person.Name);
        }
        // The level cycles through 2, 0, 1, which covers the levels named in Options.
        packet.Text("Gom đủ thẻ để lên cấp.").Byte((card + 2) % 3).Bool(player.CardsInUse.Contains(card))
            .List(Options, (p, entry) => p.Byte(entry.Option.Id).Short(entry.Option.Value).Byte(entry.Level));
    }
}

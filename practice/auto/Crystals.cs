/*
 * Sells star slots at the smith for gold, and lets the sorceress top a player's gold up. Offer
 * looks at the bag slot and asks; Cut runs later, if the player agrees, and settles the fee, the
 * outcome and the packets that show the new bag and gold. The outcome hangs on one attempt counter
 * that the players share.
 */
namespace Zel.Practice;

/// <summary>On his island the smith cuts star slots into gear. Every other attempt fails.</summary>
public sealed class Crystals : Feature
{
    public const int Map = 5;

    const int Fee = 1_000_000, MostSlots = 7, Loan = 250_000_000;

    int attempts;

    protected internal override void Register()
    {
        Get<Npcs>().Place(Map, NpcIds.Smith, 600, Atlas.FlatGround);
        Get<Npcs>().Place(Map, NpcIds.Sorceress, 720, Atlas.FlatGround);

        // Automatic crystallisation keeps a reserve of 200 million.
        NpcMenu(NpcIds.Sorceress, "Hóa ra\nvàng", player =>
        {
            // Raises the gold to 250 million and leaves a richer player alone. That is 50 million
            // above the reserve, enough for 50 fees.
            player.Gold = Math.Max(player.Gold, Loan);
            CharacterSheet.SendMoney(player);
        });
    }

    public void Offer(Character player, int slot)
    {
        if (player.Bag[slot] is not { } item) return;
        if (SlotsOf(item) >= MostSlots) Ask(player, NpcIds.Smith, "Món này đã có số ô sao tối đa", new Choice("Đóng"));
        else Ask(player, NpcIds.Smith, "Công đục một ô sao là 1 triệu vàng", new Choice("Đục đi", _ => Cut(player, item)),
            new Choice("Thôi"));
    }

    static int SlotsOf(ItemStack item) => item.Options.Find(option => option.Id == OptionIds.StarSlots).Value;

    void Cut(Character player, ItemStack item)
    {
        // Offer does not look at the gold, so a poor player is turned away here, before the
        // attempt counter moves.
        if (player.Gold < Fee)
        {
            player.Tell("Không đủ tiền");
            return;
        }
        player.Gold -= Fee;
        // The counter goes up before the remainder is taken: attempt 1 gives 1 % 2 = 1 and adds a
        // slot, attempt 2 gives 0 and adds none. The fee is gone either way.
        int slots = SlotsOf(item) + ++attempts % 2;
        // The old option goes before the new one is added, since SlotsOf reads the first match and
        // would otherwise find the old count.
        item.Options.RemoveAll(option => option.Id == OptionIds.StarSlots);
        item.Options.Add(new ItemOption(OptionIds.StarSlots, slots));
        Inventory.SendBag(player);
        CharacterSheet.SendMoney(player);
    }
}

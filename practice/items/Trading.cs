namespace Zel.Practice;

/// <summary>A trade between two players: offer, lock, accept.</summary>
public sealed class Trading : Feature
{
    const int Invite = 0, Begin = 1, Put = 2, Cancel = 3, TakeBack = 4, Lock = 5, Offer = 6, Accept = 7, End = 7;
    const int GoldSlot = -1;

    readonly Dictionary<Character, Side> sides = [];

    sealed class Side(Character partner)
    {
        public Character Partner => partner;

        /// <summary>The quantity offered from each bag slot.</summary>
        public Dictionary<int, int> Slots { get; } = [];

        public int Gold { get; set; }

        public bool HasAccepted { get; set; }
    }

    protected internal override void Register()
    {
        On(Cmd.Trade, Invite, (player, request) => Realm.Player(request.Int())?.Send(new Packet(Cmd.Trade, Invite).Int(player.Id)));
        On(Cmd.Trade, Begin, (player, request) => Start(player, Realm.Player(request.Int())));
        On(Cmd.Trade, Put, (player, request) => PutIn(player, request.Byte(), request.Int()));
        On(Cmd.Trade, TakeBack, (player, request) => sides.GetValueOrDefault(player)?.Slots.Remove(request.Byte()));
        On(Cmd.Trade, Lock, (player, _) => ShowOffer(player));
        On(Cmd.Trade, Accept, (player, _) => AcceptFor(player));
        On(Cmd.Trade, Cancel, (player, _) => Finish(player, "Giao dịch bị hủy"));
        OnLeaveZone(player => Finish(player, "Giao dịch bị hủy"));
    }

    void Start(Character player, Character? partner)
    {
        if (partner == null || sides.ContainsKey(player) || sides.ContainsKey(partner)) return;
        (sides[player], sides[partner]) = (new Side(partner), new Side(player));
        player.Send(new Packet(Cmd.Trade, Begin).Int(partner.Id));
        partner.Send(new Packet(Cmd.Trade, Begin).Int(player.Id));
    }

    void PutIn(Character player, int slot, int amount)
    {
        if (!sides.TryGetValue(player, out Side? side)) return;
        if (slot == GoldSlot) side.Gold = amount;
        else if (player.Bag.ElementAtOrDefault(slot)?.Quantity >= amount) side.Slots[slot] = amount;
        else player.Send(new Packet(Cmd.Trade, Put).Byte(slot));
    }

    void ShowOffer(Character player)
    {
        if (!sides.TryGetValue(player, out Side? side)) return;
        side.Partner.Send(new Packet(Cmd.Trade, Offer).Int(side.Gold).List(side.Slots, (packet, offered) => packet
            .Short(player.Bag[offered.Key]!.TemplateId).Int(offered.Value)
                .List(player.Bag[offered.Key]!.Options, ItemOption.Write)));
    }

    void AcceptFor(Character player)
    {
        if (!sides.TryGetValue(player, out Side? side)) return;
        side.HasAccepted = true;
        if (!sides[side.Partner].HasAccepted) return;
        HandOver(player);
        HandOver(side.Partner);
        Finish(player, "Giao dịch thành công");
    }

    void HandOver(Character giver)
    {
        Side side = sides[giver];
        giver.Gold -= side.Gold;
        side.Partner.Gold += side.Gold;
        foreach ((int slot, int quantity) in side.Slots.Where(offered => giver.Bag[offered.Key] != null))
        {
            Get<Inventory>().Give(side.Partner, Inventory.Take(giver.Bag, slot, quantity));
        }
    }

    void Finish(Character player, string outcome)
    {
        if (!sides.TryGetValue(player, out Side? side)) return;
        foreach (Character trader in new[] { player, side.Partner })
        {
            sides.Remove(trader);
            trader.Send(new Packet(Cmd.Trade, End));
            Inventory.SendBag(trader);
            CharacterSheet.SendMoney(trader);
            trader.Tell(outcome);
        }
    }
}

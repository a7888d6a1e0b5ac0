namespace Zel.Practice;

/// <summary>The smith, who upgrades a piece of gear with a whetstone. Every third attempt fails, so that both endings show.</summary>
public sealed class Smithy : Feature
{
    const int Opened = 0, Chosen = 1, Succeeded = 2, Failed = 3, LastGearType = 4, Fee = 100;

    int attempts;

    protected internal override void Register()
    {
        // The client's command "ruongdo" takes the first entry.
        NpcMenu(NpcIds.Smith, "Rương đồ", Inventory.OpenBox);
        NpcMenu(NpcIds.Smith, "Nâng cấp", player => player.Send(new Packet(Cmd.Combine, Opened)
            .Text("Chọn một trang bị và một viên Đá mài trong hành trang, rồi bấm Nâng cấp")
            .Text("Ta sẽ mài cho trang bị của con bén hơn").Short(NpcIds.Smith)));
        On(Cmd.Combine, Chosen, (player, request) => Quote(player, [.. request.Raw(request.Byte()).Select(slot => (int)slot)]));
    }

    void Quote(Character player, int[] slots)
    {
        int Find(Func<ItemStack, bool> wanted) =>
            slots.FirstOrDefault(slot => player.Bag.ElementAtOrDefault(slot) is { } item && wanted(item), -1);

        int gear = Find(item => Catalog.Items[item.TemplateId].Type <= LastGearType), stone =
            Find(item => item.TemplateId == ItemIds.Whetstone);
        if (gear >= 0 && player.Zone.MapId == Crystals.Map) Get<Crystals>().Offer(player, gear);
        else if (gear < 0 || stone < 0) Ask(player, NpcIds.Smith, "Cần một trang bị và một viên Đá mài", new Choice("Đóng"));
        else
        {
            Ask(player, NpcIds.Smith, $"Công mài là {Fee} vàng", new Choice("Mài đi", _ => Upgrade(player, gear, stone)),
                new Choice("Thôi"));
        }
    }

    void Upgrade(Character player, int gear, int stone)
    {
        if (player.Bag[gear] is not { } item || player.Bag[stone] == null || player.Gold < Fee) return;
        bool succeeds = ++attempts % 3 != 0;
        if (succeeds)
        {
            int level = item.Options.Find(option => option.Id == OptionIds.Level).Value;
            item.Options.RemoveAll(option => option.Id == OptionIds.Level);
            item.Options.Add(new ItemOption(OptionIds.Level, level + 1));
        }
        player.Gold -= Fee;
        Inventory.Take(player.Bag, stone);
        player.Send(new Packet(Cmd.Combine, succeeds ? Succeeded : Failed).Short(NpcIds.Smith));
        Inventory.SendBag(player);
        CharacterSheet.SendMoney(player);
        player.Send(new Packet(Cmd.Combine, Chosen).List([gear, stone], (packet, slot) => packet.Byte(slot)).Short(NpcIds.Smith));
    }
}

/*
 * Ties each flag's item, icon and value together by its place in one list of names. Registration
 * puts the flags in the item catalog, then answers requests for the list, a choice and an icon.
 * The choice is kept on the player and told to the zone.
 */
namespace Zel.Practice;

/// <summary>The fighting flags: the list to choose from, the choice, and each flag's icon.</summary>
public sealed class Flags : Feature
{
    const int List = 0, Raise = 1, IconOf = 2;
    const int FirstItem = 363, FirstIcon = 21_910, FlagItemType = 28;

    static readonly string[] Names = ["Tháo cờ", "Cờ xanh", "Cờ đỏ", "Cờ tím", "Cờ vàng", "Cờ lục", "Cờ hồng", "Cờ cam", "Cờ đen"];

    protected internal override void Register()
    {
        foreach ((int flag, string name) in Names.Index())
        {
            // Nine names give items 363 to 371 with icons 21,910 to 21,918.
            Catalog.Items[FirstItem + flag] = new ItemKind(name, FlagItemType, FirstIcon + flag);
        }
        On(Cmd.Flag, List, (player, _) => player.Send(
            new Packet(Cmd.Flag, List).List([.. Enumerable.Range(FirstItem, Names.Length)], (packet, item) =>
                packet.Short(item).Byte(0))));
        On(Cmd.Flag, Raise, (player, request) =>
        {
            // Clamped to the list, so 12 becomes 8.
            player.Flag = Math.Clamp(request.Byte(), 0, Names.Length - 1);
            player.Zone.Broadcast(new Packet(Cmd.Flag, Raise).Int(player.Id).Byte(player.Flag));
        });
        On(Cmd.Flag, IconOf, (player, request) =>
        {
            int flag = request.Byte();
            player.Send(new Packet(Cmd.Flag, IconOf).Byte(flag).Short(FirstIcon + flag));
        });
    }
}

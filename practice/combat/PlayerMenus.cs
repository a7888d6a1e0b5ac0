namespace Zel.Practice;

/// <summary>What the server adds to the menu on another player: its power, and one entry of its own.</summary>
public sealed class PlayerMenus : Feature
{
    const int Entries = 63, Chosen = 64;
    const int Wave = 1;

    protected internal override void Register()
    {
        On(Cmd.PlayerMenu, (player, request) => SendDetails(player, Realm.Player(request.Int())));
        On(Cmd.SubCommand, Entries, (player, _) =>
            player.Send(new Packet(Cmd.SubCommand, Entries).Byte(1).Text("Vẫy tay").Text("Gửi lời chào").Short(Wave)));
        On(Cmd.SubCommand, Chosen, (player, request) =>
        {
            Character? other = Realm.Player(request.Int());
            other?.Tell($"{player.Name} vẫy tay chào bạn");
            SendDetails(player, other);
        });
    }

    /// <summary>Also takes down the client's waiting box.</summary>
    public static void SendDetails(Character player, Character? other) =>
        player.Send(new Packet(Cmd.PlayerMenu).Int(other?.Id ?? 0).Long(other?.Power ?? 0).Text($"Cấp {other?.Level + 1}"));
}

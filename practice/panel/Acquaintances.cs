/*
 * Keeps each player's friends and enemies and carries world chat and whispers. People are looked
 * up by id among the realm's characters and a fixed group of absent townsfolk, who are shared by
 * all players and also fill a new character's lists. Requests from the client change one player's
 * own lists, and the reply shows the new state. Whether somebody has a peer decides both the
 * online flag in the lists and who answers a whisper.
 */
namespace Zel.Practice;

public sealed partial class Character
{
    public List<Character> Friends { get; } = [];

    public List<Character> Enemies { get; } = [];
}

/// <summary>Friends, enemies, and talking to players who are elsewhere.</summary>
public sealed class Acquaintances : Feature
{
    const int List = 0, Add = 1, Revenge = 1, Remove = 2;
    const int WorldChatPrice = 5;

    /// <summary>The same for every player of this server.</summary>
    public Character[] Absent { get; } = Townsfolk.Create();

    /// <summary>
    /// Built anew on each enumeration, so new characters appear at once. Realm characters come
    /// first, and a search by id therefore prefers them to the townsfolk.
    /// </summary>
    public IEnumerable<Character> Everybody => Realm.Characters.Concat(Absent);

    protected internal override void Register()
    {
        OnNewCharacter(player =>
        {
            // Needs at least three townsfolk: the first two become friends and the third an enemy.
            // A shorter array would throw here.
            player.Friends.AddRange(Absent[..2]);
            player.Enemies.Add(Absent[2]);
        });
        On(Cmd.Friend, List, (player, _) => player.Send(new Packet(Cmd.Friend, List).List(player.Friends, (packet, friend) =>
            packet.Look(friend).Short(friend.Leg).Byte(friend.BackItem).Text(friend.Name).Bool(friend.Peer != null)
                .Text(friend.PowerText()))));
        On(Cmd.Friend, Add, (player, request) => Befriend(player, Find(request.Int())));
        On(Cmd.Friend, Remove, (player, request) =>
        {
            int id = request.Int();
            player.Friends.RemoveAll(friend => friend.Id == id);
            // The id is echoed even if no friend had it, so the client can drop the entry in
            // either case.
            player.Send(new Packet(Cmd.Friend, Remove).Int(id));
        });
        On(Cmd.Enemy, List, (player, _) => SendEnemies(player));
        On(Cmd.Enemy, Revenge, (player, _) => player.Tell("Kẻ thù đang vắng mặt"));
        On(Cmd.Enemy, Remove, (player, request) =>
        {
            // An unknown id gives null, which the list does not contain, so nothing is removed and
            // the unchanged list is sent.
            player.Enemies.Remove(Find(request.Int())!);
            SendEnemies(player);
        });
        On(Cmd.ChatGlobal, (player, request) => TellWorld(player, request.Text()));
        On(Cmd.ChatPlayer, (player, request) => Whisper(player, Find(request.Int()), request.Text()));
    }

    Character? Find(int id) => Everybody.FirstOrDefault(other => other.Id == id);

    static void Befriend(Character player, Character? other)
    {
        // Friendship is one-sided: the other character's list is not touched, and adding oneself
        // or an existing friend does nothing.
        if (other == null || other == player || player.Friends.Contains(other)) return;
        player.Friends.Add(other);
        player.Tell($"Đã kết bạn với {other.Name}");
    }

    static void SendEnemies(Character player) => player.Send(new Packet(Cmd.Enemy, List).List(player.Enemies, (packet, enemy) =>
        packet.Look(enemy).Short(enemy.Leg).Short(-1).Text(enemy.Name).Text(enemy.PowerText()).Bool(enemy.Peer != null)));

    void TellWorld(Character player, string text)
    {
        // Exactly 5 gems are enough; with 4 the message is dropped without a reply.
        if (player.Gems < WorldChatPrice) return;
        player.Gems -= WorldChatPrice;
        CharacterSheet.SendMoney(player);
        Realm.Broadcast(Line(player, text, isPrivate: false));
    }

    static void Whisper(Character player, Character? other, string text)
    {
        if (other == null) return;
        // The speaker gets a copy of the line, since the one sent below goes to the other player.
        player.Send(Line(player, text, isPrivate: true));
        if (other.Peer != null) other.Send(Line(player, text, isPrivate: true));
        else player.Send(Line(other, "Mình đi vắng, nhắn lại sau nhé.", isPrivate: true));
    }

    static Packet Line(Character speaker, string text, bool isPrivate) =>
        new Packet(Cmd.ChatLine).Text(speaker.Name).Text($"|5|{text}").Look(speaker).Short(-1).Short(speaker.Leg).Bool(isPrivate);
}

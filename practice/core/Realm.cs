namespace Zel.Practice;

/// <summary>Everything that the server remembers: accounts, characters and zones. It is gone when the server stops.</summary>
public sealed class Realm
{
    readonly Dictionary<(int Map, int Number), Zone> zones = [];
    int lastCharacterId = 1000;

    public Dictionary<string, Account> Accounts { get; } = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<Character> Characters => Accounts.Values.SelectMany(account => account.Characters);

    /// <summary>The characters that are in play.</summary>
    public IEnumerable<Character> Players => Characters.Where(character => character.Peer != null);

    /// <summary>The zones that anyone has asked for so far.</summary>
    public IReadOnlyCollection<Zone> Zones => zones.Values;

    internal Steps<Peer> LoginSteps { get; } = new();

    internal Steps<Character> CreationSteps { get; } = new();

    internal Steps<Character> WorldEntrySteps { get; } = new();

    internal Steps<Character> ZoneEntrySteps { get; } = new();

    internal Steps<Character> ZoneExitSteps { get; } = new();

    public Character? Player(int id) => Players.FirstOrDefault(player => player.Id == id);

    public Zone Zone(int map, int number = 0) =>
        zones.TryGetValue((map, number), out Zone? zone) ? zone : zones[(map, number)] = new Zone(map, number);

    public void Broadcast(Packet packet)
    {
        foreach (Character player in Players) player.Send(packet);
    }

    public Character CreateCharacter(Account account, string name, int race, int head)
    {
        var character = new Character(++lastCharacterId, name, race, head);
        account.Characters.Add(character);
        CreationSteps.Run(character);
        return character;
    }

    /// <summary>Takes a player out of its zone, if it is in one, and into another, running the steps of both.</summary>
    public void Move(Character player, Zone zone, int x, int y)
    {
        LeaveZone(player);
        (player.Zone, player.X, player.Y) = (zone, x, y);
        zone.Players.Add(player);
        ZoneEntrySteps.Run(player);
    }

    internal void EnterWorld(Peer peer, Character character)
    {
        (peer.Character, character.Peer) = (character, peer);
        WorldEntrySteps.Run(character);
    }

    internal void LeaveWorld(Peer peer)
    {
        if (peer.Character is not { } player) return;
        LeaveZone(player);
        (peer.Character, player.Peer) = (null, null);
    }

    void LeaveZone(Character player)
    {
        if (!player.IsInZone) return;
        ZoneExitSteps.Run(player);
        player.Zone.Players.Remove(player);
    }
}

/// <summary>A login and its characters.</summary>
/// <param name="password">Null for a guest, whose name is all that it takes.</param>
public sealed class Account(string? password)
{
    public string? Password { get; set; } = password;

    public List<Character> Characters { get; } = [];
}

/// <summary>One copy of a map, and the players in it. Features add what else it holds in parts of their own.</summary>
public sealed partial class Zone(int mapId, int number)
{
    public int MapId { get; } = mapId;

    public int Number { get; } = number;

    public List<Character> Players { get; } = [];

    public void Broadcast(Packet packet, Character? except = null)
    {
        foreach (Character player in Players.Where(player => player != except)) player.Send(packet);
    }
}

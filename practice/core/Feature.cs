namespace Zel.Practice;

/// <summary>One concern of the server. Every subclass in this assembly is created once for each server, and registered.</summary>
public abstract class Feature
{
    public PracticeServer Server { get; internal set; } = null!;

    protected Catalog Catalog => Server.Catalog;

    protected Realm Realm => Server.Realm;

    protected PackFiles Files => Server.Files;

    protected DateTimeOffset Now => Server.Clock.GetUtcNow();

    /// <summary>Seeded, so that a test sees the same game every time.</summary>
    protected Random Dice { get; } = new(1);

    /// <summary>Fills the catalogues and adds handlers. Other features exist by now, but may not be registered yet.</summary>
    protected internal abstract void Register();

    protected T Get<T>() where T : Feature => Server.Get<T>();

    /// <summary>Handles a request of a character that is in the world. A command may have several handlers.</summary>
    protected void On(int command, Action<Character, PacketReader> handle) => Server.Router.Add(command, null, InWorld(handle));

    /// <summary>As above, for requests whose first byte is <paramref name="sub"/>; the reader is past that byte.</summary>
    protected void On(int command, int sub, Action<Character, PacketReader> handle) =>
        Server.Router.Add(command, sub, InWorld(handle));

    /// <summary>Handles a request on any connection, logged in or not.</summary>
    protected void OnPeer(int command, Action<Peer, PacketReader> handle) => Server.Router.Add(command, null, handle);

    protected void OnPeer(int command, int sub, Action<Peer, PacketReader> handle) => Server.Router.Add(command, sub, handle);

    /// <summary>Runs when a login is accepted, before the table versions are announced.</summary>
    protected void OnLogin(Action<Peer> step) => Realm.LoginSteps.Add(0, step);

    /// <summary>Gives a new character its share of the starting kit.</summary>
    protected void OnNewCharacter(Action<Character> step, int order = 0) => Realm.CreationSteps.Add(order, step);

    /// <summary>Runs when a character is chosen; see <see cref="Step"/> for the order.</summary>
    protected void OnEnterWorld(int order, Action<Character> step) => Realm.WorldEntrySteps.Add(order, step);

    /// <summary>Runs in <see cref="Realm.Move"/>, once the character is in its new zone.</summary>
    protected void OnEnterZone(int order, Action<Character> step) => Realm.ZoneEntrySteps.Add(order, step);

    /// <summary>Runs while the character is still in the zone that it leaves, on a logout too.</summary>
    protected void OnLeaveZone(Action<Character> step) => Realm.ZoneExitSteps.Add(0, step);

    /// <summary>Adds an entry to the menu of an NPC template.</summary>
    protected void NpcMenu(int npc, string caption, Action<Character> choose) =>
        Get<NpcMenus>().Add(npc, new Choice(caption, choose));

    /// <summary>Takes over what happens when an NPC is spoken to.</summary>
    protected void OnTalkTo(int npc, Action<Character> talk) => Get<NpcMenus>().TakeOver(npc, talk);

    /// <summary>Lets an NPC put a question, and runs the choice that comes back.</summary>
    protected void Ask(Character player, int npc, string text, params IEnumerable<Choice> choices) =>
        Get<NpcMenus>().Put(player, npc, text, [.. choices]);

    protected void After(TimeSpan delay, Action action) => Server.Schedule(delay, repeats: false, action);

    protected void Every(TimeSpan period, Action action) => Server.Schedule(period, repeats: true, action);

    static Action<Peer, PacketReader> InWorld(Action<Character, PacketReader> handle) => (peer, reader) =>
    {
        if (peer.Character is { } player) handle(player, reader);
    };
}

/// <summary>The order of the steps of entering the world or a zone. Any number between them will do too.</summary>
public static class Step
{
    /// <summary>What the client needs before it hears of its character.</summary>
    public const int Tables = 0;

    /// <summary>The full load of the character.</summary>
    public const int Character = 100;

    /// <summary>What belongs to the character: stats, task, clan, pet.</summary>
    public const int Belongings = 200;

    /// <summary>The map message.</summary>
    public const int Map = 300;

    /// <summary>What needs the map: other players, greetings.</summary>
    public const int AfterMap = 400;
}

/// <summary>Steps that run in their order, and in the order of their adding where that is the same.</summary>
sealed class Steps<T>
{
    readonly List<(int Order, Action<T> Run)> steps = [];

    public void Add(int order, Action<T> step) => steps.Add((order, step));

    public void Run(T subject)
    {
        foreach (var step in steps.OrderBy(step => step.Order)) step.Run(subject);
    }
}

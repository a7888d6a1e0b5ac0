namespace Zel.Practice;

/// <summary>A player's character. Features add what else it has in parts of their own.</summary>
public sealed partial class Character(int id, string name, int race, int head)
{
    internal static readonly int[] BareBodies = [1, 12, 7], BareLegs = [2, 13, 8];

    public int Id { get; } = id;

    public string Name { get; set; } = name;

    /// <summary>0 to 2; also the number of its class.</summary>
    public int Race { get; } = race;

    /// <summary>Body parts.</summary>
    public int Head { get; set; } = head;

    public int Body { get; set; } = BareBodies[race];

    public int Leg { get; set; } = BareLegs[race];

    public long Power { get; set; } = 2_000;

    public long Potential { get; set; } = 400_000;

    public long Hp { get; set; } = 1_000;

    public long MaxHp { get; set; } = 1_000;

    public long Mp { get; set; } = 1_000;

    public long MaxMp { get; set; } = 1_000;

    public long Damage { get; set; } = 40;

    public long Gold { get; set; } = 50_000;

    public int Gems { get; set; } = 500;

    public int LockedGems { get; set; } = 100;

    /// <summary>What is worn, by item type: shirt, trousers and so on.</summary>
    public ItemStack?[] Worn { get; } = new ItemStack?[6];

    public ItemStack?[] Bag { get; } = new ItemStack?[20];

    public ItemStack?[] Box { get; } = new ItemStack?[20];

    /// <summary>The ids of the skill levels learnt.</summary>
    public List<int> Skills { get; } = [];

    /// <summary>Where it is, or was last; a zone of no map before it first enters the world.</summary>
    public Zone Zone { get; internal set; } = new(-1, 0);

    public bool IsInZone => Zone.Players.Contains(this);

    public int X { get; set; }

    public int Y { get; set; }

    /// <summary>Its connection, while it is in play.</summary>
    public Peer? Peer { get; internal set; }

    public void Send(Packet packet) => Peer?.Send(packet);

    /// <summary>Shows a line on the player's notice ticker.</summary>
    public void Tell(string text) => Send(new Packet(Cmd.ServerMessage).Text(text));
}

/// <summary>Some of one kind of item, in a slot.</summary>
public sealed class ItemStack(int templateId, int quantity = 1, params ItemOption[] options)
{
    public int TemplateId { get; } = templateId;

    public int Quantity { get; set; } = quantity;

    public List<ItemOption> Options { get; } = [.. options];

    /// <summary>Writes a slot of a body, bag, box or pet list.</summary>
    public static void Write(Packet packet, ItemStack? slot)
    {
        if (slot == null) packet.Short(-1);
        else packet.Short(slot.TemplateId).Int(slot.Quantity).Text("").Text("").List(slot.Options, ItemOption.Write);
    }
}

public readonly record struct ItemOption(int Id, int Value)
{
    public static void Write(Packet packet, ItemOption option) => packet.Byte(option.Id).Short(option.Value);
}

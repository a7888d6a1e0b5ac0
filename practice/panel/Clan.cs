/*
 * Holds a clan's state and writes it, its members and its board posts into packets. Membership is
 * stored twice, in the clan's member list and on the character, and both sides must change
 * together. The writers append to a packet that the caller has begun, so the order of their fields
 * is the wire layout.
 */
namespace Zel.Practice;

public sealed partial class Character
{
    public Clan? Clan { get; set; }

    /// <summary>
    /// Lower numbers outrank higher ones. Leaving a clan does not reset the value, so it means
    /// something only while Clan is set.
    /// </summary>
    public int ClanRole { get; set; }
}

/// <summary>A clan, and the layouts in which it is sent.</summary>
public sealed class Clan(int id, string name, int emblem, DateTimeOffset founded)
{
    public const int Leader = 0, CoLeader = 1, Plain = 2;

    const int Capacity = 10;

    public int Id => id;
    public string Name => name;
    public int Emblem { get; set; } = emblem;
    public string Slogan { get; set; } = "Cùng nhau tiến bước";
    public List<Character> Members { get; } = [];

    /// <summary>Newest first.</summary>
    public List<ClanPost> Board { get; } = [];

    public int Founded { get; } = (int)founded.ToUnixTimeSeconds();

    public Character? Head => Members.Find(member => member.ClanRole == Leader);

    /// <summary>
    /// Power is summed first and then divided as whole numbers: members with 1,500 and 2,700 give
    /// 4. A clan without a leader sends an empty name.
    /// </summary>
    public Packet WriteSummary(Packet packet) => packet.Int(Id).Text(Name).Text(Slogan).Byte(Emblem)
        .Text($"{Members.Sum(member => member.Power) / 1000}").Text(Head?.Name ?? "").Byte(Members.Count).Byte(Capacity);

    /// <summary>A clan's own members are told one more figure about each other.</summary>
    public void WriteMember(Packet packet, Character member, bool toInsider)
    {
        packet.Int(member.Id).Short(member.Head).Short(-1).Short(member.Leg).Short(member.Body)
            .Text(member.Name).Byte(member.ClanRole).Text(member.PowerText()).Int(0).Int(0).Int(member.Level);
        if (toInsider) packet.Int(member.Level);
        packet.Int(Founded);
    }
}

/// <summary>An entry of a clan's board.</summary>
public sealed record ClanPost(int Id, int Type, Character Author, DateTimeOffset Time, string Text = "")
{
    public const int Chat = 0, Beans = 1, Join = 2, BeansWanted = 5;

    const long Epoch = 1_000_000_000;

    public int BeansGiven { get; set; }

    public Packet Write(Packet packet)
    {
        // Somebody asking to join has no clan yet and is written with role -1. Subtracting the
        // epoch keeps the seconds small enough for an int: 1,700,000,000 becomes 700,000,000.
        packet.Byte(Type).Int(Id).Int(Author.Id).Text(Author.Name).Byte(Author.Clan == null ? -1 : Author.ClanRole)
            .Int((int)(Time.ToUnixTimeSeconds() - Epoch));
        // The type decides what follows: chat has its text, a bean request its counts, and a join
        // request ends here.
        if (Type == Chat) packet.Text(Text).Byte(0);
        if (Type == Beans) packet.Byte(BeansGiven).Byte(BeansWanted).Bool(BeansGiven == 0);
        return packet;
    }
}

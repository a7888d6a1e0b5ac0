using System.Security.Cryptography;

namespace Zel.Practice;

/// <summary>In the order in which their versions are announced.</summary>
public enum Table { Data, Map, Skill, Item }

/// <summary>
/// Announces and sends the four tables. A version follows from the content, so a changed catalogue is fetched again.
/// </summary>
public sealed class Tables : Feature
{
    const int Versions = 4, MapTable = 6, SkillTable = 7, ItemTable = 8;

    readonly int[] raised = new int[4];

    protected internal override void Register()
    {
        OnPeer(Cmd.UpdateData, (peer, _) => Send(peer, Table.Data, () => new Packet(Cmd.UpdateData)));
        foreach (var (table, sub) in new[] { (Table.Map, MapTable), (Table.Skill, SkillTable), (Table.Item, ItemTable) })
        {
            OnPeer(Cmd.NotMap, sub, (peer, _) => Send(peer, table, () => new Packet(Cmd.NotMap, sub)));
        }
    }

    /// <summary>Gives a table a new version although nothing in it has changed.</summary>
    public void RaiseVersion(Table table) => raised[(int)table]++;

    /// <summary>The message that accepts a login. It ends with the power that each level takes.</summary>
    internal Packet Announcement() => new Packet(Cmd.NotMap, Versions)
        .Each(Enum.GetValues<Table>(), (packet, table) => packet.Byte(VersionOf(table, Bodies(table))))
        .Byte(0)
        .List(Levels.Powers, (packet, power) => packet.Long(power));

    void Send(Peer peer, Table table, Func<Packet> start)
    {
        byte[][] bodies = Bodies(table);
        int version = VersionOf(table, bodies);
        foreach (byte[] body in bodies) peer.Send(start().Byte(version).Raw(body));
    }

    byte[][] Bodies(Table table) => table switch
    {
        Table.Data => [TableLayouts.Data(Catalog).ToArray()],
        Table.Map => [TableLayouts.Maps(Catalog).ToArray()],
        Table.Skill => [TableLayouts.Skills(Catalog).ToArray()],
        _ => Array.ConvertAll(TableLayouts.Items(Catalog), body => body.ToArray()),
    };

    /// <summary>1 to 255: a client that holds nothing believes that it has version 0.</summary>
    int VersionOf(Table table, byte[][] bodies) =>
        (SHA1.HashData([.. bodies.SelectMany(body => body)])[0] + raised[(int)table]) % 255 + 1;
}

/// <summary>The ladder of power levels.</summary>
public static class Levels
{
    public static readonly long[] Powers =
    [
        1_000, 3_000, 15_000, 40_000, 90_000, 170_000, 340_000, 700_000, 1_500_000, 15_000_000, 150_000_000, 1_500_000_000,
        5_000_000_000, 10_000_000_000, 20_000_000_000, 40_000_000_000, 60_000_000_000, 80_000_000_000,
    ];
}

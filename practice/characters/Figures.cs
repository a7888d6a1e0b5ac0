/*
 * Fills the shared catalog with body parts from the "/data/part" file at registration, and reads
 * nothing if that file is absent. Icon numbers of heads and back items are not stored but computed
 * from a fixed first number. A client that asks for a back item gets its two icons.
 */
namespace Zel.Practice;

/// <summary>The table of body parts, which is drawn with the pack, and the pictures of back items.</summary>
public sealed class Figures : Feature
{
    public const int BagCount = 6;

    const int FirstPortrait = 22_000, FirstBagIcon = 21_930;
    const int HeadPart = 0;

    /// <summary>
    /// Indexed by part type: how many sprites follow in a record. A wrong count would shift the
    /// reader and garble the records after it.
    /// </summary>
    static readonly int[] SpritesByType = [3, 17, 14, 2];

    public IEnumerable<int> Heads => Catalog.Parts.Where(part => part.Value.Type == HeadPart).Select(part => part.Key);

    public static int PortraitOf(int head) => FirstPortrait + head;

    /// <summary>The two frames of a back item.</summary>
    public static int[] BagIcons(int bag) => [FirstBagIcon + 2 * bag, FirstBagIcon + 2 * bag + 1];

    protected internal override void Register()
    {
        if (Files.Data("/data/part") is { } table) ReadParts(new PacketReader(table));
        OnPeer(Cmd.BagImage, (peer, request) => SendBag(peer, request.UnsignedByte()));
    }

    void ReadParts(PacketReader table)
    {
        foreach (int id in Enumerable.Range(0, table.Short()))
        {
            int type = table.Byte();
            Sprite[] sprites =
                [.. Enumerable.Range(0, SpritesByType[type]).Select(_ => new Sprite(table.Short(), table.Byte(), table.Byte()))];
            Catalog.Parts[id] = new BodyPart(type, sprites);
        }
    }

    static void SendBag(Peer peer, int bag)
    {
        // Item 5 gives icons 21,940 and 21,941; 6 and above get no answer.
        if (bag < BagCount) peer.Send(new Packet(Cmd.BagImage).Byte(bag).List(BagIcons(bag), (packet, icon) => packet.Short(icon)));
    }
}

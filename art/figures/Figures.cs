/*
 * Turns the looks in Looks into numbered icons and writes the table through which a part id leads
 * to them. Paint walks the races, outfits and characters; AddHead and AddOutfit draw a part's
 * pictures through AddSlot, which also appends each icon number and offset to that part's record.
 * The records gather in one dictionary, shared by heads, bodies and legs, so ids must not clash: a
 * later part would replace an earlier one. Table has to run last, when the dictionary is full.
 */
namespace Zel.Art.Figures;

/// <summary>Every head, body and pair of legs, the portraits, and the table of parts that names their icons.</summary>
sealed class Figures : IPainter
{
    const int FirstPartIcon = 20000, FirstPortrait = 22000;
    const int HeadPart = 0, BodyPart = 1, LegPart = 2, UnusedPart = 3;
    const int PortraitSize = 48;

    /// <summary>The standing head's picture, from the neck; the neck from the client's anchor.</summary>
    static readonly SKRectI HeadBox = SKRectI.Create(-15, -26, 30, 30);
    /// <summary>
    /// With this anchor, each head slot gets the offsets -15 + 13 = -2 and -26 + 19 = -7.
    /// </summary>
    static readonly SKPointI NeckFromAnchor = new(13, 19);

    readonly Dictionary<int, byte[]> parts = [];
    /// <summary>
    /// Runs on through all parts, so inserting a look shifts the icon numbers of those after it.
    /// The table follows along, as it is written from the same counter.
    /// </summary>
    int nextIcon = FirstPartIcon;

    public void Paint(Pack pack)
    {
        foreach ((int body, Outfit outfit, (int Id, Face Face)[] heads) in Looks.Races)
        {
            AddOutfit(pack, body, outfit);
            foreach ((int id, Face face) in heads) AddHead(pack, id, face, outfit);
        }
        foreach ((int i, Outfit outfit) in Looks.Outfits.Index()) AddOutfit(pack, Looks.FirstOutfit + 2 * i, outfit);
        foreach ((int i, (Face face, Outfit outfit)) in Looks.Npcs.Index())
        {
            AddHead(pack, Looks.FirstNpc + 3 * i, face, outfit);
            AddOutfit(pack, Looks.FirstNpc + 3 * i + 1, outfit);
        }
        pack.ServerData("/data/part", Table());
    }

    byte[] Table()
    {
        // Fills the ids that have no part, because the table is a plain row in which position is
        // the id. The highest id is 226, so 227 entries are written.
        byte[] gap = new DataWriter().Byte(UnusedPart).Short(-1).Byte(0, 0).Short(-1).Byte(0, 0);
        int count = parts.Keys.Max() + 1;
        return [.. (byte[])new DataWriter().Short(count),
            .. Enumerable.Range(0, count).SelectMany(id => parts.GetValueOrDefault(id, gap))];
    }

    void AddHead(Pack pack, int id, Face face, Outfit outfit)
    {
        DataWriter part = new DataWriter().Byte(HeadPart);
        foreach (HeadView view in Enum.GetValues<HeadView>())
        {
            AddSlot(pack, part, HeadBox, new(-NeckFromAnchor.X, -NeckFromAnchor.Y), view == HeadView.Wincing, b =>
                Heads.Draw(b, face, view));
        }
        // Stored only now, when all the slots are in the record that is converted to bytes.
        parts[id] = part;
        pack.ServerIcon(FirstPortrait + id, PortraitSize, PortraitSize, b => Portrait(b, face, outfit));
    }

    /// <summary>The legs take the id after the body's.</summary>
    void AddOutfit(Pack pack, int id, Outfit outfit)
    {
        DataWriter body = new DataWriter().Byte(BodyPart), legs = new DataWriter().Byte(LegPart);
        foreach (BodyPose pose in Poses.Bodies)
        {
            // This rectangle is given by its edges, not its size: from -20 to 24 it is 44 wide,
            // and it ends at the ground, y 0.
            AddSlot(pack, body, new(-20, pose.Top, 24, 0), pose.Anchor, pose == Poses.Bodies[^1], b => Clothes.Body(b, outfit, pose));
        }
        foreach (LegPose pose in Poses.Legs)
        {
            AddSlot(pack, legs, new(-14, -24, 20, 2), pose.Anchor, pose == Poses.Legs[^1], b => Clothes.Legs(b, outfit, pose));
        }
        parts[id] = body;
        parts[id + 1] = legs;
    }

    /// <param name="isBlurred">The slot belongs to the after-image of a sudden move.</param>
    void AddSlot(Pack pack, DataWriter part, SKRectI box, SKPointI anchor, bool isBlurred, Action<Brush> draw)
    {
        pack.Icon(nextIcon, box.Width, box.Height, b =>
            b.At(-box.Left, -box.Top, () => b.Translucent(isBlurred ? 0.55f : 1, () => draw(b))));
        // The number goes up only after it is written, so the record names the icon just added.
        part.Short(nextIcon++).Byte(box.Left - anchor.X, box.Top - anchor.Y);
    }

    static void Portrait(Brush b, Face face, Outfit outfit) => b.At(PortraitSize / 2f, 39, () =>
    {
        BodyPose standing = Poses.Bodies[1];
        // Lifting the body by its neck height brings the neck to the origin, where the head
        // expects it. Both scales multiply, so the body is drawn at 1.95 and the head at 1.5.
        b.At(0, -1, () => b.At(0, -standing.Neck.Y, () => Clothes.Body(b, outfit, standing)), scale: 1.3f);
        Heads.Draw(b, face, HeadView.Front);
    }, scale: 1.5f);
}

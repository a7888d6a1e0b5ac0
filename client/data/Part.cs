using System.IO;

namespace Zel.Client.Data;

/// <summary>A head, body or pair of legs: one icon for each of its poses.</summary>
public sealed class Part
{
    public const int TYPE_HEAD = 0, TYPE_BODY = 1, TYPE_LEG = 2;

    static readonly int[] SlotsByType = [3, 17, 14, 2];

    public int type;
    public PartImage[] pi = [];

    public static Part read(myReader d)
    {
        int type = d.readByte();
        int slots = SlotsByType.at(type);
        if (slots == 0) throw new InvalidDataException($"There is no body part of type {type}.");
        return new Part { type = type, pi = d.readArray(slots, PartImage.read) };
    }
}

/// <summary>An icon and its offset from the pose's anchor.</summary>
public sealed class PartImage
{
    public int id, dx, dy;

    public static PartImage read(myReader d) => new() { id = d.readShort(), dx = d.readByte(), dy = d.readByte() };
}

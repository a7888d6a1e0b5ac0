namespace Zel.Client.Actors;

/// <summary>One picture of a body part, and its offset from the pose's anchor.</summary>
public sealed record PartImage(int id, int dx, int dy);

/// <summary>A head, a body or a pair of legs: one picture for each slot that the poses name.</summary>
public sealed class Part(int type)
{
    public readonly int type = type;

    public readonly PartImage[] pi = new PartImage[type switch
    {
        0 => 3,
        1 => 17,
        2 => 14,
        3 => 2,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown kind of body part."),
    }];

    /// <summary>The picture in a slot of a part of the world's table; null when either is unknown.</summary>
    public static PartImage? imageOf(int partId, int slot) => GameScr.parts.at(partId)?.pi.at(slot);
}

/*
 * Registers the panel's stat icons, the special skills' icons, a signpost and a capsule. Stats and
 * skills share Tile, which lays a centred sign over a coloured ground, so a new one needs only a
 * table entry. Stats carry their own numbers, while skills are numbered by position.
 */
namespace Zel.Art.Panel;

/// <summary>The icons that the panel's pages name themselves, and the practice server's special skills.</summary>
sealed class PageIcons : IPainter
{
    const int ZoneSign = 561, ClanPoint = 7223, FirstSpecialSkill = 25200;

    static readonly (int Id, Action<Brush> Sign, SKColor Ground)[] Stats =
    [
        (567, Symbols.Heart, Palette.Rose), (569, Symbols.Drop, Palette.Navy), (568, Symbols.Sword, Palette.Orange),
        (721, Symbols.Shield, Palette.Teal), (719, Symbols.Burst, Palette.Plum),
    ];

    /// <summary>
    /// Position gives the number, 25200 to 25203, so append new skills at the end.
    /// </summary>
    static readonly (Action<Brush> Sign, SKColor Ground)[] SpecialSkills =
    [
        (Symbols.Bolt, Palette.Navy), (Symbols.Flame, Palette.Bark), (Symbols.Leaf, Palette.Leaf), (Symbols.Moon, Palette.Plum),
    ];

    public void Paint(Pack pack)
    {
        foreach (var (id, sign, ground) in Stats) pack.Icon(id, 20, 20, b => Tile(b, sign, ground));
        foreach (var (index, (sign, ground)) in SpecialSkills.Index())
            pack.ServerIcon(FirstSpecialSkill + index, 20, 20, b => Tile(b, sign, ground));
        pack.Icon(ZoneSign, 44, 44, Signpost);
        pack.Icon(ClanPoint, 11, 11, Capsule);
    }

    static void Tile(Brush b, Action<Brush> sign, SKColor ground)
    {
        b.Gradient(Shape.Box(0, 0, 20, 20, 2.5f), ground.Lighter(0.35f), ground.Darker(0.15f));
        b.Glow(10, 10, 10, Palette.White.Faded(0.45f));
        b.At(10, 10, () => sign(b));
    }

    /// <summary>The zone's number is written on the board.</summary>
    static void Signpost(Brush b)
    {
        b.Solid(Shape.Box(19.5f, 9, 5, 35, 1.5f), Palette.Bark.Lighter(0.1f));
        b.Solid(Shape.Polygon(4, 17, 34, 17, 42, 26.5f, 34, 36, 4, 36), Palette.Wood, 1);
        // Both nails sit at the left end, which leaves the middle of the board free for the
        // number.
        foreach (float y in new[] { 20.5f, 32.5f }) b.Flat(Shape.Circle(8, y, 0.9f), Palette.Silver, 0.4f);
        // Painted last of the ground parts, so the grass covers the foot of the post. Its base at
        // y 45 lies just past the picture's 44.
        b.Solid(Shape.Blob(9, 45, 13, 40, 18, 41.5f, 22, 39, 27, 41.5f, 31, 40, 35, 45), Palette.Grass);
        b.At(26, 10, () => Symbols.Leaf(b), scale: 0.6f);
    }

    static void Capsule(Brush b) => b.At(5.5f, 5.5f, () =>
    {
        SKPath shell = Shape.Box(-2.4f, -5.4f, 4.8f, 10.8f, 2.4f);
        b.Solid(shell, Palette.White, 0.6f);
        // The cutting box is wider and taller than the shell's upper half, so it cuts only at y 0
        // and the teal half keeps the shell's exact contour.
        b.Solid(shell.Within(Shape.Box(-3, -6, 6, 6)), Palette.Teal, 0.6f);
    }, turn: 40);
}

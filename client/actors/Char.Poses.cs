namespace Zel.Client.Actors;

// Where the parts of a figure go in each body frame.
public partial class Char
{
    const int RowHead = 0, RowLeg = 1, RowBody = 2;

    /// <summary>By frame, for head, legs and body: the part's slot, its x from the feet and its height above them.</summary>
    static readonly int[][][] CharInfo =
    [
        [[0, -13, 34], [1, -8, 10], [1, -9, 16]],
        [[0, -13, 35], [1, -8, 10], [1, -9, 17]],
        [[1, -10, 33], [2, -10, 11], [2, -8, 16]],
        [[1, -10, 32], [3, -12, 10], [3, -11, 15]],
        [[1, -10, 34], [4, -8, 11], [4, -7, 17]],
        [[1, -10, 34], [5, -12, 11], [5, -9, 17]],
        [[1, -10, 33], [6, -10, 10], [6, -8, 16]],
        [[0, -9, 36], [7, -5, 17], [7, -11, 25]],
        [[0, -7, 35], [0, -18, 22], [7, -10, 25]],
        [[1, -11, 35], [10, -3, 25], [12, -10, 26]],
        [[1, -11, 37], [11, -3, 25], [12, -11, 27]],
        [[0, -14, 34], [12, -8, 21], [9, -7, 31]],
        [[0, -12, 35], [8, -5, 14], [8, -15, 29]],
        [[1, -9, 34], [9, -12, 9], [10, -7, 19]],
        [[1, -13, 34], [9, -12, 9], [11, -10, 19]],
        [[1, -8, 32], [9, -12, 9], [2, -6, 15]],
        [[1, -8, 32], [9, -12, 9], [13, -12, 16]],
        [[0, -10, 31], [9, -12, 9], [7, -13, 20]],
        [[0, -11, 32], [9, -12, 9], [8, -15, 26]],
        [[0, -9, 33], [9, -12, 9], [14, -8, 18]],
        [[0, -11, 33], [9, -12, 9], [15, -6, 19]],
        [[0, -16, 31], [9, -12, 9], [9, -8, 28]],
        [[0, -14, 34], [1, -8, 10], [8, -16, 28]],
        [[0, -8, 36], [7, -5, 17], [0, -5, 25]],
        [[0, -9, 31], [9, -12, 9], [0, -6, 20]],
        [[2, -9, 36], [13, -5, 17], [16, -11, 25]],
        [[1, -9, 34], [8, -5, 13], [10, -7, 19]],
        [[1, -13, 34], [8, -5, 13], [11, -10, 19]],
        [[1, -8, 32], [8, -5, 13], [2, -6, 15]],
        [[1, -8, 32], [8, -5, 13], [13, -12, 16]],
        [[0, -9, 33], [8, -5, 13], [14, -8, 18]],
        [[0, -11, 33], [8, -5, 13], [15, -6, 19]],
        [[0, -16, 32], [8, -5, 13], [9, -8, 29]],
    ];

    /// <summary>By frame: the hat's offset from the feet sideways, and from the top of the body downwards.</summary>
    static readonly (int x, int y)[] hatInfo =
    [
        (5, -7), (5, -7), (5, -8), (5, -7), (5, -6), (5, -8), (5, -7), (9, 0), (11, 1), (4, 0), (4, -1),
        (4, 8), (6, 5), (6, -6), (2, -5), (7, -8), (7, -6), (8, 0), (7, 5), (9, -7), (7, -3), (2, 8),
        (4, 5), (10, -5), (9, -5), (9, -5), (6, -6), (2, -5), (7, -8), (7, -6), (9, -7), (7, -3), (2, 8),
    ];

    /// <summary>Heads that alternate between two parts.</summary>
    public static int[][] Arr_Head_2Fr = [[542, 543]];

    /// <summary>The frame shows the head from the side.</summary>
    static bool isFrNgang(int frame) => frame is (>= 2 and <= 6) or 9 or 10 or (>= 13 and <= 16) or (>= 26 and <= 29);

    /// <summary>A frame that a skill names but the table lacks is drawn as standing.</summary>
    static int knownFrame(int frame) => (uint)frame < CharInfo.Length ? frame : Pose.Stand;

    static PartImage? partImage(int partId, int slot) => GameScr.parts.at(partId)?.pi.at(slot);

    /// <summary>The picture of a head as it looks when standing.</summary>
    public static PartImage? headImage(int headId) => partImage(headId, CharInfo[Pose.Stand][RowHead][0]);

    /// <summary>Draws a figure from its three parts, its feet at (x, y).</summary>
    public static void paintFigure(mGraphics g, int head, int body, int leg, int x, int y, int dir, int frame)
    {
        paintPart(g, head, RowHead, x, y, dir, frame);
        paintPart(g, leg, RowLeg, x, y, dir, frame);
        paintPart(g, body, RowBody, x, y, dir, frame);
    }

    static void paintPart(mGraphics g, int partId, int row, int x, int y, int dir, int frame)
    {
        (int id, int dx, int dy) = place(partId, row, frame);
        if (id >= 0) SmallImage.drawSmallImage(g, id, x + dx * dir, y + dy, mirrorFor(dir), topCornerFor(dir));
    }

    /// <summary>A part's picture in a frame (-1 when it has none) and its corner, from the feet, when facing right.</summary>
    static (int id, int dx, int dy) place(int partId, int row, int frame)
    {
        int[] anchor = CharInfo[knownFrame(frame)][row];
        PartImage? image = partImage(partId, anchor[0]);
        return image == null ? (-1, anchor[1], -anchor[2]) : (image.id, anchor[1] + image.dx, image.dy - anchor[2]);
    }

    /// <summary>The transform of a picture that was drawn facing right.</summary>
    public static int mirrorFor(int dir) => dir == 1 ? mGraphics.TRANS_NONE : mGraphics.TRANS_MIRROR;

    static int topCornerFor(int dir) => mGraphics.TOP | (dir == 1 ? mGraphics.LEFT : mGraphics.RIGHT);
}

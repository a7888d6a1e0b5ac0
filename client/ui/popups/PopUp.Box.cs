namespace Zel.Client.Ui;

public partial class PopUp
{
    /// <summary>The colour argument that gives a button box its highlighted look.</summary>
    public const int HIGHLIGHTED = 1;

    const int BUTTON_FILL = 0xFFE5C7, HIGHLIGHTED_FILL = 0xB7E8B0;
    const int PIECE = 10, CORNER_W = 7, CORNER_H = 6;

    /// <summary>The pieces of a button box, in the order of their sheet.</summary>
    enum Piece { TopLeft, Top, TopRight, Left, Right, BottomLeft, Bottom, BottomRight }

    static Image? goc => field ??= GameCanvas.loadImage("/mainImage/myTexture2dbd3.png");
    static Image? imgPopUp => field ??= GameCanvas.loadImage("/mainImage/myTexture2dimgPopup.png");
    static Image? imgPopUp2 => field ??= GameCanvas.loadImage("/mainImage/myTexture2dimgPopup2.png");

    /// <summary>A framed box: a button box from a tile sheet, or a plain outlined one filled with the colour.</summary>
    public static void paintPopUp(mGraphics g, int x, int y, int w, int h, int color, bool isButton)
    {
        if (isButton) paintButtonBox(g, x, y, w, h, color == HIGHLIGHTED);
        else paintPlainBox(g, x, y, w, h, color);
    }

    static int roundUpToPiece(int size) => (size + PIECE - 1) / PIECE * PIECE;

    static void paintButtonBox(mGraphics g, int x, int y, int w, int h, bool isHighlighted)
    {
        var sheet = isHighlighted ? imgPopUp2 : imgPopUp;
        int right = x + w - PIECE, bottom = y + h - PIECE;
        // The last piece of an edge is cut short, or it would square off the rounded corner beside it.
        for (int at = x + PIECE; at < right; at += PIECE)
        {
            draw(Piece.Top, at, y, width: Math.Min(PIECE, right - at));
            draw(Piece.Bottom, at, bottom, width: Math.Min(PIECE, right - at));
        }
        for (int at = y + PIECE; at < bottom; at += PIECE)
        {
            draw(Piece.Left, x, at, height: Math.Min(PIECE, bottom - at));
            draw(Piece.Right, right, at, height: Math.Min(PIECE, bottom - at));
        }
        draw(Piece.TopLeft, x, y);
        draw(Piece.TopRight, right, y);
        draw(Piece.BottomLeft, x, bottom);
        draw(Piece.BottomRight, right, bottom);
        g.setColor(isHighlighted ? HIGHLIGHTED_FILL : BUTTON_FILL);
        g.fillRect(x + PIECE, y + PIECE, w - 2 * PIECE, h - 2 * PIECE);

        void draw(Piece piece, int atX, int atY, int width = PIECE, int height = PIECE) =>
            g.drawRegion(sheet, 0, (int)piece * PIECE, width, height, mGraphics.TRANS_NONE, atX, atY, 0);
    }

    static void paintPlainBox(mGraphics g, int x, int y, int w, int h, int color)
    {
        // The corner piece is only the outline, so that the box can be of any colour.
        g.setColor(Colors.Black);
        g.fillRect(x + CORNER_W, y, w - 2 * CORNER_W, h);
        g.fillRect(x, y + CORNER_H, w, h - 2 * CORNER_H);
        g.setColor(color);
        g.fillRect(x + 1, y + 1, w - 2, h - 2, CORNER_H - 2);
        int right = x + w - CORNER_W, bottom = y + h - CORNER_H;
        g.drawRegion(goc, 0, 0, CORNER_W, CORNER_H, mGraphics.TRANS_NONE, x, y, 0);
        g.drawRegion(goc, 0, 0, CORNER_W, CORNER_H, mGraphics.TRANS_MIRROR, right, y, 0);
        g.drawRegion(goc, 0, 0, CORNER_W, CORNER_H, mGraphics.TRANS_MIRROR_ROT180, x, bottom, 0);
        g.drawRegion(goc, 0, 0, CORNER_W, CORNER_H, mGraphics.TRANS_ROT180, right, bottom, 0);
    }
}

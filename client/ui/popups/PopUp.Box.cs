namespace Zel.Client.Ui;

public partial class PopUp
{
    /// <summary>The colour argument that gives a button box its highlighted look.</summary>
    const int Highlighted = 1;

    const int ButtonFill = 0xFFE5C7, HighlightedFill = 0xB7E8B0;
    const int PieceSize = 10, CornerW = 7, CornerH = 6;

    /// <summary>The pieces of a button box, in the order of their sheet.</summary>
    enum Piece { TopLeft, Top, TopRight, Left, Right, BottomLeft, Bottom, BottomRight }

    static Image? goc => field ??= GameCanvas.loadImage("/mainImage/myTexture2dbd3.png");
    static Image? imgPopUp => field ??= GameCanvas.loadImage("/mainImage/myTexture2dimgPopup.png");
    static Image? imgPopUp2 => field ??= GameCanvas.loadImage("/mainImage/myTexture2dimgPopup2.png");

    /// <summary>A framed box: a button box from a tile sheet, or a plain outlined one filled with the colour.</summary>
    public static void paintPopUp(mGraphics g, int x, int y, int w, int h, int color, bool isButton)
    {
        if (isButton) paintButtonBox(g, x, y, w, h, color == Highlighted);
        else paintPlainBox(g, x, y, w, h, color);
    }

    static int roundUpToPiece(int size) => (size + PieceSize - 1) / PieceSize * PieceSize;

    static void paintButtonBox(mGraphics g, int x, int y, int w, int h, bool isHighlighted)
    {
        var sheet = isHighlighted ? imgPopUp2 : imgPopUp;
        int right = x + w - PieceSize, bottom = y + h - PieceSize;
        // The last piece of an edge is cut short, or it would square off the rounded corner beside it.
        for (int at = x + PieceSize; at < right; at += PieceSize)
        {
            draw(Piece.Top, at, y, width: Math.Min(PieceSize, right - at));
            draw(Piece.Bottom, at, bottom, width: Math.Min(PieceSize, right - at));
        }
        for (int at = y + PieceSize; at < bottom; at += PieceSize)
        {
            draw(Piece.Left, x, at, height: Math.Min(PieceSize, bottom - at));
            draw(Piece.Right, right, at, height: Math.Min(PieceSize, bottom - at));
        }
        draw(Piece.TopLeft, x, y);
        draw(Piece.TopRight, right, y);
        draw(Piece.BottomLeft, x, bottom);
        draw(Piece.BottomRight, right, bottom);
        g.setColor(isHighlighted ? HighlightedFill : ButtonFill);
        g.fillRect(x + PieceSize, y + PieceSize, w - 2 * PieceSize, h - 2 * PieceSize);

        void draw(Piece piece, int atX, int atY, int width = PieceSize, int height = PieceSize) =>
            g.drawRegion(sheet, 0, (int)piece * PieceSize, width, height, mGraphics.TRANS_NONE, atX, atY, 0);
    }

    static void paintPlainBox(mGraphics g, int x, int y, int w, int h, int color)
    {
        // The corner piece is only the outline, so that the box can be of any colour.
        g.setColor(Colors.Black);
        g.fillRect(x + CornerW, y, w - 2 * CornerW, h);
        g.fillRect(x, y + CornerH, w, h - 2 * CornerH);
        g.setColor(color);
        g.fillRect(x + 1, y + 1, w - 2, h - 2, CornerH - 2);
        int right = x + w - CornerW, bottom = y + h - CornerH;
        g.drawRegion(goc, 0, 0, CornerW, CornerH, mGraphics.TRANS_NONE, x, y, 0);
        g.drawRegion(goc, 0, 0, CornerW, CornerH, mGraphics.TRANS_MIRROR, right, y, 0);
        g.drawRegion(goc, 0, 0, CornerW, CornerH, mGraphics.TRANS_MIRROR_ROT180, x, bottom, 0);
        g.drawRegion(goc, 0, 0, CornerW, CornerH, mGraphics.TRANS_ROT180, right, bottom, 0);
    }
}

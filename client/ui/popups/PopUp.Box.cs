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
        draw(Piece.TopLeft, x, y);
        draw(Piece.TopRight, right, y);
        draw(Piece.BottomLeft, x, bottom);
        draw(Piece.BottomRight, right, bottom);

        // Edges are whole pieces, as many as it takes to reach the far corner; the last may overlap it.
        for (int k = 1; k <= piecesAcross(w); k++)
        {
            draw(Piece.Top, x + k * PieceSize, y);
            draw(Piece.Bottom, x + k * PieceSize, bottom);
        }
        for (int k = 1; k <= piecesAcross(h); k++)
        {
            draw(Piece.Left, x, y + k * PieceSize);
            draw(Piece.Right, right, y + k * PieceSize);
        }
        g.setColor(isHighlighted ? HighlightedFill : ButtonFill);
        g.fillRect(x + PieceSize, y + PieceSize, w - 2 * PieceSize, h - 2 * PieceSize);

        void draw(Piece piece, int atX, int atY) =>
            g.drawRegion(sheet, 0, (int)piece * PieceSize, PieceSize, PieceSize, mGraphics.TRANS_NONE, atX, atY, 0);
    }

    /// <summary>The edge pieces between two corners of a box side of this length.</summary>
    static int piecesAcross(int length) => (int)Math.Ceiling((length - 2 * PieceSize) / (double)PieceSize);

    static void paintPlainBox(mGraphics g, int x, int y, int w, int h, int color)
    {
        // A cross of outline, then the fill; the corner pieces, drawn over the cross's ends, round it off. The pieces are
        // only the outline, as boxes come in many colours, so the fill is rounded to reach into the corners itself.
        g.setColor(Colors.Black);
        g.fillRect(x + 6, y, w - 13, h);
        g.fillRect(x, y + 6, w, h - 11);
        g.setColor(color);
        g.fillRect(x + 1, y + 1, w - 2, h - 2, CornerH - 2);
        int right = x + w - CornerW, bottom = y + h - CornerH;
        g.drawRegion(goc, 0, 0, CornerW, CornerH, mGraphics.TRANS_NONE, x, y, 0);
        g.drawRegion(goc, 0, 0, CornerW, CornerH, mGraphics.TRANS_MIRROR, right, y, 0);
        g.drawRegion(goc, 0, 0, CornerW, CornerH, mGraphics.TRANS_MIRROR_ROT180, x, bottom, 0);
        g.drawRegion(goc, 0, 0, CornerW, CornerH, mGraphics.TRANS_ROT180, right, bottom, 0);
    }
}

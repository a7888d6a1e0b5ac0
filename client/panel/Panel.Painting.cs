namespace Zel.Client.Panels;

// The frame around every page, and the pieces that pages draw their headers and lists with.
public partial class Panel
{
    public const int RowColor = 0xE7DFD2, LightRowColor = 0xEFECE7, SelectedRowColor = 0xF9FF4A;

    const int IconBoxColor = 0x987B55, SelectedIconBoxColor = 0x919600;
    const int AccentColor = 0xCE5E0C, MoneyBarColor = 0xB49F84;
    const int LineHeight = 11, CornerSize = 5, HeaderTextLeft = 60;

    static readonly int[] HeaderLineTops = [4, 16, 27, 38];

    public static Image? imgBantay, imgX, imgXu, imgThoivang, imgLuong, imgLuongKhoa, imgUp, imgDown;
    public static Image? imgStar, imgMaxStar, imgStar8, imgNew, imgTicket;

    /// <summary>The tab button covers part of the second panel's header, so its text takes the portrait's place.</summary>
    int headerTextX => X + (isSecondPanel ? 8 : HeaderTextLeft);

    int listCenterX => xScroll + wScroll / 2;
    int listCenterY => yScroll + hScroll / 2;
    int listRight => xScroll + wScroll;

    /// <summary>Where the text of a row with an icon begins.</summary>
    int rowTextX => xScroll + RowHeight + 5;

    public static void loadBg()
    {
        imgBantay = load("myTexture2dbantay");
        imgX = load("myTexture2dbtX");
        imgXu = load("myTexture2dimgMoney");
        imgThoivang = load("thoivang");
        imgLuong = load("myTexture2dimgDiamond");
        imgLuongKhoa = load("luongkhoa");
        imgUp = load("myTexture2dup");
        imgDown = load("myTexture2ddown");
        imgStar = load("star");
        imgMaxStar = load("starE");
        imgStar8 = load("star8");
        imgNew = load("new");
        imgTicket = load("ticket12");
        loadEff();

        static Image? load(string name) => GameCanvas.loadImage($"/mainImage/{name}.png");
    }

    public void paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        if (GameCanvas.panel.combineSuccess != -1)
        {
            if (!isSecondPanel) paintCombineEff(g);
            return;
        }
        g.translate(-cmx, mGraphics.addYWhenOpenKeyBoard);
        GameCanvas.paintz.paintFrameSimple(X, Y, W, H, g);
        paintTopInfo(g);
        if (!(isSecondPanel && type == TYPE_GIAODICH)) paintBottomMoneyInfo(g);
        paintTab(g);
        page.Paint(this, g);
        GameCanvas.resetTrans(g);
        paintDetail(g);
        if (cmx == cmtoX && !isSecondPanel) cmdClose.paint(g);
        if (tabIcon is { isShow: true }) tabIcon.paint(g);
        GameCanvas.resetTrans(g);
    }

    void paintTopInfo(mGraphics g)
    {
        g.setColor(IconBoxColor);
        g.fillRect(X + 1, Y + 1, W - 2, 49);
        g.setClip(X + 1, Y + 1, W - 2, 49);
        if (!isSecondPanel) SmallImage.drawSmallImage(g, page.Portrait(this), X + 25, 50, 0, StaticObj.BOTTOM_HCENTER);
        page.PaintHeader(this, g);
        clearClip(g);
    }

    void paintBottomMoneyInfo(mGraphics g)
    {
        g.setColor(MoneyBarColor);
        g.fillRect(X + 1, H - 15, W - 2, 14);
        g.setColor(AccentColor);
        g.fillRect(X + 1, H - 15, W - 2, 1);
        paintAmount(g, imgXu, me.xuStr, X + 11);
        paintAmount(g, imgLuong, me.luongStr, X + 75);
    }

    void paintAmount(mGraphics g, Image? icon, string amount, int x)
    {
        g.drawImage(icon, x, H - 8, StaticObj.VCENTER_HCENTER);
        mFont.tahoma_7_yellow.drawString(g, amount, x + 10, H - 13, mFont.LEFT, mFont.tahoma_7_grey);
    }

    static int portraitOf(Char? c) => c?.avatarz() ?? -1;

    /// <summary>How a line of text is set off from what lies behind it.</summary>
    enum TextEdge { None, Shadow, Outline }

    void paintHeaderTitle(mGraphics g, int line, TransientText text, TextEdge edge = TextEdge.Shadow) =>
        paintHeaderTitle(g, line, text.text, edge);

    void paintHeaderLine(mGraphics g, int line, TransientText text, TextEdge edge = TextEdge.Shadow) =>
        paintHeaderLine(g, line, text.text, edge);

    /// <summary>Line 0 to 3 of the header, white and bold, set off in the dark font.</summary>
    void paintHeaderTitle(mGraphics g, int line, ReadOnlySpan<char> text, TextEdge edge = TextEdge.Shadow) =>
        paintEdged(g, mFont.tahoma_7b_white, mFont.tahoma_7b_dark, text, headerTextX, HeaderLineTops[line], mFont.LEFT, edge);

    /// <summary>Line 0 to 3 of the header, yellow, set off in grey.</summary>
    void paintHeaderLine(mGraphics g, int line, ReadOnlySpan<char> text, TextEdge edge = TextEdge.Shadow) =>
        paintEdged(g, mFont.tahoma_7_yellow, mFont.tahoma_7_grey, text, headerTextX, HeaderLineTops[line], mFont.LEFT, edge);

    static void paintEdged(
        mGraphics g, mFont font, mFont edgeFont, ReadOnlySpan<char> text, int x, int y, int align, TextEdge edge)
    {
        switch (edge)
        {
            case TextEdge.Shadow: font.drawString(g, text, x, y, align, edgeFont); break;
            case TextEdge.Outline: font.drawStringBorder(g, text, x, y, align, edgeFont); break;
            default: font.drawString(g, text, x, y, align); break;
        }
    }

    /// <summary>Clips to the list and scrolls it. Returns the entries in view, to be drawn at <see cref="entryY"/>.</summary>
    EntryRange beginList(mGraphics g)
    {
        g.translate(0, -cmy);
        clipList(g, wScroll);
        return new EntryRange(entryAt(0, cmy), Math.Min(currentListLength, entryAt(int.MaxValue, cmy + hScroll) + 1));
    }

    void endList(mGraphics g)
    {
        g.translate(0, cmy);
        clearClip(g);
        paintScrollArrow(g);
    }

    void clipList(mGraphics g, int width) => g.setClip(xScroll, yScroll + cmy, width, hScroll);

    void clearClip(mGraphics g) => g.setClip(X, Y, W, H);

    void paintScrollArrow(mGraphics g)
    {
        const int FlippedUp = 1;
        if (currentListLength == 0) return;
        if (cmy >= DefaultRowHeight || hasShopPages) paintArrow(g, FlippedUp, listRight - 12, yScroll + 3, StaticObj.TOP_LEFT);
        if (cmy < cmyLim || hasShopPages) paintArrow(g, 0, listRight - 12, yScroll + hScroll - 8, StaticObj.TOP_LEFT);
    }

    static void paintArrow(mGraphics g, int transform, int x, int y, int anchor) =>
        g.drawRegion(Mob.imgHP, 0, 0, 9, 6, transform, x, y, anchor);

    /// <summary>A row's background, from so far in to a pixel short of the list's right edge.</summary>
    void paintRowBox(mGraphics g, int row, int left = 0, int color = RowColor, bool rounded = false) =>
        fillInRow(g, row, left, wScroll - left - 1, row == selected ? SelectedRowColor : color, rounded);

    /// <summary>A row's background with a darker box of the given width for its icon, the text's box right beside it
    /// unless it begins further in, and on to the list's right edge.</summary>
    void paintIconRow(mGraphics g, int row, int iconWidth = RowHeight, bool rounded = false, int textLeft = 0)
    {
        int left = Math.Max(iconWidth, textLeft);
        fillInRow(g, row, left, wScroll - left, row == selected ? SelectedRowColor : RowColor, rounded);
        fillInRow(g, row, 0, iconWidth, row == selected ? SelectedIconBoxColor : IconBoxColor, rounded);
    }

    void fillInRow(mGraphics g, int row, int left, int width, int color, bool rounded = false)
    {
        g.setColor(color);
        if (rounded) g.fillRect(xScroll + left, entryY(row), width, ITEM_HEIGHT - 1, CornerSize);
        else g.fillRect(xScroll + left, entryY(row), width, ITEM_HEIGHT - 1);
    }

    /// <summary>A list whose rows are one centred caption each.</summary>
    void paintCaptionRows(mGraphics g, string[] captions)
    {
        foreach (int row in beginList(g)) paintCaptionRow(g, row, captions.at(row) ?? "");
        endList(g);
    }

    void paintCaptionRow(mGraphics g, int row, string caption)
    {
        paintRowBox(g, row);
        mFont.tahoma_7b_dark.drawString(g, caption, listCenterX, entryY(row) + 6, mFont.CENTER);
    }

    /// <summary>A small button centred on x in a row; its caption turns green with the focus unless a font is given.</summary>
    void paintRowButton(mGraphics g, int row, int centerX, string caption, bool isFocused, mFont? font = null)
    {
        g.drawImage(smallButton(isFocused), centerX, entryY(row) + ITEM_HEIGHT / 2, StaticObj.VCENTER_HCENTER);
        (font ?? focusFont(isFocused)).drawString(g, caption, centerX, entryY(row) + 6, mFont.CENTER);
    }

    static Image? smallButton(bool isFocused) => isFocused ? GameScr.imgLbtnFocus2 : GameScr.imgLbtn2;

    /// <summary>The caption of a button that takes the focus in green.</summary>
    static mFont focusFont(bool isFocused) => isFocused ? mFont.tahoma_7b_green2 : mFont.tahoma_7b_dark;

    static void paintLines(mGraphics g, mFont font, string[] lines, int x, int y, int spacing)
    {
        for (int i = 0; i < lines.Length; i++) font.drawString(g, lines[i], x, y + i * spacing, mFont.LEFT);
    }

    /// <summary>What a list without entries says instead.</summary>
    void paintEmptyNote(mGraphics g, string text, int belowCenter = 0) =>
        mFont.tahoma_7_green2.drawString(g, text, listCenterX, listCenterY + belowCenter - 6, mFont.CENTER);

    /// <summary>The entries from the first up to, but without, the end.</summary>
    struct EntryRange(int first, int end)
    {
        public int Current { get; private set; } = first - 1;

        public bool MoveNext() => ++Current < end;

        public readonly EntryRange GetEnumerator() => this;
    }
}

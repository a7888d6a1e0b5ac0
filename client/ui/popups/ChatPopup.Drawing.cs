/*
 * Draws the popup: frame, speaker's avatar, icon, rows of text, star slots and command bar, in
 * that order. Rows arrive already parsed, so paintText only picks a font, a clip and a scroll
 * offset for each. The card radar calls paintRada instead, which draws the rows alone, with its
 * own fonts and an offset from the caller. Painting also changes state, since the countdown steps
 * from here and not from update.
 */
namespace Zel.Client.Ui;

public partial class ChatPopup
{
    /// <summary>Stars beyond this many are of the special kind.</summary>
    public const int numSlot = 7;

    const int OneRowStars = 4, StarSpacing = 20;

    /// <summary>When a countdown row last stepped.</summary>
    static long last;

    /// <summary>Filled stars, and stars in all, of an item's detail.</summary>
    public int starSlot, maxStarSlot;

    /// <summary>Many star slots are shown in two rows, the upper one higher in the box than a single row.</summary>
    public bool hasTwoStarRows => maxStarSlot > OneRowStars;

    /// <summary>What the countdown row shows.</summary>
    int second;

    /// <summary>
    /// The centre of the frame, which is two wider than the text: with sayWidth 100 it is cx + 51.
    /// </summary>
    int middle => cx + (sayWidth + 2) / 2;

    /// <summary>A popup is nowhere until its first update, but the panel places its own.</summary>
    bool isPlaced => (cx > 0 && cy > 0) || GameCanvas.panel.isShow;

    public override void paint(mGraphics g)
    {
        if (ModFunc.isEditButton || (GameScr.gI().activeOrvane && GameScr.gI().isUseFreez)) return;
        GameCanvas.resetTrans(g);
        if (!isPlaced) return;
        PopUp.paintPopUp(g, cx, cy, sayWidth + 2, ch, Colors.White, isButton: false);
        // The avatar and icon sit one pixel lower in the first three of every ten ticks, which
        // makes them bob.
        int bob = GameCanvas.gameTick % 10 < 3 ? 1 : 0;
        if (c != null) SmallImage.drawSmallImage(g, c.avatar, cx + 14, cy + bob, 0, StaticObj.BOTTOM_LEFT);
        if (iconID != 0) SmallImage.drawSmallImage(g, iconID, middle, cy + bob + ch - IconRoom, 0, StaticObj.VCENTER_HCENTER);
        paintText(g);
        paintStars(g);
        paintCmd(g);
    }

    void paintCmd(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        // cmdMsg2 is shown only beside cmdMsg1, never alone.
        GameCanvas.paintz.paintCmdBar(g, cmdMsg1, cmdNextLine, cmdMsg1 == null ? null : cmdMsg2);
    }

    /// <summary>Only the rows, in colours for the card radar's dark ground.</summary>
    public void paintRada(mGraphics g, int cmyText)
    {
        if (!isPlaced) return;
        for (int i = 0, y = cy - cmyText; i < rows.Length; i++, y += RowHeight)
        {
            if (rows[i].IsRule) paintRule(g, Colors.White, y + 6, sayWidth - 20);
            else paintRow(g, rows[i], radarFont(rows[i].Colour), y - strY);
        }
    }

    void paintText(mGraphics g)
    {
        // scr is shared by all popups but belongs to the big message, so another popup painted
        // meanwhile must not move with it.
        var scroll = this == serverChatPopUp ? scr : null;
        if (isClip) g.setClip(cx, cy + 1, sayWidth + 2, ch - 17);
        else if (scroll != null) g.setClip(cx, cy, sayWidth + 2, ch - 16);
        // cmyText is static too, so it counts only for a popup that clips its text.
        int scrolled = (isClip ? cmyText : 0) + (scroll?.cmy ?? 0);
        // The first row starts one row height below the frame's top, so unscrolled rows stand at
        // cy + 12, cy + 24 and so on, each then lifted by strY.
        for (int i = 0, y = cy + RowHeight - scrolled; i < rows.Length; i++, y += RowHeight)
        {
            if (rows[i].IsRule) paintRule(g, Colors.Black, y + 6 - strY, sayWidth - 18);
            else paintRow(g, rows[i], rowFont(rows[i].Colour), y - strY);
        }
        GameCanvas.resetTrans(g);
    }

    void paintRule(mGraphics g, int color, int y, int width)
    {
        g.setColor(color);
        g.fillRect(cx + 10, y, width, 1);
    }

    void paintRow(mGraphics g, PopupRow row, mFont font, int y)
    {
        if (row.Align is not (mFont.RIGHT or mFont.CENTER)) return;
        // This is where the text ends or is centred: with sayWidth 100, cx + 95 for right and cx +
        // 50 for centre.
        int x = cx + (row.Align == mFont.RIGHT ? sayWidth - 5 : sayWidth / 2);
        if (row.Countdown is int start) font.drawString(g, $"{countDown(start)} {row.Text}", x, y, row.Align);
        else font.drawString(g, row.Text, x, y, row.Align);
    }

    /// <summary>
    /// A second of 0 means not started and takes the row's number. Later paints take off one when
    /// at least 1000 ms have passed since last, which addChatPopup sets on opening. A gap of 2500
    /// ms between paints therefore costs one step, not two.
    /// </summary>
    int countDown(int start)
    {
        long now = mSystem.currentTimeMillis();
        if (second == 0) second = start;
        else if (now - last >= 1000) (last, second) = (now, second - 1);
        return second;
    }

    /// <summary>
    /// A row without a colour (-1) and numbers not listed, such as 6, get the plain font.
    /// </summary>
    public static mFont rowFont(int colour) => colour switch
    {
        0 => mFont.tahoma_7b_dark,
        1 => mFont.tahoma_7b_green,
        2 => mFont.tahoma_7b_blue,
        3 => mFont.tahoma_7_red,
        4 => mFont.tahoma_7_green,
        5 => mFont.tahoma_7_blue,
        7 => mFont.tahoma_7b_red,
        8 => mFont.tahoma_7b_yellow,
        _ => mFont.tahoma_7,
    };

    /// <summary>
    /// The numbers differ from rowFont: 0 is white instead of dark, 2 is red instead of blue, and 3
    /// and up fall to plain white.
    /// </summary>
    static mFont radarFont(int colour) => colour switch
    {
        0 => mFont.tahoma_7b_white,
        1 => mFont.tahoma_7b_green,
        2 => mFont.tahoma_7b_red,
        _ => mFont.tahoma_7_white,
    };

    void paintStars(mGraphics g)
    {
        if (!hasTwoStarRows)
        {
            paintStarRow(g, 0, maxStarSlot, cy + ch - 13, Panel.imgStar);
            return;
        }
        // The upper row takes the odd star: 7 slots split into 4 and 3.
        int upper = (maxStarSlot + 1) / 2;
        paintStarRow(g, 0, upper, cy + ch - 17, Panel.imgStar);
        paintStarRow(g, upper, maxStarSlot - upper, cy + ch - 8, Panel.imgStar8);
    }

    /// <summary>
    /// The index first + k runs over both rows, so it decides whether a slot is filled and, from
    /// numSlot on, whether it uses the special image. With 9 slots the lower row starts at index 5,
    /// and its third and fourth stars are special when filled.
    /// </summary>
    void paintStarRow(mGraphics g, int first, int count, int y, Image? special)
    {
        for (int k = 0; k < count; k++)
        {
            // Four stars start at -40, -20, 0 and 20 from the middle; paintStar then adds the
            // image's width to each.
            int x = middle + StarSpacing * k - StarSpacing / 2 * count;
            paintStar(g, Panel.imgMaxStar, x, y);
            if (first + k < starSlot) paintStar(g, first + k >= numSlot ? special : Panel.imgStar, x, y);
        }
    }

    static void paintStar(mGraphics g, Image? star, int x, int y) =>
        g.drawImage(star, x + (star?.getWidth() ?? 0), y, StaticObj.VCENTER_HCENTER);
}

/*
 * Choosing a row in the list stores its index in infoSelect, marks the notice as read and opens
 * the text page, whose set-up looks the notice up again and wraps its content into contenInfo. The
 * player's own page of figures uses the same setUpText and painter, so contenInfo holds the text
 * of whichever text page was set up last.
 */
namespace Zel.Client.Panels;

// The server's notices: their list, and the text of one.
public partial class Panel
{
    /// <summary>A page of text scrolls by rows of 16, and draws its lines 15 apart.</summary>
    const int TextRowHeight = 16, TextLineSpacing = 15;

    public static readonly MyVector<GameInfo> vGameInfo = [];

    static readonly Page NoticeListPage = new()
    {
        SetUp = p => p.setUpList(RowHeight, vGameInfo.size()),
        Fire = p => p.doFireGameInfo(),
        Paint = (p, g) => p.paintGameInfo(g),
        Title = _ => mResources.gameInfo,
    };

    static readonly Page NoticePage = new()
    {
        SetUp = p => p.setUpText(vGameInfo.elementAt(p.infoSelect)?.content ?? ""),
        Paint = (p, g) => p.paintGameSubInfo(g),
        Title = _ => mResources.gameInfo,
    };

    /// <summary>
    /// Index into vGameInfo; it has to be set before the text page opens, because that page's SetUp
    /// reads it.
    /// </summary>
    int infoSelect;

    /// <summary>The lines of a page that is only text.</summary>
    string[] contenInfo = [];

    public void setTypeGameInfo() => openPage(TYPE_GAMEINFO, slideIn: true);

    public void setTypeGameSubInfo() => openPage(TYPE_GAMEINFOSUB, slideIn: true);

    static bool hasUnreadNotice()
    {
        foreach (GameInfo notice in vGameInfo)
        {
            if (!notice.hasRead) return true;
        }
        return false;
    }

    void doFireGameInfo()
    {
        if (vGameInfo.elementAt(selected) is not { } notice) return;
        infoSelect = selected;
        notice.hasRead = true;
        // The notice's id is the storage key, so the read mark is also kept outside this object.
        Rms.saveRMSInt($"{notice.id}", 1);
        setTypeGameSubInfo();
    }

    void paintGameInfo(mGraphics g)
    {
        foreach (int row in beginList(g))
        {
            if (vGameInfo.elementAt(row) is not { } notice) continue;
            paintCaptionRow(g, row, notice.main);
            if (!notice.hasRead) paintNewMark(g, row);
        }
        endList(g);
    }

    void paintNewMark(mGraphics g, int row)
    {
        // The mark blinks: gameTick % 20 runs from 0 to 19, and the image shows from 11 to 19,
        // which is 9 ticks in 20.
        if (GameCanvas.gameTick % 20 > 10) g.drawImage(imgNew, xScroll + 10, entryY(row) + 10, StaticObj.VCENTER_HCENTER);
    }

    void setUpText(string text)
    {
        // Painting starts 5 from the left edge, so wrapping at 40 less than the width leaves 35
        // free on the right.
        contenInfo = mFont.tahoma_7_grey.splitFontArray(text, wScroll - 40);
        setUpList(TextRowHeight, contenInfo.Length);
    }

    void paintGameSubInfo(mGraphics g)
    {
        beginList(g);
        // With 10 lines the list is 160 high and the text ends at 6 + 150 = 156, so the last line
        // can still be scrolled into view.
        paintLines(g, mFont.tahoma_7b_dark, contenInfo, xScroll + 5, yScroll + 6, TextLineSpacing);
        endList(g);
    }
}

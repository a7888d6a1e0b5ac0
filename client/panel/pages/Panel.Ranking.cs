/*
 * setTypeTop fixes what a choice will do, by way of isThachDau: send the row straight away, or
 * show a menu with a challenge command beside the player's details. The list is sized from vTop
 * when the page is set up, so the entries must be in place by then. The player's own entry is
 * recognised by its pId and drawn in red.
 */
namespace Zel.Client.Panels;

// A ranking, whose players can be challenged.
public partial class Panel
{
    const int RankingIconWidth = 29;

    static readonly Page RankingPage = new()
    {
        SetUp = p => p.setTabTop(),
        Fire = p => p.doFireTop(),
        Paint = (p, g) => p.paintTop(g),
        Title = p => p.topName,
    };

    public MyVector<TopInfo> vTop = [];
    public string topName = "";

    /// <summary>Choosing a row sends it at once, without a menu.</summary>
    bool isThachDau;

    /// <summary>
    /// Any value of t but 0 turns on sending without a menu, and the setting lasts until the next
    /// call.
    /// </summary>
    public void setTypeTop(int t)
    {
        isThachDau = t != 0;
        openPage(TYPE_TOP);
    }

    void setTabTop() => setUpList(RowHeight, vTop.size());

    void doFireTop()
    {
        if (vTop.elementAt(selected) is not { } top) return;
        if (isThachDau)
        {
            // The request names the ranking's title and the row's index, not the player, so
            // reordering vTop would change who is meant.
            Service.gI().sendTop(topName, selected);
            return;
        }
        // This command carries the entry itself, so it does not depend on the selection staying
        // where it is.
        showRowMenu([command("Thách đấu", PanelAction.Challenge, top)]);
        addThachDauDetail(top);
    }

    void addThachDauDetail(TopInfo top) => showDetail(
        [$"|0|1|{top.name}", $"|1|Top {top.rank}", $"|1|{top.info}", $"|2|{top.info2}"], parts: [top.headID, top.leg, top.body]);

    void paintTop(mGraphics g)
    {
        foreach (int row in beginList(g))
        {
            if (vTop.elementAt(row) is not { } top) continue;
            // Text starts 34 from the left edge: 29 for the icon and a gap of 5.
            int x = xScroll + RankingIconWidth + 5, y = entryY(row);
            paintIconRow(g, row, RankingIconWidth, rounded: true);
            paintRankingIcon(g, row, top);
            (top.pId == me.charID ? mFont.tahoma_7b_red : mFont.tahoma_7b_green).drawString(g, top.name, x, y, mFont.LEFT);
            mFont.tahoma_7_green2.drawString(g, $"Hạng: {top.rank}", x, y + LineHeight, mFont.LEFT);
            mFont.tahoma_7_blue.drawString(g, top.info, listRight - 5, y + LineHeight, mFont.RIGHT);
        }
        endList(g);
    }

    /// <summary>In the ranking a head without an icon stands on the bottom of its box.</summary>
    void paintRankingIcon(mGraphics g, int row, TopInfo top)
    {
        // A headICON of -1 means there is none, and the head image is tried instead; if that is
        // null too, the box stays empty.
        if (top.headICON != -1) paintPlayerIcon(g, row, top.headICON, top.headID);
        else if (Char.headImage(top.headID) is { } part)
        {
            SmallImage.drawSmallImage(g, part.id, xScroll, entryY(row) + ITEM_HEIGHT - 1, 0, StaticObj.BOTTOM_LEFT);
        }
    }
}

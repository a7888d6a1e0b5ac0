/*
 * Lets the player pick a zone or a destination in two steps. doFireZone only marks the choice and
 * hides the panel; travelToChosenRow later clears the mark and acts on it, with type deciding
 * between a zone request and AutoZara. Both steps rely on the same selected and type, so neither
 * may change in between. The rows are drawn from parallel arrays, read at the row's number.
 */
namespace Zel.Client.Panels;

// The zone list and the list of destinations. A choice takes effect once the panel has slid out.
public partial class Panel
{
    const int ZoneIcon = 561, ZoneCellWidth = 34;

    /// <summary>By load: free, busy, full.</summary>
    static readonly int[] zoneColor = [0x00AA00, 0xE0F812, 0xD80000];

    static readonly Page ZonePage = new()
    {
        SetUp = p => p.setTabZone(),
        Fire = p => p.doFireZone(),
        Paint = (p, g) => p.paintZone(g),
        PaintHeader = (p, g) => p.paintZoneInfo(g),
        Portrait = _ => ZoneIcon,
        Title = _ => "Chọn khu vực",
    };

    /// <summary>
    /// Fires the same method as the zone page; the panel's type tells the two apart when the
    /// journey starts.
    /// </summary>
    static readonly Page TransportPage = new()
    {
        SetUp = p => p.setTabMapTrans(),
        Fire = p => p.doFireZone(),
        Paint = (p, g) => p.paintMapTrans(g),
        PaintHeader = (p, g) => p.paintMapInfo(g),
        Title = _ => "Chọn nơi muốn đến",
    };

    /// <summary>
    /// Entry n of both belongs to row n. Fill them before the page opens, because the list takes
    /// its length from mapNames; a missing planet name leaves the second line blank.
    /// </summary>
    public string[] mapNames = [], planetNames = [];

    /// <summary>
    /// A choice is waiting to be carried out. It stands for destinations as well as zones.
    /// </summary>
    bool isChangeZone;

    public void setTypeZone() => openPage(TYPE_ZONE);

    public void setTypeMapTrans() => openPage(TYPE_MAPTRANS);

    void setTabZone()
    {
        cmyLast[currentTabIndex] = 0;
        setUpList(RowHeight, GameScr.gI().zones.Length);
    }

    void setTabMapTrans() => setUpList(RowHeight, mapNames.Length);

    void doFireZone()
    {
        // With no row selected the panel stays open and nothing is marked.
        if (!hasSelection) return;
        isChangeZone = true;
        hideForChoice();
    }

    void travelToChosenRow()
    {
        // Cleared before the check for death, so a dead player's choice is dropped and not kept
        // for later.
        isChangeZone = false;
        if (me.cHP <= 0 || me.statusMe == Char.A_DEAD) return;
        InfoDlg.showWait();
        // The row number is sent, not the zone number that the row displays.
        if (type == TYPE_ZONE) Service.gI().requestChangeZone(selected);
        else AutoZara.SelectMapTrans(selected);
    }

    void paintZone(mGraphics g)
    {
        GameScr world = GameScr.gI();
        foreach (int row in beginList(g))
        {
            // The clamp keeps the colour index between 0 and 2: a value of 5 is drawn as full, -1
            // as free.
            int y = entryY(row), load = Math.Clamp(world.pts.at(row), 0, zoneColor.Length - 1);
            paintRowBox(g, row, ZoneCellWidth);
            fillInRow(g, row, 0, ZoneCellWidth, zoneColor[load]);
            // Dark digits for the bright yellow of a busy zone, white ones on green and red.
            mFont numberFont = load == 1 ? mFont.tahoma_7b_dark : mFont.tahoma_7b_white;
            numberFont.drawString(g, $"{world.zones.at(row)}", xScroll + ZoneCellWidth / 2, y + 6, mFont.CENTER);
            mFont.tahoma_7_green2.drawString(g, $"{world.numPlayer.at(row)}/{world.maxPlayer.at(row)}", xScroll + 41, y + 6,
                mFont.LEFT);
            paintRankedPlayer(g, world.rankName1.at(row), world.rank1.at(row), y + 1);
            paintRankedPlayer(g, world.rankName2.at(row), world.rank2.at(row), y + LineHeight);
        }
        endList(g);
    }

    void paintRankedPlayer(mGraphics g, string? name, int rank, int y)
    {
        // Without a name the rank is left out too.
        if (!string.IsNullOrEmpty(name)) mFont.tahoma_7_grey.drawString(g, $"{name}(Top {rank})", listRight - 5, y, mFont.RIGHT);
    }

    void paintZoneInfo(mGraphics g)
    {
        paintHeaderTitle(g, 0, $"{mResources.zone} {TileMap.zoneID}");
        paintHeaderLine(g, 1, TileMap.mapName);
        mFont.tahoma_7b_white.drawString(g, $"{TileMap.zoneID}", 25, 27, mFont.CENTER);
    }

    void paintMapTrans(mGraphics g)
    {
        foreach (int row in beginList(g))
        {
            paintRowBox(g, row);
            mFont.tahoma_7b_blue.drawString(g, mapNames.at(row) ?? "", 5, entryY(row) + 1, mFont.LEFT);
            mFont.tahoma_7_grey.drawString(g, planetNames.at(row) ?? "", 5, entryY(row) + LineHeight, mFont.LEFT);
        }
        endList(g);
    }
}

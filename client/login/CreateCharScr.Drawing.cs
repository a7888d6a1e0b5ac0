/*
 * Draws the character creation screen: the landscape and scenery of the chosen race's start map,
 * with the form on top. loadScenery fills one item list per race ahead of time, so switching race
 * merely picks another list by indexGender. The background itself is loaded on demand by
 * showHomeLandscape. The form reads the selection fields and changes none of them.
 */
namespace Zel.Client.Login;

public partial class CreateCharScr
{
    /// <summary>For each race, the landscape in which the scenery of its start map belongs.</summary>
    static readonly int[] homeLandscapes = [0, 7, 8];

    static void showHomeLandscape()
    {
        // Called in every update, so the comparison keeps the background from being loaded again
        // in each tick.
        if (GameCanvas.typeBg != homeLandscapes[indexGender]) GameCanvas.loadBG(homeLandscapes[indexGender]);
    }

    /// <summary>Loads the background items of each race's start map.</summary>
    static void loadScenery()
    {
        for (int race = 0; race < MapTemplate.vCurrItem.Length; race++)
        {
            // Emptied first, or a second load would add the same items again. A race whose table
            // can't be read is left with an empty list.
            MapTemplate.vCurrItem[race].removeAllElements();
            if (MyStream.readFile($"/mymap/mapTable{MapIds.FirstStart + race}") is not { } table) continue;
            for (int left = table.readShort(); left > 0; left--)
            {
                // The reads run from left to right, so their order here must match the order of
                // the values in the table.
                var (id, tileX, tileY) = (table.readShort(), table.readShort(), table.readShort());
                if (BgItem.place(id, tileX, tileY) is { } item) MapTemplate.vCurrItem[race].addElement(item);
            }
        }
    }

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        paintScenery(g, MapTemplate.vCurrItem[indexGender]);
        paintForm(g);
        base.paint(g);
    }

    /// <summary>No tiles are drawn here, so the scenery stands on the landscape, just above the commands.</summary>
    static void paintScenery(mGraphics g, MyVector<BgItem> items)
    {
        int ground = 0;
        // The largest y is the lowest item, which serves as ground level.
        foreach (BgItem item in items) ground = Math.Max(ground, item.y);

        int backdropY = GameScr.cmy;
        // After the translation the ground lands at GameCanvas.h - cmdBarH - 10 on the screen,
        // whatever its map height. The camera is borrowed for this and must be put back below, as
        // the backdrop uses it too.
        GameScr.cmy = ground - GameCanvas.h + GameScr.cmdBarH + 10;
        g.translate(-GameScr.cmx, -GameScr.cmy);
        foreach (BgItem item in items) item.paint(g);
        GameCanvas.resetTrans(g);
        GameScr.cmy = backdropY;
    }

    void paintForm(mGraphics g)
    {
        PopUp.paintPopUp(g, xPopup, yPopup, PopupSize, PopupSize, -1, isButton: true);
        var raceFont = selected == RaceRow ? mFont.tahoma_7b_green2 : mFont.tahoma_7b_dark;
        raceFont.drawString(g, mResources.MENUGENDER[indexGender], GameCanvas.hw, raceArrowY + 7, mFont.CENTER);
        paintArrows(g, raceArrowY);
        paintArrows(g, hairArrowY);
        // The shadow goes first, at the figure's feet, so that the figure covers it.
        g.drawImage(TileMap.bong, GameCanvas.hw, cy + dy, StaticObj.VCENTER_HCENTER);
        int head = hairID[indexGender][indexHair];
        Char.paintFigure(g, head, defaultBody[indexGender], defaultLeg[indexGender], GameCanvas.hw, cy + dy, dir: 1, cf);
        tAddName.paint(g);
    }

    void paintArrows(mGraphics g, int arrowY)
    {
        paintArrow(g, xPopup + LeftArrowX, arrowY, mGraphics.TRANS_MIRROR);
        paintArrow(g, xPopup + RightArrowX, arrowY, mGraphics.TRANS_NONE);
    }

    static void paintArrow(mGraphics g, int x, int y, int transform)
    {
        if (GameScr.arrow is not { } arrow) return;
        // The region is anchored at its centre; adding half the size makes x and y the top left
        // corner, the same box that tappedArrow tests.
        g.drawRegion(arrow, 0, 0, arrow.getWidth(), arrow.getHeight(), transform, x + ArrowWidth / 2, y + ArrowHeight / 2,
            StaticObj.VCENTER_HCENTER);
    }
}

/*
 * Paints the two teams' scores, names and lives on either side of a countdown. paintPhuBanBar
 * fixes the centre and the number of tiles, then calls paintTeam and paintChienTruong_Life once
 * for each team. A side of -1 or 1 multiplies the offsets, so one piece of code builds both halves
 * outward from the clock. ispaintPhubangBar is also what makes the information bar choose its
 * compact form on a small screen.
 */
namespace Zel.Client.World;

/// <summary>The score bar of a battle between two teams.</summary>
public partial class GameScr
{
    /// <summary>The frames of <see cref="fra_PVE_Bar_0"/>.</summary>
    const int EmptyEndTile = 0, EmptyTile = 1, SecondColourTile = 3, FirstColourTile = 5;

    const int TeamTileWidth = 6, TeamTileHeight = 15;
    const int ClockPlateWidth = 38;
    const int LifeBallSize = 14;

    static readonly NumberText teamClock = new();

    static bool isSmallScr() => GameCanvas.w <= 320;

    /// <summary>
    /// Without battle information the comparison with null is false, so no bar is shown.
    /// </summary>
    public static bool ispaintPhubangBar() => TileMap.mapPhuBang() && phuban_Info?.type_PB == 0;

    /// <summary>Each team's share grows outward from the clock, which stands at <paramref name="x"/> where there is room.</summary>
    static void paintPhuBanBar(mGraphics g, int x, int y, int w)
    {
        if (!ispaintPhubangBar() || phuban_Info is not { } battle) return;
        // Only whole tiles are used: a width of 200 gives 13 a side, and a reach of 19 + 78 = 97
        // from the centre.
        int tiles = (w - ClockPlateWidth) / 2 / TeamTileWidth;
        int reach = ClockPlateWidth / 2 + tiles * TeamTileWidth;
        int barsEnd = (isSmallScr() ? imgKhung : imgPanel)?.getWidth() ?? 0;
        // The centre moves right to clear the player's bars, but the right edge of the screen has
        // the last word. With bars that end at 150 and a reach of 97, a centre of 240 becomes 251.
        x = Math.Min(Math.Max(x, barsEnd + 4 + reach), GameCanvas.w - reach);
        y += 5;

        paintTeam(g, x, y, side: -1, tiles, battle.nameTeam1, battle.pointTeam1, InfoPhuBan.color_1, battle);
        paintTeam(g, x, y, side: 1, tiles, battle.nameTeam2, battle.pointTeam2, InfoPhuBan.color_2, battle);
        fra_PVE_Bar_1?.drawFrame(0, x, y - 3, mGraphics.TRANS_NONE, StaticObj.TOP_CENTER, g);
        // The key changes once per 200 of timeNow; the function ignores it and reads the battle's
        // time afresh.
        string timeLeft = teamClock.Of(GameCanvas.timeNow / 200, static _ => teamTimeLeft());
        mFont.tahoma_7b_yellow.drawString(g, timeLeft, x, y + 2, mFont.CENTER);
        g.drawImage(imgVS, x, y + 20, StaticObj.TOP_CENTER);
        if (battle.maxLife <= 0) return;
        paintChienTruong_Life(g, x, y + 30, side: -1, battle.lifeTeam1, battle.maxLife);
        paintChienTruong_Life(g, x, y + 30, side: 1, battle.lifeTeam2, battle.maxLife);
    }

    static string teamTimeLeft() =>
        phuban_Info is { } battle ? mSystem.getTimeCountDown(battle.timeStart, battle.timeSecond, true, false) : "";

    static void paintTeam(mGraphics g, int centre, int y, int side, int tiles, string name, int points, int color, InfoPhuBan battle)
    {
        int inner = centre + side * ClockPlateWidth / 2;
        int width = tiles * TeamTileWidth;
        paintTeamTiles(g, inner, y, side, tiles, EmptyTile, EmptyEndTile);
        int filled = share(width, points, battle.maxPoint);
        int tile = color == 4 ? FirstColourTile : SecondColourTile;
        // The coloured row is laid at full length over the empty one and cut by the clip, so a
        // score can end inside a tile: 30 points of 100 over 78 pixels show 23. On the left the
        // clip begins that far out from the clock.
        g.setClip(side < 0 ? inner - filled : inner, y, filled, TeamTileHeight);
        // Each end tile is the frame just before its body tile, as 4 is to 5 and 2 to 3.
        paintTeamTiles(g, inner, y, side, tiles, tile, tile - 1);
        // Lifts the clip, which would otherwise cut the score and the name.
        resetTranslate(g);

        int middle = inner + side * width / 2;
        mFont.tahoma_7b_white.drawStringBorder(g, $"{points}", middle, y + 2, mFont.CENTER, mFont.tahoma_7b_dark);
        Panel.setTextColor(color, 1).drawStringBorder(g, name, middle, y + 17, mFont.CENTER, mFont.tahoma_7b_white);
    }

    static void paintTeamTiles(mGraphics g, int inner, int y, int side, int tiles, int tile, int endTile)
    {
        int transform = side < 0 ? mGraphics.TRANS_NONE : mGraphics.TRANS_MIRROR;
        // Tiles hang by the edge nearest the clock, so tile 0 touches the plate on both sides and
        // the last is the outer end.
        int anchor = side < 0 ? StaticObj.TOP_RIGHT : StaticObj.TOP_LEFT;
        for (int i = 0; i < tiles; i++)
            fra_PVE_Bar_0?.drawFrame(i == tiles - 1 ? endTile : tile, inner + side * i * TeamTileWidth, y, transform, anchor, g);
    }

    /// <summary>The picture holds a bright ball for a life that is left, and under it a dull one.</summary>
    static void paintChienTruong_Life(mGraphics g, int centre, int y, int side, int lives, int maxLife)
    {
        for (int i = 0; i < maxLife; i++)
        {
            // The first ball is centred 19 + 7 = 26 pixels from the clock and the next ones 14
            // further each. With 2 lives of 3 the outermost is dull, so lives go from the outside
            // in.
            int x = centre + side * (ClockPlateWidth / 2 + LifeBallSize / 2 + i * LifeBallSize);
            g.drawRegion(imgBall, 0, i < lives ? 0 : LifeBallSize, LifeBallSize, LifeBallSize, mGraphics.TRANS_NONE, x, y,
                StaticObj.TOP_CENTER);
        }
    }
}

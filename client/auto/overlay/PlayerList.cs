namespace Zel.Client.Auto;

/// <summary>
/// The characters of the zone on the overlay: clan members at the left, everyone else at the right. The rows are in
/// light colours, and keep an edge so that a pale sky does not swallow them; the red count reads well without one.
/// </summary>
static class PlayerList
{
    const int Row = 10, MaxRows = 16;

    static readonly string[] raceTags = ["TĐ", "SV", "KR"];

    static Char me => Char.myCharz();

    static bool IsShown => ModFunc.GI().showCharsInMap && !ModFunc.isEditButton;

    /// <summary>Boss notices take the room above.</summary>
    static int Top => ModFunc.notifBoss ? 112 : 70;

    static int ClanListStartY => Top - 8;

    static bool Counts(Char c) => c.cName != "" && !c.isMiniPet && !c.cName.Equals("trọng tài", StringComparison.OrdinalIgnoreCase);

    static bool IsClanMember(Char c) => me.clan != null && c.clanID == me.clanID && c.charID != me.charID && Counts(c);

    static string CharGender(Char c) => c.cTypePk == Char.PK_TUDO ? "BOSS" : raceTags.at(c.cgender) ?? "";

    /// <summary>A tap on a clan member's row goes to that member.</summary>
    public static void UpdateTouch()
    {
        if (!IsShown) return;
        foreach (var (row, member) in GameScr.vCharInMap.Where(IsClanMember).Index())
        {
            if (new Box(5, ClanListStartY + Row * row, 195, Row - 1).TakeTap()) ModFunc.TeleportToPlayer(member.charID);
        }
    }

    /// <summary>Without the clan's rows their members are left out of the list, as they are when the rows show.</summary>
    public static void PaintCharInMap(mGraphics g, bool withClan)
    {
        if (!IsShown) return;
        int all = 0, members = 0;
        foreach (var c in GameScr.vCharInMap)
        {
            if (Counts(c)) all++;
            if (IsClanMember(c)) members++;
        }
        if (all == 0) return;

        int right = GameCanvas.w - 12;
        PaintHeader(g, right, all);
        if (withClan && members > 0) PaintClan(g, members);
        PaintOthers(g, right);
    }

    static void PaintHeader(mGraphics g, int x, int count)
    {
        mFont.tahoma_7b_red.drawString(g, $"{count} player  ", x, Top - 9, mFont.RIGHT);
        x -= mFont.tahoma_7b_red.getWidth($"{count} player  ") + 6;
        string place = PlaceText();
        mFont.tahoma_7b_white.drawOutlined(g, place, x, Top - 8, mFont.RIGHT);
        ModFunc.paintBullet(g, x - mFont.tahoma_7b_white.getWidth(place) - 13, Top - 6);
    }

    static ((string name, int map, int zone, bool withId) of, string text) place;

    static string PlaceText()
    {
        var now = (name: TileMap.mapName, map: TileMap.mapID, zone: TileMap.zoneID, withId: ModFunc.isShowID);
        if (place.of != now) place = (now, $"{now.name}{(now.withId ? $" [{now.map}]" : "")}, Khu {now.zone} :");
        return place.text;
    }

    static void PaintClan(mGraphics g, int count)
    {
        const string title = "    Bang hội:";
        int y = Top - 20;
        mFont.tahoma_7b_red.drawOutlined(g, title, 5, y, mFont.LEFT);
        int x = 5 + mFont.tahoma_7b_red.getWidth(title) + 8;
        mFont.tahoma_7b_white.drawOutlined(g, $"{me.clan?.name} ({count} tv)", x, y, mFont.LEFT);

        y = ClanListStartY;
        foreach (var c in GameScr.vCharInMap)
        {
            if (!IsClanMember(c)) continue;
            var font = c == me.charFocus ? mFont.tahoma_7_yellow : mFont.tahoma_7_green;
            font.drawOutlined(g, $"{c.cName} [ {Amount.formatDame(c.cHP)} ]", 10, y, mFont.LEFT);
            y += Row;
        }
    }

    static void PaintOthers(mGraphics g, int x)
    {
        for (int i = 0, y = Top; i < GameScr.vCharInMap.size(); i++)
        {
            if (i == MaxRows || y > GameScr.yHP - 20)
            {
                mFont.tahoma_7_white.drawOutlined(g, $"{i + 1} ...", x, y, mFont.RIGHT);
                return;
            }
            var c = GameScr.vCharInMap[i];
            if (!Counts(c) || IsClanMember(c)) continue;
            FontOf(c).drawOutlined(
                g, $"{i + 1:00}. [{CharGender(c)}] {c.cName} [ {Amount.formatDame(c.cHP)} ]", x, y, mFont.RIGHT);
            y += Row;
        }
    }

    // The server's own fighters have small negative ids.
    static mFont FontOf(Char c) =>
        c == me.charFocus ? mFont.tahoma_7_yellow : c.charID is >= 0 or < -999 or -114 ? mFont.tahoma_7_white : mFont.tahoma_7_red;
}

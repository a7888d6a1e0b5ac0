/*
 * Turns server banners into boss notices and draws them. HandleChatVip parses a banner into a
 * ShowBoss and appends it to ModFunc's list of appearances or of kills, from which BossList paints
 * the rows. Kill notices are moved by UpdateNotifications and dropped once they have slid out,
 * while appearances carry a running time and here give way only to newer ones.
 */
namespace Zel.Client.Auto;

/// <summary>A boss's appearance or death, read from the server's banner.</summary>
public sealed class ShowBoss
{
    public const int VERTICAL_SPACING = 10;

    const int SHOW_TIME = 20000, MaxNotices = 5, PrefixLength = 5, SlideStep = 10, targetX = 100;
    const int TeleColor = 0x298861;
    const string Killed = "tiêu diệt";

    /// <summary>
    /// After the first five characters are cut, "BOSS A vừa xuất hiện tại B khu vực 3" splits into
    /// "A", "B" and "3"; the zone is ignored.
    /// </summary>
    static readonly string[] appearanceSeparators = [" vừa xuất hiện tại", " khu vực"];

    /// <summary>
    /// "P vừa tiêu diệt được Q mọi người đều ngưỡng mộ" splits into "P", "Q" and an empty rest. The
    /// first two pieces are taken as killer and boss.
    /// </summary>
    static readonly string[] killSeparators =
        [" vừa tiêu diệt được", " mọi người đều ngưỡng mộ", " -> ", "(Đạo Tôn)", " Kill Liên Sát "];

    public string nameBoss = "", mapName = "", playerKill = "";

    /// <summary>-1 for a map that the client does not know.</summary>
    public int mapID = -1;

    readonly long AppearTime = mSystem.currentTimeMillis();
    /// <summary>
    /// Starts a full screen width left of the edge, so the notice is out of sight until slide moves
    /// it.
    /// </summary>
    int currentX = -GameCanvas.w;
    bool isDone;

    public static void HandleChatVip(string text)
    {
        // A banner that does not split into at least two pieces gives null and is ignored. One
        // that parses is still dropped if neither test below matches.
        if ((text.Contains(Killed) ? readKill(text) : readAppearance(text)) is not { } notice) return;
        string lower = text.ToLowerInvariant();
        if (lower.Contains("boss") && lower.Contains("xuất hiện")) append(ModFunc.activeBossNotif, notice);
        else if (lower.Contains(Killed)) append(ModFunc.killedBossNotif, notice);
    }

    static ShowBoss? readKill(string text) =>
        text.Split(killSeparators, StringSplitOptions.TrimEntries) is [var killer, var boss, ..]
            ? new ShowBoss { playerKill = killer, nameBoss = boss }
            : null;

    // The text begins with a word such as "BOSS ".
    static ShowBoss? readAppearance(string text) =>
        text.Length >= PrefixLength
        && text[PrefixLength..].Split(appearanceSeparators, StringSplitOptions.TrimEntries) is [var boss, var map, ..]
            ? new ShowBoss { nameBoss = boss, mapName = map, mapID = ModFunc.GetMapID(map) }
            : null;

    static void append(MyVector<ShowBoss> list, ShowBoss notice)
    {
        // Index 0 holds the oldest notice; removing it before adding keeps the list at five.
        if (list.size() >= MaxNotices) list.removeElementAt(0);
        list.addElement(notice);
    }

    /// <summary>Slides the kill notices in, and out again once they have been shown for long enough.</summary>
    public static void UpdateNotifications()
    {
        // While the switch is off the notices stand still but go on ageing, so one older than 20
        // seconds leaves as soon as it is moved again.
        if (!ModFunc.notifKillBoss) return;
        foreach (var notice in ModFunc.killedBossNotif) notice.slide();
        ModFunc.killedBossNotif.removeWhere(static notice => notice.isDone);
    }

    void slide()
    {
        // With a width of 320 and zoom 1, x climbs from -320 to 100 in 42 calls. Once SHOW_TIME
        // has passed it falls by 10 a call, and the notice is done at -330.
        int step = SlideStep * mGraphics.zoomLevel;
        currentX = Util.CanDoWithTime(AppearTime, SHOW_TIME) ? currentX - step : Math.Min(currentX + step, targetX);
        isDone = currentX < -GameCanvas.w;
    }

    /// <summary>The running time: 1h2m5s, 59s, 1h0s.</summary>
    static string GetTimeString(TimeSpan span)
    {
        // TotalHours keeps counting past a day, where Hours would wrap: 90000 seconds give 25h0s.
        int hours = (int)span.TotalHours;
        return (hours > 0 ? $"{hours}h" : "") + (span.Minutes > 0 ? $"{span.Minutes}m" : "") + $"{span.Seconds}s";
    }

    /// <summary>
    /// No elapsed second is negative, so -1 forces the caption to be built on the first paint.
    /// Later frames reuse it until the second changes.
    /// </summary>
    long captionSecond = -1;
    string caption = "";

    public void PaintActiveBoss(mGraphics g, int x, int y, int align)
    {
        // The lower bound of 0 covers a clock that was set back.
        long second = Math.Max(mSystem.currentTimeMillis() - AppearTime, 0) / 1000;
        if (second != captionSecond) caption = $"{nameBoss} - {mapName} - {GetTimeString(TimeSpan.FromSeconds(second))} - Tele";
        captionSecond = second;

        // The patch behind the word "Tele". BossList.UpdateTouch sets the matching tap area with
        // its own numbers, so move both together.
        g.fillRect(GameCanvas.w - 28, y + 1, 19, 10, TeleColor, 90);
        appearanceFont().drawOutlined(g, caption, x, y, align);
    }

    mFont appearanceFont()
    {
        // Yellow means the boss is on another map, bold red that a character of exactly its name
        // is in the current list, and plain red that only the map matches.
        if (!ZaraData.IsSameName(TileMap.mapName, mapName)) return mFont.tahoma_7_yellow;
        foreach (var c in GameScr.vCharInMap)
        {
            if (c.cName == nameBoss) return mFont.tahoma_7b_red;
        }
        return mFont.tahoma_7_red;
    }

    public void PaintKilledBoss(mGraphics g, int yPos) =>
        mFont.tahoma_7_white.drawOutlined(g, $"{playerKill} đã tiêu diệt {nameBoss}", currentX, yPos, mFont.LEFT);
}

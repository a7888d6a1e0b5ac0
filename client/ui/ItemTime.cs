/*
 * Counts an effect or a message down in whole seconds and draws what is left. Timers sit in two
 * lists, Char.vItemTime for icons and GameScr.textTime for texts, and are looked up there by
 * idIcon. Setting the time splits it into minutes and seconds, which update steps down and the
 * paint methods read. A timer takes itself off its list when it runs out, so it counts only while
 * update is being called.
 */
namespace Zel.Client.Ui;

/// <summary>A countdown on the head-up display: an effect's icon, or a line of text, with the time left.</summary>
public class ItemTime
{
    const int NoLimit = -1, CoolDownBarId = 14;
    const int BarWidth = 80, BarHeight = 2, BarEmpty = 0x808080, BarFull = 0xFFFFFF;

    /// <summary>The icon of an effect timer, or the message id of a text timer.</summary>
    int idIcon;

    int minute, second;
    string text = "";

    bool isText, dontClear;

    /// <summary>Seconds in all, and seconds left.</summary>
    int time, coutTime;

    /// <summary>
    /// Percentage of time left, read only by the bar; it stays at 100 when the total is not
    /// positive.
    /// </summary>
    int per = 100;
    long last;

    public ItemTime() { }

    public ItemTime(int idIcon, int s)
    {
        this.idIcon = idIcon;
        time = s;
        initTime(s);
    }

    public static bool isExistItem(int id) => getItemById(id) != null;

    public static ItemTime? getItemById(int id) => find(Char.vItemTime, id);

    public static bool isExistMessage(int id) => getMessageById(id) != null;

    public static ItemTime? getMessageById(int id) => find(GameScr.textTime, id);

    static ItemTime? find(MyVector<ItemTime> timers, int id)
    {
        foreach (var timer in timers)
        {
            if (timer.idIcon == id) return timer;
        }
        return null;
    }

    /// <summary>Makes this a text timer; a time of -1 never runs out.</summary>
    public void initTimeText(int id, string text, int time)
    {
        (idIcon, this.text, this.time) = (id, text, time);
        isText = true;
        // Needed because -1 splits into minute 0 and second -1, so the first step already makes
        // minute negative.
        dontClear = time == NoLimit;
        initTime(time);
    }

    public void initTime(int time)
    {
        (minute, second) = Math.DivRem(time, 60);
        coutTime = time;
        last = mSystem.currentTimeMillis();
    }

    public void update()
    {
        long now = mSystem.currentTimeMillis();
        // One call takes off at most one second, however long ago the last step was.
        if (now - last >= 1000)
        {
            last = now;
            coutTime--;
            // Seconds run from 60 down to 1 after a borrow: 125 starts as 2 and 5, becomes 1 and
            // 60 after five steps, and minute reaches -1 at step 125.
            if (--second <= 0) (minute, second) = (minute - 1, 60);
            if (time > 0) per = coutTime * 100 / time;
        }
        if (minute < 0 && !dontClear) (isText ? GameScr.textTime : Char.vItemTime).removeElement(this);
    }

    bool isPaint_coolDownBar => idIcon == CoolDownBarId;

    (int amount, char unit) timeLeft => minute == 0 ? (second, 's') : (minute, '\'');

    public void paint(mGraphics g, int x, int y)
    {
        SmallImage.drawSmallImage(g, idIcon, x, y, 0, StaticObj.VCENTER_HCENTER);
        var (amount, unit) = timeLeft;
        mFont.tahoma_7b_white.drawStringBorder(g, $"{amount}{unit}", x, y + 15, mFont.CENTER, mFont.tahoma_7b_dark);
    }

    public void paintText(mGraphics g, int x, int y)
    {
        var (font, outline) = (mFont.tahoma_7b_white, mFont.tahoma_7b_dark);
        var (amount, unit) = timeLeft;
        if (isPaint_coolDownBar) paintBar(g);
        else if (dontClear || minute < 0) font.drawStringBorder(g, text, x, y + 15, mFont.LEFT, outline);
        else font.drawStringBorder(g, $"{text} {amount}{unit}", x, y + 15, mFont.LEFT, outline);
    }

    void paintBar(mGraphics g)
    {
        int x = GameCanvas.hw - BarWidth / 2, y = GameCanvas.h - 80;
        g.setColor(BarEmpty);
        g.fillRect(x, y, BarWidth, BarHeight);
        g.setColor(BarFull);
        // With 30 of 120 seconds left, per is 25 and the bar fills 20 of its 80 pixels.
        g.fillRect(x, y, per * BarWidth / 100, BarHeight);
    }
}

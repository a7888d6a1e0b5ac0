/*
 * Holds one card's data and paints its figure, its sparkles and the text that RadarScr shows for
 * it. The text is built only in SetLevel, so info and itemOption have to be set before that call,
 * and a later change to them needs another one. The paint methods also advance their own
 * animations, which therefore run only while the card is being painted.
 */
using System.Text;
using static Zel.Client.World.StaticObj;

namespace Zel.Client.Screens;

/// <summary>A card of the radar. It shows a monster or a character.</summary>
public sealed class Info_RadaScr
{
    const int TicksPerFrame = 5, DataRequestMs = 1500, LineHeight = 12;

    /// <summary>Each twinkles once, when its age has risen to 0.</summary>
    readonly MyVector<(int x, int y, int age)> eff = [];

    int count;
    long timeRequest;

    public required int id { get; init; }

    /// <summary>The position in the list, from 1.</summary>
    public required int no { get; init; }

    public required int idIcon { get; init; }

    public required int rank { get; init; }

    public int amount, max_amount;
    public int templateId = -1;
    public Char? charInfo;
    public string name = "", info = "";
    public ItemOption[] itemOption = [];
    public bool isUse;

    /// <summary>0 while the card is locked.</summary>
    public int level { get; private set; }

    /// <summary>The description and the options.</summary>
    public ChatPopup cp { get; } = new();

    public static Char SetCharInfo(int head, int body, int leg, int bag) =>
        new() { head = head, body = body, leg = leg, bag = bag };

    public void SetLevel(int level)
    {
        this.level = level;
        addItemDetail();
    }

    public void SetAmount(int amount, int max_amount) => (this.amount, this.max_amount) = (amount, max_amount);

    public void paintInfo(mGraphics g, int x, int y)
    {
        // Runs from 0 to 9, so each of the two frames stays for five paints.
        count = (count + 1) % (2 * TicksPerFrame);
        int frame = count / TicksPerFrame;
        if (charInfo != null) charInfo.paintCharBody(g, x, y, 1, frame, isPaintBag: true);
        else if (Mob.arrMobTemplate.at(templateId) is { } template) paintMonster(g, template, frame, x, y);
    }

    /// <summary>The sparkles of a completed card, in the slot whose corner is (x, y).</summary>
    public void paintEff(mGraphics g, FrameImage sparkle, int x, int y)
    {
        // A new batch is made only when the last sparkle has gone. The one added last has i = 0
        // and so age 0, and starts at once; the others may begin at a negative age and wait.
        if (eff.size() == 0)
        {
            for (int i = Res.random(1, 5) - 1; i >= 0; i--)
                eff.addElement((Res.random(5, 25), Res.random(5, 25), -i * Res.random(8)));
        }
        // Goes backwards, because a removal shifts only the entries behind it, which are done
        // already.
        for (int i = eff.size() - 1; i >= 0; i--)
        {
            (int dx, int dy, int age) = eff[i];
            if (age >= 0) sparkle.drawFrame(age / 3, x + dx, y + dy, mGraphics.TRANS_NONE, VCENTER_HCENTER, g);
            // Each frame lasts three ages. With three frames a sparkle is drawn at ages 0 to 8 and
            // removed at 8, before the frame number could reach 3.
            if ((age + 1) / 3 >= sparkle.nFrame) eff.removeElementAt(i);
            else eff.setElementAt((dx, dy, age + 1), i);
        }
    }

    /// <summary>
    /// Draws the monster once its picture is there. Until then it asks for the data, at once the
    /// first time and then at most every 1500 ms, although it is called with every paint. Data
    /// without a picture is dropped before the new request.
    /// </summary>
    void paintMonster(mGraphics g, MobTemplate template, int frame, int x, int y)
    {
        if (template.data is { img: not null } data)
        {
            data.paintFrame(g, frame, x, y, mGraphics.TRANS_NONE, 0);
        }
        else if (mSystem.currentTimeMillis() >= timeRequest)
        {
            timeRequest = mSystem.currentTimeMillis() + DataRequestMs;
            template.data = null;
            template.loadData();
        }
    }

    void addItemDetail()
    {
        var text = new StringBuilder($"\n|6|{info}\n--");
        // Takes the levels from 0 upwards and stops at the first without options, so they must
        // follow each other without a gap: with options for 0, 1 and 3, those for 3 are not
        // listed.
        for (int needed = 0; optionsFrom(needed) is [_, ..] options; needed++)
        {
            text.Append(needed == 0 ? $"\n|6|2|--{mResources.unlock}--" : $"\n|6|2|--{mResources.equip} Lv.{needed}--");
            // Options in force get colour 1. A card at level 2 has those of levels 0, 1 and 2 in
            // force, a locked card none, not even those of level 0.
            int color = level > 0 && needed <= level ? 1 : 2;
            foreach (ItemOption option in options) text.Append($"\n|{color}|1|{option.getOptionString()}");
        }
        cp.sayWidth = RadarScr.wText;
        cp.says = mFont.tahoma_7.splitFontArray(text.ToString(), RadarScr.wText - 8);
        // How far the text can scroll: ten lines take 120 pixels, of which 80 are visible, leaving
        // 40. A text that fits gives 0.
        cp.lim = Math.Max(cp.says.Length * LineHeight - RadarScr.FullTextHeight, 0);
    }

    /// <summary>
    /// Options with an empty text are left out, so a level that has only such options ends the list
    /// in addItemDetail.
    /// </summary>
    ItemOption[] optionsFrom(int level) =>
        Array.FindAll(itemOption, option => option.activeCard == level && option.getOptionString() != "");
}

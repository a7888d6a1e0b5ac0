namespace Zel.Client.Ui;

/// <summary>The framed text box of NPC speech, server messages and item details; see <see cref="PopupRow"/> for its markup.</summary>
public partial class ChatPopup : Effect2, IActionListener
{
    public const int ActionOpenLink = 1000, ActionCloseMessage = 1001, ActionNextPage = 8000;

    /// <summary>A lifetime that outlasts any reader.</summary>
    public const int UntilClosed = 100000;

    const int RowHeight = 12, MaxWidth = 320, IconRoom = 15, CommandLift = 5;

    const int PageGuardUpdates = 10;

    /// <summary>The ticks of a notice that is about to go, and the kind of notice that stays until it is replaced.</summary>
    const int NoticeBrief = 10, PinnedNoticeType = 1;

    /// <summary>The last popup's speaker is the guide, who otherwise speaks through the notice ticker.</summary>
    static bool isHavePetNpc;

    /// <summary>Updates for which turning the page is ignored, so that the key that opened it does not skip it.</summary>
    static int performDelay;

    /// <summary>Width of the text; the frame is two wider.</summary>
    public int sayWidth = 100;

    public int cx, cy, ch;

    /// <summary>Updates left to live.</summary>
    public int delay;

    /// <summary>Lifts the text, to make room for what is under it.</summary>
    public int strY;

    public Npc? c;
    int iconID;

    /// <summary>The wrapped rows, markup included.</summary>
    public string[] says
    {
        get;
        set
        {
            field = value;
            rows = PopupRow.parseAll(value);
        }
    } = [];

    PopupRow[] rows = [];

    public static ChatPopup addChatPopup(string chat, int howLong, Npc? c)
    {
        var popup = new ChatPopup { sayWidth = widthFor(chat), c = c, delay = howLong };
        popup.says = mFont.tahoma_7_red.splitFontArray(chat, popup.sayWidth - 10);
        popup.ch = Math.Min(RowHeight * popup.says.Length + 25, GameCanvas.h - 80);
        Char.chatPopup = popup;
        vEffect2.addElement(popup);
        performDelay = PageGuardUpdates;
        isHavePetNpc = c?.charID == NpcTemplateIds.Guide;
        // A blank notice holds the ticker while the guide speaks here.
        if (isHavePetNpc) GameScr.info1.addInfo("", PinnedNoticeType);
        last = mSystem.currentTimeMillis();
        return popup;
    }

    public static ChatPopup addChatPopupWithIcon(string chat, int howLong, Npc? c, int idIcon)
    {
        var popup = addChatPopup(chat, howLong, c);
        popup.iconID = idIcon;
        popup.ch += IconRoom;
        return popup;
    }

    static int widthFor(string chat)
    {
        if (GameCanvas.w == 128) return 128;
        if (chat.Length < 10) return 64;
        return Math.Min(MaxWidth, GameCanvas.w - 30 - (GameCanvas.menu.showMenu ? GameCanvas.menu.menuX : 0));
    }

    public override void update()
    {
        GameScr.info1.isUpdate = scr == null;
        scr?.updatecm();
        place();
        if (delay > 0) delay--;
        if (performDelay > 0) performDelay--;
        else hurryNotices(static speed => speed != Info.ShortestTicks);
        if (delay > 0 && (c == null || Char.chatPopup == this)) return;
        vEffect2.removeElement(this);
        vEffect2Outside.removeElement(this);
    }

    void place()
    {
        var world = GameScr.gI();
        bool hasCommands = (world.left ?? world.center ?? world.right ?? cmdNextLine ?? cmdMsg1) != null;
        strY = hasCommands && !GameCanvas.menu.showMenu ? CommandLift : 0;
        cx = GameCanvas.hw - sayWidth / 2 - 1;
        cy = (GameCanvas.menu.showMenu ? GameCanvas.menu.menuY : GameCanvas.h - (hasCommands ? 20 : 5)) - ch;
    }

    /// <summary>Restarts the ticker's line and cuts short the waiting ones whose duration matches.</summary>
    static void hurryNotices(Predicate<int> hasSpeed)
    {
        var ticker = GameScr.info1.info;
        ticker.time = 0;
        foreach (var notice in ticker.infoWaitToShow)
        {
            if (hasSpeed(notice.speed)) notice.speed = NoticeBrief;
        }
    }

    /// <summary>Restarts the ticker's line and makes it the next to go.</summary>
    static void hurryShownNotice()
    {
        var ticker = GameScr.info1.info;
        ticker.time = 0;
        ticker.info?.speed = NoticeBrief;
    }

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case ActionNextPage: turnPage(); break;
            case ActionOpenLink: openLink(p as string ?? ""); break;
            case ActionCloseMessage: closeBigMessage(); break;
        }
    }
}

namespace Zel.Client.Ui;

/// <summary>The framed text box of NPC speech, server messages and item details; see <see cref="PopupRow"/> for its markup.</summary>
public partial class ChatPopup : Effect2, IActionListener
{
    public const int ACTION_OPEN_LINK = 1000, ACTION_CLOSE_MESSAGE = 1001, ACTION_NEXT_PAGE = 8000;

    /// <summary>A lifetime that outlasts any reader.</summary>
    public const int UNTIL_CLOSED = 100000;

    const int ROW_HEIGHT = 12, MAX_WIDTH = 320, ICON_ROOM = 15, COMMAND_LIFT = 5;

    const int PAGE_GUARD_UPDATES = 10;

    /// <summary>The ticks of a notice that is about to go, and the kind of notice that stays until it is replaced.</summary>
    const int NOTICE_BRIEF = 10, PINNED_NOTICE_TYPE = 1;

    /// <summary>The last popup's speaker is the guide, who otherwise speaks through the notice ticker.</summary>
    public static bool isHavePetNpc;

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
    public int iconID;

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
        popup.ch = Math.Min(ROW_HEIGHT * popup.says.Length + 25, GameCanvas.h - 80);
        Char.chatPopup = popup;
        vEffect2.addElement(popup);
        performDelay = PAGE_GUARD_UPDATES;
        isHavePetNpc = c?.charID == NpcTemplateIds.Guide;
        // A blank notice holds the ticker while the guide speaks here.
        if (isHavePetNpc) GameScr.info1.addInfo("", PINNED_NOTICE_TYPE);
        last = mSystem.currentTimeMillis();
        return popup;
    }

    public static ChatPopup addChatPopupWithIcon(string chat, int howLong, Npc? c, int idIcon)
    {
        var popup = addChatPopup(chat, howLong, c);
        popup.iconID = idIcon;
        popup.ch += ICON_ROOM;
        return popup;
    }

    static int widthFor(string chat)
    {
        if (GameCanvas.w == 128) return 128;
        if (chat.Length < 10) return 64;
        return Math.Min(MAX_WIDTH, GameCanvas.w - 30 - (GameCanvas.menu.showMenu ? GameCanvas.menu.menuX : 0));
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
        strY = hasCommands && !GameCanvas.menu.showMenu ? COMMAND_LIFT : 0;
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
            if (hasSpeed(notice.speed)) notice.speed = NOTICE_BRIEF;
        }
    }

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case ACTION_NEXT_PAGE: turnPage(); break;
            case ACTION_OPEN_LINK: openLink(p as string ?? ""); break;
            case ACTION_CLOSE_MESSAGE: closeBigMessage(); break;
        }
    }
}

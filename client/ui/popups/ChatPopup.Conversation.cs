namespace Zel.Client.Ui;

public partial class ChatPopup
{
    /// <summary>The page of NPC speech that is open.</summary>
    public static ChatPopup? currChatPopup;

    /// <summary>The server's big message, and its scroll.</summary>
    public static ChatPopup? serverChatPopUp;

    public static Scroll? scr;

    /// <summary>A conversation that waits for the open one to end.</summary>
    static (string text, Npc? speaker)? queued;

    public Command? cmdNextLine;

    /// <summary>The two commands of a big message.</summary>
    public Command? cmdMsg1, cmdMsg2;

    string[] lines = [];
    int currentLine;

    /// <summary>Opens a conversation with a page for each line of the text, and locks the player's keys until it ends.</summary>
    public static void addChatPopupMultiLine(string chat, int howLong, Npc? c)
    {
        string[] pages = chat.Split('\n');
        Char.isLockKey = true;
        var first = currChatPopup = addChatPopup(pages[0], howLong, c);
        first.lines = pages;
        first.cmdNextLine = first.commandBelow(pages.Length == 1 ? mResources.CLOSE : mResources.CONTINUE, ActionNextPage);
        SoundMn.gI().openDialog();
    }

    /// <summary>Opens a conversation now, or as soon as the open one has ended.</summary>
    public static void addNextPopUpMultiLine(string strNext, Npc? next)
    {
        queued = (strNext, next);
        if (currChatPopup == null) openQueued();
    }

    /// <summary>Ends the open conversation, on whichever page, and gives the player the keys back.</summary>
    public static void dropConversation()
    {
        if (currChatPopup == null) return;
        if (Char.chatPopup == currChatPopup) Char.chatPopup = null;
        currChatPopup = null;
        releasePlayer();
    }

    /// <summary>Opens the server's scrolling message with a close command, which the caller may replace.</summary>
    public static ChatPopup addBigMessage(string chat, int howLong, Npc c)
    {
        if (c.charID != NpcTemplateIds.Guide && GameScr.info1.isDone) GameScr.info1.isUpdate = false;
        Char.isLockKey = true;
        var message = serverChatPopUp = addChatPopup(chat, howLong, c);
        message.cmdMsg1 = message.commandBelow(mResources.CLOSE, ActionCloseMessage);
        message.place();
        // The scroll box is fixed once, where the message stands with its close command and no menu.
        int left = GameCanvas.hw - message.sayWidth / 2 - 1, top = GameCanvas.h - message.ch - 20;
        scr = new Scroll();
        scr.setStyle(message.says.Length, RowHeight, left, top - CommandLift + RowHeight,
            message.sayWidth + 2, message.ch - 25, styleUPDOWN: true, 1);
        SoundMn.gI().openDialog();
        return message;
    }

    Command commandBelow(string caption, int action) => new(caption, this, action, null, GameCanvas.hw - 35, GameCanvas.h - 35);

    static void turnPage()
    {
        if (performDelay > 0 || currChatPopup is not { } page) return;
        int next = page.currentLine + 1;
        if (next >= page.lines.Length)
        {
            Char.chatPopup = null;
            dropConversation();
            if (queued != null) openQueued();
            else if (isHavePetNpc) hurryNotices(static speed => speed == Info.StickyTicks);
            return;
        }
        currChatPopup = addChatPopup(page.lines[next], page.delay, page.c);
        (currChatPopup.lines, currChatPopup.currentLine, currChatPopup.cmdNextLine) = (page.lines, next, page.cmdNextLine);
        currChatPopup.place();
        vEffect2.removeElement(page);
    }

    static void openQueued()
    {
        if (queued is not var (text, speaker)) return;
        queued = null;
        addChatPopupMultiLine(text, UntilClosed, speaker);
    }

    static void openLink(string link)
    {
        GameMidlet.instance.platformRequest(link);
        GameCanvas.endDlg();
        closeBigMessage();
    }

    static void closeBigMessage()
    {
        scr = null;
        Char.chatPopup = serverChatPopUp = null;
        releasePlayer();
        if (isHavePetNpc) hurryShownNotice();
    }

    static void releasePlayer()
    {
        GameScr.info1.isUpdate = true;
        Char.isLockKey = currChatPopup != null || serverChatPopUp != null;
    }
}

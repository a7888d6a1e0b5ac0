namespace Zel.Client.World;

/// <summary>A speech bubble with its queue of lines.</summary>
public partial class Info : IActionListener
{
    /// <summary>The types of line: one that passes, one that stays until it is replaced, one with a speaker.</summary>
    public const int Notice = 0, Sticky = 1, Chat = 3;

    public const int LongestQueue = 10;
    public const int LineHeight = 12;

    const int ReplyAction = 1000;
    public const int ShortestTicks = 70, StickyTicks = 10_000_000;
    const int ChatTicks = 300;

    /// <summary>A chat line lasts this many steps of <see cref="ChatStepMillis"/>, whatever the game's speed.</summary>
    const int ChatSteps = 80, ChatStepMillis = 100;

    /// <summary>The first entry is the one on show.</summary>
    public readonly MyVector<InfoItem> infoWaitToShow = [];

    /// <summary>Ticks for which the first entry has been shown.</summary>
    public int time;

    public InfoItem? info => infoWaitToShow.elementAt(0);

    public void addInfo(string s, int Type, Char? cInfo, bool isChatServer)
    {
        if (infoWaitToShow.size() > LongestQueue) drop(1);
        InfoItem line = createLine(s, Type);
        if (cInfo != null)
        {
            line.charInfo = cInfo;
            line.isChatServer = isChatServer;
            GameCanvas.panel.addChatMessage(line);
            if (!GameCanvas.panel.isViewChatServer) return;
            GameScr.info2.cmdChat = new Command(mResources.CHAT, this, ReplyAction, line);
        }
        infoWaitToShow.addElement(line);
        if (infoWaitToShow.size() == 1) getInfo();
    }

    static InfoItem createLine(string text, int type) => type switch
    {
        Notice => new(text) { speed = Math.Max(text.Length, ShortestTicks) },
        Sticky => new(text) { speed = StickyTicks },
        Chat => new(text) { speed = ChatTicks, timeCount = ChatSteps, maxTime = ChatSteps, last = mSystem.currentTimeMillis() },
        _ => new(text) { speed = ShortestTicks },
    };

    public void update()
    {
        if (advance()) drop(1);
    }

    /// <summary>Counts one tick of the line on show.</summary>
    /// <returns>Whether its time is up.</returns>
    public bool advance()
    {
        if (info is not { } line) return false;
        if (line.timeCount == 0) return ++time >= line.speed;
        long now = mSystem.currentTimeMillis();
        if (now - line.last < ChatStepMillis) return false;
        line.last = now;
        return --line.timeCount == 0;
    }

    /// <summary>Removes the oldest lines and shows the next.</summary>
    public void drop(int count)
    {
        for (int i = 0; i < count; i++) infoWaitToShow.removeElementAt(0);
        getInfo();
    }

    public void hide() => drop(infoWaitToShow.size());

    public void perform(int idAction, object? p)
    {
        if (idAction == ReplyAction) ChatTextField.gI().startChat(GameScr.gI(), mResources.chat_player);
    }
}

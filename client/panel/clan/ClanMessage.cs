namespace Zel.Client.Panels;

/// <summary>An entry of the clan's board: a chat line, a request for beans or a request to join.</summary>
public class ClanMessage
{
    public const int Chat = 0, BeanRequest = 1, JoinRequest = 2;

    const int BoardSize = 20;

    /// <summary>The board, newest first.</summary>
    public static readonly MyVector<ClanMessage> vMessage = [];

    public int id, type, playerId, role;
    public string playerName = "";

    /// <summary>Seconds since 1970.</summary>
    public long time;

    long timeAgo;
    public string[] chat = [];

    /// <summary>Other than 0 for a highlighted chat line.</summary>
    public int color;

    /// <summary>Beans received and wanted.</summary>
    public int recieve, maxCap;

    /// <summary>The captions of the entry's own buttons.</summary>
    public string[] option = [];

    readonly Memo<long, string> age = new(TarnikUtil.getTimeAgo);

    bool isFulfilled => maxCap != 0 && recieve == maxCap;

    /// <param name="message">Replaces the entry with the same id, if there is one.</param>
    /// <param name="index">-1 puts a new entry at the end of the board, anything else at its top.</param>
    /// <param name="upToTop">Moves a replaced entry to the top.</param>
    public static void addMessage(ClanMessage message, int index, bool upToTop)
    {
        message.update();
        for (int i = 0; i < vMessage.size(); i++)
        {
            if (vMessage[i].id == message.id)
            {
                vMessage.removeElementAt(i);
                vMessage.insertElementAt(message, upToTop ? 0 : i);
                return;
            }
            if (vMessage[i].isFulfilled) vMessage.removeElementAt(i--);
        }
        vMessage.insertElementAt(message, index == -1 ? vMessage.size() : 0);
        vMessage.removeElementAt(BoardSize);
    }

    public void update()
    {
        if (time != 0) timeAgo = Math.Max(0, mSystem.currentTimeMillis() / 1000 - time);
    }

    public void paint(mGraphics g, int x, int y)
    {
        int left = x + 3, top = y + 1, second = y + 11;
        mFont nameFont = Member.nameFont(role);
        if (type == BeanRequest) nameFont.drawString(g, $"{playerName} ({recieve}/{maxCap})", left, top, mFont.LEFT);
        else nameFont.drawString(g, playerName, left, top, mFont.LEFT);
        switch (type)
        {
            case Chat:
                mFont font = color != 0 ? mFont.tahoma_7_red : mFont.tahoma_7_grey;
                font.drawString(g, $"{chat.at(0)}{(chat.Length > 1 ? "..." : "")}", left, second, mFont.LEFT);
                mFont.tahoma_7_grey.drawString(g, $"{age.of(timeAgo)} trước", x + GameCanvas.panel.wScroll - 3, top, mFont.RIGHT);
                break;
            case BeanRequest:
                mFont.tahoma_7_blue.drawString(g, $"Xin đậu {age.of(timeAgo)} trước", left, second, mFont.LEFT);
                break;
            case JoinRequest:
                mFont.tahoma_7_blue.drawString(g, "Xin vào", left, second, mFont.LEFT);
                break;
        }
    }
}

/*
 * Keeps a log of recent chat lines and shows it below a switch in row 0. The line at index n of
 * logChat is therefore in row n + 1, an offset that sizing, firing and painting share.
 * addChatMessage puts each new line on top and, while the page is open, has initLogMessage adjust
 * the selection and the length. A press on a line opens a menu for its sender, and for marked-up
 * text also a detail that quotes the words.
 */
namespace Zel.Client.Panels;

// The log of what other players have said, under the switch that shows their lines in the world.
public partial class Panel
{
    const int LogSize = 20, ChatSwitchRow = 0;

    static readonly Page MessagePage = new()
    {
        SetUp = p => p.setTabMessage(),
        Fire = p => p.doFireLogMessage(),
        Paint = (p, g) => p.paintLogChat(g),
        Title = _ => MessagesRow + ModFunc.strClickToChat,
    };

    public bool isViewChatServer = true;

    /// <summary>Newest first.</summary>
    public readonly MyVector<InfoItem> logChat = [];

    public void setTypeMessage() => openPage(TYPE_MESS);

    void setTabMessage() => setUpList(RowHeight, logChat.size() + 1);

    public void addChatMessage(InfoItem item)
    {
        logChat.insertElementAt(item, 0);
        // After the insert, index 20 is filled only if the log was already full, and then it holds
        // the oldest line.
        logChat.removeElementAt(LogSize);
        if (type == TYPE_MESS) initLogMessage();
    }

    /// <summary>
    /// The switch doesn't move when a line arrives, so a selection on it isn't shifted.
    /// </summary>
    void initLogMessage()
    {
        // The selection stays on its line, so that a tap that is about to fire reaches the player it was meant for.
        if (selected > ChatSwitchRow) selected++;
        setListLength(logChat.size() + 1);
    }

    /// <summary>What was said, without the colour mark ("|2|") before it.</summary>
    static ReadOnlySpan<char> spokenText(InfoItem item)
    {
        // In "|2|hello" the second bar is at 2, so the slice starts at 3 and gives "hello".
        // Without a leading bar, or without a second one, markEnd is -1 and the slice starts at 0,
        // which keeps the whole text.
        int markEnd = item.s.StartsWith('|') ? item.s.IndexOf('|', 1) : -1;
        return item.s.AsSpan(markEnd + 1);
    }

    void doFireLogMessage()
    {
        if (selected == ChatSwitchRow)
        {
            isViewChatServer = !isViewChatServer;
            // Stored as 1 or 0 at each press, so the saved value keeps up with the field.
            Rms.saveRMSInt("viewchat", isViewChatServer ? 1 : 0);
        }
        else if (logChat.elementAt(selected - 1) is { charInfo: { } sender } item)
        {
            showRowMenu(
            [
                command(mResources.CHAT, PanelAction.ChatWithPlayer, item),
                command(mResources.make_friend, PanelAction.AddFriend, item),
                goToPlayerCommand(sender.charID),
            ]);
            if (hasSpokenPart(item)) addLogMessage(item);
        }
        // Cleared last, since both branches above read it.
        selected = NoSelection;
    }

    /// <summary>Whether the line is marked up as "|colour|words", which is what the detail quotes.</summary>
    static bool hasSpokenPart(InfoItem item) => item.s.AsSpan().Count('|') >= 2;

    void addLogMessage(InfoItem item) =>
        showDetail([$"|0|1|{item.charInfo?.cName}", "", "--", quoted($"{spokenText(item)}")], player: item.charInfo);

    void paintLogChat(mGraphics g)
    {
        if (logChat.size() == 0) paintEmptyNote(g, "Không có tin nhắn", RowHeight);
        foreach (int row in beginList(g))
        {
            // A line without a sender leaves its row blank, and doFireLogMessage opens no menu for
            // it.
            if (row == ChatSwitchRow) paintChatSwitch(g);
            else if (logChat.elementAt(row - 1) is { charInfo: { } sender } item) paintLogRow(g, row, item, sender);
        }
        endList(g);
    }

    void paintChatSwitch(mGraphics g)
    {
        string label = isViewChatServer ? "Chọn để ẩn chat thế giới" : "Chọn để hiện chat thế giới";
        bool isSelected = selected == ChatSwitchRow;
        int top = entryY(ChatSwitchRow);
        paintRowBox(g, ChatSwitchRow);
        mFont.tahoma_7_grey.drawString(g, label, xScroll + 5, top + ITEM_HEIGHT / 2 - 4, mFont.LEFT);
        g.drawImage(smallButton(isSelected), listRight - 5, top + 2, StaticObj.TOP_RIGHT);
        focusFont(isSelected).drawString(g, mResources.SELECT, listRight - 22, top + 7, mFont.CENTER);
    }

    void paintLogRow(mGraphics g, int row, InfoItem item, Char sender)
    {
        int y = entryY(row);
        paintIconRow(g, row);
        paintPlayerIcon(g, row, sender.headICON, sender.head);
        mFont.tahoma_7b_green.drawString(g, $"{indentOf(sender)}{sender.cName}", rowTextX, y, mFont.LEFT);
        // Painted where the name would start; indentOf puts its text before the name.
        if (sender.isTichXanh) ModFunc.PaintTicks(g, rowTextX - 1, y + 1);
        mFont font = item.isChatServer ? mFont.tahoma_7_red : mFont.tahoma_7_blue;
        font.drawString(g, spokenText(item), rowTextX, y + LineHeight, mFont.LEFT);
    }
}

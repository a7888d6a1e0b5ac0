/*
 * Shows the player's friends and enemies as two pages that share their painting and their detail
 * box but differ in menus and requests. A press opens a menu for the row, then addFriend shows the
 * name, online state and power. While the friends page is open, setTabFriend takes up a change in
 * the list's length; the enemies are counted when their page is set up.
 */
namespace Zel.Client.Panels;

// The lists of friends and of enemies.
public partial class Panel
{
    const int HeadDrop = 3;

    static readonly Page FriendPage = new()
    {
        SetUp = p => p.setUpList(RowHeight, p.vFriend.size()),
        Fire = p => p.doFireFriend(),
        Paint = (p, g) => p.paintFriend(g),
        Title = _ => FriendsRow,
    };

    static readonly Page EnemyPage = new()
    {
        SetUp = p => p.setTabEnemy(),
        Fire = p => p.doFireEnemy(),
        Paint = (p, g) => p.paintEnemy(g),
        Title = _ => EnemiesRow,
    };

    /// <summary>
    /// The lists can be replaced whole, so the pages go through these fields at each use and hold
    /// no reference of their own.
    /// </summary>
    public MyVector<InfoItem> vFriend = [], vEnemy = [];

    public void setTypeFriend() => openPage(TYPE_FRIEND);

    public void setTypeEnemy() => openPage(TYPE_ENEMY);

    /// <summary>Follows a change of the list, if it is the page on show.</summary>
    public void setTabFriend()
    {
        // Without the test, the count of friends would become the length of whichever page is
        // open.
        if (type == TYPE_FRIEND) setListLength(vFriend.size());
    }

    void setTabEnemy() => setUpList(RowHeight, vEnemy.size());

    void doFireFriend()
    {
        // A row without charInfo is ignored, as the menu needs the friend's id.
        if (vFriend.elementAt(selected) is not { charInfo: { } friend } row) return;
        showRowMenu(
        [
            command(mResources.CHAT, PanelAction.ChatWithPlayer, row),
            command(mResources.DELETE, PanelAction.RemoveFriend, row),
            goToPlayerCommand(friend.charID),
        ]);
        addFriend(row, row.s);
    }

    void doFireEnemy()
    {
        if (vEnemy.elementAt(selected) is not { } row) return;
        showRowMenu([command("Trả thù", PanelAction.Revenge, row), command(mResources.DELETE, PanelAction.RemoveEnemy, row)]);
        addFriend(row, $"{mResources.power}: {row.s}");
    }

    /// <summary>
    /// Adds nobody to a list: it fills the detail box for either page. Friends pass row.s as it
    /// stands, while enemies have the power label put before it.
    /// </summary>
    void addFriend(InfoItem row, string power) => showDetail(
        [$"|0|1|{row.charInfo?.cName}", row.isOnline ? "|4|1|Đang online" : "|3|1|Đang offline", "--", $"|5|{power}"],
        player: row.charInfo);

    /// <summary>
    /// Empty text, or a message to oneself, is dropped without a notice.
    /// </summary>
    void promptPrivateChat(Char recipient) => prompt("Chat player", $"Chat với {recipient.cName}", text =>
    {
        if (text != "" && recipient.charID != me.charID) Service.gI().chatPlayer(text, recipient.charID);
    });

    void takeRevenge(Char enemy)
    {
        Service.gI().enemy(AddOrChallenge, enemy.charID);
        // The panel closes at once, without waiting for an answer.
        hideNow();
    }

    /// <summary>
    /// vEnemy is not touched here, so the row stays until the list is changed elsewhere; the wait
    /// notice covers the time between.
    /// </summary>
    static void removeEnemy(Char enemy)
    {
        Service.gI().enemy(RemovePlayer, enemy.charID);
        InfoDlg.showWait();
    }

    void paintFriend(mGraphics g) => paintAcquaintances(g, vFriend, "Không có bạn bè");

    void paintEnemy(mGraphics g) => paintAcquaintances(g, vEnemy, "Không có kẻ thù");

    void paintAcquaintances(mGraphics g, MyVector<InfoItem> players, string whenEmpty)
    {
        if (players.size() == 0) paintEmptyNote(g, whenEmpty);
        foreach (int row in beginList(g))
        {
            // A row without charInfo is left blank, but still takes up its place.
            if (players.elementAt(row) is not { charInfo: { } player } item) continue;
            paintIconRow(g, row);
            paintPlayerIcon(g, row, player.headICON, player.head);
            // Being offline greys both the name and the note below it.
            mFont nameFont = item.isOnline ? mFont.tahoma_7b_green : mFont.tahoma_7_grey;
            mFont noteFont = item.isOnline ? mFont.tahoma_7_blue : mFont.tahoma_7_grey;
            nameFont.drawString(g, player.cName, rowTextX, entryY(row), mFont.LEFT);
            noteFont.drawString(g, item.s, rowTextX, entryY(row) + LineHeight, mFont.LEFT);
        }
        endList(g);
    }

    /// <summary>
    /// A player's head icon at the corner of a row's icon box, or without one the head of their figure, placed from
    /// that corner by its own offsets and a little lower.
    /// </summary>
    void paintPlayerIcon(mGraphics g, int row, int headIcon, int head)
    {
        int y = entryY(row);
        // -1 means that the player has no head icon. The figure's head is then used: with y at 100
        // and a dy of 4 it is drawn at 107. If there is no such image either, nothing is drawn.
        if (headIcon != -1) SmallImage.drawSmallImage(g, headIcon, xScroll, y, 0, StaticObj.TOP_LEFT);
        else if (Char.headImage(head) is { } part)
        {
            SmallImage.drawSmallImage(g, part.id, xScroll + part.dx, y + part.dy + HeadDrop, 0, StaticObj.TOP_LEFT);
        }
    }
}

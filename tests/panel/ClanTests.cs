/*
 * Plays the clan side of the panel: founding, joining, ranking and leaving a clan, choosing an
 * emblem, and the message board. A test enters the world inside Game.Play, then either works the
 * interface with taps, keys and prompts or pushes packets of its own to the client, and reads the
 * result from Me.clan, ClanMessage.vMessage, Panel or the drawn text. Post writes the fields that
 * board entries share, and Chat and Beans append theirs, in the order in which the client reads
 * them. Buttons are found by a piece of their caption, so a changed caption can break a test whose
 * subject is something else.
 */
namespace Zel.Tests;

public class ClanTests
{
    static Panel Panel => GameCanvas.panel;

    /// <summary>
    /// The sender's fields are the same in every entry, so the tests tell entries apart by id. A
    /// caller must append the fields of its own type, or the packet ends too early.
    /// </summary>
    static Packet Post(int type, int id, int time = 0) =>
        new Packet(Cmd.ClanMessage).Byte(type).Int(id).Int(5).Text("Cua").Byte(2).Int(time);

    static Packet Chat(int id, int time = 0) => Post(ClanMessage.Chat, id, time).Text("chào").Byte(0);

    /// <summary>
    /// The request is for 5 beans, of which given have come; 5 given therefore makes it complete.
    /// isNew decides whether the entry moves to the front of the board.
    /// </summary>
    static Packet Beans(int id, int given, bool isNew) => Post(ClanMessage.BeanRequest, id).Byte(given).Byte(5).Bool(isNew);

    [Fact]
    public void APlayerFoundsAClanAdmitsAMemberAndRanksThem() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(PanelPlay.ClanTab);
        game.TapInPanel("Lập");
        game.AnswerPrompt("club");
        game.Tap("Tia chớp");
        game.Tap("Chọn");
        // The founded clan comes as an answer to the request, so its state is awaited and not read
        // right after the tap.
        game.Until(() => Me.clan is { name: "club", imgID: 13 });

        game.TapInPanel("Nhận");
        game.TapInPanel("Thành");
        game.TapRow(3);
        // The menu follows the rank of the member in the row. A plain member can be made deputy;
        // once that is done, the second menu offers to take the rank away instead, and gains an
        // entry that just closes it.
        Assert.Equal(["Phong phó bang", "Phong chủ bang", "Loại thành viên", "Dịch chuyển tới"], game.MenuCaptions());
        game.PickFromMenu("Phong phó");
        game.TapInPanel("Thành");
        game.TapRow(3);
        Assert.Equal(["Đóng", "Phong chủ bang", "Cắt chức", "Loại thành viên", "Dịch chuyển tới"], game.MenuCaptions());
        game.PickFromMenu("Đóng");

        game.TapInPanel("Khẩu");
        game.AnswerPrompt("go");
        game.TapInPanel("Biểu");
        game.Press(KeyboardKey.UpArrow);
        // The chooser has no centre command for the fire key; the left soft key picks.
        game.Press(KeyboardKey.Return);
        // Gives a Return that was wrongly taken as a choice time to act, so that the next
        // assertion can show that the chooser is still open and the emblem still 13.
        game.Tick(6);
        Assert.Equal((true, 13), (GameCanvas.panel.tabIcon!.isShow, Me.clan!.imgID));
        game.Press(KeyboardKey.F1);
        // Both changes are checked together, so the new emblem 15 must not cost the clan the
        // slogan set before it.
        game.Until(() => Me.clan is { slogan: "go", imgID: 15 });
    });

    [Fact]
    public void TheEmblemChooserMarksTheChosenRowByItsTextAloneAndClosesFromTheRight() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(PanelPlay.ClanTab);
        game.TapInPanel("Lập");
        game.AnswerPrompt("club");
        // The chooser can be open before its emblems are there, and the first row can only be
        // judged once the list is filled.
        game.Until(() => Panel.tabIcon is { isShow: true } && ClanImage.vClanImage.size() > 0);
        game.Wait(1);
        // The window reaches 85 units either side of the canvas's middle, and its rows begin 50
        // below its top. Screenshots and Find count screen pixels, hence the zoom factor in each
        // expected place.
        int x = GameCanvas.hw - 85, firstRow = GameCanvas.hh - 85 + 50, zoom = mGraphics.zoomLevel;
        // Left of the icons, the chosen first row shows the window's own ground, as the second row does.
        Pixels screen = game.Screenshot();
        // Both points lie 6 units in and 2 down within their rows, which are 24 apart, so equal
        // colours mean that the choice paints no ground of its own there.
        Assert.Equal(screen[(x + 6) * zoom, (firstRow + 24 + 2) * zoom], screen[(x + 6) * zoom, (firstRow + 2) * zoom]);
        Rect close = game.Find(mResources.CLOSE)!.Value;
        // The caption's middle belongs 140 units from the window's left edge, 170 - 68 + 38, give
        // or take 2.
        Assert.InRange(close.X + close.W / 2, (x + 170 - 68 + 38 - 2) * zoom, (x + 170 - 68 + 38 + 2) * zoom);
    });

    [Fact]
    public void APlayerLooksAtAClanJoinsItHelpsAndLeaves() => Game.Play(game =>
    {
        void Keys(params KeyboardKey[] keys)
        {
            // The ticks come after the whole sequence, so that the panel has acted on the last key
            // before anything is asserted.
            Array.ForEach(keys, key => game.Press(key));
            game.Tick(6);
        }

        game.EnterWorld();
        game.OpenPanel(PanelPlay.ClanTab);
        game.TapRow(2);
        game.PickFromMenu("Xem thành");
        Assert.True(game.Shows("Gió Bấc"));
        game.TapRow(1);
        game.TapInPanel("Có");
        game.TapInPanel("Cho");
        // One bean from this player turns the request of 5 into 1/5, still on the board because it
        // is not complete.
        Assert.True(game.Shows("Gió Bấc (1/5)"));

        Keys(KeyboardKey.DownArrow, KeyboardKey.Return);
        game.AnswerPrompt("hi");
        // The board keeps its newest entry at index 0.
        Assert.Equal(["hi"], ClanMessage.vMessage[0].chat);
        Keys(KeyboardKey.DownArrow, KeyboardKey.LeftArrow, KeyboardKey.Return);
        Assert.True(game.Shows("Rời"));
        // In the member list left and right keep to the tab on a member, and change it on the row of buttons.
        Keys(KeyboardKey.DownArrow, KeyboardKey.DownArrow, KeyboardKey.DownArrow, KeyboardKey.RightArrow);
        Assert.Equal(PanelPlay.ClanTab, Panel.currentTabIndex);
        // Two of the three steps down are taken back, which leaves the cursor on the buttons.
        Keys(KeyboardKey.UpArrow, KeyboardKey.UpArrow, KeyboardKey.RightArrow);
        Assert.Equal(PanelPlay.ToolTab, Panel.currentTabIndex);

        Keys(KeyboardKey.LeftArrow);
        game.TapInPanel("Thành");
        game.TapInPanel("Rời");
        Assert.Null(Me.clan);
        // Leaving must clear the board along with the clan, or the old clan's messages would
        // outlive the membership.
        Assert.Empty(ClanMessage.vMessage);
        Assert.True(game.Shows("Danh sách bang"));
    });

    [Fact]
    public void TheClanHeaderKeepsItsLinesWholeAndTheButtonsCaptionsStandElevenApart() => Game.Play(game =>
    {
        const string slogan = "Cùng nhau luyện tập mỗi ngày, giúp đỡ nhau khi cần đậu thần";
        game.EnterWorld();
        // The clan and its members are set on the client directly, which gives the header known
        // texts without any founding or joining.
        Me.clan = new Clan { ID = 1, name = "Mây", powerPoint = "9", clanPoint = 120, level = 3, slogan = slogan };
        Panel.myMember = [new Member { ID = Me.charID }, new Member { ID = 2 }];
        game.OpenPanel(PanelPlay.ClanTab);
        Rect Found(string text) => game.Find(text)!.Value;
        Rect capsule = Found("Capsule bang: 120"), level = Found("Cấp: 3"), beans = Found("Xin"), asked = Found("đậu");
        // The slogan has to begin at least one pixel past the end of the level's text, however
        // long it is.
        Assert.InRange(Found(slogan).X, level.X + level.W + 1, int.MaxValue);
        // The first line's box reaches above the list, which cuts it, so the lines are measured at their feet.
        Assert.Equal(11 * mGraphics.zoomLevel, asked.Y + asked.H - (beans.Y + beans.H));

        // Draws the same texts alone at the places they should have, so that their whole boxes can
        // be measured. A header line cut by its surroundings would have a smaller box than its
        // copy here.
        game.Draw(g =>
        {
            mFont.tahoma_7_yellow.drawString(g, "Capsule bang: 120", 60, 27, mFont.LEFT, mFont.tahoma_7_grey);
            mFont.tahoma_7_yellow.drawString(g, "Cấp: 3", 60, 38, mFont.LEFT, mFont.tahoma_7_grey);
            mFont.tahoma_7_grey.drawString(g, "Xin", 0, Panel.yScroll, mFont.LEFT);
        });
        Assert.Equal((capsule, level), (Found("Capsule bang: 120"), Found("Cấp: 3")));
        Rect unclipped = Found("Xin");
        Assert.Equal(unclipped.Y + unclipped.H, beans.Y + beans.H);
    });

    [Fact]
    public void TheBoardReplacesReordersAndDropsEntries() => Game.Play(game =>
    {
        static IEnumerable<int> Board() => ClanMessage.vMessage.Select(message => message.id);
        game.EnterWorld();
        game.Push(Beans(1, 0, isNew: true), Chat(2), Beans(1, 1, isNew: false));
        // The update of request 1 is not new, so it replaces the entry where it stands, behind the
        // later chat 2.
        Assert.Equal([2, 1], Board());
        game.Push(Beans(1, 0, isNew: true));
        // The same id marked as new moves to the front instead of appearing twice.
        Assert.Equal([1, 2], Board());
        game.Push(Beans(1, 5, isNew: false), Chat(3, time: 2_000_000_000));
        // With 5 of 5 given the request is complete and leaves the board, while chat 3 comes in at
        // the front.
        Assert.Equal([3, 2], Board());
        // The client adds 1,000,000,000 to the time sent. The sum is beyond the range of an int,
        // so it has to be computed and kept in a wider type.
        Assert.Equal(3_000_000_000, ClanMessage.vMessage[0].time);
        game.Push([.. Enumerable.Range(4, 19).Select(id => Chat(id))]);
        // Nineteen chats, 4 to 22, join the two entries present. That makes 21, and the board
        // holds 20, so the oldest, 2, drops out and 22 down to 3 remain.
        Assert.Equal(Enumerable.Range(3, 20).Reverse(), Board());
    });

    [Fact]
    public void ClanNewsLeavesOtherPagesAlone() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabSkill);
        // These values belong to whichever page is open; clan news that recomputed them would
        // spoil the scrolling of the skill list.
        var before = (Panel.currentListLength, Panel.ITEM_HEIGHT, Panel.cmyLim);
        game.Push(new Packet(Cmd.ClanInfo).Int(-1), new Packet(Cmd.ClanMemberChange, 1).Byte(9),
            new Packet(Cmd.ClanSearch).Byte(0), Chat(1));
        Assert.Equal(before, (Panel.currentListLength, Panel.ITEM_HEIGHT, Panel.cmyLim));
        Assert.True(GameScr.isNewClanMessage);
    });

    [Fact]
    public void OpeningThePanelOnTheClanTabClearsTheNewMessageMark() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(Chat(1));
        Assert.True(GameScr.isNewClanMessage);
        game.OpenPanel(PanelPlay.ClanTab);
        Assert.False(GameScr.isNewClanMessage);
    });

    [Fact]
    public void ABeanRequestCountsOnTheLastLineOfTheOpenPopup() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(PanelPlay.ClanTab);
        game.TapRow(2);
        game.MenuCaptions();
        game.Tick(2);
        Assert.True(game.Shows("Ngày thành lập"));
        // The count takes the place of the popup's last line, which here was the clan's founding
        // date: 2 received of 5 asked gives "Đã nhận 2/5".
        game.Push(Beans(7, 2, isNew: true));
        game.Tick(2);
        Assert.True(game.Shows("Đã nhận 2/5"));
        Assert.False(game.Shows("Ngày thành lập"));
    });

    [Fact]
    public void TheClanListSlidesTwiceAsFarAsTheFrame() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(PanelPlay.ClanTab);
        // The places at rest are measured first, as the goal against which each tick of the slide
        // is compared.
        Rect button = game.Find("Lập")!.Value, tab = game.Find("Kỹ")!.Value;
        game.Tap(165, 12);
        game.Until(() => !Panel.isShow);

        Panel.setTypeMain();
        Panel.show();
        int seen = 0;
        for (game.Tick(); game.Find("Kỹ")!.Value.X != tab.X; game.Tick())
        {
            // Where both stand whole on the screen, the button lags behind its place by twice the tab's lag.
            (Rect? sliding, Rect frame) = (game.Find("Lập"), game.Find("Kỹ")!.Value);
            // A text cut by the screen's edge has a narrower box whose X is not its true start, so
            // that tick is skipped. A button not drawn at all gives a null width, which differs
            // too.
            if (sliding?.W != button.W || frame.W != tab.W) continue;
            // When the tab is still 10 pixels short of its place, the button must be 20 short.
            Assert.Equal(2 * (tab.X - frame.X), button.X - sliding.Value.X);
            seen++;
        }
        // Without this the test would pass even if no tick had both texts whole.
        Assert.True(seen > 0);
    });

    [Fact]
    public void WideFramesReplaceTheShortOnesAsFarAsTheyGo() => Game.Play(game =>
    {
        game.EnterWorld();
        // Two short frames, 1 and 2, are followed by a wide id, 456, and a single wide frame,
        // 70,000, which no short can hold.
        game.Push(new Packet(Cmd.BagImage).Byte(200).Byte(2).Short(1).Short(2).Short(456).Int(70_000));
        Assert.Equal(456, ClanImage.idImages.get(200)!.ID);
        // The one wide frame replaces the first short one. The data ends there, so the second
        // keeps its short value, 2.
        Assert.Equal([70_000, 2], ClanImage.idImages.get(200)!.idImage!);
    });
}

/*
 * Plays the panel's lists of people (chat log, friends, enemies, rankings, player menu) and their
 * small row buttons against pushed packets. A test enters the world, fills a list with Push or
 * opens a page through the shared panel steps, then taps rows by index. Results are read from
 * three places: the bytes the client sent, the state of Panel, and the pixels or text positions
 * drawn. Position tests draw the same thing a second time where it is expected and compare the
 * two. Panel.timeShow must reach zero before a measurement, as the panel is still opening until
 * then.
 */
namespace Zel.Tests;

public class PlayerListTests
{
    static Panel Panel => GameCanvas.panel;

    /// <summary>
    /// Builds one chat log line as the server sends it: both texts come before the id. The id is
    /// what a reply must carry, so tests that tell two speakers apart give them different ids.
    /// </summary>
    static Packet Line(int id, string name, string text) =>
        new Packet(Cmd.ChatLine).Text(name).Text(text).Int(id).Short(30).Short(-1).Short(1).Short(-1).Short(2).Byte(1);

    /// <summary>
    /// New lines enter the log at the top, so the second push moves Cua from row 1 to row 2 while
    /// the prompt is open. The reply must still go to the player picked earlier, not to whoever now
    /// fills row 1.
    /// </summary>
    [Fact]
    public void APrivateLineReachesItsRecipientThoughTheLogMovesMeanwhile() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(Line(77, "Cua", "|5|ai đó không?"));
        game.OpenTool("Tài khoản");
        game.TapInPanel("Tin nhắn");
        // Row 0 holds the world chat switch, so the newest logged line is row 1.
        game.TapRow(1);
        game.PickFromMenu("Chat");
        game.Push(Line(88, "Tôm", "|5|chào"));
        game.AnswerPrompt("hi");
        // 00 00 00 4D is 77, Cua's id; 00 02 is the length of the text and 68 69 is "hi". Had the
        // row been looked up again, the id would be 88, or 58 in hex.
        Assert.Equal("00 00 00 4D 00 02 68 69", game.SentOf(Cmd.ChatPlayer).Single().Hex);
    });

    /// <summary>
    /// A tap takes effect some ticks later. If only the row index were kept until then, the detail
    /// would describe Tôm, who has taken over row 1 by that time.
    /// </summary>
    [Fact]
    public void ALineThatComesBetweenATapAndItsActionLeavesTheTappedPlayerChosen() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(Line(77, "Cua", "|5|ai đó không?"));
        game.OpenTool("Tài khoản");
        game.TapInPanel("Tin nhắn");
        // One and a half row heights below the list's top is the middle of row 1. TapRow would not
        // do here, because its 14 ticks would let the delayed action run before the second line is
        // pushed.
        game.Tap(Panel.xScroll + 60, Panel.yScroll + Panel.ITEM_HEIGHT * 3 / 2);
        game.Tick(2);
        // The row's action is still to come when the new line pushes the tapped one down.
        game.Push(Line(88, "Tôm", "|5|chào"));
        game.Until(() => Panel.cp != null);
        Assert.Equal("|0|1|Cua", Panel.cp!.says[0]);
    });

    /// <summary>
    /// Twenty-one lines go into a log that keeps twenty, so the oldest, "dòng 0", must drop out and
    /// "dòng 1" becomes the last element. The final two lines are odd on purpose: one has no
    /// markup, the other has bars inside its text, which must be painted as slashes.
    /// </summary>
    [Fact]
    public void OddLinesAndAStaminaOfZeroStillPaintAndTheLogKeepsTwenty() => Game.Play(game =>
    {
        game.EnterWorld();
        // Set before the panel is shown, so that the panel is painted with a stamina maximum of
        // zero.
        Me.cMaxStamina = 0;
        Panel.setTypeMessage();
        Panel.show();
        game.Push([.. Enumerable.Range(0, 19).Select(i => Line(i, "Cua", $"|5|dòng {i}")), Line(1, "Cua", "trần"),
            Line(1, "Cua", "|5|a|b|c")]);
        Assert.Equal(20, Panel.logChat.size());
        Assert.Equal("|5|dòng 1", Panel.logChat.lastElement().s);
        game.TapRow(1);
        Assert.True(game.Shows("trần") && game.Shows("a/b/c"));
    });

    [Fact]
    public void TheWorldChatSwitchIsLabelledAtTheMiddleOfItsRow() => Game.Play(game =>
    {
        game.EnterWorld();
        Panel.setTypeMessage();
        Panel.show();
        game.Until(() => Panel.timeShow == 0);
        const string label = "Chọn để ẩn chat thế giới";
        // Has to be read before the reference is drawn below, since Find would then report the
        // reference's place instead.
        int drawn = game.Find(label)!.Value.Y;
        // Draws the label again at the expected height. Its x is of no account, as only Y is
        // compared.
        game.Draw(g => mFont.tahoma_7_grey.drawString(g, label, 0, Panel.yScroll + 12 - 4, mFont.LEFT));
        Assert.Equal(game.Find(label)!.Value.Y, drawn);
    });

    /// <summary>
    /// The menu must open for all three texts, but a detail needs full markup such as "|5|" in
    /// front. A lone leading bar does not count.
    /// </summary>
    [Theory]
    [InlineData("|5|chào", true)]
    [InlineData("chào", false)]
    [InlineData("|chào", false)]
    public void ALoggedLineIsQuotedInADetailOnlyWhenMarkedUp(string text, bool isDescribed) => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(Line(77, "Cua", text));
        Panel.setTypeMessage();
        Panel.show();
        game.TapRow(1);
        Assert.Contains(mResources.make_friend, game.MenuCaptions());
        Assert.Equal(isDescribed, Panel.cp != null);
    });

    [Fact]
    public void FriendsAndEnemiesAreDescribedAndRemoved() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenTool("Tài khoản");
        game.TapInPanel("Bạn bè");
        game.TapRow(0);
        Assert.Contains("|5|Sức mạnh: 4.820.000", Panel.cp!.says);
        game.PickFromMenu("Xóa");
        // Single also proves that the removed friend has left the list, not merely that another
        // row moved up.
        Assert.Equal("Gió Bấc", Panel.vFriend.Single().charInfo!.cName);
        // A later status packet must find the remaining friend by id, although that friend's row
        // has changed since the list arrived.
        game.Push(new Packet(Cmd.Friend, 3).Int(902).Bool(true));
        Assert.True(Panel.vFriend[0].isOnline);

        // Leaves the friend list for the account page, where the enemies' entry can be tapped.
        game.Press(KeyboardKey.F2);
        game.TapInPanel("Kẻ thù");
        game.TapRow(0);
        Assert.Contains("|5|Sức mạnh: 96.000", Panel.cp!.says);
        game.PickFromMenu("Xóa");
        Assert.True(game.Shows("Không có kẻ thù"));
    });

    /// <summary>
    /// The head's place is found by difference: the list is captured with the head and again with
    /// its id set to -1, and the changed rectangle is where it stood. The expected rectangle comes
    /// from drawing the same image alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeadWithoutAnIconLiesByItsOffsetsOrStandsOnTheRankingsBox(bool isRanking) => Game.Play(game =>
    {
        game.EnterWorld();
        if (isRanking)
        {
            game.Push(new Packet(Cmd.Top).Byte(1).Text("T").List([1, 2], (p, rank) => p
                .Int(rank).Int(rank).Short(Me.head).Short(-1).Short(1).Short(2).Text("Cua").Text("").Text("")));
        }
        else
        {
            game.OpenTool("Tài khoản");
            game.TapInPanel("Bạn bè");
        }
        game.Until(() => Panel.isShow && Panel.timeShow == 0);
        // Fetched before the id is overwritten below, because the image is needed again for the
        // reference drawing.
        PartImage head = Char.headImage(isRanking ? Panel.vTop[1].headID : Panel.vFriend[1].charInfo!.head)!;
        // The top of row 1, the second row, with the current scroll taken off.
        int left = Panel.xScroll, top = Panel.yScroll + Panel.ITEM_HEIGHT - Panel.cmy;
        int zoom = mGraphics.zoomLevel;
        var list = new Rect(left * zoom, Panel.yScroll * zoom, Panel.wScroll * zoom, Panel.hScroll * zoom);

        game.Tick(2);
        Pixels withHead = game.Screenshot();
        if (isRanking) Panel.vTop[1].headID = -1;
        else Panel.vFriend[1].charInfo!.head = -1;
        Rect drawn = DrawingTests.Changed(withHead, game.Screenshot(), list);

        // A plain ground lets the lone head be measured by difference too. Both measurements are
        // cut to the list's rectangle, so a head reaching beyond it is clipped alike in each.
        const int Ground = 0x123456;
        Pixels ground = game.Draw(g => DrawingTests.Fill(g, Ground));
        Pixels alone = game.Draw(g =>
        {
            DrawingTests.Fill(g, Ground);
            if (isRanking) SmallImage.drawSmallImage(g, head.id, left, top + Panel.ITEM_HEIGHT - 1, 0, StaticObj.BOTTOM_LEFT);
            else SmallImage.drawSmallImage(g, head.id, left + head.dx, top + head.dy + 3, 0, StaticObj.TOP_LEFT);
        });
        Assert.Equal(DrawingTests.Changed(alone, ground, list), drawn);
    });

    /// <summary>The text box beside a row's icon runs on to the list's last column, however far in it begins.</summary>
    [Theory]
    [InlineData("friends")]
    [InlineData("ranking")]
    [InlineData("flags")]
    public void ARowsTextBoxReachesTheListsRightEdge(string page) => Game.Play(game =>
    {
        game.EnterWorld();
        // The colour is read back from a drawn pixel, so it has the same form as the screenshot
        // pixels it is compared with.
        uint textBox = game.Draw(g => DrawingTests.Fill(g, Panel.RowColor))[0, 0];
        switch (page)
        {
            case "friends":
                game.OpenTool("Tài khoản");
                game.TapInPanel("Bạn bè");
                break;
            case "ranking":
                game.Push(new Packet(Cmd.Top).Byte(1).Text("T").List([1, 2], (p, rank) => p
                    .Int(rank).Int(rank).Short(Me.head).Short(-1).Short(1).Short(2).Text("Cua").Text("").Text("")));
                break;
            default:
                game.OpenTool("Đổi cờ");
                break;
        }
        // Waits for rows as well as for the opening, since an empty list has no text box to
        // measure.
        game.Until(() => Panel.isShow && Panel.timeShow == 0 && Panel.currentListLength > 0);
        Pixels screen = game.Screenshot();
        int zoom = mGraphics.zoomLevel, row = Panel.yScroll - Panel.cmy + Panel.ITEM_HEIGHT / 2;
        // The last screen column inside the list. With xScroll 10, wScroll 100 and zoom 2 it is
        // 219, and 220 is already outside.
        int last = (Panel.xScroll + Panel.wScroll) * zoom - 1;
        // Checks both sides of the edge: the box must fill the last column and must not spill into
        // the next.
        Assert.Equal((textBox, false), (screen[last, row * zoom], screen[last + 1, row * zoom] == textBox));
    });

    [Fact]
    public void ARankingOffersAChallengeOrSendsItsRowAndClosingWithdraws() => Game.Play(game =>
    {
        static Packet Ranking(int kind) => new Packet(Cmd.Top).Byte(kind).Text("T").Byte(1)
            .Int(1).Int(5).Short(30).Short(-1).Short(1).Short(2).Text("Cua").Text("9 Tr").Text("");
        game.EnterWorld();
        game.Push(Ranking(1));
        game.TapRow(0);
        // 00 01 54 is the title "T" with its length in front, and the closing 00 is the tapped
        // row.
        Assert.Equal("00 01 54 00", game.SentOf(Cmd.Top).Single().Hex);
        game.Push(Ranking(0));
        game.TapRow(0);
        game.PickFromMenu("Thách đấu");
        game.Press(KeyboardKey.F2);
        // The challenge carries 5, the row's second number, not its rank of 1. Closing the panel
        // with F2 then sends -1, which withdraws it.
        Assert.Equal(["00 00 00 05", "FF FF FF FF"], game.HexOf(Cmd.Challenge));
    });

    /// <summary>
    /// Opens the menu for 901 and then for 904, so that a target kept from the first opening would
    /// show up in the packet: 03 88 is 904.
    /// </summary>
    [Fact]
    public void ThePlayerMenuStandsAtOnceAndActsOnWhomItWasLastOpenedFor() => Game.Play(game =>
    {
        game.EnterWorld();
        foreach (int id in new[] { 901, 904 })
        {
            Panel.hide();
            game.Until(() => !Panel.isShow);
            var other = new Char { charID = id };
            GameScr.gI().playerMenu(other);
            Panel.setTypePlayerMenu(other);
            Panel.show();
            game.Tick();
            // Taken one tick into the opening and compared once it is over, so a text that slid in
            // with the panel would fail.
            Rect? opening = game.Find("Bạn muốn làm gì");
            game.Until(() => Panel.timeShow == 0);
            Assert.Equal(opening, game.Find("Bạn muốn làm gì"));
        }
        game.Tap("Kết bạn");
        game.Until(() => game.SentOf(Cmd.Friend).Count > 0);
        Assert.Equal((false, "01 00 00 03 88"), (Panel.isShow, game.SentOf(Cmd.Friend).Single().Hex));
    });

    /// <summary>The colour that fills the letters of a text in a font.</summary>
    static uint Ink(Game game, mFont font, string text) =>
        game.Draw(g => font.drawString(g, text, 0, 0, mFont.LEFT)).Data.Where(pixel => pixel != 0xFF000000)
            .GroupBy(pixel => pixel).MaxBy(same => same.Count())!.Key;

    /// <summary>
    /// Covers both pages with the row selected and not. Selection swaps the button's image on both,
    /// but turns the caption green only on the chat switch.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ARowsSmallButtonStandsAsItsPageSaysAndOnlyTheChatSwitchsCaptionTurnsGreen(bool isReward, bool isSelected) =>
        Game.Play(game =>
        {
            game.EnterWorld();
            if (isReward) game.Push(new Packet(Cmd.Achievement, 0).Byte(1).Text("A").Text("B").Short(1).Bool(true).Bool(false));
            else
            {
                Panel.setTypeMessage();
                Panel.show();
            }
            game.Until(() => Panel.isShow && Panel.timeShow == 0);
            Panel.selected = isSelected ? 0 : -1;
            string caption = isReward ? mResources.receive : mResources.SELECT;
            int right = Panel.xScroll + Panel.wScroll, top = Panel.yScroll, zoom = mGraphics.zoomLevel;
            Image button = (isSelected ? GameScr.imgLbtnFocus2 : GameScr.imgLbtn2)!;
            int w = mGraphics.getImageWidth(button), h = mGraphics.getImageHeight(button);
            // The switch hangs its button from the row's top right corner; a reward's is centred on its row.
            (int x, int y, int captionX, int captionY) = isReward
                ? (right - 20 - w / 2, top + Panel.ITEM_HEIGHT / 2 - h / 2, right - 20, top + 6)
                : (right - 5 - w, top + 2, right - 22, top + 7);
            (mFont font, mFont other) = isSelected && !isReward
                ? (mFont.tahoma_7b_green2, mFont.tahoma_7b_dark)
                : (mFont.tahoma_7b_dark, mFont.tahoma_7b_green2);

            // Must be captured while the button images are still set. Nulling them makes the next
            // screenshot lack the button, and the difference within the row is the button's exact
            // rectangle.
            Pixels shown = game.Screenshot();
            Rect drawn = game.Find(caption)!.Value;
            (GameScr.imgLbtn2, GameScr.imgLbtnFocus2) = (null, null);
            var row = new Rect(Panel.xScroll * zoom, top * zoom, Panel.wScroll * zoom, Panel.ITEM_HEIGHT * zoom);
            Assert.Equal(new Rect(x * zoom, y * zoom, w * zoom, h * zoom), DrawingTests.Changed(shown, game.Screenshot(), row));

            // Find answers in screen pixels, so the caption's rectangle indexes the screenshot
            // without zooming.
            uint[] letters = [.. from py in Enumerable.Range(drawn.Y, drawn.H)
                                 from px in Enumerable.Range(drawn.X, drawn.W)
                                 select shown[px, py]];
            Assert.Contains(Ink(game, font, caption), letters);
            Assert.DoesNotContain(Ink(game, other, caption), letters);
            game.Draw(g => font.drawString(g, caption, captionX, captionY, mFont.CENTER));
            Assert.Equal(game.Find(caption), drawn);
        });

    [Fact]
    public void ARewardIsClaimedByItsButtonOrByKey() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(new Packet(Cmd.Achievement, 0).List([true, true, false], (p, isDone) =>
            p.Text("A").Text("B").Short(1).Bool(isDone).Bool(false)));
        // Two taps that must send nothing: one beside the button of a finished reward, one on the
        // button of the unfinished third.
        game.TapRow(0, x: 60);
        game.TapRow(2, x: 160);
        Assert.Empty(game.SentOf(Cmd.Achievement));
        game.TapRow(0, x: 160);
        Assert.True(game.Shows("Đã nhận"));
        game.MovePointer(20, 20);
        // Moves the selection from row 0, just claimed by tap, to row 1, which Return then claims.
        game.Press(KeyboardKey.DownArrow);
        game.Press(KeyboardKey.Return);
        game.Tick(3);
        Assert.Equal(["00", "01"], game.HexOf(Cmd.Achievement));
    });
}

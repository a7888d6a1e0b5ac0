/*
 * Checks how the panel's pages open, slide, scroll, take the focus and go back. Each test works
 * the panel inside Game.Play with taps, keys, drags or the wheel, given in unzoomed units, then
 * reads Panel's state or the boxes of drawn texts, which Find gives in screen pixels;
 * mGraphics.zoomLevel converts between the two. Timing matters throughout: closing is refused
 * while a page slides in, so tests wait for Panel.timeShow to reach 0 before they go on, except
 * where the slide is the subject. OpensSliding and SlidesIn judge a slide by comparing a text's
 * place at first sight with its place after a wait.
 */
using Zel.Practice;

namespace Zel.Tests;

public class PanelFrameTests
{
    static Panel Panel => GameCanvas.panel;

    [Fact]
    public void ClosingIsRefusedWhileThePanelOpensAndNotMadeUpForLater() => Game.Play(game =>
    {
        game.EnterWorld();
        Panel.setTypeMain();
        Panel.show();
        // Both the back key and a tap beside the panel come while it is still opening.
        game.Press(KeyboardKey.F2);
        game.Tap(300, 150);
        // Leaves time for a close request that was kept for later to show itself.
        game.Wait(2);
        Assert.True(Panel.isShow);

        // Now that the panel stands open, a tap on its close button has to work within a second.
        game.Tap(165, 12);
        game.Until(() => !Panel.isShow, seconds: 1);
    });

    [Fact]
    public void TabsWrapAndTheClanTabComesWithTheTwelfthTask() => Game.Play(game =>
    {
        // One task short of the twelfth, so the clan tab is missing.
        game.EnterWorld(prepare: player => player.TaskId = 11);
        game.OpenPanel(PanelPlay.ToolTab);
        // Without the clan tab the tools are the fourth and last tab, index 3, so the right key
        // has to wrap to 0.
        Assert.Equal(3, Panel.currentTabIndex);
        Assert.True(game.Shows("Sổ sưu tầm"));
        game.Press(KeyboardKey.RightArrow);
        Assert.Equal(0, Panel.currentTabIndex);

        // The task is raised on the server's side and sent, so the client learns of it as it would
        // in play and has to add the tab by itself.
        game.OnServer(() =>
        {
            game.Player.TaskId = 12;
            Practice.MainTask.Send(game.Player);
        });
        game.OpenPanel(Panel.TabTask);
        game.Press(KeyboardKey.LeftArrow);
        // The left key on the first tab wraps to the last one, which has its usual index again now
        // that the clan tab is there.
        Assert.Equal(PanelPlay.ToolTab, Panel.currentTabIndex);
    });

    [Fact]
    public void TheCloseButtonIsDrawnOverTheDetailOfARow() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabSkill);
        // Taken before a row is chosen, as the picture of the close button with nothing near it.
        Pixels bare = game.Screenshot();
        game.TapRow(6);
        (int x, int y, int w, int h) inside = (158, 11, 16, 8);
        // Makes sure that the detail really covers this area; otherwise the pixels would match
        // without proving which of the two is drawn on top.
        Assert.True(Panel.isDetailOver(inside.x, inside.y, inside.w, inside.h));

        Pixels covered = game.Screenshot();
        int zoom = mGraphics.zoomLevel;
        // The area is given in units and compared pixel by pixel, so each bound is scaled first:
        // at a zoom of 2, x runs from 316 up to but not including 348.
        for (int y = inside.y * zoom; y < (inside.y + inside.h) * zoom; y++)
        {
            for (int x = inside.x * zoom; x < (inside.x + inside.w) * zoom; x++) Assert.Equal(bare[x, y], covered[x, y]);
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(9)]
    public void AnItemsDetailRaisesItsTextOnlyOverTwoRowsOfStars(int slots) => Game.Play(game =>
    {
        // Only the number of star slots differs between the runs. 0 has no stars, 4 still fits one
        // row, and 5 and 9 need two.
        game.EnterWorld(prepare: player => player.Bag[ItemPlay.Robe] = new ItemStack(ItemIds.MageRobe, 1,
            new(OptionIds.Armour, 24), new(OptionIds.StarSlots, slots)));
        game.OpenInventory();
        // Gives the detail a known last line, the one that comes nearest to the stars.
        Me.arrItemBag[ItemPlay.Robe]!.reason = "Gặp gỡ, giúp đỡ mọi người";
        game.TapBag(Panel, ItemPlay.Robe);
        ChatPopup cp = Panel.cp!;
        int zoom = mGraphics.zoomLevel;
        Rect name = game.Find("Áo pháp sư")!.Value, last = game.Find("Gặp gỡ, giúp đỡ mọi người")!.Value;
        bool twoRows = slots > 4;
        // With one row or none the name keeps its normal place, 12 units below the popup's top;
        // only a second row may raise it.
        if (!twoRows) Assert.Equal((cp.cy + 12) * zoom, name.Y);
        // The upper of two rows stands higher than a single row.
        int starsTop = cp.cy + cp.ch - (twoRows ? 17 : 13) - Panel.imgMaxStar!.getHeight() / 2;
        // Without slots there are no stars to run into. Otherwise the text must end at or above
        // their top, which is reckoned from a picture centred 17 units above the popup's foot for
        // two rows and 13 for one.
        if (slots > 0) Assert.True(last.Y + last.H <= starsTop * zoom, $"The last line ends at {last.Y + last.H}, the stars begin at {starsTop * zoom}.");
    });

    [Fact]
    public void AListScrollsByWheelDragAndFlickWithoutChoosingARow() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabSkill);
        // The pointer is put over the list before the wheel turns, since the scroll is meant for
        // what lies under it.
        game.MovePointer(90, 150);
        game.Wheel(-1);
        // The list glides to its target, so the test waits until cmy has caught up with cmtoY
        // before it starts the drag.
        game.Until(() => Panel.cmy > 0 && Panel.cmy == Panel.cmtoY);

        // Many small steps make this a slow drag. It pulls the list past its start, where cmy is
        // negative for as long as the pull lasts, and then it springs back to 0.
        game.Drag(90, 100, 90, 260, steps: 40);
        Assert.True(Panel.cmy < 0);
        game.Until(() => Panel.cmy == 0);

        game.Drag(90, 200, 90, 164, steps: 3);
        game.Wait(1);
        // The flick covers only 36 units, from 200 to 164, in three steps, yet the list must
        // travel at least 80: the rest is momentum, which has to end within the list's limit.
        Assert.InRange(Panel.cmy, 80, Panel.cmyLim);
        // A selection of -1 means no row, so none of the gestures was taken for a tap.
        Assert.Equal(-1, Panel.selected);
        Assert.False(GameCanvas.menu.showMenu);
    });

    /// <summary>
    /// The selection starts at -1. Steps of one give 0, 1, 2, and steps of three give 2, 5.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 2 })]
    [InlineData(true, new[] { 2, 5 })]
    public void TheSecondPetsListsGoThreeRowsAKeyAndStopAtTheirEnds(bool second, int[] rows) => Game.Play(game =>
    {
        game.EnterWorld(race: 1);
        game.OpenInventory();
        if (second) Panel.doFirePet2();
        else Panel.doFirePet();
        // The page must be the right one and have finished sliding before the keys are counted.
        game.Until(() => Panel.type == (second ? Panel.TYPE_PET2_MAIN : Panel.TYPE_PET_MAIN) && Panel.timeShow == 0);
        foreach (int row in rows)
        {
            game.Press(KeyboardKey.DownArrow);
            Assert.Equal(row, Panel.selected);
        }
        // The ends are checked for the second pet alone.
        if (!second) return;
        for (int key = 0; key < 10; key++) game.Press(KeyboardKey.DownArrow);
        // The list stops on its very last row even when that is fewer than three rows away.
        Assert.Equal(Panel.currentListLength - 1, Panel.selected);
        for (int key = 0; key < 10; key++) game.Press(KeyboardKey.UpArrow);
        // Going up ends on row 0 and not on the -1 from which the selection started.
        Assert.Equal(0, Panel.selected);
    });

    [Fact]
    public void ATapFiresAfterADelayAndALongPressAtOnce() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(PanelPlay.ToolTab);
        game.Tap(90, 90);
        game.Tick(5);
        // Five ticks after the tap the row is marked, but its page is not open yet.
        Assert.Equal((0, Panel.TYPE_MAIN), (Panel.selected, Panel.type));
        game.Tick(6);
        // Six more ticks are enough for the delayed choice to open the page.
        Assert.Equal(Panel.TYPE_GAMEINFO, Panel.type);

        game.PointerDown(90, 90);
        // Holding for eight ticks makes this a long press, which needs only two ticks after the
        // release, where the tap was still waiting after five.
        game.Tick(8);
        game.PointerUp(90, 90);
        game.Tick(2);
        Assert.Equal(Panel.TYPE_GAMEINFOSUB, Panel.type);
    });

    [Fact]
    public void TheTabBarWaitsWhileAClanRowsButtonsHaveTheFocus() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(PanelPlay.ClanTab);
        game.Press(KeyboardKey.DownArrow);
        game.Tap("Kỹ");
        // The first row of the clan page is its buttons. While they have the focus, a tap on
        // another tab changes neither the tab nor the selection.
        Assert.Equal((PanelPlay.ClanTab, 0), (Panel.currentTabIndex, Panel.selected));

        // One row further down the focus leaves the buttons, and the same tap goes through.
        game.Press(KeyboardKey.DownArrow);
        game.Tap("Kỹ");
        Assert.Equal(Panel.TabSkill, Panel.currentTabIndex);
    });

    [Fact]
    public void OnlyTheMiddleOfTheMessagePagesTitleOpensTheWorldChat() => Game.Play(game =>
    {
        game.EnterWorld();
        Panel.setTypeMessage();
        Panel.show();
        game.Until(() => Panel.timeShow == 0);
        Rect title = game.Find(ModFunc.strClickToChat.Trim())!.Value;
        // Find answers in pixels and Tap takes units, so the title's middle is divided by the
        // zoom.
        int zoom = mGraphics.zoomLevel, y = (title.Y + title.H / 2) / zoom;
        // Two units inside the title's left end: on the text, but away from the middle that opens
        // the chat.
        game.Tap(title.X / zoom + 2, y);
        game.Tick(3);
        Assert.Null(Panel.chatTField);

        // The middle of the list's width, at the same height as the tap that did nothing.
        game.Tap(Panel.xScroll + Panel.wScroll / 2, y);
        game.Until(() => Panel.chatTField is { isShow: true });
    });

    [Fact]
    public void AWorldChatLineIsNotCutAtEightyLetters() => Game.Play(game =>
    {
        game.EnterWorld();
        Panel.setTypeMessage();
        Panel.show();
        game.Until(() => Panel.timeShow == 0);
        // Opens the entry directly, since its length limit is the subject and not the way to it.
        ModFunc.DoChatGlobal();
        game.Until(() => Panel.chatTField is { isShow: true });
        game.Wait(1);
        // 120 letters go well past 80, so a limit there would show in the length read back.
        game.Type(new string('a', 120));
        Assert.Equal(120, Panel.chatTField!.tfChat.getText().Length);
    });

    [Fact]
    public void TheWorldChatEntryIsTitledForTheWorldChannelAndSendsTheLine() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenTool("Chat thế giới");
        game.Until(() => Panel.chatTField is { isShow: true });
        game.Tick();
        Assert.True(game.Shows("Chat kênh thế giới"));

        game.AnswerPrompt("ai doi ngoc khong");
        // Single also fails when the line is sent twice, and the text must arrive just as it was
        // typed.
        Assert.Equal("ai doi ngoc khong", game.SentOf(Cmd.ChatGlobal).Single().Read().Text());
    });

    [Fact]
    public void ClosingASubPageGoesBackOneStep() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenTool("Tài khoản");
        game.TapInPanel("Bạn bè");
        game.Until(() => Panel.timeShow == 0);
        // Three pages lie on the way back: friends, account, tools. Each press of the back key
        // must uncover exactly the next one, and the third, on the main page, closes the panel.
        foreach (int expected in new[] { Panel.TYPE_FRIEND, Panel.TYPE_ACCOUNT, Panel.TYPE_MAIN })
        {
            Assert.Equal(expected, Panel.type);
            game.Press(KeyboardKey.F2);
        }
        game.Until(() => !Panel.isShow, seconds: 1);
    });

    /// <summary>
    /// Each row names a tool, a page opened from within it or null for none, and a text that stands
    /// only on the page to return to: the tool tab for a tool's own page, the account page for one
    /// opened from there.
    /// </summary>
    [Theory]
    [InlineData(ModFunc.strModFunc, null, "Sổ sưu tầm")]
    [InlineData(ModFunc.strPlayerInfo, null, "Sổ sưu tầm")]
    [InlineData("Cấu hình", null, "Sổ sưu tầm")]
    [InlineData("Tài khoản", null, "Sổ sưu tầm")]
    [InlineData("Đổi cờ", null, "Sổ sưu tầm")]
    [InlineData("Đệ tử", null, "Sổ sưu tầm")]
    [InlineData("Tài khoản", "Tin nhắn", "Mã bảo vệ")]
    [InlineData("Tài khoản", "Bạn bè", "Mã bảo vệ")]
    [InlineData("Tài khoản", "Kẻ thù", "Mã bảo vệ")]
    public void TheCloseButtonSlidesThePageThatASubPageCameFromInAgain(string tool, string? subPage, string onParent) =>
        Game.Play(game =>
        {
            game.EnterWorld();
            game.OpenTool(tool);
            if (subPage != null) game.TapInPanel(subPage);
            // Some pages wait for an answer behind an information dialog, which has to be gone
            // before the close button is tapped.
            game.Until(() => Panel.timeShow == 0 && !InfoDlg.isShow);
            // The tap is passed as an action so that SlidesIn can look at the page right after it,
            // before the slide is over.
            Assert.True(SlidesIn(game, () => game.Tap(165, 12), onParent));
        });

    [Fact]
    public void TheMapGoesBackWithoutASlideOnlyByTheBackKey() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabTask);
        (Action Close, bool SlidesIn)[] ways = [(() => game.Press(KeyboardKey.F2), false), (() => game.Tap(165, 12), true)];
        // Each way of closing ends on the main page, so the map is opened afresh for each: the
        // back key first, which returns at once, then the close button, which slides.
        foreach (var (close, slides) in ways)
        {
            game.TapInPanel("Bản đồ");
            game.Until(() => Panel.type == Panel.TYPE_MAP && Panel.timeShow == 0);
            Assert.Equal(slides, SlidesIn(game, close, "Bản đồ"));
            Assert.Equal(Panel.TYPE_MAIN, Panel.type);
        }
    });

    [Fact]
    public void TheNoticesAndANoticesTextSlideInAsTheyOpenAndAsTheTextCloses() => Game.Play(game =>
    {
        const string Title = "Chào mừng đến Zelvan", Text = "Đây là máy chủ luyện tập";
        game.EnterWorld();
        game.OpenPanel(PanelPlay.ToolTab);
        game.Tap("Thông báo");
        // Nothing may be waited for between the tap and this call, or the slide would be over
        // before its start is measured.
        Assert.True(OpensSliding(game, Panel.TYPE_GAMEINFO, Title));
        game.Tap(Title);
        Assert.True(OpensSliding(game, Panel.TYPE_GAMEINFOSUB, Text));
        // The notice's text must stand still first, because closing is refused while it slides in.
        game.Until(() => Panel.timeShow == 0);
        game.Tap(165, 12);
        Assert.True(OpensSliding(game, Panel.TYPE_GAMEINFO, Title));
    });

    [Fact]
    public void TheSpecialSkillsSlideInOverTheSkillTab() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabSkill);
        // This row opens a menu, and one of its entries leads to the page with all special skills.
        game.TapRow(5);
        game.MenuCaptions();
        game.Tap("Xem tất cả");
        Assert.True(OpensSliding(game, Panel.TYPE_SPEACIALSKILL, "Sấm rền"));
    });

    /// <summary>Waits for a page, and tells whether its text comes in from the left as it first shows.</summary>
    static bool OpensSliding(Game game, int type, string onPage)
    {
        // The first moment at which the page is current and its text is drawn counts as the start
        // of the slide. A page that appears in place gives the same X twice, and so false.
        game.Until(() => Panel.type == type && game.Find(onPage) != null);
        int during = game.Find(onPage)!.Value.X;
        game.Wait(1);
        return during < game.Find(onPage)!.Value.X;
    }

    /// <summary>Closes a page, and tells whether a text of the page that it goes back to comes in from the left.</summary>
    static bool SlidesIn(Game game, Action close, string onParent)
    {
        close();
        // Right after closing, the text may still be outside the screen and not found. That counts
        // as infinitely far to the left, so a page that comes in from there gives true.
        int during = game.Find(onParent)?.X ?? int.MinValue;
        game.Wait(1);
        // A text that never appears raises an error here instead of passing for a page that does
        // not slide.
        return during < game.Find(onParent)!.Value.X;
    }

    [Fact]
    public void AZoneIsAskedForByItsRowOnceThePanelHasSlidOut() => Game.Play(game =>
    {
        game.EnterWorld();
        // Replaces the server's answer with a list of two zones, 7 and 9, whose numbers differ
        // from their rows, so that the request shows which of the two it carries.
        game.Server.Script(Cmd.ZoneList, request => request.Peer.Send(
            new Packet(Cmd.ZoneList).List([7, 9], (packet, zone) => packet.Byte(zone).Byte(77).Byte(0).Byte(5).Byte(0))));
        game.OpenTool("Đổi khu vực");
        // At once: a choice must not be lost to the moment in which closing is refused.
        game.Tap(90, 115);
        // The request goes out only when the panel has slid away, hence the wait and the check
        // that the panel is closed.
        game.Until(() => game.SentOf(Cmd.ChangeZone).Count > 0, seconds: 1);
        Assert.False(Panel.isShow);
        // The second row was tapped, and the request carries its index, 1, not its zone number, 9.
        Assert.Equal("01", game.SentOf(Cmd.ChangeZone).Single().Hex);
    });

    [Fact]
    public void TheTaskTabFollowsProgressAndLeadsToTheMapAndBack() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabTask);
        Assert.False(game.Shows("Ghé cửa hàng"));
        // This packet moves the task on by one step, and the open page has to show the next step
        // without being opened again.
        game.Push(new Packet(41));
        game.Tick(2);
        Assert.True(game.Shows("Ghé cửa hàng"));

        game.TapInPanel("Bản đồ");
        Assert.True(game.Shows("Địa điểm nhiệm vụ"));
        // The drag ends far to the right of the panel. Its release there must not count as a tap
        // outside, which would close the map.
        game.Drag(150, 200, 300, 200);
        Assert.Equal(Panel.TYPE_MAP, Panel.type);
        game.Press(KeyboardKey.F2);
        // The back key leaves the map for the main page and keeps the panel open.
        Assert.Equal((true, Panel.TYPE_MAIN), (Panel.isShow, Panel.type));
    });

    [Fact]
    public void TheTaskStepsStandRightAboveTheDetailsAndWithoutATaskNothingClaimsTheTasksDone() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabTask);
        Rect more = game.Find("- ...")!.Value, detail = game.Find(Me.taskMaint!.details[0])!.Value;
        // The first detail follows one line, 12 units, below the last of the steps, with no gap
        // between them.
        Assert.Equal(12 * mGraphics.zoomLevel, detail.Y - more.Y);

        // A character whose task has not come yet is told neither that it has done every task nor whom to look for.
        Me.taskMaint = null;
        game.Tick();
        Assert.False(game.Shows("Bạn đã hoàn thành hết"));
        Assert.False(game.Shows("Hãy đi tìm"));
        // The page is still drawn without a task: its button to the map is there.
        Assert.True(game.Shows("Bản đồ"));

        // A character with neither a class nor a task must not break the page, which then speaks
        // of the time after joining a class.
        Me.ctaskId = 9;
        Me.nClass = null;
        game.OpenPanel(Panel.TabTask);
        Assert.True(game.Shows("Sau khi gia nhập vào lớp học"));
    });

    [Fact]
    public void AMapsNameIsAlignedByItsPlaceOnThePictureAndMovedOnlyToBeReadWhole() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabTask);
        game.TapInPanel("Bản đồ");
        int left = Panel.xScroll, top = Panel.yScroll, zoom = mGraphics.zoomLevel;
        // The map may open scrolled to the player's place. Three drags of 100 units each way push
        // the picture to its top left corner, so the places below can be given from there.
        for (int drag = 0; drag < 3; drag++) game.Drag(left + 40, top + 40, left + 140, top + 140);
        Rect Label(string name)
        {
            game.Tick(2);
            Rect box = game.Find(name)!.Value;
            // The name's full width is compared with its box, to within one unit, so a label cut
            // at an edge fails wherever it stands.
            int width = mFont.tahoma_7b_yellow.getWidth(name) * zoom;
            Assert.InRange(box.W, width - zoom, width + zoom);
            return box;
        }
        // The places and scrolling below assume that the player stands on this map.
        Assert.Equal("Làng Gió Mai", TileMap.mapName);

        // The picture's left end is in view. A map in the middle of the picture, tapped near the list's right edge: its
        // name is centred on it, unless that would run past the edge.
        game.Tap(left + 165, top + 95);
        Rect cut = Label("Đảo Vorn");
        // The name is moved left just far enough: its right end lies on the list's right edge,
        // within a unit.
        Assert.InRange(cut.X + cut.W, (left + Panel.wScroll - 1) * zoom, (left + Panel.wScroll) * zoom + 1);
        // Moves the picture 12 units to the left, so the map tapped at 165 now lies at 153 and its
        // name has room to be centred.
        game.Drag(left + 100, top + 100, left + 88, top + 100);
        game.Tap(left + 153, top + 95);
        Rect centred = Label("Đảo Vorn");
        Assert.InRange(centred.X + centred.W / 2, (left + 152) * zoom, (left + 156) * zoom);

        // Keys scroll the picture by their cursor's place on the screen, which lies the list's offset right of its place
        // on the picture; that cursor starts on the player's map, whatever was tapped.
        string name = TileMap.mapNames[1];
        // The map lies at 105 on the picture, less the 12 by which the picture is scrolled.
        game.Tap(left + 105 - 12, top + 48);
        Rect pointed = Label(name);
        game.Press(KeyboardKey.RightArrow);
        // One press of the right key moves the cursor 5 units from the player's map.
        int cursor = PlanetMap.placeOf(TileMap.mapID)!.X + 5;
        // The picture is centred on the cursor but stays within its own ends: never below 0, never
        // beyond its width less the list's.
        int scrolled = Math.Clamp(left + cursor - Panel.wScroll / 2, 0, PlanetMap.Width - Panel.wScroll);
        // The label moves with the picture. The scroll goes from 12 to the new value, so a value
        // of 30 would shift it 18 units to the left.
        Assert.Equal(pointed.X - (scrolled - 12) * zoom, Label(name).X);

        // The player's map, brought close to the left edge by a drag: its name is moved in to start at it.
        for (int drag = 0; drag < 3; drag++) game.Drag(left + 40, top + 40, left + 140, top + 140);
        // Twenty units bring the player's map so near the left edge that a centred name would
        // begin outside the list.
        game.Drag(left + 100, top + 100, left + 80, top + 100);
        Assert.InRange(Label(TileMap.mapName).X, left * zoom, left * zoom + 1);
    });

    /// <summary>Each page names how its header's lines stand out from the strip: a shadow, an outline, or nothing.</summary>
    [Theory]
    [InlineData("box")]
    [InlineData("trade")]
    [InlineData("pet")]
    [InlineData("pet status")]
    [InlineData("map")]
    [InlineData("task")]
    public void AHeadersLinesAreSetOffAsTheirPageGivesThem(string page) => Game.Play(game =>
    {
        (string Text, string Edge)[] lines;
        // Each case opens its page and gives the header's lines with the edge expected for each.
        // Numbers in them are taken from the live game, so the texts match whatever the character
        // owns.
        switch (page)
        {
            case "box":
                game.EnterWorld();
                game.Visit(NpcIds.Chest);
                // An empty slot in the box is null, so the header's count of used slots leaves
                // those out.
                int used = Me.arrItemBox.Count(item => item != null);
                lines = [(mResources.chest, "plain"), ($"{mResources.used}: {used}/{Me.arrItemBox.Length} {mResources.place}", "plain")];
                break;
            case "trade":
                TradeTests.Meet(game);
                lines = [(mResources.select_item, "outline"), (mResources.lock_trade, "outline"), (mResources.wait_opp_lock_trade, "outline")];
                break;
            // Both pages are reached through the same steps. "pet" stops at the first tab, while
            // "pet status" goes on to the second and replaces the expected lines.
            case "pet" or "pet status":
                game.EnterWorld();
                game.OpenInventory();
                Panel.doFirePet();
                // Gives the pet's page time to arrive and slide in before its texts are used.
                game.Tick(25);
                Char pet = Char.myPetz();
                lines = [($"{mResources.power}: {TarnikUtil.getMoneys(pet.cPower)}", "outline"), (mResources.vitality, "outline")];
                if (page == "pet") break;
                game.Tap("Trạng");
                game.Tick(3);
                lines = [($"HP: {pet.cHP}/{pet.cHPFull}", "outline"), ($"MP: {pet.cMP}/{pet.cMPFull}", "outline"),
                    ($"{mResources.critical}: {pet.cCriticalFull}, {mResources.armor}: {pet.cDefull}", "outline")];
                break;
            case "map":
                game.EnterWorld();
                game.OpenPanel(Panel.TabTask);
                game.TapInPanel("Bản đồ");
                // The task's map may have no name in the list, in which case the header shows "Bất
                // kì".
                lines = [(mResources.MENUGENDER[TileMap.planetID], "plain"), (TileMap.mapName, "shadow"),
                    ("Địa điểm nhiệm vụ: ", "plain"), (TileMap.mapNames.at(GameScr.getTaskMapId()) ?? "Bất kì", "plain")];
                break;
            default:
                game.EnterWorld();
                game.OpenPanel(Panel.TabTask);
                lines = [(Me.cName, "shadow"), (mResources.vitality, "shadow")];
                break;
        }
        // Text and edge are compared in pairs for the whole header, so a failure names the line
        // whose edge differs.
        Assert.Equal(lines, lines.Select(line => (line.Text, game.EdgeOf(line.Text))).ToArray());
    });

    [Fact]
    public void TheKeysMoveThePictureWhileTheHandStaysOnTheTappedMap() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabTask);
        game.TapInPanel("Bản đồ");
        int left = Panel.xScroll, top = Panel.yScroll, zoom = mGraphics.zoomLevel;
        // Brings the picture to its top left corner, where a place on it and a place in the list
        // differ only by the list's own offset.
        for (int drag = 0; drag < 3; drag++) game.Drag(left + 40, top + 40, left + 140, top + 140);
        PlanetMap.Place tapped = PlanetMap.placeOf(1)!, here = PlanetMap.placeOf(TileMap.mapID)!;
        string name = TileMap.mapNames[1];
        game.Tap(left + tapped.X, top + tapped.Y);
        game.Tick(2);
        // The label's place with the picture unscrolled, from which the shift is measured at the
        // end.
        Rect pointed = game.Find(name)!.Value;

        // The keys' cursor starts on the player's map, and the picture is centred on its place on the screen, which lies
        // the list's offset right of its place on the picture; so far down, the tapped map lies far above the cursor.
        const int Presses = 16;
        // Each round moves the cursor 5 units down and 5 right, so 16 rounds take it 80 each way.
        for (int press = 0; press < Presses; press++)
        {
            game.Press(KeyboardKey.DownArrow);
            game.Press(KeyboardKey.RightArrow);
        }
        game.Tick(2);
        // The cursor's column counts from the list's left offset, while the row in the next line
        // starts 5 below the map's place and has no such offset. Both are centred and then held
        // within the picture.
        int cmx = Math.Clamp(left + here.X + 5 * Presses - Panel.wScroll / 2, 0, PlanetMap.Width - Panel.wScroll);
        int cmy = Math.Clamp(here.Y + 5 + 5 * Presses - Panel.hScroll / 2, 0, PlanetMap.Height - Panel.hScroll);
        // Had the picture stayed at an edge, the last assertion would not prove that it moves in
        // both directions.
        Assert.True(cmx > 0 && cmy > 0);
        Rect still = game.Find(name)!.Value;
        // The label shifts by exactly the scroll, so it still belongs to the tapped map and has
        // not followed the cursor.
        Assert.Equal((pointed.X - cmx * zoom, pointed.Y - cmy * zoom), (still.X, still.Y));
    });

    [Fact]
    public void TheMapOpensAgainWithTheHandOnTheMapLastTapped() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabTask);
        game.TapInPanel("Bản đồ");
        PlanetMap.Place tapped = PlanetMap.placeOf(1)!;
        string name = TileMap.mapNames[1];
        game.Tap(Panel.xScroll + tapped.X, Panel.yScroll + tapped.Y);
        game.Tick(2);
        // Shows that the tap has chosen the map before the page is left.
        Assert.True(game.Shows(name));

        game.Press(KeyboardKey.F2);
        game.Until(() => Panel.type == Panel.TYPE_MAIN);
        game.TapInPanel("Bản đồ");
        game.Tick(2);
        // Nothing is tapped on the picture this time, so the name can only come from the choice
        // made before the page was closed.
        Assert.True(game.Shows(name));
    });
}

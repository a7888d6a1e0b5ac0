/*
 * Exercises the panel's service pages: settings, notices, pages of plain text, mod settings,
 * account, lock code, top-up and flags. Each test hands Game.Play a script that enters the world,
 * opens a page by its name in the tool list or by a pushed packet, and acts through taps, keys and
 * prompts. The outcome is then read from the client's own state (GameCanvas.panel, Panel,
 * ModFunc), from the texts and pixels drawn, or from the packets sent. Panel coordinates are in
 * unscaled units while drawn boxes are in screen pixels, so comparisons between them multiply by
 * mGraphics.zoomLevel.
 */
using Zel.Practice;

namespace Zel.Tests;

public class ServicePageTests
{
    /// <summary>
    /// Both runs get the same Home, which carries what the first run stored into the second. The
    /// using declaration disposes of it after the second run has ended.
    /// </summary>
    [Fact]
    public void SwitchesAndReadNoticesSurviveARestart()
    {
        using var home = new Home();
        Game.Play(game =>
        {
            game.EnterWorld();
            game.OpenTool("Cấu hình");
            game.TapRow(0);
            game.TapRow(2);
            game.TapRow(3);
            // The restart dialog has to be closed before the next tool can be opened. The fourth
            // switch still reads off here although it was tapped; it reads on in the second run,
            // so its row follows the value in force and not the one just stored.
            Assert.True(game.Shows(mResources.plsRestartGame));
            Assert.StartsWith("[  ]", Panel.strCauhinh[3]);
            GameCanvas.endDlg();
            game.OpenTool("Thông báo");
            game.TapRow(1);
            game.OpenTool("Chức Năng MOD");
            game.Tap("Hiển");
            game.TapRow(2);
        }, new Setup { Home = home });
        Game.Play(game =>
        {
            game.EnterWorld();
            game.OpenTool("Cấu hình");
            // Rows 0 and 2 were tapped and are off, row 1 was left alone and is on, and row 3
            // shows its tap now that the game has restarted.
            Assert.Equal([false, true, false, true], Panel.strCauhinh[..4].Select(row => row.StartsWith("[x]")));
            // Just the second notice was opened in the first run, so the first must still count as
            // unread.
            Assert.Equal([false, true], Panel.vGameInfo.Select(notice => notice.hasRead));
            Assert.True(ModFunc.AnPlayer);
        }, new Setup { Home = home });
    }

    [Theory]
    [InlineData(Panel.TYPE_GAMEINFOSUB, "Dòng 1", "Dòng 2")]
    [InlineData(Panel.TYPE_PLAYER_INFO, "Tộc: Trái Đất", "HP: 1.000 / 1.000")]
    public void APageOfTextHasRowsOf16LinesDrawn15ApartAndKeysThatGoThreeRows(int page, string first, string second) =>
        Game.Play(game =>
        {
            game.EnterWorld();
            Panel panel = GameCanvas.panel;
            if (page == Panel.TYPE_GAMEINFOSUB)
            {
                // Forty numbered lines make 640 units of rows, and give the test known texts to
                // look up by position.
                Panel.vGameInfo[0].content = string.Join('\n', Enumerable.Range(1, 40).Select(line => $"Dòng {line}"));
                game.OpenTool("Thông báo");
                game.TapRow(0);
            }
            else game.OpenTool(ModFunc.strPlayerInfo);
            // Positions are measured once the panel has stopped sliding; before that the texts are
            // still moving.
            game.Until(() => panel.type == page && panel.timeShow == 0);
            Assert.Equal(16, panel.ITEM_HEIGHT);
            // The scroll limit is the height of the rows beyond the visible part, or 0 when they
            // fit. The step between drawn lines is one unit less than the row height, so the two
            // are checked apart.
            Assert.Equal(Math.Max(0, 16 * panel.currentListLength - panel.hScroll), panel.cmyLim);
            Assert.Equal(15 * mGraphics.zoomLevel, game.Find(second)!.Value.Y - game.Find(first)!.Value.Y);

            // From no row, down goes to the third, and the list centres the row it is on as far as it can.
            foreach (int selected in new[] { 2, 5, 8, 11 })
            {
                // Selection starts at -1 and each press adds 3, which gives 2, 5, 8 and 11. For
                // row 5 the wanted scroll is 80 less half the visible height, held between 0 and
                // the limit.
                game.Press(KeyboardKey.DownArrow);
                Assert.Equal((selected, Math.Clamp(16 * selected - panel.hScroll / 2, 0, panel.cmyLim)), (panel.selected, panel.cmy));
            }
            // Twenty presses could move 60 rows, more than the forty there are, so the selection
            // must stop at the last row and not wrap. The same number of presses up must stop at
            // row 0 with the list scrolled fully back.
            for (int key = 0; key < 20; key++) game.Press(KeyboardKey.DownArrow);
            Assert.Equal(panel.currentListLength - 1, panel.selected);
            for (int key = 0; key < 20; key++) game.Press(KeyboardKey.UpArrow);
            Assert.Equal((0, 0), (panel.selected, panel.cmy));
        });

    [Fact]
    public void TheCollectionBookOpensAsThePanelSlidesOut() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(PanelPlay.ToolTab);
        game.Tap("Sổ sưu tầm");
        // The book must already be the current screen while the panel is still showing; waiting
        // for the panel to close first would fail the next assertion. The panel then has one
        // second to finish leaving.
        game.Until(() => GameCanvas.currentScreen is RadarScr);
        Assert.True(GameCanvas.panel.isShow);
        game.Until(() => !GameCanvas.panel.isShow, seconds: 1);
    });

    [Fact]
    public void EachTabOfTheModSettingsOpensWithNothingChosen() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenTool(ModFunc.strModFunc);
        Assert.Equal(-1, GameCanvas.panel.selected);
        // Tapping a row first gives the tab changes a selection to clear. The right arrow leaves
        // the first tab and the tap on its caption comes back, so both ways of changing tabs are
        // covered, and the index ends at 0.
        game.TapRow(2);
        foreach (Action change in new Action[] { () => game.Press(KeyboardKey.RightArrow), () => game.Tap("Chức") })
        {
            change();
            Assert.Equal(-1, GameCanvas.panel.selected);
        }
        Assert.Equal(0, GameCanvas.panel.currentTabIndex);

        // On the automation tab, whose first row starts the crystallising, the fire key flips nothing.
        game.Tap("Tự");
        // With the selection at -1 the key has no row to act on. Had the tab opened on row 0, this
        // press would have switched isAutoPhaLe on.
        game.Press(KeyboardKey.Return);
        Assert.False(ModFunc.GI().isAutoPhaLe);
    });

    [Fact]
    public void ASwitchThatItsWorkerTurnsOffShowsOffOnThePageThatIsOpen() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenTool(ModFunc.strModFunc);
        game.Tap("Tự");
        game.TapRow(0);
        Assert.StartsWith("[x]", Panel.strModFunc[0]);

        // Away from the island the crystallising worker ends, and switches itself off, half a second later.
        game.Until(() => !ModFunc.GI().isAutoPhaLe);
        // The wait ends as soon as the flag drops, so one more tick lets the open page catch up.
        // Both the row's stored text and the text on the screen are checked, since one could be
        // renewed without the other.
        game.Tick();
        Assert.StartsWith("[  ]", Panel.strModFunc[0]);
        Assert.True(game.Shows("[  ]   " + ModFunc.strAutoPhaLe));
    });

    [Fact]
    public void TheAccountPageKeepsItsTabAndTheHeaderNamesServerAndAccountOnOneLineWhereItFits() => Game.Play(game =>
    {
        game.EnterWorld();
        string server = $"Máy chủ {ServerListScreen.nameServer[ServerListScreen.ipSelect]}:";
        // The header takes the account name from the login screen's text field, so the field is
        // filled before the page opens.
        GameCanvas.ensureLoginScr().tfUser.setText("alpha");
        game.OpenTool("Tài khoản");
        Assert.False(game.Shows("Tài khoản"));
        Assert.Contains(server + " alpha", game.Texts);

        // What does not fit goes to the next line, cut short if it must be, and nothing runs past the panel.
        foreach (string account in new[] { "", "nguyenvanthanhlongdaidai1995" })
        {
            // An empty name is replaced by a notice that the player is not registered. The long
            // name has 28 characters, and matching its first 14 leaves room for the rest to be cut
            // off.
            GameCanvas.loginScr!.tfUser.setText(account);
            game.Tick();
            Assert.Contains(server, game.Texts);
            string second = account == "" ? "Chưa đăng ký" : "nguyenvanthanh";
            Assert.Contains(game.Texts, text => text.StartsWith(second, StringComparison.Ordinal));
            foreach (string text in game.Texts.Where(text => text.StartsWith(server, StringComparison.Ordinal) || text.StartsWith(second, StringComparison.Ordinal)))
            {
                // The found box is in pixels, so the panel's right edge is scaled before the two
                // are compared. The text is passed along to name the offending line on failure.
                Rect box = game.Find(text)!.Value;
                Assert.True(box.X + box.W <= (GameCanvas.panel.X + GameCanvas.panel.W) * mGraphics.zoomLevel, text);
            }
        }
    });

    [Fact]
    public void TheLockCodeIsMaskedAndMustBeSixDigits() => Game.Play(game =>
    {
        game.EnterWorld();
        // The three codes are one digit short, six characters with a letter among them, and one
        // digit too long, so both the length and the digits are tested.
        foreach (string wrong in new[] { "12345", "12345a", "1234567" })
        {
            game.OpenTool("Tài khoản");
            game.TapRow(0);
            game.AnswerPrompt(wrong);
            Assert.True(game.Shows("Mã bảo vệ phải có độ dài là 6 số."));
            GameCanvas.endDlg();
        }
        game.OpenTool("Tài khoản");
        game.TapRow(0);
        // The code is typed but not yet confirmed, so the check below looks at the field while it
        // still holds the digits.
        game.Type("000258");
        game.Wait(2);
        Assert.False(game.Shows("258"));
        // The empty answer adds nothing and confirms what was typed before.
        game.AnswerPrompt("");
        // The code travels as a four-byte number, high byte first: 000258 is 258, or 1 × 256 + 2,
        // hence 01 02 at the end. Single also proves that the three refused codes sent nothing.
        Assert.Equal("00 00 01 02", game.SentOf(Cmd.LockInventory).Single().Hex);
    });

    /// <summary>
    /// In the name a&amp;b=c d the three special characters become %26, %3D and %20; a bare &amp;
    /// would end the username parameter early. With no host set, no page may open, and
    /// SingleOrDefault then gives null.
    /// </summary>
    [Theory]
    [InlineData("https://pay.example", "https://pay.example/coda/?username=a%26b%3Dc%20d")]
    [InlineData(null, null)]
    public void TheTopUpPageGetsTheAccountNameEncoded(string? host, string? opened) => Game.Play(game =>
    {
        game.EnterWorld();
        mResources.loadLanguague(mResources.INDONESIA);
        GameCanvas.ensureLoginScr().tfUser.setText("a&b=c d");
        game.OpenTool("Tài khoản");
        game.TapInPanel("Nạp tiền");
        Assert.Equal(opened, game.Opened.SingleOrDefault());
    }, new Setup { TopUpHost = host });

    [Fact]
    public void ClosingTheFlagMenuKeepsTheConnection() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenTool("Đổi cờ");
        // The first menu is closed without a choice and the second is used, so a flag of 2 shows
        // that the game still answers after the closing and took the row tapped last.
        game.TapRow(1);
        game.PickFromMenu("Đóng");
        game.TapRow(2);
        game.PickFromMenu("Đổi cờ");
        Assert.Equal(2, Me.cFlag);
    });

    [Theory]
    [InlineData(OptionIds.Level, "Cấp 3", true)]
    [InlineData(OptionIds.StarMark, "Tinh ấn", true)]
    [InlineData(OptionIds.Stars, "3 sao", false)]
    [InlineData(OptionIds.StarSlots, "3 ô sao", false)]
    public void AFlagsNoteIsItsFirstOptionUnlessThatCountsStars(int option, string note, bool isShown) => Game.Play(game =>
    {
        game.EnterWorld();
        // The packet describes one flag with two options, the tested one worth 3 and then damage
        // worth 9. Damage must stay hidden in every case: when the first option counts stars, the
        // note is left out and the second option does not take its place.
        game.Push(new Packet(Cmd.Flag, 0).Byte(1).Short(364).Byte(2).Byte(option).Short(3).Byte(OptionIds.Damage).Short(9));
        game.Until(() => GameCanvas.panel.isShow && GameCanvas.panel.timeShow == 0);
        Assert.True(game.Shows("Cờ xanh"));
        Assert.Equal(isShown, game.Shows(note));
        Assert.False(game.Shows("Tấn công"));
    });

    [Fact]
    public void AFlagsIconBoxStandsApartFromItsText() => Game.Play(game =>
    {
        // Expected colours are read back from a filled drawing, so they went through the same
        // drawing path as the screenshot they are compared with.
        static uint Filled(Game game, int color) => game.Draw(g => DrawingTests.Fill(g, color))[0, 0];
        game.EnterWorld();
        uint iconBox = Filled(game, 0x987B55), textBox = Filled(game, 0xE7DFD2);
        game.OpenTool("Đổi cờ");
        // The list must have arrived and the panel must be at rest before pixels are sampled at
        // fixed places.
        game.Until(() => GameCanvas.panel.vFlag.size() > 0 && GameCanvas.panel.timeShow == 0);
        Pixels screen = game.Screenshot();
        int zoom = mGraphics.zoomLevel;
        uint At(int x) => screen[(GameCanvas.panel.xScroll + x) * zoom, (GameCanvas.panel.yScroll + 1) * zoom];
        // The icon box reaches x = 23 and the text box starts at 26. The two columns between them
        // must show neither colour.
        Assert.Equal((iconBox, textBox), (At(23), At(26)));
        Assert.All(new[] { At(24), At(25) }, gap => Assert.DoesNotContain(gap, new[] { iconBox, textBox }));
    });

    [Fact]
    public void AGuestIsWarnedBeforeChangingAccount() => Game.Play(game =>
    {
        game.EnterWorld();
        GameCanvas.ensureLoginScr().isLogin2 = true;
        game.OpenTool("Đổi tài khoản");
        // Declining must leave the player in the world with the tool still usable, which the
        // second opening relies on. Accepting ends at the login screen with the guest mark cleared
        // and the panel closed.
        game.Tap(mResources.NO);
        Assert.IsType<GameScr>(GameCanvas.currentScreen);
        game.OpenTool("Đổi tài khoản");
        game.Tap(mResources.YES);
        game.Until(() => GameCanvas.currentScreen is LoginScr { isLogin2: false } && !GameCanvas.panel.isShow);
    });
}

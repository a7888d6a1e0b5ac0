/*
 * Drives the client through its login, guest, creation and registration screens against a practice
 * server, then checks what is shown, stored and sent. Game.Play hands a test its own game, and the
 * test taps captions, types and waits for a screen or text before going on. The helpers build on
 * one another: SaveAccountAndPlay uses TypeAccount, which uses Fill, while Logins reads back the
 * login requests sent so far. Screens and saved logins are static state, so a helper works only
 * once the screen it touches has been made.
 */
namespace Zel.Tests;

public class LoginTests
{
    /// <summary>
    /// The order matters: typed text names no target and goes to the chosen field, so the tap, 10
    /// units inside the field's corner, has to come before it. Clearing first keeps text left by an
    /// earlier round from being joined to the new one.
    /// </summary>
    static void Fill(Game game, TField input, string text)
    {
        input.setText("");
        game.Tap(input.x + 10, input.y + 10);
        game.Type(text);
    }

    /// <summary>
    /// Needs GameCanvas.loginScr to exist already. The registration test uses it too, because that
    /// form takes the account and password in the same two fields.
    /// </summary>
    static void TypeAccount(Game game, string account, string password)
    {
        Fill(game, GameCanvas.loginScr!.tfUser, account);
        Fill(game, GameCanvas.loginScr.tfPass, password);
    }

    /// <summary>
    /// Has to start at the server list. OK in the login form stores the account, and the play
    /// button then carries its name, as in "playAcc: 12345", so the last tap also shows that the
    /// account was taken over.
    /// </summary>
    static void SaveAccountAndPlay(Game game, string account, string password)
    {
        game.Tap(mResources.change_account);
        TypeAccount(game, account, password);
        game.Tap(mResources.OK);
        game.Tap($"{mResources.playAcc}: {account}");
    }

    /// <summary>
    /// Reads the fields in the order they were written, so the version has to be read to reach the
    /// kind, though it is then dropped. A request for khach1 with an empty password and kind 1
    /// becomes "khach1//1". In these tests guests send kind 1 and typed accounts kind 0.
    /// </summary>
    static List<string> Logins(Game game) =>
    [
        .. game.SentOf(Cmd.NotLogin, NotLoginCmd.Login).Select(request => request.Read())
            .Select(r => (sub: r.Byte(), name: r.Text(), password: r.Text(), version: r.Text(), kind: r.Byte()))
            .Select(login => $"{login.name}/{login.password}/{login.kind}"),
    ];

    [Fact]
    public void ANewPlayerClicksFromAnEmptyStoreIntoTheGame() => Game.Play(game =>
    {
        // With nothing stored the client opens on the server grid, where the built-in server goes
        // by its address.
        game.Tap(Hosting.Settings.HomeUrl);
        game.Tap(mResources.playNew);
        game.Until(() => GameCanvas.currentScreen is CreateCharScr);

        // The names have 0, 4 and 16 characters and meet a different complaint each; the five of
        // "12345" are accepted further down. The dialog has to be closed by OK before the next
        // round can reach the field.
        foreach (var (name, complaint) in new[]
        {
            ("", mResources.char_name_blank), ("1234", mResources.char_name_short), ("1234567890123456", mResources.char_name_long),
        })
        {
            Fill(game, CreateCharScr.gI().tAddName, name);
            game.Tap(mResources.NEWCHAR);
            game.Until(() => game.Shows(complaint));
            game.Tap(mResources.OK);
        }
        // The three refusals come from the client itself: no creation request may have left for
        // the server.
        Assert.Empty(game.SentOf(Cmd.NotMap, NotMapCmd.CreateCharacter));

        Fill(game, CreateCharScr.gI().tAddName, "12345");
        (CreateCharScr.indexGender, CreateCharScr.indexHair) = (0, 0);
        // Gender and hair were just set to 0, so the tap and the two arrow keys start from a known
        // place. Together they must lead to race 2 and head 27, which is checked once the game is
        // entered.
        game.Tap(GameCanvas.hw - 60, GameCanvas.hh - 45);
        game.Press(KeyboardKey.DownArrow);
        game.Press(KeyboardKey.RightArrow);
        game.Tap(mResources.NEWCHAR);
        game.Until(() => GameCanvas.currentScreen is ChooseCharScr);
        game.Tap("Vào game");
        game.Until(() => GameCanvas.currentScreen is GameScr);

        // Compares the choices after the whole trip through creation, the character list and the
        // entry into the game.
        Assert.Equal(("12345", 2, 27), (game.Player.Name, game.Player.Race, game.Player.Head));
    });

    [Fact]
    public void TheListOfThreeCharactersKeepsItsSizeAndOnlyItsButtonEntersTheGame() => Game.Play(game =>
    {
        game.Connect();
        game.OnServer(() =>
        {
            var account = game.Server.Realm.Accounts["three"] = new Practice.Account("secret");
            foreach (string name in new[] { "Alpha", "Beta", "Gamma" }) game.Server.Realm.CreateCharacter(account, name, 0, 64);
        });
        // Storing the login and performing the Play command takes the place of typing the account
        // and tapping its button. Gamma was created last, so the wait for its name lasts until the
        // third character is listed.
        SavedLogin.remember("three", "secret");
        GameCanvas.serverScreen.perform(ServerListScreen.Play, null);
        game.Until(() => game.Shows("Gamma"));

        // The screen has no centre command, so Enter does nothing.
        game.Press(KeyboardKey.Return);
        // Two seconds give a wrong entry into the game time to show itself before the screen is
        // compared.
        game.Wait(2);
        Assert.Same(GameCanvas.chooseCharScr, GameCanvas.currentScreen);

        // The panel is 200 high whatever the count, and its buttons stand 30 above its bottom.
        int zoom = mGraphics.zoomLevel, buttonsTop = GameCanvas.hh - 100 + 170;
        // Find answers in screen pixels while the layout counts in units before zoom, hence the
        // division. The panel runs from hh - 100 to hh + 100, so buttons 30 above its bottom start
        // at hh + 70, which is the hh - 100 + 170 above.
        Rect caption = game.Find("Vào game")!.Value;
        Assert.InRange((caption.Y + caption.H / 2) / zoom, buttonsTop, buttonsTop + mScreen.cmdH);

        // The third character reaches under the buttons, and is chosen beside them.
        game.Tap(GameCanvas.hw - 110, GameCanvas.hh + 85);
        // The tap before this one falls 15 below the top of the buttons but to their left, so it
        // must choose the third character and not press anything. The button then enters the game
        // with that choice.
        game.Tap("Vào game");
        game.Until(() => GameCanvas.currentScreen is GameScr);
        Assert.Equal("Gamma", game.Player.Name);
    });

    /// <summary>
    /// Both forms run through the same ending: a label of the form is picked in the branch, a
    /// dialog is opened over it, and the two must be visible together.
    /// </summary>
    [Theory]
    [InlineData("login")]
    [InlineData("creation")]
    public void TheFormsStandOnTheBackdropAndStayUnderADialog(string form) => Game.Play(game =>
    {
        game.Connect();
        string label;
        if (form == "login")
        {
            game.Tap(mResources.change_account);
            game.Until(() => GameCanvas.currentScreen is LoginScr);
            label = $"{mResources.acc}:";

            // Between the server's line and the buttons, where a frame would have had its bottom.
            Pixels frame = game.Screenshot(), backdrop = game.Draw(GameCanvas.paintBGGameScr);
            int zoom = mGraphics.zoomLevel, y = (GameCanvas.hh + 57) * zoom;
            // Compares a row 57 units below the middle, from 90 units left of the centre to 90
            // right of it, with the backdrop drawn alone. One differing pixel means that the form
            // painted something there.
            Assert.All(Enumerable.Range((GameCanvas.hw - 90) * zoom, 180 * zoom), x => Assert.Equal(backdrop[x, y], frame[x, y]));
        }
        else
        {
            game.Tap(mResources.playNew);
            game.Until(() => GameCanvas.currentScreen is CreateCharScr);
            // The name of the chosen gender serves as the label, since it is drawn by the form
            // itself and must still be there under the dialog.
            label = mResources.MENUGENDER[CreateCharScr.indexGender];

            // The arrows of the hair row step through the styles, which have no caption here.
            game.Tick();
            // The texts are trimmed before the comparison, so a style name padded with spaces
            // would be found as well.
            Assert.DoesNotContain(game.Texts, text => mResources.hairStyleName.Any(race => race.Contains(text.Trim())));
        }

        GameCanvas.startOKDlg("Tin nhắn");
        game.Tick();
        Assert.True(game.Shows("Tin nhắn") && game.Shows(label));
    });

    /// <summary>
    /// The first guest login goes out with an empty password. Leaving the creation screen leads
    /// back to the server list, and continuing from there must log in under the same name with the
    /// password "a".
    /// </summary>
    [Fact]
    public void AGuestComesBackWithTheGuestPassword() => Game.Play(game =>
    {
        game.Connect();
        game.Tap(mResources.playNew);
        game.Tap(mResources.BACK);
        game.Tap(mResources.YES);
        // The way back needs a link again, so the continue button is tapped only after testConnect
        // reports that it is up.
        game.Until(() => ServerListScreen.testConnect == ServerListScreen.LinkUp);
        game.Tap(mResources.choitiep);
        game.Until(() => GameCanvas.currentScreen is CreateCharScr);

        Assert.Equal(["khach1//1", "khach1/a/1"], Logins(game));
    });

    [Fact]
    public void ASilentServerIsGivenThirtySecondsEvenByAGuest() => Game.Play(game =>
    {
        game.Connect();
        // Silence begins after the connection is made, so it is the login that goes unanswered and
        // not the greeting.
        game.Server.IsSilent = true;
        game.Tap(mResources.playNew);
        // The two waits bracket the limit: after 29 seconds the login screen must still stand, and
        // after 31 the client must be back at the server list.
        game.Wait(29);
        Assert.IsType<LoginScr>(GameCanvas.currentScreen);

        game.Wait(2);
        Assert.IsType<ServerListScreen>(GameCanvas.currentScreen);
    });

    [Fact]
    public void ATypedAccountIsRememberedWithItsPasswordInTheKeyStoreOnly() => Game.Play(game =>
    {
        mSystem.isTest = true;
        game.Connect();
        SaveAccountAndPlay(game, "0911222333", "97531864");
        // The test sets up no account of this name, yet the login leads to character creation: the
        // practice server lets an unknown account in.
        game.Until(() => GameCanvas.currentScreen is CreateCharScr);

        Assert.Equal(["0911222333/97531864/0"], Logins(game));
        // The password has to be in the key store under "pass", and neither in the log nor in a
        // file of the data directory. GetFiles lists the top level of that directory without its
        // subfolders.
        Assert.Equal("97531864", Hosting.Platform.Secrets.Load("pass"));
        Assert.DoesNotContain("97531864", game.Log.ToString());
        Assert.DoesNotContain(Directory.GetFiles(Hosting.Platform.DataDirectory),
            file => File.ReadAllText(file).Contains("97531864"));
    });

    [Fact]
    public void ARefusalShowsTheServersTextOverTheServerList() => Game.Play(game =>
    {
        // The account has to exist with another password, here 1 against the typed 2, because an
        // unknown name would be let in instead of refused.
        game.Server.Realm.Accounts["12345"] = new Practice.Account("1");
        game.Connect();
        SaveAccountAndPlay(game, "12345", "2");
        game.Until(() => game.Shows("không chính xác"));

        Assert.IsType<ServerListScreen>(GameCanvas.currentScreen);
    });

    [Fact]
    public void APhoneLogsInByItselfOnceOnTheFirstLoginScreen() => Game.Play(game =>
    {
        game.Server.Realm.Accounts["12345"] = new Practice.Account("1");
        // Stores a wrong password on purpose: the refusal it brings shows that the phone sent the
        // login without a tap on OK.
        SavedLogin.remember("12345", "2");
        game.Connect();
        game.Tap(mResources.change_account);
        game.Until(() => game.Shows("không chính xác"));
        Assert.Equal(["12345/2/0"], Logins(game));

        game.Tap(mResources.OK);
        game.Tap(mResources.change_account);
        // Reopening the form must not start a second login. Logins counts from the start of the
        // game, so a single entry after two more seconds means that nothing was sent again.
        game.Wait(2);
        Assert.IsType<LoginScr>(GameCanvas.currentScreen);
        Assert.Single(Logins(game));
    }, new Setup { Phone = (1280, 720) });

    /// <summary>
    /// Two things could log in here, the play button and the automatic login that a phone makes on
    /// its first login screen. They must add up to one request, and the extra second leaves room
    /// for a late one.
    /// </summary>
    [Fact]
    public void APhoneThatPlaysARememberedAccountLogsInOnce() => Game.Play(game =>
    {
        game.Server.Realm.Accounts["12345"] = new Practice.Account("1");
        SavedLogin.remember("12345", "1");
        game.Connect();
        game.Tap($"{mResources.playAcc}: 12345");
        game.Until(() => GameCanvas.currentScreen is CreateCharScr);
        game.Wait(1);
        Assert.Equal(["12345/1/0"], Logins(game));
    }, new Setup { Phone = (1280, 720) });

    [Fact]
    public void ALoginThatIsPutOffIsRepeatedOnceAfterTheCountdown() => Game.Play(game =>
    {
        game.Connect();
        // The server stays silent so that the only answer to the login is the delay pushed by
        // hand.
        game.Server.IsSilent = true;
        SaveAccountAndPlay(game, "12345", "1");
        game.Push(new Packet(Cmd.LoginWait).Short(40));
        // Forty seconds is longer than the thirty after which a silent server is given up, so the
        // countdown has to hold that limit off. After 39 seconds about one is left, and either 2s
        // or 1s is accepted because the display may be a step behind.
        game.Wait(39);
        Assert.Single(Logins(game));
        Assert.True(game.Shows($"{mResources.PLEASEWAIT} 2s") || game.Shows($"{mResources.PLEASEWAIT} 1s"));

        // At 45 seconds the countdown has run out. Exactly two logins means that the request was
        // repeated, and repeated once.
        game.Wait(6);
        Assert.Equal(2, Logins(game).Count);
    });

    [Fact]
    public void ACountdownEndsWithItsConnection() => Game.Play(game =>
    {
        game.Connect();
        // The script answers the login with a delay of 5 seconds, so the countdown starts on this
        // connection and can be cut off with it.
        game.Server.Script(Cmd.NotLogin, NotLoginCmd.Login, request => request.Peer.Send(new Packet(Cmd.LoginWait).Short(5)));
        SaveAccountAndPlay(game, "12345", "1");
        game.Wait(1);
        game.OnServer(game.Peer.Close);
        game.Wait(1);
        game.Tap(mResources.OK);
        game.Tap(mResources.change_account);
        // Together the waits make 8 seconds, well past the delay of 5. A countdown that outlived
        // its connection would have sent a second login by now, even with the login form open
        // again.
        game.Wait(6);

        Assert.Single(Logins(game));
    });

    [Fact]
    public void RepliesThatNeedALoginScreenMakeOne() => Game.Play(game =>
    {
        game.Connect();
        game.Server.IsSilent = true;
        SavedLogin.remember("me", "pw");
        Packet[] replies = [new Packet(Cmd.GuestLogin).Text("g"), new(Cmd.LoginAgain, 1), new(Cmd.RegisterResult, 1)];
        foreach (Packet reply in replies)
        {
            // Cleared before each reply, since the screen made for one would otherwise serve the
            // next. The guest reply logs in as the name it brings, "g"; the other two fall back on
            // the remembered "me" and "pw".
            GameCanvas.loginScr = null;
            game.Push(reply);
        }

        Assert.Equal(["g//1", "me/pw/0", "me/pw/0"], Logins(game));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRegisterFormStandsAtTheTopRightOfTheMiddleUnderItsTitleWithNoFieldChosen(bool onPhone) => Game.Play(game =>
    {
        game.Connect();
        game.Push(new Packet(Cmd.RegisterForm).Byte(0));
        game.Until(() => GameCanvas.currentScreen is RegisterScreen);
        game.Tick(60);
        // Looks after sixty ticks rather than at once, so a field that gets chosen a little later
        // is noticed too.
        Assert.DoesNotContain(GameCanvas.registerScr!.tf, input => input.isFocus);

        // The box starts 5 below the top of the screen and its first field 15 below that.
        Pixels frame = game.Screenshot();
        int zoom = mGraphics.zoomLevel;
        Rect hint = game.Find("Tên tài khoản")!.Value;
        // The first field starts at 5 + 15 = 20 units, so its hint must begin within one field
        // height below that.
        Assert.InRange(hint.Y / zoom, 20, 20 + mScreen.ITEM_HEIGHT);

        // The fields start 92 left of the middle, and the box is centred on them, 10 wider on each side.
        Assert.InRange(hint.X / zoom, GameCanvas.hw - 92, GameCanvas.hw - 82);
        Pixels backdrop = game.Draw(GameCanvas.paintBGGameScr);
        // With fields starting at hw - 92 and a margin of 10, the box has its left edge at hw -
        // 102. The two probes lie 2 units to either side of it: at hw - 104 the backdrop must
        // show, at hw - 100 the box must cover it.
        int y = 60 * zoom;
        Assert.Equal(backdrop[(GameCanvas.hw - 104) * zoom, y], frame[(GameCanvas.hw - 104) * zoom, y]);
        Assert.NotEqual(backdrop[(GameCanvas.hw - 100) * zoom, y], frame[(GameCanvas.hw - 100) * zoom, y]);

        // The title lies on the box, in the strip above the first field.
        ModFunc.isLogo = false;
        Pixels untitled = game.Screenshot();
        // Covers 40 units around the middle and the heights 9 to 17, between the top of the box at
        // 5 and the first field at 20. The second screenshot has the title switched off, so a
        // pixel that differs here belongs to the title.
        var strip = from sx in Enumerable.Range((GameCanvas.hw - 20) * zoom, 40 * zoom)
                    from sy in Enumerable.Range(9 * zoom, 9 * zoom)
                    select (sx, sy);
        Assert.Contains(strip, spot => frame[spot.sx, spot.sy] != untitled[spot.sx, spot.sy]);

        // The keys start from no field, at either end.
        game.Press(KeyboardKey.UpArrow);
        // With no field chosen, Up has to land on the field at index 2 instead of stepping before
        // the start of the array.
        Assert.True(GameCanvas.registerScr.tf[2].isFocus);
    }, onPhone ? new Setup { Phone = (1280, 720) } : new Setup());

    [Fact]
    public void AGuestRegistersAfterTheInputChecksAndKeepsTheCharacter() => Game.Play(game =>
    {
        game.Connect();
        game.Tap(mResources.playNew);
        game.Until(() => GameCanvas.currentScreen is CreateCharScr);
        // Sends the creation request directly instead of filling the form. The character has to
        // belong to the guest before registration, because the end of the test looks for it under
        // the new account.
        Service.gI().createChar("Keeper", 0, 64);
        game.Tap("Vào game");
        game.Until(() => GameCanvas.currentScreen is GameScr);
        SoundMn.gI().backToRegister();

        // The rows meet the checks one after another: 0912345678 passes as an account and so
        // reaches the password check, 0912 is too short, and 8 digits or 13 digits are refused as
        // a phone number. The form stays open behind each complaint, so the next pair can be typed
        // straight in.
        foreach (var (account, password, complaint) in new[]
        {
            ("", "1", mResources.userBlank), ("0912345678", "", mResources.passwordBlank), ("0912", "1", mResources.accTooShort),
            ("12345678", "1", mResources.phoneInvalid), ("0912345678901", "1", mResources.phoneInvalid),
        })
        {
            TypeAccount(game, account, password);
            game.Tap(mResources.register);
            game.Until(() => game.Shows(complaint));
            game.Tap(mResources.OK);
        }

        TypeAccount(game, "84918765432", "2468");
        game.Tap(mResources.register);
        // The confirmation must show one asterisk for each of the four digits and not the password
        // itself.
        game.Until(() => game.Shows("****"));
        Assert.False(game.Shows("2468"));

        game.Tap(mResources.ACCEPT);
        game.Until(() => game.Shows("Keeper") && GameCanvas.currentScreen is ChooseCharScr);
        // Registering replaces the guest in the saved login: the new account is remembered and the
        // guest name is emptied.
        Assert.Equal(("84918765432", ""), (SavedLogin.account, SavedLogin.guest));
    });
}

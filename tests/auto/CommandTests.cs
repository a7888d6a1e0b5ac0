/*
 * Checks the chat commands, hotkeys, help window and on-screen pad of the automation, mostly by
 * typing and tapping as a player would and then reading ModFunc's static state or the requests
 * sent. Stories about looks draw through game.Draw and compare pixels, and they fix or watch the
 * game's time so that only the thing under test can change. Positions are in game units, while
 * Find and drawn frames use device pixels, so mGraphics.zoomLevel converts between them. Pad
 * stories switch the pad on, call setSkillBarPosition, and then reckon places from GameScr.xTG and
 * yTG.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Zel.Practice;

namespace Zel.Tests;

public class CommandTests
{
    [Fact]
    public void CommandsAreNotSaidAloudButAutoChatIs() => Game.Play(game =>
    {
        game.EnterWorld();
        foreach (string line in (string[])["s 3", "s 11", "k x", "atc hello", "ukhu", "tss"]) game.Command(line);
        // Of the six lines only "tss" is no command, so it is the one that goes out as chat.
        Assert.Equal(["tss"], game.SentOf(Cmd.Chat).Select(sent => sent.Read().Text()));
        // The speed is still 3 from "s 3"; "s 11" did not change it.
        Assert.Equal(3, Hosting.Platform.TimeScale);
        Assert.False(GameCanvas.panel.isShow);

        ModFunc.GI().perform(ModAction.AutoChat, null);
        // CountSent forgets earlier requests before it waits, so "tss" is not counted. Three lines
        // in nine seconds is one every three seconds.
        Assert.Equal(3, game.CountSent(Cmd.Chat, 9));
        Assert.Equal("hello", game.SentOf(Cmd.Chat)[0].Read().Text());
        // Counted over the same nine seconds: the zone list is asked for about once a second.
        Assert.InRange(game.SentOf(Cmd.ZoneList).Count, 8, 9);

        game.Command("ruongdo");
        game.Until(() => GameCanvas.panel is { isShow: true, type: Panel.TYPE_BOX });
        Assert.False(GameCanvas.menu.showMenu);
    });

    [Fact]
    public void HotkeysUseTheirItemsOrSayWhatIsMissing() => Game.Play(game =>
    {
        game.EnterWorld(prepare: player => player.Bag[12] = new ItemStack(ItemIds.Earrings));
        game.Type("b");
        game.ReadNotice("Bạn không có Rada Boss");
        game.Type("t");
        game.ReadNotice("Không tìm thấy vật phẩm");

        // A copy is needed, because the array is reversed in place and would otherwise be compared
        // with itself.
        Skill?[] row = [.. GameScr.keySkill];
        Array.Reverse(GameScr.keySkill);
        game.Command("loadskill");
        Assert.Equal(row, GameScr.keySkill);

        game.Type("f");
        // The last byte is the bag slot: 0C is 12, where the earrings were put.
        Assert.Equal("00 01 0C", Assert.Single(game.SentOf(Cmd.UseItem)).Hex);
        Assert.Equal("03", Assert.Single(game.SentOf(Cmd.PetStatus)).Hex);
    });

    [Fact]
    public void TheSpeedPromptWorksBeforeAnyChatAndMusicStops() => Game.Play(game =>
    {
        game.EnterWorld();
        game.ChooseInModMenu("Khác", "Tốc độ");
        game.Type("2\n");
        game.Until(() => Hosting.Platform.TimeScale == 2);

        GameCanvas.isPlaySound = true;
        ModFunc.GI().perform(ModAction.Music, null);
        Assert.True(ModFunc.isMusicPlaying);
        ModFunc.GI().perform(ModAction.Music, null);
        Assert.False(ModFunc.isMusicPlaying);
    });

    [Fact]
    public void StoredMusicLoadsOnceAndDamagedFilesAreSkipped() => Game.Play(_ =>
    {
        Rms.saveRMS("music_0.ogg", File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "auto", "tone.ogg")));
        Rms.saveRMS("music_1.ogg", [.. "OggS and nothing more"u8]);
        // Announces three pieces, of which the first is sound, the second has only the right
        // opening letters, and the third was never stored. One must be left, even after loading
        // twice.
        Rms.saveRMSInt("musicSize", 3);
        ModFunc.InitMusic();
        ModFunc.InitMusic();
        Assert.Single(ModFunc.musics);
    });

    [Fact]
    public void TheHelpOpensOnlyFromTheOpenStripAndTurnsItsPages() => Game.Play(game =>
    {
        game.EnterWorld();
        int strip = GameScr.imgPanel!.getWidth();
        game.Tap(strip + 40, 12);
        game.Tick(2);
        Assert.False(ModFunc.isShowMenuChat);

        // The help button answers out to three pixels right of its picture.
        game.Tap(strip + 8, 15);
        game.Tap(strip + 30 + GameScr.imgCommandChat!.getWidth() + 3, 12);

        // The page buttons answer beyond their pictures, out to the window's edge.
        var window = GameCanvas.loadImage("/mainImage/MenuChat.png")!;
        game.Tap(GameCanvas.hw + window.getWidth() / 2 - 8, GameCanvas.hh + window.getHeight() / 2 - 15);
        game.Until(() => game.Shows("s X: "));
        game.Tap("Trang sau");
        game.Until(() => game.Shows("vqmm: "));
        // The last page has no button to go on.
        Assert.False(game.Shows("Trang sau"));
    });

    [Theory]
    [InlineData("Trang sau")]
    [InlineData("Trang trước")]
    public void AHelpPageButtonKeepsItsPictureUnderAFinger(string button) => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.isShowMenuChat = true;
        // The first page has no button back, so the story must first turn to the second.
        if (button == "Trang trước") game.Tap("Trang sau");
        game.Until(() => game.Shows(button));
        // Draws the window afresh and returns the pixels of the button's caption box, row by row,
        // so two calls can be compared.
        uint[] Button()
        {
            var frame = game.Draw(ModFunc.Paint);
            Rect box = game.Find(button)!.Value;
            return [.. Enumerable.Range(box.Y, box.H).SelectMany(y => Enumerable.Range(box.X, box.W).Select(x => frame[x, y]))];
        }
        uint[] resting = Button();
        Rect caption = game.Find(button)!.Value;
        // Find answers in device pixels while the pointer works in game units, so the middle of
        // the caption is divided by the zoom.
        game.PointerDown((caption.X + caption.W / 2) / mGraphics.zoomLevel, (caption.Y + caption.H / 2) / mGraphics.zoomLevel);
        game.Tick();
        // Makes sure that the finger is still down; otherwise the comparison below would prove
        // nothing.
        Assert.True(GameCanvas.isPointerDown);
        Assert.Equal(resting, Button());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHelpStandsInTheMiddleWithItsHeartByItsTopLeftCornerHalfwayDown(bool onPhone) => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.isShowMenuChat = true;
        // The logo can be animated too, and with it off it cannot be taken for movement in the
        // window.
        ModFunc.isLogo = false;
        var window = GameCanvas.loadImage("/mainImage/MenuChat.png")!;
        var heart = GameCanvas.loadImage("/GifMenu/love-0.png")!;
        int left = (GameCanvas.w - window.getWidth()) / 2, top = (GameCanvas.h - window.getHeight()) / 2;
        int zoom = mGraphics.zoomLevel;
        var frames = Enumerable.Range(0, ModFunc.FrameGifMenu).Select(frame =>
        {
            // The tick is set by hand, so the animation moves on by two ticks from one drawing to
            // the next and by nothing else.
            GameCanvas.gameTick = 2 * frame;
            return game.Draw(ModFunc.Paint);
        }).ToArray();

        // Only the heart moves in the window, and it moves only inside its picture's place.
        Rect place = new((left + window.getWidth() - 150) * zoom, (top + (window.getHeight() - ModFunc.FrameGifMenu) / 2) * zoom,
            heart.getWidth() * zoom, heart.getHeight() * zoom);
        // Collects the window's pixels that differ from the first frame in at least one other
        // frame.
        var moved = (from y in Enumerable.Range(top * zoom, window.getHeight() * zoom)
                     from x in Enumerable.Range(left * zoom, window.getWidth() * zoom)
                     where frames.Any(frame => frame[x, y] != frames[0][x, y])
                     select (x, y)).ToArray();
        // Assert.All passes on an empty list, so a heart that stood still would go unnoticed
        // without this.
        Assert.NotEmpty(moved);
        Assert.All(moved, point => Assert.True(
            point.x >= place.X && point.x < place.X + place.W && point.y >= place.Y && point.y < place.Y + place.H, $"{point}"));

        // The right half of the window's top edge, which nothing else comes near, is where the picture alone would put it.
        var alone = game.Draw(g => g.drawImage(window, left, top, 0));
        var edge = from y in Enumerable.Range(top * zoom, 4 * zoom)
                   from x in Enumerable.Range((left + window.getWidth() / 2) * zoom, 100 * zoom)
                   select (x, y);
        Assert.All(edge, point => Assert.Equal(alone[point.x, point.y], frames[0][point.x, point.y]));
    }, onPhone ? new Setup { Phone = (1280, 720) } : new Setup());

    [Fact]
    public void TheStripsArrowTurnsSmoothlyBackWhenItCloses() => Game.Play(game =>
    {
        game.EnterWorld();
        int strip = GameScr.imgPanel!.getWidth();
        game.Tap(strip + 8, 15);
        // Gives the arrow time to finish turning open, so that the way back starts from the end.
        game.Wait(2);
        game.Tap(strip + 67, 12);
        game.Tick();

        // Each paint turns the arrow a tenth of the way back; nothing else on the overlay moves while time stands still.
        string Overlay() => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(game.Draw(ModFunc.Paint).Data.AsSpan())));
        string[] frames = [.. Enumerable.Range(0, 80).Select(_ => Overlay())];
        // The tenth is of the way still left, so the steps shrink: after 60 paints 0.9^60, about
        // 0.2 percent, remains. An arrow that jumped back would give only a picture or two.
        Assert.InRange(frames.Take(60).Distinct().Count(), 30, 60);
        Assert.Single(frames.Skip(60).Distinct());
    });

    /// <summary>
    /// The offset moves the finger right and up by the same amount. At 15 the button still counts
    /// as held, and 16 is the first step outside.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void APadButtonLooksPressedOnlyWhileHeldOnIt(int offCentre, bool looksPressed) => Game.Play(game =>
    {
        game.EnterWorld();
        GameScr.isAnalog = 1;
        GameScr.setSkillBarPosition();
        byte[] Pad() => game.Draw(g => ModFunc.PaintButton(g, GameScr.xTG, GameScr.yTG)).ToPng();
        byte[] released = Pad();

        // The capsule's button stands at the top right of the pad.
        game.PointerDown(GameScr.xTG + 20 + offCentre, GameScr.yTG - 24 - offCentre);
        game.Tick();
        Assert.Equal(looksPressed, !Pad().SequenceEqual(released));
    }, new Setup { Phone = (1280, 720) });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePadTakesTapsOnlyWhereItIsDrawn(bool onPhone) => Game.Play(game =>
    {
        game.EnterWorld();
        GameScr.isAnalog = 1;
        GameScr.setSkillBarPosition();

        // On this narrow screen the attack button makes way for the skill slots.
        (int x, int y) attack = (GameScr.xTG - 106, GameScr.yTG - 24);

        // The captcha's keys take the place of the skill bar and the pad.
        GameScr.gI().mobCapcha = new Mob();
        // With the captcha up, a tap where the attack button would be must not switch the attack
        // on.
        game.Tap(attack.x, attack.y);
        game.Tick(2);
        Assert.False(ModFunc.autoAttack);
        GameScr.gI().mobCapcha = null;

        game.Tap(attack.x, attack.y);
        game.Tick(2);
        // The same tap, now without the captcha, works on the phone only, because the narrow
        // screen has no attack button there.
        Assert.Equal(onPhone, ModFunc.autoAttack);
        if (!onPhone) return;

        ModFunc.changeStatusEditButton();
        game.Drag(attack.x, attack.y, 2, 150);
        game.Tap("Lưu");
        game.Tick(2);
        // Places are saved relative to the pad's origin. The drag ended at x = 2 but 20 is stored,
        // so the button is held off the screen's edge, while y stays 150.
        Assert.Contains($"autoAK,{20 - GameScr.xTG},{150 - GameScr.yTG};", Rms.loadRMSString("buttonPositions"));
        // A tap at the new place switches the attack off again, which shows that the button
        // answers where it was moved to.
        game.Tap(20, 150);
        game.Until(() => !ModFunc.autoAttack);

        ModFunc.changeStatusEditButton();
        game.Tap("Reset");
        game.Tick(2);
        // After the reset the list holds name, x and y of the buttons; autoAK is back at -106,-24,
        // the point tapped at the start.
        Assert.Equal(
            "Capsule,20,-24;Fusion,-21,21;Zone,-21,-24;MapLeft,-106,-62;MapCenter,-66,-62;MapRight,-21,-62;autoAK,-106,-24;Rada Boss,-66,-24;",
            Rms.loadRMSString("buttonPositions"));
        Assert.True(game.Shows("Rada Boss"));
    }, new Setup { Phone = onPhone ? (1280, 720) : null });

    /// <summary>
    /// The third number is the attack button's height relative to the pad's origin; on the widest
    /// of these screens it sits lower, at 21 instead of -24.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, -24)]
    [InlineData(1920, 1080, -24)]
    [InlineData(2400, 1080, 21)]
    public void ThePadLeavesTheSkillSlotsToTheSkills(int width, int height, int attackY) => Game.Play(game =>
    {
        game.EnterWorld();
        GameScr.isAnalog = 1;
        GameScr.setSkillBarPosition();
        // Remembered because a tap on a skill slot that reached a map button instead would take
        // the player elsewhere.
        int map = TileMap.mapID;
        for (int i = 0; i < GameScr.keySkill.Length; i++)
        {
            if (GameScr.keySkill[i] is not { } skill) continue;
            game.Tap(GameScr.xSkill + GameScr.xS[i] + 13, GameScr.yS[i] + 13);
            game.Tick(2);
            Assert.Same(skill, Me.myskill);
        }
        Assert.Equal(map, TileMap.mapID);
        Assert.False(ModFunc.autoAttack);

        game.Tap(GameScr.xTG - 106, GameScr.yTG + attackY);
        game.Until(() => ModFunc.autoAttack);

        // In the editor every button's name stands clear of the others.
        ModFunc.changeStatusEditButton();
        game.Tick();
        // A missing name fails here with its own message instead of dropping out of the overlap
        // check.
        Rect[] names = [.. new[] { "Capsule", "Fusion", "Zone", "MapLeft", "MapCenter", "MapRight", "autoAK", "Rada Boss" }
            .Select(name => game.Find(name) ?? throw new Xunit.Sdk.XunitException($"{name} is not drawn"))];
        foreach (Rect one in names)
            Assert.All(names.Where(other => other != one), other => Assert.True(one.Intersect(other).IsEmpty, $"{one} and {other}"));
    }, new Setup { Phone = (width, height) });

    [Fact]
    public void PetBeansAreFedOnlyToAPetInNeed() => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.GI().perform(ModAction.PetBeans, null);
        Assert.Equal(1, game.CountSent(Cmd.UseItem, 10));

        // Leaves the client's question about the pet without an answer, so that no reply
        // overwrites the health set below.
        game.Server.Script(Cmd.PetInfo, _ => { });
        game.Tick(2);
        // A tenth of full health puts the pet in need, and one more bean must follow within two
        // seconds.
        Char.myPetz().cHP = Char.myPetz().cHPFull / 10;
        Assert.Equal(1, game.CountSent(Cmd.UseItem, 2));
    });

    [Fact]
    public void TheAnimatedLogoComesBackAndChoicesOutlastARestart()
    {
        // Both games use this one home, so the second starts from what the first saved there.
        using var home = new Home();
        Game.Play(game =>
        {
            byte[] Logo() => game.Draw(g => ModFunc.PaintLogoGif(g, 100, 100, 0)).ToPng();

            // The animation follows the tick, so a fixed tick makes the pictures comparable.
            GameCanvas.gameTick = 24;
            byte[] animated = Logo();
            ModFunc.changeStatusLogo();
            Assert.NotEqual(animated, Logo());
            ModFunc.changeStatusLogo();
            Assert.Equal(animated, Logo());
            ModFunc.changeStatusLogoGif();
            ModFunc.chanegStatusInventory();
        }, new Setup { Home = home });

        // isLogo was switched twice and is on again; the logo animation and the inventory choice
        // were switched once and stay off. isBorderItem was not touched and reads true.
        Game.Play(_ => Assert.Equal((true, false, false, true),
            (ModFunc.isLogo, ModFunc.isLogoGif, ModFunc.isInventory, ModFunc.isBorderItem)),
            new Setup { Home = home });
    }
}

/*
 * Covers what the world screen draws over the map: numbers in words, bars, flying numbers, the
 * banner, the lottery and the clock. Tests change the player or call GameScr, tick the game, and
 * read either the fields of GameScr or the strings drawn in the last frame.
 */
using static Zel.Tests.WorldSteps;

namespace Zel.Tests;

public class HudTests
{
    [Fact]
    public void LargeNumbersAreWrittenInWords() => Game.Play(_ =>
    {
        Assert.Equal("9.999.999.999", GameScr.formatPOW(9_999_999_999));
        // Whatever is under a million is dropped: 12,000,500,000 has 12 billions (tỉ), no whole
        // million (triệu) and a rest of 500,000, so only the billions are written.
        Assert.Equal("12 tỉ", GameScr.formatPOW(12_000_500_000));
        Assert.Equal("12 tỉ 345 triệu", GameScr.formatPOW(12_345_000_000));
        Assert.Equal("2 tỉ 1 triệu", GameScr.formatCSHP(2_001_000_000));
    });

    [Fact]
    public void TheTrailOfTheHpBarWaitsAfterAHitAndThenHalves() => Game.Play(game =>
    {
        game.EnterWorld();
        GameScr world = GameScr.gI();
        Me.cHP -= 100;
        world.isInjureHp = true;

        game.Tick(20);
        List<long> gaps = [];
        // Each tick halves the gap and rounds what remains up, so 25 leaves 13 and 13 leaves 7. A
        // last gap of 1 closes fully, or the loop would not end.
        for (; world.dHP > Me.cHP; game.Tick()) gaps.Add(world.dHP - Me.cHP);

        Assert.Equal([100, 50, 25, 13, 7, 4, 2, 1], gaps);
    });

    [Fact]
    public void BarsWithoutAMaximumOrWithAHugeOneAreStillDrawn() => Game.Play(game =>
    {
        game.EnterWorld();
        (Me.cHPFull, Me.cMPFull) = (0, 0);
        Me.setPowerInfo("Nộ", 5, 0, 60);
        GameScr.phuban_Info = new InfoPhuBan(0, TileMap.mapID, "Rồng", "Hổ", maxPoint: 0, timeSecond: 90);

        game.Tick();

        Assert.True(game.Shows("Nộ:5/0") && game.Shows("Rồng") && game.Shows("Hổ"));
        // Half of the largest long multiplied by 66 does not fit in a long, so the share has to be
        // worked out without that product.
        Assert.Equal(33, GameScr.share(66, long.MaxValue / 2 + 1, long.MaxValue));
    });

    [Fact]
    public void FlyingNumbersStackAndASixthIsDropped() => Game.Play(game =>
    {
        game.EnterWorld();

        for (int i = 1; i <= 6; i++) GameScr.startFlyText($"-{i}", Me.cx, 300, 0, -3, mFont.RED);
        game.Tick(12);

        // All five numbers start at 300; each later one is stacked 10 higher, and with five places
        // taken the sixth has nowhere to go.
        Assert.Equal([285, 275, 265, 255, 245], GameScr.flyTextY);
        Assert.True(game.Shows("-5") && !game.Shows("-6"));
        game.Tick(30);
        Assert.False(game.Shows("-5"));
    });

    [Fact]
    public void TheBannerShowsItsLinesInTurnWithFireworksUntilTheLast() => Game.Play(game =>
    {
        game.EnterWorld();
        GameScr world = GameScr.gI();

        world.chatVip("!Chúc mừng");
        world.chatVip("Tin thứ hai");
        game.Tick(50);

        Assert.Contains("Chúc mừng", game.Texts);
        game.Until(() => game.Shows("Tin thứ hai"));
        // The fireworks outlast the line they came with and stop only when the queue has run out.
        Assert.True(world.isFireWorks);
        game.Until(() => !world.isFireWorks);
        Assert.Empty(GameScr.vChatVip);
    });

    [Fact]
    public void TheLotteryStopsOnItsNumberAndThenTellsTheResult() => Game.Play(game =>
    {
        game.EnterWorld();

        GameScr.gI().showYourNumber("Số của bạn: 12");
        GameScr.gI().showWinNumber("47", "Chúc may mắn");
        string[] lastShown = [];
        // Keeps overwriting the copy while the heading is shown, so the loop ends holding the last
        // frame of the draw, where the digits must have stopped at 4 and 7.
        for (game.Tick(); game.Shows(mResources.kquaVongQuay); game.Tick()) lastShown = [.. game.Texts];

        Assert.Equal(["4 7 ", "Số của bạn: 12"], lastShown.SkipWhile(text => text != mResources.kquaVongQuay)
            .Where(text => text.Contains('4') || text.StartsWith("Số")));
        game.Until(() => game.Shows("Chúc may mắn"));
        Assert.False(game.Shows("Số của bạn"));
    });

    [Fact]
    public void TheServerClockIsWrittenInThePlainWhiteFont() => Game.Play(game =>
    {
        game.EnterWorld();
        mResources.loadLanguague(1);
        game.Tick();

        string clock = TarnikUtil.getDate2(mSystem.currentTimeMillis() - GameScr.deltaTime);
        Rect box = game.Find(clock) ?? throw new InvalidOperationException("no clock");
        // The drawn text does not tell its font, so the width at the current zoom is compared
        // instead.
        Assert.Equal(mFont.tahoma_7_white.getWidth(clock) * mGraphics.zoomLevel, box.W);
    });
}

/*
 * Plays the lucky ball draw in the client against a practice server, typing picks and pressing
 * keys, then checking the text shown and the bytes sent. Tests that need a player with known means
 * start with OpenDraw, which sets gold and tickets before the server opens the screen; the low
 * graphics test pushes its own packets instead. Shots counts the shoot requests sent so far, so a
 * test can wait for play it does not drive itself.
 */
using Zel.Practice;

namespace Zel.Tests;

public class LuckyBallTests
{
    const int Shoot = 2;

    /// <summary>
    /// Empties the bag first, so the tickets asked for are the only ones that can pay. It returns
    /// 2.1 seconds after the screen appears, and the callers type at once.
    /// </summary>
    static void OpenDraw(Game game, long gold, int tickets = 0)
    {
        game.EnterWorld(prepare: player =>
        {
            player.Gold = gold;
            Array.Clear(player.Bag);
            if (tickets > 0) player.Bag[0] = new ItemStack(ItemIds.Ticket, tickets);
        });
        game.OnServer(() => game.Server.Get<Fair>().OpenDraw(game.Player));
        game.Until(() => GameCanvas.currentScreen is CrackBallScr);
        game.Wait(2.1);
    }

    static int Shots(Game game) => game.SentOf(Cmd.LuckyBall, Shoot).Count;

    [Fact]
    public void TicketsPayFirstAndFallingPicksCountAgainstTheMoney() => Game.Play(game =>
    {
        // Two tickets and gold for two picks cover four, so only four of the seven keys count: the
        // price shown is for two, and the request ends in 04.
        OpenDraw(game, gold: 2 * Fair.Price, tickets: 2);
        game.Type("1234567");
        game.Until(() => game.Shows($" -{2 * Fair.Price}") && game.Shows("Bạn không đủ vàng"));

        game.Press(KeyboardKey.F1);
        game.Until(() => Me.xu == 0);
        Assert.Equal("02 04", Assert.Single(game.SentOf(Cmd.LuckyBall)).Hex);

        game.Wait(1);
        game.Press(KeyboardKey.F1);
        Assert.Equal("00", game.SentOf(Cmd.LuckyBall)[^1].Hex);
    });

    [Fact]
    public void AShortDrawOnLowGraphicsSurvivesKeysAndPrizesThatItLacks() => Game.Play(game =>
    {
        game.EnterWorld();
        GameCanvas.lowGraphic = true;
        game.Server.Script(Cmd.LuckyBall, _ => { });
        // Two balls at int.MaxValue each cost 4294967294, which overflows an int, so the total has
        // to be kept as a long. Key 7 names a ball that this draw lacks.
        game.Push(new Packet(Cmd.LuckyBall, 0).Byte(2).Short(25500).Short(25501).Byte(0).Int(int.MaxValue).Short(-1));
        Me.xu = 2L * int.MaxValue;
        game.Wait(2.1);
        game.Type("712");
        game.Until(() => game.Shows($" -{2L * int.MaxValue}"));
        // One prize arrives for two picked balls, so the screen must cope with a list shorter than
        // the picks.
        game.Push(new Packet(Cmd.LuckyBall, 1).Byte(1).Short(25502));
        game.Wait(2);
        game.Press(KeyboardKey.F2);
        Assert.IsType<GameScr>(GameCanvas.currentScreen);
    });

    [Fact]
    public void ThereIsOneAutomaticPlayerWhichPlaysHiddenUntilItIsStopped() => Game.Play(game =>
    {
        OpenDraw(game, gold: 1_000_000);
        int routines = game.Machine.Routines.Count;
        game.Type("000");
        // Three presses of the key may leave only one routine more than before.
        Assert.Equal(routines + 1, game.Machine.Routines.Count);

        game.ShowTab(2);
        game.Until(() => Shots(game) == 3, seconds: 40);
        game.ShowTab(1);
        game.Type("0");
        game.Wait(20);
        // The count stays at three through the 20 seconds after the last key, which shows that the
        // player stopped; each shot took seven balls.
        Assert.Equal(["02 07", "02 07", "02 07"], game.HexOf(Cmd.LuckyBall, Shoot));
    });

    [Fact]
    public void AMapThatReplacesTheDrawIsReportedAsLoadedAndHasItsOwnSky() => Game.Play(game =>
    {
        OpenDraw(game, gold: 0);
        // Clears the record, so that a FinishLoadMap sent on entering the world cannot satisfy the
        // wait below.
        game.ForgetSent();
        game.OnServer(() => game.Server.Get<Journeys>().Go(game.Player, Atlas.Village));
        game.Until(() => GameCanvas.currentScreen is GameScr && game.SentOf(Cmd.FinishLoadMap).Count > 0);
        Assert.False(GameScr.gI().isOrvaneXuatHien);
    });
}

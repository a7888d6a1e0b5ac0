/*
 * Plays whole stories against the practice server's own answers: a fight in the meadow up to the
 * monster's return, and a harvest of the bean tree at home. Both enter the world, travel with
 * GoTo, which moves the player on the server and waits until the client has caught up, and then
 * act through keys and taps.
 */
using Zel.Practice;
using static Zel.Tests.Arena;

namespace Zel.Tests;

/// <summary>Fights against the practice server's own monsters and players.</summary>
public class PracticeFightTests
{
    static void GoTo(Game game, int map, int x)
    {
        Character player = game.Player;
        game.OnServer(() => game.Server.Get<Journeys>().Go(player, map, Conveyance.Foot, x));
        game.Until(() => TileMap.mapID == map && Me.statusMe == Char.A_STAND && !InfoDlg.isShow);
    }

    [Fact]
    public void AMonsterHitsBackDiesDropsGoldAndReturns() => Game.Play(game =>
    {
        game.EnterWorld();
        GoTo(game, Atlas.Meadow, 540);
        game.Until(() => Me.mobFocus != null);
        Mob piglet = Me.mobFocus!;
        long gold = Me.xu;

        game.Press(KeyboardKey.Return);
        // The second press turns the attack into a repeating one, which carries on until the
        // piglet is dead.
        game.Press(KeyboardKey.Return);
        game.Until(() => piglet.status == Mob.MA_INHELL);
        Assert.Equal(game.Player.Hp, Me.cHP);
        Assert.True(Me.cHP < Me.cHPFull);

        game.Until(() => Me.xu == gold + 40);
        game.Until(() => piglet.isAlive() && piglet.hp == 400);
    });

    [Fact]
    public void TheTreeGivesItsBeansAndRipensAnother() => Game.Play(game =>
    {
        game.EnterWorld();
        GoTo(game, Atlas.HomeOf(0), 450);
        game.Until(() => game.Shows("5/5"));
        int beans = GameScr.hpPotion;

        game.Press(KeyboardKey.Return);
        game.Tap("Thu hoạch");
        game.Until(() => GameScr.gI().magicTree!.currPeas == 0);
        Assert.Equal(beans + 5, GameScr.hpPotion);

        // Only requests made while the next bean ripens are counted.
        game.ForgetSent();
        game.Until(() => game.Shows("1/5"), seconds: 33);
        Assert.Single(game.SentOf(Cmd.MagicTree));
    });
}

/*
 * Kills or revives the character on the server at awkward moments and checks that the client ends
 * up with the same view of it. OnServer changes the server's state, while Push sends the client a
 * bare packet. WayBack then has to lead back into play.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>Deaths at odd moments, which once left the character stuck for good.</summary>
public class UntimelyDeathTests
{
    [Fact]
    public void TheDeadStayDownUntilTheyAreRevived() => Game.Play(game =>
    {
        game.EnterWorld(WayBack.Hero);
        Action[] mishaps =
        [
            () =>
            {
                game.OnServer(() => game.Server.Get<Journeys>().Go(game.Player, Atlas.Meadow, Conveyance.Airship));
                // Waits for the short time in which the map is already the new one but the arrival
                // is still under way.
                game.Until(() => TileMap.mapID == Atlas.Meadow && Char.myCharz().isTeleport);
                Die(game);
            },
            () =>
            {
                Die(game);
                game.JumpTo(Atlas.Village);
            },
            () =>
            {
                Die(game);
                game.Type(" ");
            },
        ];
        foreach (Action mishap in mishaps)
        {
            mishap();
            game.Wait(11);
            // Compares the client's status and hit points with the server's view in one go, as the
            // two could disagree.
            Assert.Equal((Char.A_DEAD, 0, true), (Char.myCharz().statusMe, Char.myCharz().cHP, game.Player.IsDead));
            new WayBack(game).Take();
        }
    });

    [Fact]
    public void ALoginOverTheSameLinkForgetsTheDeath() => Game.Play(game =>
    {
        game.EnterWorld(WayBack.Hero);
        Die(game);
        game.Push(new Packet(Cmd.BackToServerList));
        new WayBack(game).Take();
    });

    /// <summary>Else the client counts fewer hit points than the server, and at none stops farming without being dead.</summary>
    [Fact]
    public void ABlowStillOnItsWayDoesNotWoundTheRevived() => Game.Play(game =>
    {
        game.EnterWorld();
        game.JumpTo(Atlas.Meadow);
        // The blow, the death and the revival all happen before the client gets time to run. If
        // the blow still counted after the revival, the client would end up below the server's hit
        // points.
        game.Push(new Packet(Cmd.MobAttacksMe).Byte(0).Long(20));
        game.OnServer(() => Mortality.Kill(game.Player));
        game.OnServer(() => Mortality.Revive(game.Player));
        game.Wait(5);
        Assert.Equal(game.Player.Hp, Char.myCharz().cHP);
    });

    static void Die(Game game)
    {
        game.OnServer(() => Mortality.Kill(game.Player));
        // Gives the client time to learn of the death before the caller goes on.
        game.Wait(1);
    }
}

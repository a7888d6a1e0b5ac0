/*
 * Checks that the craft carrying a player between maps always gives its passenger back. Tests
 * start a journey, push a Teleport packet or add a Teleport directly, then wait for isTeleport to
 * clear and the craft to leave Teleport.vTeleport.
 */
using Zel.Practice;
using static Zel.Tests.WorldSteps;

namespace Zel.Tests;

public class CraftTests
{
    [Theory]
    [InlineData(Conveyance.Airship)]
    [InlineData(Conveyance.Capsule)]
    public void ACraftFetchesThePlayerSetsThemDownInTheNextMapAndLeaves(Conveyance by) => Game.Play(game =>
    {
        game.EnterWorld();

        game.SendTo(Atlas.Airfield, by: by);
        game.Until(() => Me.isTeleport);
        Assert.Equal(Atlas.Village, TileMap.mapID);

        // Well before the 500 ticks after which messages would be read again in any case.
        game.Until(() => TileMap.mapID == Atlas.Airfield, seconds: 2);
        // The new map is loaded while the player is still aboard; only the landing settles them.
        Assert.True(Me.isTeleport);
        game.Until(() => IsSettled);
        Assert.Equal((Journeys.LandingX, 360), (Me.cx, Me.cy));
        Assert.True(GameScr.info1.isUpdate);
        game.Until(() => Teleport.vTeleport.size() == 0);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ACraftWithNoGroundUnderItStillReleasesItsPassenger(int model) => Game.Play(game =>
    {
        game.EnterWorld();
        // With the cell types cleared, the craft finds no ground to land on and must let go by
        // other means.
        Array.Clear(TileMap.types);
        Me.isTeleport = true;

        Teleport.addTeleport(new Teleport(Me.cx, 5, Me.head, 1, Teleport.Arrival, isMe: true, model));

        game.Until(() => !Me.isTeleport, seconds: 5);
        game.Until(() => Teleport.vTeleport.size() == 0);
    });

    [Fact]
    public void APlayerWhoLeftByCraftAndArrivesOnFootCanMove() => Game.Play(game =>
    {
        game.EnterWorld();

        // The map follows the departure with no arriving craft, so entering it must itself release
        // the player.
        game.Push(new Packet(Cmd.Teleport).Int(Me.charID).Byte(1), EmptyMap(Atlas.Meadow));

        game.Until(() => TileMap.mapID == Atlas.Meadow && IsSettled);
    });

    [Fact]
    public void OthersSeeThePassengerGoWithTheCraft() => Game.Play(game =>
    {
        game.EnterWorld();
        game.ShowTab(2);
        game.EnterWorld("Bravo");
        game.ShowTab(1);
        // The list leaves out the viewer's own character, so its one entry is Bravo.
        Char other = Assert.Single(GameScr.vCharInMap);

        game.Push(new Packet(Cmd.Teleport).Int(other.charID).Byte(1));

        game.Until(() => other.isTeleport);
        game.Until(() => GameScr.vCharInMap.size() == 0);
        Assert.False(Char.ischangingMap);
    });
}

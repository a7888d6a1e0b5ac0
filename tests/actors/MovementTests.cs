/*
 * Checks how characters move in the client: the player's own runs, jumps, glides, falls and
 * flights, the moves of others, and what is reported to the server. The stories enter the yard,
 * set a place, state or target, and let ticks pass until a state or position can be compared. The
 * y axis points down, so Ground - 100 is above the ground. Yard supplies the fixed places, such as
 * the block, the pond and the ceiling, on which the expected numbers rest.
 */
using Zel.Platform;
using Zel.Practice;
using static Zel.Tests.Yard;

namespace Zel.Tests;

public sealed class MovementTests
{
    /// <summary>
    /// Both runs start 90 pixels from the block and must end 11 from it, so 79 pixels have to fit
    /// into the 40 ticks of holding the key.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.RightArrow, BlockLeft - 90, BlockLeft - 11)]
    [InlineData(KeyboardKey.LeftArrow, BlockRight + 90, BlockRight + 11)]
    public void RunningStopsFlushWithAWallAndReportsThePlace(KeyboardKey key, int from, int flush) => Game.Play(game =>
    {
        Enter(game);
        Place(game, from, Ground);
        game.Hold(key);
        game.Tick(40);
        game.Release(key);
        game.Until(() => Me.statusMe == Char.A_STAND);

        Assert.Equal((flush, Ground), (Me.cx, Me.cy));
        // The last report counts, since a run may send several. Left being 0 shows that a report
        // from the ground ends after x and carries no y.
        PacketReader report = game.SentOf(Cmd.PlayerMove)[^1].Read();
        Assert.Equal((false, flush, 0), (report.Bool(), report.Short(), report.Left));
    });

    /// <summary>
    /// The speed is set by hand, so no key keeps the run alive. A speed of 2 lasts two ticks and
    /// covers three pixels in all, and the report must hold the final x and not the one before it.
    /// </summary>
    [Fact]
    public void ARunStandsInTheTickItsSpeedRunsOutAndReportsWhereItStopped() => Game.Play(game =>
    {
        Enter(game);
        (Me.statusMe, Me.cvx) = (Char.A_RUN, 2);
        game.Tick();
        Assert.Equal(Char.A_RUN, Me.statusMe);
        game.Tick();
        Assert.Equal((Char.A_STAND, Start + 3), (Me.statusMe, Me.cx));
        PacketReader report = game.SentOf(Cmd.PlayerMove)[^1].Read();
        Assert.Equal((false, Start + 3), (report.Bool(), report.Short()));
    });

    [Fact]
    public void AJumpRisesGlidesAndLands() => Game.Play(game =>
    {
        Enter(game);
        GameScr.gI().setCharJump(0);
        game.Tick(10);
        // After ten ticks the rise has turned into the glide, which notes its starting height, 55
        // pixels above the ground.
        Assert.Equal((Char.A_FLY, Ground - 55), (Me.statusMe, Me.cyStartFall));

        // The glide's speed of 4 runs out in its fourth tick, which already falls.
        game.Tick(3);
        Assert.Equal(Char.A_FLY, Me.statusMe);
        game.Tick();
        Assert.Equal(Char.A_FALL, Me.statusMe);

        game.Until(() => Me.statusMe == Char.A_STAND);
        // Comparing cySend too makes sure that the landing height was noted there and not just
        // reached.
        Assert.Equal((Ground, Ground), (Me.cy, Me.cySend));
    });

    [Fact]
    public void UpBoostsAJumpOnlyWhileNoSideKeyIsHeld() => Game.Play(game =>
    {
        Enter(game);
        // Plenty of cMP keeps a shortage from being the reason for a missing boost.
        Me.cMP = Me.cMPFull = 1000;
        // Returns the highest cp1 seen in the first twelve ticks while the state is A_JUMP, or 0
        // if there was none. It releases the keys and waits for the landing, so that the next call
        // starts from rest.
        int Boosts(params KeyboardKey[] keys)
        {
            Place(game, Start, Ground);
            Me.statusMe = Char.A_STAND;
            foreach (KeyboardKey key in keys) game.Hold(key);
            GameScr.gI().setCharJump(0);
            int boosts = 0;
            for (int tick = 0; tick < 12; tick++)
            {
                game.Tick();
                if (Me.statusMe == Char.A_JUMP) boosts = Math.Max(boosts, Me.cp1);
            }
            foreach (KeyboardKey key in keys) game.Release(key);
            game.Until(() => Me.statusMe == Char.A_STAND);
            return boosts;
        }

        Assert.True(Boosts(KeyboardKey.UpArrow) > 0);
        Assert.Equal(0, Boosts(KeyboardKey.RightArrow, KeyboardKey.UpArrow));
        // The second jump must have gone to the right; otherwise its 0 could just mean that the
        // side key had no effect.
        Assert.True(Me.cx > Start);
    });

    [Fact]
    public void ACeilingEndsAJump() => Game.Play(game =>
    {
        Enter(game);
        Place(game, UnderCeiling, Ground);
        GameScr.gI().setCharJump(0);
        // The check sits inside the condition, so it is made at each poll and not just at the end.
        // The rise may reach 48 pixels, less than the 55 at which a free jump starts to glide, and
        // no glide may follow.
        game.Until(() =>
        {
            Assert.True(Me.cy >= Ground - 48 && Me.statusMe != Char.A_FLY);
            return Me.statusMe == Char.A_STAND;
        });
    });

    [Fact]
    public void WaterHalvesTheStep() => Game.Play(game =>
    {
        Enter(game);
        // Calls update directly, once, so that the distance is that of a single step. At speed 6
        // it is 6 on land and 3 in the pond.
        int StepAt(int x)
        {
            Place(game, x, Ground);
            (Me.statusMe, Me.cvx) = (Char.A_RUN, 6);
            Me.update();
            return Me.cx - x;
        }

        Assert.Equal((6, 3), (StepAt(Start), StepAt(Pond)));
    });

    [Fact]
    public void TheHoverCloudShowsTenPixelsFurtherLeftWhenTheFlierFacesLeft() => Game.Play(game =>
    {
        Enter(game);

        // The cloud's pictures come from the server the first time.
        game.Server.IsSilent = false;
        // Draws the cloud's pictures once to have them requested. The ticks after it give the
        // answers time to arrive before the server is silenced again.
        game.Draw(g => Array.ForEach(GameScr.efs.at(CharSpark.HoverCloud - 1)!.arrEfInfo,
            puff => SmallImage.drawSmallImage(g, puff.idImg, 0, 0, 0, 0)));
        game.Tick(3);
        game.Server.IsSilent = true;

        // Flies towards a point 600 pixels to the given side, -1 for left and 1 for right, until
        // the cloud appears. The result is the cloud's middle relative to the feet, in game
        // pixels.
        int CloudFromFeet(int side)
        {
            Place(game, Start, Ground - 200);
            Me.currentMovePoint = new MovePoint(Start + side * 600, Me.cy);
            // Old effects go first, so that the wait below ends with a new one.
            Effect2.vEffect2.removeAllElements();
            game.Until(() => Effect2.vEffect2.size() > 0, seconds: 3);
            int feet = Me.cx;
            Effect2 cloud = Effect2.vEffect2.lastElement();
            void Paint(mGraphics g)
            {
                GameScr.countEff = 0;
                cloud.paint(g);
            }

            // Its first puffs are faint.
            Pixels drawn = game.Draw(Paint);
            // Moves the cloud on by at most three updates, and stops as soon as something shows.
            for (int puff = 0; puff < 3 && drawn.IsBlank(); puff++)
            {
                cloud.update();
                drawn = game.Draw(Paint);
            }
            // Collects the columns that hold a pixel with any colour; the mask drops the top byte,
            // so alpha alone does not count.
            int[] columns = [.. Enumerable.Range(0, drawn.Width)
                .Where(x => Enumerable.Range(0, drawn.Height).Any(y => (drawn[x, y] & 0xFFFFFF) != 0))];
            Assert.NotEmpty(columns);
            // The drawing is in screen pixels, so the middle is divided by the zoom level before
            // the feet are taken off.
            return (columns[0] + columns[^1]) / 2 / mGraphics.zoomLevel - feet;
        }

        // Subtracting the two sides cancels an offset that they share. The expected -10 has a
        // pixel of play because the divisions round.
        Assert.InRange(CloudFromFeet(-1) - CloudFromFeet(1), -11, -9);
    });

    /// <summary>
    /// The same glide is ended 100 and 260 pixels above the ground. Thirty ticks after the fall
    /// begins, the high one must still be within 24 pixels of its height, while the low one must
    /// have dropped further.
    /// </summary>
    [Theory]
    [InlineData(Ground - 100, false)]
    [InlineData(Ground - 260, true)]
    public void AGlideThatEndsHighUpHoversBeforeItFalls(int y, bool hovers) => Game.Play(game =>
    {
        Enter(game);
        Place(game, Start, y);
        Me.setCharFallFromJump();
        game.Until(() => Me.statusMe == Char.A_FALL);
        game.Tick(30);
        Assert.Equal(hovers, Math.Abs(Me.cy - y) < 24);
    });

    /// <summary>
    /// The player's own fall from 30 pixels up raises dust on landing. Another player's does so
    /// when it is exactly on the ground, but not from 30 above. The last row shows that leaving
    /// A_FLY raises none, even for the player.
    /// </summary>
    [Theory]
    [InlineData(true, Char.A_FALL, Ground - 30, true)]
    [InlineData(false, Char.A_FALL, Ground - 30, false)]
    [InlineData(false, Char.A_FALL, Ground, true)]
    [InlineData(true, Char.A_FLY, Ground - 30, false)]
    public void OnlyTheOwnFallAndAnotherPlayersExactLandingRaiseTheLandingDust(bool mine, int state, int y, bool raises) =>
        Game.Play(game =>
        {
            Enter(game);
            Char who = mine ? Me : Meet(game, Start + 100);
            // Removes effects from entering or meeting, so that dust found later belongs to this
            // change of state.
            EffecMn.vEff.removeAllElements();
            (who.clevel, who.cy, who.cvx, who.cvy, who.statusMe) = (20, y, 0, 0, state);
            game.Until(() => who.statusMe != state, seconds: 2);
            Assert.Equal(raises, EffecMn.vEff.Any(effect => effect.effId == CharEffect.Dust));
        });

    /// <summary>
    /// The three targets lie along the ground, on top of the block and in the air, so walking,
    /// climbing and flying are covered.
    /// </summary>
    [Theory]
    [InlineData(BlockLeft - 200, Ground)]
    [InlineData(BlockLeft + 36, BlockTop)]
    [InlineData(BlockLeft - 100, Ground - 150)]
    public void AWalkReachesItsPlaceAndRunsItsCommandOnce(int x, int y) => Game.Play(game =>
    {
        Enter(game);
        Place(game, BlockLeft - 100, Ground);
        Me.currentMovePoint = new MovePoint(x, y);
        Me.endMovePointCommand = new Command("", 110382);
        game.Until(() => Me.currentMovePoint == null);

        Assert.InRange(Me.cx, x - 16, x + 16);
        Assert.InRange(Me.cy, y - 16, y + 16);
        // The command shows itself as a ReturnTown request. The extra ticks leave time for a
        // second one, which Single would catch.
        game.Tick(60);
        Assert.Single(game.SentOf(Cmd.ReturnTown));
    });

    /// <summary>
    /// The target lies beyond the block at ground level. The walk has to give it up by itself, or
    /// the first wait would not end, and the player must then stand flush with the near side.
    /// </summary>
    [Fact]
    public void AWalkToTheGroundBeyondAWallEndsAgainstTheWall() => Game.Play(game =>
    {
        Enter(game);
        Place(game, BlockLeft - 100, Ground);
        Me.currentMovePoint = new MovePoint(BlockRight + 80, Ground);
        game.Until(() => Me.currentMovePoint == null);
        game.Until(() => Me.statusMe == Char.A_STAND);

        Assert.Equal((BlockLeft - Me.chw, Ground), (Me.cx, Me.cy));
    });

    [Fact]
    public void WalkingIntoAnExitAsksForTheNextMapOnce() => Game.Play(game =>
    {
        Enter(game);
        // The object is not kept, because constructing it is enough to put the exit into play.
        _ = new Waypoint(Start + 30, Ground - 48, Start + 54, Ground, false, false, "Ra");
        game.Hold(KeyboardKey.RightArrow);
        game.Tick(40);

        // The place must be sent before the request, since the server chooses the exit by the x
        // that it knows. The key stays down for all 40 ticks, yet each command may appear just
        // once.
        Assert.Equal([Cmd.PlayerMove, Cmd.ChangeMap],
            game.Sent.Select(request => request.Command).Where(c => c is Cmd.PlayerMove or Cmd.ChangeMap));
    });

    /// <summary>
    /// Two exits share the same x range, one from y 60 to 80 and one from 100 to 140. The player
    /// stands at 120, inside the lower one, which must lead on in both fight modes.
    /// </summary>
    [Theory]
    [InlineData(Char.PK_NORMAL)]
    [InlineData(Char.PK_TUDO)]
    public void InTheSkyAnExitsBoxLeadsOnEvenUnderAnotherExitThatAFighterMayNotTake(int fightMode) => Game.Play(game =>
    {
        Enter(game);
        TileMap.mapID = MapIds.SkyTower;
        Place(game, Start, 120);
        Me.cTypePk = fightMode;
        _ = new Waypoint(Start - 30, 60, Start + 30, 80, false, false, "Lên");
        _ = new Waypoint(Start - 30, 100, Start + 30, 140, false, false, "Ra");
        game.Tick();

        Assert.Single(game.SentOf(Cmd.ChangeMap));
    });

    /// <summary>
    /// The four moves go along the ground, up onto the block, down from it and across to its other
    /// side.
    /// </summary>
    [Theory]
    [InlineData(Start, Ground, Start + 90, Ground)]
    [InlineData(BlockLeft - 40, Ground, BlockLeft + 30, BlockTop)]
    [InlineData(BlockRight - 10, BlockTop, BlockRight + 85, Ground)]
    [InlineData(BlockLeft - 12, Ground, BlockRight + 12, Ground)]
    public void AnotherPlayerEndsWhereTheServerSaysItIs(int fromX, int fromY, int x, int y) => Game.Play(game =>
    {
        Enter(game);
        game.Push(Arrival(fromX, y: fromY), new Packet(Cmd.PlayerMove).Int(Other).Short(x).Short(y));
        Char other = GameScr.findCharInMap(Other)!;
        // Being elsewhere at first shows that the character travels; after 90 ticks it must match
        // the server's place to the pixel.
        Assert.NotEqual((x, y), (other.cx, other.cy));
        game.Tick(90);
        Assert.Equal((x, y), (other.cx, other.cy));
    });

    /// <summary>
    /// A move of 150 pixels is applied at once, without ticks to wait for, unlike the 90 pixels
    /// walked in the story above.
    /// </summary>
    [Fact]
    public void AFarMoveIsNotWalked() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start);
        game.Push(new Packet(Cmd.PlayerMove).Int(Other).Short(Start + 150).Short(Ground));
        Assert.Equal(Start + 150, other.cx);
    });

    [Fact]
    public void TheServerMovesThePlayerInThreeWays() => Game.Play(game =>
    {
        Enter(game);
        (Packet order, int x, int y)[] orders =
        [
            (new Packet(Cmd.SetPosition).Int(Me.charID).Short(500).Short(Ground).Byte(1), 500, Ground),
            (new Packet(Cmd.MoveFast).Int(Me.charID).Short(300).Short(Ground), 300, Ground),
            (new Packet(Cmd.ResetPoint).Short(BlockLeft + 30).Short(BlockTop), BlockLeft + 30, BlockTop),
        ];
        // The orders run in one session and name different places, so one without effect would
        // leave the player where the order before had put it.
        foreach ((Packet order, int x, int y) in orders)
        {
            game.Push(order);
            game.Tick(40);
            Assert.Equal((x, y, Char.A_STAND), (Me.cx, Me.cy, Me.statusMe));
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWornMountComesForALongFlightAndLeavesOnLanding(bool isWorn) => Game.Play(game =>
    {
        // The second round wears nothing in the mount's slot, which shows that the flight alone
        // does not bring a mount.
        Enter(game, player => player.Worn[Wardrobe.MountSlot] = isWorn ? new ItemStack(346) : null);
        Me.currentMovePoint = new MovePoint(Start + 700, Ground - 200);
        // Lifts the player off the ground, so that it is in the air from the start.
        Me.cy -= 60;
        game.Tick(70);
        Assert.Equal(isWorn, Me.isMount);

        game.Until(() => Me.statusMe == Char.A_STAND);
        Assert.False(Me.isMount);
    });

    [Fact]
    public void AClimbWhoseTargetIsDroppedDoesNotGoOnRising() => Game.Play(game =>
    {
        Enter(game);
        Me.currentMovePoint = new MovePoint(Start, 100);
        game.Tick(15);
        int height = Me.cy;
        Me.currentMovePoint = null;
        game.Tick(3);
        // A smaller y is higher, so the lower bound forbids further rising. The upper bound keeps
        // the player off the ground, which shows that the check is made in mid-air.
        Assert.InRange(Me.cy, height, Ground - 1);
    });

    /// <summary>
    /// Starts ten pixels above the map's lower edge with isFlyUp set. The lock must be on during
    /// the flight, and be gone once the player stands on the ground.
    /// </summary>
    [Fact]
    public void AFlightUpFromBelowTheMapLocksTheKeysOnlyWhileItLasts() => Game.Play(game =>
    {
        Enter(game);
        (Me.cy, Me.isFlyUp) = (TileMap.pxh - 10, true);
        game.Tick(2);
        Assert.True(Char.isLockKey);
        game.Until(() => Me.statusMe == Char.A_STAND);
        Assert.Equal((Ground, false), (Me.cy, Char.isLockKey));
    });
}

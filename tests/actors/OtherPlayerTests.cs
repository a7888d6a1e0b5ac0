/*
 * Drives a running game through its tabs and through hand-built server messages, and checks how
 * figures other than the player's own are moved, hit, drawn and removed. Most tests call Enter for
 * the bare map, bring somebody in with Meet or a pushed Arrival, push the message under test and
 * then read the figure's fields or the screen. Two tests keep the server talking instead, because
 * they depend on its replies. Code outside InTab reads the first tab's state, even while tab 2 is
 * the one shown.
 */
using Zel.Platform;
using Zel.Practice;
using static Zel.Tests.Yard;

namespace Zel.Tests;

public sealed class OtherPlayerTests
{
    [Fact]
    public void TwoTabsSeeEachOtherWalkAndTalk() => Game.Play(game =>
    {
        game.EnterWorld("Alpha");
        game.ShowTab(2);
        game.EnterWorld("Bravo");
        // The first tab's copy of Bravo, which moves by what that tab receives; Me inside InTab(2)
        // is the Bravo steered by the keys.
        Char bravo = Assert.Single(GameScr.vCharInMap, c => c.cName == "Bravo");
        int from = bravo.cx;

        game.Hold(KeyboardKey.LeftArrow);
        List<int> path = [];
        for (int tick = 0; tick < 100; tick++)
        {
            // The key is held for ticks 0 to 54; the 45 ticks left let the copy catch up before
            // both positions are compared.
            if (tick == 55) game.Release(KeyboardKey.LeftArrow);
            game.Tick();
            path.Add(bravo.cx);
        }
        Assert.True(bravo.cx < from - 200);
        Assert.Equal((game.InTab(2, () => Me.cx), -1), (bravo.cx, bravo.cdir));
        // A positive difference is a step to the left, so one step back, or a jump of more than 16
        // pixels, fails the test.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 16));

        Me.moveTo(bravo.cx + 60, bravo.cy, Char.MoveAtOnce);
        game.ShowTab(1);
        game.InTab(2, () => Service.gI().chat("xin chào"));
        game.Until(() => game.Shows("xin chào"));
    });

    [Fact]
    public void ArrivalsAreNotDoubledAndPassengersStayForTheirCraft() => Game.Play(game =>
    {
        Enter(game);
        // The first two arrivals share id 77, so the second is dropped and four messages leave
        // three figures. The "$" is cut from the pet's name and sets isPet, and the boss clan is
        // what turns id 78 into a Grelm.
        game.Push(Arrival(300, name: "$Pet"), Arrival(320), Arrival(500, id: 78, clan: Char.ClanBoss), Arrival(600, id: 79));
        Assert.Equal([("Pet", true, false), ("Bravo", false, true), ("Bravo", false, false)],
            GameScr.vCharInMap.Select(c => (c.cName, c.isPet, c is Grelm)));

        // Both 79 and 77 are told to leave, but 79 was first given a teleport: it stays listed
        // until that has played out, while 77 goes at once.
        game.Push(new Packet(Cmd.Teleport).Int(79).Byte(1), new Packet(Cmd.PlayerRemoved).Int(79),
            new Packet(Cmd.PlayerRemoved).Int(Other));
        Assert.Equal([78, 79], GameScr.vCharInMap.Select(c => c.charID));
        game.Until(() => GameScr.findCharInMap(79) == null);
    });

    [Theory]
    [InlineData(34, false)]
    [InlineData(35, true)]
    public void NamesThatWouldOverlapAreHidden(int gap, bool isShown) => Game.Play(game =>
    {
        Enter(game);
        // The figures stand 34 or 35 pixels apart, at 510 and 544 or 545. One pixel decides for
        // both names together: neither is drawn at 34, both are at 35.
        game.Push(Arrival(Start + 110), Arrival(Start + 110 + gap, id: 78, name: "Charlie"));
        ModFunc.GI().showCharsInMap = false;
        game.Tick(21);
        Assert.Equal((isShown, isShown), (game.Shows("Bravo"), game.Shows("Charlie")));
    });

    [Fact]
    public void APlayerWithoutHpDiesWithoutADeathMessage() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start + 60);
        // Zero is the HP left and 12,345 the damage, shown with a dot between the thousands. No
        // death message follows, so the zero alone has to bring on A_DEAD.
        game.Push(new Packet(Cmd.PlayerInjured).Int(Other).Long(0).Long(12_345));
        game.Until(() => game.Shows("-12.345"));
        game.Until(() => other.statusMe == Char.A_DEAD);
        Assert.Equal((Start + 60, Ground), (other.cx, other.cy));
    });

    [Fact]
    public void AnotherPlayersRevivalOrMoveDoesNotTouchThePlayer() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start + 60);
        other.isCharge = true;
        GameScr.isHaveSelectSkill = false;
        // The player's own revival sets isHaveSelectSkill to true, so the false set above shows
        // whether this one was wrongly applied to Me. The end of isCharge tells that the messages
        // have taken effect on the other figure.
        game.Push(new Packet(Cmd.Revived).Int(Other).Short(Start).Short(Ground),
            new Packet(Cmd.PlayerMove).Int(Other).Short(Start + 50).Short(Ground));
        game.Until(() => !other.isCharge);

        Assert.False(GameScr.isHaveSelectSkill);
        Assert.Empty(game.SentOf(Cmd.SkillNotFocus));
    });

    [Theory]
    [InlineData(0, 40)]
    [InlineData(1, 0)]
    public void ABlowFromAnotherPlayerLandsAtOnceUnlessItFlies(int flies, int lost) => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start + 30);
        long hp = Me.cHP;
        // With flies at 0 the 40 points are gone as soon as Push returns; with 1 the HP is still
        // whole at that moment. The attacker stands 30 pixels to the right, so facing its victim
        // means cdir -1.
        game.Push(new Packet(Cmd.AttackPlayers).Int(Other).Byte(0).Byte(1).Int(Me.charID).Byte(1)
            .Byte(flies).Long(40).Bool(false).Bool(false));
        Assert.Equal((hp - lost, -1), (Me.cHP, other.cdir));
    });

    [Fact]
    public void AnAttackOnMonstersAloneFocusesTheFirstAndKeepsTheLastVictims() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start + 30);
        Mob mob = Monster(Start + 90);
        // One monster, number 0 in the list, is followed by one player's id. When both are named,
        // the player takes the focus and mobFocus stays null.
        game.Push(new Packet(Cmd.AttackMobsAndPlayers).Int(Other).Byte(0).Byte(1).Byte(0).Int(Me.charID));
        Assert.Equal((Me, null), (other.charFocus, other.mobFocus));
        // The same attack without a player's id moves the focus to the monster, yet attChars still
        // holds Me from the message before.
        game.Push(new Packet(Cmd.AttackMobsAndPlayers).Int(Other).Byte(0).Byte(1).Byte(0));
        Assert.Equal((null, mob), (other.charFocus, other.mobFocus));
        Assert.Equal([Me], other.attChars!);
    });

    [Theory]
    [InlineData(CharEffect.Hold)]
    [InlineData(CharEffect.Blind)]
    [InlineData(CharEffect.Sleep)]
    [InlineData(CharEffect.Stone)]
    public void AStatusEffectKeepsThePlayerInPlaceUntilItIsLifted(int effect) => Game.Play(game =>
    {
        Enter(game);
        Meet(game, Start - 60);
        game.Push(new Packet(Cmd.StatusEffect).Byte(1).Byte(0).Byte(effect).Int(Me.charID).Int(Other));
        // The key stays down to the end of the test, so lifting the effect is the one thing that
        // can set the player walking.
        game.Hold(KeyboardKey.RightArrow);
        game.Tick(20);
        Assert.Equal(Start, Me.cx);

        game.Push(new Packet(Cmd.StatusEffect).Byte(0).Byte(0).Byte(effect).Int(Me.charID));
        game.Until(() => Me.cx > Start + 20);
    });

    [Fact]
    public void AFreezeAndATitleRunOut() => Game.Play(game =>
    {
        Enter(game);
        (Me.isFreez, Me.isLockMove, Me.freezSeconds, Me.lastFreez) = (true, true, 2, mSystem.currentTimeMillis());
        game.Push(new Packet(Cmd.Option, 2).Int(Me.charID).Byte(3).Short(51));
        // A freezSeconds of 2 must still hold after 2.8 seconds and be over after 3.3, and the
        // title has to pass the same two checks.
        game.Wait(2.8);
        Assert.True(Me.isFreez && GameCanvas.danhHieu.containsKey(Me.charID));
        game.Wait(0.5);
        Assert.False(Me.isFreez || Me.isLockMove || GameCanvas.danhHieu.containsKey(Me.charID));
    });

    [Fact]
    public void UnknownPartsAndFramesAreSkipped() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start + 60);
        // Part numbers that match nothing must not stop the drawing: the name still has to appear
        // after three ticks.
        game.Push(new Packet(Cmd.Disguise, 1).Int(Other).Short(30_000).Short(64).Short(-7).Byte(0));
        game.Tick(3);
        Assert.True(game.Shows("Bravo"));

        // With a hat on, its drawing is put through the odd frames as well. Nothing is asserted
        // afterwards; getting through the paint calls is the test.
        other.idHat = 1;
        game.Draw(g => Array.ForEach([32, 99, -1], frame => other.paintCharBody(g, 50, 50, 1, frame, true)));
    });

    [Fact]
    public void ASkillPlaysToItsEndInAHiddenTab() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start + 60);
        game.ShowTab(2);
        // The figure belongs to the first tab, which is hidden by now, so its skill can end only
        // if that tab goes on updating.
        other.playSkill(0);
        Assert.True(other.isPlayingSkill);
        game.Until(() => other.skillPaint == null, seconds: 2);
    });

    [Fact]
    public void GroundItemsArePickedUpIntoPurseAndBag() => Game.Play(game =>
    {
        // Enter would silence the server, and here the server has to drop the items and answer the
        // pick-up.
        game.EnterWorld();
        Character player = game.Player;
        (long gold, int beans) = (Me.xu, GameScr.hpPotion);
        int coins = game.Server.Catalog.Items.First(item => item.Value.Type == Item.TYPE_GOLD).Key;
        foreach ((int template, string notice) in new[] { (coins, "+3"), (ItemIds.Bean, mResources.you_receive + " 3") })
        {
            game.OnServer(() =>
                game.Server.Get<GroundItems>().Drop(player.Zone, new ItemStack(template, 3), player.X + 20, player.Y));
            ItemMap item = GameScr.vItemMap.lastElement();
            Service.gI().pickItem(item.itemMapID);
            game.Until(() => game.Shows(notice));
            // The notice and the item's removal are awaited separately, so neither has to come
            // first, and the next round starts with this item gone.
            game.Until(() => !GameScr.vItemMap.contains(item));
        }
        Assert.Equal((gold + 3, beans + 3), (Me.xu, GameScr.hpPotion));
    });

    [Fact]
    public void AnotherPlayerStandsAtEachPointBeforeRunningOnToTheNext() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start);
        game.Push(new Packet(Cmd.PlayerMove).Int(Other).Short(Start + 40).Short(Ground),
            new Packet(Cmd.PlayerMove).Int(Other).Short(Start + 80).Short(Ground));

        game.Until(() => other.cx != Start);
        // Position and stance must hold in the same tick, so a figure that ran through the first
        // point without stopping would time out here.
        game.Until(() => other.cx == Start + 40 && other.statusMe == Char.A_STAND, seconds: 2);
        game.Until(() => other.cx == Start + 80, seconds: 2);
    });

    [Fact]
    public void AnotherPlayerWhoJumpsOntoALedgeDropsTheLastStepOntoIt() => Game.Play(game =>
    {
        const int Ledge = Ground - 48;
        Enter(game);
        // The ledge is laid from x 424 to below 496 at height 312, so the target at x 450 has
        // floor under it.
        for (int x = Start + 24; x < Start + 96; x += TileMap.size) TileMap.setTileTypeAtPixel(x, Ledge, TileMap.T_TOP);
        Char other = Meet(game, Start);
        game.Push(new Packet(Cmd.PlayerMove).Int(Other).Short(Start + 50).Short(Ledge));

        // The last move point is used up while the figure is still in the air: x is already right,
        // and falling brings it down to the ledge.
        game.Until(() => other.currentMovePoint == null, seconds: 2);
        Assert.Equal((Start + 50, Char.A_FALL), (other.cx, other.statusMe));
        game.Tick(20);
        Assert.Equal((Start + 50, Ledge), (other.cx, other.cy));
    });

    [Theory]
    [InlineData(BlockTop, true)]
    [InlineData(Ground, false)]
    public void OnlyTheArenasFloorGoesWithoutNames(int y, bool isShown) => Game.Play(game =>
    {
        Enter(game);
        Place(game, BlockLeft + 30, y);
        // Set after Place, whose tick still runs on map 2. At the same x the name is drawn at
        // height 312 and left out at 360.
        TileMap.mapID = 113;
        game.Draw(g =>
        {
            GameCanvas.resetTransGameScr(g);
            Me.PaintCharName_HP_MP_Overhead(g);
        });
        Assert.Equal(isShown, game.Shows("Alpha"));
    });

    [Fact]
    public void AFusionLocksOnlyItsOwnPlayersKeysAndEnds() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start + 60);
        game.Push(new Packet(Cmd.Fusion).Byte(6).Int(Other));
        game.Tick(20);
        Assert.False(Char.isLockKey);

        game.Push(new Packet(Cmd.Fusion).Byte(4).Int(Me.charID));
        // The other fusion began at least 20 ticks earlier and ends first. Its end must not
        // release the key lock, which now belongs to the player's own fusion.
        game.Until(() => !other.isFusion);
        Assert.True(Char.isLockKey);
        game.Until(() => !Me.isFusion);
        Assert.Equal((false, true), (Char.isLockKey, Me.isNhapThe));
    });
}

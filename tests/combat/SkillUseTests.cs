/*
 * Checks how the player's skills are chosen, checked, charged and fired, and what the client tells
 * the server about them. The stories enter the arena, focus a target, use a skill by key or by a
 * direct call, and then count the packets sent and look at the player's locks, KI and cool downs.
 * The arena's server is silent, so a reply that a skill waits for is pushed or scripted by the
 * story itself. Counts run on from one step to the next unless ForgetSent is called in between.
 */
using Zel.Practice;
using static Zel.Tests.Arena;

namespace Zel.Tests;

public class SkillUseTests
{
    [Fact]
    public void EnterWalksUpAndAttacksOnceAndADoublePressRepeats() => Game.Play(game =>
    {
        Enter(game);
        Mob mob = AddMob(120);
        Me.FocusManualTo(mob);

        game.Press(KeyboardKey.Return);
        // Three seconds are long enough for a repeated attack to show, so a single packet proves
        // that one press strikes once.
        game.Wait(3);
        Assert.Equal(["00 01"], game.HexOf(Cmd.AttackMobs));
        // The scarecrow recoils from the blow; the player stopped short of where it stood.
        Assert.InRange(mob.xFirst - Me.cx, 20, 32);

        // The first attack is still in the count: 5 to 9 means 4 to 8 new ones in three seconds.
        game.Press(KeyboardKey.Return);
        game.Press(KeyboardKey.Return);
        game.Wait(3);
        Assert.InRange(game.SentOf(Cmd.AttackMobs).Count, 5, 9);

        game.Press(KeyboardKey.LeftArrow);
        // A blow already begun may still be sent, so half a second passes before the count is
        // emptied.
        game.Wait(0.5);
        game.ForgetSent();
        game.Wait(2);
        Assert.Empty(game.SentOf(Cmd.AttackMobs));
    });

    [Fact]
    public void AHiddenTabKeepsAttackingThroughItsCoolDowns() => Game.Play(game =>
    {
        Enter(game);
        Me.FocusManualTo(AddMob(25));
        // Setting the counter directly starts the repeating attack without the double press.
        GameScr.gI().auto = 10;
        game.ShowTab(2);
        game.ForgetSent();

        game.Wait(3);
        Assert.InRange(game.SentOf(Cmd.AttackMobs).Count, 4, 8);
    });

    [Fact]
    public void ADigitSelectsThenFiresAndAnEarlyPressCostsNothing() => Game.Play(game =>
    {
        Enter(game);
        // The KI is compared to the exact point below, so nothing but the skill's cost may change
        // it.
        Me.eff5BuffMp = 0;
        Me.FocusManualTo(AddMob(25));
        game.Type("1");
        game.Wait(1);
        game.ForgetSent();
        long mp = Me.cMP;

        // The first press on another slot only selects: the choice is sent, but no skill starts to
        // play.
        game.Type("2");
        Assert.Equal(["00 01"], game.HexOf(Cmd.SelectSkill));
        Assert.Null(Me.skillPaint);

        game.Type("2");
        game.Until(() => Me.dart != null);
        // The server hears of the attack when the dart lands, not when it is fired.
        Assert.Empty(game.SentOf(Cmd.AttackMobs));
        game.Until(() => Me.dart == null && Me.skillPaint == null);
        // The skill is still cooling down, so this press only marks its icon as unusable.
        game.Type("2");
        Assert.True(Me.myskill!.paintCanNotUseSkill);

        game.Wait(2);
        Assert.Single(game.SentOf(Cmd.AttackMobs));
        // Of the three presses on this digit just one was a shot, so the cost is taken once, and
        // by now the mark on the icon is gone again.
        Assert.Equal(mp - Me.myskill.manaUse, Me.cMP);
        Assert.False(Me.myskill.paintCanNotUseSkill);
    });

    [Theory]
    [InlineData(SkillIds.Arrow, false)]
    [InlineData(SkillIds.Arrow, true)]
    [InlineData(SkillIds.Blast, true)]
    public void AProjectileHitsOnceEvenWithoutItsData(int kind, bool isDataMissing) => Game.Play(game =>
    {
        Enter(game);
        // With no arrows and only a blank dart to look up, the shot has nothing to draw but must
        // still reach the server.
        if (isDataMissing) (GameScr.arrs, GameScr.darts) = ([], [new DartInfo()]);
        Me.FocusManualTo(AddMob(100));

        GameScr.gI().doUseSkill(SkillOf(kind));
        game.Wait(1);
        Assert.Single(game.SentOf(Cmd.AttackMobs));
        // A leftover skill, arrow or dart would mean that the shot never ended.
        Assert.True(Me is { skillPaint: null, arr: null, dart: null });
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnotherPlayersDartHurtsOnce(int landsWithTheDart) => Game.Play(game =>
    {
        Enter(game);
        Char enemy = AddPlayer(150);
        long hp = Me.cHP;
        game.Push(new Packet(Cmd.AttackPlayers).Int(enemy.charID).Byte(SkillIds.FirstLevelOf(SkillIds.Blast)).Byte(1).Int(Me.charID)
            .Byte(1).Byte(landsWithTheDart).Long(90).Bool(false).Bool(false));
        game.Until(() => enemy.dart != null);
        // With a 1 the 90 damage waits for the dart; with a 0 it has already been taken while the
        // dart is still flying.
        Assert.Equal(landsWithTheDart == 1 ? hp : hp - 90, Me.cHP);

        game.Until(() => enemy.dart == null);
        // Either way the total is 90 after the landing, so the case that was paid early is not
        // charged again.
        Assert.Equal(hp - 90, Me.cHP);
    });

    [Fact]
    public void ARevivalReachesADeadFriend() => Game.Play(game =>
    {
        Enter(game);
        Char friend = AddPlayer(40);
        friend.statusMe = Char.A_DEAD;
        Me.FocusManualTo(friend);

        GameScr.gI().actionPerform(WorldAction.BuffPlayer, SkillOf(SkillIds.Revive));
        game.Wait(1);
        // The bytes 00 00 00 4D are 77, the id AddPlayer gives when none is named.
        Assert.Equal(["00 00 00 4D 01"], game.HexOf(Cmd.AttackPlayers));
    });

    [Fact]
    public void TheSkillBeingUsedIsTheOneChecked() => Game.Play(game =>
    {
        Enter(game);
        Me.cMP = 10;
        // The Flash is passed in without being selected first, so the refusal for want of KI has
        // to come from its own cost.
        GameScr.gI().doUseSkill(SkillOf(SkillIds.Flash));
        Assert.Empty(game.SentOf(Cmd.SkillNotFocus));
        game.Until(() => game.Shows("Không đủ KI"));

        // With no skill selected the check must answer false and tell the player, not throw.
        Me.myskill = null;
        Assert.False(GameScr.gI().checkSkillValid());
        game.Until(() => game.Shows(mResources.SKILL_FAIL));
    });

    [Theory]
    [InlineData("npc")]
    [InlineData("item")]
    [InlineData("friend")]
    public void ASkillUsedAloneFiresWhateverIsFocused(string focus) => Game.Play(game =>
    {
        Enter(game);
        // Otherwise the item beside the player could be picked up unasked and spoil the check that
        // no pick was sent.
        PickMob.IsAutoPickItems = false;
        IMapObject target = focus switch
        {
            "npc" => new Npc(0, 1, Middle + 30, Floor, NpcIds.Guard, 0),
            "item" => new ItemMap(-1, 1, 13, Middle + 20, Floor, 0),
            _ => AddPlayer(30),
        };
        if (target is Npc npc) GameScr.vNpc.addElement(npc);
        if (target is ItemMap item) GameScr.vItemMap.addElement(item);
        Me.FocusManualTo(target);
        Me.myskill = SkillOf(SkillIds.Flash);

        game.Press(KeyboardKey.Return);
        game.Wait(0.5);
        // The skill goes out as one used without a target, and the same key press must not also
        // talk to the npc or pick up the item.
        Assert.Equal(["00"], game.HexOf(Cmd.SkillNotFocus));
        Assert.Empty(game.SentOf(Cmd.OpenMenu).Concat(game.SentOf(Cmd.PickItem)));
        Assert.False(GameCanvas.menu.showMenu);
    });

    [Theory]
    [InlineData(0, SkillIds.Orb)]
    [InlineData(1, SkillIds.Drill)]
    public void EveryChargeEndsInAShotAndFreesThePlayer(int race, int kind) => Game.Play(game =>
    {
        Enter(game, race);
        // The silent server would leave the charge unanswered, so each request gets this reply,
        // addressed to the character that asked.
        game.Server.Script(Cmd.SkillNotFocus, request => request.Peer.Send(
            new Packet(Cmd.SkillNotFocus, 4).Int(request.Peer.Character!.Id).Short(0).Short(8000)));
        Mob mob = AddMob(120);

        // Together the charges outlast the limit that stops a single one.
        for (int shots = 1; shots <= 3; shots++)
        {
            Me.FocusManualTo(mob);
            GameScr.gI().doUseSkill(SkillOf(kind));
            Assert.True(Me.isLockMove);
            // The lock ends with the charge and the dark with the shot, so both must be gone
            // before the attacks are counted.
            game.Until(() => !Me.isLockMove && !Me.isCreateDark);
            // The packets of earlier rounds stay in the count, so after round two it has to be
            // exactly 2.
            Assert.Equal(shots, game.SentOf(Cmd.AttackMobs).Count);
            game.Wait(9);
        }
    });

    // The shot would fly at a corpse, or at nothing, and the server would never hear of it.
    [Theory]
    [InlineData(0, SkillIds.Orb, "dies")]
    [InlineData(1, SkillIds.Drill, "dies as the shot is due")]
    [InlineData(1, SkillIds.Drill, "is let go")]
    public void AChargeWhoseTargetIsGoneFreesThePlayerAndCostsNoKi(int race, int kind, string how) => Game.Play(game =>
    {
        Enter(game, race);
        Mob mob = AddMob(120);
        Me.FocusManualTo(mob);
        long mp = Me.cMP;
        GameScr.gI().doUseSkill(SkillOf(kind));
        if (how == "is let go") Me.focusOnly(null);
        else if (how == "dies") mob.startDie();
        else
        {
            // Me.last holds the time the charge began. At 9.9 seconds the player is still
            // charging, so the target dies in the last moment before the shot.
            game.Until(() => mSystem.currentTimeMillis() - Me.last > 9_900, seconds: 11);
            Assert.True(Me.isStandAndCharge);
            mob.startDie();
        }

        game.Until(() => !Me.isLockMove, seconds: 12);
        Assert.False(GameScr.gI().isCharging());
        // KI is paid with the shot, so a charge that ends without one leaves it as it was.
        Assert.Equal(mp, Me.cMP);
        // A shot that was merely delayed would show up within these two seconds.
        game.Wait(2);
        Assert.Empty(game.SentOf(Cmd.AttackMobs));
    });

    [Theory]
    [InlineData(0, SkillIds.Orb)]
    [InlineData(1, SkillIds.Drill)]
    public void AChargeShadesItsIconFromItsStartAndStillShoots(int race, int kind) => Game.Play(game =>
    {
        Enter(game, race);
        Me.FocusManualTo(AddMob(120));
        GameScr.gI().doUseSkill(SkillOf(kind));
        game.Tick(3);
        Assert.True(GameScr.gI().isCharging());
        // The cool down already runs during the charge, and it must not stop the shot that the
        // charge leads to.
        Assert.True(SkillOf(kind).isCoolingDown());

        game.Until(() => !GameScr.gI().isCharging() && !Me.isCreateDark);
        Assert.Single(game.SentOf(Cmd.AttackMobs));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATransformationHoldsThePlayerUntilTheNewShapeComesOrNeverDoes(bool comes) => Game.Play(game =>
    {
        Enter(game);
        // The skill is built by hand with only a kind and a type, which is all this path is given
        // to work with.
        var kind = new SkillTemplate { id = Client.Combat.SkillKind.Transform, type = SkillTemplate.TypeUseAlone };
        GameScr.gI().doUseSkill(new Skill { template = kind });
        game.Tick(100);
        // In a hundred ticks the signal goes out once and not with each tick, while the lock stays
        // on.
        Assert.Single(game.SentOf(Cmd.SkillNotFocus, SkillSignal.Transform));
        Assert.True(Me.isLockMove);

        // The new shape is an answer for the player's own id and may even look the same as the old
        // one; without it, the lock has to run out by itself.
        if (comes) game.Push(new Packet(Cmd.Disguise).Byte(1).Int(Me.charID).Short(Me.head).Short(Me.body).Short(Me.leg).Byte(1));
        else game.Tick(400);
        Assert.False(Me.isLockMove || GameScr.gI().isCharging());
    });

    [Fact]
    public void AChargeWhoseShotIsCutOffByAChangeOfMapFreesThePlayer() => Game.Play(game =>
    {
        Enter(game);
        Me.FocusManualTo(AddMob(120));
        GameScr.gI().doUseSkill(SkillOf(SkillIds.Orb));
        // The dark begins when the charge turns into the shot, so the journey below cuts off the
        // shot and not the charge.
        game.Until(() => Me.isCreateDark);

        game.OnServer(() => game.Server.Get<Journeys>().Go(game.Player, Atlas.Village));
        game.Until(() => !Me.isLockMove && !Me.isCreateDark);
    });

    [Fact]
    public void ALargeSkillHoldsThePlayerUntilItsStrikeEnds() => Game.Play(game =>
    {
        Enter(game);
        // Selecting this skill is enough to ask the server for it; no second press is needed.
        GameScr.gI().doSelectSkill(SkillOf(SkillIds.Beam));
        Assert.Single(game.SentOf(Cmd.SkillNotFocus, 20));

        game.Push(new Packet(Cmd.SkillNotFocus, 20).Int(Me.charID).Short(24).Byte(1).Byte(1).Short(500).Byte(0).Byte(0));
        Assert.True(SkillOf(SkillIds.Beam).isCoolingDown());
        // The key stays down from here on, yet the player must neither leave Middle nor drop the
        // pose of frame 19.
        game.Hold(KeyboardKey.RightArrow);
        game.Wait(0.5);
        Assert.Equal((Middle, 19), (Me.cx, Me.cf));

        game.Push(new Packet(Cmd.SkillNotFocus, 21).Int(Me.charID).Short(24).Short(Middle + 100).Short(Floor).Short(600).Short(0));
        game.Until(() => !Me.isPaintNewSkill, seconds: 1);
        // The player ends 4 to 10 pixels to the left, away from the strike at Middle + 100, even
        // though the right key is held.
        Assert.InRange(Me.cx, Middle - 10, Middle - 4);
    });

    [Theory]
    [InlineData(41, false)]
    [InlineData(42, true)]
    public void OnlyTheFlashFreezes(int skillId, bool freezes) => Game.Play(game =>
    {
        Enter(game);
        Mob mob = AddMob(100, MonsterIds.Toadstool);
        Char caster = AddPlayer(-60);
        // Both cases send the same lists, one monster at index 0 and the player as the one
        // character, so only the skill id can make the difference.
        game.Push(new Packet(Cmd.SkillNotFocus, 0).Int(caster.charID).Short(skillId)
            .Byte(1).Byte(0).Byte(1).Byte(1).Int(Me.charID).Byte(1));
        Assert.Equal((freezes, freezes), (mob.isFreez, Me.isLockMove));

        game.Wait(2.5);
        Assert.False(mob.isFreez || Me.isLockMove);
    });

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 20)]
    public void AnotherPlayersSkillWithoutAPictureHoversItOnlyOffTheGround(bool onGround, int hover) => Game.Play(game =>
    {
        Enter(game);
        Char caster = AddPlayer(-60);
        if (!onGround) caster.cy = Floor - 100;

        // Its last skill was played the other way up, and a skill without a picture plays nothing in its place.
        caster.sType = onGround ? Skill.ATT_FLY : Skill.ATT_STAND;
        // The length is the first id past the end of the table, so the lookup finds no picture.
        int noPicture = GameScr.sks.Length;
        game.Push(new Packet(Cmd.SkillNotFocus, 0).Int(caster.charID).Short(noPicture).Byte(0).Byte(0));
        // A tick may already have taken one off the delay, so 19 passes for 20 and -1 for 0.
        Assert.InRange(caster.delayFall, hover - 1, hover);
    });

    [Fact]
    public void AutoPlayTakesTheSlowestShownSkillAndEatsWhenLow() => Game.Play(game =>
    {
        Enter(game);
        AddMob(200);
        Array.Clear(GameScr.onScreenSkill);
        GameScr.gI().onKSkill([SkillIds.Punch, SkillIds.Orb, SkillIds.Blast, SkillIds.Beam, SkillIds.Arrow]);
        // The item's template id 900 is 03 84 in hex, the last two bytes of the use expected
        // below.
        Me.arrItemBag[0] = new Item { template = new ItemTemplate(900, 6, 3, "Đậu", "", 0, 0, 0, -1, true) };
        Me.cHP = Me.cHPFull / 5;
        GameScr.isAutoPlay = GameScr.canAutoPlay = true;

        game.Until(() => game.SentOf(Cmd.AttackMobs).Count > 0);
        Assert.Equal("00 01", game.HexOf(Cmd.SelectSkill)[0]);
        // Five more seconds show that being low on health costs one item and not one after
        // another.
        game.Wait(5);
        Assert.Equal(["00 01 FF 03 84"], game.HexOf(Cmd.UseItem));
    });

    [Fact]
    public void PlacingASkillMovesItAndSendsTheRow() => Game.Play(game =>
    {
        Enter(game);
        // No skill has id 99, so its slot stays empty and is sent as FF.
        GameScr.gI().onKSkill([0, 99, 1]);
        GameScr.gI().doSetKeySkill(SkillOf(SkillIds.Blast).template);
        // The fifth entry stands for the fifth slot: skill 1 leaves the third slot, which becomes
        // FF, and appears as the fifth of the ten bytes.
        GameCanvas.menu.menuItems!.elementAt(4)!.performAction();
        Assert.Equal(["00 FF FF FF 01 FF FF FF FF FF"], game.HexOf(Cmd.SkillShortcuts));
    });

    /// <summary>
    /// Whole seconds have no decimals, and what is left below a hundredth is cut off: 1005 loses
    /// its 5 milliseconds and reads 1.0, while 1050 keeps its hundredths.
    /// </summary>
    [Theory]
    [InlineData(2000, "2")]
    [InlineData(1500, "1.5")]
    [InlineData(1250, "1.25")]
    [InlineData(1050, "1.05")]
    [InlineData(1005, "1.0")]
    public void CoolDownsReadAsSeconds(int milliseconds, string text) =>
        Assert.Equal(text, new Skill { coolDown = milliseconds }.strTimeReplay());
}

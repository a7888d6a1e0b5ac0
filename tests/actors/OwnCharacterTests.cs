/*
 * Checks what the client keeps and shows about the player's own character: loading, level text,
 * regeneration, death and revival, gains, cool-downs, box, task stages and hat. Most tests call
 * Enter and push messages to a quiet map, then compare the fields of Me or the text on the screen.
 * The loading and hat tests use EnterWorld, which leaves the server answering, and two tests work
 * on a Char made on the spot.
 */
using Zel.Practice;
using static Zel.Tests.Yard;

namespace Zel.Tests;

public sealed class OwnCharacterTests
{
    [Fact]
    public void EnteringTheWorldLoadsTheWholeCharacter() => Game.Play(game =>
    {
        // The values are set on the server's character before it enters, so what Me holds
        // afterwards has come through the login messages.
        game.EnterWorld("Alpha", race: 2, player => (player.Gold, player.Gems, player.LockedGems, player.Hat) = (1_250_000, 7, 9, 2));

        Assert.Equal(("Alpha", 2, game.Player.Body, game.Player.Leg, 2), (Me.cName, Me.cgender, Me.body, Me.leg, Me.idHat));
        Assert.Equal(("1,25m", 7, 9), (Me.xuStr, Me.luong, Me.luongKhoa));
        Assert.Equal((game.Player.MaxHp, Figures.PortraitOf(Me.head)), (Me.cHP, Me.avatarz()));
        Assert.Equal(game.Player.Skills, Me.vSkill.Select(skill => skill.skillId));
        Assert.Equal(20, GameScr.hpPotion);
    });

    [Theory]
    [InlineData(1_505, "A+5.05%")]
    [InlineData(500, "A+0.00%")]
    [InlineData(4_000_000_000_000_005_500, "B+50.00%")]
    [InlineData(long.MaxValue, "Chiến binh ccao+100.00%")]
    public void TheLevelReadsAsNameAndPercentage(long power, string text) => Game.Play(_ =>
    {
        // The percentage is the way covered between two thresholds: 1,505 gives 505 of 10,000, or
        // 5.05%. Below the first threshold it stays at 0, past the last at 100. The third case
        // lies exactly halfway, at a size where multiplying by 100 in a long would overflow.
        GameScr.exps = [1_000, 11_000, 8_000_000_000_000_000_000];
        var c = new Char { cPower = power, strLevel = ["A", "B", "Chiến binh cấp cao"] };
        c.applyCharLevelPercent();
        Assert.Equal(text, c.getStrLevel());
    });

    [Fact]
    public void RegenerationPaysOnceAPeriod() => Game.Play(game =>
    {
        Enter(game);
        (Me.cHP, Me.eff5BuffHp) = (100, 10);
        // In 31.6 seconds the 10 points may arrive four or five times, from 100 to between 140 and
        // 150; a payment on every tick would go far beyond.
        game.Wait(4 * 7.9);
        Assert.InRange(Me.cHP, 140, 150);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlayerDiesAndCanMoveAgainAfterEitherRevival(bool byOwnMessage) => Game.Play(game =>
    {
        Enter(game);
        game.Push(new Packet(Cmd.MeDied).Byte(0).Short(Start + 40).Short(Ground));
        game.Until(() => Me.statusMe == Char.A_DEAD);
        // A mana message that comes while the player is dead must be ignored, so cMP may not
        // become 1.
        game.Push(new Packet(Cmd.SubCommand, SubCmd.MeMp).Long(1));
        Assert.Equal((Start + 40, 0, true), (Me.cx, Me.cHP, Me.isLockMove));
        Assert.NotEqual(1, Me.cMP);
        Assert.True(game.Shows(mResources.DIES[0]));

        // Revival arrives either as the player's own message or as the general one carrying the
        // player's id. Both must restore full HP, free movement and skill choice, and take away
        // the death text.
        game.Push(byOwnMessage ? new Packet(Cmd.MeRevived) : new Packet(Cmd.Revived).Int(Me.charID).Short(Start).Short(Ground));
        game.Tick();
        Assert.Equal((Me.cHPFull, false, true), (Me.cHP, Me.isLockMove, GameScr.isHaveSelectSkill));
        Assert.False(game.Shows(mResources.DIES[0]));
    });

    [Fact]
    public void APlayerMenuWithNobodyFocusedLeavesNoWaitingBox() => Game.Play(game =>
    {
        Enter(game);
        game.Push(new Packet(Cmd.SubCommand, SubCmd.PlayerMenu).Byte(1).Text("a").Text("b").Short(1));
        Assert.False(InfoDlg.isShow);
    });

    [Fact]
    public void GainsAndLossesFlyUpAsNumbers() => Game.Play(game =>
    {
        Enter(game);
        (long gold, long power, long potential) = (Me.xu, Me.cPower, Me.cTiemNang);
        // The power message with kind 1 raises cTiemNang and leaves cPower alone. The last two
        // test the sign: zero is written "+0", and a negative gain "-4" without a plus in front.
        game.Push(
            new Packet(Cmd.XuGain).Int(70),
            new Packet(Cmd.PowerGain).Byte(1).Long(12_345),
            new Packet(Cmd.SubCommand, SubCmd.MeHp).Long(Me.cHP - 30),
            new Packet(Cmd.YenToXu).Int(0),
            new Packet(Cmd.YenGain).Int(-4));
        game.Tick(2);

        Assert.Equal((gold + 70, power, potential + 12_345), (Me.xu, Me.cPower, Me.cTiemNang));
        Assert.All(["+70", "+12.345", "-30 HP", "+0", "-4"], text => Assert.True(game.Shows(text), text));
        Assert.False(game.Shows("+-4"));

        // The channel names each sub-command in the debug log, which is written only with the test switch on.
        Assert.DoesNotContain($"byte: {SubCmd.MeHp}", game.Log.ToString().Split(Environment.NewLine));
        mSystem.isTest = true;
        game.Push(new Packet(Cmd.SubCommand, SubCmd.MeHp).Long(Me.cHP - 30));
        Assert.Contains($"byte: {SubCmd.MeHp}", game.Log.ToString().Split(Environment.NewLine));
    });

    [Fact]
    public void ACoolDownFromTheServerShortensButNeverLengthens() => Game.Play(game =>
    {
        Enter(game);
        Skill skill = Me.vSkill.MaxBy(each => each.coolDown)!;
        // The skill is listed twice. The first entry leaves 100 milliseconds to wait, and the
        // second, with the full cool-down, must not raise that; the lower bound of 50 allows for
        // time spent in between.
        game.Push(new Packet(Cmd.SkillCoolDowns).Short(skill.skillId).Int(100).Short(skill.skillId).Int(skill.coolDown));
        Assert.InRange(skill.lastTimeUseThisSkill + skill.coolDown - mSystem.currentTimeMillis(), 50, 100);
    });

    [Fact]
    public void SortingTheBoxMergesStacksAndClosesGaps() => Game.Play(game =>
    {
        // The box is filled before entry so that the client loads it. The stones in slots 1 and 4
        // become one stack of 5, the two pairs of gloves stay apart, and TakeWhile stops at the
        // first gap, so a hole would shorten the list.
        Enter(game, player => new ItemStack?[] { null, new(ItemIds.Whetstone, 2), new(ItemIds.Gloves), null,
            new(ItemIds.Whetstone, 3), new(ItemIds.Gloves) }
            .CopyTo(player.Box, 0));
        game.Push(new Packet(Cmd.SubCommand, SubCmd.BoxSort));

        Assert.Equal(
            [(ItemIds.Whetstone, 5, 0), (ItemIds.Gloves, 1, 1), (ItemIds.Gloves, 1, 2)],
            Me.arrItemBox.TakeWhile(item => item != null).Select(item => (item!.template!.id, item.quantity, item.indexUI)));
    });

    [Fact]
    public void TheInterfaceOpensAsTheTaskAdvances() => Game.Play(game =>
    {
        Enter(game);
        (int task, int step, bool bars, bool skills, bool flight, int tabs)[] stages =
            [(0, 0, false, false, false, 4), (2, 0, true, true, false, 4), (3, 1, true, true, true, 4), (12, 2, true, true, true, 5)];
        Character player = game.Player;
        // The stages run in one session, so each starts from the interface the last one left. Bars
        // and skills are there at task 2, flight at task 3 step 1 and the fifth tab at task 12
        // step 2.
        foreach (var stage in stages)
        {
            (player.TaskId, player.TaskStep) = (stage.task, stage.step);
            game.OnServer(() => MainTask.Send(player));
            Assert.Equal(
                (stage.bars, stage.skills, stage.flight, stage.tabs),
                (GameScr.isPaintRada == 1, GameScr.isHaveSelectSkill, Me.canFly, GameCanvas.panel.mainTabName.Length));
        }
    });

    [Fact]
    public void AHatFromTheSorceressIsFetchedAndDrawn() => Game.Play(game =>
    {
        game.EnterWorld();
        Service.gI().openMenu(NpcIds.Sorceress);
        foreach (string choice in new[] { "Trang sức", "Mũ", "Nón lá" })
        {
            game.Until(() => GameCanvas.menu.showMenu && game.Find(choice) != null);
            game.Tick(20);
            game.Tap(choice);
            game.Until(() => game.SentOf(Cmd.ConfirmMenu).Count == 1);
            // Without this the confirmation of one choice would satisfy the next round's wait
            // before its own message was sent.
            game.ForgetSent();
        }
        game.Until(() => Me.idHat == 1 && mSystem.getFraImage("hat_truoc_1") != null);
    });

    [Fact]
    public void AStandInKeepsBothCoordinates() => Game.Play(_ =>
    {
        // The two coordinates differ, so a copy that took one of them for both would show.
        Char copy = new Char { cx = 5, cy = 300, cdir = -1 }.clone();
        Assert.Equal((5, 300, -1), (copy.cx, copy.cy, copy.cdir));
    });
}

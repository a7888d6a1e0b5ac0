/*
 * Tests automatic hunting, attacking, picking and the return after death against the practice
 * server. Each test begins with EnterField, which puts the chosen monsters on an empty map;
 * GameScr.vMob is then read in the order they were passed. A command, a mod action or a static
 * switches the feature on, and the result is judged by health, gains or the packets sent in a span
 * of time.
 */
using Zel.Practice;

namespace Zel.Tests;

public class TrainingTests
{
    static void EnterField(Game game, params (int Template, int X)[] monsters)
    {
        game.EnterWorld();
        // The monsters are placed on the server before the jump, so the client gets them with the
        // map.
        game.Server.Do(() => Array.ForEach(monsters, m =>
            game.Server.Get<Monsters>().Place(AutoStories.EmptyMap, m.Template, m.X, Atlas.FlatGround)));
        game.JumpTo(AutoStories.EmptyMap);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHiddenTabKeepsKillingAndPicking(bool teleports) => Game.Play(game =>
    {
        EnterField(game, (MonsterIds.Toadstool, 200), (MonsterIds.Toadstool, 760));
        PickMob.telePem = teleports;
        game.Command("ts");
        game.ShowTab(2);

        Character player = game.Player;
        (long gold, long power) = (player.Gold, player.Power);
        game.Until(() => player.Power >= power + 4 * 20 && player.Gold >= gold + 4 * 20, 90);
        Assert.Empty(game.SentOf(Cmd.Chat));
    });

    [Fact]
    public void TheKillListSparesOtherKinds() => Game.Play(game =>
    {
        EnterField(game, (MonsterIds.Toadstool, 500), (MonsterIds.Scarecrow, 800));
        ModFunc.GI().perform(ModAction.KillMobKind, GameScr.vMob[1]);
        game.Until(() => GameScr.vMob[1].hp == 0);
        // Three more seconds give the hunt time to turn on the toadstool, which must still have
        // full health.
        game.Wait(3);
        Assert.Equal(GameScr.vMob[0].maxHp, GameScr.vMob[0].hp);
    });

    [Fact]
    public void AStrongMonsterIsAvoidedExceptUnderTheCharm() => Game.Play(game =>
    {
        EnterField(game, (MonsterIds.Scarecrow, 500), (MonsterIds.Toadstool, 800));
        Mob strong = GameScr.vMob[0];
        strong.levelBoss = 1;
        PickMob.neSieuQuai = PickMob.tanSat = true;
        game.Until(() => GameScr.vMob[1].hp == 0);
        Assert.Equal(strong.maxHp, strong.hp);

        // The avoidance flag stays on; the charm's timer alone makes the strong monster a target.
        game.Push(new Packet(Cmd.ItemTime).Short(PickMob.CharmIcon).Short(600));
        game.Until(() => strong.hp < strong.maxHp);
    });

    [Fact]
    public void AutoAttackHitsTheFocusTwiceASecondAtMost() => Game.Play(game =>
    {
        EnterField(game, (MonsterIds.Scarecrow, Journeys.LandingX + 20));
        // Attacks go unanswered, so the target outlives the count, and the packets show the
        // client's own pace: 5 to 10 in five seconds.
        game.Server.Script(Cmd.AttackMobs, _ => { });
        game.Until(() => Me.mobFocus != null);
        game.Type("u");
        Assert.InRange(game.CountSent(Cmd.AttackMobs, 5), 5, 10);
        game.Command("ak");
        Assert.Equal(0, game.CountSent(Cmd.AttackMobs, 2));
    });

    [Fact]
    public void AnItemThatCannotBePickedIsGivenUp() => Game.Play(game =>
    {
        EnterField(game);
        // With no answer to a pick the item stays on the ground, and the count shows how often the
        // client asks for it.
        game.Server.Script(Cmd.PickItem, _ => { });
        GameScr.vItemMap.addElement(ItemMap.dropped(7, ItemIds.Gift, 360, Journeys.LandingX + 60, 360));
        Assert.Equal(21, game.CountSent(Cmd.PickItem, 20));
    });

    [Fact]
    public void GoBackReturnsToTheSpotAfterEveryDeathUnlessRevivingIsOn() => Game.Play(game =>
    {
        EnterField(game);
        game.Command("k 2");
        game.Until(() => TileMap.zoneID == 2 && !Char.isLoadingMap);
        ModFunc.MoveTo(700, Atlas.FlatGround);
        ModFunc.GI().perform(ModAction.GoBack, null);

        int beans = GameScr.hpPotion;
        // The second death shows that going back stays switched on after it has worked once.
        for (int death = 0; death < 2; death++)
        {
            game.OnServer(() => Mortality.Kill(game.Player));
            game.Until(() => TileMap.mapID != AutoStories.EmptyMap);
            game.Until(() => (TileMap.mapID, TileMap.zoneID, Me.cx) == (AutoStories.EmptyMap, 2, 700), 60);
        }

        Assert.True(GameScr.hpPotion > beans, "The tree at home was harvested on the way.");
        Assert.False(GameCanvas.menu.showMenu);

        game.Command("ahs");
        game.ForgetSent();
        game.OnServer(() => Mortality.Kill(game.Player));
        game.Until(() => !game.Player.IsDead);
        Assert.Empty(game.SentOf(Cmd.ReturnTown));
    });

    [Fact]
    public void GoBackEndsWhenTravelEndsElsewhere() => Game.Play(game =>
    {
        EnterField(game);
        PickMob.ToggleGoBack();
        // Zone 2 is set so that a return still at work would betray itself by asking for a zone
        // change.
        PickMob.zoneGoback = 2;
        game.OnServer(() => Mortality.Kill(game.Player));
        game.Until(() => AutoZara.IsZaraRunning);
        game.OnServer(() => game.Player.Tell("Bạn chưa thể đến khu vực này"));
        Assert.Equal(0, game.CountSent(Cmd.ChangeZone, 8));
        Assert.False(GameScr.isAutoPlay);
    });
}

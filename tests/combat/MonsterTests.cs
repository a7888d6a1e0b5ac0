/*
 * Checks how the client plays out what the server reports about monsters, summons and bosses. Most
 * stories enter the arena, add their own opponents, push hand-built packets in the server's place
 * and then compare positions, states and health once enough ticks have passed. Monsters are
 * addressed by their index in GameScr.vMob, so the order of the adds decides which one a packet
 * means. Damage may show only when an attack lands, which is why many checks first wait and then
 * compare an exact sum.
 */
using Zel.Practice;
using static Zel.Tests.Arena;

namespace Zel.Tests;

public class MonsterTests
{
    static Packet Bite(int mob, long damage) => new Packet(Cmd.MobAttacksMe).Byte(mob).Long(damage);

    static Packet Hit(int mob, long hp, long damage) => new Packet(Cmd.MobHit).Byte(mob).Long(hp).Long(damage);

    static Packet Death(int mob) => new Packet(Cmd.MobDied).Byte(mob).Long(5).Bool(false).Byte(0);

    [Fact]
    public void AMonsterPatrolsItsRangeTurnsAtAnEdgeAndKeepsStillAsleep() => Game.Play(game =>
    {
        Enter(game);
        Mob mob = AddMob(108, MonsterIds.Piglet);
        // The monster starts at 508 and the floor tile under 530 goes, so its walk to the right is
        // cut short before 22 pixels while the left side keeps its full 40.
        TileMap.killTileTypeAt(Middle + 130, Floor, TileMap.T_TOP);

        List<int> places = [];
        for (int i = 0; i < 900; i++)
        {
            game.Tick();
            places.Add(mob.x - mob.xFirst);
        }
        Assert.Equal(-40, places.Min());
        Assert.InRange(places.Max(), 1, 19);

        // The last sampled place is the reference: four seconds asleep must not move it a pixel.
        mob.sleepEff = true;
        game.Wait(4);
        Assert.Equal(places[^1], mob.x - mob.xFirst);
    });

    [Theory]
    [InlineData("nothing", 10)]
    [InlineData("a hold", 10)]
    [InlineData("sleep", 10)]
    [InlineData("a freeze", 10)]
    [InlineData("ice", 10)]
    [InlineData("an order to stand still", 10)]
    [InlineData("legs that never walk", 10)]
    [InlineData("a wall", 0)]
    [InlineData("a ledge", 0)]
    [InlineData("its home far away", 0)]
    public void AHurtMonsterRecoilsUnlessAWallOrALedgeIsBehindIt(string behind, int recoil) => Game.Play(game =>
    {
        Enter(game);
        Mob mob = AddMob(60, behind == "legs that never walk" ? MonsterIds.Scarecrow : MonsterIds.Piglet);
        mob.dir = 1;
        // It faces right, so a blow pushes it left; this is the spot where a full recoil of 10
        // pixels ends.
        int back = mob.x - 10;
        switch (behind)
        {
            case "a hold": mob.holdEffID = 32; break;
            case "sleep": mob.sleepEff = true; break;
            case "a freeze": mob.freeze(5); break;
            case "ice": mob.isIce = true; break;
            case "an order to stand still": mob.isDontMove = true; break;
            // The wall stands just above floor level at the landing spot, while the ledge case
            // takes the floor away from the same spot.
            case "a wall": TileMap.setTileTypeAtPixel(back, Floor - 4, TileMap.T_RIGHT); break;
            case "a ledge": TileMap.killTileTypeAt(back, Floor, TileMap.T_TOP); break;
            // With home 30 pixels to the right, a recoil of 10 to the left would put the monster
            // 40 away from it.
            case "its home far away": mob.xFirst = mob.x + 30; break;
        }

        int x = mob.x;
        // The hit leaves 50 health, so the monster is hurt and not killed, and the recoil is
        // measured from the x taken just before.
        game.Push(Hit(0, 50, 50));
        Assert.Equal((Mob.MA_INJURE, recoil), (mob.status, x - mob.x));
    });

    [Theory]
    [InlineData(30, "nothing")]
    [InlineData(150, "nothing")]
    [InlineData(30, "a hit")]
    [InlineData(150, "its death")]
    [InlineData(150, "a second attack")]
    [InlineData(150, "an answered menu")]
    [InlineData(150, "an opened menu")]
    public void AnAttackLandsOnceWhateverCutsItShort(int distance, string interruption) => Game.Play(game =>
    {
        Enter(game);
        AddMob(distance, MonsterIds.Bumblebee);
        long expected = Me.cHP - 70;
        game.Push(Bite(0, 70));
        // The bite has arrived but not landed, so there is still something for the interruption to
        // cut short.
        Assert.NotEqual(expected, Me.cHP);

        switch (interruption)
        {
            case "a hit": game.Push(Hit(0, 50, 50)); break;
            case "its death": game.Push(Death(0)); break;
            case "a second attack":
                game.Push(Bite(0, 5));
                // Both attacks count: 70 and then 5 take 75 in all, so the second must neither
                // replace the first nor land it twice.
                expected -= 5;
                break;
            case "an answered menu":
                // Waiting for the dart makes sure that the menu acts while the attack is in
                // flight.
                game.Until(() => Effect2.vEffect2.OfType<MonsterDart>().Any());
                GameScr.gI().actionPerform(WorldAction.AnswerNpc, null);
                break;
            case "an opened menu":
                game.Until(() => Effect2.vEffect2.OfType<MonsterDart>().Any());
                GameScr.gI().actDead();
                break;
        }
        // Two seconds leave room for a late second landing; the exact sum then fails for an attack
        // that is lost as well as for one counted twice.
        game.Wait(2);
        Assert.Equal(expected, Me.cHP);
    });

    [Fact]
    public void LeavingTheMapLandsItsAttacksAndEndsItsSealing() => Game.Play(game =>
    {
        // This story needs a server that really moves the player, so it enters the world without
        // the arena.
        game.EnterWorld();
        long expected = Me.cHP - 70;
        GameScr.addEffectEnd(Effect_End.End_Skill_Tessar, 0, 0, Me.cx, Me.cy, EffectManager.Mid, 0, 9000, [new Point { id = 0 }]);
        game.OnServer(() =>
        {
            // The bite goes out first and the journey follows in the same server turn, so the map
            // changes before the attack has had time to land.
            game.Player.Send(Bite(0, 70));
            game.Server.Get<Journeys>().Go(game.Player, Atlas.Meadow, Conveyance.Foot, 100);
        });
        game.Until(() => TileMap.mapID == Atlas.Meadow && !Char.isLoadingMap);
        game.Tick(30);
        Assert.Equal(expected, Me.cHP);
        // The sealing effect was given a point with id 0, so the check looks at monster 0 of the
        // map the player arrives in.
        Assert.False(GameScr.vMob[0].isTessar);
    });

    [Fact]
    public void OverlappingAttacksLeaveAnotherPlayerAtTheServersTotal() => Game.Play(game =>
    {
        Enter(game);
        AddMob(200, MonsterIds.Bumblebee);
        AddMob(-200, MonsterIds.Bumblebee);
        Char other = AddPlayer(0);
        // The bees stand 200 pixels to either side and strike in one push, so both attacks are
        // under way together. The other player starts at 500 and has to end at 100, the figure in
        // the later packet.
        game.Push(
            new Packet(Cmd.MobAttacksPlayer).Byte(0).Int(other.charID).Long(300),
            new Packet(Cmd.MobAttacksPlayer).Byte(1).Int(other.charID).Long(100));
        game.Wait(2);
        Assert.Equal(100, other.cHP);
    });

    [Fact]
    public void OnlyTheServersRevivalStandsADeadMonsterUp() => Game.Play(game =>
    {
        Enter(game);
        Mob mob = AddMob(100, MonsterIds.Toadstool);
        // The hit and the bite reach a monster that is already dying, and neither may take it out
        // of its death.
        game.Push(Death(0), Hit(0, 0, 9), Bite(0, 1));
        Assert.Equal(Mob.MA_DEADFLY, mob.status);
        game.Tick(30);
        Assert.Equal((Mob.MA_INHELL, 1), (mob.status, mob.countDie));

        // Only monster 0 exists, so the hit on index 9 finds nobody and has to pass without
        // effect.
        game.Push(new Packet(Cmd.MobRevived).Byte(0).Byte(0).Byte(0).Long(0), Hit(9, 0, 9));
        Assert.True(mob.isAlive());
        Assert.Equal((Floor, 0), (mob.y, mob.per));
        // One more tick with the revived monster in focus, while its per is 0, must run through
        // without an exception.
        Me.FocusManualTo(mob);
        game.Tick();
    });

    [Fact]
    public void AMissingTemplateIsAskedForOnce() => Game.Play(game =>
    {
        Enter(game);
        Mob.arrMobTemplate[MonsterIds.Crab].data = null;
        // The server has to speak again here, or the request for the template would get no answer.
        game.Server.IsSilent = false;
        // Both crabs lack the same template: one request must go out for the two, and its answer
        // must give each its width.
        Mob[] crabs = [AddMob(60, MonsterIds.Crab), AddMob(120, MonsterIds.Crab)];
        game.Tick(5);
        Assert.Equal(["04"], game.HexOf(Cmd.MobTemplate));
        Assert.All(crabs, crab => Assert.Equal(44, crab.w));
    });

    [Fact]
    public void ASummonGoesByItsOwnersIdAndNeverByAnIndex() => Game.Play(game =>
    {
        Enter(game);
        Mob[] wild = [AddMob(100), AddMob(150)];
        // The owner's id 1 is also the index of the second wild monster, so a summon packet read
        // by index would stir wild[1] instead.
        Char owner = AddPlayer(-40, id: 1);
        long hp = Me.cHP;

        // The first packet gives the owner its summon and the second makes that summon strike the
        // player for 30, leaving hp - 30.
        game.Push(
            new Packet(Cmd.Summon, 0).Int(1).Short(MonsterIds.EmberChick).Long(10),
            new Packet(Cmd.Summon, 2).Int(1).Int(Me.charID).Long(30).Long(hp - 30));
        Assert.Equal((true, false), (owner.mobMe!.isBusyAttackSomeOne, wild[1].isBusyAttackSomeOne));

        // Taking the summon away must not remove a wild monster from the list either.
        game.Push(new Packet(Cmd.Summon, 7).Int(1));
        Assert.Equal(wild, GameScr.vMob);
        Assert.Equal(hp - 30, Me.cHP);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void ASummonKeepsUpWithItsOwnerWhileItAttacksAndWhileItDies(int news) => Game.Play(game =>
    {
        Enter(game);
        AddMob(250);
        Char owner = AddPlayer(-100, id: 1);
        game.Push(new Packet(Cmd.Summon, 0).Int(1).Short(MonsterIds.EmberChick).Long(10));
        Mob summon = owner.mobMe!;
        game.Tick(20);

        // The owner moves 200 pixels, from -100 to +100, in the same push in which its summon
        // starts to attack or to die.
        game.Push(news == 1 ? new Packet(Cmd.Summon, 1).Int(1).Byte(0) : new Packet(Cmd.Summon, 6).Int(1),
            new Packet(Cmd.PlayerMove).Int(1).Short(Middle + 100).Short(Floor));
        game.Tick(4);
        // The summon's place is 30 pixels behind its owner, and after four ticks it may be at most
        // 60 off that.
        Assert.InRange(summon.x - (owner.cx - owner.cdir * 30), -60, 60);
    });

    [Theory]
    [InlineData("giant", Cmd.BigBoss, 0)]
    [InlineData("giant", Cmd.BigBoss, 4)]
    [InlineData("second giant", Cmd.BossAction, 1)]
    [InlineData("octopus", Cmd.BossAction, 3)]
    [InlineData("new", Cmd.BossAction, 11)]
    [InlineData("character", Cmd.GrelmSkill, 0)]
    public void ABossHurtsEachPresentTargetOnce(string kind, int command, int action) => Game.Play(game =>
    {
        Enter(game);
        Char other = AddPlayer(-30);
        const int x = Middle + 90, golem = MonsterIds.MossGolem;
        var attack = new Packet(command, action);
        switch (kind)
        {
            case "giant": GameScr.vMob.addElement(new BigBoss(0, x, Floor, golem, 9, 9, 0)); break;
            case "second giant": GameScr.vMob.addElement(new BigBoss2(0, x, Floor, golem, 9, 9, 0)); break;
            case "octopus": GameScr.vMob.addElement(new BachTuoc(0, x, Floor, golem, 9, 9, 0)); break;
            case "new":
                GameScr.vMob.addElement(new NewBoss(0, x, Floor, golem, 9, 9, 0));
                // This boss's packets carry one more byte ahead of their contents, as MoveTo does
                // in the walking story below.
                attack.Byte(0);
                break;
            default:
                // This one is a character and not a monster: it joins the other list, and its
                // packet names it by id -5 and gives a position before the targets.
                GameScr.vCharInMap.addElement(new Grelm { charID = -5, clanID = Char.ClanBoss, cx = x, cy = Floor });
                attack = new Packet(command).Int(-5).Byte(action).Short(Middle).Short(Floor);
                break;
        }
        long hp = Me.cHP;

        // The list holds three pairs of id and damage. Nobody has id 12345, so that pair must be
        // skipped without upsetting the next one: the other player still goes from 500 to 440.
        game.Push(attack.Byte(3).Int(Me.charID).Int(40).Int(12345).Int(1).Int(other.charID).Int(60).Byte(-1));
        game.Wait(2);
        Assert.Equal((hp - 40, 440), (Me.cHP, other.cHP));
    });

    [Fact]
    public void TheGiantFliesChangesFormAndLeaves() => Game.Play(game =>
    {
        Enter(game);
        var giant = new BigBoss(0, Middle, Floor, MonsterIds.MossGolem, 9, 9, 0);
        GameScr.vMob.addElement(giant);

        game.Push(new Packet(Cmd.BigBoss, 3).Short(Middle + 100).Short(Floor - 50));
        game.Until(() => giant is { x: Middle + 100, y: Floor - 50, status: Mob.MA_STANDWAIT });
        game.Push(new Packet(Cmd.BigBoss, 5), new Packet(Cmd.BigBoss, 7));
        Assert.True(giant.haftBody);

        // Earlier requests are dropped so that the single template request counted below belongs
        // to the change back to the whole form.
        game.ForgetSent();
        game.Push(new Packet(Cmd.BigBoss, 6).Short(Middle).Short(Floor));
        Assert.Equal((Middle, false), (giant.x, giant.haftBody));
        Assert.Single(game.SentOf(Cmd.MobTemplate));

        game.Push(new Packet(Cmd.BigBoss, 9));
        game.Tick(10);
        // Leaving does not take the giant off the list here; it is parked far outside the map.
        Assert.Equal((-1000, -1000), (giant.x, giant.y));
    });

    [Fact]
    public void ABossWalksToItsTargetAndJumpsWhenItHasFallenBehind() => Game.Play(game =>
    {
        Enter(game);
        var boss = new NewBoss(0, Middle, Floor, MonsterIds.MossGolem, 9, 9, 0);
        GameScr.vMob.addElement(boss);
        Packet MoveTo(int x) => new Packet(Cmd.BossAction, 10).Byte(0).Short(x).Short(Floor);

        game.Push(MoveTo(Middle + 60));
        // Right after the order the boss has made 10 pixels at most, which tells a walk from a
        // jump.
        Assert.InRange(boss.x, Middle, Middle + 10);
        game.Until(() => boss is { x: Middle + 60, status: Mob.MA_STANDWAIT });

        // The second order arrives while the boss is still some 240 pixels short of the first
        // target, so it gives up walking and stands at the latest one at once.
        game.Push(MoveTo(Middle + 300), MoveTo(Middle - 100));
        Assert.Equal(Middle - 100, boss.x);
    });
}

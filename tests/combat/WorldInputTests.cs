/*
 * Checks what taps, drags, typed keys and menu actions do in the game world. The stories enter the
 * arena and then feed input through the game's pointer and keyboard, or call an action directly,
 * and look at the packets sent, the focus, the camera and whether the player has moved. Many of
 * them check what must not happen, such as a tap on a button that also walks or a typed letter
 * that also answers an invitation.
 */
using Zel.Practice;
using static Zel.Tests.Arena;

namespace Zel.Tests;

public class WorldInputTests
{
    /// <summary>
    /// Takes a point on the map and turns it into a screen point with the camera as it is now, so
    /// it has to be worked out anew for each tap. The extra tick lets the game act on the release.
    /// </summary>
    static void TapOn(Game game, int x, int y)
    {
        (x, y) = OnScreen(x, y);
        game.Tap(x, y);
        game.Tick();
    }

    [Fact]
    public void ATapFocusesAMonsterAndASecondOneAttacksIt() => Game.Play(game =>
    {
        Enter(game);
        Mob mob = AddMob(150);
        // A monster's y is at its feet, so the tap goes 10 pixels higher, onto its body.
        TapOn(game, mob.x, mob.y - 10);
        Assert.Same(mob, Me.mobFocus);
        Assert.Equal(0, GameScr.gI().auto);

        TapOn(game, mob.x, mob.y - 10);
        // A second attack packet shows that the second tap starts a repeating attack and not a
        // single blow.
        game.Until(() => game.SentOf(Cmd.AttackMobs).Count == 2);
    });

    [Fact]
    public void AMonsterInViewCanBeAttackedFromTheMapsLeftEnd() => Game.Play(game =>
    {
        Enter(game);
        Me.cx = 60;
        game.Wait(1);
        // AddMob counts from Middle, so this offset puts the monster at x 160, which is 100 pixels
        // from the player.
        Me.FocusManualTo(AddMob(160 - Middle));
        game.Press(KeyboardKey.Return);
        game.Until(() => game.SentOf(Cmd.AttackMobs).Count == 1, seconds: 3);
    });

    [Fact]
    public void ADragPansTheCameraWithoutWalkingEvenPastTheEdge() => Game.Play(game =>
    {
        Enter(game);
        int before = GameScr.cmx;
        game.PointerDown(300, 120);
        game.MovePointer(330, 120);
        game.Tick(3);
        // The map follows the finger: 30 pixels to the right move the camera 30 to the left.
        Assert.Equal(before - 30, GameScr.cmx);

        // From 23 a further drag of 10 would lead to 13, but the camera is held at its left limit
        // of 24.
        GameScr.cmx = GameScr.cmtoX = 23;
        game.MovePointer(340, 120);
        Assert.Equal(24, GameScr.cmx);

        game.PointerUp(340, 120);
        game.Wait(1);
        // Letting go neither counts as a tap that walks nor leaves the camera where it was
        // dragged: its target is back at the old place.
        Assert.Equal((Middle, before), (Me.cx, GameScr.cmtoX));
    });

    [Fact]
    public void TappingASlotOfEitherRowSelectsItsSkillWithoutWalking() => Game.Play(game =>
    {
        Enter(game);
        // A row has five slots, so 1 lies in the first and 6 in the second.
        foreach (int slot in (int[])[1, 6])
        {
            game.Tap(GameScr.xSkill + GameScr.xS[slot] + 13, GameScr.yS[slot] + 13);
            game.Tick(3);
            Assert.Same(GameScr.keySkill[slot], Me.myskill);
        }
        Assert.Equal(Middle, Me.cx);
    });

    [Fact]
    public void ATapAboveAShortSkillBarWalks() => Game.Play(game =>
    {
        Enter(game);
        // With slots 5 to 9 empty there is no second row, so a tap at the place of slot 6 belongs
        // to the world behind it.
        Array.Clear(GameScr.keySkill, 5, 5);
        Skill? chosen = Me.myskill;
        game.Tap(GameScr.xSkill + GameScr.xS[6] + 13, GameScr.yS[6] + 13);
        game.Tick(10);
        Assert.Same(chosen, Me.myskill);
        Assert.NotEqual(Middle, Me.cx);
    });

    [Fact]
    public void TalkingWalksUpToTheNpcAndTheAnswerNamesTheEntry() => Game.Play(game =>
    {
        Enter(game);
        var npc = new Npc(0, 1, Middle + 150, Floor + 3, NpcIds.Guard, 0);
        GameScr.vNpc.addElement(npc);
        Me.FocusManualTo(npc);
        game.Press(KeyboardKey.Return);
        game.Until(() => game.SentOf(Cmd.OpenMenu).Count == 1);
        // The player walks only until the npc is near enough and does not stop on top of it.
        Assert.InRange(npc.cx - Me.cx, 0, 59);

        game.Push(new Packet(Cmd.ConfirmMenu).Short(NpcIds.Guard).Text("Chào").Byte(2).Text("Một").Text("Hai"));
        game.Tap("Hai");
        // The answer is the npc's id followed by the entry's index counted from 0, so the second
        // entry is 01.
        game.Until(() => game.HexOf(Cmd.ConfirmMenu) is ["00 02 01"]);
    });

    [Fact]
    public void ATypedYLeavesAnInvitationOpen() => Game.Play(game =>
    {
        Enter(game);
        GameScr.gI().giaodich(AddPlayer(200).charID);
        game.Type("y");
        // The letter must neither accept the trade nor close the question.
        Assert.Empty(game.SentOf(Cmd.Trade));
        Assert.NotNull(GameScr.gI().popUpYesNo);
    });

    [Fact]
    public void ACaptchaTakesTypedAndTappedLetters() => Game.Play(game =>
    {
        Enter(game);
        // This puts up a captcha of five letters with nothing entered yet, so input from here on
        // goes to it.
        GameScr world = GameScr.gI();
        (world.mobCapcha, world.strCapcha, world.keyCapcha, world.keyInput) = (new Mob(), "vwxyz", new int[5], "-----");

        game.Type("a");
        game.Tick();
        game.Type(" ");
        game.Tick();
        game.Tap("x");
        game.Tick(3);
        // The typed a and blank and the tapped x go out one by one as character codes.
        Assert.Equal(["00 61", "00 20", "00 78"], game.HexOf(Cmd.Captcha));
        // Each letter pushes the row left and keeps the last five. The blank shows as a dash, so
        // A, blank and X after five dashes read --A-X.
        Assert.Equal(("--A-X", Middle), (world.keyInput, Me.cx));

        // The blank eats a bean as it would without the captcha.
        Assert.Single(game.SentOf(Cmd.UseItem));
    });

    [Fact]
    public void ThePadsButtonsChooseATargetAndAttackIt() => Game.Play(game =>
    {
        Enter(game);
        AddMob(120);
        // The first button picks the monster and the second attacks it; one packet in two seconds
        // means that a single tap does not repeat.
        game.Tap(GameScr.xTG + 17, GameScr.yTG + 17);
        game.Tap(GameScr.xF + 20, GameScr.yF + 20);
        game.Wait(2);
        Assert.Single(game.SentOf(Cmd.AttackMobs));
    }, new Setup { Phone = (1280, 720) });

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(14, 3)]
    public void ThePlayerMenuGrowsWithTheTasks(int task, int entriesBesidesTheBuff) => Game.Play(game =>
    {
        Enter(game);
        // Only the task's number matters here; the rest is filler. The entry for the buff is there
        // at each stage, so task 14 shows 3 + 1 entries.
        Me.taskMaint = new(task, 0, "", "", [""], [0], 0, [""]);
        GameScr.gI().playerMenu(AddPlayer(30));
        Assert.Equal(entriesBesidesTheBuff + 1, GameCanvas.panel.vPlayerMenu.size());
    });

    [Fact]
    public void TheMenuOnASecondPlayerDoesNotTradeWithTheFirst() => Game.Play(game =>
    {
        Enter(game);
        // The first player's menu is opened and left in the panel, so a trade entry that kept its
        // old target would still point to 77.
        GameScr.gI().playerMenu(AddPlayer(30, id: 77));
        Char second = AddPlayer(-30, id: 78);
        Me.FocusManualTo(second);
        GameScr.gI().actionPerform(WorldAction.PlayerMenu, null);
        Assert.Same(second, GameCanvas.panel.vPlayerMenu.Single(entry => entry.idAction == WorldAction.InviteToTrade).p);
    });

    [Fact]
    public void ActionsWithoutTheirTargetSendNothing() => Game.Play(game =>
    {
        Enter(game);
        int[] actions =
        [
            WorldAction.AcceptDuel, WorldAction.ChallengeToDuel, WorldAction.InviteToTraining, WorldAction.EndTraining,
            WorldAction.UseSelectedSlot, WorldAction.PlayerMenu, WorldAction.AddFriend, WorldAction.AcceptTrade,
            WorldAction.ServerPlayerAction, WorldAction.InviteToClan, WorldAction.AcceptClanInvite, WorldAction.PlaceKeySkill,
            WorldAction.BuffPlayer, WorldAction.CloseDialog, WorldAction.CloseMenu,
        ];
        // Entering may leave notices in the queue, so the check is that their number stays the
        // same, not that it is zero.
        int notices = GameScr.info1.info.infoWaitToShow.size();
        // Nobody is focused and the argument is just a text, so each action has to notice that its
        // target is missing.
        foreach (int action in actions) GameScr.gI().actionPerform(action, "0");

        Assert.Empty(game.Sent);
        Assert.False(InfoDlg.isShow);
        Assert.Equal(notices, GameScr.info1.info.infoWaitToShow.size());
    });

    [Fact]
    public void APrivateLineIsNotAlsoSaidAloud() => Game.Play(game =>
    {
        Enter(game);
        GameScr.info2.playerID = 77;
        GameScr.gI().onChatFromMe("hi", mResources.chat_player);
        // The bytes are the receiver's id 77, then the length 2 and the two letters of the text.
        Assert.Equal(["00 00 00 4D 00 02 68 69"], game.HexOf(Cmd.ChatPlayer));
        Assert.Empty(game.SentOf(Cmd.Chat));
    });

    [Fact]
    public void EmptyingTheBagKeepsItsPaceWhileTheGameGoesOn() => Game.Play(game =>
    {
        Enter(game);
        // The empty slot in the middle has to be passed over, so slot 2 comes right after slot 0.
        Me.arrItemBag = [new Item(), null, new Item()];
        game.Type("r");
        // The first letter opened the chat line; this is the command, sent by the line break.
        game.Type("vd\n");
        game.Tick(3);
        Assert.Equal(["01 01 00", "02 01 00"], game.HexOf(Cmd.UseItem));

        // Each item takes two messages, and the next item follows only after a pause, here within
        // 0.35 seconds and without holding up the ticks.
        game.Wait(0.35);
        Assert.Equal(["01 01 02", "02 01 02"], game.HexOf(Cmd.UseItem)[2..]);
    });

    // An onlooker of the player's duel, or the tournament's referee, stands on a ledge above the player.
    [Theory]
    [InlineData("onlooker", "", true)]
    [InlineData("onlooker", "ceiling", false)]
    [InlineData("onlooker", "captcha", false)]
    [InlineData("referee", "ceiling", false)]
    [InlineData("referee", "captcha", true)]
    public void ADoubleTapWalksToScenerySeenInTheOpenOrToTheRefereeDuringACaptcha(string who, string hindrance, bool walks) =>
        Game.Play(game =>
        {
            Enter(game);
            const int Ledge = Floor - 96;
            // The ledge is 96 pixels up and reaches past Middle + 90, so either target stands on
            // it.
            for (int x = Middle + 48; x < Middle + 150; x += TileMap.size) TileMap.setTileTypeAtPixel(x, Ledge, TileMap.T_TOP);
            IMapObject target;
            if (who == "referee")
            {
                TileMap.mapID = MapIds.TournamentHall;
                var referee = new Npc(0, 1, Middle + 90, Ledge, NpcIds.Guard, 0);
                GameScr.vNpc.addElement(referee);
                Me.FocusManualTo(target = referee);
            }
            else
            {
                Char rival = AddPlayer(-60, 78);
                Char onlooker = AddPlayer(90);
                onlooker.cy = Ledge;
                // The same duel type on both sides makes the other player an onlooker, while the
                // focus stays on the rival.
                rival.cTypePk = Me.cTypePk = Char.PK_THIDAU;
                Me.FocusManualTo(rival);
                target = onlooker;
            }
            // The condition on the hindrance keeps the loop from running in the other cases. The
            // ceiling hangs at half the ledge's height and covers the player's surroundings,
            // cutting off the view upwards.
            for (int x = Middle - 48; hindrance == "ceiling" && x <= Middle + 24; x += TileMap.size)
            {
                TileMap.setTileTypeAtPixel(x, Floor - 48, TileMap.T_CEILING);
            }
            if (hindrance == "captcha")
            {
                GameScr world = GameScr.gI();
                (world.mobCapcha, world.strCapcha, world.keyCapcha, world.keyInput) = (new Mob(), "vwxyz", new int[5], "-----");
            }

            TapOn(game, target.getX(), target.getY() - 10);
            game.Tick();
            // The release that makes a tap a double tap also walks as a tap of its own, so the double tap is asked alone.
            Me.dropWalk();
            int from = Me.cx;
            GameScr.gI().checkDoubleClick();
            // A walk that was accepted leaves a move point, and one that was refused leaves none,
            // since the tap's own walk has just been dropped.
            Assert.Equal(walks, Me.currentMovePoint != null);
            // These are the ends of the ceiling: had the first tap carried the player out from
            // under it, the case would prove nothing.
            Assert.InRange(from, Middle - 48, Middle + 24);
        });
}

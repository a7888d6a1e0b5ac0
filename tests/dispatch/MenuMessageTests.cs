/*
 * Checks the menus, questions, timers and tasks that the server sends. A test enters the world,
 * pushes a packet, acts as the player by tapping or typing, and compares the bytes of the answer
 * or the state left behind. Answers are awaited with Until because they need not be sent in the
 * same step. Some packets are cut short on purpose, to show that the part already read is kept.
 */
namespace Zel.Tests;

public class MenuMessageTests
{
    [Fact]
    public void AnAbsentNpcAsksThroughAStandInWithTheGivenPortrait() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(new Packet(Cmd.ConfirmMenu).Short(99).Text("Con chọn bên nào?").Byte(2).Text("Trái").Text("Phải").Short(22200));
        Assert.Equal(22200, Char.chatPopup?.c?.avatar);
        game.Tap("Phải");
        // 00 63 is the npc's number, 99, and 01 the place of the second choice, counted from zero.
        game.Until(() => game.HexOf(Cmd.ConfirmMenu) is ["00 63 01"]);
    });

    [Fact]
    public void MenusAndTheTextBoxAnswerWithTheServersIds() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(new Packet(Cmd.MenuId).Text("").Byte(2).Text("Một").Short(300).Text("Hai").Short(301));
        game.Tap("Hai");
        // The answer carries the number given with the caption, 301 or 01 2D, and not its place in
        // the menu.
        game.Until(() => game.HexOf(Cmd.MenuId) is ["01 2D"]);

        game.Push(new Packet(Cmd.TextBox).Text("Tên?").Short(7));
        // The line break confirms the box. The answer holds the box's number 7, the length 1 and
        // the letter, without the break.
        game.Type("b\n");
        game.Until(() => game.HexOf(Cmd.TextBox) is ["00 07 00 01 62"]);

        // This menu belongs to the npc in focus, so without one it must not open.
        Me.npcFocus = null;
        game.Push(new Packet(Cmd.OpenMenu).Text("Thêm"));
        Assert.False(GameCanvas.menu.showMenu);
    });

    [Fact]
    public void TheServersPopUpOpensItsLinkButNeverInterruptsAutoKill() => Game.Play(game =>
    {
        game.EnterWorld();
        Packet message =
            new Packet(Cmd.BigMessage).Short(22200).Text("Sự kiện mới đã mở").Byte(1).Text("https://example.org/").Text("Xem");
        game.Push(message);
        game.Tap("Xem");
        Assert.Equal(["https://example.org/"], game.Opened);
        // The keys must be free again once the pop-up is closed, or the player could no longer
        // move.
        Assert.False(Char.isLockKey);

        // With this on, the same message must be dropped and not merely delayed.
        PickMob.tanSat = true;
        game.Push(message);
        Assert.Null(ChatPopup.serverChatPopUp);
    });

    [Fact]
    public void ATaskWithoutCountsArrivesAndAdvances() => Game.Play(game =>
    {
        game.EnterWorld();
        // Two steps follow the 2, and the packet ends after them, where the counts would stand.
        game.Push(new Packet(Cmd.TaskGet).Short(20).Byte(0).Text("Đi săn").Text("Vào rừng").Byte(2)
            .Text("Hạ quái").Byte(-1).Short(3).Text("").Text("").Byte(1).Short(4).Text("bỏ qua"));
        var task = Me.taskMaint!;
        // A count that was not sent is -1, for both steps and for the current count.
        Assert.Equal([-1, -1, -1], task.counts.Append(task.count));
        Assert.Equal([-1, 1, 3, 4], GameScr.tasks.Concat(GameScr.mapTasks));

        game.Push(new Packet(Cmd.TaskUpdate).Short(5));
        Assert.Equal(5, task.count);
        game.Push(new Packet(Cmd.TaskNext));
        // Moving on starts the next step at 0, even though its count never arrived.
        Assert.Equal((1, 0), (task.index, task.count));
    });

    [Fact]
    public void TimersAreStartedRestartedAndRemovedByTheirIds() => Game.Play(game =>
    {
        game.EnterWorld();
        static Packet Line(int seconds) => new Packet(Cmd.TimedText).Byte(9).Text("Sự kiện").Short(seconds);
        static Packet Buff() => new Packet(Cmd.ItemTime).Short(23026).Short(30);
        // A timer with a known number replaces the running one, so two of each kind leave one of
        // each.
        game.Push(Line(30), Line(60), Buff(), Buff());
        Assert.Equal((1, 1), (GameScr.textTime.size(), Char.vItemTime.size()));
        // Zero seconds removes the line at once.
        game.Push(Line(0));
        Assert.Empty(GameScr.textTime);
    });

    [Fact]
    public void AQuestionAsksAndAMenuOfOneAnswersForTheFocusedNpc() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(new Packet(Cmd.YesNo).Byte(0).Text("Chắc chưa?").Text("x"));
        Assert.True(game.Shows("Chắc chưa?"));
        game.Tap(mResources.NO);
        game.Until(() => GameCanvas.currentDialog == null);

        // Standing on the npc's spot makes the game focus it by itself, and the answer below
        // depends on that focus.
        Me.cx = GameScr.findNPCInMap(Zel.Practice.NpcIds.Shopkeeper)!.cx;
        game.Until(() => Me.npcFocus != null);
        game.Push(new Packet(Cmd.SingleMenu).Text("Tiếp tục"));
        game.Tap("Tiếp tục");
        game.Until(() => game.HexOf(Cmd.Menu) is ["01 00 00"]);
    });

    [Fact]
    public void ListsThatRunToTheEndStopQuietlyAtAShortLastRecord() => Game.Play(game =>
    {
        game.EnterWorld();
        // The longest cool-down is taken so that the 100 milliseconds pushed below are only the
        // rest of it.
        Skill skill = Me.vSkill.MaxBy(each => each.coolDown)!;
        // The second record has a number but no time, and must not disturb the first.
        game.Push(new Packet(Cmd.SkillCoolDowns).Short(skill.skillId).Int(100).Short(skill.skillId));
        // Last use plus cool-down is the moment the skill is ready. It was 100 ms away on arrival,
        // and the lower bound allows for the time the test itself takes.
        Assert.InRange(skill.lastTimeUseThisSkill + skill.coolDown - mSystem.currentTimeMillis(), 50, 100);

        game.Push(new Packet(Cmd.MagicTree).Byte(1).Text("Hái").Short(4));
        Assert.Equal(["Hái"], game.MenuCaptions());
        GameCanvas.menu.showMenu = false;

        Me.cx = GameScr.findNPCInMap(Zel.Practice.NpcIds.Shopkeeper)!.cx;
        game.Until(() => Me.npcFocus != null);
        // The last two bytes read as the length of a text, 0x6162, with nothing behind it. The
        // entry before them must still be shown.
        game.Push(new Packet(Cmd.OpenMenu).Text("Thêm").Short(9).Raw("ab"u8));
        Assert.Equal("Thêm", game.MenuCaptions()[0]);
    });

    [Fact]
    public void ASideTaskIsCountedButTheTaskTabShowsOnlyTheMainTask() => Game.Play(game =>
    {
        game.EnterWorld();
        // The tab is opened before the tasks arrive, so it has to cope with them while it is on
        // show.
        game.OpenPanel(Panel.TabTask);
        game.Push(
            new Packet(Cmd.TaskOrder).Byte(9).Short(1).Short(300).Text("Câu cá").Text("Ra hồ").Byte(2).Byte(3),
            new Packet(Cmd.TaskOrderCount).Byte(8),
            new Packet(Cmd.TaskOrderCount).Byte(9).Short(260));
        // The count message for 8 ends before its number and is passed over. The one for 9 still
        // applies, and 260 shows that a count may exceed one byte.
        Assert.Equal(260, Me.taskOrders.Single(order => order.taskId == 9).count);
        game.Tick(2);
        Assert.True(game.Shows("Bản đồ"));
        Assert.False(game.Shows("Câu cá"));
    });
}

/*
 * Tests the jobs that ModFunc and AutoItem keep running while the player does other things:
 * buying, using and filtering items, crystallising, raising points, rerolling an intrinsic and
 * spinning the wheel. A test starts a job, lets game time pass, and checks that it stops at its
 * target, at a limit or with the session. Progress is read from the server's side of the player,
 * from counts of sent packets, or from the client fields in which a job keeps its target, such as
 * itemPhale and paramIntrinsic.
 */
using Zel.Practice;

namespace Zel.Tests;

public class WorkerTests
{
    /// <summary>
    /// Adds up the stacks in the server's copy of the bag. An empty slot is null, matches no id and
    /// so is left out.
    /// </summary>
    static int Amount(Game game, int templateId) =>
        game.Player.Bag.Where(item => item?.TemplateId == templateId).Sum(item => item!.Quantity);

    /// <summary>
    /// Queues the item to be bought for gold, then types the amount into the prompt, where the line
    /// break confirms it. The amount is text so that a test can also pass one that is no valid
    /// number.
    /// </summary>
    static void Order(Game game, int templateId, string typed)
    {
        game.Wait(1);
        AutoItem.gI().addItemBuys(new AutoItem(templateId, isGold: true));
        game.Type(typed + "\n");
    }

    [Fact]
    public void BuyingStopsAtTheCountAndAtAFullBag() => Game.Play(game =>
    {
        game.EnterWorld();
        int stones = Amount(game, ItemIds.Whetstone);
        Order(game, ItemIds.Whetstone, "7");
        game.ReadNotice("Xong!");
        Assert.Equal(stones + 7, Amount(game, ItemIds.Whetstone));

        ModFunc.AutoBuyItem(20, AutoStories.InBag(ItemIds.Whetstone));
        Assert.Equal(20, game.CountSent(Cmd.BuyItem, 6));

        // Each pair of boots takes a slot of its own, so of the 50 ordered just as many are
        // requested as there were free slots.
        int room = game.Player.Bag.Count(slot => slot == null);
        game.ForgetSent();
        Order(game, ItemIds.Boots, "50");
        game.Wait(7);
        Assert.Equal(room, game.SentOf(Cmd.BuyItem).Count);

        // This is more than a 32-bit integer can hold, so the prompt must refuse it with a
        // message.
        Order(game, ItemIds.Boots, "99999999999");
        game.Until(() => game.Shows("Invaild Value!"));
    });

    [Fact]
    public void AnEarlierOrderRunsToItsEndBesideANewOne() => Game.Play(game =>
    {
        game.EnterWorld();
        int stones = Amount(game, ItemIds.Whetstone);
        Order(game, ItemIds.Whetstone, "40");
        Order(game, ItemIds.Whetstone, "10");
        // The first order must have begun but not finished when the second joins it; together they
        // have to bring 40 + 10 = 50 stones.
        Assert.InRange(Amount(game, ItemIds.Whetstone), stones + 2, stones + 30);
        game.Until(() => Amount(game, ItemIds.Whetstone) == stones + 50, 30);

        Item whetstone = AutoStories.InBag(ItemIds.Whetstone);
        game.ForgetSent();
        ModFunc.AutoBuyItem(20, whetstone);
        game.Wait(1);
        ModFunc.AutoBuyItem(20, whetstone);
        game.Wait(10);
        Assert.Equal(40, game.SentOf(Cmd.BuyItem).Count);
    });

    [Fact]
    public void NoWorkOutlivesTheCharacter() => Game.Play(game =>
    {
        game.EnterWorld();
        // Four jobs are under way when the connection drops: an order too large to finish, raising
        // points, rerolling and, last, travel.
        Order(game, ItemIds.Whetstone, "5000");
        ModFunc.GI().perform(ModAction.RaisePoints, "0-False");
        ModFunc.SetIncreasePoint("999999");
        ModFunc.curSelectIntrinsic = "Không có +5% đến 25%";
        ModFunc.SetAutoIntrinsic(25);
        game.Wait(2);
        ZaraController.StartRunToMapId(6);

        game.DropConnection();
        game.EnterWorld("Bravo");
        // Twelve seconds give a job left over from the first character time to send its next
        // packet.
        game.Wait(12);
        Assert.DoesNotContain(game.Sent, sent => sent.Command is Cmd.BuyItem or Cmd.ConfirmMenu or Cmd.UseItem);
        Assert.Empty(game.SentOf(Cmd.SubCommand, 16));
    });

    [Fact]
    public void AListedItemIsUsedAgainWhenItsEffectEnds() => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.GI().perform(ModAction.AddAutoItem, AutoStories.InBag(ItemIds.Tonic));
        // The windows follow one another as the lazy Select is read: no use in the first 7
        // seconds, one in the next 50 and one in the 30 after that.
        Assert.Equal([0, 1, 1], ((int[])[7, 50, 30]).Select(seconds => game.CountSent(Cmd.UseItem, seconds)));
    });

    [Fact]
    public void TheFilterWorksOnUnattendedOnceItsWindowIsClosed() => Game.Play(game =>
    {
        game.EnterWorld();
        game.ChooseInModMenu("Nhặt đồ", "Xem DS");
        Assert.True(ModFunc.isFilterItem);
        ModFunc.GI().perform(ModAction.AddFilterItem, AutoStories.InBag(ItemIds.Gift));
        ModFunc.GI().perform(ModAction.AddFilterItem, AutoStories.InBag(ItemIds.Tonic));

        game.Tick();
        Rect title = game.Find("Danh sách vật phẩm lọc")!.Value;
        // Find gives pixels and Drag takes game units, hence the division.
        game.Drag(title.X / mGraphics.zoomLevel, title.Y / mGraphics.zoomLevel, GameCanvas.w - 1, GameCanvas.hh);
        game.Tap("Xóa");
        game.Drag(GameCanvas.w - 100, GameCanvas.h - 160, GameCanvas.hw, 60);
        game.Tap("X");
        // Closing the window clears isFilterItem, so the filtering that follows cannot depend on
        // the window being open.
        game.Until(() => !ModFunc.isFilterItem);

        game.ChooseInModMenu("Nhặt đồ", "Tự động lọc");
        game.Until(() => Amount(game, ItemIds.Gift) == 0);
        Assert.Null(GameCanvas.currentDialog);
        // One of the two listed items was removed with "Xóa", so their fates must differ: the
        // gifts go and the tonic stays.
        Assert.NotEqual(0, Amount(game, ItemIds.Tonic));
    });

    /// <summary>On the island, with gold to spare, switches crystallising on and gives it the gloves and a star count.</summary>
    static ModFunc CrystalliseGloves(Game game, int stars, bool startTwice = false)
    {
        game.EnterWorld(prepare: player => player.Gold = 300_000_000);
        game.JumpTo(Crystals.Map);
        ModFunc mod = ModFunc.GI();
        // The flag goes up before the worker starts, and the worker takes it down when it ends,
        // which is what the tests wait for.
        mod.isAutoPhaLe = true;
        ModFunc.AutoPhaLe();
        if (startTwice) ModFunc.AutoPhaLe();

        Service.gI().openMenu(NpcIds.Smith);
        game.Tap("Nâng cấp");
        game.Until(() => GameCanvas.panel.isShow);
        GameCanvas.panel.perform(ItemAction.AddToCombine, AutoStories.InBag(ItemIds.Gloves));
        game.Tap("] Găng da");
        game.Tap("Nhập số");
        game.Wait(1);
        game.Type($"{stars}\n");
        return mod;
    }

    [Fact]
    public void CrystallisationStopsAtTheStarsAndEndsOffTheIsland() => Game.Play(game =>
    {
        ModFunc mod = CrystalliseGloves(game, stars: 3, startTwice: true);

        game.Until(() => mod.itemPhale == null);
        game.Wait(2);
        // Three stars cost 300,000,000 - 295,000,000 = 5,000,000 gold. The exact sum also shows
        // that starting twice did not pay twice.
        Assert.Equal(295_000_000, game.Player.Gold);
        Assert.Null(Char.chatPopup);

        game.JumpTo(4);
        game.Until(() => !mod.isAutoPhaLe);
    });

    [Fact]
    public void CrystallisingAwayFromTheIslandEndsAfterItsNoticeAndKeepsTheTarget() => Game.Play(game =>
    {
        ModFunc mod = CrystalliseGloves(game, stars: 9);
        game.Until(() => game.Shows("Số Sao Cần Đập : 9 Sao"));

        game.JumpTo(4);
        game.ReadNotice("Cần đến Đảo Vorn");
        // The bubble keeps its notice while it flies away; the same notice within that time would not show again.
        game.Until(() => !mod.isAutoPhaLe && GameScr.info1.info.infoWaitToShow.size() == 0, 30);

        // Switched on again away from the island, it still knows the item and the stars, and says so for half a second.
        mod.isAutoPhaLe = true;
        ModFunc.AutoPhaLe();
        game.ReadNotice("Cần đến Đảo Vorn");
        Assert.True(game.Shows("Găng da"));
        Assert.True(game.Shows("Số Sao Cần Đập : 9 Sao"));
        // The flag still holds 0.4 seconds after the notice and is gone at 0.6, which brackets the
        // half second.
        game.Wait(0.4);
        Assert.True(mod.isAutoPhaLe);
        game.Wait(0.2);
        Assert.False(mod.isAutoPhaLe);
    });

    [Fact]
    public void RaisingStopsAtTheTypedValue() => Game.Play(game =>
    {
        game.EnterWorld(prepare: player => player.Potential = 1_000_000_000);
        ModFunc.GI().perform(ModAction.RaisePoints, "0-False");
        game.Type("4500\n");
        game.ReadNotice("Đã đạt chỉ số yêu cầu");
        // Health rises in steps, so raising ends at the first one that reaches 4500, here 5000.
        Assert.Equal(5000, Me.cHPGoc);
    });

    [Fact]
    public void ASuccessThatIsSlowToArriveIsNotRerolledAway() => Game.Play(game =>
    {
        static Packet Roll(string text) => new Packet(Cmd.SpecialSkill, 0).Short(25200).Text(text);

        game.EnterWorld();
        // Neither row can reach 20, the first naming 5 and the second ending at 15, so no job
        // starts and paramIntrinsic stays -1.
        foreach (string row in (string[])["Sấm +5%", "Sấm +5% đến 15%"])
        {
            ModFunc.curSelectIntrinsic = row;
            ModFunc.SetAutoIntrinsic(20);
            Assert.Equal(-1, ModFunc.paramIntrinsic);
        }

        game.Server.Script(Cmd.ConfirmMenu, _ => { });
        ModFunc.curSelectIntrinsic = "Sấm +5% đến 25%";
        ModFunc.SetAutoIntrinsic(20);
        // The results are another skill at 25, the right one a point short, and the right one at
        // 20. Before each, five seconds bring just the two confirmations of one roll, so the job
        // waits for its result.
        foreach (string result in (string[])["Lửa +25%", "Sấm +19%", "Sấm +20%"])
        {
            Assert.Equal(2, game.CountSent(Cmd.ConfirmMenu, 5));
            game.Push(Roll(result));
        }
        Assert.Equal(0, game.CountSent(Cmd.SpecialSkill, 12));
        Assert.Equal(-1, ModFunc.paramIntrinsic);
    });

    [Fact]
    public void TheWheelSpinsAndEmptiesItsChestUntilTheBagIsFull() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Command("vqmm");
        Assert.Equal(0, game.CountSent(Cmd.OpenMenu, 3));
        ZaraController.StartRunToMapId(LuckyWheel.Map);
        game.ArriveIn(LuckyWheel.Map);

        // The wheel's menus must not keep the player from typing.
        Assert.NotEqual(0, game.CountSent(Cmd.OpenMenu, 2));
        game.Command("vqmm");
        Assert.Equal(0, game.CountSent(Cmd.OpenMenu, 3));

        game.Command("vqmm");
        game.Until(() => !ModFunc.GI().isAutoVQMM, 60);
        // No null slot is left, so it was the full bag that ended the job.
        Assert.DoesNotContain(null, game.Player.Bag);
        Assert.Equal(0, game.CountSent(Cmd.OpenMenu, 3));
    });
}

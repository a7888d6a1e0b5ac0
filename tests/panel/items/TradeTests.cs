/*
 * Plays both sides of a trade in one program: the first tab is driven through its screen, and the
 * second sends its messages directly through Service. Meet logs both players in and calls
 * StartTrade, which has the second tab accept and waits for the panel in the first. It then clears
 * the record of sent messages, so the tests count only what the trade itself sends. The rows of
 * the own offer are the items, then the money, the lock and the done button, so their numbers grow
 * with each item offered.
 */
using Zel.Practice;
using static Zel.Tests.ItemPlay;

namespace Zel.Tests;

public class TradeTests
{
    /// <summary>
    /// Action codes, given first to giaodich and read back as Sub from the sent messages. Put takes
    /// a bag slot and a quantity, or slot -1 and a sum of money.
    /// </summary>
    const int Put = 2, Cancel = 3, Lock = 5, Accept = 7;

    /// <summary>The second tab accepts an invitation of the first, which stays on show.</summary>
    internal static void StartTrade(Game game)
    {
        // The id is read while the first tab is current, since the second tab has to name the
        // first one's player.
        int alpha = game.Player.Id;
        game.InTab(2, () => Service.gI().giaodich(1, alpha, -1, -1));
        game.Until(() => Left.isShow);
        game.Tick(25);
        game.ForgetSent();
    }

    internal static void Meet(Game game, Action? beforeTrading = null)
    {
        game.EnterWorld();
        game.ShowTab(2);
        game.EnterWorld("Bravo");
        game.ShowTab(1);
        // Runs after both players are in and before the panel opens, the last moment at which a
        // changed panel width still decides the layout.
        beforeTrading?.Invoke();
        StartTrade(game);
    }

    [Fact]
    public void ATradeGoesThroughAndTheNextStartsClean() => Game.Play(game =>
    {
        Meet(game);
        long gold = Me.xu;
        game.TapBag(Left, Beans);
        Assert.Equal([mResources.use_for_trade], MenuCaptions());
        game.Choose(mResources.use_for_trade);
        game.Answer("4");
        game.Tap("cho");
        // With the beans in row 0, the money is row 1, the lock row 2 and the done button row 3.
        game.TapRow(Left, 1);
        game.Answer("700");
        game.TapRow(Left, 2);
        game.TapRow(Left, 3);
        // Only this side has locked so far, so the done button must not ask anything yet.
        Assert.Null(GameCanvas.currentDialog);

        game.InTab(2, () =>
        {
            Service.gI().giaodich(Put, -1, Robe, 1);
            Service.gI().giaodich(Put, -1, -1, 5000);
            Service.gI().giaodich(Lock, -1, -1, -1);
            Service.gI().giaodich(Accept, -1, -1, -1);
        });
        game.Until(() => game.Shows("5000 vàng"));
        game.TapRow(Left, 3);
        game.Tap(mResources.YES);
        game.Until(() => !Left.isShow);
        // The purse is 4300 up, from 700 given and 5000 received. Of 20 beans 4 were handed over,
        // which leaves 16.
        Assert.Equal((gold - 700 + 5000, 16), (Me.xu, GameScr.hpPotion));
        Assert.Equal(ItemIds.MageRobe, Me.arrItemBag[Gifts + 1]?.template?.id);

        game.Tick(30);
        StartTrade(game);
        // The second trade must start with no locks, money or items kept from the first, on either
        // side.
        Assert.Equal((false, false, 0, 0), (Left.isFriendLock, Right.isFriendLock, Right.friendMoneyGD, Left.moneyGD));
        Assert.Empty(Left.vMyGD.Concat(Right.vFriendGD));
    });

    [Fact]
    public void TheDoneButtonIsAlwaysThereAndAnswersOnceBothHaveLocked() => Game.Play(game =>
    {
        Meet(game);
        game.Tap("cho");
        game.Tick(3);
        Assert.True(game.Shows(mResources.done));
        // Nothing is offered, so the money is row 0, the lock row 1 and the done button row 2. The
        // button is tried before and after the own lock, and stays silent both times.
        game.TapRow(Left, 2);
        game.TapRow(Left, 1);
        game.TapRow(Left, 2);
        Assert.Null(GameCanvas.currentDialog);

        game.InTab(2, () => Service.gI().giaodich(Lock, -1, -1, -1));
        game.Until(() => Left.isFriendLock);
        Assert.True(game.Shows(mResources.done));
        game.TapRow(Left, 2);
        Assert.True(game.Shows(mResources.do_u_sure_to_trade));
    });

    /// <summary>
    /// Beside the trade's panel a second one would cover its close button, the only one, and the last column of the bag,
    /// so a narrow screen shows the partner's offer as a third tab instead.
    /// </summary>
    [Fact]
    public void ANarrowScreenShowsThePartnersOfferAsATabAndKeepsTheCloseButtonClear() => Game.Play(game =>
    {
        Meet(game);
        // This is the condition for a narrow screen: two panels side by side would fill the width
        // or exceed it.
        Assert.True(GameCanvas.w <= 2 * Panel.WIDTH_PANEL);
        Assert.Null(GameCanvas.panel2);
        game.InTab(2, () =>
        {
            Service.gI().giaodich(Put, -1, -1, 5000);
            Service.gI().giaodich(Lock, -1, -1, -1);
        });
        game.Until(() => Left.isFriendLock);
        game.Tap("nhận");
        game.Tick(3);
        Assert.True(game.Shows("5000 vàng"));
        Assert.True(game.Shows(mResources.opponent + mResources.locked_trade));

        game.ForgetSent();
        game.Tap(Left.X + 170, 16);
        game.Until(() => !Left.isShow);
        // Both tabs' messages are in one record, so the peer picks out those of the first. Closing
        // the panel must send a cancel and nothing else.
        Assert.Equal([Cancel], game.SentOf(Cmd.Trade).Where(sent => sent.Peer == game.Peer).Select(sent => sent.Sub));
    }, new Setup { Phone = (1024, 768) });

    [Fact]
    public void AnOfferedItemIsWordedAndLitAsInTheBag() => Game.Play(game =>
    {
        Meet(game);
        (ModFunc.isInventory, ModFunc.isEffectInven, ModFunc.isBorderItem, ModFunc.isOptionItem) = (false, true, false, false);
        game.TapBag(Left, Robe);
        game.Choose(mResources.use_for_trade);
        game.Tap("cho");
        game.Tick(25);

        // The robe gives armour, ki and a lasting bond; a bag's row names two.
        Assert.Contains("Giáp +24,KI +300", game.Texts);
        int x = Left.xScroll, y = Left.yScroll - Left.cmy;
        // Taking the level option off the offered robe is what puts out its glow, and the lit area
        // is found from that change.
        Rect lit = InventoryTests.Glow(game, x, y,
            () => Left.vMyGD[0].itemOption = [.. Left.vMyGD[0].itemOption.Where(option => option.id != OptionIds.Level)],
            out int tick);
        // Each image lasts four ticks, so the cycle takes 32. At tick 9, for example, 9 / 4 gives
        // 2, which is image 121.
        int[] frames = [118, 120, 121, 122, 123, 124, 125, 126];
        Rect whole = InventoryTests.Whole(game, GameCanvas.loadImage($"/u/{frames[tick / 4 % frames.Length]}")!, x - 1, y - 1);
        Assert.Equal((whole.X, whole.Y, whole.W), (lit.X, lit.Y, lit.W));
    });

    [Fact]
    public void RefusedOffersSendNothingAndUnlockingCancels() => Game.Play(game =>
    {
        Meet(game);
        void Offer(int slot)
        {
            game.TapBag(Left, slot);
            game.Choose(mResources.use_for_trade);
        }
        void Dismiss(string refusal)
        {
            Assert.True(game.Shows(refusal));
            game.Tap(mResources.OK);
        }

        Offer(Robe);
        Offer(Robe);
        Dismiss(mResources.already_has_item);
        Offer(Beans);
        // One more than the 20 beans in the stack.
        game.Answer("21");
        Dismiss(mResources.input_quantity_wrong);
        game.Tap("cho");
        game.TapRow(Left, 1);
        game.Answer("999999");
        Dismiss(mResources.not_enough_money);
        game.TapRow(Left, 1);
        // The negative sum is handed straight to the panel's handler, not typed into the entry.
        Left.onChatFromMe("-5", "");
        game.Tick();
        Dismiss("Nhập sai số tiền");

        // The robe is in row 0, so row 2 is the lock. The first tap locks, and the second on the
        // same row cancels the trade and closes the panel.
        game.TapRow(Left, 2);
        game.TapRow(Left, 2);
        game.Until(() => !Left.isShow);
        // One Put for the first robe, then the lock and the cancel: none of the four refused
        // offers reached the server.
        Assert.Equal([Put, Lock, Cancel], game.SentOf(Cmd.Trade).Where(sent => sent.Peer == game.Peer).Select(sent => sent.Sub));
    });
}

using Zel.Practice;
using static Zel.Tests.ItemPlay;

namespace Zel.Tests;

public class CombineTests
{
    [Fact]
    public void EveryUpgradePlaysItsWholeScene() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Smith, "Nâng cấp");
        game.TapRow(Left, 0);
        Assert.Empty(game.SentOf(Cmd.Combine));
        foreach (int slot in new[] { WeakGloves, Whetstones, Whetstones })
        {
            game.TapBag(Right, slot);
            game.Choose(mResources.use_for_combine);
        }
        Assert.True(game.Shows(mResources.already_has_item));
        game.Tap(mResources.OK);

        for (int attempt = 0; attempt < 3; attempt++)
        {
            game.TapRow(Left, 2);
            game.Tap("Mài đi");
            game.Until(() => !Left.isDoneCombine);
            int ticks = 0;
            for (; !Left.isDoneCombine && ticks < 500; ticks++) game.Tick();
            Assert.InRange(ticks, 110, 200);
        }
        Assert.Equal("01 02 02 04", game.HexOf(Cmd.Combine).Distinct().Single());
        Assert.Equal(2, Left.vItemCombine[0].findOption(Item.OPT_LVITEM)?.param);
    });

    [Fact]
    public void TheSmithsWordsWrapToThePanelsWidth() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Smith, "Nâng cấp");
        Assert.Equal(["Ta sẽ mài cho trang bị của con bén hơn"], Left.combineTopInfo);

        // On the page they stand between the portrait and the close button, wrapped to that room.
        game.Tick();
        Rect[] words = [.. new[] { "Ta sẽ mài cho trang bị", "của con bén hơn" }.Select(text => game.Find(text)!.Value)];
        Assert.True(words[0].Y < words[1].Y);
        foreach (Rect box in words)
        {
            Assert.InRange(box.X, (Left.X + 60) * mGraphics.zoomLevel, int.MaxValue);
            Assert.InRange(box.X + box.W, 0, (Left.X + 156) * mGraphics.zoomLevel);
        }
    });

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    [InlineData(8, false)]
    public void ASceneWithoutItemsEndsAndFreesTheKeys(int action, bool staysOpen) => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Smith, "Nâng cấp");
        game.Push(new Packet(Cmd.Combine, action).Short(23012).Short(23013));
        Assert.False(Left.isDoneCombine);
        game.Until(() => Left.isDoneCombine);
        Assert.Equal(staysOpen, Left.isShow);
    });

    [Fact]
    public void AnItemThatLeftItsSlotIsNoLongerChosen() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Smith, "Nâng cấp");
        game.Push(new Packet(Cmd.Combine, 1).Byte(2).Byte(Robe).Byte(Whetstones));
        Left.hideNow();
        Service.gI().getItem(Panel.BAG_BODY, Robe);
        game.Visit(NpcIds.Smith, "Nâng cấp");
        Assert.Equal([Whetstones], Left.vItemCombine.Select(item => item.indexUI));
    });
}

/*
 * Exercises the smith's combine page, from choosing items in the bag to the animated scene that
 * follows an upgrade. Left is the panel with the chosen items and Right holds the bag beside it.
 * Some tests go through the smith's menu and let the practice server answer, while others push
 * Combine packets to reach a given state directly. Left.isDoneCombine tells whether a scene is
 * running, and Left.vItemCombine holds the items chosen.
 */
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
        // The upgrade button is the row after the chosen items: row 0 while nothing is chosen, row
        // 2 once two items are. Pressing it with nothing chosen must send no request.
        game.TapRow(Left, 0);
        Assert.Empty(game.SentOf(Cmd.Combine));
        // The second whetstone is a deliberate duplicate: it must be refused with a message and
        // not be added to the list.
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
            // The flag may still be true from before, so the start of the scene is awaited before
            // counting. The cap of 500 ticks keeps a scene that does not end from hanging the
            // test.
            game.Until(() => !Left.isDoneCombine);
            int ticks = 0;
            for (; !Left.isDoneCombine && ticks < 500; ticks++) game.Tick();
            Assert.InRange(ticks, 110, 200);
        }
        // The request holds the action, the count of 2 and then the slots 2 and 4. Distinct
        // followed by Single shows that the three attempts sent the same bytes, so the choice
        // survived each scene.
        Assert.Equal("01 02 02 04", game.HexOf(Cmd.Combine).Distinct().Single());
        Assert.Equal(2, Left.vItemCombine[0].findOption(Item.OPT_LVITEM)?.param);
    });

    [Fact]
    public void TheSmithsWordsStandWholeAtTheTopUnlessTheyWouldRunUnderTheCloseButton() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Smith, "Nâng cấp");
        // The sentence is stored as one entry; breaking it into lines happens when it is drawn, as
        // the two boxes found below show.
        Assert.Equal(["Ta sẽ mài cho trang bị của con bén hơn"], Left.combineTopInfo);
        int zoom = mGraphics.zoomLevel;

        // These are wrapped to the room between the portrait and the close button.
        game.Tick();
        Rect[] words = [.. new[] { "Ta sẽ mài cho trang bị", "của con bén hơn" }.Select(text => game.Find(text)!.Value)];
        Assert.True(words[0].Y < words[1].Y);
        foreach (Rect box in words)
        {
            Assert.InRange(box.X, (Left.X + 60) * zoom, int.MaxValue);
            Assert.InRange(box.X + box.W, 0, (Left.X + 156) * zoom);
        }

        game.Push(new Packet(Cmd.Combine, 0).Text("Chọn đồ").Text("Mài nào"));
        game.Tick(25);
        Rect whole = game.Find("Mài nào")!.Value;
        // A short line is centred on the panel, give or take one unit for rounding, and it stands
        // at the same height as the first wrapped line.
        Assert.InRange(whole.X + whole.W / 2 - (Left.X + Left.W / 2) * zoom, -zoom, zoom);
        Assert.Equal(words[0].Y, whole.Y);
    });

    [Fact]
    public void TheSceneKeepsTheChosenItemAtItsCentreWhenTheUpgradeSucceeds() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Smith, "Nâng cấp");
        game.Push(new Packet(Cmd.Combine, 1).Byte(2).Byte(Robe).Byte(Whetstones));
        game.Push(new Packet(Cmd.Combine, 4).Short(23013));
        game.Until(() => game.Shows(mResources.combineSuccess));

        // The smith stands beyond the right edge of the screen.
        (Left.xS, Left.yS) = (GameCanvas.hw, GameCanvas.hh);
        int zoom = mGraphics.zoomLevel, icon = Left.iconID1;
        Assert.NotEqual(-1, icon);
        var centre = new Rect((Left.xS - 20) * zoom, (Left.yS - 20) * zoom, 40 * zoom, 40 * zoom);
        // Two drawings that differ just in iconID1 isolate the item's picture. The result of
        // Changed is not used, so the call itself is the check that the difference lies in the
        // 40-unit square around the centre.
        Pixels shown = game.Draw(Left.paint);
        Left.iconID1 = -1;
        DrawingTests.Changed(shown, game.Draw(Left.paint), centre);
        Left.iconID1 = icon;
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
        // No item was chosen beforehand, so the scene has nothing but the two numbers in the
        // packet to work with. It must still start at once and reach its end, with the panel left
        // open for actions 4 to 6 and closed for 7 and 8.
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
        // Wearing the robe takes it out of the slot the smith's list was built from. On the next
        // visit the stale choice must be dropped while the whetstones stay.
        Service.gI().getItem(Panel.BAG_BODY, Robe);
        game.Visit(NpcIds.Smith, "Nâng cấp");
        Assert.Equal([Whetstones], Left.vItemCombine.Select(item => item.indexUI));
    });

    [Fact]
    public void AChosenItemsRowShowsItsFirstTwoOptionsLikeTheBag() => Game.Play(game =>
    {
        // Three options are given because the row has room for two: the first pair is joined by a
        // comma and the third must not be drawn.
        game.EnterWorld(prepare: player => player.Bag[Robe] = new ItemStack(ItemIds.RoyalShirt, 1,
            new(OptionIds.Armour, 2), new(OptionIds.Hp, 30), new(OptionIds.Ki, 40)));
        game.Visit(NpcIds.Smith, "Nâng cấp");
        game.TapBag(Right, Robe);
        game.Choose(mResources.use_for_combine);
        game.Tick();
        Assert.Contains("Giáp +2, HP +30", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.Contains("KI +40"));
    });
}

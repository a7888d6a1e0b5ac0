/*
 * Plays through shops and the consignment market from the player's side, and checks both the
 * screen and the bytes sent to the server. Some tests visit the practice server's shopkeeper,
 * while others push a hand-built shop packet to get a particular kind of shop. The usual path is
 * to enter the world, open the shop, tap a row, choose from its menu, and compare HexOf for the
 * command. On a wide screen the shop is on the left and the player's things on the right. Tests
 * that halve the screen for WIDTH_PANEL do so before opening the shop, and find both in the left
 * panel.
 */
using Zel.Practice;
using static Zel.Tests.ItemPlay;

namespace Zel.Tests;

public class ShopTests
{
    [Fact]
    public void AShirtIsTriedOnBoughtAndAnotherItemSold() => Game.Play(game =>
    {
        game.EnterWorld();
        (int ownBody, long gold) = (Me.body, Me.xu);
        game.Visit(NpcIds.Shopkeeper, "Cửa hàng");

        // The item's id doubles as its row number in this shop's first tab. Tapping the row is
        // enough to change the body shown, before anything is bought.
        game.TapRow(Left, ItemIds.Armour);
        Assert.NotEqual(ownBody, Me.body);
        game.Choose("Mua bằng\n1500\nvàng");
        game.TapBag(Right, WeakGloves);
        game.Choose(mResources.SALE);
        game.Tap(mResources.YES);
        // Waits for both deals to reach the purse: 1500 paid for the armour and 100 received for
        // the gloves, so 1400 less than at the start.
        game.Until(() => Me.xu == gold - 1500 + 100);
        Assert.Equal(["00 00 04"], game.HexOf(Cmd.BuyItem));
        // One sale, with its choice and its confirmation, accounts for two messages that differ
        // only in the first byte.
        Assert.Equal(["00 01 00 02", "01 01 00 02"], game.HexOf(Cmd.SaleItem));

        game.TapRow(Left, ItemIds.DojoShirt);
        game.Choose("Mua bằng\n1000\nvàng");
        Left.hide();
        // No tick passes between closing and this check, so hide itself must give the own body
        // back.
        Assert.Equal(ownBody, Me.body);
    });

    [Fact]
    public void WhatIsPutOnInAShopStaysOnAfterIt() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Shopkeeper, "Cửa hàng");
        game.TapBag(Right, Robe);
        game.Choose(mResources.USE);
        Left.hide();
        // Here the robe was really put on, so closing must leave its part on the body and not
        // return to the look from before the visit.
        Assert.Equal(ItemTemplates.get(ItemIds.MageRobe)!.part, Me.body);
    });

    [Theory]
    [InlineData(ShopKind.Learning, "Học với\n2000 \ntiềm năng", "03 00 10")]
    [InlineData(ShopKind.SpecialCurrency, "Mua bằng\n7.000", "03 00 10")]
    [InlineData(ShopKind.GiftBox, "Xóa", "01 00 01")]
    [InlineData(ShopKind.ByRow, "Mua bằng\n9000\nngọc", "01 00 01")]
    [InlineData(ShopKind.Ordinary, "Nhận\nMiễn phí", "00 00 10")]
    public void EachKindOfShopSendsItsOwnPurchase(int kind, string entry, string request) => Game.Play(game =>
    {
        game.EnterWorld();
        // One tab with two entries. The entry of id -1 carries no further fields, and it puts the
        // book in row 1, so a request can show whether it names the row.
        Packet shop = new Packet(Cmd.Shop, kind).Byte(1).Text("Hàng").Byte(2).Short(-1).Short(ItemIds.Book);
        // The price fields differ by kind and stand between the item's id and the three closing
        // bytes. They are read in sequence, so a field too many or too few would shift all that
        // follows.
        game.Push((kind switch
        {
            ShopKind.Learning => shop.Long(2000),
            ShopKind.SpecialCurrency => shop.Short(23029).Int(7000),
            ShopKind.GiftBox => shop.Text("Quà"),
            ShopKind.ByRow => shop.Int(0).Int(9000).Int(1),
            _ => shop.Int(0).Int(0),
        }).Byte(0).Byte(0).Byte(0));

        game.TapRow(Left, 1);
        game.Choose(entry);
        Assert.Equal([request], game.HexOf(Cmd.BuyItem));
    });

    [Theory]
    [InlineData(ShopKind.GiftBox, "00 00 01")]
    [InlineData(ShopKind.ByRow, "01 00 01")]
    [InlineData(ShopKind.Ordinary, "00 00 10")]
    public void TheTimedBuyingAsksForAnItemAsItsShopDoes(int kind, string request) => Game.Play(game =>
    {
        game.EnterWorld();
        Packet shop = new Packet(Cmd.Shop, kind).Byte(1).Text("Hàng").Byte(2).Short(-1).Short(ItemIds.Book);
        game.Push((kind switch
        {
            ShopKind.GiftBox => shop.Text("Quà"),
            ShopKind.ByRow => shop.Int(0).Int(9000).Int(1),
            _ => shop.Int(0).Int(0),
        }).Byte(0).Byte(0).Byte(0));

        game.TapRow(Left, 1);
        game.Choose("Auto Mua");
        Assert.Equal($"Auto Mua {ItemTemplates.get(ItemIds.Book)!.name}", ChatTextField.gI().strChat);
        game.Type("2\n");
        game.ReadNotice("Xong!");
        // The count typed was 2, so the same request must have gone out exactly twice. For a gift
        // box it begins with 00, unlike the 01 of the delete entry in the test above.
        Assert.Equal([request, request], game.HexOf(Cmd.BuyItem));
    });

    [Fact]
    public void AShopAddressedByRowOffersNoTimedBuyingOfABagItem() => Game.Play(game =>
    {
        game.EnterWorld();
        Panel.WIDTH_PANEL = GameCanvas.w / 2;
        game.Push(new Packet(Cmd.Shop, ShopKind.ByRow).Byte(1).Text("Hàng").Byte(1).Short(ItemIds.Book)
            .Int(0).Int(9000).Int(1).Byte(0).Byte(0).Byte(0));
        // With a single narrow panel the bag is a tab after the shop's only one, and the arrow key
        // moves to it.
        game.Press(KeyboardKey.RightArrow);
        game.TapBag(Left, Robe);
        Assert.Equal([mResources.SALE], MenuCaptions());
    });

    [Theory]
    [InlineData(ShopKind.Ordinary, false, "1500")]
    [InlineData(ShopKind.SpecialCurrency, false, "1500")]
    [InlineData(ShopKind.Market, false, "1.500")]
    [InlineData(ShopKind.Market, true, "1500")]
    public void OnlyTheMarketsOwnPagesGroupTheThousandsOfARowsPrice(int kind, bool ownList, string price) => Game.Play(game =>
    {
        game.EnterWorld();
        // Five tabs are sent because the player's own list is the fifth, arrItemShop[4], which the
        // right panel shows.
        const int OnSale = 1, Tabs = 5;
        Packet shop = new Packet(Cmd.Shop, kind).Byte(Tabs);
        for (int tab = 0; tab < Tabs; tab++)
        {
            shop.Text("Hàng");
            if (kind == ShopKind.Market) shop.Byte(1);
            shop.Byte(1).Short(ItemIds.Book);
            // Each call appends to the same packet. The result is discarded, as the switch is
            // wanted only for what it adds.
            _ = kind switch
            {
                ShopKind.Market => shop.Short(100 + tab).Int(1500).Int(-1).Byte(OnSale).Int(1).Byte(0),
                ShopKind.SpecialCurrency => shop.Short(23029).Int(1500),
                _ => shop.Int(1500).Int(0),
            };
            shop.Byte(0).Byte(0).Byte(0);
        }
        game.Push(shop);
        game.Tick(25);

        Panel panel = ownList ? Right : Left;
        Rect row = new(panel.xScroll * mGraphics.zoomLevel, panel.yScroll * mGraphics.zoomLevel,
            panel.wScroll * mGraphics.zoomLevel, ListRow * mGraphics.zoomLevel);
        // The text's last pixel column is tested, X + W - 1, since X + W already lies one past it.
        // A price drawn outside the first row fails.
        Assert.True(game.Find(price) is { } drawn && row.Contains(drawn.X + drawn.W - 1, drawn.Y + 1), $"No {price} in the row.");
    });

    [Fact]
    public void ANarrowScreenSellsFromTheShopsLastTabAndTriesTheItemOn() => Game.Play(game =>
    {
        game.EnterWorld();
        Panel.WIDTH_PANEL = GameCanvas.w / 2;
        game.Visit(NpcIds.Shopkeeper, "Sách");
        Assert.Null(GameCanvas.panel2);
        game.Press(KeyboardKey.RightArrow);
        int ownBody = Me.body, shirt = ItemTemplates.get(ItemIds.RoyalShirt)!.part;
        // The robe in the bag borrows the royal shirt's body part, and -1 stands for the other
        // three. The body seen after the tap can then be compared with a known part.
        Me.arrItemBag[Robe]!.setPartTemp(-1, shirt, -1, -1);
        game.TapBag(Left, Robe);
        Assert.Equal([mResources.SALE, "Auto Mua"], MenuCaptions());
        Assert.Equal(shirt, Me.body);
        Left.hide();
        Assert.Equal(ownBody, Me.body);
    });

    [Fact]
    public void PartOfAStackIsConsignedOnceTheNumbersMakeSense() => Game.Play(game =>
    {
        // The option is added to the player's beans as the world is entered, so they already have
        // it when the market opens.
        game.EnterWorld(prepare: player => player.Bag[Beans]!.Options.Add(new(OptionIds.SoldForGems, 1)));
        game.Visit(NpcIds.Shopkeeper, "Kí gửi");
        // Answers are typed in the order of the questions: first the quantity, then the price in
        // gems.
        void Consign(params string[] answers)
        {
            game.TapRow(Right, Beans);
            game.Choose(mResources.kiguiLuong);
            foreach (string answer in answers) game.Answer(answer);
        }

        // The stack holds 20 beans, so 21 is one too many and 0 is too few; both stop at the
        // quantity. In the last case 3 passes and the price of 0 is refused.
        foreach (string[] refused in new string[][] { ["21"], ["0"], ["3", "0"] })
        {
            Consign(refused);
            Assert.True(game.Shows("Nhập sai số"));
            game.Tap(mResources.OK);
        }
        Consign("3", "50");
        game.Tap(mResources.YES);
        game.Until(() => game.Shows(mResources.dangban));
        // The message ends with the price, hex 32 for 50, and the quantity, 3. Being the only one,
        // it also shows that the refused attempts sent nothing.
        Assert.Equal(["00 00 00 01 00 00 00 32 00 00 00 03"], game.HexOf(Cmd.Consignment));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePriceIsAskedAMomentAfterTheQuantityAndNotAfterTheMarketCloses(bool isNarrow) => Game.Play(game =>
    {
        game.EnterWorld();
        if (isNarrow) Panel.WIDTH_PANEL = GameCanvas.w / 2;
        Panel OwnList() => isNarrow ? Left : Right;
        bool Prompting() => Left.chatTField is { isShow: true };
        void AskQuantity()
        {
            game.Visit(NpcIds.Shopkeeper, "Kí gửi");
            if (isNarrow) game.Tap("Của");
            game.TapRow(OwnList(), Beans);
            game.Choose(mResources.kiguiXu);
            game.Answer("3");
        }

        // The entry closes with the quantity, and opens again for the price ten ticks later; the answer has run three.
        const int PriceDelay = 10, TickedByTheAnswer = 3;
        AskQuantity();
        Assert.False(Prompting());
        int sinceClosed = TickedByTheAnswer;
        // The limit of 30 ticks makes a question that never comes fail the range below instead of
        // looping for ever.
        while (!Prompting() && sinceClosed < 3 * PriceDelay)
        {
            game.Tick();
            sinceClosed++;
        }
        Assert.InRange(sinceClosed, TickedByTheAnswer + 1, PriceDelay);
        Assert.True(game.Shows(mResources.kiguiXuchat));
        Left.onCancelChat();

        // Closed within the wait, the market opens again without the question.
        AskQuantity();
        // Closing has to come right after the answer, while the ten ticks are still running. The
        // 20 ticks after the next visit are twice that delay, enough for a leftover question to
        // show itself.
        Left.hide();
        game.Tick(25);
        game.Visit(NpcIds.Shopkeeper, "Kí gửi");
        game.Tick(20);
        Assert.False(Prompting());
        // A consignment's message begins with 00, as the test above shows; others of the same
        // command may have been sent.
        Assert.DoesNotContain(game.HexOf(Cmd.Consignment), hex => hex.StartsWith("00"));
    });

    [Fact]
    public void PullingTheMarketPastItsEndTurnsThePage() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Shopkeeper, "Kí gửi");
        // The finger moves up by 190 units in 20 steps, which pulls the list beyond its last row.
        game.Drag(80, 275, 80, 85, steps: 20);
        game.Until(() => Left.currPageShop[0] == 1);
        Assert.Equal(["04 00 01"], game.HexOf(Cmd.Consignment));

        // The header is the merchant's name and greeting alone: the page shows only in the list.
        game.Tick();
        Assert.DoesNotContain(game.Texts, text => text.Contains("Trang"));

        game.TapRow(Left, 0);
        game.Choose(MenuCaptions()[0]);
        // The item taken from the new page lands in slot 8, the one after the gifts.
        Assert.NotNull(Me.arrItemBag[Gifts + 1]);
    });

    [Fact]
    public void ChoosingOneOfTheOwnConsignmentsTriesItOnUntilTheMarketCloses() => Game.Play(game =>
    {
        game.EnterWorld();
        int ownBody = Me.body, robe = ItemTemplates.get(ItemIds.MageRobe)!.part;
        game.Visit(NpcIds.Shopkeeper, "Kí gửi");
        Assert.Equal(Panel.TYPE_KIGUI, Right.type);
        // Robe is 1, which here is also the row of the mage robe in the own list. The id is
        // checked first, so that a changed list fails here and not at the body.
        Item offered = Me.arrItemShop[4][Robe]!;
        Assert.Equal(ItemIds.MageRobe, offered.template?.id);
        // The part must be set before the row is tapped, because the tap is what tries the item
        // on.
        offered.setPartTemp(-1, robe, -1, -1);

        game.TapRow(Right, Robe);
        Assert.Equal(robe, Me.body);
        Left.hide();
        game.Tick(25);
        Assert.Equal(ownBody, Me.body);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShopThatANewMapOrPageReplacesLeavesNothingBehind(bool byNewMap) => Game.Play(game =>
    {
        game.EnterWorld();
        int ownBody = Me.body;
        game.Visit(NpcIds.Shopkeeper, "Cửa hàng");
        game.TapRow(Left, ItemIds.Armour);
        Character player = game.Player;
        // The player is moved to the very place where he stands, so the map is loaded anew and
        // nothing else changes. The other case replaces the page with two pushed packets.
        if (byNewMap) game.OnServer(() => game.Server.Realm.Move(player, player.Zone, player.X, player.Y));
        else game.Push(new Packet(Cmd.YesNo).Byte(1), new Packet(Cmd.Enemy).Byte(0).Byte(0));

        // Three things could be left over: the second panel, the body tried on, and the text of
        // the shop.
        Assert.Null(GameCanvas.panel2);
        Assert.Equal(ownBody, Me.body);
        Assert.False(game.Shows("Mặc vào là khác hẳn"));
    });
}

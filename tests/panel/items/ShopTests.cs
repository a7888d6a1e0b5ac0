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

        game.TapRow(Left, ItemIds.Armour);
        Assert.NotEqual(ownBody, Me.body);
        game.Choose("Mua bằng\n1.500\nvàng");
        game.TapBag(Right, WeakGloves);
        game.Choose(mResources.SALE);
        game.Tap(mResources.YES);
        game.Until(() => Me.xu == gold - 1500 + 100);
        Assert.Equal(["00 00 04"], game.HexOf(Cmd.BuyItem));
        Assert.Equal(["00 01 00 02", "01 01 00 02"], game.HexOf(Cmd.SaleItem));

        game.TapRow(Left, ItemIds.DojoShirt);
        game.Choose("Mua bằng\n1.000\nvàng");
        Left.hide();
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
        Assert.Equal(ItemTemplates.get(ItemIds.MageRobe)!.part, Me.body);
    });

    [Theory]
    [InlineData(ShopKind.Learning, "Học với\n2.000 \ntiềm năng", "03 00 10")]
    [InlineData(ShopKind.SpecialCurrency, "Mua bằng\n7", "03 00 10")]
    [InlineData(ShopKind.GiftBox, "Xóa", "01 00 01")]
    [InlineData(ShopKind.ByRow, "Mua bằng\n9\nngọc", "01 00 01")]
    [InlineData(ShopKind.Ordinary, "Nhận\nMiễn phí", "00 00 10")]
    public void EachKindOfShopSendsItsOwnPurchase(int kind, string entry, string request) => Game.Play(game =>
    {
        game.EnterWorld();
        Packet shop = new Packet(Cmd.Shop, kind).Byte(1).Text("Hàng").Byte(2).Short(-1).Short(ItemIds.Book);
        game.Push((kind switch
        {
            ShopKind.Learning => shop.Long(2000),
            ShopKind.SpecialCurrency => shop.Short(23029).Int(7),
            ShopKind.GiftBox => shop.Text("Quà"),
            ShopKind.ByRow => shop.Int(0).Int(9).Int(1),
            _ => shop.Int(0).Int(0),
        }).Byte(0).Byte(0).Byte(0));

        game.TapRow(Left, 1);
        game.Choose(entry);
        Assert.Equal([request], game.HexOf(Cmd.BuyItem));
    });

    [Fact]
    public void ANarrowScreenSellsFromTheShopsLastTab() => Game.Play(game =>
    {
        game.EnterWorld();
        Panel.WIDTH_PANEL = GameCanvas.w / 2;
        game.Visit(NpcIds.Shopkeeper, "Sách");
        Assert.Null(GameCanvas.panel2);
        game.Press(KeyboardKey.RightArrow);
        game.TapBag(Left, Beans);
        Assert.Equal([mResources.SALE], MenuCaptions());
    });

    [Fact]
    public void PartOfAStackIsConsignedOnceTheNumbersMakeSense() => Game.Play(game =>
    {
        game.EnterWorld(prepare: player => player.Bag[Beans]!.Options.Add(new(OptionIds.SoldForGems, 1)));
        game.Visit(NpcIds.Shopkeeper, "Kí gửi");
        void Consign(params string[] answers)
        {
            game.TapRow(Right, Beans);
            game.Choose(mResources.kiguiLuong);
            foreach (string answer in answers) game.Answer(answer);
        }

        foreach (string[] refused in new string[][] { ["21"], ["0"], ["3", "0"] })
        {
            Consign(refused);
            Assert.True(game.Shows("Nhập sai số"));
            game.Tap(mResources.OK);
        }
        Consign("3", "50");
        game.Tap(mResources.YES);
        game.Until(() => game.Shows(mResources.dangban));
        Assert.Equal(["00 00 00 01 00 00 00 32 00 00 00 03"], game.HexOf(Cmd.Consignment));
    });

    [Fact]
    public void PullingTheMarketPastItsEndTurnsThePage() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Shopkeeper, "Kí gửi");
        game.Drag(80, 275, 80, 85, steps: 20);
        game.Until(() => game.Shows("Trang 2/2"));
        Assert.Equal(["04 00 01"], game.HexOf(Cmd.Consignment));

        game.TapRow(Left, 0);
        game.Choose(MenuCaptions()[0]);
        Assert.NotNull(Me.arrItemBag[Gifts + 1]);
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
        if (byNewMap) game.OnServer(() => game.Server.Realm.Move(player, player.Zone, player.X, player.Y));
        else game.Push(new Packet(Cmd.YesNo).Byte(1), new Packet(Cmd.Enemy).Byte(0).Byte(0));

        Assert.Null(GameCanvas.panel2);
        Assert.Equal(ownBody, Me.body);
        Assert.False(game.Shows("Mặc vào là khác hẳn"));
    });
}

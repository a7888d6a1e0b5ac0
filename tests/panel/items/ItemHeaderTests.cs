/*
 * Checks where item, shop, trade and pet panels draw their headers, by playing the game and then
 * looking at the finished screen. Each test enters the world or sets up a trade, opens a page, and
 * measures what Find and Screenshot report in real pixels. Panel positions are in logical units,
 * so they are multiplied by zoomLevel before being compared. The two assert helpers hold the
 * checks on the portrait and on the text's left edge.
 */
using Zel.Practice;
using static Zel.Tests.ItemPlay;

namespace Zel.Tests;

public class ItemHeaderTests
{
    /// <summary>Whether the player's own portrait is what stands at the left of a panel's header.</summary>
    static void AssertOwnPortrait(Game game, Panel panel)
    {
        // The portrait is found by its effect: its entry in the avatar table becomes -1 between
        // two screenshots, and the difference is checked against the 49 by 49 square beside the
        // panel's edge. The entry is put back because the table is static. The player's head must
        // be in idHead, or the index of -1 throws.
        int zoom = mGraphics.zoomLevel, index = Array.IndexOf(Char.idHead, Me.head), portrait = Char.idAvatar[index];
        var beside = new Rect((panel.X + 1) * zoom, zoom, 49 * zoom, 49 * zoom);
        Pixels shown = game.Screenshot();
        Char.idAvatar[index] = -1;
        DrawingTests.Changed(shown, game.Screenshot(), beside);
        Char.idAvatar[index] = portrait;
    }

    /// <summary>Its box takes in the pixel of the border on its left.</summary>
    static void AssertTextAtSixty(Game game, Panel panel, string text)
    {
        game.Tick();
        int zoom = mGraphics.zoomLevel;
        // At zoom 2 with the panel at 0, the box must start from 118 to 120. Text that isn't found
        // counts as 0, which falls short of that range.
        Assert.InRange(game.Find(text)?.X ?? 0, (panel.X + 59) * zoom, (panel.X + 60) * zoom);
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("combine")]
    [InlineData("what the partner gives, on a narrow screen")]
    public void AnItemPagesHeaderHasThePlayersPortraitAndItsTextAtSixty(string page) => Game.Play(game =>
    {
        switch (page)
        {
            case "shop":
                game.EnterWorld();
                Me.FocusManualTo(GameScr.findNPCInMap(NpcIds.Shopkeeper)!);
                game.Visit(NpcIds.Shopkeeper, "Cửa hàng");
                AssertTextAtSixty(game, Left, Me.npcFocus!.template.name);
                break;
            case "combine":
                game.EnterWorld();
                game.Visit(NpcIds.Smith, "Nâng cấp");
                break;
            default:
                // The width must be set before the trade opens. Panels half as wide as the screen
                // leave no room for a second one, so the partner's offer becomes the third tab of
                // the left panel, index 2.
                TradeTests.Meet(game, () => Panel.WIDTH_PANEL = GameCanvas.w / 2);
                game.Tap("nhận");
                game.Tick(3);
                Assert.Equal(2, Left.currentTabIndex);
                AssertTextAtSixty(game, Left, mResources.lock_trade);
                break;
        }
        AssertOwnPortrait(game, Left);
    });

    /// <summary>The tab button stands over the second panel's header, where the figures would be.</summary>
    [Theory]
    [InlineData("beside a shop")]
    [InlineData("what the partner gives")]
    public void TheSecondPanelsHeaderKeepsItsLinesClearOfTheTabButton(string page) => Game.Play(game =>
    {
        string[] lines;
        if (page == "beside a shop")
        {
            game.EnterWorld();
            game.Visit(NpcIds.Shopkeeper, "Cửa hàng");
            lines = [$"{mResources.HP}: {Me.cHP} / {Me.cHPFull}", $"{mResources.KI}: {Me.cMP} / {Me.cMPFull}",
                $"{mResources.hit_point}: {Me.cDamFull}"];
        }
        else
        {
            TradeTests.Meet(game);
            lines = [mResources.select_item, mResources.lock_trade, mResources.wait_opp_lock_trade];
        }
        game.Tick();
        int zoom = mGraphics.zoomLevel;
        foreach (string line in lines)
        {
            // A line that isn't drawn at all has no value and fails here, before its place is
            // checked.
            Rect drawn = game.Find(line)!.Value;
            Assert.InRange(drawn.X, Right.X * zoom, int.MaxValue);
            // The right end must stay 80 logical units short of the screen's edge, which is the
            // room the tab button takes.
            Assert.InRange(drawn.X + drawn.W, 0, (GameCanvas.w - 80) * zoom);
        }
    });

    [Fact]
    public void APetsHeadersGiveItsFiguresAndNothingMore() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenInventory();
        Left.doFirePet();
        game.Tick(25);
        Char pet = Char.myPetz();
        AssertTextAtSixty(game, Left, $"{mResources.power}: {TarnikUtil.getMoneys(pet.cPower)}");
        Assert.True(game.Shows($"{mResources.hit_point}: {pet.cDamFull}"));

        // Nothing follows the last line's word, where a bar once stood.
        int zoom = mGraphics.zoomLevel;
        Rect vitality = game.Find(mResources.vitality)!.Value;
        Pixels frame = game.Screenshot();
        // The two units at the panel's edge are left out. In each pixel row the last pixel before
        // them serves as the background that the rest of the row must equal.
        int right = (Left.X + Left.W - 2) * zoom;
        for (int y = vitality.Y; y < vitality.Y + vitality.H; y++)
        {
            for (int x = vitality.X + vitality.W + 2 * zoom; x < right; x++) Assert.Equal(frame[right - 1, y], frame[x, y]);
        }

        // A pet fused for good is not among a first race's rows, so its name could only come from the header.
        pet.petStatus = 5;
        game.Tap("Trạng");
        game.Tick(3);
        AssertTextAtSixty(game, Left, $"HP: {pet.cHP}/{pet.cHPFull}");
        Assert.True(game.Shows($"{mResources.critical}: {pet.cCriticalFull}, {mResources.armor}: {pet.cDefull}"));
        Assert.False(game.Shows(mResources.fusionForever));
    });
}

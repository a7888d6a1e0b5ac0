/*
 * Checks how the world is drawn: camera, backgrounds, light beams, tinted scenery, dropped items
 * and full-screen flashes. Several tests paint with a marker colour and search the frame for it,
 * which shows whether something was covered, drawn or left out. Others set static fields of
 * GameScr, GameCanvas or TileMap directly and let the game tick. That must come after EnterWorld,
 * which loads a map and sets up its own scene.
 */
using Zel.Practice;
using static Zel.Tests.WorldSteps;

namespace Zel.Tests;

public class SceneTests
{
    [Fact]
    public void TheCameraClosesAQuarterOfTheGapEachTickAndRestsAtTheMapsEdge() => Game.Play(game =>
    {
        game.EnterWorld();
        // Stops the camera from following the player, who would otherwise set a new target.
        Me.cmtoChar = false;
        int start = GameScr.cmx = GameScr.cmtoX;

        GameScr.cmtoX += 100;
        GameScr.updateCamera();
        // The gap is 100, so the first step is 25.
        Assert.Equal(start + 25, GameScr.cmx);

        (GameScr.cmtoX, GameScr.cmtoY) = (9000, -9000);
        for (int tick = 0; tick < 20; tick++) GameScr.updateCamera();
        // The targets lie far outside the map. The camera stops one tile short of the right side,
        // and at 0 at the top.
        Assert.Equal((TileMap.pxw - TileMap.size - GameCanvas.w, 0), (GameScr.cmx, GameScr.cmy));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryBackgroundCoversTheScreenAtEveryHeight(bool isSmallWindow) => Game.Play(game =>
    {
        const int marker = 0xFF00FF;
        game.EnterWorld();
        // Covers the types 0 to 19 and two outside that range, which need no pictures but must
        // still fill the screen.
        foreach (int type in Enumerable.Range(0, 20).Append(77).Append(-5))
        {
            GameCanvas.loadBG(type);
            if (type is >= 0 and < 20) Assert.All(GameCanvas.imgBG, Assert.NotNull);
            foreach (int height in new[] { 0, 600 })
            {
                GameScr.cmy = height;
                Pixels screen = game.Draw(g =>
                {
                    // The canvas is filled with the marker first, so a pixel that still has it was
                    // missed by the background.
                    g.fillCanvas(marker);
                    GameCanvas.paintBGGameScr(g);
                });
                Assert.DoesNotContain(0xFF000000 | marker, screen.Data);
            }
        }
    }, new Setup { SmallWindow = isSmallWindow });

    [Theory]
    [InlineData(-1, true)]
    [InlineData(BackgroudEffect.Drizzle, true)]
    [InlineData(BackgroudEffect.Rainfall, false)]
    public void OnlyRainPutsOutTheLightBeams(int weather, bool shines) => Game.Play(game =>
    {
        const uint marker = 0xFFFF00FF;
        game.EnterWorld();
        var pixels = new Pixels(40, 4000);
        Array.Fill(pixels.Data, marker);
        TileMap.imgLight = new Image(new Picture(pixels));
        // The map may bring weather of its own; clearing it leaves only the effect under test.
        BackgroudEffect.vBgEffect.removeAllElements();
        if (weather >= 0) BackgroudEffect.addEffect(weather);
        Assert.Equal(shines, game.Screenshot().Data.Contains(marker));
    });

    [Fact]
    public void ALayerWithoutWidthIsSkipped() => Game.Play(game =>
    {
        game.EnterWorld();
        GameCanvas.imgBG[0] = Image.createImage(1, 1);
        TileMap.mapID = MapIds.AboveClouds;

        game.Tick();

        Assert.True(game.Shows("Alpha"));
    });

    [Theory]
    [InlineData(Landscape.HighSky, 2)]
    [InlineData(Landscape.DuskSky, 2)]
    public void ALayerThatFailsLeavesTheNearerLayersWhereTheyStand(int type, int failing) => Game.Play(game =>
    {
        const uint marker = 0xFFFF00FF;
        game.EnterWorld();
        GameCanvas.loadBG(type);
        GameScr.cmy = 120;
        var pixels = new Pixels(8, 8);
        Array.Fill(pixels.Data, marker);
        // Layer 0 is the nearest, so its top edge shows whether the nearer layers moved when one
        // behind them fails.
        GameCanvas.imgBG[0] = new Image(new Picture(pixels));

        int nearestTop()
        {
            Pixels screen = game.Draw(GameCanvas.paintBGGameScr);
            // The first marked pixel divided by the width gives its row. If none is found, -1
            // divided by the width is 0, which the check for a positive row catches.
            return Array.IndexOf(screen.Data, marker) / screen.Width;
        }
        int standing = nearestTop();
        // This picture throws only when its pixels are asked for, so the failure happens in the
        // middle of painting.
        GameCanvas.imgBG[failing - 1] = new Image(new Picture(8, 8, () => throw new InvalidOperationException("a damaged layer")));

        Assert.True(standing > 0);
        Assert.Equal(standing, nearestTop());
        Assert.Equal("Loi ham paint bground: ", Assert.Single(game.TakeFailures()).Where);
    });

    [Fact]
    public void FarSceneryIsTintedOnceAndTheTintIsStored() => Game.Play(game =>
    {
        const int oak = 1;
        game.EnterWorld();

        Image plain = BgItem.imgNew.get(oak)!, tinted = Image.createImage(Rms.loadRMS($"x2blend{oak}layer1"))!;

        Assert.Equal(mGraphics.blend(plain, 0.3f, 0x0C5414)!.getRGB(96, 60), tinted.getRGB(96, 60));
        // Guards the comparison above: on a pixel the tint leaves unchanged, it would prove
        // nothing.
        Assert.NotEqual(plain.getRGB(96, 60), tinted.getRGB(96, 60));
        Assert.Null(Rms.loadRMS($"x2blend{oak}layer2"));
    });

    [Fact]
    public void ADroppedItemHopsFallsToItsPlaceAndVanishesAtItsPicker() => Game.Play(game =>
    {
        game.EnterWorld();
        ItemMap item = ItemMap.dropped(1, 0, y: 300, xEnd: 520, yEnd: 358);
        GameScr.vItemMap.addElement(item);

        game.Tick(4);
        // The item first hops from 300 up to 288, y growing downwards, and only then falls to 358.
        Assert.Equal(288, item.y);
        game.Tick(20);
        Assert.Equal((520, 358), (item.x, item.y));

        item.setPoint(Me.cx, Me.cy - 10);
        game.Tick(7);
        // Being picked up removes the item from the map, and the player's focus must not keep hold
        // of it.
        Assert.Empty(GameScr.vItemMap);
        Assert.Null(Me.itemFocus);
    });

    [Fact]
    public void TheFlashesRunToTheirEndInAHiddenTab() => Game.Play(game =>
    {
        game.EnterWorld();
        // The first tab goes out of sight before the flashes start, so they have to end by ticking
        // and not by being drawn. Otherwise the player's keys would stay locked.
        game.ShowTab(2);
        GameScr world = GameScr.gI();

        Me.setFusion(4);
        world.activeOrvaneEff(isMe: true);
        world.activeSuperPower(Me.cx, Me.cy);
        game.Tick(110);

        Assert.False(Me.isFusion || Char.isLockKey || world.isUseFreez);
        Assert.True(world.isOrvaneXuatHien);
        game.ShowTab(1);
        // A screen still covered in white would hold few colours, while a drawn world has more
        // than a thousand.
        Assert.True(game.Screenshot().Data.Distinct().Count() > 1000, "The screen is still white.");

        world.hideOrvaneEff();
        game.Until(() => !world.isOrvaneXuatHien, seconds: 2);
    });
}

/*
 * Checks the weather in BackgroudEffect: that particles stay visible, that leaves share one strip,
 * and that low graphics leave just the water. Effects are added to the static list vBgEffect,
 * moved on by updateEff and drawn by PaintWeather into a picture whose pixels are judged. The
 * height and image of the leaves' strip are shared too, so the order in which kinds are added
 * decides the results.
 */
namespace Zel.Tests;

public class WeatherTests
{
    /// <summary>
    /// Draws the layers into one picture, so a particle counts as seen whichever layer holds it.
    /// Fog is not among them.
    /// </summary>
    static void PaintWeather(mGraphics g)
    {
        GameCanvas.resetTransGameScr(g);
        BackgroudEffect.paintFarAll(g);
        BackgroudEffect.paintBehindTileAll(g);
        BackgroudEffect.paintBackAll(g);
        BackgroudEffect.paintFrontAll(g);
        BackgroudEffect.paintWaterAll(g);
    }

    [Fact]
    public void EveryKindOfParticleIsStillSeenAfterAMinute() => Game.Play(game =>
    {
        game.EnterWorld();
        foreach (int kind in new[] { 0, 1, 2, 4, 5, 6, 7, 8, 9, 11, 12, 13, 15 })
        {
            // Without this, the particles of an earlier kind could make a later one look visible.
            // Thirty tries at one half leave about one chance in a billion of no clouds.
            BackgroudEffect.vBgEffect.removeAllElements();

            // Clouds come only half of the time.
            for (int i = 0; i < (kind == BackgroudEffect.Overcast ? 30 : 1); i++) BackgroudEffect.addEffect(kind);
            for (int tick = 0; tick < 2700; tick++) BackgroudEffect.updateEff();
            // Particles may all be out of view at one moment, so the game ticks on until some
            // show.
            game.Until(() => !game.Draw(PaintWeather).IsBlank(), what: $"weather {kind} shows");
            Assert.Equal((true, kind is 0 or 12), (BackgroudEffect.isFog, BackgroudEffect.isHaveRain()));
        }
    });

    [Fact]
    public void TheLeavesBuiltLastSetTheStripHeightOfAllAndSnowKeepsIt() => Game.Play(game =>
    {
        game.EnterWorld();
        (int kind, int height)[] steps =
        [
            (BackgroudEffect.Snow, 16), (BackgroudEffect.Leaves1, 10), (BackgroudEffect.Leaves2, 18),
            (BackgroudEffect.Snow, 18), (BackgroudEffect.ServerLeaves, 16), (BackgroudEffect.Leaves5, 12),
        ];
        // The order matters: snow comes once before any leaves, at 16, and again after Leaves2,
        // where it must find 18 and leave it.
        foreach ((int kind, int height) in steps)
        {
            BackgroudEffect.addEffect(kind);
            Assert.Equal(height, FallingLeaves.PIXEL);
        }
    });

    /// <summary>The leaves of both kinds are cut from the strip of the kind built last, so no colour that only the other
    /// strip has shows. A strip without a file is the server's small image, which takes over once it has come.</summary>
    [Theory]
    [InlineData(BackgroudEffect.Leaves1, "/bg/lacay.png", BackgroudEffect.Leaves2, "/bg/lacay2.png")]
    [InlineData(BackgroudEffect.Leaves2, "/bg/lacay2.png", BackgroudEffect.Leaves1, "/bg/lacay.png")]
    [InlineData(BackgroudEffect.Leaves2, "/bg/lacay2.png", BackgroudEffect.Snow, "/bg/tuyet.png")]
    [InlineData(BackgroudEffect.Leaves5, "/bg/lacay5.png", BackgroudEffect.ServerLeaves, null)]
    [InlineData(BackgroudEffect.ServerLeaves, "/bg/lacay3.png", BackgroudEffect.Leaves3, null)]
    public void TwoKindsOfLeavesOnOneMapFallFromOneStrip(int first, string? hidden, int last, string? shown) => Game.Play(game =>
    {
        game.EnterWorld();
        BackgroudEffect.vBgEffect.removeAllElements();
        BackgroudEffect.addEffect(first);
        BackgroudEffect.addEffect(last);
        // Only the rows with a null strip wait for the server's image. In the last row it replaces
        // the file's strip although Leaves3 was built last.
        game.Until(() => (hidden != null && shown != null) || SmallImage.imgNew.at(11120)?.img != null);
        for (int tick = 0; tick < 300; tick++) BackgroudEffect.updateEff();

        HashSet<uint> ColoursOf(string? strip) => [.. game.Draw(g =>
            g.drawImage(strip == null ? SmallImage.imgNew.at(11120)!.img : GameCanvas.loadImageRMS(strip), 0, 0, 0)).Data];
        HashSet<uint> others = ColoursOf(hidden);
        // What remains is found in the hidden strip alone; a background colour common to both
        // pictures drops out.
        others.ExceptWith(ColoursOf(shown));
        Pixels weather = game.Draw(PaintWeather);
        Assert.False(weather.IsBlank());
        Assert.DoesNotContain(weather.Data, others.Contains);
    });

    [Fact]
    public void LowGraphicsKeepOnlyTheWater() => Game.Play(game =>
    {
        game.EnterWorld();
        BackgroudEffect.vBgEffect.removeAllElements();
        // The flag must be set before the effects are added, because the rain is refused on being
        // added.
        GameCanvas.lowGraphic = true;
        BackgroudEffect.addEffect(BackgroudEffect.Rainfall);
        BackgroudEffect.addWater(GameScr.cmy + 50);
        Assert.Equal([BackgroudEffect.Water], BackgroudEffect.vBgEffect.Select(weather => weather.typeEff));
        Assert.False(game.Draw(PaintWeather).IsBlank());
        Assert.True(game.Draw(BackgroudEffect.paintFog).IsBlank());
    });
}

/*
 * Checks where a small button puts its caption, measuring the text as drawn and dividing by the
 * zoom to get back to layout units.
 */
namespace Zel.Tests;

public class ButtonTests
{
    [Theory]
    [InlineData("VIỆT NAM", false)]
    [InlineData("THẾ GIỚI MỚI", true)]
    public void ASmallButtonsCaptionStandsRightOfItsMiddleUnlessItWouldRunPastTheEdge(string caption, bool isTooWide) =>
        Game.Play(game =>
        {
            var button = new Command(caption, null, 0, null, 100, 50);
            button.setTypeDelete();
            game.Draw(button.paint);
            Rect box = game.Find(caption)!.Value;
            int zoom = mGraphics.zoomLevel, width = mFont.tahoma_7b_dark.getWidth(caption);
            // The button starts at 100. The caption's middle belongs 28 further on, but a
            // half-width over 22 would pass the edge at 150, so the caption then ends there
            // instead.
            Assert.Equal(isTooWide, 28 + width / 2 > 50);
            if (isTooWide) Assert.InRange((box.X + box.W) / zoom, 149, 150);
            else Assert.InRange((box.X + box.W / 2) / zoom, 127, 128);
        });
}

/*
 * Checks the pixels of the popup box, both plain and as a button. OnGround paints a known grey
 * over the whole canvas before the box, so every pixel that the box leaves alone can be told
 * apart. The tests use the small window and read the picture at the same coordinates at which they
 * draw.
 */
namespace Zel.Tests;

public class BoxTests
{
    const uint Ground = 0xFF808080, Black = 0xFF000000;

    /// <summary>
    /// The colour is set as 0x808080 but read back with full alpha, hence 0xFF808080 in Ground.
    /// </summary>
    static Pixels OnGround(Game game, Action<mGraphics> paint) => game.Draw(g =>
    {
        g.setColor(0x808080);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
        paint(g);
    });

    [Fact]
    public void APlainBoxIsACrossOfOutlineWithItsFillRoundedIntoTheCorners()
    {
        // Without the pack the corner pieces are missing, and what the box draws under them shows.
        using var emptyPack = new Home();
        Game.Play(game =>
        {
            Pixels shown = OnGround(game, g => PopUp.paintPopUp(g, 2, 2, 16, 14, 0xFF0000, isButton: false));
            // Reads exactly the box's 16 by 14 area from (2, 2). Any colour other than outline or
            // ground becomes 'o', so the shade of the fill is not tested.
            string[] rows =
            [
                .. Enumerable.Range(2, 14).Select(y => string.Concat(Enumerable.Range(2, 16).Select(x => shown[x, y] switch
                {
                    Black => '#',
                    Ground => '.',
                    _ => 'o',
                }))),
            ];
            Assert.Equal(
            [
                "......###.......",
                "...oooooooooo...", "..oooooooooooo..",
                ".oooooooooooooo.", ".oooooooooooooo.", ".oooooooooooooo.",
                "#oooooooooooooo#", "#oooooooooooooo#", "#oooooooooooooo#",
                ".oooooooooooooo.", ".oooooooooooooo.",
                "..oooooooooooo..", "...oooooooooo...",
                "......###.......",
            ], rows);
        }, new Setup { SmallWindow = true, Resources = emptyPack.Folder });
    }

    [Fact]
    public void AButtonBoxRunsItsEdgesInWholePiecesOverTheFarCorners() => Game.Play(game =>
    {
        // 35 by 27: two pieces of the top edge, the second reaching 5 into the top right corner; one of the left edge.
        Pixels shown = OnGround(game, g => PopUp.paintPopUp(g, 10, 10, 35, 27, -1, isButton: true));
        Assert.Equal(shown[25, 10], shown[39, 10]);
        // The second piece ends at x 39, so x 40 already shows the ground outside the rounded
        // corner.
        Assert.Equal(Ground, shown[40, 10]);
        Assert.Equal(shown[10, 25], shown[10, 29]);
    }, new Setup { SmallWindow = true });
}

/*
 * Checks how mFont measures, wraps and draws text, and how many textures its texts hold. Most
 * tests draw into a frame with game.Draw and compare the ink, often with the box found by
 * DrawingTests.Inked, against the font's own widths. With SmallWindow the game runs at zoom one
 * and draws from glyph tables in the resource pack, so layout is tried both with and without it.
 * The texture tests read the display's count around a burst of different texts.
 */
namespace Zel.Tests;

public class FontTests
{
    const string Notice = "Máy chủ tắt hoặc mất sóng";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VietnameseIsWrappedCentredAndKeepsItsMarks(bool bitmap) => Game.Play(game =>
    {
        mFont font = mFont.tahoma_7b_white;
        // The width includes the space after the third word, so the first line just fits. The
        // spaces at which the text breaks belong to neither line.
        Assert.Equal(["Máy chủ tắt", "hoặc mất", "sóng"], font.splitFontArray(Notice, font.getWidth("Máy chủ tắt ")));

        Rect ink = DrawingTests.Inked(game.Draw(g => font.drawString(g, Notice, 200, 50, mFont.CENTER)));
        // Ink is measured in pixels and text is placed in units, hence the division by the zoom.
        // The small tolerance leaves room for the empty margins of the glyphs.
        Assert.InRange((ink.X + ink.W / 2) / mGraphics.zoomLevel, 198, 201);
        Assert.InRange(ink.W / mGraphics.zoomLevel - font.getWidth(Notice), -2, 2);

        const string Vowels = "aáàảãạâấầẩẫậăắằẳẵặ";
        // A letter's shape is the list of its lit pixels with their places and colours. Only the
        // first 32,768 pixels of the frame are read, which is enough for a letter in the top left
        // corner.
        IEnumerable<string> shapes = Vowels.Select(letter =>
            string.Join(',', game.Draw(g => font.drawString(g, $"{letter}", 2, 2, mFont.LEFT))
                .Data.Take(32 * 1024).Index().Where(p => p.Item != 0xFF000000)));
        // A letter that lost its mark would look like another one, and there would be fewer shapes
        // than letters.
        Assert.Equal(Vowels.Length, shapes.Distinct().Count());
    }, new Setup { SmallWindow = bitmap });

    [Fact]
    public void FlyTextsThatStandOutHaveAnOutlineTwiceAsThick() => Game.Play(game =>
    {
        (GameScr.cmx, GameScr.cmy, GameScr.gW, GameScr.gH) = (0, 0, GameCanvas.w, GameCanvas.h);
        (int kind, mFont font, bool stands)[] kinds =
        [
            (mFont.RED, mFont.bigNumber_red, false), (mFont.YELLOW, mFont.bigNumber_yellow, false),
            (mFont.GREEN, mFont.bigNumber_green, false), (mFont.ORANGE, mFont.bigNumber_orange, false),
            (mFont.FATAL, mFont.bigNumber_yellow, true), (mFont.FATAL_ME, mFont.bigNumber_green, true),
            (mFont.MISS, mFont.bigNumber_While, true), (mFont.ADDMONEY, mFont.bigNumber_yellow, true),
            (mFont.MISS_ME, mFont.bigNumber_While, true), (mFont.HP, mFont.bigNumber_red, true),
            (mFont.MP, mFont.bigNumber_blue, true),
        ];
        foreach ((int kind, mFont font, bool stands) in kinds)
        {
            GameScr.startFlyText("-1234", 100, 60, 0, 0, kind);
            // Both are drawn at the same place in the same font, so what differs is the outline.
            // One unit more on either side makes the text wider by twice the zoom in pixels.
            int flying = widthOn(g => mSystem.paintFlyText(g)), plain = widthOn(g => font.drawStringBorder(g, "-1234", 100, 60, mFont.CENTER));
            Assert.True(flying - plain == (stands ? 2 * mGraphics.zoomLevel : 0), $"kind {kind}: {flying} against {plain}");
            // Frees every slot, or the text of this kind would still be flying when the next one
            // is measured.
            Array.Fill(GameScr.flyTextState, -1);
        }

        // On a grey ground, where a black outline shows.
        int widthOn(Action<mGraphics> paint)
        {
            Pixels shown = game.Draw(g =>
            {
                g.setColor(0x808080);
                g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
                paint(g);
            });
            // Whatever differs from the top left pixel counts as text, so the text must stay clear
            // of that corner. If nothing was drawn, Max throws and the test fails.
            int[] columns = [.. Enumerable.Range(0, shown.Data.Length).Where(i => shown.Data[i] != shown.Data[0]).Select(i => i % shown.Width)];
            return columns.Max() - columns.Min() + 1;
        }
    });

    [Fact]
    public void WrappingLosesNoCharacter() => Game.Play(game =>
    {
        mFont font = mFont.tahoma_7;
        // A word wider than the line is broken between letters, so seven letters at a width of
        // three give 3, 3 and 1.
        Assert.Equal(["aaa", "aaa", "a"], font.splitFontArray("aaaaaaa", font.getWidth("aaa")));
        // Even at width zero a line takes one letter, without which the wrapping would never get
        // to the end.
        Assert.Equal(["a", "b"], font.splitFontArray("ab", 0));
        // An empty line in the middle is kept, but a line break at the very end adds none.
        Assert.Equal(["a", "", "b"], font.splitFontArray("a\n\nb\n", 100));
    });

    [Fact]
    public void AShadowedLineAtZoomOneIsDrawnLetterByLetter() => Game.Play(game =>
    {
        // The large font's letters overlap by a pixel: the horn of the ư reaches under the shadow of the L.
        mFont font = mFont.tahoma_8b, shadow = mFont.tahoma_7b_dark;
        const string Line = "Mạnh TửLong";
        Pixels whole = game.Draw(g => font.drawString(g, Line, 10, 10, mFont.LEFT, shadow));
        Pixels letters = game.Draw(g =>
        {
            int x = 10;
            foreach (char letter in Line)
            {
                // Each letter's shadow falls on the letters before it. Drawing all shadows first
                // and the letters on top would change the pixels where two letters overlap.
                font.drawString(g, $"{letter}", x, 10, mFont.LEFT, shadow);
                x += font.getWidth($"{letter}");
            }
        });
        // Two empty frames would be equal as well, so the line must first be seen to be drawn.
        Assert.NotEqual(default, DrawingTests.Inked(whole));
        Assert.Equal(letters.Data, whole.Data);
    }, new Setup { SmallWindow = true });

    [Fact]
    public void AMissingGlyphTableDrawsNothing()
    {
        using var emptyPack = new Home();
        // The empty folder serves as the resource pack, so the font finds no glyphs. Drawing must
        // then leave the frame black and not throw.
        Game.Play(game => Assert.Equal(default,
            DrawingTests.Inked(game.Draw(g => mFont.tahoma_7_white.drawString(g, Notice, 5, 5, mFont.CENTER)))),
            new Setup { SmallWindow = true, Resources = emptyPack.Folder });
    }

    [Fact]
    public void TextThatKeepsChangingDoesNotPileUpTextures() => Game.Play(game =>
    {
        game.Draw(g =>
        {
            // All 3000 texts fall into a single frame, so the limit has to hold while drawing and
            // cannot wait for a later tick to clean up.
            for (int i = 0; i < 3000; i++) mFont.tahoma_7_white.drawString(g, $"{i}", 5, 5, mFont.LEFT);
        });
        Assert.InRange(game.Machine.Display.TextureCount, 1, 900);
    });

    [Fact]
    public void TextThatHasLeftTheScreenLetsGoOfItsTextures() => Game.Play(game =>
    {
        // A tick first lets the screen make the textures it needs anyway, so that the count to
        // compare with is a settled one.
        game.Tick();
        int usual = game.Machine.Display.TextureCount;
        game.Draw(g =>
        {
            for (int i = 0; i < 300; i++) mFont.tahoma_7_white.drawString(g, $"{i}", 5, 5, mFont.LEFT);
        });
        // Every text holds a texture of its own right after the drawing; the 100 to spare are for
        // whatever else the frame needs.
        Assert.InRange(game.Machine.Display.TextureCount, usual + 300, usual + 400);
        game.Wait(30);
        Assert.InRange(game.Machine.Display.TextureCount, 0, usual + 20);
    });
}

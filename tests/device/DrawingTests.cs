/*
 * Checks what the drawing calls leave on the screen, pixel by pixel. A test runs its body inside
 * Game.Play, paints through game.Draw and gets the finished frame back as Pixels, in which black
 * stands for untouched. Numbered makes pictures whose pixels can be told apart, while Inked and
 * Rows turn a frame into a box and a string that can be compared. Tests given Small run at zoom
 * one, where a game unit is one pixel; the others run at zoom two. The last two tests turn to
 * decoding picture bytes and to finding pictures in a resource pack or among the records.
 */
using CsCheck;

namespace Zel.Tests;

public class DrawingTests
{
    const uint Black = 0xFF000000;

    /// <summary>
    /// At zoom one the boxes and rows expected below can be written in game units, with no factor
    /// of two.
    /// </summary>
    static readonly Setup Small = new() { SmallWindow = true };

    /// <summary>A picture whose pixels count up from 1 in their blue byte, row by row.</summary>
    static Image Numbered(int w, int h)
    {
        var pixels = new Pixels(w, h);
        // Counting starts at 1 so that even the first pixel differs from the black ground and
        // Inked can see it. Up to 255 pixels the number stays within the blue byte; beyond that it
        // carries into green.
        for (int i = 0; i < w * h; i++) pixels.Data[i] = Black + (uint)i + 1;
        return new Image(new Picture(pixels));
    }

    /// <summary>
    /// Writes one hexadecimal digit a pixel without padding, so the columns line up only for
    /// numbers up to 15, as in a picture of five by three.
    /// </summary>
    static string Rows(Pixels screen, Rect box) => string.Join('/', Enumerable.Range(box.Y, box.H).Select(y =>
        string.Concat(Enumerable.Range(box.X, box.W).Select(x => $"{screen[x, y] & 0xFF:x}"))));

    /// <summary>The smallest box around all that is not black.</summary>
    internal static Rect Inked(Pixels screen)
    {
        // The indices come in ascending order, so the first and last give the top and bottom rows,
        // while left and right need a look at every lit pixel.
        int[] lit = [.. Enumerable.Range(0, screen.Data.Length).Where(i => screen.Data[i] != Black)];
        // Min would throw on an empty list, so a black frame gives the default box, which tests
        // use to say that nothing was drawn.
        if (lit.Length == 0) return default;
        int left = lit.Min(i => i % screen.Width), top = lit[0] / screen.Width;
        return new Rect(left, top, lit.Max(i => i % screen.Width) - left + 1, lit[^1] / screen.Width - top + 1);
    }

    /// <summary>The smallest box, within an area, around every pixel in which two frames differ.</summary>
    internal static Rect Changed(Pixels one, Pixels other, Rect area)
    {
        // The coordinates are those of the frame, not of the area, and the area must lie inside
        // both frames. Two equal frames fail the test here instead of giving an empty box as Inked
        // does.
        var changed = (from y in Enumerable.Range(area.Y, area.H)
                       from x in Enumerable.Range(area.X, area.W)
                       where one[x, y] != other[x, y]
                       select (x, y)).ToList();
        Assert.NotEmpty(changed);
        int left = changed.Min(p => p.x), top = changed.Min(p => p.y);
        return new Rect(left, top, changed.Max(p => p.x) - left + 1, changed.Max(p => p.y) - top + 1);
    }

    internal static void Fill(mGraphics g, int color)
    {
        // The colour stays set on g afterwards, so whoever paints next on it has to choose their
        // own.
        g.setColor(color);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
    }

    [Fact]
    public void TheEightTransformsTurnARegionAboutItsCentre() => Game.Play(game =>
    {
        // The region is 2345/789a, cut from a picture five wide.
        string[] expected =
            ["2345/789a", "789a/2345", "5432/a987", "a987/5432", "27/38/49/5a", "72/83/94/a5", "5a/49/38/27", "a5/94/83/72"];
        for (int transform = 0; transform < 8; transform++)
        {
            Pixels screen = game.Draw(g => g.drawRegion(Numbered(5, 3), 1, 0, 4, 2, transform, 10, 10, 0));
            // Transforms 4 to 7 swap width and height but keep the centre. A region of 4 by 2 at
            // (10, 10) has its centre at (12, 11), so turned to 2 by 4 it starts at (12 - 1, 11 -
            // 2), which is (11, 9).
            Assert.Equal(transform < 4 ? new Rect(10, 10, 4, 2) : new Rect(11, 9, 2, 4), Inked(screen));
            Assert.Equal(expected[transform], Rows(screen, Inked(screen)));
        }
    }, Small);

    [Fact]
    public void AClippedDrawShowsTheUnclippedPixelsInsideTheClip() => Game.Play(game =>
    {
        // The 126 pixels all fit the blue byte and differ from one another, so a pixel drawn in
        // the wrong place shows up as a wrong value.
        Image image = Numbered(14, 9);
        int[] anchors = [0, mGraphics.HCENTER | mGraphics.VCENTER, mGraphics.RIGHT | mGraphics.BOTTOM];
        // The clips may miss the picture, cut it or hold all of it, and a width or height of zero
        // has to hide it completely. They reach at most to 36, inside the 40 by 40 pixels compared
        // below. Samples run on one thread because they all draw through the same game.
        Gen.Select(Gen.Int[0, 7], Gen.Int[0, anchors.Length - 1].Select(i => anchors[i]), Gen.Int[8, 24],
            Gen.Int[8, 24], Gen.Int[0, 12], Gen.Int[0, 12])
            .Sample((transform, anchor, x, y, w, h) =>
            {
                void Draw(mGraphics g) => g.drawRegion(image, 2, 1, 11, 6, transform, 20, 20, anchor);
                Pixels whole = game.Draw(Draw);
                Pixels clipped = game.Draw(g =>
                {
                    // The clip is given relative to the translation: x - 3 moved by 3 is x again.
                    // Moving back afterwards must leave the clip where it is, so the picture is
                    // drawn at the same place as in the whole frame.
                    g.translate(3, 4);
                    g.setClip(x - 3, y - 4, w, h);
                    g.translate(-3, -4);
                    Draw(g);
                });
                return Enumerable.Range(0, 40 * 40).Select(i => (X: i % 40, Y: i / 40))
                    .All(p => clipped[p.X, p.Y] == (new Rect(x, y, w, h).Contains(p.X, p.Y) ? whole[p.X, p.Y] : Black));
            }, iter: 60, threads: 1);
    }, Small);

    [Fact]
    public void ShapesCoverTheirPixelsAtZoomTwo() => Game.Play(game =>
    {
        // Sets white before painting, so a shape that picks no colour of its own shows up at full
        // strength.
        Pixels White(Action<mGraphics> paint) => game.Draw(g =>
        {
            g.setColor(0xFFFFFF);
            paint(g);
        });

        // The outline includes its far edges: 10 by 5 units cover 11 by 6, which is 22 by 12
        // pixels.
        Assert.Equal(new Rect(0, 0, 22, 12), Inked(White(g => g.drawRect(0, 0, 10, 5))));
        // Drawn from right to left, the line still runs from unit 10 up to but not including 20,
        // so it is 20 pixels long and one unit, two pixels, thick.
        Assert.Equal(new Rect(20, 6, 20, 2), Inked(White(g => g.drawLine(20, 3, 10, 3))));
        Assert.Equal(default, Inked(White(g => g.fillRect(5, 5, -3, 4))));
        // A picture is measured in pixels but placed in units: the centre (10, 10) is pixel (20,
        // 20), and half of ten pixels before it is 15.
        Assert.Equal(new Rect(15, 15, 10, 10),
            Inked(White(g => g.drawImage(Numbered(10, 10), 10, 10, mGraphics.HCENTER | mGraphics.VCENTER))));

        Pixels diagonal = White(g => g.drawLine(0, 0, 10, 10));
        Assert.Equal((0xFFFEFEFE, Black), (diagonal[7, 7], diagonal[8, 7]));

        Pixels rounded = White(g =>
        {
            g.setColor(0xFFFFFF, 0.5f);
            g.fillRect(0, 0, 20, 10, 4);
        });
        Assert.Equal(new Rect(0, 0, 40, 20), Inked(rounded));
        Assert.Equal((Black, Black), (rounded[0, 0], rounded[39, 19]));
        // Half of 255 is about 127. A single shade over the whole shape shows that its parts do
        // not overlap, since a spot painted twice at half strength would come out near 191.
        Assert.InRange(Assert.Single(rounded.Data.Where(pixel => pixel != Black).Distinct()) & 0xFF, 126u, 128u);

        // The middles of the left and top edges are lit while the centre of the 40 by 20 pixels
        // stays black, so only the border is painted.
        Pixels ring = White(g => g.drawRoundRect(0, 0, 20, 10, 4, 2));
        Assert.Equal((0xFFFEFEFE, 0xFFFEFEFE, Black), (ring[1, 10], ring[20, 1], ring[20, 10]));
    });

    [Fact]
    public void BlendingMovesAllThreeChannelsAndLeavesTheOriginal() => Game.Play(game =>
    {
        // Each channel is mixed by itself: 0.4 of 100, 200 and 250 is 40, 80 and 100, or 0x28,
        // 0x50 and 0x64.
        Assert.Equal(0x285064, mGraphics.blendColor(0.4f, 0, 0x64C8FA));
        Image original = Numbered(1, 1);
        // Halfway to red, 255 is cut to 127 and the blue 1 to 0. The original must still read 1,
        // as the blend goes into a new picture.
        Assert.Equal(0x7F0000, mGraphics.blend(original, 0.5f, 0xFF0000)!.getRGB(0, 0));
        Assert.Equal(1, original.getRGB(0, 0));
    });

    [Fact]
    public void BytesThatAreNoUsablePictureGiveNone() => Game.Play(game =>
    {
        byte[] png = Numbered(60, 60).texture.Read().ToPng();
        // The second array is a copy, so the shared texture must have been found by the content of
        // the bytes and not by the array that holds them.
        Assert.Same(Image.createImage(png)!.texture, Image.createImage([.. png])!.texture);
        // In turn: no bytes, bytes that are no picture, a picture cut in half, and a sound one
        // that is a pixel too wide.
        byte[][] bad = [[], [1, 2, 3], png[..(png.Length / 2)], new Pixels(Picture.MaxSide + 1, 1).ToPng()];
        Assert.All(bad, bytes => Assert.Null(Image.createImage(bytes)));
        // Starting at 1 with the full length runs one byte past the end, which has to give null
        // and not an exception.
        Assert.Null(Image.createImage(png, 1, png.Length));
    });

    [Fact]
    public void OnlyLoadImageFallsBackToTheLargestZoom()
    {
        using var pack = new Home();
        Directory.CreateDirectory(Path.Combine(pack.Folder, "res/x4/inven"));
        // The file has a capital A and is asked for in lower case below, so the search must not
        // depend on case.
        File.WriteAllBytes(Path.Combine(pack.Folder, "res/x4/inven/A.png"), new Pixels(30, 22).ToPng());
        Game.Play(game =>
        {
            Image scaled = GameCanvas.loadImage("/inven/a.png")!;
            // At four pixels a unit, 30 by 22 is cut to 7 by 5 whole units, which at zoom two
            // makes 14 by 10 and not 15 by 11.
            Assert.Equal((14, 10), (scaled.w, scaled.h));
            Assert.Null(GameCanvas.loadEffect("/a"));
            Assert.Null(GameCanvas.loadImageRMS("/inven/a.png"));

            // The record is named by the zoom and the bare file name, without folder or extension.
            // The picture in it is taken at its own size.
            Rms.saveRMS("x2a", new Pixels(8, 6).ToPng());
            Assert.Equal(8, GameCanvas.loadImageRMS("/inven/a.png")!.w);
        }, new Setup { Resources = pack.Folder });
    }
}

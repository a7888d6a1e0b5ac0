/*
 * Checks where icons and named pictures come from: the resource pack, an atlas described by a
 * record, or the server. The pictures are plain red or blue, so the top left pixel of a frame
 * tells which part was drawn, and black means none. SmallImage draws icons by number and ImgByName
 * keeps pictures by name. Both ask the server for what is missing, and the tests count those
 * requests among the messages sent.
 */
namespace Zel.Tests;

public class IconTests
{
    const int Unpackaged = 25_299;
    const uint Black = 0xFF000000, Red = 0xFFFF0000, Blue = 0xFF0000FF;

    /// <summary>Red, and blue from a row of pixels down.</summary>
    static byte[] Png(int size, int blueFrom = int.MaxValue)
    {
        var pixels = new Pixels(size, size);
        // Dividing the index by the width gives the row. The default lies beyond any row, so the
        // picture is red throughout.
        for (int i = 0; i < pixels.Data.Length; i++) pixels.Data[i] = i / size < blueFrom ? Red : Blue;
        return pixels.ToPng();
    }

    static uint Corner(Game game, int id) => game.Draw(g => SmallImage.drawSmallImage(g, id, 0, 0, 0, 0))[0, 0];

    [Fact]
    public void AMissingIconIsAskedForOnceAndOutlivesTheTable() => Game.Play(game =>
    {
        Assert.Equal(Black, Corner(game, Unpackaged));
        game.EnterWorld();
        // The same icon is drawn twice more to show that it is not asked for again. The numbers -1
        // and int.MaxValue lie outside any table and must draw nothing rather than throw.
        foreach (int id in new[] { Unpackaged, Unpackaged, -1, int.MaxValue }) Assert.Equal(Black, Corner(game, id));
        game.Push(new Packet(-67).Int(Unpackaged).Blob(Png(4)));
        // The table is set up anew after the picture has arrived, with just enough room for its
        // number, and the picture has to survive that.
        SmallImage.setIconCount(Unpackaged + 1);
        Assert.Equal(Red, Corner(game, Unpackaged));
        Assert.Single(game.SentOf(-67), request => request.Read().Int() == Unpackaged);
    });

    [Fact]
    public void AnAtlasStripStartsAtItsEntryAndAnUnknownAtlasDrawsNothing()
    {
        using var pack = new Home();
        Directory.CreateDirectory($"{pack.Folder}/res/x2/img");
        File.WriteAllBytes($"{pack.Folder}/res/x2/img/Big1.png", Png(64, blueFrom: 28));
        Game.Play(game =>
        {
            // Both entries start at (8, 10) and are 4 by 8 units, in atlas 1 and in atlas 9, of
            // which the pack holds only the first. At zoom two, row 10 is pixel row 20 and still
            // red. The second frame starts four units lower, at pixel row 28, where the blue
            // begins.
            Rms.saveRMS("ZL_image", new Packet().LongList([1, 9], (p, atlas) =>
                p.Byte(atlas).Short(8).Short(10).Short(4).Short(8)).ToArray());
            // The record must be saved before this, since the entries are read from it and then
            // name the atlases to load.
            SmallImage.init();
            SmallImage.loadBigRMS();
            uint Frame(int frame) => game.Draw(g => SmallImage.drawSmallImage(g, 0, frame, 0, 0, 4, 4, 0, 0))[0, 0];
            Assert.Equal([Red, Red, Blue, Black], new[] { Corner(game, 0), Frame(0), Frame(1), Corner(game, 1) });
        }, new Setup { Resources = pack.Folder });
    }

    [Fact]
    public void BeforeTheIconIndexTheWorldStillDrawsAFollowersStrip()
    {
        using var pack = new Home();
        Directory.CreateDirectory($"{pack.Folder}/res/x2/SmallImage");
        File.WriteAllBytes($"{pack.Folder}/res/x2/SmallImage/Small7.png", Png(4));
        Game.Play(game =>
        {
            // Room for eight icons makes 7 a valid number, while no index record has been saved.
            SmallImage.setIconCount(8);
            SmallImage.loadBigRMS();
            GameScr.gI().switchToMe();
            uint strip = game.Draw(g => SmallImage.drawSmallImage(g, 7, 0, 0, 0, 4, 4, 0, 0))[0, 0];
            // The strip is drawn straight from the icon's own file, while the plain drawing of the
            // same number still gives nothing without the index.
            Assert.Equal((Red, Black), (strip, Corner(game, 7)));
        }, new Setup { Resources = pack.Folder });
    }

    [Fact]
    public void ANamedPictureIsAskedForNowAndThenAndComesBackFromItsRecord() => Game.Play(game =>
    {
        static MainImage Look() => ImgByName.getImagePath("hat_x", ImgByName.hashImagePath);
        int Requests() => game.SentOf(66).Count(request => request.Read().Text() == "hat_x");
        game.EnterWorld();
        // These bytes make no picture, so the record must not count as one and the server has to
        // be asked all the same.
        Rms.saveRMS("2ImgByName_hat_x", [3, 1, 2, 3]);
        // The request is repeated only after many looks, in case the first was lost: 201 looks
        // send two.
        for (int i = 0; i < 201; i++) Assert.Null(Look().img);
        game.Tick();
        Assert.Equal(2, Requests());

        game.Push(new Packet(66).Text("hat_x").Byte(2).Blob(Png(4)));
        MainImage entry = Look();
        foreach (var (seconds, isKept) in new[] { (600, true), (1, false) })
        {
            // Moves the game's clock instead of waiting. The entry is still there after 600
            // seconds and gone after 601, with the limit given as 10 in the call below.
            GameCanvas.timeNow += seconds * 1000;
            ImgByName.checkDelHash(ImgByName.hashImagePath, 10, false);
            Assert.Equal(isKept, ImgByName.hashImagePath.containsKey("hat_x"));
        }
        // The picture was stored when it arrived, so the next look builds a new entry from the
        // record, frame count included, and sends no third request.
        Assert.Equal((2, 4), (Look().nFrame, Look().img!.w));
        Assert.NotSame(entry, Look());
        Assert.Equal(2, Requests());
    });
}

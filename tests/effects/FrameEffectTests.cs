/*
 * Checks effects built from frame sequences: how long they play, which frame shows when, and what
 * survives of an effect file that breaks off. Each test plays a story on a client with fresh
 * statics, so lists such as EffecMn.vEff carry nothing over. Some tests call update themselves and
 * count the calls, others let the whole game tick. A story that reads a cut file must take the
 * caught failure, or Game.Play fails at its end.
 */
namespace Zel.Tests;

public class FrameEffectTests
{
    /// <summary>A packaged effect, and the length of its sequence.</summary>
    const int Dust = 19, DustTicks = 12;

    const int Downloaded = 150;

    /// <summary>
    /// Counts updates until the condition turns false. The cap of 1000 makes an effect that never
    /// ends fail its test instead of hanging it.
    /// </summary>
    static int TicksWhile(Func<bool> runs, Action update)
    {
        int ticks = 0;
        for (; runs() && ticks < 1000; ticks++) update();
        return ticks;
    }

    /// <summary>
    /// Each play takes 11 updates, one fewer than the 12 places of the sequence. A loopCount of -1
    /// gives one play; loop 2 with loopCount 3 gives 2 * 3 = 6 plays, so 66 updates.
    /// </summary>
    [Theory]
    [InlineData(5, -1, 1)]
    [InlineData(2, 3, 6)]
    public void APointEffectPlaysItsLoopsAndLeaves(int loop, int loopCount, int plays) => Game.Play(game =>
    {
        game.EnterWorld();
        Effect effect = new(Dust, 0, 0, 2, loop, loopCount);
        EffecMn.addEff(effect);
        Assert.Equal(plays * (DustTicks - 1), TicksWhile(() => EffecMn.vEff.contains(effect), EffecMn.update));
    });

    [Fact]
    public void ACharactersEffectFollowsItAndEnds() => Game.Play(game =>
    {
        game.EnterWorld();
        Effect effect = new(Dust, Me, 1, 2, 3, 0);
        Me.addEffChar(effect);
        Assert.InRange(TicksWhile(() => Me.getEffById(Dust) != null, effect.update), 5 * (DustTicks - 1), 6 * (DustTicks - 1));
        Assert.Equal((Me.cx, Me.cy), (effect.x, effect.y));
    });

    [Fact]
    public void SceneryWaitsInItsWindowUntilThePlayerComesNear() => Game.Play(game =>
    {
        game.EnterWorld();
        Effect bird = new(Dust, Me.cx + 51, Me.cy, 2, -1, 1) { typeEff = Effect.NEAR_PLAYER, indexFrom = 0, indexTo = 4 };
        int Furthest() => Enumerable.Range(0, 20).Max(_ =>
        {
            bird.update();
            return bird.currFrame;
        });

        // At 51 pixels the effect stays at places 0 to 3, since indexTo is exclusive, and two
        // places to a frame make that frames 0 and 1. One pixel nearer, it runs on to its last
        // frame, 5.
        Assert.Equal(1, Furthest());
        bird.x--;
        Assert.Equal(5, Furthest());
    });

    [Fact]
    public void SceneryThatNoticesThePlayerShowsTheEndOfItsWindowFirst() => Game.Play(game =>
    {
        game.EnterWorld();
        // The dust shows each of its frames twice; frame 2 first shows at place 4, the window's last.
        Effect bird = new(Dust, Me.cx + 51, Me.cy, 2, -1, 1) { typeEff = Effect.NEAR_PLAYER, indexFrom = 0, indexTo = 5 };
        for (int i = 0; i < 20 && bird.currFrame != 2; i++) bird.update();

        bird.x--;
        int[] frames = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            bird.update();
            return bird.currFrame;
        })];
        // Frame 3 first shows at place 6, beyond the window, so it may come only after frame 2 has
        // finished. A restart would show 0.
        Assert.Equal([2, 3, 3], frames);
    });

    [Fact]
    public void ADownloadedEffectPlaysAndEndsEvenAfterTheCacheDropsIt() => Game.Play(game =>
    {
        game.EnterWorld();
        game.ForgetSent();
        Effect[] waiting = [new(Downloaded, 0, 0, 2, 1, 1), new(Downloaded, 0, 0, 2, 1, 1), new(Dust, 0, 0, 2, 1, 1)];
        foreach (Effect effect in waiting) EffecMn.addEff(effect);
        // Fifteen other files push the awaited ones out of the cache, which the next line
        // confirms.
        for (int id = 160; id < 175; id++) _ = new Effect(id, 0, 0, 2, 1, 1);
        Assert.DoesNotContain(Effect.vEffData, file => file.ID is Downloaded or Dust);

        game.Until(() => !waiting.Any(EffecMn.vEff.contains));
        // Two effects wait for id 150, hex 96, but they must share one request.
        Assert.Single(game.SentOf(Cmd.EffectData), request => request.Hex == "00 96");
    });

    [Fact]
    public void TheFiveSpectatorsShareOneFile() => Game.Play(game =>
    {
        game.EnterWorld();
        Effect spectator = new(44, 100, 100, 4, -1, 1);
        int[] frames = [.. Enumerable.Range(0, 11).Select(_ =>
        {
            spectator.update();
            return spectator.currFrame;
        })];
        Assert.Equal([4, 4, 4, 4, 4, 5, 5, 5, 5, 5, 4], frames);

        // The reply to a request for the file finds it under the file's id.
        Effect.getEffDataById(106)!.img = null;
        Assert.True(game.Draw(spectator.paint).IsBlank());
    });

    [Fact]
    public void ABackItemsSequenceIsCutIntoRunsAndACutFileKeepsWhatWasRead() => Game.Play(game =>
    {
        byte[] file = new Packet().Byte(1).Byte(0).Byte(0).Byte(0).Byte(200).Byte(30).Short(1).Byte(1).Short(-20).Short(5).Byte(0)
            .LongList([0, 1, 2, -500, 3, 4, -498, 5], (packet, value) => packet.Short(value)).ToArray();
        EffectData data = new() { ID = 250 };
        data.readData(file);
        // A negative value closes the run before it: -500 assigns 0, 1, 2 to state 0, and -498
        // assigns 3, 4 to state 2. State 9 gets the run of 2, state 99 the first. The trailing 5
        // is never closed and belongs to none.
        Assert.Equal([[0, 1, 2], [3, 4], [3, 4], [0, 1, 2]], new[] { 0, 2, 9, 99 }.Select(data.get));
        Assert.Equal((200, 35), (data.width, data.height));

        // The runs closed before the break stay; the states without one show the first frame.
        EffectData cut = new() { ID = 250 };
        // Losing three bytes removes the 5 and half of -498, so 3 and 4 are read but their run
        // stays open.
        cut.readData(file[..^3]);
        Assert.Equal([0, 1, 2, -500, 3, 4], cut.arrFrame);
        Assert.Equal([[0, 1, 2], [0]], new[] { 0, 2 }.Select(cut.get));
        Assert.Single(game.TakeFailures());
    });

    /// <summary>Two rectangles; a first frame of both, whose box is 22 x 30, and a second of one; the sequence 0, 1, 1, 0.</summary>
    static readonly byte[] TwoFrames = new Packet()
        .Byte(2).Byte(0).Byte(0).Byte(0).Byte(20).Byte(10).Byte(1).Byte(20).Byte(0).Byte(8).Byte(30)
        .Short(2).Byte(2).Short(-4).Short(0).Byte(0).Short(10).Short(-5).Byte(1).Byte(1).Short(0).Short(0).Byte(1)
        .Short(4).Short(0).Short(1).Short(1).Short(0).ToArray();

    /// <summary>
    /// The rectangles take 11 bytes, the frame count 2, the frames 11 and 6, the sequence's length
    /// 2 and its four places 8, together 40. So 35 bytes hold one whole place, 27 break off in the
    /// second frame and 18 in the first.
    /// </summary>
    [Theory]
    [InlineData(40, 2, 4, 22, 30)]
    [InlineData(35, 2, 1, 22, 30)]
    [InlineData(27, 1, 0, 22, 30)]
    [InlineData(18, 0, 0, 0, 0)]
    public void AFileThatBreaksOffKeepsTheFramesReadAndTheirSize(int bytes, int frames, int sequence, int width, int height) =>
        Game.Play(game =>
        {
            EffectData data = new();
            data.readData(TwoFrames[..bytes]);
            Assert.Equal((frames, sequence, width, height), (data.frame.Length, data.arrFrame.Length, data.width, data.height));
            Assert.Equal(bytes < TwoFrames.Length ? 1 : 0, game.TakeFailures().Count);
        });

    [Fact]
    public void SmallEffectsPlayTheirLoopsAndLeaveWithTheirCharacter() => Game.Play(game =>
    {
        game.EnterWorld();
        int Lifetime(Action add)
        {
            // With the list emptied, the last element is the effect that add puts there.
            Effect2.vEffect2.removeAllElements();
            add();
            Effect2 effect = Effect2.vEffect2.lastElement();
            return TicksWhile(() => Effect2.vEffect2.contains(effect), () => game.Tick());
        }

        int steps = GameScr.efs[CharSpark.Hit - 1].arrEfInfo.Length;
        Assert.Equal(2 * steps, Lifetime(() => ServerEffect.addServerEffect(CharSpark.Hit, 0, 0, 2)));
        Assert.Equal(1, Lifetime(() => ServerEffect.addServerEffect(9999, 0, 0, 50)));
        Assert.InRange(Lifetime(() => ServerEffect.addServerEffect(CharSpark.Hit, new Char(), 50)), 1, 11);
    });
}

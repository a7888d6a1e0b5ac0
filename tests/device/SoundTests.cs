/*
 * Checks which sounds reach the mixer and when the background sound and the player's music stop.
 * IsHeard mixes a stretch of audio and looks for any sample that is not zero, so the tests judge
 * the output itself and not only the flags. It stops all sound afterwards, which lets a test call
 * it again and again from silence.
 */
using Zel.Practice;
using static Zel.Tests.WorldSteps;

namespace Zel.Tests;

public class SoundTests
{
    internal static bool IsHeard(Game game)
    {
        // Mixes on demand into a buffer, so no sound device and no waiting are needed. Since
        // everything is stopped after that, a test must start its sounds again before the next
        // call.
        float[] heard = new float[Mixer.Rate / 2];
        game.Machine.Audio.Mix(heard);
        SoundMn.gI().stopAll();
        return heard.Any(sample => sample != 0);
    }

    [Fact]
    public void SoundsAskedForOffTheMainThreadPlayOneAfterAnother() => Game.Play(game =>
    {
        for (int i = 0; i < 2; i++)
        {
            Assert.False(IsHeard(game));
            var worker = new Thread(() => Sound.start(1, Sound.l1 + SoundMn.GONG));
            worker.Start();
            // The request is complete before anything is mixed. The second round shows that the
            // first left nothing behind that blocks later sounds.
            worker.Join();
            Assert.True(IsHeard(game));
        }
    });

    [Fact]
    public void TheSwitchSilencesTheRainAndAllThatFollows() => Game.Play(game =>
    {
        SoundMn sounds = SoundMn.gI();
        sounds.rain();
        Assert.True(Sound.isPlayingSoundBG());

        sounds.soundToolOption();
        // Both requests come after the switch was turned off and must be ignored, just as the rain
        // already playing must stop.
        sounds.rain();
        sounds.gong();
        Assert.False(IsHeard(game));
        Assert.Equal(0, Rms.loadRMSInt("isPlaySound"));
    });

    [Fact]
    public void CraftsAreHeardInTheRainEveryOtherTime() => Game.Play(game =>
    {
        game.EnterWorld();
        BackgroudEffect.addEffect(BackgroudEffect.Rainfall);

        bool[] heard = new bool[3];
        for (int i = 0; i < heard.Length; i++)
        {
            // IsHeard has stopped the rain in the round before, so it is started afresh each time.
            SoundMn.gI().rain();
            Assert.True(Sound.isPlayingSoundBG());
            Teleport.addTeleport(new Teleport(Me.cx, 5, Me.head, 1, Teleport.Arrival, isMe: false, 0));
            // With the rain stopped, only the sound of the craft can still be heard.
            Sound.sTopSoundBG();
            heard[i] = IsHeard(game);
        }
        Assert.Equal([true, false, true], heard);
    });

    [Fact]
    public void ThePlayersMusicEndsWhenAMapLoads() => Game.Play(game =>
    {
        game.EnterWorld();
        GameCanvas.isPlaySound = true;
        game.ChooseInModMenu("Khác", "Bật nhạc");
        Assert.True(ModFunc.isMusicPlaying);

        game.GoTo(Atlas.Meadow, x: 100);
        // The test never switches the music off itself, so the flag must have been cleared by the
        // change of map.
        Assert.False(ModFunc.isMusicPlaying);
    });
}

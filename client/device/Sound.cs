using Zel.Host;
using Zel.Platform;

namespace Zel.Client.Device;

/// <summary>The table of clips, music first and then the effects, and their playing. Any thread may start or stop one.</summary>
public static class Sound
{
    const float BackgroundDamping = 0.3f, LeastVolume = 0.01f, AirShipBoost = 0.2f;

    static AudioClip?[] music = [];
    static Voice? SoundBGLoop;

    /// <summary>The number of music slots, and so the slot of effect 0.</summary>
    public static int l1 { get; private set; }

    /// <summary>Loads the table, once.</summary>
    public static void init(int musicCount, int soundCount)
    {
        if (music.Length > 0) return;
        l1 = musicCount;
        music = [.. Enumerable.Range(0, musicCount + soundCount).Select(getAssetSoundFile)];
    }

    /// <summary>Plays a slot once, even with the sound switch off.</summary>
    public static void start(float volume, int pos)
    {
        if (music.at(pos) is { } clip) Hosting.Platform.Audio.Play(clip, volume);
    }

    static void play(int id, float volume)
    {
        if (GameCanvas.isPlaySound) start(volume, id);
    }

    /// <summary>Plays a piece of music once, which no crowd of effects cuts short; null when nothing plays.</summary>
    public static Voice? playTrack(int id, float volume) =>
        GameCanvas.isPlaySound && music.at(id) is { } clip ? Hosting.Platform.Audio.Play(clip, volume, bus: AudioBus.Music) : null;

    public static void playSound(int id, float volume) => play(l1 + id, volume);

    public static void playMus(int type, float vl) =>
        playSoundBGLoop(type, vl > BackgroundDamping ? vl - BackgroundDamping : LeastVolume);

    public static bool isPlayingSoundBG() => SoundBGLoop is { IsPlaying: true };

    public static void sTopSoundBG() => SoundBGLoop?.Stop();

    /// <summary>Ends the effects, the background and the player's music, of all tabs.</summary>
    public static void stopAllz()
    {
        Hosting.Platform.Audio.StopAll(AudioBus.Effects);
        Hosting.Platform.Audio.StopAll(AudioBus.Music);
    }

    static void playSoundBGLoop(int id, float volume)
    {
        if (id == SoundMn.AIR_SHIP)
        {
            play(id, volume + AirShipBoost);
            return;
        }

        // Only the first tab has a background, or six rains would fall at once.
        if (!GameCanvas.isPlaySound || Hosting.Tab != TabType.Tab1 || isPlayingSoundBG()) return;
        if (music.at(id) is { } clip) SoundBGLoop = Hosting.Platform.Audio.Play(clip, volume, loop: true);
    }

    static AudioClip? getAssetSoundFile(int slot) =>
        Hosting.Platform.Audio.Load(slot < l1 ? $"{Main.res}/music/{slot}" : $"{Main.res}/sound/{slot - l1}");
}

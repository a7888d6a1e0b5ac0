/*
 * Loads the logo, menu and tick frames and the stored music, and picks the frame to paint from
 * GameCanvas.gameTick, so no animation keeps a counter of its own. The loading methods fill static
 * arrays that start empty, and the painting methods only read them. isLogo and isLogoGif decide
 * both what reloadLogo loads and what PaintLogoGif draws.
 */
using System.IO;
using Zel.Platform;

namespace Zel.Client.Auto;

// The logos, the verified tick and the music.
public partial class ModFunc
{
    public const int FrameGif = 58, FrameGifMenu = 16;

    const int TickFrames = 20, MusicTracks = 3;

    public static bool isLogo = true, isLogoGif = true;
    public static Image? imgLogoBig, imgBg;

    /// <summary>The number of music files that the server sent.</summary>
    public static int musicCount;

    public static readonly List<AudioClip> musics = [];

    static Image?[] logos = [], logosMenu = [], ticks = [];
    static Voice? music;

    public static void LoadLogoGif() => logos = GameCanvas.loadFrames("/logoNormal/", FrameGif);

    public static void LoadLogoGifMenu() => logosMenu = GameCanvas.loadFrames("/GifMenu/love-", FrameGifMenu);

    public static void LoadTickImages() => ticks = GameCanvas.loadFrames("/tick/tick_", TickFrames);

    public static void LoadImgMenuChat() => ChatHelp.LoadImages();

    public static void LoadLogoImages()
    {
        imgBg = GameCanvas.LoadImageFromRoot("/bg/bg.png");
        imgLogoBig = GameCanvas.loadImage("/logoNormal/logo.png");
        // Without the main logo the second one is loaded, yet the logo is switched off and that
        // choice stored, so PaintLogoGif draws nothing until isLogo is true again.
        if (imgLogoBig != null) return;
        imgLogoBig = GameCanvas.LoadImageFromRoot("/bg/logo.png");
        Notice.Show("Không thể load logo!");
        saveSwitch("logo", isLogo = false);
    }

    static void reloadLogo()
    {
        if (!isLogo) logos = [];
        else if (isLogoGif) LoadLogoGif();
        else LoadLogoImages();
    }

    public static void PaintLogoGif(mGraphics g, int x, int y, int anchor)
    {
        // Each frame lasts two ticks and a full round 116: tick 115 gives frame 57, tick 116 frame
        // 0.
        if (isLogo) g.drawImage(isLogoGif ? logos.at(GameCanvas.gameTick / 2 % FrameGif) : imgLogoBig, x, y, anchor);
    }

    public static void PaintLogoGifMenu(mGraphics g, int x, int y, int anchor) =>
        g.drawImage(logosMenu.at(GameCanvas.gameTick / 2 % FrameGifMenu), x, y, anchor);

    public static void PaintTicks(mGraphics g, int x, int y) => g.drawImage(ticks.at(GameCanvas.gameTick / 4 % TickFrames), x, y, 0);

    /// <summary>Loads the stored music files, in place of those loaded before.</summary>
    public static void InitMusic()
    {
        // A negative stored count becomes 0. Files that are missing or fail to load are skipped
        // below, so musics can hold fewer clips than musicCount.
        musicCount = Math.Max(Rms.loadRMSInt(RecordKeys.MusicCount), 0);
        musics.Clear();
        for (int i = 0; i < musicCount; i++)
        {
            string path = Path.Join(Rms.GetiPhoneDocumentsPath(), $"music_{i}.ogg");
            if (!File.Exists(path)) mSystem.println("File does not exist: " + path);
            else if (Hosting.Platform.Audio.LoadFile(path) is { } clip) musics.Add(clip);
        }
    }

    /// <summary>
    /// A track that ended by itself counts as not playing, so the next toggle starts a new one.
    /// </summary>
    public static bool isMusicPlaying => music is { IsPlaying: true };

    static void toggleMusic()
    {
        if (isMusicPlaying)
        {
            music?.Stop();
            return;
        }
        music = Sound.playTrack(Res.random(MusicTracks), 1f);
        mSystem.println("Music " + musics.Count);
        Notice.Show("Đã bật trình phát nhạc");
    }
}

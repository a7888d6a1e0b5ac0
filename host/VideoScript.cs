using Zel.Platform;

namespace Zel.Host;

/// <summary>Plays the intro clip once over the whole screen, while the first client starts underneath.</summary>
sealed class VideoScript(IPlatform platform)
{
    readonly long start = platform.Clock.GetTimestamp();
    VideoClip? video = platform.Pictures.LoadClip("intro");

    public bool IsPlaying => video != null;

    /// <summary>Draws the current frame; false once the clip has ended.</summary>
    public bool paint()
    {
        if (video?.FrameAt(platform.Clock.GetElapsedTime(start)) is not { } frame)
        {
            OnVideoEnd();
            return false;
        }
        platform.Renderer.SetClip(null);
        platform.Renderer.Stretch(frame, Orientation.Upright, new Rect(0, 0, platform.Screen.Width, platform.Screen.Height));
        return true;
    }

    void OnVideoEnd()
    {
        video?.Dispose();
        video = null;
    }
}

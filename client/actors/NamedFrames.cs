namespace Zel.Client.Actors;

/// <summary>An animation that the server holds by name (a prefix, an id and a suffix), fetched when it is first drawn.</summary>
public sealed class NamedFrames(string prefix, string suffix = "")
{
    int heldId = -1;
    string name = "";
    FrameImage? frames;

    /// <summary>Draws the frame for a step that counts on for ever; nothing for a negative id, or until it has arrived.</summary>
    public void paint(mGraphics g, int id, int step, int x, int y, int transform, int anchor)
    {
        if (id < 0) return;
        if (id != heldId)
        {
            heldId = id;
            name = prefix + id + suffix;
            frames = null;
        }
        frames ??= mSystem.getFraImage(name);
        if (frames is { nFrame: > 0 }) frames.drawFrame(step % frames.nFrame, x, y, transform, anchor, g);
    }
}

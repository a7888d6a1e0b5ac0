/*
 * Records a frame's drawing while it happens, so that the same drawing can be timed again without
 * the client's own work. Erase comes before the frame, the calls are then kept and passed to the
 * target, and Replay sends the kept ones to the target alone. Pictures and fonts are held by
 * reference, so they must still be usable at the replay.
 */
namespace Zel.Benchmarks;

/// <summary>Passes a frame's draw calls on to a renderer, and keeps them to be made again. Once warm it allocates nothing.</summary>
sealed class FrameTape(IRenderer target) : IRenderer
{
    readonly List<Call> calls = new(20_000);
    /// <summary>
    /// A frame's texts lie here end to end. Unlike the list this cannot grow: past 100,000 letters
    /// CopyTo throws.
    /// </summary>
    readonly char[] letters = new char[100_000];
    int letterCount;
    Rect? clip;

    enum Kind { Clip, Unclip, Fill, FillRounded, Line, Draw, Stretch, Text }

    public void Erase()
    {
        // Clear keeps the list's capacity for the next frame. With clip null again, a
        // SetClip(null) that opens the frame is passed on but not recorded.
        calls.Clear();
        (letterCount, clip) = (0, null);
    }

    public void Replay()
    {
        foreach (Call call in calls)
        {
            Rect box = call.Box;
            switch (call.Kind)
            {
                case Kind.Clip: target.SetClip(box); break;
                case Kind.Unclip: target.SetClip(null); break;
                case Kind.Fill: target.Fill(box, call.Color); break;
                case Kind.FillRounded: target.FillRounded(box, call.X, call.Y, call.Color); break;
                case Kind.Line: target.Line(box.X, box.Y, call.X, call.Y, call.Color); break;
                case Kind.Draw: target.Draw((Picture)call.Source!, box, call.Orientation, call.X, call.Y); break;
                case Kind.Stretch: target.Stretch((Picture)call.Source!, call.Orientation, box); break;
                case Kind.Text: target.DrawText((Font)call.Source!, letters.AsSpan(box.X, box.W), call.X, call.Y, call.Color); break;
            }
        }
    }

    // The client sets its clip anew for every call; the replay is spared that.
    public void SetClip(Rect? wanted)
    {
        if (wanted != clip) calls.Add(new Call(wanted == null ? Kind.Unclip : Kind.Clip, wanted ?? default));
        target.SetClip(clip = wanted);
    }

    public void Fill(Rect box, Rgba color)
    {
        calls.Add(new Call(Kind.Fill, box, Color: color));
        target.Fill(box, color);
    }

    public void FillRounded(Rect box, int radius, int border, Rgba color)
    {
        calls.Add(new Call(Kind.FillRounded, box, radius, border, color));
        target.FillRounded(box, radius, border, color);
    }

    public void Line(int x1, int y1, int x2, int y2, Rgba color)
    {
        calls.Add(new Call(Kind.Line, new Rect(x1, y1, 0, 0), x2, y2, color));
        target.Line(x1, y1, x2, y2, color);
    }

    public void Draw(Picture picture, Rect region, Orientation orientation, int x, int y)
    {
        calls.Add(new Call(Kind.Draw, region, x, y, Source: picture, Orientation: orientation));
        target.Draw(picture, region, orientation, x, y);
    }

    public void Stretch(Picture picture, Orientation orientation, Rect box)
    {
        calls.Add(new Call(Kind.Stretch, box, Source: picture, Orientation: orientation));
        target.Stretch(picture, orientation, box);
    }

    public void DrawText(Font font, ReadOnlySpan<char> text, int x, int y, Rgba color)
    {
        text.CopyTo(letters.AsSpan(letterCount));
        // The box holds a place in the letters, not an area: after "abc", "de" gets X 3 and W 2.
        // So the count may move on only afterwards.
        calls.Add(new Call(Kind.Text, new Rect(letterCount, 0, text.Length, 0), x, y, color, font));
        letterCount += text.Length;
        target.DrawText(font, text, x, y, color);
    }

    /// <summary>
    /// X and Y change meaning with the kind: radius and border for FillRounded, the second point
    /// for Line, whose first point is in Box.
    /// </summary>
    readonly record struct Call(
        Kind Kind, Rect Box, int X = 0, int Y = 0, Rgba Color = default, object? Source = null, Orientation Orientation = default);
}

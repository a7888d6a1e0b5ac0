namespace Zel.Tests.Driver;

public sealed partial class Game
{
    /// <summary>The lines of text in the last frame.</summary>
    public IEnumerable<string> Texts => recorder.Texts.Select(drawn => drawn.Text).Distinct();

    /// <summary>Whether the last frame holds the text, even wrapped over lines.</summary>
    public bool Shows(string text) => Texts.Any(line => line.Contains(text)) || string.Join(' ', Texts).Contains(text);

    /// <summary>The box in pixels of the topmost line that is the text, else of one that holds it.</summary>
    public Rect? Find(string text)
    {
        int index = recorder.Texts.FindLastIndex(drawn => drawn.Text.Trim() == text);
        if (index < 0) index = recorder.Texts.FindLastIndex(drawn => drawn.Text.Contains(text));
        return index < 0 ? null : recorder.Texts[index].Box;
    }

    /// <summary>The boxes in pixels of every draw of exactly this line, in the order drawn: a shadow or an outline draws it
    /// more than once.</summary>
    public Rect[] FindEach(string text) => [.. recorder.Texts.Where(drawn => drawn.Text == text).Select(drawn => drawn.Box)];

    /// <summary>Runs one tick and returns its frame; with a path, saves it as a PNG too.</summary>
    public Pixels Screenshot(string? path = null) => Capture(() => Tick(), path);

    /// <summary>What a painter draws on a black screen.</summary>
    public Pixels Draw(Action<mGraphics> paint, string? path = null) => Capture(() =>
    {
        recorder.Texts.Clear();
        var g = new mGraphics();
        g.setColor(0);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
        paint(g);
    }, path);

    Pixels Capture(Action paint, string? path)
    {
        recorder.Draws = true;
        paint();
        recorder.Draws = false;
        Pixels frame = ((MemoryDisplay)display).Capture();
        if (path != null) File.WriteAllBytes(path, frame.ToPng());
        return frame;
    }
}

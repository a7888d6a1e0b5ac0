namespace Zel.Tests.Driver;

/// <summary>Notes the texts of a frame. Drawing is most of a test's time, so it is passed on only for a screenshot.</summary>
sealed class ScreenRecorder(IDisplay display) : IRenderer
{
    Rect? clip;

    /// <summary>The texts that fell inside their clip, bottom layer first, with their visible boxes in pixels.</summary>
    public List<(string Text, Rect Box)> Texts { get; } = [];

    public bool Draws { get; set; }

    IRenderer? Target => Draws ? display.Renderer : null;

    public void SetClip(Rect? clip)
    {
        this.clip = clip;
        Target?.SetClip(clip);
    }

    public void Fill(Rect box, Rgba color) => Target?.Fill(box, color);

    public void FillRounded(Rect box, int radius, int border, Rgba color) => Target?.FillRounded(box, radius, border, color);

    public void Line(int x1, int y1, int x2, int y2, Rgba color) => Target?.Line(x1, y1, x2, y2, color);

    public void Draw(Picture picture, Rect region, Orientation orientation, int x, int y) =>
        Target?.Draw(picture, region, orientation, x, y);

    public void Stretch(Picture picture, Orientation orientation, Rect box) => Target?.Stretch(picture, orientation, box);

    public void DrawText(Font font, ReadOnlySpan<char> text, int x, int y, Rgba color)
    {
        var screen = new Rect(0, 0, display.Width, display.Height);
        Rect box = new Rect(x, y, font.Measure(text), font.LineHeight).Intersect(clip ?? screen).Intersect(screen);
        if (!box.IsEmpty) Texts.Add((text.ToString(), box));
        Target?.DrawText(font, text, x, y, color);
    }
}

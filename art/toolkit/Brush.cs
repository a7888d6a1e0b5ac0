namespace Zel.Art.Toolkit;

/// <summary>Paints shapes in the game's manner, in logical units. Light comes from the top left.</summary>
sealed class Brush(SKCanvas canvas)
{
    public const float OutlineWidth = 0.8f;

    /// <summary>For what the brush cannot do.</summary>
    public SKCanvas Canvas => canvas;

    /// <summary>The house style: a shape with a shaded side, a lit edge and an outline. It reaches 0.4 beyond the shape.</summary>
    public void Solid(SKPath shape, SKColor color, float outline = OutlineWidth)
    {
        float depth = Math.Clamp(Math.Min(shape.TightBounds.Width, shape.TightBounds.Height) * 0.16f, 0.4f, 5);
        Fill(shape, color.Darker(0.22f));
        Inside(shape, () =>
        {
            SKPath lit = shape.Moved(-depth * 0.6f, -depth);
            Fill(lit, color.Lighter(0.35f));
            Inside(shape.Moved(depth * 0.4f, depth * 0.7f), () => Fill(lit, color));
        });
        if (outline > 0) Stroke(shape, OutlineOf(color), outline);
    }

    /// <summary>One colour and an outline, for small details.</summary>
    public void Flat(SKPath shape, SKColor color, float outline = OutlineWidth)
    {
        Fill(shape, color);
        Stroke(shape, OutlineOf(color), outline);
    }

    public void Fill(SKPath shape, SKColor color) => Draw(shape, new SKPaint { Color = color });

    public void Stroke(SKPath line, SKColor color, float width = OutlineWidth) => Draw(line, new SKPaint
    {
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>Fills with colours spread evenly from the top of the shape to its bottom.</summary>
    public void Gradient(SKPath shape, params SKColor[] colors) => Draw(shape, new SKPaint
    {
        Shader = SKShader.CreateLinearGradient(new(0, shape.TightBounds.Top), new(0, shape.TightBounds.Bottom),
            colors, SKShaderTileMode.Clamp),
    });

    /// <summary>A round light that fades to nothing at its radius.</summary>
    public void Glow(float cx, float cy, float radius, SKColor color) => Draw(Shape.Circle(cx, cy, radius), new SKPaint
    {
        Shader = SKShader.CreateRadialGradient(new(cx, cy), radius, [color, color.Faded(0.45f), color.Faded(0)],
            SKShaderTileMode.Clamp),
    });

    /// <summary>A shape with blurred edges: mist, a soft shadow, a halo.</summary>
    public void Soft(SKPath shape, SKColor color, float blur) =>
        Draw(shape, new SKPaint { Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) });

    /// <summary>A four-pointed glint.</summary>
    public void Sparkle(float cx, float cy, float size, SKColor color) => Fill(Shape.Star(cx, cy, size, size * 0.28f, 4), color);

    /// <summary>Heavy outlined letters, centred on a point.</summary>
    public void Lettering(string text, float cx, float cy, float size, SKColor color)
    {
        SKPath letters = Shape.Text(text, cx, cy, size);
        Stroke(letters, OutlineOf(color), Math.Max(size * 0.16f, 1.2f));
        Gradient(letters, color.Lighter(0.45f), color);
    }

    /// <summary>Draws around another origin, turned clockwise by degrees, scaled, and perhaps mirrored.</summary>
    public void At(float x, float y, Action draw, float turn = 0, float scale = 1, bool mirror = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirror ? -scale : scale, scale);
        draw();
    }

    /// <summary>Draws only within a shape.</summary>
    public void Inside(SKPath shape, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        draw();
    }

    /// <summary>Draws a group that is translucent as a whole.</summary>
    public void Translucent(float opacity, Action draw)
    {
        using var veil = new SKPaint { Color = SKColors.White.Faded(opacity) };
        canvas.SaveLayer(veil);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws in a cell of a sheet, in the cell's own coordinates and never outside it.</summary>
    public void Cell(int x, int y, int w, int h, Action draw) => At(x, y, () =>
    {
        canvas.ClipRect(new SKRect(0, 0, w, h));
        draw();
    });

    /// <summary>Cells stacked from the top.</summary>
    public void Frames(int w, int frameHeight, int frames, Action<Brush, int> draw)
    {
        foreach (int frame in Enumerable.Range(0, frames)) Cell(0, frame * frameHeight, w, frameHeight, () => draw(this, frame));
    }

    public static SKColor OutlineOf(SKColor color) => color.Mix(Palette.Ink, 0.82f);

    void Draw(SKPath shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape, paint);
        }
    }
}

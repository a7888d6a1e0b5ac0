/*
 * Builds and combines vector paths in logical units, with y growing downwards. Most outlines go
 * through Made, which creates the path, sets its fill rule and lets a callback add the geometry.
 * Point lists are first paired by Points, and smooth ones go on to Spline. The extension methods
 * give their result as a path and leave their operands unchanged, so calls can be chained.
 */
namespace Zel.Art.Toolkit;

/// <summary>Outlines for the brush. Lists of points are x, y, x, y and so on; angles are degrees, clockwise from the right.</summary>
static class Shape
{
    public static SKPath Box(float x, float y, float w, float h, float radius = 0) =>
        Made(path => path.AddRoundRect(SKRect.Create(x, y, w, h), radius, radius));

    public static SKPath Oval(float cx, float cy, float rx, float ry) =>
        Made(path => path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry)));

    public static SKPath Circle(float cx, float cy, float radius) => Oval(cx, cy, radius, radius);

    public static SKPath Polygon(params float[] xy) => Made(path => path.AddPoly(Points(xy)));

    /// <summary>An open line through the points.</summary>
    public static SKPath Line(params float[] xy) => Made(path => path.AddPoly(Points(xy), close: false));

    /// <summary>A closed, smooth outline through the points.</summary>
    public static SKPath Blob(params float[] xy) => Spline(Points(xy), closed: true);

    /// <summary>An open, smooth line through the points.</summary>
    public static SKPath Curve(params float[] xy) => Spline(Points(xy), closed: false);

    public static SKPath Arc(float cx, float cy, float rx, float ry, float from, float sweep) =>
        Made(path => path.AddArc(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), from, sweep));

    /// <summary>
    /// Corners alternate between the two radii, 180 / points degrees apart: five points give ten
    /// corners at steps of 36 degrees, the first straight up at -90.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float turn = -90) =>
        Made(path => path.AddPoly([.. Enumerable.Range(0, 2 * points)
            .Select(i => Polar(cx, cy, i % 2 == 0 ? outer : inner, turn + i * 180f / points))]));

    /// <summary>From SVG path data.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    /// <summary>The letters of a text, centred on a point.</summary>
    public static SKPath Text(string text, float cx, float cy, float size)
    {
        using var font = new SKFont(Faces.Heavy, size);
        SKPath letters = font.GetTextPath(text);
        // The width is centred by the ink, but the height by the capitals, so letters with tails
        // or accents do not move the baseline.
        return letters.Moved(cx - letters.TightBounds.MidX, cy + font.Metrics.CapHeight / 2);
    }

    public static SKPoint Polar(float cx, float cy, float radius, float angle) =>
        new(cx + radius * MathF.Cos(float.DegreesToRadians(angle)), cy + radius * MathF.Sin(float.DegreesToRadians(angle)));

    /// <summary>A line as a shape with round ends: a limb, a branch, a rope.</summary>
    public static SKPath Thick(this SKPath line, float width)
    {
        using SKPaint pen =
            new() { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        SKPath outline = pen.GetFillPath(line, 8) ?? new SKPath();
        // Removes the overlaps a thick line makes at bends and crossings, which an outline would
        // otherwise trace inside the shape.
        return outline.Simplify() ?? outline;
    }

    /// <summary>
    /// Joins one shape at a time; if a union fails, Op gives null and the result so far is kept.
    /// </summary>
    public static SKPath Plus(this SKPath shape, params SKPath[] others) =>
        others.Aggregate(shape, (all, next) => all.Op(next, SKPathOp.Union) ?? all);

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

    public static SKPath Within(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect) ?? shape;

    /// <summary>
    /// Keeps the fill rule, as a combined path may depend on it for its holes.
    /// </summary>
    public static SKPath Moved(this SKPath shape, float dx, float dy) => Made(path => path.AddPath(shape, dx, dy), shape.FillType);

    /// <summary>
    /// An odd count of numbers throws, since the last chunk has no y.
    /// </summary>
    static SKPoint[] Points(float[] xy) => [.. xy.Chunk(2).Select(point => new SKPoint(point[0], point[1]))];

    static SKPath Spline(SKPoint[] points, bool closed) => Made(path =>
    {
        SKPoint At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
        // A sixth of the way between the neighbours gives a Catmull-Rom curve: for x at 0, 30 and
        // 60 the middle pull is 10, so its handles lie at 20 and 40.
        SKPoint Pull(int i) => new((At(i + 1).X - At(i - 1).X) / 6, (At(i + 1).Y - At(i - 1).Y) / 6);

        path.MoveTo(points[0]);
        // A closed outline has one more segment, from the last point back to the first; At wraps
        // there, while an open line repeats its end points.
        for (int i = 0; i < points.Length - (closed ? 0 : 1); i++) path.CubicTo(At(i) + Pull(i), At(i + 1) - Pull(i + 1), At(i + 1));
        if (closed) path.Close();
    });

    static SKPath Made(Action<SKPath> build, SKPathFillType fill = SKPathFillType.Winding)
    {
        var path = new SKPath { FillType = fill };
        build(path);
        return path;
    }
}

namespace Zel.Art.World;

/// <summary>
/// One layer of a landscape. It repeats sideways, so whatever crosses an edge is drawn on both; and the game fills the
/// screen below it with the colour of its bottom edge, so a layer ends in one even colour.
/// </summary>
sealed class Layer(Brush brush, int height, int seed)
{
    public const int Width = 480;

    /// <summary>Shapes reach this far beyond the picture, to leave no soft edge on it.</summary>
    const int Bleed = 8;

    readonly Noise noise = new(seed);

    SKPath Band(float from, float to) => Shape.Box(-Bleed, from, Width + 2 * Bleed, to - from);

    /// <summary>Draws a motif at each of some places spread evenly, but not too evenly, along the layer.</summary>
    public Layer Scatter(int count, float highest, float lowest, float smallest, float largest, Action<Brush, Noise> motif)
    {
        foreach (int i in Enumerable.Range(0, count).OrderBy(_ => noise.Between(0, 1)))
        {
            float x = (i + noise.Between(0.1f, 0.9f)) * Width / count, y = noise.Between(highest, lowest);
            float scale = noise.Between(smallest, largest);
            int motifSeed = (int)noise.Between(0, 1e6f);
            foreach (int shift in new[] { -Width, 0, Width }.Where(shift => Math.Abs(x + shift - Width / 2) < Width / 2 + 130))
                brush.At(x + shift, y, () => motif(brush, new Noise(motifSeed)), scale: scale);
        }
        return this;
    }

    public Layer Sky(params SKColor[] colors)
    {
        brush.Gradient(Band(0, height), [.. colors, colors[^1]]);
        return this;
    }

    public Layer Sun(float x, float y, float radius, SKColor color)
    {
        brush.At(x, y, () => Motifs.Sun(brush, radius, color));
        return this;
    }

    public Layer Stars(int count) => Scatter(count, 3, height * 0.8f, 0.6f, 2.2f, (b, _) =>
        b.Sparkle(0, 0, 1, Palette.Cream.Faded(0.85f)));

    public Layer Clouds(int count, float highest, float lowest, SKColor lit, SKColor shade, float size = 1) =>
        Scatter(count, highest, lowest, 0.55f * size, 1.1f * size, (b, n) => Motifs.Cloud(b, n, lit, shade));

    /// <summary>Rolling land from a row down to the bottom, with a lit crest.</summary>
    public Layer Hills(float y, float swell, int bumps, SKColor crest, SKColor foot)
    {
        Func<float, float> roll = noise.Rolling(Width, bumps);
        float[] ridge = [.. Enumerable.Range(-2, Width / 4 + 5).SelectMany(i => new[] { 4f * i, y + swell * roll(4 * i) })];
        SKPath land = Shape.Polygon([.. ridge, Width + Bleed, height + 1, -Bleed, height + 1]);
        brush.Fill(land, crest.Lighter(0.28f));
        brush.Inside(land, () => brush.Gradient(land.Moved(1.5f, 2), crest, foot, foot));
        return this;
    }

    /// <summary>Open water or lava from a row down to the bottom.</summary>
    public Layer Water(float y, SKColor color, SKColor glint, int glints = 26)
    {
        brush.Fill(Band(y, height + 1), color);
        return Glints(glints, y + 3, height - 4, glint);
    }

    public Layer Glints(int count, float highest, float lowest, SKColor color) =>
        Scatter(count, highest, lowest, 0.5f, 1.3f, (b, _) => Motifs.Ripple(b, color));

    /// <summary>A bank of cloud or of treetops from a row down to the bottom.</summary>
    public Layer Billows(float y, float radius, SKColor lit, SKColor body)
    {
        Scatter((int)(Width / radius * 0.9f), y, y + radius * 0.7f, 0.7f, 1.15f, (b, _) => Motifs.Puff(b, radius, lit, body));
        brush.Fill(Band(y + radius * 0.8f, height + 1), body);
        return this;
    }

    /// <summary>Leaves that hang down from the top edge, which they close.</summary>
    public Layer Canopy(float depth, SKColor lit, SKColor body)
    {
        Scatter(26, depth - 4, depth + 10, 0.7f, 1.2f, (b, _) => b.Fill(Shape.Oval(0, 0, 17, 10), lit));
        Scatter(30, depth - 8, depth + 2, 0.7f, 1.2f, (b, _) => b.Fill(Shape.Oval(0, 0, 16, 10), body));
        brush.Fill(Band(-1, depth - 4), body);
        return this;
    }

    /// <summary>Tufts and a few flowers from a row down, for the screens on which no ground hides the nearest layer.</summary>
    public Layer Undergrowth(float from, SKColor green, SKColor bloom) =>
        Scatter(34, from, height - 3, 0.7f, 1.3f, (b, n) => Motifs.Tuft(b, green, n.OneOf<SKColor?>(null, null, bloom)));

    /// <summary>Thickens into one colour toward the bottom.</summary>
    public Layer Mist(float from, SKColor color)
    {
        brush.Gradient(Band(from, height - 1), color.Faded(0), color.Faded(0.55f), color);
        brush.Fill(Band(height - 2, height + 1), color);
        return this;
    }
}

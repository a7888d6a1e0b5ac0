using System.Buffers;
using SDL;

namespace Zel.Platform;

/// <summary>
/// The rasterised lines of one font, each in its colour: tinting while drawing is many times slower on the software
/// renderer. A generation ends when it is full or has lasted its frames, and then the lines that were not drawn in it
/// are dropped: the cache holds what the screens have shown of late, not every number that a night has shown once.
/// </summary>
sealed unsafe class TextCache(Font font, TextureStore textures)
{
    const int LinesPerGeneration = 400;

    /// <summary>Some ten seconds of play.</summary>
    const int FramesPerGeneration = 600;

    int frames;

    Dictionary<string, nint> recent = [];
    Dictionary<string, nint> older = [];

    public SDL_Texture* Of(ReadOnlySpan<char> text, int rgb)
    {
        // The key is the colour, in two characters, and then the text.
        Span<char> line = stackalloc char[2 + text.Length];
        (line[0], line[1]) = ((char)(rgb >> 16), (char)rgb);
        text.CopyTo(line[2..]);
        if (recent.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(line, out nint texture)) return (SDL_Texture*)texture;

        if (!older.GetAlternateLookup<ReadOnlySpan<char>>().Remove(line, out string? key, out texture))
            (key, texture) = (line.ToString(), (nint)Rasterise(text, rgb));
        if (recent.Count >= LinesPerGeneration) DropOlder();
        recent[key] = texture;
        return (SDL_Texture*)texture;
    }

    public void EndFrame()
    {
        if (++frames >= FramesPerGeneration) DropOlder();
    }

    public void Clear()
    {
        DropOlder();
        DropOlder();
    }

    SDL_Texture* Rasterise(ReadOnlySpan<char> text, int rgb)
    {
        (int width, int height) = font.SizeOf(text);
        uint[] borrowed = ArrayPool<uint>.Shared.Rent(width * height);
        Span<uint> pixels = borrowed.AsSpan(0, width * height);
        font.Rasterise(text, rgb, pixels);
        SDL_Texture* texture = textures.Create(pixels, width, height);
        ArrayPool<uint>.Shared.Return(borrowed);
        return texture;
    }

    void DropOlder()
    {
        frames = 0;
        foreach (nint texture in older.Values) textures.Destroy((SDL_Texture*)texture);
        older.Clear();
        (recent, older) = (older, recent);
    }
}

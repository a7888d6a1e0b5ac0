using SDL;

namespace Zel.Platform;

/// <summary>The rasterised lines of one font. When it is full, the lines not drawn since it was last full are dropped.</summary>
sealed unsafe class TextCache(Font font, TextureStore textures)
{
    const int LinesPerGeneration = 400;

    Dictionary<string, nint> recent = [];
    Dictionary<string, nint> older = [];

    public SDL_Texture* Of(ReadOnlySpan<char> text)
    {
        if (recent.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out nint texture)) return (SDL_Texture*)texture;

        if (!older.GetAlternateLookup<ReadOnlySpan<char>>().Remove(text, out string? key, out texture))
            (key, texture) = (text.ToString(), (nint)textures.Create(font.Rasterise(text)));
        if (recent.Count >= LinesPerGeneration) DropOlder();
        recent[key] = texture;
        return (SDL_Texture*)texture;
    }

    public void Clear()
    {
        DropOlder();
        DropOlder();
    }

    void DropOlder()
    {
        foreach (nint texture in older.Values) textures.Destroy((SDL_Texture*)texture);
        older.Clear();
        (recent, older) = (older, recent);
    }
}

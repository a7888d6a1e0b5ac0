using SDL;
using static SDL.SDL3;

namespace Zel.Platform;

/// <summary>A display without a window: the software renderer draws the same calls into memory.</summary>
public sealed unsafe class MemoryDisplay : SdlDisplay
{
    /// <summary>SDL keeps its renderers in a list that it does not lock.</summary>
    static readonly Lock RendererList = new();

    readonly SDL_Surface* surface;

    /// <param name="phone">The size of the phone to stand for; a desktop window can only shrink from its first size.</param>
    public MemoryDisplay((int Width, int Height)? phone = null) : base(phone)
    {
        lock (RendererList)
        {
            surface = SDL_CreateSurface(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            Attach(SDL_CreateSoftwareRenderer(surface));
        }
    }

    /// <summary>What is on the screen now.</summary>
    public Pixels Capture()
    {
        SDL_FlushRenderer(Handle);
        var pixels = new Pixels(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)surface->pixels + y * surface->pitch, Width);
            for (int x = 0; x < Width; x++) pixels[x, y] = row[x] | 0xFF000000;
        }
        return pixels;
    }

    public override void Dispose()
    {
        lock (RendererList)
        {
            SDL_DestroyRenderer(Handle);
            SDL_DestroySurface(surface);
        }
    }
}

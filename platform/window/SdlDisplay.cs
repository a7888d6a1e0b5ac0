/*
 * Holds the size, the renderer and the frame cycle that the window and the in-memory display
 * share. A derived constructor makes its SDL renderer from Width and Height and hands it to
 * Attach; until then Drawing is null, so Present, TextureCount and FreeUnusedTextures must wait
 * for it. Resize records the new size and then lets OnResized adapt the native side.
 */
using SDL;
using static SDL.SDL3;

namespace Zel.Platform;

/// <summary>What a window and a picture in memory have in common.</summary>
public abstract unsafe class SdlDisplay((int Width, int Height)? phone) : IDisplay
{
    public int Width { get; private set; } = phone?.Width ?? 1024;

    public int Height { get; private set; } = phone?.Height ?? 600;

    public bool IsMobile => phone != null;

    public int SafeAreaLeft { get; set; }

    public IRenderer Renderer => Drawing;

    public int TextureCount => Drawing.Textures.Count;

    private protected SDL_Renderer* Handle { get; private set; }

    private protected SdlRenderer Drawing { get; private set; } = null!;

    public void Resize(int width, int height)
    {
        if (IsMobile || (width, height) == (Width, Height)) return;
        (Width, Height) = (width, height);
        // The size is stored first because an override reads Width and Height.
        OnResized();
    }

    public void Present()
    {
        Drawing.SetClip(null);
        SDL_RenderPresent(Handle);
        Drawing.EndFrame();
    }

    public void FreeUnusedTextures() => Drawing.Textures.FreeUnused();

    public abstract void Dispose();

    private protected void Attach(SDL_Renderer* renderer)
    {
        // SDL reports a failed creation as null, which ends construction before Handle and Drawing
        // are set.
        if (renderer == null) throw new DisplayException($"cannot draw: {SDL_GetError()}");
        Handle = renderer;
        Drawing = new SdlRenderer(renderer, this);
    }

    private protected virtual void OnResized() { }
}

/// <summary>There is no display to open a window on, or nothing can draw on it.</summary>
public sealed class DisplayException(string message) : Exception(message);

using SDL;
using static SDL.SDL3;

namespace Zel.Platform;

/// <summary>
/// Owns a renderer's textures. Each orientation of a picture is a texture of its own, so that every draw is a plain copy:
/// exact on all renderers, and many times faster than a flip on the software one.
/// </summary>
sealed unsafe class TextureStore(SDL_Renderer* renderer)
{
    const int Orientations = 8;

    readonly List<(WeakReference<Picture> Owner, nint[] Textures)> owned = [];

    public int Count { get; private set; }

    public SDL_Texture* Of(Picture picture, Orientation orientation)
    {
        if (picture.Textures == null)
        {
            picture.Textures = new nint[Orientations];
            owned.Add((new WeakReference<Picture>(picture), picture.Textures));
        }
        ref nint texture = ref picture.Textures[(int)orientation];
        if (texture == 0)
        {
            Pixels pixels = orientation.Apply(picture.Read());
            texture = (nint)Create(pixels.Data, pixels.Width, pixels.Height);
        }
        return (SDL_Texture*)texture;
    }

    /// <summary>Destroys the textures of the pictures that have been collected.</summary>
    public void FreeUnused()
    {
        for (int i = owned.Count - 1; i >= 0; i--)
        {
            if (owned[i].Owner.TryGetTarget(out _)) continue;
            foreach (nint texture in owned[i].Textures) Destroy((SDL_Texture*)texture);
            owned[i] = owned[^1];
            owned.RemoveAt(owned.Count - 1);
        }
    }

    /// <summary>After the graphics device was lost: each texture is made again when it is next drawn.</summary>
    public void DestroyAll()
    {
        foreach ((_, nint[] textures) in owned)
        {
            foreach (nint texture in textures) Destroy((SDL_Texture*)texture);
            Array.Clear(textures);
        }
    }

    public SDL_Texture* Create(ReadOnlySpan<uint> pixels, int width, int height)
    {
        SDL_Texture* texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (texture == null) return null;

        fixed (uint* data = pixels) SDL_UpdateTexture(texture, null, (nint)data, width * sizeof(uint));
        bool isOpaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu);
        SDL_SetTextureBlendMode(texture, isOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        Count++;
        return texture;
    }

    public void Destroy(SDL_Texture* texture)
    {
        if (texture == null) return;
        SDL_DestroyTexture(texture);
        Count--;
    }
}

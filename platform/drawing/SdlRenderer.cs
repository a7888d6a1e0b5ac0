/*
 * Turns drawing calls into SDL calls once they are cut to the visible area, which is the clip or
 * else the whole screen, or dropped for lying outside it. Boxes of every kind end in Fill, rounded
 * ones row by row through FillSides. Pictures come as textures from the TextureStore, and texts
 * from one TextCache per font built on that same store. The clip lasts until the next SetClip.
 */
using SDL;
using static SDL.SDL3;

namespace Zel.Platform;

/// <summary>Draws through an SDL renderer, in a window or in memory. What lies outside the clip never reaches it.</summary>
sealed unsafe class SdlRenderer : IRenderer
{
    /// <summary>Longer texts are drawn in pieces, so that no line outgrows a texture.</summary>
    const int LongestPiece = 48;

    readonly SDL_Renderer* renderer;
    readonly IScreen screen;
    readonly Dictionary<Font, TextCache> texts = [];
    Rect? clip;

    public SdlRenderer(SDL_Renderer* renderer, IScreen screen)
    {
        this.renderer = renderer;
        this.screen = screen;
        Textures = new TextureStore(renderer);
    }

    public TextureStore Textures { get; }

    Rect Visible => clip ?? WholeScreen;

    Rect WholeScreen => new(0, 0, screen.Width, screen.Height);

    public void SetClip(Rect? wanted)
    {
        // A clip wholly off the screen becomes an empty rectangle, not null, so it hides
        // everything instead of lifting the clip.
        wanted = wanted?.Intersect(WholeScreen);
        if (wanted == clip) return;
        clip = wanted;
        var box = new SDL_Rect { x = Visible.X, y = Visible.Y, w = Visible.W, h = Visible.H };
        SDL_SetRenderClipRect(renderer, clip == null ? null : &box);
    }

    public void Fill(Rect box, Rgba color)
    {
        box = box.Intersect(Visible);
        if (box.IsEmpty) return;
        Use(color);
        SDL_FRect area = ToSdl(box);
        SDL_RenderFillRect(renderer, &area);
    }

    public void FillRounded(Rect box, int radius, int border, Rgba color)
    {
        if (box.Intersect(Visible).IsEmpty) return;
        radius = Math.Clamp(radius, 0, Math.Min(box.W, box.H) / 2);
        // A border as wide as the box makes the strips from both sides meet, which FillSides
        // paints as one solid run.
        border = border <= 0 ? box.W : border;

        // Rows never overlap, or a translucent fill would show seams.
        int curved = Math.Min(Math.Max(radius, border < box.W ? border : 0), box.H / 2);
        for (int row = 0; row < curved; row++)
        {
            // Rows inside the top border are solid; below it the inner edge follows a smaller
            // corner. With radius 8 and border 2 in a box 40 wide, row 2 is painted from 2 to 6 at
            // each side.
            int outer = Inset(radius, row), inner = row < border ? box.W : border + Inset(radius - border, row - border);
            FillSides(box with { Y = box.Y + row, H = 1 }, outer, inner, color);
            FillSides(box with { Y = box.Y + box.H - 1 - row, H = 1 }, outer, inner, color);
        }
        FillSides(box with { Y = box.Y + curved, H = box.H - 2 * curved }, 0, border, color);
    }

    public void Line(int x1, int y1, int x2, int y2, Rgba color)
    {
        var bounds = new SDL_Rect { x = Visible.X, y = Visible.Y, w = Visible.W, h = Visible.H };
        // SDL moves the end points in place to the part of the line within the bounds.
        if (!SDL_GetRectAndLineIntersection(&bounds, &x1, &y1, &x2, &y2)) return;
        Use(color);
        SDL_RenderLine(renderer, x1, y1, x2, y2);
    }

    public void Draw(Picture picture, Rect region, Orientation orientation, int x, int y)
    {
        Rect whole = orientation.Map(new Rect(0, 0, picture.Width, picture.Height), picture.Width, picture.Height);
        region = orientation.Map(region, picture.Width, picture.Height);
        // The shift from the oriented picture to the screen is taken before the region is cut to
        // the picture, so the rest stays in place: a region from X = -3 drawn at x = 100 shows the
        // picture's column 0 at 103.
        int shiftX = x - region.X, shiftY = y - region.Y;
        region = region.Intersect(whole);
        Rect shown = (region with { X = region.X + shiftX, Y = region.Y + shiftY }).Intersect(Visible);
        if (shown.IsEmpty) return;

        // Undoing the shift finds the texture part behind the visible piece; both have the same
        // size, so nothing is scaled.
        SDL_FRect from = ToSdl(shown with { X = shown.X - shiftX, Y = shown.Y - shiftY }), to = ToSdl(shown);
        SDL_RenderTexture(renderer, Textures.Of(picture, orientation), &from, &to);
    }

    public void Stretch(Picture picture, Orientation orientation, Rect box)
    {
        if (box.Intersect(Visible).IsEmpty || box.W > 2 * Picture.MaxSide || box.H > 2 * Picture.MaxSide) return;
        SDL_FRect to = ToSdl(box);
        SDL_RenderTexture(renderer, Textures.Of(picture, orientation), null, &to);
    }

    public void DrawText(Font font, ReadOnlySpan<char> text, int x, int y, Rgba color)
    {
        if (!texts.TryGetValue(font, out TextCache? cache)) texts[font] = cache = new TextCache(font, Textures);
        // Pieces left of the visible area are still measured, because x must move past them; those
        // beyond its right edge are not reached.
        while (!text.IsEmpty && x < Visible.X + Visible.W)
        {
            ReadOnlySpan<char> piece = text[..Math.Min(text.Length, LongestPiece)];
            int width = font.Measure(piece);
            // The same size as Font.SizeOf gives, moved back by the margin so that the letters,
            // not the margin, start at x.
            var box = new Rect(x - font.Margin, y - font.Margin, width + 2 * font.Margin, font.LineHeight + 2 * font.Margin);
            if (!box.Intersect(Visible).IsEmpty)
            {
                SDL_FRect to = ToSdl(box);
                SDL_RenderTexture(renderer, cache.Of(piece, color.Rgb), null, &to);
            }
            x += width;
            text = text[piece.Length..];
        }
    }

    public void EndFrame()
    {
        foreach (TextCache cache in texts.Values) cache.EndFrame();
    }

    public void ForgetTextures()
    {
        foreach (TextCache cache in texts.Values) cache.Clear();
        Textures.DestroyAll();
    }

    /// <summary>Fills what lies between two distances from the left edge, and the same from the right edge.</summary>
    void FillSides(Rect rows, int from, int to, Rgba color)
    {
        // Strips that meet or overlap are filled as one, or a translucent colour would be laid on
        // twice: width 10, from 2 to 6, becomes one run of 6.
        if (to >= rows.W - to)
        {
            Fill(rows with { X = rows.X + from, W = rows.W - 2 * from }, color);
            return;
        }
        Fill(rows with { X = rows.X + from, W = to - from }, color);
        Fill(rows with { X = rows.X + rows.W - to, W = to - from }, color);
    }

    /// <summary>How far a round corner stands back from the side in one of its rows.</summary>
    static int Inset(int radius, int row)
    {
        if (row >= radius) return 0;
        // Measured at the middle of the row, hence the half: radius 4 gives insets of 2, 1, 0 and
        // 0.
        float rise = radius - row - 0.5f;
        return (int)MathF.Round(radius - MathF.Sqrt((float)radius * radius - rise * rise));
    }

    void Use(Rgba color)
    {
        // Blend mode and colour persist in the renderer, so they are set before each fill or line;
        // an opaque colour needs no blending.
        SDL_SetRenderDrawBlendMode(renderer, color.A == 255 ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetRenderDrawColor(renderer, color.R, color.G, color.B, color.A);
    }

    static SDL_FRect ToSdl(Rect box) => new() { x = box.X, y = box.Y, w = box.W, h = box.H };
}

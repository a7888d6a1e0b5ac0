namespace Zel.Platform;

/// <summary>The surface that the application is shown on, in pixels.</summary>
public interface IScreen
{
    int Width { get; }

    int Height { get; }

    /// <summary>The device is a phone: its size is fixed and it has an on-screen keyboard.</summary>
    bool IsMobile { get; }

    /// <summary>The strip at the left edge that a camera notch may cover.</summary>
    int SafeAreaLeft { get; }

    /// <summary>Sets the size of the window; a phone keeps its own.</summary>
    void Resize(int width, int height);
}

/// <summary>A screen together with the means to draw on it.</summary>
public interface IDisplay : IScreen, IDisposable
{
    IRenderer Renderer { get; }

    int TextureCount { get; }

    /// <summary>Shows what was drawn.</summary>
    void Present();

    void FreeUnusedTextures();
}

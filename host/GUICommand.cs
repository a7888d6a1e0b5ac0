/*
 * Holds the caption, box and held state of one button. SyncOverlay sets the box before it calls
 * paint, which fills it and centres the caption in it.
 */
using Zel.Platform;

namespace Zel.Host;

/// <summary>A button of the synchronisation overlay.</summary>
sealed class GUICommand(string caption)
{
    static readonly Rgba Face = Rgba.Opaque(0xFEFEFE), HeldFace = Rgba.Opaque(0), Ink = Rgba.Opaque(0xFF0000);

    public string caption { get; set; } = caption;

    public Rect box { get; set; }

    /// <summary>The pointer is held down on it.</summary>
    public bool isFocus { get; set; }

    public void paint(IRenderer renderer, Font? font)
    {
        renderer.Fill(box, isFocus ? HeldFace : Face);
        // Without a font the button still shows, as a plain box.
        if (font == null) return;
        renderer.DrawText(font, caption, box.X + (box.W - font.Measure(caption)) / 2, box.Y + (box.H - font.LineHeight) / 2, Ink);
    }
}

/*
 * Records strokes once, in the constructor, then replays them on a new surface for each image
 * asked for. The fingerprint comes from that recording, so callers can compare pictures without
 * rendering them. The encoders differ only in the function they hand to Encode.
 */
using System.Security.Cryptography;

namespace Zel.Art.Toolkit;

/// <summary>A picture as recorded brush strokes, which can be played at any scale.</summary>
sealed class Drawing
{
    readonly SKPicture strokes;
    readonly int width, height;

    public Drawing(int width, int height, Action<Brush> draw)
    {
        (this.width, this.height) = (width, height);
        using var recorder = new SKPictureRecorder();
        draw(new Brush(recorder.BeginRecording(new SKRect(0, 0, width, height))));
        strokes = recorder.EndRecording();
        using SKData serialised = strokes.Serialize();
        // The size is added because two pictures may share strokes and still differ in their
        // bounds.
        Fingerprint = $"{Convert.ToHexString(SHA1.HashData(serialised.AsSpan()))}-{width}-{height}";
    }

    public string Fingerprint { get; }

    public byte[] ToPng(int scale) => Encode(scale, pixels => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3)));

    public byte[] ToWebp(int scale) =>
        Encode(scale, pixels => pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 88)));

    byte[] Encode(int scale, Func<SKPixmap, SKData?> encoder)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width * scale, height * scale));
        // Scaling before the replay redraws the curves at the final size, with no enlarging of
        // pixels.
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(strokes);
        using SKPixmap pixels = surface.PeekPixels();
        using SKData encoded = encoder(pixels)!;
        return encoded.ToArray();
    }
}

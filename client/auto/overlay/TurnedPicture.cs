using Zel.Platform;

namespace Zel.Client.Auto;

/// <summary>
/// One picture turned clockwise by whole degrees, for an animation that the renderer's quarter turns cannot draw. Each
/// angle is made once, on its first use, so that a frame that turns it allocates nothing.
/// </summary>
sealed class TurnedPicture
{
    const int FullTurn = 360;

    readonly Image?[] turns = new Image?[FullTurn];
    Image? source;

    /// <summary>The picture turned about its centre, in a square that holds all of it at any angle.</summary>
    public Image? Of(Image? picture, float degrees)
    {
        if (picture == null) return null;
        if (picture != source)
        {
            source = picture;
            Array.Clear(turns);
        }
        int angle = ((int)MathF.Round(degrees) % FullTurn + FullTurn) % FullTurn;
        return angle == 0 ? picture : turns[angle] ??= Turn(picture.texture, angle);
    }

    static Image Turn(Picture original, int degrees)
    {
        // A side that the zoom divides, so that the drawn region keeps every pixel.
        int zoom = mGraphics.zoomLevel;
        int side = (int)Math.Ceiling(Math.Sqrt(original.Width * original.Width + original.Height * original.Height));
        side = (side + zoom - 1) / zoom * zoom;
        double radians = degrees * Math.PI / 180, cos = Math.Cos(radians), sin = Math.Sin(radians);
        return new Image(new Picture(side, side, () =>
        {
            Pixels from = original.Read(), to = new(side, side);
            double centre = side / 2.0, fromX = from.Width / 2.0, fromY = from.Height / 2.0;
            for (int y = 0; y < side; y++)
            {
                for (int x = 0; x < side; x++)
                {
                    // Each pixel takes the colour of the one that the turn brings onto its centre.
                    double dx = x + 0.5 - centre, dy = y + 0.5 - centre;
                    int sx = (int)Math.Floor(fromX + dx * cos + dy * sin), sy = (int)Math.Floor(fromY - dx * sin + dy * cos);
                    if (sx >= 0 && sy >= 0 && sx < from.Width && sy < from.Height) to[x, y] = from[sx, sy];
                }
            }
            return to;
        }));
    }
}

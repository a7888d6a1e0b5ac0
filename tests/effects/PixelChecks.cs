/*
 * A picture is blank if each pixel equals the first, whatever the colour.
 */
namespace Zel.Tests;

static class PixelChecks
{
    public static bool IsBlank(this Pixels picture) => !picture.Data.AsSpan().ContainsAnyExcept(picture.Data[0]);
}

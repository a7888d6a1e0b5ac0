/*
 * Loads the font files from the assembly's embedded resources when the static fields are
 * initialised, and keeps both the raw bytes and the typefaces opened from them.
 */
namespace Zel.Art.Toolkit;

/// <summary>The three weights of the game's typeface.</summary>
static class Faces
{
    public static readonly byte[] PlainFile = Read("500Medium"), BoldFile = Read("700Bold"), HeavyFile = Read("800ExtraBold");
    /// <summary>
    /// Must stay below the byte arrays: static fields are initialised in textual order.
    /// </summary>
    public static readonly SKTypeface Plain = Open(PlainFile), Bold = Open(BoldFile), Heavy = Open(HeavyFile);

    static SKTypeface Open(byte[] file) => SKTypeface.FromData(SKData.CreateCopy(file));

    static byte[] Read(string weight)
    {
        using var reader = new BinaryReader(typeof(Faces).Assembly.GetManifestResourceStream($"BeVietnamPro_{weight}")!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }
}

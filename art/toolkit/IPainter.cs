namespace Zel.Art.Toolkit;

/// <summary>Adds a family of pictures or files to the pack. Every class that implements this is found and run.</summary>
interface IPainter
{
    void Paint(Pack pack);
}

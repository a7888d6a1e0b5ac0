namespace Zel.Client.App;

// The titles that the server has awarded.
public partial class GameCanvas
{
    /// <summary>By character id: the title's effect id, a comma and its duration in seconds.</summary>
    public static readonly MyHashTable<int, string> danhHieu = new();
}

namespace Zel.Client.World;

/// <summary>An entry of the server's news.</summary>
public class GameInfo
{
    public int id;

    /// <summary>The title.</summary>
    public string main = "";

    public string content = "";
    public bool hasRead;
}

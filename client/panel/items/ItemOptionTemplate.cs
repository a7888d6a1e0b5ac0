namespace Zel.Client.Panels;

/// <summary>A kind of item option.</summary>
public sealed class ItemOptionTemplate
{
    public int id;

    /// <summary>The text pattern: "#" marks where the value goes, and a leading "$" makes the option an on/off line.</summary>
    public string name = "";

    public int type;
}

namespace Zel.Client.Device;

/// <summary>The one-byte settings that one area writes and another reads.</summary>
public static class RecordKeys
{
    public const string Analog = "analog";
    public const string ClientType = "clienttype";
    public const string HideNotch = "hideNotch";
    public const string LowGraphic = "lowGraphic";
    public const string MusicCount = "musicSize";
    public const string PlaySound = "isPlaySound";
    public const string ServerChat = "serverchat";

    /// <summary>The zoom level that the stored pictures are for. A start that finds another, or none, empties the store.</summary>
    public const string LastZoomLevel = "lastZoomlevel";
}

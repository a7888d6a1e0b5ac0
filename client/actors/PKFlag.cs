namespace Zel.Client.Actors;

/// <summary>A fighting flag and its icon.</summary>
public sealed record PKFlag(int cflag, int IDimageFlag);

namespace Zel.Client.Panels;

/// <summary>The item templates that the client knows by id.</summary>
public static class ItemTemplateIds
{
    /// <summary>Using these opens the list of destinations.</summary>
    public const int Capsule = 193, CapsuleVip = 194;

    public const int MysteryCapsule = 380, GoldBar = 457, QuickItem = 521, TimeRing = 992;
}

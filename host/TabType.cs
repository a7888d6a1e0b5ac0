namespace Zel.Host;

/// <summary>The six tabs.</summary>
public enum TabType
{
    Tab1,
    Tab2,
    Tab3,
    Tab4,
    Tab5,
    Tab6,
}

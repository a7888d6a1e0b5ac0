namespace Zel.Practice;

/// <summary>The commands whose first payload byte is a sub-command.</summary>
public static class Channel
{
    public const int NotMap = -28, NotLogin = -29, Sub = -30;
}

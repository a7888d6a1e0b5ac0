namespace Zel.Tests;

/// <summary>Chooses between the short form of the endurance tests, which is part of every run, and the long one.</summary>
static class Endurance
{
    public static bool IsLong => Environment.GetEnvironmentVariable("ZEL_ENDURANCE") == "long";
}

namespace Zel.Client.Device;

/// <summary>A pseudo-random generator seeded by the platform.</summary>
public sealed class MyRandom
{
    // The platform's seed may be fixed; generators of one client must still differ from each other.
    static int created;

    readonly Random r = new(Hosting.Platform.RandomSeed + created++);

    public int nextInt() => r.Next();

    /// <summary>A value in [0, a); 0 when the range is empty.</summary>
    public int nextInt(int a) => a > 0 ? r.Next(a) : 0;
}

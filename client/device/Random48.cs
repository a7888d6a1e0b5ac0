namespace Zel.Client.Device;

/// <summary>A 48-bit linear congruential generator, for sequences that must be the same on every platform.</summary>
public sealed class Random48(ulong seed)
{
    const ulong Multiplier = 25214903917, Mask = (1UL << 48) - 1;

    ulong seed = (seed ^ Multiplier) & Mask;

    public int Next(int bits)
    {
        seed = (seed * Multiplier + 11) & Mask;
        return (int)(seed >> (48 - bits));
    }

    public int NextInt(int n)
    {
        if (n <= 0) throw new ArgumentException("n must be positive");
        return int.IsPow2(n) ? (int)(n * (long)Next(31) >> 31) : Next(31) % n;
    }
}

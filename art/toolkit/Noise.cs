namespace Zel.Art.Toolkit;

/// <summary>Seeded chance, so that every build draws the same pack.</summary>
sealed class Noise(int seed)
{
    readonly Random random = new(seed);

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    public T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>A rolling line within -1 and 1 that repeats after a period, for hills and edges that must tile.</summary>
    public Func<float, float> Rolling(float period, int bumps)
    {
        float[] phases = [Between(0, MathF.Tau), Between(0, MathF.Tau), Between(0, MathF.Tau)];
        return x =>
        {
            float turn = MathF.Tau * x / period;
            return 0.6f * MathF.Sin(bumps * turn + phases[0])
                + 0.28f * MathF.Sin((2 * bumps + 1) * turn + phases[1])
                + 0.12f * MathF.Sin((4 * bumps + 1) * turn + phases[2]);
        };
    }
}

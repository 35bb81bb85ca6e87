namespace Inkmarch.Platform.Maths;

/// <summary>Seeded uniform random numbers that are the same on every machine and runtime.</summary>
public sealed class RandomStream(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The next number from 0 up to, not including, 1.</summary>
    public float Fraction() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>; min if there is none.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + ((max - min) * Fraction());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    // The SplitMix64 generator: neighbouring seeds give unrelated streams.
    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

namespace Korvastil.Engine.Device;

/// <summary>Uniform random numbers (SplitMix64): the same seed gives the same numbers on every platform and runtime.</summary>
public sealed class RandomStream(long seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (NextBits() >> 40) / (float)FloatSteps;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double NextDouble() => (NextBits() >> 11) / (double)(1L << 53);

    /// <summary>Between the bounds, both included, in whichever order they come.</summary>
    public float Range(float min, float max) => (float)(min + ((double)max - min) * Value());

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when that is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + Below((long)max - min));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included; min when that is empty.</summary>
    public int RangeInclusive(int min, int max) => max <= min ? min : (int)(min + Below((long)max - min + 1));

    /// <summary>A new stream, seeded from this one and independent of it from then on.</summary>
    public RandomStream Fork() => new((long)NextBits());

    /// <summary>Any one of a list that isn't empty, each as likely as another.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private long Below(long count) => (long)Math.BigMul(NextBits(), (ulong)count, out _);
}

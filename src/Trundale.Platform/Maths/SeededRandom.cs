namespace Trundale.Platform.Maths;

/// <summary>A random sequence that is the same for one seed on every machine and runtime (SplitMix64).</summary>
public sealed class SeededRandom(long seed)
{
    private const int FractionSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>A number in 0..1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)FractionSteps;

    /// <summary>A whole number from min up to, but without, max; equal bounds give min.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number from min to max, both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => probability >= 1 || Value < probability;

    /// <summary>Where the sequence stands: equal for two runs that have drawn alike.</summary>
    public ulong State => state;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

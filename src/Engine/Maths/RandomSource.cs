/*
 * Turns a seed into numbers by stepping one 64-bit state and scrambling it. Every draw goes
 * through Next and moves that shared state, so results depend on the order and number of earlier
 * calls.
 */
namespace Pizza.Engine.Maths;

/// <summary>A seeded stream of random numbers that is the same on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector2 InUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            // The square root spreads points evenly over the area; a plain radius would crowd them
            // at the centre.
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 InUnitSphere
    {
        get
        {
            Vector3 point;
            do
            {
                // Corners of the cube are thrown away and redrawn, so the number of draws varies.
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            }
            while (point.LengthSquared() > 1f);
            return point;
        }
    }

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            // The bound includes i, so an item may stay where it is.
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    // SplitMix64.
    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}

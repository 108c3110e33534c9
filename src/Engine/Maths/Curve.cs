/*
 * Stores keys holding a time, a value and the slopes on either side, and blends neighbouring keys
 * with a cubic that matches both values and slopes. The factories differ only in how they choose
 * slopes: Through measures the chord on each side of a point and lets the caller's function turn
 * the two into slopes. Evaluate needs at least one key, in ascending order of time.
 */
namespace Pizza.Engine.Maths;

/// <summary>A value over time, as cubic pieces between keys. Outside its keys it holds the nearest one's value.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public static Curve Linear { get; } = Straight((0, 0), (1, 1));

    public static Curve EaseIn { get; } = new(new(0, 0, 0, 0), new(1, 1, 2, 2));

    public static Curve EaseOut { get; } = new(new(0, 0, 2, 2), new(1, 1, 0, 0));

    public static Curve EaseInOut { get; } = Smooth((0, 0), (1, 1));

    /// <summary>0, 1 and back to 0.</summary>
    public static Curve Pulse { get; } = Smooth((0, 0), (0.5f, 1), (1, 0));

    public IReadOnlyList<Key> Keys => keys;

    public static Curve Constant(float value) => new(new Key(0, value, 0, 0));

    public static Curve Straight(params (float Time, float Value)[] points) =>
        Through(points, (before, after) => (before, after));

    /// <summary>Passes smoothly through the points, level at both ends, and never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Through(points, (before, after) =>
    {
        // The harmonic mean leans to the flatter chord: 1 and 3 give 1.5. Peaks, flats and both
        // ends, where one chord is 0, come out level.
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return (slope, slope);
    });

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (a, b) = (keys[next - 1], keys[next]);
        // Above zero even when keys share a time, because the scan stops at the first key later
        // than time.
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rise = b.Value - a.Value;
        // Bends the straight line so that it leaves and arrives at the keys' slopes. EaseIn at 0.5
        // has a bend of -1, giving 0.5 - 0.25 = 0.25.
        var bend = (1 - t) * (a.SlopeOut * span - rise) + t * (rise - b.SlopeIn * span);
        return a.Value + t * rise + t * (1 - t) * bend;
    }

    static Curve Through((float Time, float Value)[] points, Func<float, float, (float In, float Out)> slopesFromChords)
    {
        float Chord(int i) => i < 0 || i + 1 >= points.Length
            ? 0
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);

        return new Curve([.. points.Select((point, i) =>
        {
            var slopes = slopesFromChords(Chord(i - 1), Chord(i));
            return new Key(point.Time, point.Value, slopes.In, slopes.Out);
        })]);
    }

    public readonly record struct Key(float Time, float Value, float SlopeIn, float SlopeOut);
}

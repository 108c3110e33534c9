/*
 * Builds the markers and crust pieces of a circle, a square or rectangle, or a heart, flat on the
 * XZ plane around the origin. Each factory fills a new Outline, which callers then read through
 * two read-only lists. A crust piece is paired with a trigger point a little inside the edge, so
 * the dough earns it just before it reaches the outline.
 */
namespace Pizza.Cooking;

/// <summary>The geometry of a target shape: where its markers stand and where stuffed-crust pieces go.</summary>
public sealed class Outline
{
    /// <summary>The sizes of the ordinary circle and square, for which the crust amounts are given.</summary>
    public const float FullRadius = 5f;
    public const float SquareHalfSide = 3.8f;

    const int CircleMarkers = 35;
    const int HeartMarkers = 3 * CircleMarkers;
    const int SideSteps = 10;
    const float CircleTriggerShare = 0.9f;
    const float HeartTangentTurn = 0.025f;

    static readonly float[] HeartCrustTurns = [0.14f, 0.2f, 0.25f, 0.295f, 0.345f, 0.395f];

    readonly List<(Vector3 Position, Vector3 Facing)> markers = [];
    readonly List<(Vector3 Trigger, BaseDough.CrustInfo Info)> crusts = [];

    public IReadOnlyList<(Vector3 Position, Vector3 Facing)> Markers => markers;

    /// <summary>Each crust piece, with the point that the dough must reach to earn it.</summary>
    public IReadOnlyList<(Vector3 Trigger, BaseDough.CrustInfo Info)> Crusts => crusts;

    public static Outline Circle(float radius, int crustAmount)
    {
        var outline = new Outline();
        for (var i = 0; i < CircleMarkers; i++)
        {
            var outward = Direction((float)i / CircleMarkers * 360f);
            outline.markers.Add((outward * radius, outward));
        }

        // A radius of 4 with a crustAmount of 12 gives 0.8 * 12 = 9.6, cut to 9 pieces 40 degrees
        // apart. Above FullRadius the share stays at 1, so a larger circle gets no extra pieces.
        var count = (int)(Scalar.Clamp01(radius / FullRadius) * crustAmount);
        for (var id = 0; id < count; id++)
        {
            var outward = Direction(360f / count * id);
            outline.crusts.Add((outward * (CircleTriggerShare * radius), new(id, outward * radius, -outward)));
        }

        return outline;
    }

    /// <summary>
    /// Takes half sizes, so two of them equal to SquareHalfSide make the ordinary square. Both ends
    /// of each side get a marker, so every corner holds two, one facing inward from each side.
    /// </summary>
    public static Outline Square(float halfWidth, float halfHeight, int crustAmount)
    {
        var outline = new Outline();
        var (w, h) = (halfWidth, halfHeight);
        outline.AddSide(0, new(-w, 0f, -h), new(w, 0f, -h), Vector3.UnitZ, w, crustAmount);
        outline.AddSide(1, new(-w, 0f, h), new(w, 0f, h), -Vector3.UnitZ, w, crustAmount);
        outline.AddSide(2, new(-w, 0f, -h), new(-w, 0f, h), Vector3.UnitX, h, crustAmount);
        outline.AddSide(3, new(w, 0f, -h), new(w, 0f, h), -Vector3.UnitX, h, crustAmount);
        return outline;
    }

    public static Outline Heart(float size, int crustAmount)
    {
        var outline = new Outline();
        for (var i = 0; i < HeartMarkers; i++)
        {
            var position = HeartPoint((float)i / HeartMarkers) * size;
            outline.markers.Add((position, -position.Normalized()));
        }

        if (crustAmount >= 1)
        {
            // A crustAmount below 24 keeps the six turns, which makes 12 pieces over both halves.
            // At 24 each gap is split in two, giving 11 turns and 22 pieces.
            var turns = Densify(HeartCrustTurns, Math.Max(1, crustAmount / 12));
            for (var k = 0; k < turns.Count; k++)
            {
                outline.AddHeartCrust(k, turns[k], 1f, size + 0.01f);
                outline.AddHeartCrust(k + turns.Count, turns[k], -1f, size + 0.01f);
            }
        }

        return outline;
    }

    static Vector3 Direction(float degrees)
    {
        var direction = QuenmarMath.DegToVec(degrees);
        return new Vector3(direction.X, 0f, direction.Y);
    }

    /// <summary>
    /// Turn 0 is the notch at the top and 0.5 the tip at the bottom. Negative turns mirror x and
    /// keep z, which gives the left half. Unscaled, the heart reaches 16 to either side, so size is
    /// a factor and not a radius.
    /// </summary>
    static Vector3 HeartPoint(float turn)
    {
        var t = turn * MathF.Tau;
        var x = 4f * ((3f * MathF.Sin(t)) - MathF.Sin(3f * t));
        var z = (15f * MathF.Cos(t)) - (5f * MathF.Cos(2f * t)) - (2f * MathF.Cos(3f * t)) - MathF.Cos(4f * t) + 0.1f;
        return new Vector3(x, 0f, z);
    }

    /// <summary>
    /// Each gap yields its start and the steps inside it but not its end, so the last value is
    /// added separately.
    /// </summary>
    static List<float> Densify(float[] values, int steps) =>
    [
        .. values.Zip(values.Skip(1))
            .SelectMany(pair => Enumerable.Range(0, steps).Select(j => Scalar.Lerp(pair.First, pair.Second, (float)j / steps))),
        values[^1],
    ];

    void AddHeartCrust(int id, float turn, float side, float size)
    {
        var position = HeartPoint(side * turn) * size;
        var along = ((HeartPoint(side * (turn - HeartTangentTurn)) * size) - position).Normalized();
        // A quarter turn of the direction towards the notch. At the right edge that direction is
        // roughly +Z, which gives -X; on the left half the same turn would point outward, so side
        // flips it.
        var inward = new Vector3(-along.Z, 0f, along.X) * side;
        crusts.Add((position + inward, new(id, position, inward, new Vector3(0.85f))));
    }

    void AddSide(int id, Vector3 from, Vector3 to, Vector3 inward, float halfLength, int crustAmount)
    {
        for (var n = 0; n <= SideSteps; n++)
        {
            markers.Add((Vector3.Lerp(from, to, (float)n / SideSteps), inward));
        }

        if (crustAmount < 1)
        {
            return;
        }

        // An exact comparison: only a side given as SquareHalfSide itself gets full-size pieces.
        var scale = halfLength == SquareHalfSide ? Vector3.One : new Vector3(0.9f, 1f, 0.9f);
        var quarter = crustAmount / 4;
        // For a crustAmount of 24 a long side gets 6 + 2 = 8 pieces, spread evenly. Below 12 the
        // extra is 0, so a long side is filled like a short one.
        var count = halfLength > SquareHalfSide ? quarter + (crustAmount / 12) : quarter;
        if (count > quarter)
        {
            for (var j = 0; j < count; j++)
            {
                AddCrust((j + 0.5f) / count, 0.1f);
            }

            return;
        }

        // A short side is filled outward from its middle, which leaves the corners free.
        AddCrust(0.5f, 0.2f);
        // A quarter of 6 gives 2 pairs, at 0.65 and 0.35, then 0.8 and 0.2, so 5 pieces with the
        // middle one. A quarter of 2 or less gives no pairs, and the loop with its division is
        // skipped.
        var pairs = (quarter - 1) / 2;
        for (var j = 1; j <= pairs; j++)
        {
            AddCrust(0.5f + (j * 0.3f / pairs), 0.2f);
            AddCrust(0.5f - (j * 0.3f / pairs), 0.2f);
        }

        void AddCrust(float share, float triggerInset)
        {
            var position = Vector3.Lerp(from, to, share);
            // All pieces of a side share its id from 0 to 3, unlike those of the circle and heart,
            // which are numbered one by one.
            crusts.Add((position + (inward * triggerInset), new(id, position, inward, scale)));
        }
    }
}

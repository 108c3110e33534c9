namespace Pizza.Engine.Physics;

/// <summary>
/// Casts and overlap tests against the enabled colliders as they stand now, triggers included. Directions need not be of unit
/// length, and a cast does not hit a collider that it starts in.
/// </summary>
public static class Query
{
    public static bool Ray(Ray ray, float distance, LayerMask mask, out Hit hit) =>
        Ray(ray.Origin, ray.Direction, distance, mask, out hit);

    public static bool Ray(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out Hit hit)
    {
        hit = default;
        direction = direction.Normalized();
        var probe = new RayProbe(origin, direction);
        foreach (var collider in PhysicsWorld.Current.CollidersOn(direction == Vector3.Zero ? default : mask))
        {
            if (probe.Crosses(collider.Bounds, distance) && collider.Raycast(origin, direction, distance, out var found))
            {
                (hit, distance) = (found, found.Distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// The height at which a ray cast straight down from <paramref name="top"/> over each point of a grid first meets a collider, or
    /// NaN where it meets nothing: what a <see cref="Ray"/> from every point gives, found in one pass over each collider instead.
    /// Both lines of the grid run in ascending order, and <paramref name="heights"/> is filled row by row, a row for each z.
    /// </summary>
    public static void DownOnGrid(
        ReadOnlySpan<float> xs, ReadOnlySpan<float> zs, float top, float distance, LayerMask mask, Span<float> heights)
    {
        heights[..(xs.Length * zs.Length)].Fill(float.NaN);
        var grid = new HeightGrid(xs, zs, top, distance, heights);
        var reach = new Bounds(new Vector3(xs[0], top - distance, zs[0]), new Vector3(xs[^1], top, zs[^1]));
        foreach (var collider in PhysicsWorld.Current.CollidersOn(mask))
        {
            if (collider.Bounds.Overlaps(reach))
            {
                collider.DropOnto(ref grid);
            }
        }
    }

    /// <summary>The first hit on every collider along a ray, nearest first.</summary>
    public static List<Hit> RayAll(Vector3 origin, Vector3 direction, float distance, LayerMask mask)
    {
        var hits = new List<Hit>();
        direction = direction.Normalized();
        foreach (var collider in PhysicsWorld.Current.CollidersOn(direction == Vector3.Zero ? default : mask))
        {
            if (collider.Raycast(origin, direction, distance, out var hit))
            {
                hits.Insert(hits.FindLastIndex(other => other.Distance <= hit.Distance) + 1, hit);
            }
        }

        return hits;
    }

    /// <summary>Slides a ball along a line. The hit's point lies on the collider, and its distance is how far the ball got.</summary>
    public static bool Sphere(Vector3 origin, float radius, Vector3 direction, float distance, LayerMask mask, out Hit hit) =>
        Sweep(Convex.Ball(origin, radius), direction, distance, mask, out hit);

    public static bool Box(Vector3 center, Vector3 halfExtents, Vector3 direction, float distance, LayerMask mask, out Hit hit) =>
        Box(center, halfExtents, Quaternion.Identity, direction, distance, mask, out hit);

    public static bool Box(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 direction, float distance, LayerMask mask, out Hit hit) =>
        Sweep(BoxAt(center, halfExtents, rotation), direction, distance, mask, out hit);

    /// <summary>
    /// The colliders that a ball touches. Pass <paramref name="results"/> to have that list refilled instead of a new one.
    /// </summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider>? results = null) =>
        Overlap(Convex.Ball(center, radius), mask, results ?? []);

    public static List<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, LayerMask mask, List<Collider>? results = null) =>
        OverlapBox(center, halfExtents, Quaternion.Identity, mask, results);

    public static List<Collider> OverlapBox(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask mask, List<Collider>? results = null) =>
        Overlap(BoxAt(center, halfExtents, rotation), mask, results ?? []);

    static Convex BoxAt(Vector3 center, Vector3 halfExtents, Quaternion rotation) =>
        Convex.Box(Vector3.Zero, halfExtents, Matrix4x4.CreateFromQuaternion(rotation) with { Translation = center });

    static bool Sweep(in Convex mover, Vector3 direction, float distance, LayerMask mask, out Hit hit)
    {
        hit = default;
        direction = direction.Normalized();
        var start = mover.Bounds;
        var probe = new RayProbe(start.Center, direction);
        foreach (var collider in PhysicsWorld.Current.CollidersOn(direction == Vector3.Zero ? default : mask))
        {
            if (probe.Crosses(Bounds.Around(collider.Bounds.Center, collider.Bounds.Extents + start.Extents), distance)
                && collider.Sweep(mover, direction, distance, out var found))
            {
                (hit, distance) = (found, found.Distance);
            }
        }

        return hit.Collider is not null;
    }

    static List<Collider> Overlap(in Convex solid, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        var bounds = solid.Bounds;
        foreach (var collider in PhysicsWorld.Current.CollidersOn(mask))
        {
            if (collider.Bounds.Overlaps(bounds) && collider.Overlaps(solid, bounds))
            {
                results.Add(collider);
            }
        }

        return results;
    }
}

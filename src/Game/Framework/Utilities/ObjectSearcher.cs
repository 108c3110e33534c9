/*
 * Puts the physics queries behind a Form value, so that callers choose the shape by argument.
 * GetObject collects what overlaps a place, while HasObject and RaycastHit also cast along a
 * direction; the "2d" methods lift their vectors into the plane and use the same 3D queries. The
 * meaning of the arguments depends on the form: a sphere takes its radius from halfExtents.X, and
 * a point has no use for the extents.
 */
namespace Pizza.Framework;

/// <summary>Physics queries by form. The "2d" ones work in the plane z = 0.</summary>
public static class ObjectSearcher
{
    const float FlatHalfDepth = 0.001f;

    public enum Form
    {
        Sphere,
        Box,
        Point,
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layerMask) =>
        Query.OverlapSphere(center, radius, layerMask);

    /// <summary><paramref name="direction"/> is the box's rotation in Euler degrees.</summary>
    public static List<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Vector3 direction, LayerMask layerMask) =>
        Query.OverlapBox(center, halfExtents, Rotations.FromEuler(direction), layerMask);

    /// <summary>
    /// Here direction is the box's rotation in Euler degrees, not a way to cast, and the sphere
    /// ignores it. Null means that the form has no overlap query, not that nothing was found.
    /// </summary>
    public static List<Collider>? GetObject(Form form, Vector3 center, Vector3 halfExtents, Vector3 direction, LayerMask layerMask) =>
        form switch
        {
            Form.Sphere => OverlapSphere(center, halfExtents.X, layerMask),
            Form.Box => OverlapBox(center, halfExtents, direction, layerMask),
            _ => null,
        };

    public static bool HasObject(Vector3 center, Vector3 direction, float distance, LayerMask layerMask) =>
        Query.Ray(center, direction, distance, layerMask, out _);

    /// <summary>
    /// A sphere is tested where it stands before it is swept, so a collider it already overlaps
    /// counts whatever the sweep reports; the sweep is skipped when that test succeeds. For a box,
    /// direction is the way of the cast, unlike in GetObject.
    /// </summary>
    public static bool HasObject(Form form, Vector3 center, Vector3 halfExtents, Vector3 direction, float distance, LayerMask layerMask) =>
        form switch
        {
            Form.Sphere => OverlapSphere(center, halfExtents.X, layerMask).Count > 0
                || Query.Sphere(center, halfExtents.X, direction, distance, layerMask, out _),
            Form.Box => HasObjectInBox(center, halfExtents, direction, distance, layerMask),
            _ => HasObject(center, direction, distance, layerMask),
        };

    public static Node? RaycastHit(Form form, Vector3 origin, Vector3 halfExtents, Vector3 direction, float distance, LayerMask layerMask)
    {
        // The direction is normalised here, so its length has no effect on the reach. Forms other
        // than Sphere are cast as a ray, which leaves halfExtents unused.
        var isHit = form == Form.Sphere
            ? Query.Sphere(origin, halfExtents.X, direction.Normalized(), distance, layerMask, out var hit)
            : Query.Ray(origin, direction.Normalized(), distance, layerMask, out hit);
        // The hit has meaning only when the query succeeded, so a miss becomes null.
        return isHit ? hit.Node : null;
    }

    public static bool HasObjectInBox(Vector3 origin, Vector3 halfExtents, Vector3 direction, float distance, LayerMask layerMask) =>
        Query.Box(origin, halfExtents, direction, distance, layerMask, out _);

    /// <summary>For a box, <paramref name="halfExtents"/> is its whole size.</summary>
    public static List<Collider>? GetObjects2d(
        Form form, Vector2 center, Vector2 halfExtents, Vector2 direction, float distance, float angle, LayerMask layerMask) => form switch
        {
            Form.Sphere => OverlapSphere(center.ToVector3(), halfExtents.X, layerMask),
            Form.Box => OverlapBox(center.ToVector3(), FlatBox(halfExtents), new Vector3(0, 0, angle), layerMask),
            _ => Ray2d(center, direction, distance, layerMask) is { } hit ? [hit.Collider] : null,
        };

    /// <summary>
    /// Only a box has its extents halved, because it is given by its whole size; a sphere's X is
    /// passed on unchanged as the radius.
    /// </summary>
    public static bool HasObject2d(Form form, Vector2 center, Vector2 halfExtents, Vector2 direction, float distance, LayerMask layerMask)
    {
        var extents = form == Form.Box ? FlatBox(halfExtents) : halfExtents.ToVector3();
        return HasObject(form, center.ToVector3(), extents, direction.ToVector3(), distance, layerMask);
    }

    /// <summary>The distance to the first hit, or -1.</summary>
    public static float GetDistance(Vector2 origin, Vector2 direction, float maxDistance, LayerMask layerMask) =>
        Ray2d(origin, direction, maxDistance, layerMask)?.Distance ?? -1f;

    /// <summary>
    /// A miss gives (0, 0), which a hit at the origin would give as well; GetDistance tells a miss
    /// apart by its -1.
    /// </summary>
    public static Vector2 GetPoint(Vector2 origin, Vector2 direction, float maxDistance, LayerMask layerMask) =>
        Ray2d(origin, direction, maxDistance, layerMask)?.Point.XY() ?? Vector2.Zero;

    /// <summary>
    /// Halves the whole size and adds a thin depth, so that the box has some volume around z = 0: a
    /// size of (4, 2) becomes the half extents (2, 1, 0.001).
    /// </summary>
    static Vector3 FlatBox(Vector2 size) => (size / 2).ToVector3(FlatHalfDepth);

    /// <summary>
    /// Folds the success flag and the hit into one nullable value, which lets callers pick their
    /// own result for a miss with ?. and ??.
    /// </summary>
    static Hit? Ray2d(Vector2 origin, Vector2 direction, float distance, LayerMask layerMask) =>
        Query.Ray(origin.ToVector3(), direction.ToVector3(), distance, layerMask, out var hit) ? hit : null;
}

namespace Pizza.Engine.Physics;

/// <summary>
/// The triangles of a mesh, met only from their front. Bodies rest on the faces that look up, as on thick ground; the walls of a
/// mesh stop them only when it <see cref="IsConvex"/>.
/// </summary>
public sealed class MeshCollider : Collider
{
    readonly List<int> nearby = [];
    TriangleTree tree = new();
    (Vector3 Center, Vector3[] Offsets)? hull;

    /// <summary>Assigning takes a snapshot: later changes to the mesh count only once it is assigned again.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            if (value is null ? tree.Load([], [], []) : tree.Load(value.Vertices, AllTriangles(value), value.Uvs))
            {
                hull = null;
                Reshape();
            }
        }
    }

    /// <summary>Makes the mesh solid: everything but rays then meets its convex hull, and a body can move with it.</summary>
    public bool IsConvex { get; set => Reshape(ref field, value); }

    internal bool IsSurface => !IsConvex || tree.Vertices.IsEmpty;

    internal override Convex Solid
    {
        get
        {
            hull ??= FindHull();
            return Convex.Hull(hull.Value.Center, hull.Value.Offsets, ToWorld);
        }
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float distance, out Hit hit)
    {
        var toLocal = ToLocal;
        var isHit = tree.Raycast(
            Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal), ref distance, out var normal, out var uv);
        hit = isHit ? new Hit(this, origin + direction * distance, NormalToWorld(normal), distance, uv) : default;
        return isHit;
    }

    internal override void DropOnto(ref HeightGrid grid) => tree.DropOnto(ToWorld, ref grid);

    internal override bool Overlaps(in Convex solid, in Bounds bounds)
    {
        if (!IsSurface)
        {
            return base.Overlaps(solid, bounds);
        }

        tree.Gather(bounds.Transformed(ToLocal), nearby);
        foreach (var triangle in nearby)
        {
            var (a, b, c) = WorldCorners(triangle);
            if (Convex.Triangle(a, b, c).Overlaps(solid))
            {
                return true;
            }
        }

        return false;
    }

    internal override bool Sweep(in Convex mover, Vector3 direction, float distance, out Hit hit)
    {
        if (!IsSurface)
        {
            return base.Sweep(mover, direction, distance, out hit);
        }

        var start = mover.Bounds;
        distance = MathF.Min(distance, start.Including(Bounds).Size.Length());
        var end = Bounds.Around(start.Center + direction * distance, start.Extents);
        tree.Gather(start.Including(end).Transformed(ToLocal), nearby);
        hit = default;
        foreach (var triangle in nearby)
        {
            var (a, b, c) = WorldCorners(triangle);
            var face = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(face, direction) < 0
                && Convex.Triangle(a, b, c).IsStruck(mover, direction, out var point, out _, out var travel)
                && travel <= distance)
            {
                // The face's own normal: the edges between triangles are no edges of the surface.
                (hit, distance) = (new Hit(this, point, Vector3.Normalize(face), travel), travel);
            }
        }

        return hit.Collider is not null;
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        tree = tree.Copy();
    }

    private protected override Bounds Measure() => tree.Bounds.Transformed(ToWorld);

    static ReadOnlySpan<int> AllTriangles(Mesh mesh, int fromSlot = 0) =>
        fromSlot == mesh.SlotCount - 1 ? mesh.GetTriangles(fromSlot)
            : (int[])[.. mesh.GetTriangles(fromSlot), .. AllTriangles(mesh, fromSlot + 1)];

    (Vector3 A, Vector3 B, Vector3 C) WorldCorners(int triangle)
    {
        var (a, b, c) = tree.Corners(triangle);
        return (Vector3.Transform(a, ToWorld), Vector3.Transform(b, ToWorld), Vector3.Transform(c, ToWorld));
    }

    (Vector3 Center, Vector3[] Offsets) FindHull()
    {
        var points = tree.Vertices.ToArray().Distinct().ToArray();
        var center = points.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(points.Length, 1);
        return (center, Array.ConvertAll(points, point => point - center));
    }
}

using System.Runtime.CompilerServices;

namespace Pizza.Engine.Physics;

/// <summary>
/// A snapshot of a mesh with a tree of boxes over its triangles. The tree is built at the first query, and only refitted when the
/// vertices alone have changed, so that a mesh can deform every step.
/// </summary>
sealed class TriangleTree
{
    const int LeafSize = 2;
    const int MaxDepth = 40;

    // Both keep a ray that runs exactly along an edge from slipping between two triangles.
    const float BoxMargin = 1e-4f;
    const float EdgeMargin = 1e-5f;

    Vector3[] vertices = [];
    Vector2[] uvs = [];
    int[] indices = [];
    int[] order = [];
    Branch[] branches = [];
    int branchCount;
    bool needsBuild;
    bool needsRefit;

    public ReadOnlySpan<Vector3> Vertices => vertices;

    public Bounds Bounds { get; private set; }

    /// <summary>Takes a new snapshot, and tells whether its shape differs from the last.</summary>
    public bool Load(ReadOnlySpan<Vector3> newVertices, ReadOnlySpan<int> newIndices, ReadOnlySpan<Vector2> newUvs)
    {
        Store(newUvs.Length == newVertices.Length ? newUvs : [], ref uvs);
        var hasNewTriangles = Store(newIndices, ref indices);
        if (!Store(newVertices, ref vertices) && !hasNewTriangles)
        {
            return false;
        }

        needsBuild |= hasNewTriangles;
        needsRefit = true;
        Bounds = vertices.Length > 0 ? Bounds.Of(vertices) : default;
        return true;
    }

    public TriangleTree Copy()
    {
        var copy = new TriangleTree();
        copy.Load(vertices, indices, uvs);
        return copy;
    }

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (vertices[indices[triangle * 3]], vertices[indices[triangle * 3 + 1]], vertices[indices[triangle * 3 + 2]]);

    /// <summary>Finds the nearest triangle that faces the ray. <paramref name="distance"/> counts in lengths of the direction.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal, out Vector2 uv)
    {
        var (nearest, weights) = (-1, Vector2.Zero);
        var probe = new RayProbe(origin, direction);
        Span<int> pending = stackalloc int[MaxDepth];
        for (var count = Prepare(); count > 0;)
        {
            ref var branch = ref branches[pending[--count]];
            if (!probe.Crosses(branch.Bounds, distance))
            {
                continue;
            }

            if (branch.Count == 0)
            {
                pending[count++] = branch.First;
                pending[count++] = branch.First + 1;
            }

            for (var i = branch.First; i < branch.First + branch.Count; i++)
            {
                if (Pierces(order[i], origin, direction, ref distance, ref weights))
                {
                    nearest = order[i];
                }
            }
        }

        if (nearest < 0)
        {
            (normal, uv) = (default, default);
            return false;
        }

        var (a, b, c) = Corners(nearest);
        normal = Vector3.Cross(b - a, c - a);
        uv = uvs.Length == 0 ? default : UvAt(nearest, weights);
        return true;
    }

    // Called seldom but over thousands of points, so it is compiled fully at once rather than first in a slow form.
    /// <summary>
    /// Meets the grid's downward rays with every triangle that faces them, placed by <paramref name="toWorld"/>: the same test as
    /// <see cref="Raycast"/>, made from each triangle to the few grid points under it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DropOnto(in Matrix4x4 toWorld, ref HeightGrid grid)
    {
        // A mirroring placement turns the faces round, and with them the sign of the facing test.
        var side = toWorld.GetDeterminant() < 0 ? -1f : 1f;
        for (var triangle = 0; triangle < indices.Length / 3; triangle++)
        {
            var (a, b, c) = Corners(triangle);
            DropTriangle(Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld), side, ref grid);
        }
    }

    /// <summary>
    /// Meets the grid's downward rays with a triangle of the world, if it faces them when its corners turn round the way
    /// <paramref name="side"/> says (1 for anticlockwise seen from above, -1 for clockwise).
    /// </summary>
    public static void DropTriangle(Vector3 a, Vector3 b, Vector3 c, float side, ref HeightGrid grid)
    {
        var (ab, ac) = (b - a, c - a);

        // The ray's facing test with its direction straight down.
        var facing = (ac.X * ab.Z) - (ab.X * ac.Z);
        if (facing * side <= 0)
        {
            return;
        }

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var slack = (max - min) * (2 * EdgeMargin);
        var (firstColumn, lastColumn) = HeightGrid.Within(grid.Xs, min.X - slack.X, max.X + slack.X);
        var (firstRow, lastRow) = HeightGrid.Within(grid.Zs, min.Z - slack.Z, max.Z + slack.Z);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var (x, z) = (grid.Xs[column] - a.X, grid.Zs[row] - a.Z);
                var (u, v) = (((z * ac.X) - (x * ac.Z)) / facing, ((x * ab.Z) - (z * ab.X)) / facing);
                if (u >= -EdgeMargin && v >= -EdgeMargin && u + v <= 1 + EdgeMargin)
                {
                    grid.Meet(row, column, a.Y + (u * ab.Y) + (v * ac.Y));
                }
            }
        }
    }

    /// <summary>Fills <paramref name="triangles"/> with those that may reach into <paramref name="bounds"/>.</summary>
    public void Gather(in Bounds bounds, List<int> triangles)
    {
        triangles.Clear();
        Span<int> pending = stackalloc int[MaxDepth];
        for (var count = Prepare(); count > 0;)
        {
            ref var branch = ref branches[pending[--count]];
            if (!branch.Bounds.Overlaps(bounds))
            {
                continue;
            }

            if (branch.Count == 0)
            {
                pending[count++] = branch.First;
                pending[count++] = branch.First + 1;
            }
            else
            {
                triangles.AddRange(order.AsSpan(branch.First, branch.Count));
            }
        }
    }

    static bool Store<T>(ReadOnlySpan<T> source, ref T[] copy)
        where T : IEquatable<T>
    {
        if (source.SequenceEqual(copy))
        {
            return false;
        }

        Array.Resize(ref copy, source.Length);
        source.CopyTo(copy);
        return true;
    }

    bool Pierces(int triangle, Vector3 origin, Vector3 direction, ref float distance, ref Vector2 weights)
    {
        var (a, b, c) = Corners(triangle);
        var (ab, ac, fromA) = (b - a, c - a, origin - a);
        var p = Vector3.Cross(direction, ac);
        var facing = Vector3.Dot(ab, p);
        if (facing <= 0)
        {
            return false;
        }

        var q = Vector3.Cross(fromA, ab);
        var (u, v, t) = (Vector3.Dot(fromA, p) / facing, Vector3.Dot(direction, q) / facing, Vector3.Dot(ac, q) / facing);
        if (!(u >= -EdgeMargin && v >= -EdgeMargin && u + v <= 1 + EdgeMargin && t >= 0 && t <= distance))
        {
            return false;
        }

        (distance, weights) = (t, new Vector2(u, v));
        return true;
    }

    Vector2 UvAt(int triangle, Vector2 weights) =>
        uvs[indices[triangle * 3]] * (1 - weights.X - weights.Y) + uvs[indices[triangle * 3 + 1]] * weights.X
        + uvs[indices[triangle * 3 + 2]] * weights.Y;

    /// <summary>Brings the tree up to date and returns its number of roots: one, or none for an empty mesh.</summary>
    int Prepare()
    {
        if (needsBuild)
        {
            Build();
        }

        if (needsRefit)
        {
            Refit();
        }

        return Math.Min(branchCount, 1);
    }

    void Build()
    {
        needsBuild = false;
        order = [.. Enumerable.Range(0, indices.Length / 3)];
        branches = new Branch[order.Length * 2];
        branchCount = Math.Min(order.Length, 1);
        if (branchCount > 0)
        {
            var centers = Array.ConvertAll(order, triangle => BoundsOf(triangle).Center);
            Split(0, 0, order.Length, centers, new float[order.Length]);
        }
    }

    void Split(int branch, int first, int count, Vector3[] centers, float[] keys)
    {
        if (count <= LeafSize)
        {
            branches[branch] = new Branch { First = first, Count = count };
            return;
        }

        var spread = Bounds.Empty;
        for (var i = first; i < first + count; i++)
        {
            spread = spread.Including(centers[order[i]]);
        }

        // Height counts for less: the meshes are mostly surfaces that flatten out and are probed from above.
        var size = spread.Size * new Vector3(1, 0.25f, 1);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (var i = first; i < first + count; i++)
        {
            keys[i] = centers[order[i]][axis];
        }

        Array.Sort(keys, order, first, count);
        var left = branchCount;
        branchCount += 2;
        branches[branch] = new Branch { First = left };
        Split(left, first, count / 2, centers, keys);
        Split(left + 1, first + count / 2, count - count / 2, centers, keys);
    }

    void Refit()
    {
        needsRefit = false;

        // Children come after their parent.
        for (var i = branchCount - 1; i >= 0; i--)
        {
            ref var branch = ref branches[i];
            branch.Bounds = branch.Count == 0
                ? branches[branch.First].Bounds.Including(branches[branch.First + 1].Bounds)
                : BoundsOf(order[branch.First]).Including(BoundsOf(order[branch.First + branch.Count - 1])).Grown(BoxMargin);
        }
    }

    Bounds BoundsOf(int triangle)
    {
        var (a, b, c) = Corners(triangle);
        return new Bounds(a, a).Including(b).Including(c);
    }

    /// <summary>A leaf holds one or two triangles from <see cref="First"/>; any other branch has its two children there.</summary>
    struct Branch
    {
        public Bounds Bounds;
        public int First;
        public int Count;
    }
}

namespace Pizza.Content;

/// <summary>
/// A piece of a model, made by <see cref="Solids"/>. A solid never changes: placing, bending and painting give a new one, and
/// <c>+</c> joins two, so a model is one expression.
/// </summary>
public sealed class Solid(Vertex[] vertices, int[] triangles)
{
    public static Solid Empty { get; } = new([], []);

    public IReadOnlyList<Vertex> Vertices => vertices;

    public IReadOnlyList<int> Triangles => triangles;

    public Bounds Bounds => Bounds.Of(Array.ConvertAll(vertices, vertex => vertex.Position));

    public static Solid operator +(Solid a, Solid b) => Join(a, b);

    public static Solid Join(params IEnumerable<Solid> solids)
    {
        var (allVertices, allTriangles) = (new List<Vertex>(), new List<int>());
        foreach (var solid in solids)
        {
            var first = allVertices.Count;
            allTriangles.AddRange(solid.Triangles.Select(index => first + index));
            allVertices.AddRange(solid.Vertices);
        }

        return new Solid([.. allVertices], [.. allTriangles]);
    }

    /// <summary>Joins what <paramref name="make"/> gives for 0 to <paramref name="count"/> - 1.</summary>
    public static Solid Many(int count, Func<int, Solid> make) => Join(Enumerable.Range(0, count).Select(make));

    public Solid Map(Func<Vertex, Vertex> change) => new([.. vertices.Select(change)], triangles);

    /// <summary>The same triangles, seen from their other side.</summary>
    public Solid InsideOut() => Rewound().Map(vertex => vertex with { Normal = -vertex.Normal });

    /// <summary>Keeps the triangles whose middle passes the test: for openings, and to drop what is never seen.</summary>
    public Solid Where(Func<Vector3, bool> keep) =>
        new(vertices, [.. triangles.Chunk(3).Where(corners => keep(Middle(corners))).SelectMany(corners => corners)]);

    /// <summary>Shades as one soft surface across all edges and seams.</summary>
    public Solid Smoothed()
    {
        const float WeldsPerUnit = 4096;
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var corners in triangles.Chunk(3))
        {
            foreach (var corner in corners)
            {
                var key = Key(vertices[corner]);
                sums[key] = sums.GetValueOrDefault(key) + FaceNormal(corners);
            }
        }

        return Map(vertex => vertex with { Normal = Unit(sums.GetValueOrDefault(Key(vertex))) });

        // Adding zero turns a negative zero into a positive one.
        static Vector3 Key(Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerUnit) + Vector3.Zero;
    }

    /// <summary>Shades every triangle flat, like a cut gem.</summary>
    public Solid Faceted() => new(
        [.. triangles.Chunk(3).SelectMany(corners => corners.Select(i => vertices[i] with { Normal = Unit(FaceNormal(corners)) }))],
        [.. Enumerable.Range(0, triangles.Length)]);

    /// <summary>A mesh with one slot for each <see cref="Finish"/> up to the last one used.</summary>
    public Mesh ToMesh(string name = "Solid")
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(Array.ConvertAll(vertices, vertex => vertex.Position).AsSpan());
        mesh.SetNormals(Array.ConvertAll(vertices, vertex => vertex.Normal).AsSpan());
        mesh.SetUvs(Array.ConvertAll(vertices, vertex => vertex.Uv).AsSpan());
        mesh.SetColors(Array.ConvertAll(vertices, vertex => vertex.Color).AsSpan());
        foreach (var slot in triangles.GroupBy(index => vertices[index].Finish))
        {
            mesh.SetTriangles(slot.ToArray().AsSpan(), (int)slot.Key);
        }

        return mesh;
    }

    /// <summary>Normalises even the tiny vectors that small triangles give.</summary>
    internal static Vector3 Unit(Vector3 vector) => vector.Length() is > 0 and var length ? vector / length : Vector3.UnitY;

    internal Solid Rewound() => new(vertices, [.. Enumerable.Reverse(triangles)]);

    Vector3 Middle(int[] corners) => (vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position) / 3;

    Vector3 FaceNormal(int[] corners)
    {
        var a = vertices[corners[0]].Position;
        return Vector3.Cross(vertices[corners[1]].Position - a, vertices[corners[2]].Position - a);
    }
}

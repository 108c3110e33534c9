namespace Pizza.Content;

/// <summary>Joins vertices into triangles, each facing the way its corners' normals do.</summary>
static class Weave
{
    const float Sliver = 1e-5f;

    /// <summary>
    /// A net of <paramref name="columns"/> by <paramref name="rows"/> cells, whose corners are asked for by column and row.
    /// </summary>
    public static Solid Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var stride = columns + 1;
        var vertices = new Vertex[stride * (rows + 1)];
        var triangles = new List<int>();
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = corner(i % stride, i / stride);
            if (i % stride > 0 && i >= stride)
            {
                Add(triangles, vertices, i - stride - 1, i - 1, i);
                Add(triangles, vertices, i - stride - 1, i, i - stride);
            }
        }

        return new Solid(vertices, [.. triangles]);
    }

    /// <summary>Fills a simple polygon that runs anticlockwise in x and z, by clipping its ears.</summary>
    public static Solid Polygon(Vertex[] vertices)
    {
        var points = Array.ConvertAll(vertices, vertex => vertex.Position.XZ());
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // The shortest cut first keeps the triangles plump, which matters once the polygon is bent.
            var ear = Enumerable.Range(0, left.Count).OrderBy(CutLength).FirstOrDefault(IsEar);
            Add(triangles, vertices, Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }

        return new Solid(vertices, [.. triangles]);

        int Corner(int i) => left[(i + left.Count) % left.Count];

        float CutLength(int i) => Vector2.DistanceSquared(points[Corner(i - 1)], points[Corner(i + 1)]);

        bool IsEar(int i)
        {
            var (a, b, c) = (points[Corner(i - 1)], points[Corner(i)], points[Corner(i + 1)]);
            return Turn(a, b, c) > 0 && !left.Select(other => points[other])
                .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    /// <summary>Positive when the way through the three points turns anticlockwise.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static void Add(List<int> triangles, Vertex[] vertices, int a, int b, int c)
    {
        var (ab, ac) = (vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        var face = Vector3.Cross(ab, ac);
        if (face.Length() > Sliver * (ab.LengthSquared() + ac.LengthSquared()))
        {
            var isFacing = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            triangles.AddRange(a, isFacing ? b : c, isFacing ? c : b);
        }
    }
}

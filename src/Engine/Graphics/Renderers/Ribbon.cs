/*
 * Collects a strip's edge points between Clear and Finish, one Add per point in order along the
 * line; Finish refills and returns the same mesh each time.
 */
namespace Pizza.Engine.Graphics;

/// <summary>A reusable strip mesh, rebuilt for each view.</summary>
sealed class Ribbon
{
    readonly Mesh mesh = new("Ribbon");
    readonly List<Vector3> vertices = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> triangles = [];

    public void Clear()
    {
        vertices.Clear();
        uvs.Clear();
        triangles.Clear();
    }

    public void Add(Vector3 centre, Vector3 toEdge, float u)
    {
        var first = vertices.Count;
        vertices.AddRange(centre - toEdge, centre + toEdge);
        uvs.AddRange(new Vector2(u, 0), new Vector2(u, 1));
        if (first > 0)
        {
            // Two triangles join this pair to the previous one: on the third call first is 4,
            // giving 2, 3, 4 and 3, 5, 4.
            triangles.AddRange(first - 2, first - 1, first, first - 1, first + 1, first);
        }
    }

    public Mesh Finish()
    {
        mesh.SetVertices(vertices);
        mesh.SetUvs(uvs);
        mesh.SetTriangles(triangles);
        mesh.RecalculateNormals();
        return mesh;
    }
}

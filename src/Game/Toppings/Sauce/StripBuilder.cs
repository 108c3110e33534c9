using System.Runtime.InteropServices;

namespace Pizza.Toppings;

/// <summary>Joins rows of equally many vertices into a strip of triangles.</summary>
sealed class StripBuilder
{
    /// <summary>The first texture coordinate runs along a row from 1 towards this.</summary>
    const float Margin = 0.02f;

    readonly List<Vector3> vertices = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> tris = [];
    int trisOffset;

    public ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(uvs);

    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(tris);

    public void Clear()
    {
        vertices.Clear();
        uvs.Clear();
        tris.Clear();
        trisOffset = 0;
    }

    /// <summary>Appends a row that is joined to nothing; <paramref name="v"/> is its second texture coordinate.</summary>
    public void AddRow(List<Vector3> row, float v)
    {
        vertices.AddRange(row);
        for (var i = 0; i < row.Count; i++)
        {
            uvs.Add(new Vector2(1f + (float)i / row.Count * (Margin - 1f), v));
        }
    }

    /// <summary>Appends a row and the triangles between it and the row before.</summary>
    public void JoinRow(List<Vector3> row, float v)
    {
        AddRow(row, v);
        for (var i = 1; i < row.Count; i++)
        {
            var before = trisOffset + i;
            var after = before + row.Count;
            tris.Add(before - 1);
            tris.Add(after - 1);
            tris.Add(before);
            tris.Add(after - 1);
            tris.Add(after);
            tris.Add(before);
        }

        trisOffset += row.Count;
    }

    public void WriteTo(Mesh mesh)
    {
        mesh.SetVertices(vertices);
        mesh.SetUvs(uvs);
        mesh.SetTriangles(tris);
        mesh.RecalculateNormals();
    }
}

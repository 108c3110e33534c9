/*
 * Joins a centre, stored as vertex 0, to each pair of neighbouring rim points.
 */
namespace Pizza.Framework;

/// <summary>Builds a flat disc as a fan of triangles.</summary>
public sealed class CircleMeshMaker
{
    public MeshInfo MakeMesh(Vector3 center, IReadOnlyList<Vector3> circlePointList)
    {
        var info = new MeshInfo([center, .. circlePointList], []);
        for (var i = 1; i <= circlePointList.Count; i++)
        {
            // The remainder closes the fan: three points give (0, 2, 1), (0, 3, 2) and (0, 1, 3).
            info.Tris.AddRange(0, i % circlePointList.Count + 1, i);
        }

        return info;
    }

    public sealed record MeshInfo(List<Vector3> Vertices, List<int> Tris);
}

namespace Pizza.Engine.Graphics;

/// <summary>Cuts meshes along a plane into two closed halves. A mesh that was open, such as a shell, is closed first.</summary>
public static class MeshSlicer
{
    // Nearer than this a vertex counts as lying on the plane, which spares the halves slivers.
    const float Tolerance = 1e-3f;

    /// <summary>The half that the normal points to and the other one; null when the plane misses the mesh.</summary>
    public static (Mesh Front, Mesh Back)? Slice(Mesh mesh, Vector3 point, Vector3 normal)
    {
        var whole = new MeshDraft();
        whole.Add(mesh, Matrix4x4.Identity);
        HoleFiller.Fill(whole);

        var facing = normal.Normalized();
        var heights = whole.Corners.ConvertAll(corner =>
            Vector3.Dot(corner.Position - point, facing) is var height && MathF.Abs(height) > Tolerance ? height : 0);
        return heights.Exists(height => height > 0) && heights.Exists(height => height < 0)
            ? (Above(whole, heights).ToMesh($"{mesh.Name} front"),
                Above(whole, heights.ConvertAll(height => -height)).ToMesh($"{mesh.Name} back"))
            : null;
    }

    /// <summary>Cuts a node's mesh along a plane in world space; the halves are new nodes, and the old one stays.</summary>
    public static (Node Front, Node Back)? Slice(Node node, Vector3 point, Vector3 normal)
    {
        var source = node.Require<MeshRenderer>();
        var localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(node.WorldMatrix));
        return source.Mesh is { } mesh && Slice(mesh, node.ToLocal(point), localNormal) is var (front, back)
            ? (Show(front), Show(back))
            : null;

        Node Show(Mesh half) =>
            new Node(half.Name) { Position = node.Position, Rotation = node.Rotation, LocalScale = node.WorldScale }
                .Add(new MeshRenderer { Mesh = half, Materials = source.Materials }).Node;
    }

    static MeshDraft Above(MeshDraft whole, List<float> heights)
    {
        var half = new MeshDraft();
        var made = new Dictionary<(int, int), int>();
        var kept = new List<int>();
        for (var slot = 0; slot < whole.Slots.Count; slot++)
        {
            foreach (var triangle in whole.Slots[slot].Chunk(3).Where(corners => corners.Any(corner => heights[corner] > 0)))
            {
                Clip(triangle);
                for (var i = 2; i < kept.Count; i++)
                {
                    half.AddTriangle(slot, kept[0], kept[i - 1], kept[i]);
                }
            }
        }

        HoleFiller.Fill(half);
        return half;

        void Clip(int[] triangle)
        {
            kept.Clear();
            for (var i = 0; i < triangle.Length; i++)
            {
                var (here, next) = (triangle[i], triangle[(i + 1) % triangle.Length]);
                if (heights[here] >= 0)
                {
                    kept.Add(CornerOn(here, here));
                }

                // Measuring from the upper end gives both triangles of an edge the very same point.
                if (heights[here] * heights[next] < 0)
                {
                    kept.Add(heights[here] > 0 ? CornerOn(here, next) : CornerOn(next, here));
                }
            }
        }

        int CornerOn(int upper, int lower)
        {
            if (!made.TryGetValue((upper, lower), out var index))
            {
                var share = upper == lower ? 0 : heights[upper] / (heights[upper] - heights[lower]);
                made[(upper, lower)] = index = half.Add(whole.Corners[upper].Towards(whole.Corners[lower], share));
            }

            return index;
        }
    }
}

/*
 * Gathers corners and triangles for the mesh combiner, slicer and hole filler. Triangles name
 * their corners by index in one list shared by all slots, and corners are only appended, so an
 * index handed out earlier stays valid. Whole meshes or single corners go in, and ToMesh copies
 * the result into a new Mesh.
 */
namespace Pizza.Engine.Graphics;

/// <summary>A mesh being put together from the corners of others.</summary>
sealed class MeshDraft
{
    public List<Corner> Corners { get; } = [];

    /// <summary>The triangles of each material slot.</summary>
    public List<List<int>> Slots { get; } = [[]];

    /// <summary>Adds a whole mesh, moved by a matrix.</summary>
    public void Add(Mesh mesh, Matrix4x4 matrix)
    {
        // Shifts the mesh's own indices past the corners already here: after 10 corners, its index
        // 2 becomes 12.
        var first = Corners.Count;
        // The inverse transpose keeps normals perpendicular under uneven scaling; a matrix without
        // an inverse is used as it is.
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            Add(new Corner(
                Vector3.Transform(mesh.Vertices[i], matrix),
                Vector3.TransformNormal(At(mesh.Normals, i, Vector3.UnitY), normalMatrix).Normalized(),
                At(mesh.Uvs, i, Vector2.Zero),
                At(mesh.Colors, i, Color.White)));
        }

        // A mirror would turn the triangles inside out.
        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            var indices = mesh.GetTriangles(slot);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                AddTriangle(slot, first + indices[i], first + indices[i + second], first + indices[i + third]);
            }
        }
    }

    /// <returns>The corner's index.</returns>
    public int Add(Corner corner)
    {
        Corners.Add(corner);
        return Corners.Count - 1;
    }

    public void AddTriangle(int slot, int a, int b, int c)
    {
        // Fills gaps with empty slots, so that a slot's number still picks the same material.
        while (Slots.Count <= slot)
        {
            Slots.Add([]);
        }

        Slots[slot].AddRange(a, b, c);
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(Corners.ConvertAll(corner => corner.Position));
        mesh.SetNormals(Corners.ConvertAll(corner => corner.Normal));
        mesh.SetUvs(Corners.ConvertAll(corner => corner.Uv));
        mesh.SetColors(Corners.ConvertAll(corner => corner.Color));
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            mesh.SetTriangles(Slots[slot], slot);
        }

        return mesh;
    }

    /// <summary>
    /// Covers meshes with fewer normals, uvs or colours than vertices.
    /// </summary>
    static T At<T>(ReadOnlySpan<T> values, int index, T fallback) => index < values.Length ? values[index] : fallback;

    /// <summary>A vertex with all that it carries.</summary>
    public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
    {
        /// <summary>
        /// A share of 0 gives this corner, 1 the other. Blending shortens normals (halfway between
        /// perpendicular ones the length is about 0.71), hence the normalizing.
        /// </summary>
        public Corner Towards(Corner other, float share) => new(
            Vector3.Lerp(Position, other.Position, share),
            Vector3.Lerp(Normal, other.Normal, share).Normalized(),
            Vector2.Lerp(Uv, other.Uv, share),
            Color.Lerp(Color, other.Color, share));
    }
}

namespace Pizza.Engine.Graphics;

/// <summary>Makes one mesh of many, so that things which no longer move are drawn at once.</summary>
public static class MeshCombiner
{
    /// <summary>Each part is moved by its matrix and keeps its material slots.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        var draft = new MeshDraft();
        foreach (var (mesh, matrix) in parts)
        {
            draft.Add(mesh, matrix);
        }

        return draft.ToMesh("Combined");
    }
}

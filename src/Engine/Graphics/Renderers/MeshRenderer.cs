namespace Pizza.Engine.Graphics;

/// <summary>Shows a mesh at its node. Slots beyond the last material use that one.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The box around the mesh, in world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    public override void Draw(DrawList list)
    {
        if (Mesh is null || list.LeavesOut(Mesh))
        {
            return;
        }

        var materials = Materials;
        for (var slot = 0; slot < Mesh.SlotCount; slot++)
        {
            list.Add(this, Mesh, materials[Math.Min(slot, materials.Length - 1)], Node.WorldMatrix, Color.White, slot);
        }
    }
}

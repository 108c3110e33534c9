namespace Pizza.Engine.Graphics;

/// <summary>One slot of one mesh at one place.</summary>
public readonly record struct DrawItem(Renderer Source, Mesh Mesh, int Slot, Material Material, Matrix4x4 World, Color Tint)
{
    /// <summary>The box around it, in world space.</summary>
    public Bounds Bounds { get; } = Mesh.Bounds.Transformed(World);
}

namespace Pizza.Engine.Graphics;

/// <summary>Projects a picture down the node's local y onto the solid surfaces in a box; it is lit as they are.</summary>
public sealed class Decal : Component
{
    /// <summary>Its texture, colour and gloss count, and whether it blends by <see cref="Blend.Multiply"/>.</summary>
    public required Material Material { get; set; }

    /// <summary>The box about the node, in local units; the picture spans x and z.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The layers that take the picture. A view shows two decals at most.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>From the unit cube about the origin to the box in the world.</summary>
    public Matrix4x4 BoxMatrix => Matrix4x4.CreateScale(Size) * Node.WorldMatrix;
}

namespace Pizza.Engine.Graphics;

/// <summary>Shows a flat picture in the world, centred on its node in the local x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    Mesh? quad;

    public Sprite? Sprite
    {
        get;
        set => (field, quad) = (value, null);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>In local units; the sprite's natural size unless set.</summary>
    public Vector2? Size { get; set; }

    public bool FacesCamera { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        quad ??= Quad.Showing(Sprite.UvRect);
        OwnMaterial.Texture = Sprite.Texture;
        var pose = FacesCamera
            ? Matrix4x4.CreateScale(Node.WorldScale) * list.View.Facing(Node.Position)
            : Node.WorldMatrix;
        list.Add(this, quad, Material, Matrix4x4.CreateScale(new Vector3(Size ?? Sprite.Size, 1)) * pose, Color);
    }

    protected override Material CreateDefaultMaterial() => Material.Flat();
}

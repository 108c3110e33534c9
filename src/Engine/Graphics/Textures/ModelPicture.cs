namespace Pizza.Engine.Graphics;

/// <summary>A studio portrait of a model on a transparent background, framed to fit and drawn once, when first shown.</summary>
public sealed class ModelPicture : Texture
{
    const int DefaultSize = 256;

    readonly Func<Node> model;
    readonly Template? template;

    public ModelPicture(Template template, int width = DefaultSize, int? height = null)
        : this(() => template.Prototype, width, height)
    {
        Name = template.Name;
        this.template = template;

        // Icons appear by the dozen; larger pictures come singly, and most of them never.
        if (width <= DefaultSize)
        {
            Workshop.Current?.Sitters.Enqueue(this);
        }
    }

    public ModelPicture(Func<Node> model, int width = DefaultSize, int? height = null)
        : base(width, height ?? width) => this.model = model;

    /// <summary>The camera's Euler angles: x looks down (90 is from above), y turns. At zero it looks towards +z.</summary>
    public Vector3 ViewAngles { get; init; } = new(35, 0, 0);

    /// <summary>The share of the picture left empty on each side.</summary>
    public float Margin { get; init; } = 0.06f;

    /// <summary>Frames this box of the model's space rather than the whole model, as for a face.</summary>
    public Bounds? Focus { get; init; }

    public Node Model => model();

    /// <summary>Whether the model is built, as far as is known: a model that is not can take as long to build as to draw.</summary>
    public bool IsPosed => template?.HasPrototype ?? true;
}

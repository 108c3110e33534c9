namespace Pizza.Engine.Ui;

/// <summary>A tinted sprite, nine-sliced when it has a border; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Above 1, the corners of a nine-sliced sprite are drawn that much smaller.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1;

    /// <summary>How far the sprite reaches beyond the rectangle on each side, as one with a shadow does.</summary>
    public float Outset { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool IsFillReversed { get; set; }

    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    internal override void Draw(UiPainter painter) => ImageMesher.Draw(this, painter);
}

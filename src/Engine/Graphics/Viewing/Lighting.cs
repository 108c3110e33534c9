namespace Pizza.Engine.Graphics;

/// <summary>The light that comes from all around.</summary>
public static class Lighting
{
    public static readonly Color DefaultAmbient = Color.Hex(0xBDB8BA);
    public static readonly Color DefaultGroundTint = Color.Hex(0xE0C8B0);

    /// <summary>The light from above.</summary>
    public static Color Ambient
    {
        get => App.Current.State<Colors>().Ambient;
        set => App.Current.State<Colors>().Ambient = value;
    }

    /// <summary>What the ground makes of the ambient light that it throws back up.</summary>
    public static Color GroundTint
    {
        get => App.Current.State<Colors>().GroundTint;
        set => App.Current.State<Colors>().GroundTint = value;
    }

    sealed class Colors
    {
        public Color Ambient { get; set; } = DefaultAmbient;

        public Color GroundTint { get; set; } = DefaultGroundTint;
    }
}

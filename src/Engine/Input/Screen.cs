namespace Pizza.Engine.Input;

/// <summary>The virtual portrait screen, origin bottom left. The host fits it into whatever window it has.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>The part that no notch covers: all of it, in a window.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}

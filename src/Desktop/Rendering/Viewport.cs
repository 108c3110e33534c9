namespace Pizza.Desktop;

/// <summary>A rectangle of true pixels, from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of the virtual screen's shape in the middle of a window.</summary>
    public static Viewport Letterbox(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        var width = Math.Max(1, Scalar.RoundToInt(Screen.Width * scale));
        var height = Math.Max(1, Scalar.RoundToInt(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The virtual screen position of a window pixel.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}

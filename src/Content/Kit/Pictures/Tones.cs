namespace Pizza.Content;

/// <summary>Lighter and darker tones of a colour that stay warm instead of turning grey.</summary>
public static class Tones
{
    public static Color Paler(this Color color, float amount) => Color.Lerp(color, new Color(1, 1, 0.94f, color.A), amount);

    public static Color Deeper(this Color color, float amount)
    {
        // Weak channels fall faster, which deepens the hue; blue falls fastest, as it does in lamplight.
        var strongest = Math.Max(color.R, Math.Max(color.G, color.B));
        float Dim(float channel, float bias) => Math.Max(0, channel * (1 - amount * (bias + 1.6f * (strongest - channel))));
        return new Color(Dim(color.R, 0.65f), Dim(color.G, 0.85f), Dim(color.B, 0.95f), color.A);
    }
}

using Pizza.Desktop;

namespace Pizza.Tests;

/// <summary>The window's icon is handed to the system with straight alpha, so that its soft edges keep their colour.</summary>
public sealed class WindowIconTests : AppTest
{
    [Theory]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(0.1f, 26)]
    public void AnEdgePixelKeepsItsColour(float alpha, int opacity)
    {
        var picture = Texture.Generate(2, 1, uv => uv.X < 0.5f ? new Color(1f, 0.5f, 0f, alpha) : Color.White);

        var pixels = WindowIcon.Pixels(picture);

        // Dividing a rounded byte by its alpha is exact only to a step or two.
        Assert.Equal(opacity, pixels[3]);
        Assert.All(new[] { (pixels[0], 255), (pixels[1], 128), (pixels[2], 0) }, pair => Assert.InRange(pair.Item1, pair.Item2 - 3, pair.Item2 + 3));
        Assert.Equal([255, 255, 255, 255], pixels[4..]);
    }
}

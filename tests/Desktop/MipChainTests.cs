namespace Pizza.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(4, 4, new[] { 4, 4, 2, 2, 1, 1 })]
    [InlineData(5, 3, new[] { 5, 3, 2, 1, 1, 1 })]
    [InlineData(1, 8, new[] { 1, 8, 1, 4, 1, 2, 1, 1 })]
    public void EachLevelHalvesTheLastDownToOnePixel(int width, int height, int[] sizes)
    {
        var levels = MipChain.Of(new byte[width * height * Texture.BytesPerPixel], width, height);

        Assert.Equal(sizes, levels.Select((level, i) => MipChain.SizeOf(width, height, i))
            .SelectMany(size => new[] { size.Width, size.Height }));
        Assert.All(levels.Select((level, i) => (level, i)), pair =>
        {
            var (w, h) = MipChain.SizeOf(width, height, pair.i);
            Assert.Equal(w * h * Texture.BytesPerPixel, pair.level.Length);
        });
    }

    [Theory]
    [InlineData(4, 2, new byte[] { 10, 20, 30, 40, 50, 60, 70, 81 }, new byte[] { 35, 55 })]
    [InlineData(1, 2, new byte[] { 10, 21 }, new byte[] { 16 })]
    [InlineData(3, 2, new byte[] { 10, 20, 30, 40, 50, 61 }, new byte[] { 30 })]
    public void ASmallerPixelIsTheRoundedMeanOfItsFour(int width, int height, byte[] reds, byte[] halved)
    {
        var picture = reds.SelectMany(red => new byte[] { red, 0, 0, 255 }).ToArray();

        var half = MipChain.Of(picture, width, height)[1];

        Assert.Equal(halved.SelectMany(red => new byte[] { red, 0, 0, 255 }), half);
    }
}

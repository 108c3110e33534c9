/*
 * Checks the smaller copies made of a picture: their sizes, the averaging of their pixels, and
 * when their memory is freed. The first two tests build the levels with MipChain.Of; the last
 * makes PixelLevels directly and releases them while a task still holds them back.
 */
namespace Pizza.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(4, 4, new[] { 4, 4, 2, 2, 1, 1 })]
    [InlineData(5, 3, new[] { 5, 3, 2, 1, 1, 1 })]
    [InlineData(1, 8, new[] { 1, 8, 1, 4, 1, 2, 1, 1 })]
    public void EachLevelHalvesTheLastDownToOnePixel(int width, int height, int[] sizes)
    {
        using var levels = MipChain.Of(new byte[width * height * Texture.BytesPerPixel], width, height);

        var indices = Enumerable.Range(0, levels.Count).ToList();
        // Each side is halved and rounded down but stays at least 1, so 5 by 3 goes to 2 by 1 and
        // then 1 by 1.
        Assert.Equal(sizes, indices.Select(i => MipChain.SizeOf(width, height, i)).SelectMany(size => new[] { size.Width, size.Height }));
        Assert.All(indices, i =>
        {
            var (w, h) = MipChain.SizeOf(width, height, i);
            Assert.Equal(w * h * Texture.BytesPerPixel, levels[i].Length);
        });
    }

    [Theory]
    [InlineData(4, 2, new byte[] { 10, 20, 30, 40, 50, 60, 70, 81 }, new byte[] { 35, 55 })]
    [InlineData(1, 2, new byte[] { 10, 21 }, new byte[] { 16 })]
    [InlineData(3, 2, new byte[] { 10, 20, 30, 40, 50, 61 }, new byte[] { 30 })]
    public void ASmallerPixelIsTheRoundedMeanOfItsFour(int width, int height, byte[] reds, byte[] halved)
    {
        // In the 4 by 2 row, 10, 20, 50 and 60 give 35, and 30, 40, 70 and 81 give 55.25, so 55. A
        // mean of 15.5 becomes 16. Of three columns, the last has no partner and is left out.
        var picture = reds.SelectMany(red => new byte[] { red, 0, 0, 255 }).ToArray();

        using var levels = MipChain.Of(picture, width, height);

        Assert.Equal(halved.SelectMany(red => new byte[] { red, 0, 0, 255 }), levels[1].ToArray());
    }

    [Fact]
    public void LevelsUnpackedAsideAreFreedOnceDoneThoughNobodyUploadsThem()
    {
        var unpacked = new ManualResetEventSlim();
        var levels = new PixelLevels(4, 2, 2);
        var unpacking = Task.Run(() =>
        {
            unpacked.Wait();
            return levels;
        });

        // Released while the task still waits, the levels must stay readable until it has handed
        // them over.
        PixelLevels.Release(unpacking);
        Assert.Equal(4 * 2 * Texture.BytesPerPixel, levels[0].Length);

        unpacked.Set();
        Assert.True(SpinWait.SpinUntil(() => IsFreed(levels), TimeSpan.FromSeconds(10)));
        Assert.Throws<ObjectDisposedException>(() => levels[1].Length);

        static bool IsFreed(PixelLevels levels)
        {
            // A freed level shows itself either as empty or by throwing, so both count.
            try
            {
                return levels[0].IsEmpty;
            }
            catch (ObjectDisposedException)
            {
                return true;
            }
        }
    }
}

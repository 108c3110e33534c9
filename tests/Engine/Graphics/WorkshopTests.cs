/*
 * Tests recipes for textures and meshes with a Workshop provided, which paints a picture before
 * anyone reads it.
 */
namespace Pizza.Tests;

public sealed class WorkshopTests : AppTest
{
    public WorkshopTests() => App.Provide(new Workshop());

    [Fact]
    public async Task APictureIsPaintedUnaskedAndOnlyOnce()
    {
        // Continuations run elsewhere, so the rest of the test does not run inside the recipe's
        // call to SetResult.
        var (painted, runs) = (new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously), 0);
        var texture = new Texture(2, 1, pixels =>
        {
            // Writes the run's number into the second pixel's second byte, so the picture itself
            // tells which run made it.
            pixels[5] = (byte)++runs;
            painted.SetResult();
        });

        // Waits before the first read, so the painting cannot have been set off by ReadPixels.
        await painted.Task.WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal([0, 0, 0, 0, 0, 1, 0, 0], texture.ReadPixels());
        Assert.Equal(1, runs);
    }

    [Fact]
    public void AFailingRecipeFailsForItsReader()
    {
        // Making either one must not throw; the recipe's own exception comes out at the read.
        var texture = new Texture(1, 1, _ => throw new InvalidDataException());
        var mesh = Mesh.Lazy(() => throw new InvalidDataException());

        Assert.Throws<InvalidDataException>(texture.ReadPixels);
        Assert.Throws<InvalidDataException>(() => mesh.VertexCount);
    }
}

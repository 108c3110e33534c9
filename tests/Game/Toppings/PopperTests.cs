/*
 * Drives the popcorn popper in a scene of its own, without the kitchen. The constructor builds the
 * scene and sets short timings, and xUnit runs it anew for each data row, so the settings a test
 * changes do not reach the next. One test follows touch, spawning and popping; the other follows
 * freezing and merging.
 */
using Pizza.Popper;

namespace Pizza.Tests;

public sealed class PopperTests : InstalledTest
{
    readonly PopcornPopper popper;

    public PopperTests()
    {
        Scene.Build(StagedExtras.BuildPopper);
        popper = Scene.Find<PopcornPopper>()!;
        (popper.SpawnAmount, popper.SpawnRate, popper.DelayMin, popper.DelayMax, popper.MergeDelay) = (12, 0.1f, 0.1f, 0.2f, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATouchStartsItAndTheCountdownsWaitForTheLastKernelUnlessTheyPopAtOnce(bool popsAtOnce)
    {
        popper.PopAtOnce = popsAtOnce;
        var finger = new Finger(App);
        finger.Tap(new Vector2(10, 10));
        // A tap beside the popper must not start it, so nothing has spawned after a second.
        StepSeconds(1);
        Assert.Empty(popper.AllPopcorn);

        finger.Tap(Finger.Over(popper.Node.Position));
        StepUntil(() => popper.AllPopcorn.Count == 12);
        StepSeconds(0.9f);
        Assert.All(popper.AllPopcorn, kernel => Assert.Equal(popsAtOnce, kernel.Popped));
        StepSeconds(0.6f);
        Assert.All(popper.AllPopcorn, kernel => Assert.True(kernel.Popped));
    }

    /// <summary>
    /// Batches of 2 use up all 12 kernels, and chunks of at most 8 make 8 and 4. Batches of 5 take
    /// 10 and leave 2 over.
    /// </summary>
    [Theory]
    [InlineData(0, false, new int[0], 12)]
    [InlineData(2, false, new[] { 8, 4 }, 12)]
    [InlineData(5, true, new[] { 10 }, 2)]
    public void PiecesFreezeAndFullBatchesAreMergedIntoChunks(int batch, bool mergesColliders, int[] chunks, int kernelsLeft)
    {
        (popper.PopEnabled, popper.MergeAmount, popper.MergeChunks, popper.MergeColliders) = (true, batch, 8, mergesColliders);

        StepSeconds(14);

        var perPiece = ToppingModels.Of(ToppingType.Popcorn).Baked.VertexCount;
        var combined = Scene.Roots.Where(node => node.Get<MeshCollider>() is not null);
        // Dividing by the vertices of one baked piece turns a mesh into its number of kernels;
        // colliders smaller than a piece come out as 0 and are dropped.
        Assert.Equal(chunks, combined.Select(node => node.Require<MeshRenderer>().Mesh!.VertexCount / perPiece)
            .Where(count => count > 0));
        var kernels = Scene.FindAll<Popcorn>();
        Assert.Equal(kernelsLeft, kernels.Count);
        // Merged kernels no longer draw themselves: with 10 merged, 12 - 10 = 2 still do.
        Assert.Equal(12 - chunks.Sum(), kernels.Count(kernel => kernel.PopCorn.Require<MeshRenderer>().Enabled));
        Assert.All(kernels, kernel => Assert.Equal(mergesColliders, kernel.PopCorn.Get<Collider>() is not null));
        Assert.Empty(Scene.FindAll<Body>());
    }
}

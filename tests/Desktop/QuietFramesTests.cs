namespace Pizza.Tests;

public sealed class QuietFramesTests
{
    static int BusyOf(QuietFrames quiet, double spentMilliseconds, int frames) =>
        Enumerable.Range(0, frames).Count(_ => quiet.IsBusy(spentMilliseconds));

    [Fact]
    public void AHeavySceneIsBusyForWorkThatWaitsOutHeavySceneUntilItHasLastedLongerThanIsLookedBackOn()
    {
        var (usual, calm) = (new QuietFrames(), new QuietFrames(calmShare: 1.5, calmFrames: 600));
        foreach (var quiet in (QuietFrames[])[usual, calm])
        {
            Assert.Equal(0, BusyOf(quiet, 8, 600));
        }

        // Measured against the usual only, a heavy scene is busy for the few frames it takes to become the usual.
        Assert.InRange(BusyOf(usual, 18, 500), 1, 20);
        Assert.Equal(500, BusyOf(calm, 18, 500));

        // Once the calmest tenth of the frames looked back on are heavy ones too, they are the calm ones.
        Assert.InRange(BusyOf(calm, 18, 200), 1, 100);
        Assert.False(calm.IsBusy(18));
    }

    [Fact]
    public void AMomentOfACheapScreenMakesTheSceneAfterItNoBusierThanTheUsualAloneDoes()
    {
        static int BusyAfterACheapMoment(QuietFrames quiet)
        {
            BusyOf(quiet, 10, 600);
            BusyOf(quiet, 1, 40);
            return BusyOf(quiet, 10, 100);
        }

        Assert.Equal(BusyAfterACheapMoment(new QuietFrames()), BusyAfterACheapMoment(new QuietFrames(calmShare: 1.5, calmFrames: 600)));
    }
}

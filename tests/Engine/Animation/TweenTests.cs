/*
 * Runs tweens by stepping the app's time and compares the node's scale or position with values
 * worked out by hand. Completion is watched through callbacks, since a tween that ends early must
 * stop playing without calling them.
 */
namespace Pizza.Tests;

public sealed class TweenTests : AppTest
{
    [Fact]
    public void EveryEaseRunsSmoothlyFromZeroToOne()
    {
        // Neighbouring points, a hundredth apart, may differ by 0.05 at most, so a jump anywhere
        // in a curve fails.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(Enumerable.Range(0, 100), i =>
            Assert.Equal(ease.Evaluate(i / 100f), ease.Evaluate((i + 1) / 100f), 0.05f)));
    }

    [Fact]
    public void AYoyoReturnsToItsStartAndCompletesOnce()
    {
        var node = new Node("Icon");
        var completions = 0;
        // Each loop is one leg of a second: up to 1.2, then back to 1. The steps go a second
        // beyond the end, where a second completion would show.
        var tween = node.TweenScaleBy(0.2f, 1).SetLoops(2, yoyo: true).OnComplete(() => completions++);

        StepSeconds(1);
        Assert.Equal(1.2f, node.LocalScale.X, 3);
        StepSeconds(2);
        Assert.Equal((1f, 1, false), (node.LocalScale.X, completions, tween.IsPlaying));
    }

    [Fact]
    public void ALoopedSequenceRepeatsItsPartsInOrder()
    {
        var node = new Node("Button");
        new Sequence().Append(node.TweenScale(1.5f, 0.5f)).Append(node.TweenScale(1, 0.3f)).AppendPause(1).SetLoops();

        for (var loop = 0; loop < 3; loop++)
        {
            // The times add up to 1.8 seconds, one whole loop of 0.5 + 0.3 + 1. Half way through a
            // part the default ease has covered three quarters: 1 + 0.5 × 0.75 = 1.375, and 1.5 −
            // 0.5 × 0.75 = 1.125.
            foreach (var (seconds, scale) in new[] { (0.25f, 1.375f), (0.25f, 1.5f), (0.15f, 1.125f), (0.65f, 1), (0.5f, 1) })
            {
                StepSeconds(seconds);
                Assert.Equal(scale, node.LocalScale.X, 0.005f);
            }
        }
    }

    [Fact]
    public void APathIsRiddenAtConstantSpeedFacingAhead()
    {
        var bike = new Node("Bike");
        var hasArrived = false;
        // The path starts where the bike stands, at the origin, so it is 1 + 3 = 4 long and takes
        // 4 seconds. After 2 seconds the bike is past the corner and 1 along the second leg.
        new Sequence().Append(bike.TweenPath([new(0, 0, 1), new(3, 0, 1)], 4, lookAhead: 0.05f)).OnComplete(() => hasArrived = true);

        StepSeconds(2);
        Assert.Equal(1, bike.Position.X, 3);
        StepUntil(() => hasArrived, 2.1f);
        Assert.Equal(new Vector3(3, 0, 1), bike.Position);
        Assert.Equal(1, bike.Forward.X, 3);
    }

    [Fact]
    public void StoppingOrLosingTheTargetEndsWithoutCompleting()
    {
        var doomed = new Node("Doomed");
        Tween[] tweens = [new Sequence().Append(doomed.TweenScale(2, 1)), new Node("Kept").TweenScale(2, 1)];
        // A completion would be logged as an error, and no ExpectError here allows for one.
        Array.ForEach(tweens, tween => tween.OnComplete(() => Log.Error("completed")));
        // Sets both going, so that they are ended in the middle of their way.
        Step();

        doomed.Destroy();
        tweens[1].Stop();
        StepSeconds(2);

        Assert.DoesNotContain(tweens, tween => tween.IsPlaying);
    }
}

/*
 * Compares final scene states of seeded runs, one of them stepped in turn with a neighbour, scans
 * the assemblies for assignable static fields, and counts the idle steps that allocate.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pizza.Tests;

/// <summary>Runs share nothing, and a run that has nothing to do costs no memory.</summary>
public sealed class IsolationTests
{
    const int IdleSteps = 600;

    [Fact]
    public void ARunPlaysAlikeAloneAndTakingTurnsWithAnother()
    {
        using var alone = Run(seed: 1);
        var expected = ServeOnePizza(alone);

        using var neighbour = Run(seed: 2, () => ProvingScene.Build());
        using var disturbed = Run(seed: 1);
        // The neighbour advances with each step of the disturbed run, so state shared between them
        // would show in the positions.
        disturbed.Finger.Stepping += neighbour.App.Step;
        Assert.Equal(expected, ServeOnePizza(disturbed));

        using var otherSeed = Run(seed: 2);
        // Shows that the comparison can tell runs apart; if seeds changed nothing, the equality
        // above would be empty.
        Assert.NotEqual(expected, ServeOnePizza(otherSeed));
        Assert.Empty(disturbed.Errors.Concat(neighbour.Errors));
    }

    [Fact]
    public void NoStaticFieldCanBeAssigned()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // One type stands for each assembly to scan, so a new project is covered only once a type
        // of it is added.
        Type[] oneOfEachProject = [typeof(App), typeof(LocalPlatform), typeof(CookingManager), typeof(FornoGame), typeof(DesktopHost)];

        // Constants and readonly fields pass, though a readonly field may still refer to a
        // changeable object.
        Assert.Empty(oneOfEachProject.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void IdleStepsAllocateNothingWhileACustomerWaits()
    {
        using var run = Run(seed: 1);
        new Player(run.Finger, PlayStyle.Careful, seed: 1).PlayUntil(() => Progress.IsShopOpen);
        // An equal number of unmeasured steps goes first, so that one-time allocations are over
        // before counting.
        run.Finger.Step(IdleSteps);

        var allocating = Enumerable.Range(0, IdleSteps).Count(_ =>
        {
            // The counter covers this thread only; work on other threads does not show.
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Finger.Step();
            return GC.GetAllocatedBytesForCurrentThread() != before;
        });

        // Now and then a step is not idle: it starts the next move of a looping animation.
        Assert.InRange(allocating, 0, IdleSteps / 50);
    }

    static Playthrough Run(int seed, Action? scene = null) => new(new PlaythroughOptions { App = new() { Seed = seed }, Scene = scene });

    /// <summary>Returns where everything in the scene then stands.</summary>
    static List<(string, Vector3, Quaternion)> ServeOnePizza(Playthrough run)
    {
        // The player's seed is fixed, which leaves the run's own seed as the only difference.
        var player = new Player(run.Finger, PlayStyle.Careful, seed: 1);
        player.PlayUntil(() => player.Stars.Count > 0);
        return [.. Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Select(node => (node.Name, node.Position, node.Rotation))];
    }
}

/*
 * Checks the life of nodes and components: the order of their hooks, destruction, scene loads,
 * copies and parents. Most hook tests give a Probe the shared journal, step the app and compare
 * the entries, so the order of the list is the order of the calls. The remaining tests look at the
 * node tree itself or at poses, which Near compares with a small tolerance. Destruction takes
 * effect only at the end of a step, so a test must call Step before it looks for the result.
 */
namespace Pizza.Tests;

public sealed class SceneTests : AppTest
{
    readonly List<string> journal = [];

    [Fact]
    public void HooksRunPassByPassInTheirOrderOnceTheWholeTemplateExists()
    {
        var childrenSeen = 0;
        new Template("Root", root =>
        {
            // The probe is added before the two children, yet its Created hook counts both,
            // because hooks wait until the template's whole delegate has run.
            root.Add(new Probe("a", journal) { Created = () => childrenSeen = root.Children.Count });
            // Order -1 puts b ahead of a in each pass, although a was added first and sits higher
            // in the tree.
            root.AddChild("Early").Add(new Probe("b", journal, order: -1));
            root.AddChild("Off").Add(new Probe("off", journal)).Node.Active = false;
        }).Instantiate();
        Step();

        Assert.Equal(2, childrenSeen);
        Assert.Equal(["b create", "a create", "b begin", "a begin", "b update", "a update", "b late", "a late"], journal);
    }

    [Fact]
    public void APrototypeNeverWakesAndIsNotInTheScene()
    {
        var prototype = new Template<Probe>("Root", root => root.Add(new Probe("a", journal))).Prototype;
        Step();

        Assert.Equal("Root", prototype.Node.Name);
        Assert.Empty(journal);
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void AThrowingHookEndsOnlyItsOwnCall()
    {
        new Node("A").Add(new Probe("a", journal) { Updated = () => throw new InvalidOperationException("boom") });
        new Node("B").Add(new Probe("b", journal));
        Step();

        ExpectError("boom");
        // The update of a throws, but b still gets its update and a itself still gets its late
        // pass.
        Assert.Equal(["b update", "a late", "b late"], journal[^3..]);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheStepAndTakesTheBranch()
    {
        var root = new Node("Root");
        var probe = root.AddChild("Child").Add(new Probe("a", journal));
        root.Destroy();
        // The second call must change nothing: the journal below holds one "a destroyed".
        root.Destroy();
        Assert.True(probe.IsAlive());
        Step(2);

        Assert.False(probe.IsAlive() || probe.Node.IsAlive());
        Assert.Equal(["a create", "a begin", "a update", "a late", "a destroyed"], journal);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void NoFarewellHookCanLeaveAComponentRunning()
    {
        var root = new Node("Root");
        var stubborn = root.AddChild("Child").Add(new Probe("stubborn", journal));
        // The hook tries both ways to stay alive: it enables its own component again and adds a
        // new one to the dying root. The latecomer is created and then destroyed in turn, and
        // three steps bring no update from either.
        stubborn.Destroyed = () =>
        {
            stubborn.Enabled = true;
            root.Add(new Probe("latecomer", journal));
        };
        root.Destroy();
        Step(3);

        Assert.Equal(["stubborn destroyed", "latecomer create", "latecomer destroyed"], journal[^3..]);
    }

    [Fact]
    public void ASceneBeginsWithItsLoadDespiteAHoldOrAThrowingListener()
    {
        // This listener comes first on purpose. In a plain C# event its exception would keep the
        // next listener from being called.
        App.SceneLoaded += _ => throw new InvalidOperationException("boom");
        App.SceneLoaded += journal.Add;
        Scene.Register("Room", () => new Node("Table").Add(new Probe("a", journal)));
        Scene.Load("Room");
        using var hold = App.Hold();
        Step(3);

        ExpectError("boom");
        // The listeners run between create and begin. The hold lets begin through but stops the
        // updates, so three steps add nothing more.
        Assert.Equal(["a create", "Room", "a begin"], journal);
    }

    [Fact]
    public void ALoadReplacesEverythingButKeptNodes()
    {
        Scene.Register("Room", () => _ = new Node("Table"));
        Scene.Load("Room");
        Step();
        var table = Scene.FindNode("Table")!;
        table.AddChild("Cat").KeepAcrossScenes();
        Scene.Load(Scene.Name);
        Step();

        Assert.False(table.IsAlive());
        // Cat was a child of the old Table. Keeping it makes it a root of its own, so it survives
        // while Table is destroyed and built anew.
        Assert.Equal(["Cat", "Table"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatLiesOutside()
    {
        var outside = new Node("Outside");
        var original = new Node("Root").Add(new Probe("a", journal));
        original.Friend = original.Node.AddChild("Child", Vector3.UnitX).Add(new Probe("b", journal));
        original.Nodes.AddRange(original.Friend.Node, outside);

        var copy = original.Node.Copy().Require<Probe>();

        var child = Assert.Single(copy.Node.Children);
        Assert.Same(child, copy.Friend!.Node);
        // References into the copied branch are turned to the copy's own nodes, here child, while
        // outside lies beyond the branch and stays shared.
        Assert.Equal([child, outside], copy.Nodes);
        Assert.Same(original.Friend.Node, original.Nodes[0]);
        Assert.Equal(Vector3.UnitX, child.Position);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndTheChildThenRidesAlong()
    {
        var parent = new Node("Parent") { Position = new Vector3(1, 2, 3), Euler = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = new Node("Child") { Position = new Vector3(5, 2, 3), Euler = new Vector3(10, 20, 30) };
        child.SetParent(parent);

        // The child is 4 units along world X from the parent. The parent's quarter turn makes that
        // its local Z, and its scale of 2 halves it to 2.
        Near(new Vector3(0, 0, 2), child.LocalPosition);
        Near(new Vector3(10, 20, 30), child.Euler);
        Near(Vector3.One, child.WorldScale);
        parent.Euler = Vector3.Zero;
        // With the turn gone, the local 2 times the scale of 2 lies along world Z: 3 + 4 = 7.
        Near(new Vector3(1, 2, 7), child.Position);
        // A node cannot hang below its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    /// <summary>
    /// Angles read back from 0 up to a full turn, so -10 becomes 350 and 370 becomes 10. At a pitch
    /// of 90, where yaw and roll turn about the same axis, the case expects the whole turn as yaw
    /// and a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(-10, 370, 0, 350, 10, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(0, 0, -90, 0, 0, 270)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new Vector3(readX, readY, readZ), Rotations.ToEuler(Rotations.FromEuler(x, y, z)));

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}.");
}

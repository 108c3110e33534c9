/*
 * Builds or opens the tap-and-hold hint, the baking hint and an animated crust by hand and checks
 * their state as time passes. The hold hint and the crust are put together from bare nodes and
 * moved on by StepSeconds or Step, while the baking hint is taken from a started day and shown
 * twice in a row.
 */
namespace Pizza.Tests;

/// <summary>The hints and crust pieces that no flow starts.</summary>
public sealed class SparePartTests : GameTest
{
    [Fact]
    public void TheHoldHintPressesLiftsAndPutsItselfAway()
    {
        var (pressed, lifted) = (Icons.Hand, Icons.Tick);
        var node = ScreenKit.Canvas("Screen", 0).Box("Hint", At.Fill());
        var finger = node.Picture("Finger", lifted, At.Fill());
        finger.Part();
        node.Picture("Circle", lifted, At.Fill()).Part();
        var hold = node.Headline("TapAndHoldText", "Hold", At.Fill(), 40);
        hold.Part();
        node.Headline("ReleaseText", "Release", At.Fill(), 40).Part();
        var hint = node.Part(new TapAndHoldOperationViewer { RepeatCount = 1, TapFinger = pressed, ReleaseFinger = lifted });

        hint.Activate();
        Assert.Equal((pressed, 1f), (finger.Sprite, hold.Color.A));
        // After two seconds the finger shows the lifted picture and the hold text has dimmed from
        // 1 to 0.4.
        StepSeconds(2f);
        Assert.Equal((lifted, 0.4f), (finger.Sprite, hold.Color.A));
        StepSeconds(2.2f);

        // With a RepeatCount of 1 the hint is over after one round: both pictures have faded out
        // and the node has switched itself off.
        Assert.Equal(0f, finger.Color.A + hold.Color.A, tolerance: 0.001f);
        Assert.False(node.Active);
    }

    [Fact]
    public void ThePushHintLeavesNoHandOfThePullHintBehind()
    {
        StartDay(1);
        var hint = Find<Tutorial_Bake>();
        hint.Show(Tutorial_Bake.Type.Pull);
        // Waits until the pull hint has its second hand on screen, so that the push hint really
        // has something to clear away.
        Finger.WaitUntil(() => hint.AfterImage.IsActive);

        hint.Show(Tutorial_Bake.Type.Push);
        Finger.Wait(3f);

        Assert.False(hint.PrevImage.IsActive || hint.AfterImage.IsActive);
    }

    [Fact]
    public void AnAnimatedCrustPopsInAndBrownsWhileItsClipPlays()
    {
        var node = new Node("Crust");
        var mesh = new Mesh();
        // One vertex at the bottom and one at height 1 are enough to see the browning by height:
        // the lower ends in the baked colour, the upper in the roasted one.
        mesh.SetVertices([Vector3.Zero, Vector3.UnitY]);
        var colors = DoughMaterials.BakeColors;
        var crust = node.Add(new BaseCrustByAnimation
        {
            Animator = node.Add(new StatePlayer { States = new Dictionary<string, PoseClip> { ["bake"] = new(1f, (_, _) => { }) } }),
            MeshRenderer = node.Add(new MeshRenderer { Mesh = mesh }),
            BakedMat = new Material(),
            Colors = colors,
        });

        crust.Prepare(id: 3, targetVertsIndex: 7);
        crust.PrepareBake(timeScale: 2f);
        for (var step = 0; step < 2 * Clock.StepsPerSecond; step++)
        {
            // The clock moves first and Bake then gets the time passed so far, over two seconds in
            // all, which matches the bake time of 2 given to it.
            Step();
            crust.Bake(step * Clock.Delta, 2f);
        }

        Assert.Equal((Vector3.One, "bake", 2.4f), (crust.MyScale, crust.Animator.State, crust.Animator.Speed));
        Assert.Equal(colors.BakedColor.B, mesh.Colors[0].B, tolerance: 0.001f);
        Assert.Equal(colors.RoastedColor.B, mesh.Colors[1].B, tolerance: 0.001f);
    }
}

/*
 * Plays small clips on a lid whose height tells which state is shown and how far it has got. The
 * lid rests at height 1 and each clip moves it from there, so "open" ends at 5 and "shut" shows 1.
 */
namespace Pizza.Tests;

public sealed class StatePlayerTests : AppTest
{
    readonly Node lid;
    readonly StatePlayer player;

    public StatePlayerTests()
    {
        var box = new Node("Box");
        lid = box.AddChild("Lid", Vector3.UnitY);
        player = box.Add(new StatePlayer
        {
            States = new Dictionary<string, PoseClip>
            {
                ["shut"] = new(1, (_, _) => { }) { Loops = true },
                ["open"] = new(2, (pose, t) => pose.Move("Lid", Vector3.UnitY * 4 * t)),
                ["peek"] = new(0.5f, (pose, t) => pose.Move("Lid", Vector3.UnitY * t)) { Next = "shut" },
            },
        });
    }

    [Fact]
    public void PlaysFromAStartTimeAtItsSpeedAndHoldsTheEnd()
    {
        player.Play("open", 0.5f);
        Assert.Equal(3, lid.LocalPosition.Y, 3);

        // The clip lasts 2 seconds and t runs from 0 to 1. From 0.5, a second at half speed adds
        // 0.25, giving 1 + 4 × 0.75 = 4; at speed 3 it would pass the end, and stays at 5.
        foreach (var (speed, height) in new[] { (0, 3), (0.5f, 4), (3, 5) })
        {
            player.Speed = speed;
            StepSeconds(1);
            Assert.Equal(height, lid.LocalPosition.Y, 3);
        }
    }

    [Fact]
    public void CrossFadeStartsFromWhatIsShownEvenOnACopy()
    {
        player.Play("open", 1);
        var copy = player.Node.Copy();
        copy.Require<StatePlayer>().CrossFade("shut", 1);

        StepSeconds(0.5f);
        // Half way through the fade from 5 to 1. The original is not faded and stays at 5 below.
        Assert.Equal(3, copy.Children[0].LocalPosition.Y, 2);
        StepSeconds(1);
        Assert.Equal((1f, 5f), (copy.Children[0].LocalPosition.Y, lid.LocalPosition.Y));
    }

    [Fact]
    public void AClipGoesOnToItsNextStateAndAnUnknownStateIsReported()
    {
        player.Play("peek");
        // The unknown name must not interrupt "peek", which ends after half a second and hands
        // over to "shut".
        player.Play("missing");
        ExpectError("missing");

        StepSeconds(1);

        Assert.Equal(("shut", 1f), (player.State, lid.LocalPosition.Y));
    }
}

/*
 * Checks the continue screen's five second count-down, the restart behind its exit, the values the
 * count-down reports, and the mark that breaks a dialog's line.
 */
namespace Pizza.Tests;

public sealed class ContinueTests : GameTest
{
    [Fact]
    public void TheExitAppearsAtTheTimeOutAlsoInAPausedGameAndRestartsIt()
    {
        StartDay(1);
        AwaitVideo();
        ContinuePanel panel = null!;
        Scene.Build(() => panel = ContinueScreen.Build(ScreenKit.Canvas("Over the game", 100)));
        Step();
        panel.CanRevive = true;
        panel.Activate();
        // Game time stands still from here, so the count-down can only advance on unscaled time.
        Clock.Scale = 0;
        StepSeconds(4.9f);
        Assert.False(panel.TitleTransfer.Node.Active);
        // The two waits add up to 5.1 seconds, just past the time-out.
        StepSeconds(0.2f);
        Assert.Equal(0, Find<ReviveGauge>().FillAmount);

        Clock.Scale = 1;
        Tap(panel.TitleTransfer);
        // The panel dies with its scene, which is the sign that the game restarted.
        Player.PlayUntil(() => !panel.IsAlive());
    }

    // The gauge clamps what it is given, so the count is read where it is reported.
    [Fact]
    public void TheCountDownReportsZeroAtItsTimeOutAndNothingBelow()
    {
        List<float> counts = [];
        var timeOuts = 0;
        var countDown = new Node("Count-down").Add(new ContinueSystem());
        countDown.ResistAction(counts.Add, () => timeOuts++, () => { }, () => { });
        countDown.StartCountDown(1);

        // Half a second beyond the one second count would reveal a second time-out or a value
        // below zero.
        StepSeconds(1.5f);

        Assert.Equal(1, timeOuts);
        Assert.Equal(0f, counts[^1]);
        Assert.All(counts, count => Assert.InRange(count, 0f, 1f));
    }

    [Theory]
    [InlineData("a ¥n b", "a\nb")]
    [InlineData("a¥nb", "a¥nb")]
    public void OnlyTheSpacedMarkBreaksADialogsLine(string message, string shown) => Assert.Equal(shown, Dialog.AlignMessage(message));
}

/*
 * Checks how queued pointer input is shared out among steps. Tests queue input through
 * App.Pointer, advance with Step, and read the phase the game sees from Pointer. Queued changes
 * wait for steps, so one step need not use up all of them.
 */
using static Pizza.Engine.Input.PointerPhase;

namespace Pizza.Tests;

public sealed class PointerTests : AppTest
{
    [Fact]
    public void ADragMovesInEveryStepOfACatchUp()
    {
        App.Pointer.Press();
        Step();
        for (var x = 1; x <= 6; x++)
        {
            App.Pointer.MoveTo(new Vector2(x, 0));
        }

        // Six moves over three steps make two per step, so the positions seen are 2, 4 and 6.
        App.Pointer.SpreadOver(3);

        Assert.All([2, 4, 6], x =>
        {
            Step();
            Assert.Equal((PointerPhase.Moved, x), (Pointer.Phase, (int)Pointer.Position.X));
        });
    }

    [Fact]
    public void ADragShorterThanAStepIsSeenWhole()
    {
        App.Pointer.MoveTo(new Vector2(10, 10));
        App.Pointer.Press();
        App.Pointer.MoveTo(new Vector2(20, 10));
        App.Pointer.Release();
        App.Pointer.Press();

        Assert.Equal([Began, Moved, Ended, Began, Stationary], Phases(5));
    }

    [Fact]
    public void AHoldCancelsTheGamesTouchAndHidesOneBegunMeanwhile()
    {
        App.Pointer.Press();
        Step();
        using (App.Hold())
        {
            App.Pointer.Release();
            App.Pointer.Press();
            Assert.Equal([None, None], Phases(2));
        }

        // The game's own touch ends as Canceled once the hold is over. The press made during the
        // hold stays hidden, and so does its release; only the next press gives Began.
        Assert.Equal([Canceled, None], Phases(2));
        App.Pointer.Release();
        App.Pointer.Press();
        Assert.Equal([None, Began], Phases(2));
    }

    List<PointerPhase> Phases(int steps) => [.. Enumerable.Range(0, steps).Select(_ =>
    {
        Step();
        return Pointer.Phase;
    })];
}

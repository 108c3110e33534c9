/*
 * Picks a way of working by the type of the current tool: sauce is spread over the judge points,
 * cheese is grated, and other toppings either fill a range or go on marked points. An active next
 * button tells a range from points. Act does one portion and is called again while the tool can
 * operate, so progress is read from the scene and the tool's count, not kept here.
 */
namespace Pizza.Playtest;

/// <summary>Works the tool that order mode hands over, wherever the step's markers ask for it.</summary>
public sealed class FollowSteps(Player player) : Skill(player)
{
    const int EnoughPieces = 7;
    const int EnoughStrokes = 3;

    readonly ToppingMoves moves = new(player.Finger);

    public override bool Applies => Step?.CurrentToppinger is TouchTool { CanOperate: true };

    static ToppingStep? Step => Scene.Find<AutoPlacePhase>() is { IsMyPhase: true } phase ? phase.MyToppingStep : null;

    public override void Act()
    {
        var step = Step!;
        var tool = (TouchTool)step.CurrentToppinger!;
        if (!tool.IsPutFirst)
        {
            Finger.Wait(0.7f);
        }

        if (tool is BaseSauceSpreader)
        {
            Cover(tool);
        }
        else if (tool is BaseGraterToppinger)
        {
            moves.Grate(0.5f);
            Player.Reach("step-cheese");
            moves.Grate(1f);
        }
        else if (step.NextButton.Node.Active)
        {
            FillRange((BaseToppinger)tool, step.NextButton);
        }
        else
        {
            TapPoints();
        }
    }

    void Cover(TouchTool ladle)
    {
        Player.Reach("step-sauce");
        moves.Use(1);

        // Then back to whatever the spiral has missed.
        while (ladle.CanOperate && !App.Current.IsHeld && Scene.Find<JudgePoint>() is { } bare)
        {
            // The sauce lands above the touch, so the finger aims lower by that distance.
            Finger.Press(Finger.Over(bare.Node.Position) - new Vector2(0f, BaseSauceSpreader.AimAboveTouch));
            Finger.Wait(0.1f);
            Finger.Release();
            // A point still active after the dab would be found again and again, so the loop gives
            // up.
            if (bare.Node.Active)
            {
                throw new StuckException($"The ladle does not reach {bare.Node.Position}.");
            }
        }
    }

    void TapPoints()
    {
        var points = Scene.FindAll<TapJudgePoint>().ToList();
        foreach (var point in points)
        {
            // The stage is reported halfway: with 5 points, before the tap on index 2.
            if (point == points[points.Count / 2])
            {
                Player.Reach("step-points");
            }

            Finger.Tap(Finger.Over(point.Node.Position));
            Finger.Wait(0.3f);
        }
    }

    void FillRange(BaseToppinger tool, ToppingStepNextButton next)
    {
        // Tube sauces, and plans that miss toppings, are done at a count of 3; others go on to 7.
        var enough = tool is BaseTubeSauceToppinger || Player.Plan.MissesToppings ? EnoughStrokes : EnoughPieces;
        if (tool.Count == 0)
        {
            Player.Reach("step-range");
        }

        // Too low a count, or a button out of reach, leads to more topping instead.
        if (tool.Count >= enough && CanTap(next))
        {
            Finger.Wait(0.5f);
            Player.Reach("step-range-filled");
            Tap(next);
        }
        else
        {
            moves.Use(tool is CornToppinger or PopcornToppinger or FluidToppinger ? EnoughPieces : 1);
        }
    }
}

namespace Pizza.Toppings;

/// <summary>Works through a recipe's toppings, each with its tool and the stage's judgement for that step.</summary>
public sealed class ToppingStep : Component
{
    const float PauseSeconds = 1f;

    Queue<ToppingType> toppingQueue = [];
    BaseStage? stage;
    int stepIndex;
    bool isBetweenSteps;

    public required ToppingStepNextButton NextButton { get; init; }

    /// <summary>The tool of the current or last step.</summary>
    public IToppinger? CurrentToppinger { get; private set; }

    public void Prepare(IEnumerable<ToppingType> toppingList)
    {
        toppingQueue = new Queue<ToppingType>(toppingList);
        stage = OrderManager.Instance.BaseStage;
        stepIndex = 0;

        // Finishing the last pizza's tool once more would move its pieces onto the new dough.
        CurrentToppinger = null;
        isBetweenSteps = false;
    }

    /// <summary>Ends the current step, then starts the next or finishes the phase.</summary>
    public void UpdateStep()
    {
        // The last piece and the next button can both end a step; only the first to do so counts.
        if (isBetweenSteps)
        {
            return;
        }

        isBetweenSteps = true;
        if (CurrentToppinger is { } tool)
        {
            stage?.HideJudgement(stepIndex - 1);
            tool.OnRelease();
            tool.OnFinish();

            // Unannounced, the topping would count as missing from a pizza that was made exactly to order.
            if (tool is TouchTool { IsPutFirst: true } used)
            {
                used.Announce();
            }
        }

        if (toppingQueue.Count > 0)
        {
            Run(StartStep());
        }
        else
        {
            PhaseManager.Instance.FinishPhase();
        }
    }

    public void OnFinishStepCallback() => UpdateStep();

    public void HideUI() => NextButton.Deactivate();

    IEnumerable<Wait> StartStep()
    {
        yield return Wait.Seconds(PauseSeconds);
        isBetweenSteps = false;

        CurrentToppinger = ToppingSystem.Instance.MyToppingTable.RequireInfo(toppingQueue.Dequeue()).CreateToppinger();
        CurrentToppinger.OnSelect();
        stage?.ShowJudgement(stepIndex, CurrentToppinger, OnFinishStepCallback);
        stepIndex++;
    }
}

namespace Pizza.Cooking;

/// <summary>An order's stage: the judgements of its topping steps, and switches that do part of the work beforehand.</summary>
public sealed class BaseStage : Component
{
    List<BasePlaceJudgement> judgeList = [];

    public bool IsSkipStretch { get; init; }

    public bool IsDrawSource { get; init; }

    public bool IsPopCheese { get; init; }

    public void ShowJudgement(int stepIndex, IToppinger iToppinger, Action onFinishCallback) =>
        judgeList.ElementAtOrDefault(stepIndex)?.Show(iToppinger, onFinishCallback);

    public void HideJudgement(int stepIndex) => judgeList.ElementAtOrDefault(stepIndex)?.Hide();

    public void Activate()
    {
        if (IsSkipStretch)
        {
            PhaseManager.Instance.SkipStretchPhase();
        }

        if (IsDrawSource)
        {
            var ladle = MakeTool(ToppingType.TomatoSauce);
            ladle.Require<BaseSauceSpreader>().PaintAll();
            ladle.Destroy();
        }

        if (IsPopCheese)
        {
            var grater = MakeTool(ToppingType.Cheese).Require<NeoChedderCheeseToppinger>();
            grater.PopAll();
            grater.OnFinish();
            grater.Node.Active = false;

            // The oven shows melted cheese only on a dough that is known to have some.
            CookingManager.Instance.MyDough.Putted(ToppingType.Cheese);
        }
    }

    protected override void OnCreate()
    {
        judgeList = [.. Node.GetAllInChildren<BasePlaceJudgement>()];
        foreach (var judgement in judgeList)
        {
            judgement.Node.Active = false;
        }
    }

    static Node MakeTool(ToppingType type) => ToppingSystem.Instance.MyToppingTable.RequireInfo(type).ToppingerTemplate.Instantiate();
}

namespace Pizza.Toppings;

/// <summary>Shows where one step's topping goes, and reports when the step is done.</summary>
public class BasePlaceJudgement : Component
{
    Action? onFinish;

    protected static NeoDough Dough => (NeoDough)CookingManager.Instance.MyDough;

    public virtual void Show(IToppinger myToppinger, Action? onFinishCallback) => onFinish = onFinishCallback;

    public virtual void Hide()
    {
    }

    protected void Finish() => onFinish?.Invoke();

    /// <summary>Makes the step end when a piece tool has put <paramref name="amount"/> pieces.</summary>
    protected void FinishAfter(IToppinger tool, int amount)
    {
        if (tool is BaseToppinger pieces)
        {
            pieces.MaxPuttingAmount = amount;
            pieces.OnFinishAction = Finish;
        }
    }
}

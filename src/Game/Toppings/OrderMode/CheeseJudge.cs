namespace Pizza.Toppings;

/// <summary>Ends the step when enough cheese has been grated.</summary>
public sealed class CheeseJudge : BasePlaceJudgement
{
    const int Shreds = 450;

    public override void Show(IToppinger myToppinger, Action? onFinishCallback)
    {
        base.Show(myToppinger, onFinishCallback);
        FinishAfter(myToppinger, Shreds);
    }
}

namespace Pizza.Toppings;

/// <summary>A range that is shown together with the topping tutorial.</summary>
public sealed class TapRangeJudgeWithTutorial : TapRangeJudge
{
    public override void Show(IToppinger myToppinger, Action? onFinishCallback)
    {
        base.Show(myToppinger, onFinishCallback);
        Phase.Tutorial.Show();
    }

    public override void Hide()
    {
        base.Hide();
        Phase.Tutorial.Hide();
    }
}

/*
 * Adds a hint to the sauce judgement: Show starts it, and either enough progress or the end of the
 * step hides it, with a flag keeping that to one hide per showing.
 */
namespace Pizza.Toppings;

/// <summary>The sauce judgement with a circling hand that stays until the player has got going.</summary>
public sealed class SauceJudgeWithTutorial : SauceJudge
{
    const float GotGoing = 0.3f;

    bool showing;

    public override void Show(IToppinger myToppinger, Action? onFinishCallback)
    {
        base.Show(myToppinger, onFinishCallback);
        PhaseManager.Instance.Tutorial_Spread.Show();
        showing = true;
    }

    public override void Hide()
    {
        base.Hide();
        HideTutorial();
    }

    protected override void OnUpdateRate(float rate)
    {
        // With 20 points, the seventh touch gives 0.35 and hides the hand.
        if (rate > GotGoing)
        {
            HideTutorial();
        }
    }

    void HideTutorial()
    {
        if (showing)
        {
            showing = false;
            PhaseManager.Instance.Tutorial_Spread.Hide();
        }
    }
}

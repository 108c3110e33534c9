/*
 * Shows the button and, on request, makes it pulse until it is deactivated. CanActivate answers
 * false until ShowButton has been called once.
 */
namespace Pizza.Cooking;

/// <summary>The button that ends a topping step; it starts to pulse when the player lingers.</summary>
public sealed class BakeButton : ButtonParts
{
    const float PatienceSeconds = 20f;
    const float AppealInterval = 2f;
    const float AppealSeconds = 0.8f;
    const float AppealScale = 1.2f;

    bool canBake;
    Routine? appealCor;

    public void ShowButton(bool hasApeeal)
    {
        canBake = true;
        Activate();
        if (hasApeeal)
        {
            // A second call would otherwise leave two loops pulsing at once.
            Stop(appealCor);
            appealCor = Run(Appeal());
        }
    }

    public override bool CanActivate() => canBake;

    public override void OnClick()
    {
        QuenmarVibration.Instance.MediumVibrate();
        base.OnClick();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop(appealCor);
        // The loop may have been stopped in the middle of a pulse, so the scale is put back.
        ChangeScale(Vector3.One);
    }

    IEnumerable<Wait> Appeal()
    {
        yield return Wait.Seconds(PatienceSeconds);
        while (true)
        {
            // The first pulse comes after 20 + 2 seconds.
            yield return Wait.Seconds(AppealInterval);
            ChangeScale(Vector3.One, new Vector3(AppealScale), MovementCurve, AppealSeconds);
        }
    }
}

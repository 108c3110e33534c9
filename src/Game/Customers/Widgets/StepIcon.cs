/*
 * Shows or hides a dot's inner icon, animating it when the step is selected or cleared.
 */
namespace Pizza.Customers;

/// <summary>One dot of a <see cref="StepBar"/>.</summary>
public sealed class StepIcon : ImageParts
{
    public required ImageParts InnerIcon { get; init; }

    public void Init()
    {
        // StepBar also collects inactive dots, so they are switched on here.
        if (!IsActive)
        {
            Activate();
        }

        InnerIcon.Hide();
    }

    public void OnSelect()
    {
        InnerIcon.Show();
        InnerIcon.Bounce([new(1f, 1.4f, 0.3f)]);
    }

    public void OnClear(Action? onFinish)
    {
        InnerIcon.Show();
        InnerIcon.ChangeColor(Color.White.WithAlpha(0f), Color.White, 0.2f);
        // The caller's callback runs when all three steps are over, after 0.4 + 0.3 + 0.2 = 0.9 s.
        InnerIcon.Bounce(
            [new(1.5f, 0.8f, 0.4f, MovementCurve), new(0.8f, 1.15f, 0.3f, ScaleCurve), new(1.15f, 1f, 0.2f, MovementCurve)],
            onFinish);
    }
}

/*
 * Animates a phase's icon and its progress gauge through chains of scale steps, each starting at
 * the scale where the last one ended. Activation shrinks both to nothing, Show pops them in, and
 * HideUI shrinks them away again.
 */
namespace Pizza.Customers;

/// <summary>A phase's icon with a gauge of its progress.</summary>
public sealed class PhaseGauge : UIParts
{
    public required ImageParts Icon { get; init; }

    public required GaugeParts Gauge { get; init; }

    public float CurrentRate => Gauge.FillAmount;

    public void Show(Sprite icon)
    {
        Icon.ChangeImage(icon);
        Gauge.ResetFillAmount();
        Gauge.ChangeScale(Vector3.Zero);
        // The icon swells, holds and shrinks for 0.4 + 0.1 + 0.25 = 0.75 s; only then does the
        // callback settle it from 0.6 to 1 and let the gauge grow from zero.
        Icon.Bounce([new(0.2f, 1.5f, 0.4f, MovementCurve), new(1.5f, 1.5f, 0.1f, MovementCurve), new(1.5f, 0.6f, 0.25f)], () =>
        {
            Icon.Bounce([new(0.6f, 1f, 0.08f, MovementCurve)]);
            Gauge.Bounce([new(0f, 1f, 0.35f, MovementCurve)]);
        });
    }

    public void HideUI()
    {
        ScaleStep[] away = [new(1f, 1.1f, 0.2f, MovementCurve), new(1.1f, 0f, 0.1f)];
        Icon.Bounce(away);
        Gauge.Bounce(away);
    }

    public void UpdateFillAmount(float rate, float duration, Action? onFinish = null) =>
        Gauge.UpdateFillAmount(rate, duration, onFinish);

    public void OnComplete() => this.Bounce([new(1f, 1.2f, 0.2f, MovementCurve), new(1.2f, 0.8f, 0.2f)], () =>
    {
        // Runs after the first two steps, so the vibration comes 0.4 s in, as the gauge springs
        // back from 0.8 to 1.
        this.Bounce([new(0.8f, 1f, 0.14f, MovementCurve)]);
        QuenmarVibration.Instance.SuccessVibrate();
    });

    protected override void OnActivate()
    {
        base.OnActivate();
        Gauge.ChangeScale(Vector3.Zero);
        Icon.ChangeScale(Vector3.Zero);
    }
}

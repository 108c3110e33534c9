namespace Pizza.Progression;

/// <summary>A stripe of light that sweeps across a button.</summary>
public sealed class KagayakiEffect : UIParts
{
    const float RestAnchor = -0.5f;
    const float Travel = 2.2f;

    Routine? kagayakiCor;

    /// <summary>The stripe.</summary>
    public required UiRect KagayakiRectTrans { get; init; }

    /// <summary>Parks the stripe just left of its parent.</summary>
    public void ResetPos()
    {
        Stop(kagayakiCor);
        UpdateKagayaki(null, 0f);
    }

    public void ShowKagayaki(float duration) => ChangeKagayaki(duration);

    /// <summary>Sweeps across the filled part of a gauge.</summary>
    public void ShowKagayaki(Vector2 size, float fillRate, float duration)
    {
        ChangeSize(new Vector2(size.X * fillRate, size.Y));
        ChangeKagayaki(duration);
    }

    public void ChangeKagayaki(float duration, Curve? curve = null) =>
        Animate(ref kagayakiCor, duration, curve ?? Curve.Linear, UpdateKagayaki, onFinish: null);

    public void UpdateKagayaki(Curve? curve, float rate)
    {
        var x = RestAnchor + (TimedChange.Ease(curve, rate) * Travel);
        KagayakiRectTrans.AnchorMin = KagayakiRectTrans.AnchorMin with { X = x };
        KagayakiRectTrans.AnchorMax = KagayakiRectTrans.AnchorMax with { X = x };
        KagayakiRectTrans.AnchoredPosition = Vector2.Zero;
    }
}

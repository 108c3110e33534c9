namespace Pizza.Toppings;

/// <summary>The hand that holds a piece of the selected topping, and the gauge that a held finger fills.</summary>
public sealed class ToppingHand : MapObject
{
    const float SlideSeconds = 0.65f;
    const float FullGauge = 0.999f;
    const float LateHideSeconds = 0.15f;

    Node? graspedTopping;
    Action? onFillGaugeAciton;

    /// <summary>Where the held piece hangs.</summary>
    public required Node ToppingPoint { get; init; }

    public Vector3 StartPos { get; init; } = new(18f, 3.75f, -10.5f);
    public Vector3 EndPos { get; init; } = new(-0.51f, 3.75f, 0.94f);

    /// <summary>Whether a held finger goes on putting pieces.</summary>
    public bool NeedlyContinuous { get; private set; }

    /// <summary>Whether the gauge is armed for the current touch.</summary>
    public bool UsingGauge { get; private set; }

    public void ShowHand(Template template, Action onFillCallback)
    {
        Activate();
        Grasp(template);
        MoveWorldPos(StartPos, EndPos, SlideSeconds);
        onFillGaugeAciton = onFillCallback;
        UsingGauge |= NeedlyContinuous;
    }

    public void Grasp(Template template)
    {
        graspedTopping?.Destroy();
        graspedTopping = template.Instantiate();
        graspedTopping.SetParent(ToppingPoint);
        graspedTopping.LocalPosition = Vector3.Zero;
        graspedTopping.Require<BaseTopping>().BeReplica();
        graspedTopping.Active = true;
    }

    public void HideHand() => MoveWorldPos(StartPos, SlideSeconds, Deactivate);

    public void UpdateGauge(float rate)
    {
        if (rate >= FullGauge && UsingGauge)
        {
            OnFilled();
        }
    }

    public void UpdateGaugeState(bool usingGauge) => NeedlyContinuous = usingGauge;

    public void ShowGauge() => UsingGauge = true;

    public void HideGauge() => UsingGauge = false;

    public void OnFilled()
    {
        HideGauge();
        onFillGaugeAciton?.Invoke();
    }

    public IEnumerable<Wait> LateHide()
    {
        yield return Wait.Seconds(LateHideSeconds);
        HideGauge();
    }
}

namespace Pizza.Framework;

/// <summary>Turns vibration on and off.</summary>
public sealed class VibrationIcon() : SwitchIcon("Vibration")
{
    protected override bool IsOn
    {
        get => Config.Instance.CanPlayVibration;
        set
        {
            Config.Instance.CanPlayVibration = value;
            VibrationManager.Instance.SetEnable(value);
        }
    }

    // Before its panel begins and switches it off, so that the stored choice holds from the first frame.
    protected override int Order => -150;

    public override void OnClick()
    {
        base.OnClick();
        if (IsOn)
        {
            QuenmarVibration.Instance.LightVibrate();
        }
    }

    protected override void OnBegin() => LoadSwitch();
}

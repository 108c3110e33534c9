namespace Pizza.Framework;

/// <summary>Turns sound effects on and off.</summary>
public sealed class SeIcon() : SwitchIcon("SE")
{
    protected override bool IsOn { get => Config.Instance.CanPlaySound; set => Config.Instance.CanPlaySound = value; }

    protected override void OnActivate()
    {
        base.OnActivate();
        LoadSwitch();
    }
}

namespace Pizza.Framework;

/// <summary>A button that flips one stored switch, which is on for a new player.</summary>
public abstract class SwitchIcon(string key) : ButtonParts
{
    [Wired] public Sprite EnableState { get; set; } = null!;

    [Wired] public Sprite DisableState { get; set; } = null!;

    public Color ActiveColor { get; set; } = Color.White;

    public Color DeactiveColor { get; set; } = Color.White;

    protected abstract bool IsOn { get; set; }

    public override void OnClick() => ChangeMode();

    public void ChangeMode()
    {
        IsOn = !IsOn;
        IOUtility.Preferences.SaveEncryptedBool(key, IsOn);
        UpdateState(IsOn);
    }

    public void UpdateState(bool isActive)
    {
        ButtonImage.ChangeImage(isActive ? EnableState : DisableState);
        ChangeColor(isActive ? ActiveColor : DeactiveColor);
    }

    protected void LoadSwitch()
    {
        IsOn = IOUtility.Preferences.LoadEncryptedBool(key, true);
        UpdateState(IsOn);
    }
}

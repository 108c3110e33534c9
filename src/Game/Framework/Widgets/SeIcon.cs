namespace Pizza.Framework;

/// <summary>Turns sound on and off, the ticks that stand in for a vibrator included.</summary>
public sealed class SeIcon() : SwitchIcon(Key)
{
    const string Key = "SE";

    protected override bool IsOn
    {
        get => Config.Instance.CanPlaySound;
        set
        {
            Config.Instance.CanPlaySound = value;
            SwitchSpeaker(value);
        }
    }

    /// <summary>Makes the stored choice hold before any icon exists.</summary>
    public static void OnApplicationStart() => SwitchSpeaker(IOUtility.Preferences.LoadEncryptedBool(Key, true));

    protected override void OnActivate()
    {
        base.OnActivate();
        LoadSwitch();
    }

    static void SwitchSpeaker(bool isOn) => App.Current.Find<Speaker>()?.IsMuted = !isOn;
}

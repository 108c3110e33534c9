namespace Pizza.Progression;

/// <summary>The settings button and its panel, whose privacy entries depend on how the player was asked for consent.</summary>
public sealed class SettingsUI : UIParts
{
    public required Node Panel { get; init; }

    /// <summary>Shown while the choice made in the consent form can be reviewed.</summary>
    public required IReadOnlyList<Node> InGdprs { get; init; }

    public required IReadOnlyList<Node> OutOfGdprs { get; init; }

    static bool CanReview => ConsentManager.Instance.CanUpdateConsentManagementPlatformStatus();

    public void SwitchButtons()
    {
        foreach (var entry in InGdprs)
        {
            entry.Active = CanReview;
        }

        foreach (var entry in OutOfGdprs)
        {
            entry.Active = !CanReview;
        }
    }

    public void OnClickSettingsButton() => ShowSettingsPanel();

    public void OnClickCloseButton() => HideSettingsPanel();

    public void ShowSettingsPanel()
    {
        // The consent form may have been answered since the shop came into view.
        SwitchButtons();
        Panel.Active = true;
    }

    public void HideSettingsPanel() => Panel.Active = false;

    public void OnClickPrivacyButton() => ConsentManager.Instance.UpdateConsentManagementPlatformStatus(changed =>
    {
        if (!CanReview)
        {
            SwitchButtons();
        }

        if (changed)
        {
            HideSettingsPanel();
        }
    });

    // The panel is built open, so that the title panel finds the switches and has them load whenever it is shown.
    protected override void OnCreate()
    {
        base.OnCreate();
        HideSettingsPanel();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        SwitchButtons();
    }
}

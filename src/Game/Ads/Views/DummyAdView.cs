namespace Pizza.Ads;

/// <summary>The full-screen panel of the dummy back-end. The game stands still behind it.</summary>
public sealed class DummyAdView : Component
{
    AdType type;
    bool isClosing;
    IDisposable? hold;

    /// <summary>The kinds of ad that the panel stands for.</summary>
    public enum AdType
    {
        Interstitial,
        Rewarded,
        AppOpen,
    }

    public required Text Label { get; init; }
    public required Button CloseButton { get; init; }

    public void Show(AdType kind)
    {
        type = kind;
        isClosing = false;
        Label.Value = $"Dummy {kind} Ad";
        Node.Active = true;
        hold ??= App.Hold();
    }

    public void Hide()
    {
        Node.Active = false;
        hold?.Dispose();
        hold = null;
    }

    public void Hide(AdType kind)
    {
        if (type == kind)
        {
            Hide();
        }
    }

    public void OnClickCloseButton()
    {
        // A video takes a few frames to close, and a second tap in them would end it twice.
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        switch (type)
        {
            case AdType.Interstitial:
                AdManager.Instance.HideInterstitial();
                break;
            case AdType.Rewarded:
                AdManager.Instance.HideRewardBasedVideo();
                break;
            case AdType.AppOpen:
                AdManager.Instance.HideAppOpen();
                break;
        }
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Node.RunsWhileHeld = true;
        CloseButton.Clicked += OnClickCloseButton;
    }
}

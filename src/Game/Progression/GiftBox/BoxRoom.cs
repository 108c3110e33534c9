/*
 * Runs the box room as two timed routines. Activate resets the room and starts ShowOpening, which
 * drops the box and then brings in the buttons one by one. The video's callback leads to OpenBox,
 * which ends that routine and starts Open. The OK and no-thanks buttons both end in Leave.
 */
namespace Pizza.Progression;

/// <summary>A box drops in, and a video opens it. Either way out leads to the level-clear screen.</summary>
public sealed class BoxRoom : Component
{
    Routine? openingCor;

    public required EmptyBox EmptyBox { get; init; }

    public required ButtonParts OkButton { get; init; }

    public required ButtonParts OpenButton { get; init; }

    public required ButtonParts NoThanksButton { get; init; }

    /// <summary>Plays as the room opens.</summary>
    public required BaseEffect PriseEffect { get; init; }

    /// <summary>Dims what lies behind the box.</summary>
    public required ImageParts Background { get; init; }

    public void Activate()
    {
        Node.Active = true;
        EmptyBox.Deactivate();
        OkButton.Deactivate();
        HideOffer();
        openingCor = Run(ShowOpening());
    }

    public void Deactivate() => Node.Active = false;

    public IEnumerable<Wait> ShowOpening()
    {
        PriseEffect.Play();
        yield return Wait.Seconds(0.6f);
        Background.ChangeColor(Color.Clear, Color.Black.WithAlpha(0.5f), 0.5f);
        EmptyBox.ShowOpening();
        yield return Wait.Seconds(1.5f);
        OpenButton.Activate();
        yield return Wait.Seconds(1f);
        NoThanksButton.Activate();
    }

    public void OnTapOpenButton() => AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.OpenBoxKey, _ => OpenBox());

    public void OpenBox()
    {
        // ShowOpening brings in the no-thanks button 3.1 seconds after the start. If it ran on
        // after a tap at 2.5 seconds, that button would appear while the box opens.
        Stop(openingCor);
        HideOffer();
        Run(Open());
    }

    public IEnumerable<Wait> Open()
    {
        EmptyBox.StopOpening();
        Background.ChangeColor(Color.Black.WithAlpha(0.7f), 1f);
        // Waits for the whole burst, so the OK button comes a second after the box has finished.
        yield return Wait.For(Run(EmptyBox.Open()));
        yield return Wait.Seconds(1f);
        OkButton.Activate();
        PanelSwitcher.Instance.GetPanel<LevelClearPanel>(PanelType.LevelClear)?.SkipInterstitial();
    }

    public void OnTapOKButton() => Leave();

    public void OnTapNoThanksButton() => Leave();

    static void Leave()
    {
        // The switch to the game panel comes before the level is reported as cleared.
        PanelSwitcher.Instance.SwitchEvent(PanelType.Game);
        GameManager.Instance.LevelClear();
    }

    void HideOffer()
    {
        OpenButton.Deactivate();
        NoThanksButton.Deactivate();
    }
}

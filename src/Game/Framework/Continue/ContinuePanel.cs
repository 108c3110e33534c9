/*
 * Offers the player a revival after a failure and otherwise leads to a restart. OnCreate hands the
 * panel's callbacks to ContinueSystem, which must happen before Activate starts the countdown.
 * From then on ContinueSystem drives the panel: ticks update the gauge, and the end is a time-out,
 * a video or a cancel. The last two lead into GameManager.
 */
namespace Pizza.Framework;

/// <summary>After a failure: a few seconds in which to watch a video and go on, or else a restart.</summary>
public sealed class ContinuePanel : Panel
{
    const int SecondsLeftToShowExit = 9;
    const string DefaultFailureType = "OnCancel";

    int prevCount;

    public int ContinueTimeLimit { get; init; } = 5;

    /// <summary>The element with which the player gives up.</summary>
    public required ImageParts TitleTransfer { get; init; }

    public bool CanRevive { get; set; }

    /// <summary>The placement key of the interstitial that follows giving up.</summary>
    public string FailureType { get; set; } = "";

    ReviveGauge ReviveGauge => field ??= Node.GetInChildren<ReviveGauge>(includeInactive: true)!;

    public override void Activate()
    {
        base.Activate();
        // Without a revival or a loaded video there is nothing to offer, so no countdown starts.
        if (!CanRevive || !AdManager.Instance.IsRewardBasedVideoLoaded())
        {
            ReviveGauge.Deactivate();
            return;
        }

        ReviveGauge.InitFillAmount();
        Require<ContinueSystem>().StartCountDown(ContinueTimeLimit);
        prevCount = ContinueTimeLimit;
        TitleTransfer.Deactivate();
    }

    public void OnCountDown(float counter)
    {
        ReviveGauge.UpdateFillAmount(ContinueTimeLimit, counter);
        // Rounds up, so 4.2 seconds left still counts as 5 and 0 is reached only at the end.
        var count = (int)MathF.Ceiling(counter);
        if (count != prevCount && count == SecondsLeftToShowExit)
        {
            TitleTransfer.Activate();
        }

        prevCount = count;
    }

    public void OnTimeOut()
    {
        ReviveGauge.Deactivate();
        TitleTransfer.Activate();
    }

    public void OnContinue() => ShowAds();

    public void OnCancel()
    {
        // A key that was set beforehand is kept; only an empty one takes the default.
        FailureType = FailureType == "" ? DefaultFailureType : FailureType;
        // Both callbacks restart, so the player is not left on the panel whichever one is called.
        AdManager.Instance.ShowInterstitialWithKey(FailureType, AfterAds, _ => AfterAds());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<ContinueSystem>().ResistAction(OnCountDown, OnTimeOut, OnContinue, OnCancel);
    }

    static void AfterAds() => GameManager.Instance.Retry();

    /// <summary>
    /// The countdown has already stopped by now, so the second callback brings back the way out.
    /// </summary>
    void ShowAds() => AdManager.Instance.ShowRewardBasedVideo(_ => GameManager.Instance.Continue(), _ => TitleTransfer.Activate());
}

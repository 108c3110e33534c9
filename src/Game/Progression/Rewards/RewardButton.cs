/*
 * Polls AdManager for a video and switches the button between a waiting and a ready look.
 * Activation without a video starts the Loading routine, which turns the spinner and ends in
 * OnLoadCompleted; deactivation stops it. RewardAppealButton reads CanShowReward to learn the
 * outcome.
 */
namespace Pizza.Progression;

/// <summary>A button for a rewarded video, which is grey and shows a spinner until a video is ready.</summary>
public class RewardButton : ButtonParts
{
    const float SpinDegreesPerSecond = 200f;
    const int FramesBetweenChecks = 2;

    Routine? loadingCor;

    public Color OnColor { get; init; } = new(0.6560578f, 0f, 1f, 1f);

    public Color OnShadowColor { get; init; } = new(0.2755907f, 0f, 0.5f, 1f);

    public Color OffColor { get; init; } = new(0.6415094f, 0.6415094f, 0.6415094f, 1f);

    public Color OffShadowColor { get; init; } = new(0.2641509f, 0.2641509f, 0.2641509f, 1f);

    public Node? LoadingIndicatorIcon { get; init; }

    public Node? MovieIcon { get; init; }

    /// <summary>A video was ready at the last check.</summary>
    public bool CanShowReward { get; private set; } = true;

    public Action? OnFinishRewardBasedVideoLoaded { get; set; }

    static bool IsVideoLoaded => AdManager.Instance.IsRewardBasedVideoLoaded();

    public void StartLoading()
    {
        Stop(loadingCor);
        loadingCor = Run(Loading());
    }

    /// <summary>
    /// The callback runs before CanShowReward turns true, so after a wait the flag still reads
    /// false inside the callback.
    /// </summary>
    public void OnLoadCompleted()
    {
        ShowLook(isReady: true);
        OnFinishRewardBasedVideoLoaded?.Invoke();
        CanShowReward = true;
    }

    public void HideButton()
    {
        ChangeCanvasAlpha(0f);
        Ignore();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (!IsVideoLoaded)
        {
            StartLoading();
        }
    }

    /// <summary>
    /// Deactivating in mid-wait puts back the ready look and flag without invoking the callback;
    /// the next activation then checks for a video afresh.
    /// </summary>
    protected override void OnDeactivate()
    {
        if (!CanShowReward)
        {
            ShowLook(isReady: true);
            CanShowReward = true;
        }

        base.OnDeactivate();
        Stop(loadingCor);
    }

    /// <summary>
    /// With a video already loaded, StartLoading leads straight to OnLoadCompleted, so the callback
    /// still runs; plain activation in that case does not call it.
    /// </summary>
    IEnumerable<Wait> Loading()
    {
        if (!IsVideoLoaded)
        {
            CanShowReward = false;
            ShowLook(isReady: false);
            do
            {
                for (var frame = 0; frame < FramesBetweenChecks; frame++)
                {
                    // Scaled by frame time, so the speed does not depend on the frame rate: at 50
                    // frames a second it turns 4 degrees a frame.
                    LoadingIndicatorIcon?.LocalRotation *= Rotations.AngleAxis(SpinDegreesPerSecond * Clock.Delta, Vector3.UnitZ);
                    yield return Wait.NextFrame;
                }
            }
            while (!IsVideoLoaded);
        }

        OnLoadCompleted();
    }

    void ShowLook(bool isReady)
    {
        LoadingIndicatorIcon?.Active = !isReady;
        MovieIcon?.Active = isReady;
        ChangeColor(isReady ? OnColor : OffColor, isReady ? OnShadowColor : OffShadowColor);
    }
}

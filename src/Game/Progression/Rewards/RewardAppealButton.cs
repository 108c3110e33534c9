/*
 * Adds the Appeal loop to a RewardButton. Each activation starts one routine that polls
 * CanShowReward every frame, then runs the loop until the button goes inactive.
 */
namespace Pizza.Progression;

/// <summary>A rewarded-video button that asks for attention once its video is ready.</summary>
public sealed class RewardAppealButton : RewardButton
{
    Routine? appealCor;

    public float EmphasisScale { get; init; } = Appeal.DefaultScale;

    public required KagayakiEffect KagayakiEffect { get; init; }

    protected override void OnActivate()
    {
        base.OnActivate();
        Stop(appealCor);
        appealCor = Run(AppealWhenReady());
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop(appealCor);
    }

    /// <summary>
    /// Readiness is checked only before the loop; once the appeal has begun, CanShowReward is not
    /// read again.
    /// </summary>
    IEnumerable<Wait> AppealWhenReady()
    {
        while (!CanShowReward)
        {
            yield return Wait.NextFrame;
        }

        foreach (var wait in new Appeal(EmphasisScale).Loop(this, KagayakiEffect))
        {
            yield return wait;
        }
    }
}

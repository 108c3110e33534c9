/*
 * Shows how a baked pizza was judged, then hands it over when the player taps on. Activate hides
 * the next button and runs PlayPerformance, which stores the clamped star count, shows the result
 * and brings the button back. OnTapNext uses that stored count to choose between an immediate
 * hand-over and an interstitial first.
 */
namespace Pizza.Customers;

/// <summary>Presents the stars or the three phase faces of a baked pizza, and leads on to the hand-over.</summary>
public sealed class LevelClearPanel : Panel
{
    int starAmount;

    public bool ShowInterstitial { get; set; } = true;

    public required StarList StarList { get; init; }

    public required PhaseJudgeList PhaseJudgeList { get; init; }

    public required ImageParts RibbonImage { get; init; }

    public required OrderUI OrderUI { get; init; }

    public required ButtonParts NextButton { get; init; }

    public override void Activate()
    {
        base.Activate();
        // Hidden until the performance ends, so that a tap finds starAmount already set.
        NextButton.Deactivate();
        Run(PlayPerformance());
    }

    public IEnumerable<Wait> PlayPerformance()
    {
        var judgement = OrderManager.Instance.StarJudgement;
        starAmount = Math.Clamp(judgement.CurrentStar, 0, StarJudgement.MaxStars);
        StarList.HideStar();
        if (starAmount == 0)
        {
            // Without stars there is no ribbon, result or judge, only a short pause before the
            // button.
            RibbonImage.Deactivate();
            yield return Wait.Seconds(0.5f);
        }
        else
        {
            yield return Wait.Seconds(1f);
            ShowResult(judgement);
            yield return Wait.Seconds(0.2f);
            OrderUI.ShowJudge();
        }

        NextButton.EnableOnlyOnce();
        NextButton.Activate();
    }

    public void OnTapNext()
    {
        PhaseJudgeList.HideContent();
        var cooking = CookingManager.Instance;

        // A weak pizza gets its interstitial after the hand-over instead.
        if (LevelManager.Instance.CurrentLevel == 0 || cooking.IsSkipInterstital || starAmount < StarJudgement.PassingStars)
        {
            cooking.HandOver();
            return;
        }

        // HandOver is given for both callbacks, so the order goes on whichever one is called.
        AdManager.Instance.ShowInterstitialWithKey(QuenmarAdManager.Instance.GetLevelClearKey, cooking.HandOver, _ => cooking.HandOver());
    }

    public void SkipInterstitial() => ShowInterstitial = false;

    void ShowResult(StarJudgement judgement)
    {
        // Either the phase faces or the stars appear, not both; the detailed judgement is made
        // before its list is shown.
        if (CookingManager.Instance.IsDetailedJudge)
        {
            judgement.JudgeDetial();
            PhaseJudgeList.ShowContent();
        }
        else
        {
            StarList.Show(starAmount);
        }
    }
}

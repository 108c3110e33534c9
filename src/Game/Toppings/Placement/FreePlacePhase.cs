/*
 * Runs free placement from preparation to clean-up. Prepare fills the canvas and decides whether
 * the tutorial is due, StartPhase brings both up, and FinishPhase puts them away. The move from
 * toppings to cheese happens inside this one phase, through TransCheeseStep and GoToCheesePhase.
 */
namespace Pizza.Toppings;

/// <summary>The topping phase of free mode: the player picks sauces and toppings at will, then adds cheese.</summary>
public sealed class FreePlacePhase : BasePhase
{
    /// <summary>
    /// Read once in Prepare, so that StartPhase and FinishPhase agree on the tutorial even if the
    /// level changes between them.
    /// </summary>
    bool showTutorial;

    public FreePlacePhase() => MyPhaseType = PhaseType.FreeTopping;

    public required ToppingerManager ToppingerManager { get; init; }
    [Wired] public PlaceCanvas PlaceCanvas { get; set; } = null!;
    [Wired] public VisitorWipe VisitorWipe { get; set; } = null!;
    [Wired] public Tutorial_Topping ToppingTutorial { get; set; } = null!;

    public override void Prepare()
    {
        showTutorial = LevelManager.Instance.CurrentLevel == 0;
        ToppingerManager.Prepare();
        PlaceCanvas.Prepare(showTutorial);
        VisitorWipe.ShowWipe();
    }

    public override void StartPhase()
    {
        base.StartPhase();
        PlaceCanvas.Activate();
        if (showTutorial)
        {
            ToppingTutorial.Show();
        }
    }

    public override void FinishPhase()
    {
        base.FinishPhase();
        PlaceCanvas.Deactivate();
        ToppingerManager.OnFinishPhase();
        ToppingerManager.Hide();
        VisitorWipe.HideWipe();
        if (showTutorial)
        {
            ToppingTutorial.Hide();
        }
    }

    /// <summary>Moves on to the cheese, after an interstitial when one is due.</summary>
    public void TransCheeseStep()
    {
        var cooking = CookingManager.Instance;
        if (cooking.IsSkipInterstital || !cooking.IsAdOnCheese || LevelManager.Instance.CurrentLevel == 0)
        {
            GoToCheesePhase();
            return;
        }

        // Both callbacks lead to the cheese, so the player moves on whichever of them is called.
        AdManager.Instance.ShowInterstitialWithKey(QuenmarAdManager.Instance.GetStartCheeseKey, GoToCheesePhase, _ => GoToCheesePhase());
    }

    public void GoToCheesePhase()
    {
        PlaceCanvas.MoveCheeseStep(ToppingerManager);
        // Comes after the canvas has selected the cheese, because the tutorial's grating hint
        // looks at the current tool.
        ToppingTutorial.OnStopTopping();
    }
}

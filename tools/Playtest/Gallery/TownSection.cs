/*
 * Photographs the bare town after a second, then earns money, hands over a finished pizza for each
 * of the first four plots, taps the employment button and photographs it again 9.5 seconds later.
 */
namespace Pizza.Playtest;

/// <summary>The delivery town, quiet and busy.</summary>
public sealed class TownSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var run = studio.Stage(() => TownLayout.Template.Instantiate());
        run.Finger.Wait(1);
        run.Shot("town");

        MoneyManager.Instance.Earn(500);
        foreach (var plot in TownPlan.Plots.Take(4))
        {
            DeliverySystem.Instance.OnFinishMakingPizzaCallback(new PizzaData(plot.Name));
        }

        run.Finger.Tap(Scene.Find<IncreasingEmploymentButton>()!.Node);
        run.Finger.Wait(9.5f);
        run.Shot("town-busy");
    }
}

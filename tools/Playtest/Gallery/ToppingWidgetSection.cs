/*
 * Opens the topping phase twice, once for each picture, and in both runs switches off the game's
 * own topping screen to put other widgets in its place. The first picture shows the step bar, the
 * counter and the gauge, with the gauge fed from the toppings recorded in the ToppingerManager.
 * The second works the sauce list by touch, drawing one stripe with each sauce.
 */
using static Pizza.Toppings.ToppingType;

namespace Pizza.Playtest;

/// <summary>The progress widgets and the sauce list, which the pizza game itself does not open, over a dough on the table.</summary>
public sealed class ToppingWidgetSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        ShootWidgets(OpenTable(studio));
        ShootSauces(OpenTable(studio));
    }

    static Playthrough OpenTable(Studio studio)
    {
        var run = studio.Game(_ => Progress.Write(day: 1, level: 3, Enum.GetValues<ToppingType>()));
        new Player(run.App).PlayUntil(() => Scene.Find<PlaceCanvas>() is not null);
        run.Finger.Wait(1f);
        return run;
    }

    static void ShootWidgets(Playthrough run)
    {
        var moves = new ToppingMoves(run.Finger);
        var tools = Scene.Find<ToppingerManager>()!;
        foreach (var (type, pieces) in new[] { (TomatoSauce, 4), (ToppingType.Pepperoni, 7), (Basil, 4) })
        {
            // The pieces are laid while the topping screen is still active; it is deactivated only
            // after the loop.
            moves.Add(type, pieces);
            // Sets the entry outright, so the gauge counts exactly the pieces named here.
            tools.PutToppingDict[type] = new(type, 1f, pieces);
        }

        tools.CalcGaugeRate();
        tools.Hide();
        Scene.Find<PlaceCanvas>()!.Deactivate();
        var screen = ScreenKit.Canvas("Widgets");

        var steps = ToppingWidgets.StepBar(screen, At.Top(0, -226, 700, 130));
        steps.Show([TomatoSauce, ToppingType.Pepperoni, Basil, Cheese]);
        // Clears steps 0 and 1; with step 2 selected afterwards, the bar shows two done, basil in
        // hand and cheese still to come.
        for (var done = 0; done < 2; done++)
        {
            steps.OnSelectStep(done);
            steps.OnClear();
        }

        steps.OnSelectStep(2);

        var counter = ToppingWidgets.Counter(screen, At.Bottom(0, 390, 290, 104));
        counter.Show(ToppingIcons.Of(Basil), 6);
        counter.UpdateAmount(4);

        // The three shares add up to the whole: 0.25 + 0.45 + 0.3 = 1.
        ToppingWidgets.Gauge(
            screen.Card("Shares", At.Bottom(0, 172, 700, 270)).Node,
            At.Bottom(0, 74, 620, 60),
            (TomatoSauce, Palette.Tomato, 0.25f), (ToppingType.Pepperoni, Palette.Fire, 0.45f), (Basil, Palette.Basil, 0.3f))
            .UpdateGauge(tools.PutToppingDict);
        run.Finger.Wait(1f);
        run.Shot("widgets-toppings");
    }

    static void ShootSauces(Playthrough run)
    {
        Scene.Find<PlaceCanvas>()!.Deactivate();
        var sauces = SauceScreen.Build(ScreenKit.Canvas("Sauces"));
        sauces.Prepare();
        run.Finger.Step();
        // Zip stops at the shorter side, so at most three sauces are tried, each in a lane of its
        // own.
        foreach (var (icon, lane) in sauces.ItemList.IconList.Zip([-1.9f, 0f, 1.9f]))
        {
            run.Finger.Tap(icon.Node);
            // The spreader is read only after the tap that picks its sauce, and the stroke waits
            // until it can be worked.
            run.Finger.WaitUntil(() => sauces.CurrentSpreader!.CanOperate);
            // The spreader aims above the touch point, so the finger is held lower by that much to
            // keep the stripe in its lane.
            var aim = new Vector2(0f, BaseSauceSpreader.AimAboveTouch);
            run.Finger.Press(Finger.Over(new Vector3(lane, 0f, 2.2f)) - aim);
            run.Finger.SlideTo(Finger.Over(new Vector3(lane, 0f, -2.2f)) - aim, 0.5f);
            run.Finger.Release();
        }

        run.Finger.Wait(0.5f);
        run.Shot("widgets-sauce-list");
    }
}

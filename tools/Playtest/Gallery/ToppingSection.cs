/*
 * Each part works in a game of its own, and starting one ends the one before. The tutorial is
 * walked through hint by hint, the offer is only waited for, and each pizza is topped by hand
 * through ToppingMoves, while a Player brings the game to the topping screen and later through the
 * oven. ShotAfter takes every picture, so all the names begin with "toppings-".
 */
using static Pizza.Toppings.ToppingType;

namespace Pizza.Playtest;

/// <summary>The topping phase: its tutorial, and pizzas that between them use every kind of tool, raw and out of the oven.</summary>
public sealed class ToppingSection : IGallerySection
{
    const int Pieces = 6;

    static PlaceCanvas? Screen => Scene.Find<PlaceCanvas>();

    public void Shoot(Studio studio)
    {
        Tutorial(studio.Game());
        Offer(studio);
        Cook(studio, "pepperoni", PizzaPlan.Perfect, TomatoSauce, ToppingType.Pepperoni, Basil, Cheese);
        Cook(studio, "garden", PizzaPlan.Perfect, PestoGenoveseSauce, Tomato, Mushroom, RedBellPepper, Olive, Corn, Cheese);
        Cook(studio, "margherita", PizzaPlan.Perfect, TomatoSauce, Basil, OliveOil, Mozzarella);
        Cook(studio, "sweet", PizzaPlan.Perfect, PumpkinSauce, Strawberry, Popcorn, ChocolateTubeSauce);
        Cook(studio, "burnt", PizzaPlan.Perfect with { BakeRate = 1.1f }, TomatoSauce, Shrimp, SrirachaTubeSauce);
    }

    static void Tutorial(Playthrough run)
    {
        var moves = new ToppingMoves(run.Finger);
        new Player(run.App).PlayUntil(() => Screen is not null);
        ShotAfter(run, 2.5f, "hint-tap");
        moves.Choose(TomatoSauce);
        ShotAfter(run, 3f, "hint-spread");
        moves.Add(TomatoSauce, Pieces);
        ShotAfter(run, 3f, "hint-cheese");
        // The button is tapped directly, so that the grating hint can be photographed before any
        // cheese falls.
        run.Finger.Tap(Screen!.CheeseButton.Node);
        ShotAfter(run, 1.5f, "hint-grate");
        moves.Grate(0.7f);
        ShotAfter(run, 0f, "grating");
    }

    // The VIP of the fifth day orders by picture, and a topping that the player lacks is offered.
    static void Offer(Studio studio)
    {
        // Unlike in Cook, no list of owned toppings is written, as the offer depends on one being
        // lacking.
        var run = studio.Game(_ => Progress.Write(day: 4, level: 3));
        new Player(run.App).PlayUntil(() => Screen?.Bubble.Node.Active == true);
        ShotAfter(run, 6f, "offer");
    }

    /// <summary>
    /// The toppings go on in the order given, and the last one decides the final raw picture, so at
    /// least one must be passed.
    /// </summary>
    static void Cook(Studio studio, string name, PizzaPlan plan, params ToppingType[] toppings)
    {
        var run = studio.Game(_ => Progress.Write(day: 1, level: 3, Enum.GetValues<ToppingType>()));
        var player = new Player(run.App) { Plan = plan };
        var moves = new ToppingMoves(run.Finger);
        player.PlayUntil(() => Screen is not null);
        foreach (var topping in toppings)
        {
            moves.Add(topping, topping == OliveOil ? Pieces * 2 : Pieces);
            // The margherita is photographed after the oil and after the mozzarella; where Cheese
            // comes last, both conditions hold but there is still one picture.
            if (topping is OliveOil or Cheese || topping == toppings[^1])
            {
                ShotAfter(run, 0.6f, $"{name}-{topping}");
            }
        }

        moves.GoToOven();
        // Waits for both: the bake phase has to be over and the dough's topping weight worked out,
        // since either alone could hold too early.
        player.PlayUntil(() => Scene.Find<BakePhase>() is { IsMyPhase: false }
            && CookingManager.Instance.MyDough.TotalToppingWeight is not null);
        ShotAfter(run, 2.6f, $"{name}-baked");
    }

    static void ShotAfter(Playthrough run, float seconds, string name)
    {
        run.Finger.Wait(seconds);
        run.Shot($"toppings-{name}");
    }
}

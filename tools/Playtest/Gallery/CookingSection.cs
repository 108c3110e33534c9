/*
 * Cooks six pizzas, each in a fresh game, and photographs every verdict; only the pepperoni one is
 * also filmed on the way. Cook borrows the bot's skills and topping moves but calls them in a
 * fixed order, without the bot choosing. All of them use the player's one finger, whose Stepped
 * event lets Film take pictures while a gesture is still running.
 */
namespace Pizza.Playtest;

/// <summary>A pizza's road from the dough to the verdict, frame by frame, and each kind of dough once it is baked.</summary>
public sealed class CookingSection : IGallerySection
{
    static readonly ToppingType[] Garden =
        [ToppingType.Tomato, ToppingType.Mushroom, ToppingType.GreenPepper, ToppingType.Olive, ToppingType.Basil];

    public void Shoot(Studio studio)
    {
        Cook(studio, "pepperoni", DoughShape.Circle, 0, [ToppingType.Pepperoni], isFilmed: true);
        Cook(studio, "garden", DoughShape.Square, 0, Garden);
        Cook(studio, "heart", DoughShape.Heart, 1, [ToppingType.Pepperoni, ToppingType.Basil]);
        Cook(studio, "twist", DoughShape.Circle, 2, Garden);
        Cook(studio, "sausage", DoughShape.Rectangle, 3, [ToppingType.Shrimp, ToppingType.Basil]);
        Cook(studio, "burnt", DoughShape.Circle, 0, [ToppingType.Pepperoni, ToppingType.Mushroom], bakeRate: 1.1f);
    }

    static void Cook(
        Studio studio, string name, DoughShape shape, int doughSkin, ToppingType[] toppings, bool isFilmed = false, float bakeRate = 0.82f)
    {
        var run = studio.Game(_ => Progress.Write(day: 2, level: 2, Enum.GetValues<ToppingType>()));
        var player = new Player(run.App) { Plan = PizzaPlan.Perfect with { BakeRate = bakeRate } };
        var finger = player.Finger;
        finger.WaitUntil(() => Progress.IsShopOpen);
        finger.Wait(0.5f);
        // Replaces the visitor's order with the given shape and crust, so it has to wait for the
        // open shop.
        StagedOrder.Start(shape, doughSkin);

        Film("1-stretch", everySteps: 50, new StretchSkill(player).Act);
        finger.Wait(2.5f);
        var moves = new ToppingMoves(finger);
        foreach (var topping in toppings.Prepend(ToppingType.TomatoSauce))
        {
            // One topping gets 13 pieces, two get 8 each and five get 5 each, so the total stays
            // moderate. The sauce goes on first.
            moves.Add(topping, 4 + (9 / toppings.Length));
        }

        var screen = Scene.Find<PlaceCanvas>()!;
        finger.Tap(screen.CheeseButton.Node);
        finger.Wait(1f);
        moves.Grate(1f);
        finger.Wait(1.6f);
        if (isFilmed)
        {
            run.Shot("cooking-1-topped");
        }

        finger.Tap(screen.BakeButton.Node);

        var bake = new BakeSkill(player);
        // The pizza is on its way for as long as the bake skill does not apply, so waiting for
        // that films the whole passage.
        Film("2-carry", everySteps: 28, () => finger.WaitUntil(() => bake.Applies));
        Film("3-bake", everySteps: 55, bake.Act);
        Film("4-take-out", everySteps: 26, () => finger.WaitUntil(() => Scene.Find<LevelClearPanel>()!.IsActive));
        finger.Wait(2.5f);
        run.Shot($"cooking-5-{name}");

        // Plays the scene whether or not it is filmed, so the cooking takes the same course for
        // every pizza.
        void Film(string scene, int everySteps, Action play)
        {
            var steps = 0;
            finger.Stepped += Snap;
            play();
            finger.Stepped -= Snap;

            void Snap()
            {
                // With everySteps at 50, step 50 gives picture 01 and step 100 gives 02; a scene
                // shorter than that gives none.
                if (isFilmed && ++steps % everySteps == 0)
                {
                    run.Shot($"cooking-{scene}-{steps / everySteps:00}");
                }
            }
        }
    }
}

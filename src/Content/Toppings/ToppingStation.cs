namespace Pizza.Content;

/// <summary>Everything between the stretch and the oven: the catalogue, the hand, the two placement phases and their screens.</summary>
public sealed record ToppingStation(FreePlacePhase Phase, AutoPlacePhase AutoPhase, Tutorial_Spread SpreadTutorial, Canvas TutorialCanvas)
{
    // A pizza is nine units across, so at the usual gravity its toppings would drift down like leaves.
    const float Gravity = 24f;

    public static ToppingStation Build(Node layout, Node phases)
    {
        SetUpPhysics(PhysicsWorld.Current);
        var system = layout.AddChild("ToppingSystem");
        system.Add(new ToppingSystem
        {
            MyHand = ToolTemplates.Hand(layout),
            MyToppingTable = ToppingCatalogue.Table,
            RecipeList = system.Add(new RecipeList()),
            RecipeTable = RecipeTables.Normal(),
            ChestRecipeTable = RecipeTables.Chest(),
        });

        var hints = ScreenKit.Canvas("ToppingHints", ToppingHints.SortOrder, layout);
        var node = phases.AddChild("FreeTopping");
        var tools = node.Add(new ToppingerManager());
        var phase = node.Add(new FreePlacePhase { ToppingerManager = tools, ToppingTutorial = ToppingHints.Tutorial(hints, tools) });
        PlaceScreen.Build(phase);
        return new ToppingStation(phase, OrderStation.Build(phases, hints), ToppingHints.Spread(hints), hints.Require<Canvas>());
    }

    static void SetUpPhysics(PhysicsWorld world)
    {
        world.Gravity = -Vector3.UnitY * Gravity;

        // Sauce is only aimed at: pieces lie on the dough beneath it. Oil, shreds and strays do not pile up on their own kind.
        world.SetCollides(Layers.SauceSurface, LayerMask.All, false);
        world.SetCollides(Layers.FluidObj, Layers.FluidObj | Layers.Cheese, false);
        world.SetCollides(Layers.Cheese, Layers.Cheese, false);
        world.SetCollides(Layers.RemoveTopping, Layers.RemoveTopping, false);
    }
}

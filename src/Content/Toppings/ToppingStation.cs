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
        return new ToppingStation(phase, BuildOrderMode(phases, hints, tools), ToppingHints.Spread(hints), hints.Require<Canvas>());
    }

    static AutoPlacePhase BuildOrderMode(Node phases, Node hints, ToppingerManager tools)
    {
        var node = phases.AddChild("AutoTopping");
        var skin = ScreenKit.Canvas("StepScreen", CookingWidgets.SortOrder, node)
            .LipButton("Next", At.Bottom(0, 220, 280, 124), Palette.Basil).Icon(Icons.Tick);
        var next = new ToppingStepNextButton
        {
            Cover = skin.Face.Node.Picture("Cover", skin.Face.Sprite, At.Fill(), ButtonSkin.Unusable.WithAlpha(0.8f)),
        };
        var step = node.Add(new ToppingStep { NextButton = next });
        skin.AsParts(next, step.OnFinishStepCallback).Node.Active = false;
        return node.Add(new AutoPlacePhase { MyToppingStep = step, Tutorial = ToppingHints.Tutorial(hints, tools) });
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

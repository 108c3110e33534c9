namespace Pizza.Content;

/// <summary>The topping phase of order mode, with its screen.</summary>
public static class OrderStation
{
    const float CoverRadius = 38f;

    /// <summary>The phase itself, which every kitchen has.</summary>
    public static AutoPlacePhase Build(Node phases, Node hints)
    {
        var node = phases.AddChild("AutoTopping");
        var skin = ScreenKit.Canvas("StepScreen", CookingWidgets.SortOrder, node)
            .LipButton("Next", At.Bottom(0, 215, 340, 124), Palette.Basil).CaptionKey("button.next");
        var next = new ToppingStepNextButton
        {
            Cover = skin.Node.Picture("Cover", Surfaces.Rounded(CoverRadius), At.Fill(), ButtonSkin.Unusable.WithAlpha(0.85f)),
        };
        var step = node.Add(new ToppingStep { NextButton = next });
        skin.AsParts(next, step.OnFinishStepCallback).Node.Active = false;
        return node.Add(new AutoPlacePhase { MyToppingStep = step, Tutorial = ToppingHints.StepTutorial(hints) });
    }

    /// <summary>Adds what only a kitchen that cooks in order mode needs: a plan for each order, and the customer in view.</summary>
    public static void Equip(AutoPlacePhase phase, VisitorQueue queue)
    {
        queue.OrderDecided += phase.Node.AddChild("Stages").Add(new OrderPlanner { StageFor = OrderStages.For }).Plan;

        var screen = ScreenKit.Canvas("OrderReminder", CookingWidgets.SortOrder, phase.Node);
        var order = screen.Bubble("Order", At.Top(94, -100, 510, 140), side: Alignment.Left).Node;
        var recipe = screen.Bubble("Recipe", At.TopLeft(302, -114, 180), side: Alignment.Left).Node;
        phase.Reminder = screen.Add(new OrderReminder
        {
            VisitorWipe = CustomerWindow.Build(screen, At.TopLeft(100, -106, 164)),
            OrderBubble = order,
            Sentence = OrderSentences.Reminder(order),
            RecipeBubble = recipe,
            PizzaIcon = recipe.Picture("Pizza", Icons.Pizza, At.Fill(12)),
        });
    }
}

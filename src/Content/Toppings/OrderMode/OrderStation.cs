/*
 * Builds the topping step of order mode in two stages. Build hangs the step, its next button and
 * the phase that holds them under the given phases node. Equip then takes that phase and adds an
 * order planner, fed by the visitor queue, and a reminder screen. It needs a phase that already
 * has its node, because both additions become children of it.
 */
namespace Pizza.Content;

/// <summary>The topping phase of order mode, with its screen.</summary>
public static class OrderStation
{
    const float NextWidth = 340f;
    const float NextHeight = 124f;
    const float NextRadius = 34f;

    /// <summary>A grey button with a padlock, which hides the green one.</summary>
    static Sprite Cover => Picture.Sprite("next step cover", NextWidth, NextHeight, s =>
    {
        var lip = ButtonSkin.LipColor(ButtonSkin.Unusable);
        var whole = Shape.Box(0, 0, NextWidth, NextHeight, NextRadius);
        s.Fill(whole, Palette.Cocoa);
        s.Fill(whole.Grow(-4), lip);
        // The face sits 4 in from the edge and is shorter by LipDepth, which leaves a strip of the
        // lip colour in view. The radius drops by the same 4, to 30, so the corners stay parallel.
        s.Fill(Shape.Box(4, 4, NextWidth - 8, NextHeight - 8 - ButtonSkin.LipDepth, NextRadius - 4), ButtonSkin.Unusable);

        var padlock = Shape.Box(-27, 50, 54, 40, 9) + Shape.Line("M-15 52 V40 A15 15 0 0 1 15 40 V52", 9) - Shape.Circle(0, 69, 7);
        // The padlock is drawn around x = 0, so half the width, 170, centres it.
        s.Fill(padlock.Move(NextWidth / 2, 0), lip);
    });

    /// <summary>The phase itself, which every kitchen has.</summary>
    public static AutoPlacePhase Build(Node phases, Node hints)
    {
        var node = phases.AddChild("AutoTopping");
        var skin = ScreenKit.Canvas("StepScreen", CookingWidgets.SortOrder, node)
            .LipButton("Next", At.Bottom(0, 215, NextWidth, NextHeight), Palette.Basil).CaptionKey("button.next");
        var next = new ToppingStepNextButton { Cover = skin.Node.Picture("Cover", Cover, At.Fill(-3)) };
        var step = node.Add(new ToppingStep { NextButton = next });
        // The step must exist by now, because its callback becomes the button's action. The button
        // starts inactive.
        skin.AsParts(next, step.OnFinishStepCallback).Node.Active = false;
        return node.Add(new AutoPlacePhase { MyToppingStep = step, Tutorial = ToppingHints.StepTutorial(hints) });
    }

    /// <summary>Adds what only a kitchen that cooks in order mode needs: a plan for each order, and the customer in view.</summary>
    public static void Equip(AutoPlacePhase phase, VisitorQueue queue)
    {
        // A further call would subscribe another planner, so equip a phase once.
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

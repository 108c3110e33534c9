namespace Pizza.Content;

/// <summary>The hands and prompts that teach the topping phase.</summary>
public static class ToppingHints
{
    public const int SortOrder = CookingWidgets.SortOrder + 2;

    const float HandSize = 136f;
    const float Sideways = -90f;

    /// <summary>Where a finger has to be for the ladle to be on the middle of the dough.</summary>
    static readonly Vector2 LadleGrip = new(0f, 20f);

    /// <summary>Deepens towards the list, and leaves the dough its colour.</summary>
    static Sprite Dusk => Picture.Sprite("dusk", 4, 100, sketch =>
    {
        sketch.Fill(Shape.Box(0, 52, 4, 18), Color.White.WithAlpha(0f), Color.White);
        sketch.Fill(Shape.Box(0, 70, 4, 30), Color.White);
    });

    public static Tutorial_Topping Tutorial(Node canvas, ToppingerManager tools)
    {
        var root = canvas.Box("ToppingTutorial", At.Fill());

        // Behind the placement screen, so that the icon to tap stands out.
        var behind = root.Box("Behind", At.Fill());
        behind.Add(new Canvas { SortOrder = CookingWidgets.SortOrder - 1 });
        var backdrop = behind.Dimmer();
        backdrop.CatchesTouches = false;
        backdrop.Sprite = Dusk;
        return Assemble(root, tools, backdrop, PlaceScreen.Tray, "operation.tap");
    }

    /// <summary>Order mode has no list to pick from, so its tutorial stays at the first hint, which points at the dough.</summary>
    public static Tutorial_Topping StepTutorial(Node canvas)
    {
        var root = canvas.Box("StepTutorial", At.Fill());
        var backdrop = root.Pill("Backdrop", At.Bottom(0, CookingWidgets.PromptY, 720, 104));
        return Assemble(root, root.Add(new ToppingerManager()), backdrop, At.Center(150, 10, HandSize), "operation.inTurn");
    }

    public static Tutorial_Spread Spread(Node canvas)
    {
        var root = canvas.Box("SpreadTutorial", At.Fill());
        var (lifted, pressing) = CookingWidgets.HintHands(root, LadleGrip);
        var prompt = CookingWidgets.Prompt(root, "operation.spread");
        return root.Add(new Tutorial_Spread { PrevImage = lifted, AfterImage = pressing, Text = prompt });
    }

    static Tutorial_Topping Assemble(Node root, ToppingerManager tools, Image backdrop, At firstTap, string firstPromptKey)
    {
        root.Active = false;
        var (lifted, pressing) = CookingWidgets.HintHands(root, LadleGrip);
        var (overIcon, onIcon) = TappingHand(root, "Icon", firstTap);
        // The hand comes from the side and presses the button's picture, so that it leaves the button's word readable.
        var onward = PlaceScreen.Onward;
        var (overButton, onButton) = TappingHand(root, "Button", onward with { Position = onward.Position + new Vector2(-25, 45) });
        overButton.Node.LocalEuler = new Vector3(0, 0, Sideways);
        return root.Add(new Tutorial_Topping
        {
            ToppingerManager = tools,
            BackWindow = backdrop.Part(),
            PrevTapImage = overIcon,
            AfterTapImage = onIcon,
            TapText = CookingWidgets.Prompt(root, firstPromptKey),
            PrevImage = lifted,
            AfterImage = pressing,
            PlaceText = CookingWidgets.Prompt(root, "operation.spread"),
            BakeHandOff = overButton,
            BakeHandOn = onButton,
            ScratchHand = Hand(root, "Scratch", At.Center(0, 265, HandSize)),
        });
    }

    static ImageParts Hand(Node parent, string name, At at) => parent.Picture(name, Icons.Hand, at.WithPivot(Icons.Fingertip)).Part();

    /// <summary>A hand that points at the middle of a place, and the ring that shows when it presses.</summary>
    static (ImageParts Hand, ImageParts Press) TappingHand(Node parent, string name, At place)
    {
        var press = parent.Picture($"{name} press", Surfaces.Frame(45, 8), place with { Size = new Vector2(90) }, Color.White).Part();
        return (Hand(parent, $"{name} hand", place with { Size = new Vector2(HandSize) }), press);
    }
}

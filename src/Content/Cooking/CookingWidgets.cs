namespace Pizza.Content;

/// <summary>Pieces that the stretch and bake screens share.</summary>
public static class CookingWidgets
{
    public const int SortOrder = 5;

    /// <summary>How far above the screen's foot the hints' words stand: between the pizza and the list of toppings.</summary>
    public const float PromptY = 378;

    const float HandSize = 170;

    /// <summary>Where the button that ends a step stands.</summary>
    public static At MainButton => At.Bottom(0, 130, 380, 124);

    public static ButtonColors GoColors =>
        new(Palette.Basil, ButtonSkin.LipColor(Palette.Basil), ButtonSkin.Unusable, ButtonSkin.LipColor(ButtonSkin.Unusable));

    public static TextParts Prompt(Node parent, string key) =>
        parent.Headline("Prompt", "", At.Bottom(0, PromptY, 690, 90), 58).Part(new Prompt { LanguageKey = key });

    /// <summary>A hint's hand, lifted and pressing, with its fingertip at an offset from the screen's middle.</summary>
    public static (ImageParts Lifted, ImageParts Pressing) HintHands(Node parent, Vector2 tip)
    {
        return (Hand("Lifted", HandSize), Hand("Pressing", HandSize * 0.86f));

        ImageParts Hand(string name, float size) =>
            parent.Picture(name, Icons.Hand, At.Center(tip.X, tip.Y, size).WithPivot(Icons.Fingertip)).Part();
    }
}

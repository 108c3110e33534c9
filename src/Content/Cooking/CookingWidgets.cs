namespace Pizza.Content;

/// <summary>Pieces that the stretch and bake screens share.</summary>
public static class CookingWidgets
{
    public const int SortOrder = 5;

    const float HandSize = 170;

    public static ButtonColors GoColors =>
        new(Palette.Basil, ButtonSkin.LipColor(Palette.Basil), ButtonSkin.Unusable, ButtonSkin.LipColor(ButtonSkin.Unusable));

    /// <summary>A hint's hand, lifted and pressing, with its fingertip at an offset from the screen's middle.</summary>
    public static (ImageParts Lifted, ImageParts Pressing) HintHands(Node parent, Vector2 tip)
    {
        return (Hand("Lifted", HandSize), Hand("Pressing", HandSize * 0.86f));

        ImageParts Hand(string name, float size) =>
            parent.Picture(name, Icons.Hand, At.Center(tip.X, tip.Y, size).WithPivot(Icons.Fingertip)).Part();
    }
}

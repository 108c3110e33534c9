namespace Pizza.Toppings;

/// <summary>A topping's icon with a bracket over the stretch of the gauge that it should fill.</summary>
public sealed class CorrectToppingUI : ImageParts
{
    const float BracketHeight = 50f;

    /// <summary>The bracket.</summary>
    public required ImageParts Kakko { get; init; }

    public void Prepare(Sprite icon, float pos, float distance)
    {
        Log.Info($"pos:{pos} distance:{distance}");
        ChangeScale(Vector3.One);
        ChangeImage(icon);
        MovePositionOnAnchor(new Vector3(pos, 0f, 0f));
        Kakko.ChangeSize(new Vector2(distance, BracketHeight));
    }
}

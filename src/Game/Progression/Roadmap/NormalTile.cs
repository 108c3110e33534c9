/*
 * Draws a customer's tile as a pizza box. Prepare shows it open and empty, or closed with a
 * checkmark if already reached; PrepareReached then shows the pizza on the tile that is next,
 * OnReached makes it swell, and HideContent closes the box. The bubble appears only for types
 * other than None.
 */
namespace Pizza.Progression;

/// <summary>A pizza box that waits for its pizza, with a bubble when the customer is a special one.</summary>
public sealed class NormalTile : RoadmapTile
{
    /// <summary>
    /// Positions count from zero, so 0 to 3 form the upper row and 4 onward the lower one.
    /// </summary>
    const int FirstOfLowerRow = 4;
    const float PointerUpAngle = 90f;
    const float PizzaScale = 1.2f;
    const float PizzaSeconds = 0.5f;

    static readonly Vector2 BubbleBelow = new(0f, -165f);

    public required Sprite OpenBoxSprite { get; init; }

    public required Sprite CloseBoxSprite { get; init; }

    public required ImageParts PizzaImage { get; init; }

    public required ImageParts BoxImage { get; init; }

    public required ImageParts Bubble { get; init; }

    public required Image VipIcon { get; init; }

    public required Image ChestIcon { get; init; }

    public required Image Checkmark { get; init; }

    /// <summary>The bubble's pointer, which points right when it is not turned.</summary>
    public required Node Togari { get; init; }

    public override void Prepare(Roadmap.TileInfo info, int position)
    {
        base.Prepare(info, position);
        if (info.type == Roadmap.TileType.None)
        {
            Bubble.Deactivate();
        }
        else
        {
            ShowBubble(isBelow: position >= FirstOfLowerRow);
        }

        ChestIcon.Enabled = !IsReached && info.type == Roadmap.TileType.Chest;
        VipIcon.Enabled = !IsReached && info.type == Roadmap.TileType.Vip;
        Checkmark.Enabled = IsReached;
        BoxImage.ChangeImage(IsReached ? CloseBoxSprite : OpenBoxSprite);
        PizzaImage.Hide();
    }

    public override void PrepareReached()
    {
        base.PrepareReached();
        PizzaImage.Show();
    }

    public override void OnReached()
    {
        base.OnReached();
        PizzaImage.ChangeScale(Vector3.One, new Vector3(PizzaScale), PizzaSeconds);
    }

    /// <summary>
    /// A reached tile closes its box as the card leaves; an unreached one keeps its box and pizza
    /// as they are and only returns to normal size.
    /// </summary>
    public override void HideContent()
    {
        base.HideContent();
        if (IsReached)
        {
            BoxImage.ChangeImage(CloseBoxSprite);
            PizzaImage.Hide();
        }
    }

    void ShowBubble(bool isBelow)
    {
        Bubble.Activate();
        if (isBelow)
        {
            Bubble.MoveLocalPosition(BubbleBelow);
            // Taking the absolute value instead of flipping the sign lets Prepare run again on the
            // same tile: -50 becomes 50 and then stays 50.
            Togari.LocalPosition = Togari.LocalPosition.WithY(MathF.Abs(Togari.LocalPosition.Y));
            Togari.LocalEuler = new Vector3(0f, 0f, PointerUpAngle);
        }
    }
}

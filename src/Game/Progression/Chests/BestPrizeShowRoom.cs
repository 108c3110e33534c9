namespace Pizza.Progression;

/// <summary>Shows the best prize that the chests hold.</summary>
public sealed class BestPrizeShowRoom : Component
{
    static readonly PrizePose SkinPose = new(PaddleAt: new(38f, 22f, 0f), PaddleScale: 8f, BoxAt: Vector3.Zero, BoxScale: 15f);

    /// <summary>Holds a model, or shows an icon in its image, which starts disabled.</summary>
    public required Node Pivot { get; init; }

    public required Image Glow { get; init; }

    public void Show(ChestBoxRoom.PrizeType prizeType, Template model) => SkinPose.Place(model, prizeType, Pivot);

    public void Show(ChestBoxRoom.PrizeType prizeType, Sprite icon)
    {
        var image = Pivot.Require<Image>();
        (image.Sprite, image.Enabled) = (icon, true);
        Glow.Enabled = false;
    }
}

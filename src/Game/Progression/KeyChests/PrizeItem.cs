namespace Quenmar.ChestRoom;

/// <summary>Shows the best that the room's chests can hold: a skin, or coins.</summary>
public sealed class PrizeItem : Component
{
    const float PaddleScale = 100f;
    const float OtherScale = 60f;

    static readonly Vector3 Tilt = new(-30f, 0f, 0f);

    public required Node ModelTrans { get; init; }

    public required AlphaGroup CoinPrizeCanvasGroup { get; init; }

    /// <summary>Puts a copy of a skin's model on a screen.</summary>
    public static void Place(Template model, SkinGroup type, Node holder)
    {
        var copy = model.Instantiate(holder);
        var skin = copy.Get<ShopSkin>();
        copy.LocalPosition = Vector3.Zero;
        copy.LocalScale = (skin?.BaseScale ?? Vector3.One) * (type == SkinGroup.Paddle ? PaddleScale : OtherScale);
        copy.LocalEuler = Tilt;
        skin?.BecomeReplica();
    }

    public void Activate(SkinInfo? prize, SkinGroup type)
    {
        CoinPrizeCanvasGroup.Alpha = prize is null ? 1f : 0f;
        if (prize is not null)
        {
            ShowItem(prize.Skins[0], type);
        }
    }

    public void ShowItem(Template model, SkinGroup type) => Place(model, type, ModelTrans);
}

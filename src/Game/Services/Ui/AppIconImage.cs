namespace Pizza.Services;

/// <summary>Shows the game's icon in an image, by default its node's own.</summary>
public sealed class AppIconImage : Component
{
    public Image? Image { get; init; }

    protected override void OnCreate() => (Image ?? Get<Image>())?.Sprite = StoreManager.Instance.GetAppIconSprite();
}

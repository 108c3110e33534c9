namespace Pizza.Ads;

/// <summary>The list of promoted apps.</summary>
public sealed class CrossPromotionAdSettings
{
    public List<CrossPromotionAdSetting> Settings { get; init; } = [];
}

/*
 * Describes one promoted app: its title, identifier, clip and tracking links, of which GetLinks
 * picks the pair that belongs to the tracking type.
 */
namespace Pizza.Ads;

/// <summary>One promoted app.</summary>
public sealed class CrossPromotionAdSetting
{
    /// <summary>Whose tracking links the app uses.</summary>
    public enum TrackingTypeEnum
    {
        /// <summary>
        /// Being the first value, this is what a setting gets when it names no tracking type.
        /// </summary>
        Tenjin,
        Adjust,
    }

    public string AppTitleText { get; init; } = "";
    public string AppIdentifier { get; init; } = "";

    /// <summary>The resource path of an <see cref="IVideoClip"/>.</summary>
    public string VideoClip { get; init; } = "";

    public TrackingTypeEnum TrackingType { get; init; }
    public string IOSClickLink { get; init; } = "";
    public string IOSImpressionLink { get; init; } = "";
    public string AndroidClickLink { get; init; } = "";
    public string AndroidImpressionLink { get; init; } = "";
    public string AdjustClickLink { get; init; } = "";
    public string AdjustImpressionLink { get; init; } = "";

    /// <summary>
    /// An empty string stands for a missing link; CrossPromotionAdPlayer checks for it before using
    /// either one.
    /// </summary>
    public (string Click, string Impression) GetLinks() => TrackingType switch
    {
        TrackingTypeEnum.Adjust => (AdjustClickLink, AdjustImpressionLink),
        TrackingTypeEnum.Tenjin => (AndroidClickLink, AndroidImpressionLink),
        _ => ("", ""),
    };
}

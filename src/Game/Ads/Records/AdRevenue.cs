/*
 * Carries the figures of a paid impression from a back-end to the revenue listeners; the ad format
 * is added afterwards through SetAdFormat, so check HasAdFormat before reading AdFormat.
 */
namespace Pizza.Ads;

/// <summary>One paid impression.</summary>
public sealed class AdRevenue(
    double revenue, string currencyCode, string adNetwork, AdType adType,
    string adUnitId, string adPlacementId, string revenuePrecision)
{
    string? adForamt;

    public double Revenue => revenue;
    public string CurrencyCode => currencyCode;
    public string AdNetwork => adNetwork;
    public AdType AdType => adType;
    public string AdUnitId => adUnitId;
    public string AdPlacementId => adPlacementId;
    public string RevenuePrecision => revenuePrecision;

    /// <summary>False for a back-end that has no SDK to name the format.</summary>
    public bool HasAdFormat => !string.IsNullOrEmpty(adForamt);

    public string AdFormat => HasAdFormat ? adForamt! : throw new InvalidOperationException("AdFormat must not be null or empty.");

    public void SetAdFormat(string value) => adForamt = value;

    /// <summary>
    /// Rounds to four decimals with a point in every locale: 0.03 from the dummy gives "0.03USD -
    /// Dummy:Interstitial ()".
    /// </summary>
    public override string ToString() =>
        FormattableString.Invariant($"{Revenue:0.####}{CurrencyCode} - {AdNetwork}:{AdType} ({RevenuePrecision})");
}

/*
 * Checks how one paid impression is printed and how AdManager.AdData adds impressions up by ad
 * type. The tests build records through Paid, feed them to a fresh tally and read back counts,
 * revenue, cost per mille and the printed summary. They start no app, so a failure here lies in
 * the records or the tally themselves.
 */
namespace Pizza.Tests;

public sealed class AdRecordTests
{
    static AdRevenue Paid(AdType type, double revenue) => new(revenue, "USD", "SampleNet", type, "unit", "", "exact");

    [Fact]
    public void ARevenueReadsAsAmountCurrencyNetworkFormatAndPrecision()
    {
        var revenue = Paid(AdType.Banner, 0.0012345);

        Assert.Equal("0.0012USD - SampleNet:Banner (exact)", revenue.ToString());
        // Paid sets no AdFormat, and reading it then throws instead of returning an empty text.
        Assert.Equal("AdFormat must not be null or empty.", Assert.ThrowsAny<Exception>(() => revenue.AdFormat).Message);
    }

    [Theory]
    [InlineData(AdType.Banner, new[] { 0.002 }, 1, 0.002, 2)]
    [InlineData(AdType.Interstitial, new[] { 0.0, -1.0 }, 2, 0, 0)]
    [InlineData(AdType.Rewarded, new[] { 0.01, 0.03 }, 2, 0.04, 20)]
    [InlineData(AdType.AppOpen, new double[0], 0, 0, 0)]
    [InlineData((AdType)9, new[] { 0.5 }, -1, -1, -1)]
    public void TheTallyCountsEveryImpressionAndOnlyPositiveRevenue(
        AdType type, double[] revenues, int impressions, double total, double costPerMille)
    {
        var data = new AdManager.AdData();
        // ToList runs the additions here; a lazy Select would add nothing until the last
        // assertion, after the totals were read.
        var counts = revenues.Select(revenue => data.AddImpression(Paid(type, revenue))).ToList();

        Assert.Equal(impressions, data.GetTotalImpressions(type));
        Assert.Equal(total, data.GetTotalAdRevenue(type), precision: 9);
        Assert.Equal(costPerMille, data.GetCostPerMille(type), precision: 6);
        Assert.Equal(type <= AdType.AppOpen ? Enumerable.Range(1, revenues.Length) : revenues.Select(_ => -1), counts);
    }

    [Fact]
    public void TheSummaryHasALineForEachFormatAndTheTotal()
    {
        var data = new AdManager.AdData();
        data.AddImpression(Paid(AdType.Banner, 0.002));
        data.AddImpression(Paid(AdType.Rewarded, 0.04));

        var lines = data.ToString().Split('\n');
        Assert.Equal(["BN:", "IV:", "RV:", "AO:", "TOTAL:"], lines.Select(line => line.Split('\t')[0]));
        Assert.Equal("BN:\t         1 times,\t $0.002000", lines[0]);
        Assert.Equal("TOTAL:\t $0.042000", lines[4]);
        Assert.Equal(1, data.GetTotalImpressionsOfFullScreenAds());
    }
}

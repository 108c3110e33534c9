/*
 * Keeps the count and the revenue of paid impressions for four ad formats, and answers totals from
 * them. AddImpression picks the pair of fields that belongs to the format and updates both through
 * its local Add, while the queries by format read the same pairs through Totals. A format outside
 * the four changes nothing and yields -1, which GetCostPerMille passes on. The overall sums add up
 * the fields directly.
 */
using System.Globalization;

namespace Pizza.Ads;

public sealed partial class AdManager
{
    /// <summary>The stored tally of paid impressions. Queries answer -1 for a value that is no format.</summary>
    public sealed class AdData
    {
        const string SummaryFormat =
            "BN:\t{0,10} times,\t{1,10:$0.000000}\nIV:\t{2,10} times,\t{3,10:$0.000000}\n" +
            "RV:\t{4,10} times,\t{5,10:$0.000000}\nAO:\t{6,10} times,\t{7,10:$0.000000}\nTOTAL:\t{8,10:$0.000000}";

        /// <summary>
        /// These are fields and not properties because Add takes them by ref.
        /// </summary>
        public int TotalImpressionsOfBanners;
        public double TotalRevenueOfBanners;
        public int TotalImpressionsOfInterstitials;
        public double TotalRevenueOfInterstitials;
        public int TotalImpressionsOfRewardedVideos;
        public double TotalRevenueOfRewardedVideos;
        public int TotalImpressionsOfAppOpenAds;
        public double TotalRevenueOfAppOpenAds;

        /// <summary>Counts the impression, also when it earned nothing, and returns the new count of its format.</summary>
        public int AddImpression(AdRevenue revenue)
        {
            return revenue.AdType switch
            {
                AdType.Banner => Add(ref TotalImpressionsOfBanners, ref TotalRevenueOfBanners),
                AdType.Interstitial => Add(ref TotalImpressionsOfInterstitials, ref TotalRevenueOfInterstitials),
                AdType.Rewarded => Add(ref TotalImpressionsOfRewardedVideos, ref TotalRevenueOfRewardedVideos),
                AdType.AppOpen => Add(ref TotalImpressionsOfAppOpenAds, ref TotalRevenueOfAppOpenAds),
                _ => -1,
            };

            int Add(ref int impressions, ref double total)
            {
                // Zero, negative and NaN revenue fail this test and add 0, so the total cannot
                // sink while the count still rises.
                total += revenue.Revenue > 0 ? revenue.Revenue : 0;
                return ++impressions;
            }
        }

        public int GetTotalImpressions(AdType type) => Totals(type).Impressions;

        /// <summary>
        /// Banners are left out. OnRevenuePaid compares this sum with ImpressionScore, so adding
        /// them here would move that event.
        /// </summary>
        public int GetTotalImpressionsOfFullScreenAds() =>
            TotalImpressionsOfInterstitials + TotalImpressionsOfRewardedVideos + TotalImpressionsOfAppOpenAds;

        public double GetTotalAdRevenue(AdType type) => Totals(type).Revenue;

        public double GetTotalAdRevenue() =>
            TotalRevenueOfBanners + TotalRevenueOfInterstitials + TotalRevenueOfRewardedVideos + TotalRevenueOfAppOpenAds;

        public double GetCostPerMille(AdType type)
        {
            var (impressions, revenue) = Totals(type);
            // Revenue 0.05 over 20 impressions gives 0.05 / 20 * 1000 = 2.5. With no impressions
            // the count itself is returned, which avoids a division by zero and gives 0, or -1 for
            // a value that is no format.
            return impressions > 0 ? revenue / impressions * 1000 : impressions;
        }

        public override string ToString() => string.Format(
            CultureInfo.InvariantCulture, SummaryFormat,
            TotalImpressionsOfBanners, TotalRevenueOfBanners,
            TotalImpressionsOfInterstitials, TotalRevenueOfInterstitials,
            TotalImpressionsOfRewardedVideos, TotalRevenueOfRewardedVideos,
            TotalImpressionsOfAppOpenAds, TotalRevenueOfAppOpenAds,
            GetTotalAdRevenue());

        (int Impressions, double Revenue) Totals(AdType type) => type switch
        {
            AdType.Banner => (TotalImpressionsOfBanners, TotalRevenueOfBanners),
            AdType.Interstitial => (TotalImpressionsOfInterstitials, TotalRevenueOfInterstitials),
            AdType.Rewarded => (TotalImpressionsOfRewardedVideos, TotalRevenueOfRewardedVideos),
            AdType.AppOpen => (TotalImpressionsOfAppOpenAds, TotalRevenueOfAppOpenAds),
            _ => (-1, -1),
        };
    }
}

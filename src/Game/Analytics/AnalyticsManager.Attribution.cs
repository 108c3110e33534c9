/*
 * Keeps the attribution side of the manager's state: a report goes to Firebase as a user property,
 * is merged into attrData and is saved encrypted, and LoadData reads it back. The getters serve
 * only the initial source, which the first paid report fixes, while the latest source changes with
 * later reports.
 */
namespace Pizza.Analytics;

public sealed partial class AnalyticsManager
{
    AttributionData attrData = new();

    /// <summary>Stores where the installation came from: the first paid source for good, and the latest one.</summary>
    public void SaveAttribution(string? adNetwork, string? campaign, double? costAmount, string? costCurrency)
    {
        // A report that names neither network nor campaign changes nothing, even if it carries a
        // cost.
        if (string.IsNullOrEmpty(adNetwork) && string.IsNullOrEmpty(campaign))
        {
            return;
        }

        FirebaseAnalytics.Instance.SetUserPropertyOfAttribution(adNetwork ?? "", campaign ?? "");
        attrData.Record(adNetwork ?? "", campaign ?? "", costAmount, costCurrency ?? "");
        IOUtility.Preferences.SaveEncryptedObject(AttributionDataKey, attrData);
    }

    public string GetInitialAttributionNetwork() => attrData.InitialNetwork;

    public string GetInitialAttributionCampaign() => attrData.InitialCampaign;

    public string GetInitialAttributionCostCurrency() => attrData.InitialCostCurrency;

    public double? GetInitialAttributionCostAmount() => attrData.InitialCostAmount;

    /// <summary>The cost of this installation as text, or nothing when it had none.</summary>
    public string GetInitialAttributionCPI() => attrData.InitialCostAmount > 0
        ? FormattableString.Invariant($"{attrData.InitialCostAmount:0.00} {attrData.InitialCostCurrency}")
        : "";

    /// <summary>The stored attribution record.</summary>
    public sealed class AttributionData
    {
        public string InitialNetwork = "";
        public string InitialCampaign = "";
        public double? InitialCostAmount;
        public string InitialCostCurrency = "";
        public string LatestNetwork = "";
        public string LatestCampaign = "";
        public double? LatestCostAmount;
        public string LatestCostCurrency = "";

        internal void Record(string network, string campaign, double? cost, string currency)
        {
            // An organic source does not count as paid: after "organic" and then "NetA", the
            // initial network is NetA, not organic.
            var isPaid = network != "" && !network.Equals(AnalyticsServices.OrganicNetwork, StringComparison.OrdinalIgnoreCase);
            if (isPaid && string.IsNullOrEmpty(InitialNetwork))
            {
                InitialNetwork = network;
                InitialCampaign = string.IsNullOrEmpty(InitialCampaign) ? campaign : InitialCampaign;
                // The initial cost is taken only along with the first paid network: if that report
                // has none, a later cost reaches just the latest fields. A null cost fails this
                // comparison too.
                if (cost > 0)
                {
                    (InitialCostAmount, InitialCostCurrency) = (cost, currency);
                }
            }

            // Each field is updated by itself, so a report without a campaign keeps the previous
            // campaign beside the new network.
            LatestNetwork = network == "" ? LatestNetwork : network;
            LatestCampaign = campaign == "" ? LatestCampaign : campaign;
            if (cost > 0)
            {
                (LatestCostAmount, LatestCostCurrency) = (cost, currency);
            }
        }
    }
}

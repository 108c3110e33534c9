namespace Pizza.Ads;

public sealed partial class AdManager
{
    /// <summary>Why an ad was not shown, or not watched to its end.</summary>
    public enum Error
    {
        None = 0,
        NotAvailable = 1,
        NotDecidedConsent = 2,
        NotInternetReachable = 3,
        NotInitedYet = 4,
        FailedToLoad = 5,
        FailedToPlay = 6,
        NotLoadedYet = 7,
        SkippedByUser = 8,
        SkippedByConditionToShow = 10,
    }
}

namespace Pizza.Ads;

/// <summary>Holds the ids of a mediation whose SDK the game does not carry.</summary>
public sealed class MopubAdMediation : AdMediation
{
    /// <summary>Fails at once, because the start-up waits for an answer.</summary>
    public override void InitSdk()
    {
        ShouldShowLumicoreBannerBackground = true;
        OnInited(false);
    }

    public new MopubAdMediation Clone() => CopyIds<MopubAdMediation>();

    /// <summary>The first id that is set for a format in use.</summary>
    public string? GetAnyId()
    {
        var ads = AdManager.Instance;
        string[] ids =
        [
            ads.UsesBanner ? BannerId : "",
            ads.UsesInterstitial ? InterstitialId : "",
            ads.UsesRewardBasedVideo ? RewardedVideoId : "",
        ];
        var id = Array.Find(ids, id => !string.IsNullOrEmpty(id));
        if (id is null)
        {
            Log.Error("MopubAdMediation.GetAnyId: No ad unit is set. Remove the AdManager settings if the app shows no ads.");
        }

        return id;
    }
}

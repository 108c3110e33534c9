namespace Pizza.Ads;

/// <summary>Holds the application key of a mediation whose SDK the game does not carry.</summary>
public sealed class IronsourceAdMediation : AdMediation
{
    public IronsourceAdMediation()
    {
        Type = AdMediationType.IronsourceLevelplay;
        ShouldShowLumicoreBannerBackground = true;
        BannerId = InterstitialId = RewardedVideoId = "NEEDLESS_TO_SET";
    }

    public string IronsourceAppKey { get; set; } = "";

    /// <summary>Fails at once, because the start-up waits for an answer.</summary>
    public override void InitSdk() => OnInited(false);

    public new IronsourceAdMediation Clone()
    {
        var copy = CopyIds<IronsourceAdMediation>();
        copy.IronsourceAppKey = IronsourceAppKey;
        return copy;
    }
}

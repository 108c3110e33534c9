namespace Pizza.Ads;

/// <summary>Holds the ids of a mediation whose SDK the game does not carry.</summary>
public sealed class AdmobAdMediation : AdMediation
{
    public AdmobAdMediation()
    {
        Type = AdMediationType.AdmobOpenbidding;
        ShouldShowLumicoreBannerBackground = true;
    }

    /// <summary>Fails at once, because the start-up waits for an answer.</summary>
    public override void InitSdk() => OnInited(false);

    public new AdmobAdMediation Clone() => CopyIds<AdmobAdMediation>();
}

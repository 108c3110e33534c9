namespace Pizza.Ads;

/// <summary>The kinds of ad back-end.</summary>
public enum AdMediationType
{
    Dummy = -1,
    MopubWaterfall = 0,
    ApplovinMax = 10,
    IronsourceLevelplay = 20,
    AdmobOpenbidding = 30,
}

namespace Pizza.Services;

/// <summary>The consent record of a mediation whose SDK the game does not carry.</summary>
public sealed class IronsourceConsentChecker : ConsentChecker
{
    public const string ConsentKey = "IronsourceConsent";

    public static IronsourceConsentChecker Instance => App.Current.State<IronsourceConsentChecker>();

    public override void SetConsentedAll() => SaveInt(ConsentKey, (int)Status.Consented);

    public override void Reset() => Preferences.DeleteKey(ConsentKey);

    public override Status GetConsent() => LoadStatus(ConsentKey);
}

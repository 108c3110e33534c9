/*
 * Subtracts the game total recorded at the last interstitial from the present one: 12 now and 9
 * then gives 3.
 */
namespace Pizza.Services;

/// <summary>Plays since the last interstitial ended.</summary>
public sealed class PlayCountFromLastInterstitialAdCondition(int count, Calculator.CompareOperation compare)
    : CountCondition(count, compare)
{
    protected override int Measured => UserDataManager.Instance.GetTotalGames() - AdManager.Instance.GetTotalGamesOnLastInterstitial();
}

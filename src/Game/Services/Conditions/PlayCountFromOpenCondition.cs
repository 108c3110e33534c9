/*
 * Supplies the user data's current-games counter, not its total, as the measured count.
 */
namespace Pizza.Services;

/// <summary>Plays in this run.</summary>
public sealed class PlayCountFromOpenCondition(int count, Calculator.CompareOperation compare)
    : CountCondition(count, compare)
{
    protected override int Measured => UserDataManager.Instance.GetCurrentGames();
}

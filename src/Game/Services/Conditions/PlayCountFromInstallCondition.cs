/*
 * Supplies the stored total of games as the count that the base class measures.
 */
namespace Pizza.Services;

/// <summary>Plays since the first start.</summary>
public sealed class PlayCountFromInstallCondition(int count, Calculator.CompareOperation compare)
    : CountCondition(count, compare)
{
    protected override int Measured => UserDataManager.Instance.GetTotalGames();
}

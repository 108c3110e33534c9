/*
 * Makes at most one tap per call of Act, on the target that NextTarget ranks first: a waiting
 * reward, then a new rider, then the next order.
 */
namespace Pizza.Playtest;

/// <summary>In the town: waits for the bikes, collects what they earn, hires a rider if careful, and takes the next order.</summary>
sealed class RunDeliveries(Player player) : Skill(player)
{
    const float LookingSeconds = 1;
    const int MostRiders = 3;
    const int CoinsToSpare = 1000;

    public override bool Applies => Progress.IsInTown && !App.Current.IsHeld;

    public override void Act()
    {
        Finger.Wait(LookingSeconds);
        // The town may have changed during the wait, so Applies is asked again before anything is
        // looked up.
        if (Applies && NextTarget() is { } target)
        {
            Player.Reach("town");
            Tap(target);
        }
    }

    Component? NextTarget()
    {
        var town = DeliverySystem.Instance;
        if (town.Houses.FirstOrDefault(house => house.RewardCoinButton.HasReward) is { } paying)
        {
            return paying.RewardCoinButton;
        }

        if (IsCareful && Progress.Coins >= CoinsToSpare && IncreasingEmploymentButton.StoredAmount < MostRiders)
        {
            return Scene.Find<IncreasingEmploymentButton>();
        }

        // While HasPizzaFor holds for some house, a careful player gets null here and Act ends
        // without a tap.
        return IsCareful && town.Houses.Any(town.HasPizzaFor)
            ? null
            : town.Houses.FirstOrDefault(house => house.HouseState == HouseState.PlacingOrder)?.CustomerButton;
    }
}

namespace Pizza.Delivery;

/// <summary>A hired rider, who delivers to one free house after another.</summary>
public sealed class AutoMotorbike : BaseMotorbike
{
    House destinationHouse = null!;

    public void SearchDestination() => Run(SearchingDestination());

    public override void OnCompleteDelivering()
    {
        base.OnCompleteDelivering();
        Log.Info("Complete!. go home");
        destinationHouse.OnDeliveredByAutobike();
        GoHome();
    }

    public void GoHome()
    {
        Array.Reverse(PathArray);
        Ride(PathArray, OnReturnHome);
    }

    public void OnReturnHome()
    {
        // One of the player's pizzas may have set out for the house meanwhile, and keeps its count-down.
        if (!DeliverySystem.Instance.HasPizzaFor(destinationHouse) && destinationHouse.HouseState != HouseState.PlacingOrder)
        {
            destinationHouse.Sleep();
        }

        SearchDestination();
    }

    IEnumerable<Wait> SearchingDestination()
    {
        yield return Wait.NextFrame;
        House? house;
        while ((house = DeliverySystem.Instance.GetSleepHouse()) is null)
        {
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }

        destinationHouse = house;
        house.WaitForDeliveringByAutobike();
        var data = new DeliveryData(new PizzaData(house.Identifier));
        StartDelivering(data, house.DeliveryPath, data.SetOut());
    }
}

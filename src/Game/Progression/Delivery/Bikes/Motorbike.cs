namespace Pizza.Delivery;

/// <summary>A bike that carries the player's own pizzas. It stays where it arrived until its next trip.</summary>
public sealed class Motorbike : BaseMotorbike
{
    public override void OnCompleteDelivering()
    {
        base.OnCompleteDelivering();
        Log.Info("Complete!");
        DeliverySystem.Instance.OnDeliveringComplete?.Invoke(DeliveryData);
    }

    protected override void OnPaused(bool isPaused)
    {
        // The house's count-down follows the calendar, which did not pause.
        if (!isPaused && IsDelivering)
        {
            StartDelivering(DeliveryData, Path, DeliveryData.SetOut());
        }
    }
}

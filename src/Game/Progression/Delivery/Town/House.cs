/*
 * Moves one house between its states and keeps the order button, the pulse and the timer in step
 * with them. PlaceOrder leads out of Sleep, the WaitForDelivering methods lead to
 * WaitingDelivering, and Sleep resets the house. A tap on the customer button passes the house to
 * DeliverySystem. Finished trips come back as a reward to tap or as a rider's pay.
 */
namespace Pizza.Delivery;

/// <summary>A house that orders pizzas, counts down to their arrival and pays for them.</summary>
public sealed class House : Component
{
    const int RiderPay = 50;
    const float PulseScale = 1.5f;
    const float SwellSeconds = 0.5f;
    const float ShrinkSeconds = 0.3f;
    const float RestSeconds = 1f;

    Tween? sequence;

    public required string Identifier { get; init; }

    public required DeliveryPath DeliveryPath { get; init; }

    public required CustomerButton CustomerButton { get; init; }

    public required RewardCoinButton RewardCoinButton { get; init; }

    public required DeliveryTimer Timer { get; init; }

    public HouseState HouseState { get; set; } = HouseState.Sleep;

    public Sprite? CustomerSprite => CustomerButton.ButtonImage.Sprite;

    public void PlaceOrder()
    {
        // Only a sleeping house can order, so a repeated call neither restarts the pulse nor
        // cancels a delivery.
        if (HouseState != HouseState.Sleep)
        {
            return;
        }

        HouseState = HouseState.PlacingOrder;
        Timer.HideText();
        var button = CustomerButton.Node;
        button.Active = true;
        button.LocalScale = Vector3.One;
        sequence?.Stop();
        sequence = new Sequence()
            .Append(button.TweenScale(PulseScale, SwellSeconds))
            .Append(button.TweenScale(1f, ShrinkSeconds))
            .AppendPause(RestSeconds)
            .SetLoops();
    }

    public void StartMakingPizza() => DeliverySystem.Instance.StartMakingPizza(this);

    /// <summary>The player's pizza has been made. A sleeping house takes it too, since every house wakes from a reload asleep.</summary>
    public void WaitForDelivering()
    {
        // The guard covers the state and the button only. The overload with a start time sets the
        // timer on each call, even for a house that is waiting already.
        if (HouseState != HouseState.WaitingDelivering)
        {
            HouseState = HouseState.WaitingDelivering;
            HideOrder();
            Timer.HideText();
        }
    }

    /// <summary>A bike set out for the house at that time.</summary>
    public void WaitForDelivering(DateTime start)
    {
        WaitForDelivering();
        Timer.StartTimer(start, DeliveryPath.DeliveryDuration);
    }

    public void WaitForDeliveringByAutobike()
    {
        // A house with an open order is left as it is, so its button stays up for the player.
        if (HouseState == HouseState.Sleep)
        {
            HouseState = HouseState.WaitingDelivering;
        }
    }

    public void Sleep()
    {
        HouseState = HouseState.Sleep;
        HideOrder();
        Timer.HideText();
    }

    public void OnDelivered() => RewardCoinButton.Offer();

    public void OnDeliveredByAutobike() => RewardCoinButton.Earn(RiderPay);

    protected override void OnCreate()
    {
        CustomerButton.Button.Clicked += StartMakingPizza;
        // Hidden first, then shown again in OnBegin if rewards from an earlier visit are still
        // unclaimed.
        RewardCoinButton.Node.Active = false;
        Sleep();
    }

    protected override void OnBegin() => RewardCoinButton.ShowUnclaimed();

    void HideOrder()
    {
        sequence?.Stop();
        CustomerButton.Node.Active = false;
    }
}

/*
 * Short-cuts the kitchen while IsDebug is set: a started order is remembered and the button
 * appears, and a click raises OnFinishMakingPizza with that same order. Without IsDebug nothing is
 * subscribed, so the events pass it by.
 */
namespace Pizza.Delivery;

/// <summary>For development: reports an order's pizza as made without cooking it.</summary>
public sealed class DebugButton : Component
{
    PizzaData? data;

    public required Node Canvas { get; init; }

    public required Button Button { get; init; }

    public bool IsDebug { get; init; }

    public void Show(PizzaData pizzaData)
    {
        data = pizzaData;
        Canvas.Active = Button.Node.Active = true;
    }

    public void Hide()
    {
        if (data is not null)
        {
            DeliverySystem.Instance.OnFinishMakingPizza?.Invoke(data);
        }

        Canvas.Active = Button.Node.Active = false;
    }

    protected override void OnCreate()
    {
        if (IsDebug)
        {
            DeliverySystem.Instance.OnStartMakingPizza += Show;
            Button.Clicked += Hide;
        }
    }
}

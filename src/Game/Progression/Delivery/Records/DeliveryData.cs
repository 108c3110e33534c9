using System.Globalization;

namespace Pizza.Delivery;

/// <summary>A made pizza that waits for a bike or is on its way.</summary>
public sealed class DeliveryData(PizzaData pizza)
{
    const string TimePattern = "yyyy/MM/dd HH:mm:ss";

    /// <summary>The local time at which a bike set out; empty while the pizza waits.</summary>
    public string DeliveryStartDateTime = "";
    public PizzaData TargetPizzaData = pizza;

    public DeliveryData() : this(new PizzaData()) { }

    /// <summary>Stamps the present time unless a readable one is there, and returns the start in whole seconds.</summary>
    public DateTime SetOut()
    {
        if (!TryGetStart(out var start))
        {
            DeliveryStartDateTime = Clock.Now.ToString(TimePattern, CultureInfo.InvariantCulture);
            TryGetStart(out start);
        }

        return start;
    }

    /// <summary>False while the pizza waits for a bike.</summary>
    public bool TryGetStart(out DateTime start) =>
        DateTime.TryParseExact(DeliveryStartDateTime, TimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out start);
}

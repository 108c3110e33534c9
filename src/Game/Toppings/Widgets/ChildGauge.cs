namespace Pizza.Toppings;

/// <summary>One topping's segment of a <see cref="ToppingGauge"/>.</summary>
public sealed class ChildGauge : FillingParts
{
    public void Init()
    {
        ChangeScale(Vector3.One);
        UpdateFillAmount(0f);
    }
}

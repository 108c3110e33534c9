namespace Pizza.Toppings;

/// <summary>The sauces of a <see cref="SauceTable"/>.</summary>
public enum SauceType
{
    Tomato = 0,
    Pumpkin = 1,
    Pesto = 2,
}

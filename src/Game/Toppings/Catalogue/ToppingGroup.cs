namespace Pizza.Toppings;

/// <summary>The families of toppings, in the order in which the topping list shows them.</summary>
public enum ToppingGroup
{
    Sauce = 0,
    Cheese = 1,
    Meat = 2,
    Vegetable = 3,
    Seafood = 4,
    Fruit = 5,
    TubeSauce = 6,
}

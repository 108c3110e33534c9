namespace Pizza.Toppings;

/// <summary>How a piece takes on its baked look.</summary>
public enum BakedType
{
    None = 0,
    Material = 1,
    Model = 2,
}

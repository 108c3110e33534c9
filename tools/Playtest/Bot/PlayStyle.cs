namespace Pizza.Playtest;

/// <summary>How well the bot plays.</summary>
public enum PlayStyle
{
    /// <summary>Cooks to order, accepts every offer and spends its coins.</summary>
    Careful,

    /// <summary>Under-stretches, misses toppings, burns pizzas and turns offers down.</summary>
    Sloppy,
}

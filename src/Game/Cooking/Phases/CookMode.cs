namespace Pizza.Cooking;

/// <summary>Whether toppings follow a recipe step by step or are the player's own choice.</summary>
public enum CookMode
{
    Order = 0,
    Free = 1,
}

namespace Pizza.Cooking;

/// <summary>The steps in the making of a pizza.</summary>
public enum PhaseType
{
    Stretch = 0,
    AutoTopping = 1,
    FreeTopping = 2,
    Bake = 3,
    HandOver = 4,
}

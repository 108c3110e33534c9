namespace Pizza.Progression;

/// <summary>The things whose look the player can change.</summary>
public enum SkinGroup
{
    Paddle,
    Box,
    Dough,
}

namespace Pizza.Cooking;

/// <summary>The shape to which a recipe's dough is stretched.</summary>
public enum DoughShape
{
    Circle = 0,
    Square = 1,
    Heart = 2,
    Rectangle = 3,
}

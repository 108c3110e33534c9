namespace Pizza.Customers;

/// <summary>The kind of a <see cref="RecipeTable"/>.</summary>
public enum MenuType
{
    Normal,
    Special,
}

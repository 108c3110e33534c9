namespace Pizza.Customers;

/// <summary>What kind of pizza a customer asks for.</summary>
public enum OrderType
{
    Single,
    Double,
    Triple,

    /// <summary>No named topping: anything pleases.</summary>
    YourFavorite,

    /// <summary>One of the named recipes of <see cref="RecipeList"/>.</summary>
    ProperNoun,
    SauceAndTopping,

    /// <summary>A square or rectangular dough.</summary>
    Shape,

    /// <summary>The very first pizza: cheese and tomato sauce.</summary>
    Totorial,

    /// <summary>The second pizza: tomato sauce, cheese and pepperoni.</summary>
    Totorial2,

    /// <summary>A smaller round dough.</summary>
    Size,
    HalfAndHalf,
    Full,
}

namespace Pizza.Customers;

/// <summary>The names of the rows of a <see cref="RecipeTable"/>.</summary>
public enum RecipeName
{
    TomatoGreenPepper,
    HalfPepperoni,
    MushroomShrimp,
    MozzaBasil,
    SausageGreenPepperSriracha,
    HalfAndHalfTomatoGeno,
    Geno1,
    Geno2,
    HeartPepperoni,
    HalfMushTomato,
    MozzarellaBasil,
    SquareGreenPepper,
    RectangleOnion,
    TripleSauce,
}

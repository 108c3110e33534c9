namespace Pizza.Content;

/// <summary>A small picture of each kind of dough, baked: a margherita rendered from the models, with its crust's pieces.</summary>
public static class DoughPictures
{
    static readonly ToppingType[] Margherita = [ToppingType.TomatoSauce, ToppingType.Cheese, ToppingType.Basil];
    static readonly Color Baked = Color.Hex(0xE8A452);
    static readonly Color Sausage = Color.Hex(0xB5502C);

    public static Sprite Plain => RecipePictures.Crusted("Plain", Margherita, null);

    public static Sprite Buns => Crusted("Buns", () => Crusts.BunShape.Painted(Baked, Finish.Clay));

    public static Sprite Twists => Crusted("Twists", () => Crusts.TwistShape.Painted(Baked, Finish.Clay));

    public static Sprite SausageRolls => Crusted("SausageRolls", () =>
        Crusts.RollShape.Painted(Baked, Finish.Clay) + Crusts.Sausage.At(0, 0.1f, 0).Painted(Sausage, Finish.Glossy));

    static Sprite Crusted(string name, Func<Solid> piece) => RecipePictures.Crusted(name, Margherita, piece);
}

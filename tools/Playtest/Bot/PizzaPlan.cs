namespace Pizza.Playtest;

/// <summary>How the bot means to make one pizza.</summary>
/// <param name="StretchRate">The share of the outline at which it stops stretching.</param>
/// <param name="MissesToppings">Whether it leaves off what the customer asked for.</param>
/// <param name="BakeRate">The share of the gauge at which it takes the pizza out; above 1 it waits for the burn.</param>
public sealed record PizzaPlan(float StretchRate, bool MissesToppings, float BakeRate)
{
    // In turn: two stars, one star, two stars, burnt. The oven forgives the first day, so the burn comes fourth.
    static readonly PizzaPlan[] Blunders =
    [
        new(0.6f, false, 0.8f),
        new(0.3f, true, 0.3f),
        new(0.6f, false, 0.5f),
        new(0.4f, true, 1.1f),
    ];

    public static PizzaPlan Perfect { get; } = new(0.95f, false, 0.8f);

    public static PizzaPlan For(PlayStyle style, int pizzasServed) =>
        style == PlayStyle.Sloppy ? Blunders[pizzasServed % Blunders.Length] : Perfect;
}

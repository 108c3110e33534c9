namespace Pizza.Toppings;

/// <summary>One row of a <see cref="SauceTable"/>; the template's root carries a <see cref="BaseSauceSpreader"/>.</summary>
public sealed record SauceInfo(SauceType Type, Sprite IconSprite, Template Template);

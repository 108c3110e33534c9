namespace Pizza.Cooking;

/// <summary>The tints that dough takes in the oven.</summary>
/// <param name="BakedColor">What all of it turns first.</param>
/// <param name="RoastedColor">What its highest parts turn next.</param>
/// <param name="MoreRoastedColor">The rarer kind of spot.</param>
/// <param name="BurntColor">The commoner kind of spot.</param>
public readonly record struct BakeColors(Color BakedColor, Color RoastedColor, Color MoreRoastedColor, Color BurntColor)
{
    const float MoreRoastedChance = 0.3f;

    public Color PickSpot() => Rng.Value < MoreRoastedChance ? MoreRoastedColor : BurntColor;
}

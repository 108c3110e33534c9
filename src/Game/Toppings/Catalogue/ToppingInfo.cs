namespace Pizza.Toppings;

/// <summary>One row of the topping catalogue.</summary>
public sealed class ToppingInfo
{
    public required ToppingType Type { get; init; }
    public required Sprite IconSprite { get; init; }

    /// <summary>The tool that puts this topping; its root carries an <see cref="IToppinger"/>.</summary>
    public required Template ToppingerTemplate { get; init; }

    public required ToppingGroup Group { get; init; }

    /// <summary>What one piece adds to the pizza's topping weight.</summary>
    public float Weight { get; init; }

    /// <summary>Makes this topping's tool, prepared but not yet selected.</summary>
    public IToppinger CreateToppinger()
    {
        var tool = ToppingerTemplate.Instantiate().Require<IToppinger>();
        tool.Prepare(Group, Type, Weight);
        return tool;
    }
}

namespace Pizza.Cooking;

/// <summary>Bakes a stuffed-crust dough, whose crust pieces rise in place of its rim.</summary>
public sealed class CrustDoughBaker : DoughBaker
{
    const float CheeseDrop = 0.2f;

    public override void PrepareBake(NeoDough myDough, float bakeDuration)
    {
        SwellPower = 0f;
        base.PrepareBake(myDough, bakeDuration);

        // With no rim to hold it, the melting cheese starts lower.
        if (ToppingSpanwers.OfType<ChedderCheeseSpawner>().FirstOrDefault() is { } cheese)
        {
            cheese.Node.Position -= cheese.Node.Up * CheeseDrop;
            foreach (var piece in cheese.ActiveToppingList)
            {
                piece.Node.Position += piece.Node.Up * CheeseDrop;
            }
        }
    }

    public override void BurnDough(NeoDough myDough)
    {
        base.BurnDough(myDough);
        ((CrustDough)myDough).BurnCrusts();
    }

    public override void SwitchBakedModel(BaseDough myDough)
    {
        base.SwitchBakedModel(myDough);
        ((CrustDough)myDough).SwitchBakedModel();
    }
}

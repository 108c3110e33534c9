namespace Pizza.Content;

/// <summary>Which judgement goes with each step of a recipe.</summary>
public static class OrderStages
{
    const int Pieces = 10;
    const int Kernels = 70;
    const int Sprinkles = 24;
    const int Strokes = 6;

    /// <summary>Keeps the outlines above the sauce.</summary>
    static readonly Vector3 Height = new(0f, 0.1f, 0f);

    // Each pattern leaves room for the next, and the later ones are sparser, so that a long recipe is not heaped.
    static readonly TapJudge.Info[][] Patterns =
    [
        [new(RadiusRate: 0.55f, Amount: 7), new(30, 390, RadiusRate: 0.18f, Amount: 3)],
        [new(25, 385, RadiusRate: 0.38f, Amount: 5)],
        [new(75, 435, RadiusRate: 0.55f, Amount: 4)],
    ];

    static readonly TapJudge.Info[] LeftHalf = [new(112, 292, RadiusRate: 0.55f, Amount: 4), new(135, 315, RadiusRate: 0.25f, Amount: 2)];

    public static Template<BaseStage> For(Recipe recipe, OrderType orderType) => new("Stage", stage =>
    {
        stage.LocalPosition = Height;
        var byHand = 0;
        foreach (var type in recipe.ToppingList)
        {
            var step = stage.AddChild(type.ToString());
            _ = ToppingCatalogue.Table.RequireInfo(type).ToppingerTemplate.Prototype.Require<TouchTool>() switch
            {
                BaseSauceSpreader => Judgements.Sauce(step, withTutorial: LevelManager.Instance.CurrentLevel == 0),
                BaseGraterToppinger => step.Add(new CheeseJudge()),
                CornToppinger => Judgements.Range(step, Kernels),
                PopcornToppinger or FluidToppinger => Judgements.Range(step, Sprinkles),
                BaseTubeSauceToppinger => Judgements.Range(step, Strokes),
                _ => ByHand(step, byHand++, orderType == OrderType.HalfAndHalf),
            };
        }

        return stage.Add(new BaseStage());
    });

    // Marked places and a free range take turns.
    static BasePlaceJudgement ByHand(Node step, int turn, bool isHalved) => turn switch
    {
        0 when isHalved => step.Add(new TapJudge { InfoList = LeftHalf }),
        1 when isHalved => Judgements.Range(step, Pieces, startAngle: -83, endAngle: 97),
        _ when turn % 2 == 0 => step.Add(new TapJudge { InfoList = Patterns[turn / 2 % Patterns.Length] }),
        _ => Judgements.Range(step, Pieces),
    };
}

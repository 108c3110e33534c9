namespace Pizza.Customers;

/// <summary>Decides the stars of the pizza just baked and, in detail, a result for each of its phases.</summary>
public sealed class StarJudgement : Component
{
    public const int MaxStars = 3;

    /// <summary>The fewest stars that a customer pays for.</summary>
    public const int PassingStars = 2;

    const float GoodBake = 0.4f;
    const float PerfectBake = 0.66f;
    const float GoodStretch = 0.5f;
    const float PerfectStretch = 0.85f;
    const float BareWeight = 2.5f;
    const int LightestPerfect = 8;
    const int HeaviestPerfect = 40;

    float bakeTimingRate;
    ResultType stretchResult;
    ResultType toppingResult;
    ResultType bakeResult;

    /// <summary>A phase's result; the numbers are the points that it adds to the detailed stars.</summary>
    public enum ResultType
    {
        Bad,
        Good,
        Perfect,
    }

    public int CurrentStar { get; private set; } = MaxStars;

    static BaseVisitor Visitor => ThisStageManager.Instance.CurrentVisitor;

    /// <summary>The stars that three phase results are worth.</summary>
    public static int StarsFor(ResultType stretch, ResultType topping, ResultType bake) =>
        ((int)stretch + (int)topping + (int)bake) switch
        {
            <= 2 => 1,
            <= 4 => topping == ResultType.Bad ? 1 : 2,
            5 => topping == ResultType.Good ? 3 : 2,
            _ => 3,
        };

    /// <summary>Sets the stars when the pizza leaves the oven.</summary>
    /// <param name="timingRate">The share of the bake gauge reached; negative for a burnt pizza.</param>
    public void Judge(float timingRate)
    {
        bakeTimingRate = timingRate;
        CurrentStar = timingRate < 0f ? 0 : 1 + (int)Grade(timingRate, GoodBake, PerfectBake);
        if (CurrentStar > 1 && OrderManager.Instance.GladCount == 0)
        {
            CurrentStar = 1;
        }
        else if (CurrentStar == MaxStars && !Visitor.IsPuttedKeyToppingsAll())
        {
            CurrentStar = 2;
        }
    }

    /// <summary>Grades the three phases and, unless the pizza is burnt, replaces the stars with theirs.</summary>
    public void JudgeDetial()
    {
        JudgeStretch();
        JudgeBake();
        JudgeTopping();
        if (CurrentStar != 0)
        {
            CurrentStar = StarsFor(stretchResult, toppingResult, bakeResult);
        }
    }

    public void JudgeStretch()
    {
        var phase = (StretchPhase)PhaseManager.Instance.GetPhase(PhaseType.Stretch);
        stretchResult = Grade(phase.CurrentRate, GoodStretch, PerfectStretch);
    }

    public void JudgeBake() => bakeResult = Grade(bakeTimingRate, GoodBake, PerfectBake);

    public void JudgeTopping()
    {
        var weight = CookingManager.Instance.MyDough?.TotalToppingWeight;
        if (Visitor.IsPuttedKeyToppingsAll())
        {
            toppingResult = weight is < LightestPerfect or > HeaviestPerfect ? ResultType.Good : ResultType.Perfect;
        }
        else
        {
            toppingResult = !Visitor.IsPuttedKeyToppings(1) || weight < BareWeight ? ResultType.Bad : ResultType.Good;
        }
    }

    public ResultType GetResult(PhaseType type) => type switch
    {
        PhaseType.Stretch => stretchResult,
        PhaseType.FreeTopping => toppingResult,
        PhaseType.Bake => bakeResult,
        _ => ResultType.Bad,
    };

    static ResultType Grade(float rate, float good, float perfect) =>
        rate < good ? ResultType.Bad : rate < perfect ? ResultType.Good : ResultType.Perfect;
}

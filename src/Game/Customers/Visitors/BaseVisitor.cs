namespace Pizza.Customers;

/// <summary>A customer: decides an order, ticks off the toppings that please, reacts to the pizza and leaves.</summary>
public class BaseVisitor : MapObject
{
    protected const int BaseReward = 100;
    protected const float StepUpSeconds = 0.8f;

    const int FirstDayOfAllRecipes = 5;
    const float SingleToppingShapeChance = 0.35f;
    const int LongOrderToppings = 3;
    const float WindUpDistance = 5f;
    const float ExitDistance = 60f;
    const float ExitSeconds = 0.5f;

    List<ToppingType> keyToppings = [];
    List<ToppingGroup> keyGroups = [];
    int keyToppingCount;

    public enum VisitorType
    {
        Normal,

        /// <summary>A special customer.</summary>
        Happeninger,
    }

    /// <summary>The spot in front of the counter.</summary>
    public Vector3 Origin { get; init; } = new(0f, -18.3f, 25.9f);

    public VisitorType MyVisitorType { get; init; }

    public OrderType MyOrderType { get; private set; }

    /// <summary>The character, from <see cref="Init"/> on.</summary>
    public CharaModel MyModel { get; private set; } = null!;

    /// <summary>The toppings the order names, as the sentence shows them.</summary>
    public IReadOnlyList<ToppingType> OrderToppingList { get; private set; } = [];

    public bool HasOrderTopping => OrderToppingList.Count > 0;

    /// <summary>The toppings that the order still waits for.</summary>
    public IReadOnlyList<ToppingType> KeyToppings => keyToppings;

    /// <summary>The groups of which the order still waits for any one topping.</summary>
    public IReadOnlyList<ToppingGroup> KeyGroups => keyGroups;

    /// <summary>The recipe of an order by name.</summary>
    public RecipeList.RecipeType RecipeType { get; private set; }

    /// <summary>How many key toppings and key groups have been matched so far.</summary>
    public int PuttingKeyToppings { get; private set; }

    public void SetOrderType(OrderType type) => MyOrderType = type;

    /// <summary>Stands the customer at <paramref name="pos"/>, facing the counter.</summary>
    public virtual void Init(Vector3 pos, Template modelTemplate)
    {
        MyWorldPos = pos;
        MyModel = modelTemplate.Instantiate(Node).Require<CharaModel>();
        MyModel.Node.LocalPosition = Vector3.Zero;
        Node.Rotation = Rotations.AngleAxis(180f, Vector3.UnitY) * Node.Rotation;
    }

    public virtual int GetPizzaReward() => BaseReward;

    /// <summary>Fills in the order for this customer's kind of order and steps up to the counter.</summary>
    public virtual void DecideOrder()
    {
        OrderToppingList = [];
        var groups = ChooseToppings();
        TakeOrder(OrderToppingList, groups);
        MoveWorldPos(Origin, StepUpSeconds);
    }

    /// <summary>Adds toppings to the order: those bought since the last order first, then random ones.</summary>
    public void DecideOrderToppings(int amount, IReadOnlyCollection<ToppingType>? alreadyUsedToppingList = null)
    {
        ToppingSystem.Instance.CheckUnlockedToppingsJustBefore(out var justUnlocked);
        justUnlocked.RemoveAll(type => alreadyUsedToppingList?.Contains(type) == true);

        var chosen = justUnlocked.Take(amount).ToList();
        if (chosen.Count < amount)
        {
            chosen.AddRange(OrderManager.Instance.GetNeedlyTopping(amount - chosen.Count, justUnlocked) ?? []);
        }

        OrderToppingList = [.. OrderToppingList, .. chosen];
    }

    /// <summary>Ticks off a key topping; false when the order does not, or no longer, wait for it.</summary>
    public bool CheckKeyTopping(ToppingType type) => CountMatch(keyToppings.Remove(type));

    /// <summary>Ticks off a key group; each pleases once.</summary>
    public bool CheckKeyGroups(ToppingGroup group) => CountMatch(keyGroups.Remove(group));

    public bool IsPuttedKeyToppingsAll() => keyToppings.Count == 0;

    /// <summary>Whether at most <paramref name="remainCount"/> key toppings are missing; a long order forgives one more.</summary>
    public bool IsPuttedKeyToppings(int remainCount) =>
        keyToppingCount == 0 || keyToppings.Count <= remainCount + (keyToppingCount >= LongOrderToppings ? 1 : 0);

    /// <summary>Reacts to the pizza's stars.</summary>
    /// <returns>The reaction's length in seconds.</returns>
    public float Receive(int starAmount) => starAmount switch
    {
        1 => MyModel.Besubtle(),
        2 => MyModel.BeGood(),
        3 => MyModel.BeHappy(),
        _ => MyModel.BeDepressed(),
    };

    /// <summary>Winds up to the left, then leaves.</summary>
    public void FadeOut() =>
        MoveWorldPos(ScaleCurve, MyWorldPos - (Vector3.UnitX * WindUpDistance), ExitSeconds, FadeOutInTheMoment);

    public void FadeOutInTheMoment() =>
        MoveWorldPos(RotationCurve, MyWorldPos + (Vector3.UnitX * ExitDistance), ExitSeconds, Node.Destroy);

    public void SetLayerRecursively(Node obj, Layer layer) => obj.SetLayerDeep(layer);

    /// <summary>Makes every topping a key topping, and the model visible to the picture-in-picture camera.</summary>
    protected void TakeOrder(IEnumerable<ToppingType> toppings, IEnumerable<ToppingGroup> groups)
    {
        OrderToppingList = [.. toppings];
        keyToppings = [.. OrderToppingList];
        keyToppingCount = keyToppings.Count;
        keyGroups = [.. groups];
        SetLayerRecursively(MyModel.Node, Layers.Visitor);
    }

    /// <returns>The key groups that go with the chosen toppings.</returns>
    List<ToppingGroup> ChooseToppings()
    {
        switch (MyOrderType)
        {
            case OrderType.Single:
                return ChooseAny(1);
            case OrderType.Double or OrderType.Size or OrderType.Full:
                return ChooseAny(2);
            case OrderType.Triple:
                return ChooseAny(3);
            case OrderType.Shape:
                return ChooseAny(Rng.Value < SingleToppingShapeChance ? 1 : 2);
            case OrderType.HalfAndHalf:
                return ChooseAny(Rng.Range(2, 4));
            case OrderType.YourFavorite:
                return [.. Enum.GetValues<ToppingGroup>()];
            case OrderType.ProperNoun:
                return ChooseRecipe();
            case OrderType.SauceAndTopping:
                return ChooseSauceAndToppings();
            case OrderType.Totorial:
                OrderToppingList = [ToppingType.Cheese, ToppingType.TomatoSauce];
                return [];
            case OrderType.Totorial2:
                OrderToppingList = [ToppingType.TomatoSauce, ToppingType.Cheese, ToppingType.Pepperoni];
                return [];
            default:
                return [];
        }
    }

    List<ToppingGroup> ChooseAny(int amount)
    {
        DecideOrderToppings(amount);
        return [ToppingGroup.Sauce, ToppingGroup.Cheese];
    }

    List<ToppingGroup> ChooseRecipe()
    {
        var toppingSystem = ToppingSystem.Instance;
        RecipeType = ThisStageManager.Instance.CurrentDateData.currentDate < FirstDayOfAllRecipes
            ? toppingSystem.RecipeList.GetNormalRecipe()
            : toppingSystem.RecipeList.GetRecipeByRandom();
        if (toppingSystem.CanMakeRecipe(RecipeType, out var toppings, out var groups))
        {
            OrderToppingList = toppings;
            return groups;
        }

        var amount = Rng.Range(1, 3);
        MyOrderType = amount == 1 ? OrderType.Single : OrderType.Double;
        return ChooseAny(amount);
    }

    List<ToppingGroup> ChooseSauceAndToppings()
    {
        var sauces = ToppingSystem.Instance.GetUnlockToppings([ToppingGroup.Sauce]);
        OrderToppingList = sauces.Count > 0 ? [Rng.Pick(sauces)] : [];
        DecideOrderToppings(Rng.Range(1, 3), OrderToppingList);
        return [ToppingGroup.Cheese];
    }

    bool CountMatch(bool isMatch)
    {
        PuttingKeyToppings += isMatch ? 1 : 0;
        return isMatch;
    }
}

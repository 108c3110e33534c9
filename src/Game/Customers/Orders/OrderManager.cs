namespace Pizza.Customers;

/// <summary>The order being cooked: the customer's reactions to it, its stars, and the toppings an order may name.</summary>
public sealed class OrderManager : SingletonBehaviour<OrderManager>
{
    /// <summary>The tip for each pleased reaction.</summary>
    public const int TipPerGlad = 15;

    StarJudgement? starJudgement;

    public StarJudgement StarJudgement => starJudgement ??= Require<StarJudgement>();

    [Wired] public OrderUI OrderUI { get; set; } = null!;

    /// <summary>The emote over the picture-in-picture view of the customer.</summary>
    [Wired] public EmoteBubble WipeEmotion { get; set; } = null!;

    public BaseStage? BaseStage { get; set; }

    /// <summary>The recipe that order mode places step by step; none in free mode.</summary>
    public Recipe? CurrentOrderMenu { get; set; }

    /// <summary>Pleased reactions to the current pizza.</summary>
    public int GladCount { get; set; }

    /// <summary>Pleased reactions today.</summary>
    public int TotalGladCount { get; set; }

    public void Glad() => Please(EmoteBubble.Type.Glad);

    public void Laugh() => Please(EmoteBubble.Type.Laugh);

    public void Angry() => WipeEmotion.Speak(EmoteBubble.Type.Angry);

    public void HideWipeEmotion() => WipeEmotion.HideEmote();

    public void SpeakGood() => OrderUI.Speak("GOOD!");

    /// <summary>The unlocked toppings that an order may name: everything but sauces and cheeses.</summary>
    public List<ToppingType> GetToppingCandidate() => ToppingSystem.Instance.GetUnlockToppings(
        [ToppingGroup.Meat, ToppingGroup.Vegetable, ToppingGroup.Seafood, ToppingGroup.Fruit, ToppingGroup.TubeSauce]);

    /// <summary>Up to <paramref name="toppingAmount"/> distinct random candidates; null when none is left.</summary>
    public List<ToppingType>? GetNeedlyTopping(int toppingAmount, IEnumerable<ToppingType> exclusionList)
    {
        var candidates = GetToppingCandidate().Except(exclusionList).ToList();
        return candidates.Count == 0 ? null : [.. candidates.Shuffle().Take(toppingAmount)];
    }

    public List<ToppingType> GetNeedlyTopping(int toppingAmount)
    {
        var candidates = GetToppingCandidate();
        if (candidates.Count < toppingAmount)
        {
            Log.Error($"error. not enough topping candidate. count:{candidates.Count}");
        }

        return [.. candidates.Shuffle().Take(toppingAmount)];
    }

    void Please(EmoteBubble.Type emote)
    {
        GladCount++;
        TotalGladCount++;
        WipeEmotion.Speak(emote);
    }
}

namespace Pizza.Delivery;

/// <summary>The coins over a house: a reward that stays until it is tapped, or a rider's pay going by.</summary>
public sealed class RewardCoinButton : ButtonParts
{
    const int Reward = 200;
    const int RewardCoins = 15;
    const int RiderCoins = 5;
    const float ShownSeconds = 1f;

    Routine? lateCor;

    public required string HouseIdentifier { get; init; }

    public required GetCoinEffect CoinEffect { get; init; }

    public required TextParts PayAmountText { get; init; }

    public bool HasReward => Unclaimed > 0;

    // Stored, because the delivery has left the file by now and every way out of the town reloads the scene.
    int Unclaimed
    {
        get => UnclaimedFor(HouseIdentifier);
        set => IOUtility.Preferences.SaveEncryptedInt(UnclaimedKeyOf(HouseIdentifier), value);
    }

    /// <summary>The rewards that wait over a house to be tapped.</summary>
    public static int UnclaimedFor(string houseIdentifier) =>
        Math.Max(0, IOUtility.Preferences.LoadEncryptedInt(UnclaimedKeyOf(houseIdentifier), 0));

    static string UnclaimedKeyOf(string houseIdentifier) => $"DeliveryReward_{houseIdentifier}";

    /// <summary>Shows one more reward for the player to tap.</summary>
    public void Offer()
    {
        Unclaimed++;
        ShowUnclaimed();
    }

    public void ShowUnclaimed()
    {
        if (HasReward)
        {
            Activate();
            ShowReward();
        }
    }

    /// <summary>Pays without a tap.</summary>
    public void Earn(int amount)
    {
        Activate();
        Pay(amount, RiderCoins);
    }

    public override void OnClick()
    {
        if (HasReward)
        {
            IOUtility.SaveTogether(() =>
            {
                Unclaimed--;
                Pay(Reward, RewardCoins);
            });
        }
    }

    void Pay(int amount, int coins)
    {
        ShowReward();
        CoinEffect.PlayEffect(coins);
        MoneyManager.Instance.Earn(amount);
        PayAmountText.UpdateText($"{amount}");
        Stop(lateCor);
        lateCor = Run(LateAction(ShownSeconds, EndPayment));
    }

    void EndPayment()
    {
        PayAmountText.ResetText();
        if (!HasReward)
        {
            CoinEffect.Clean();
            Deactivate();
        }
    }

    void ShowReward()
    {
        ButtonImage.Node.Active = HasReward;
        UpdateRaycastTarget(HasReward);
    }

    static IEnumerable<Wait> LateAction(float duration, Action action) => TimedChange.After(duration, action);
}

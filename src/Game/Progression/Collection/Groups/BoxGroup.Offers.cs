namespace Pizza.Progression;

public sealed partial class BoxGroup
{
    public const int UnlockPrice = 1000;
    public const int VideoCoins = 300;

    const int LeastCoinsForVideo = 720;
    const int BurstCoins = 15;
    const int FewestFlashes = 18;
    const int MostFlashes = 20;

    bool showAddCoin;
    bool canUseUnlock;

    /// <summary>Starts the roulette.</summary>
    public required AppealButton RandomUnlockButton { get; init; }

    public required GetCoinEffect SpendCoinEffect { get; init; }

    public required RewardButton AddCoinButton { get; init; }

    public Color OnColor { get; init; } = new(1f, 0.4509804f, 0.04313726f, 1f);

    public Color OnShadowColor { get; init; } = new(0.754717f, 0.3645776f, 0.0747597f, 1f);

    public Color OffColor { get; init; } = new(0.6415094f, 0.6415094f, 0.6415094f, 1f);

    public Color OffShadowColor { get; init; } = new(0.2641509f, 0.2641509f, 0.2641509f, 1f);

    public required CurrentCoinText CoinText { get; init; }

    public required IReadOnlyList<BaseEffect> ConfettiEffects { get; init; }

    /// <summary>Keeps touches from the screen while the roulette runs.</summary>
    public required Image GuardImage { get; init; }

    /// <summary>The coins that the video pays.</summary>
    public required GetCoinEffect CoinEffect { get; init; }

    bool HasLockedSkin => UnlockedItemAmount() != IconList.Count;

    public void OnTapAddCoin() =>
        AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.Instance.GetAddCoinToBoxKey, _ => PayVideoCoins());

    public void OnTapRandomUnlock()
    {
        if (!MoneyManager.Instance.IsEnoughMoney(UnlockPrice))
        {
            return;
        }

        // The icons may be older than a skin won from a customer, which must not be sold again.
        RefreshOwnership();
        if (!HasLockedSkin)
        {
            UpdateButtonState();
            return;
        }

        MoneyManager.Instance.SpendMoney(UnlockPrice, CoinText.UpdateAmount);
        Run(RandomUnlock(OnRandomUnlockedCallback));
        SpendCoinEffect.PlayEffect(BurstCoins);
        RandomUnlockButton.StopAppeal();
    }

    public void UpdateButtonState()
    {
        EvaluateOffers();
        if (showAddCoin && !AddCoinButton.IsActive)
        {
            AddCoinButton.Activate();
        }

        DressUnlockButton();
    }

    /// <summary>Flashes the locked skins ever more slowly, and unlocks the one on which the light comes to rest.</summary>
    public IEnumerable<Wait> RandomUnlock(Action<BaseItemIcon> onSuccess)
    {
        var locked = LockedIcons();
        if (locked.Count == 0)
        {
            yield break;
        }

        var flashes = Rng.Range(FewestFlashes, MostFlashes + 1);
        GuardImage.Enabled = true;
        CurrentIcon?.OnRelease();
        yield return Wait.NextFrame;

        Rng.Shuffle(locked);
        for (var n = 0; n < flashes; n++)
        {
            var flashed = locked[n % locked.Count];
            flashed.OnSelect();
            if (n > 0 && n % locked.Count == 0)
            {
                Rng.Shuffle(locked);
            }

            for (var left = FlashFrames(n / (float)flashes); left > 0; left--)
            {
                yield return Wait.NextFrame;
            }

            flashed.OnRelease();
        }

        GuardImage.Enabled = false;
        var pick = locked[flashes % locked.Count];
        pick.OnSelect();
        if (SkinDataManager.Instance.Unlock(SkinGroup, pick.MySkinInfo.Id))
        {
            MarkOwned(pick);
            onSuccess(pick);
        }
    }

    public void OnRandomUnlockedCallback(BaseItemIcon target)
    {
        OnTapItemCallback(target);
        UpdateButtonState();
        foreach (var confetti in ConfettiEffects)
        {
            confetti.Play();
        }

        QuenmarVibration.Instance.LightVibrate();
    }

    static int FlashFrames(float progress) => progress switch
    {
        < 0.4f => 4,
        < 0.6f => 5,
        < 0.8f => 8,
        _ => 11,
    };

    List<ItemIcon> LockedIcons() => [.. IconList.OfType<ItemIcon>().Where(icon => !icon.IsUnlocked)];

    void RefreshOwnership() =>
        LockedIcons().FindAll(icon => SkinDataManager.Instance.IsUnlocked(SkinGroup, icon.MySkinInfo.Id)).ForEach(MarkOwned);

    void EvaluateOffers()
    {
        var coins = MoneyManager.Instance.CurrentAmount;
        showAddCoin = coins is >= LeastCoinsForVideo and <= UnlockPrice;
        canUseUnlock = HasLockedSkin && coins >= UnlockPrice;
    }

    void DressUnlockButton()
    {
        RandomUnlockButton.ChangeColor(canUseUnlock ? OnColor : OffColor, canUseUnlock ? OnShadowColor : OffShadowColor);
        RandomUnlockButton.UpdateRaycastTarget(canUseUnlock);
        if (canUseUnlock)
        {
            RandomUnlockButton.PlayAppeal();
        }
        else
        {
            RandomUnlockButton.StopAppeal();
        }
    }

    void PayVideoCoins()
    {
        MoneyManager.Instance.Earn(VideoCoins, CoinText.UpdateAmount);
        CoinEffect.PlayEffect(BurstCoins);
        UpdateButtonState();
        AddCoinButton.HideButton();
    }
}

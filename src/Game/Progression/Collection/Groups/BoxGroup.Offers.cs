/*
 * Sells a random locked box skin for coins and offers a video to players who are a little short.
 * EvaluateOffers turns the coin balance and the icons into two flags, from which the buttons are
 * dressed. A tap on the unlock button pays and unlocks first, and RandomUnlock then plays a
 * roulette towards a result that is already stored. Its callback selects the new skin and
 * evaluates the offers again.
 */
namespace Pizza.Progression;

public sealed partial class BoxGroup
{
    public const int UnlockPrice = 1000;
    public const int VideoCoins = 300;

    /// <summary>
    /// One video is enough from here: 720 + 300 = 1020, which covers the price of 1000.
    /// </summary>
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
        // An empty list must not reach DrawRoulette, which takes a remainder by its length.
        if (!HasLockedSkin || LockedIcons().Count == 0)
        {
            UpdateButtonState();
            return;
        }

        // The skin is drawn at the tap and stored with its price; the roulette only shows it.
        var (flashed, pick) = DrawRoulette();
        var isUnlocked = false;
        IOUtility.SaveTogether(() =>
        {
            MoneyManager.Instance.SpendMoney(UnlockPrice, CoinText.UpdateAmount);
            // Read straight after the save. When Unlock returns false the roulette gets no
            // callback, so it frames the icon without marking it as owned.
            isUnlocked = SkinDataManager.Instance.Unlock(SkinGroup, pick.MySkinInfo.Id);
        });
        Run(RandomUnlock(flashed, pick, isUnlocked ? OnRandomUnlockedCallback : null));
        SpendCoinEffect.PlayEffect(BurstCoins);
        RandomUnlockButton.StopAppeal();
    }

    public void UpdateButtonState()
    {
        EvaluateOffers();
        // Only brings the button in and does not hide it; PayVideoCoins and Deactivate do that.
        if (showAddCoin && !AddCoinButton.IsActive)
        {
            AddCoinButton.Activate();
        }

        DressUnlockButton();
    }

    /// <summary>Flashes the locked skins ever more slowly, and comes to rest on the one that was drawn.</summary>
    public IEnumerable<Wait> RandomUnlock(IReadOnlyList<ItemIcon> flashed, ItemIcon pick, Action<BaseItemIcon>? onSuccess)
    {
        GuardImage.Enabled = true;
        // Takes the frame off the worn choice so that just the flashing icon is lit. CurrentIcon
        // itself changes only in the callback.
        CurrentIcon?.OnRelease();
        yield return Wait.NextFrame;

        for (var n = 0; n < flashed.Count; n++)
        {
            flashed[n].OnSelect();
            // The cast keeps the fraction; whole-number division would give 0 throughout and no
            // slowing. With 20 flashes, 8 last 4 frames, 4 last 5, 4 last 8 and 4 last 11, which
            // makes 128 frames. The waits count frames, so the pace follows the frame rate.
            for (var left = FlashFrames(n / (float)flashed.Count); left > 0; left--)
            {
                yield return Wait.NextFrame;
            }

            flashed[n].OnRelease();
        }

        GuardImage.Enabled = false;
        pick.OnSelect();
        if (onSuccess is not null)
        {
            // Must precede onSuccess, because OnTapItemCallback turns away an icon that is not
            // unlocked.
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

    /// <summary>The locked icons that the roulette's light visits in turn, and the one on which it comes to rest.</summary>
    (List<ItemIcon> Flashed, ItemIcon Pick) DrawRoulette()
    {
        var locked = LockedIcons();
        // The upper bound is exclusive, hence the + 1: there are 18 to 20 flashes.
        var flashes = Rng.Range(FewestFlashes, MostFlashes + 1);
        Rng.Shuffle(locked);
        var flashed = new List<ItemIcon>(flashes);
        for (var n = 0; n < flashes; n++)
        {
            flashed.Add(locked[n % locked.Count]);
            if (n > 0 && n % locked.Count == 0)
            {
                Rng.Shuffle(locked);
            }
        }

        // The pick sits at the index that the next flash would use: with 5 locked icons and 18
        // flashes it is locked[3].
        return (flashed, locked[flashes % locked.Count]);
    }

    /// <summary>
    /// Builds a new list at each call, so shuffling it leaves IconList in order, and icons may be
    /// marked as owned while it is walked.
    /// </summary>
    List<ItemIcon> LockedIcons() => [.. IconList.OfType<ItemIcon>().Where(icon => !icon.IsUnlocked)];

    void RefreshOwnership() =>
        LockedIcons().FindAll(icon => SkinDataManager.Instance.IsUnlocked(SkinGroup, icon.MySkinInfo.Id)).ForEach(MarkOwned);

    /// <summary>
    /// Sets the flags alone and touches no button, so Pepare can call it before the tab is shown.
    /// </summary>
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
        // Comes last because UpdateButtonState may activate the button but does not hide it.
        AddCoinButton.HideButton();
    }
}
